using System.Collections;

namespace Corvanta.Engine.Tests;

/// <summary>When routines wait, resume and end.</summary>
public sealed class RoutineTests : EngineTest
{
    private readonly Component owner;
    private readonly List<int> frames = [];

    public RoutineTests() => owner = new SceneObject("Owner").Transform;

    [Fact]
    public void EachKindOfWaitTakesItsOwnNumberOfFrames()
    {
        owner.StartRoutine(Record(
            () => null,
            () => Wait.Seconds(0),
            () => Wait.Seconds(0.5f),
            () => Wait.For(null),
            () => owner.StartRoutine(Waiting()),
            () => owner.StartRoutine(Waiting(null, null)),
            () => Waiting([null]),
            () => Wait.Until(() => Clock.FrameCount == 40),
            () => Wait.EndOfFrame));
        Step(60);

        Assert.Equal([0, 1, 2, 32, 32, 32, 34, 35, 40, 40], frames);
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButNotDelayedCalls()
    {
        Routine routine = owner.StartRoutine(Record(() => null));
        owner.CallAfter(0.1f, () => frames.Add(-1));
        owner.SceneObject.SetActive(false);
        Assert.False(owner.StartRoutine(Record()).IsRunning);
        owner.SceneObject.SetActive(true);
        Step(10);

        Assert.False(routine.IsRunning);
        Assert.Equal([0, -1], frames);
    }

    [Fact]
    public void ARoutineMayStopItself()
    {
        owner.StartRoutine(Record(() => null, () =>
        {
            owner.StopAllRoutines();
            return Waiting();
        }));
        Step(3);

        Assert.Equal([0, 1], frames);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutine()
    {
        Routine failing = owner.StartRoutine(Record(() => null, () => throw new InvalidOperationException("broken")));
        Routine waiting = owner.StartRoutine(Waiting(failing, null));
        Step();
        Assert.True(waiting.IsRunning && !failing.IsRunning);
        Step();

        Assert.False(waiting.IsRunning);
        Assert.Contains("broken", Assert.Single(TakeErrors()));
    }

    [Theory]
    [InlineData("stopped")]
    [InlineData("stops itself")]
    [InlineData("fails")]
    public void HoweverARoutineEndsItsFinallyBlocksRunInnermostFirst(string ending)
    {
        Routine routine = owner.StartRoutine(Guarded(-1, Guarded(-2, Record(() => null, End))));
        if (ending == "stopped")
        {
            routine.Stop();
        }

        Step(2);
        Assert.Equal([-2, -1], frames.Where(mark => mark < 0));
        Assert.Equal(ending == "fails" ? 1 : 0, TakeErrors().Length);

        object? End()
        {
            if (ending == "fails")
            {
                throw new InvalidOperationException();
            }

            owner.StopAllRoutines();
            return null;
        }

        IEnumerator Guarded(int mark, IEnumerator inner)
        {
            try
            {
                yield return inner;
            }
            finally
            {
                frames.Add(mark);
            }
        }
    }

    private static IEnumerator Waiting(params object?[] waits) => waits.GetEnumerator();

    private IEnumerator Record(params Func<object?>[] waits)
    {
        frames.Add(Clock.FrameCount);
        foreach (Func<object?> wait in waits)
        {
            yield return wait();
            frames.Add(Clock.FrameCount);
        }
    }
}
