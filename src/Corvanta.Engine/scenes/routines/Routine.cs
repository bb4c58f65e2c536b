using System.Collections;

namespace Corvanta.Engine;

/// <summary>A component's work spread over frames: an iterator that yields whatever it waits for (see <see cref="Wait"/>).</summary>
public sealed class Routine : IWaitable
{
    private static readonly ActiveSet<Routine> Running = new();

    private readonly Component? _owner;
    private readonly Stack<IEnumerator> _calls = new();
    private List<Routine>? _waiters;
    private IWaitable? _awaited;
    private RoutinePhase _phase;
    private int _dueFrame;
    private double _dueTime;
    private bool _isStepping;

    internal Routine(Component owner, IEnumerator steps)
    {
        _owner = owner;
        _calls.Push(steps);
    }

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
            _owner!.Forget(this);
            Unwind();
        }
    }

    internal static void ResumeAll(RoutinePhase phase)
    {
        foreach (Routine routine in Running)
        {
            if (routine._phase == phase && Clock.FrameCount >= routine._dueFrame && Clock.HasReached(routine._dueTime))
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
        _isStepping = true;
        try
        {
            while (IsRunning && _awaited is null or { IsDone: true } && TakeStep())
            {
            }
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error($"A routine of {_owner} failed", exception);
        }

        _isStepping = false;
        Unwind();
        if (!IsRunning && _waiters != null)
        {
            foreach (Routine waiter in _waiters.Where(waiter => waiter._awaited == this))
            {
                waiter.Resume();
            }
        }
    }

    /// <summary>Runs the finally blocks of whatever an ended routine was in the middle of, innermost first.</summary>
    private void Unwind()
    {
        while (!IsRunning && !_isStepping && _calls.TryPop(out IEnumerator? call))
        {
            try
            {
                (call as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                Log.Error($"A routine of {_owner} failed as it ended", exception);
            }
        }
    }

    /// <summary>Runs up to the next yield, and tells whether the routine may go straight on from there.</summary>
    private bool TakeStep()
    {
        (_awaited, _phase, _dueFrame, _dueTime) = (null, RoutinePhase.Update, 0, 0);
        IEnumerator call = _calls.Peek();
        if (!call.MoveNext())
        {
            _calls.Pop();
            if (_calls.Count == 0)
            {
                Stop();
            }

            return true;
        }

        switch (call.Current)
        {
            case null:
                _dueFrame = Clock.FrameCount + 1;
                return false;
            case Wait.Duration duration:
                (_dueFrame, _dueTime) = (Clock.FrameCount + 1, Clock.PreciseTime + duration.Seconds);
                return false;
            case RoutinePhase phase:
                _phase = phase;
                return false;
            case IWaitable waitable:
                _awaited = waitable;
                if (waitable is Routine { IsRunning: true } other)
                {
                    (other._waiters ??= []).Add(this);
                }

                return true;
            case IEnumerator inner:
                _calls.Push(inner);
                return true;
            default:
                throw new InvalidOperationException($"A routine can't wait for a {call.Current.GetType().Name}.");
        }
    }
}
