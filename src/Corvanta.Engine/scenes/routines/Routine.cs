/*
 * Runs nested iterators as one cooperative task, kept as a stack with the innermost on top. Start
 * takes the first steps at once; after that ResumeAll, called for each phase, resumes the routines
 * whose phase, frame and time have come. Resume keeps calling TakeStep until a yield has to wait,
 * then wakes the routines waiting for this one if it has ended.
 */
using System.Collections;

namespace Corvanta.Engine;

/// <summary>A component's work spread over frames: an iterator that yields whatever it waits for (see <see cref="Wait"/>).</summary>
public sealed class Routine : IWaitable
{
    private static readonly ActiveSet<Routine> Running = new();

    private readonly Component? owner;
    private readonly Stack<IEnumerator> calls = new();
    private List<Routine>? waiters;
    private IWaitable? awaited;
    private RoutinePhase phase;
    private int dueFrame;
    private double dueTime;
    private bool isStepping;

    internal Routine(Component owner, IEnumerator steps)
    {
        this.owner = owner;
        calls.Push(steps);
    }

    /// <summary>
    /// Makes a routine without owner or steps. It never runs, so it counts as done and Stop never
    /// reaches the missing owner.
    /// </summary>
    private Routine()
    {
    }

    public bool IsRunning { get; private set; }

    public bool IsDone => !IsRunning;

    internal static Routine Finished { get; } = new();

    /// <summary>Ends the routine for good. It may stop itself; the running step then ends at its next yield.</summary>
    public void Stop()
    {
        if (IsRunning)
        {
            IsRunning = false;
            Running.Remove(this);
            owner!.Forget(this);
            Unwind();
        }
    }

    internal static void ResumeAll(RoutinePhase phase)
    {
        foreach (Routine routine in Running)
        {
            if (routine.phase == phase && Clock.FrameCount >= routine.dueFrame && Clock.HasReached(routine.dueTime))
            {
                routine.Resume();
            }
        }
    }

    internal void Start()
    {
        IsRunning = true;
        Running.Add(this);
        Resume();
    }

    private void Resume()
    {
        // Holds Unwind back while an iterator is executing, so a routine that stops itself is
        // cleaned up only after its step returns.
        isStepping = true;
        try
        {
            // An awaited object that isn't done ends the loop and is asked again at the next
            // Update phase; one that is done costs no frame.
            while (IsRunning && awaited is null or { IsDone: true } && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            // An exception in a nested iterator ends the whole routine; the iterators that yielded
            // it can't catch it.
            Stop();
            Log.Error($"A routine of {owner} failed", exception);
        }

        isStepping = false;
        Unwind();
        if (!IsRunning && waiters != null)
        {
            // Waiters go on in the same frame, except those that have meanwhile turned to another
            // wait.
            foreach (Routine waiter in waiters.Where(waiter => waiter.awaited == this))
            {
                waiter.Resume();
            }
        }
    }

    /// <summary>Runs the finally blocks of whatever an ended routine was in the middle of, innermost first.</summary>
    private void Unwind()
    {
        while (!IsRunning && !isStepping && calls.TryPop(out IEnumerator? call))
        {
            try
            {
                (call as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                Log.Error($"A routine of {owner} failed as it ended", exception);
            }
        }
    }

    /// <summary>Runs up to the next yield, and tells whether the routine may go straight on from there.</summary>
    private bool TakeStep()
    {
        (awaited, phase, dueFrame, dueTime) = (null, RoutinePhase.Update, 0, 0);
        IEnumerator call = calls.Peek();
        if (!call.MoveNext())
        {
            calls.Pop();
            if (calls.Count == 0)
            {
                Stop();
            }

            return true;
        }

        switch (call.Current)
        {
            case null:
                // Without the extra frame, a routine started before this frame's Update pass could
                // be resumed again within it.
                dueFrame = Clock.FrameCount + 1;
                return false;
            case Wait.Duration duration:
                (dueFrame, dueTime) = (Clock.FrameCount + 1, Clock.PreciseTime + duration.Seconds);
                return false;
            case RoutinePhase phase:
                // The due frame stays 0, so the routine can still go on in the present frame.
                this.phase = phase;
                return false;
            case IWaitable waitable:
                awaited = waitable;
                if (waitable is Routine { IsRunning: true } other)
                {
                    (other.waiters ??= []).Add(this);
                }

                return true;
            case IEnumerator inner:
                calls.Push(inner);
                return true;
            default:
                // Resume catches this, logs it and ends the routine.
                throw new InvalidOperationException($"A routine can't wait for a {call.Current.GetType().Name}.");
        }
    }
}
