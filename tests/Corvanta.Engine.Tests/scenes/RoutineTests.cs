using System.Collections;

namespace Corvanta.Engine.Tests;

public sealed class RoutineTests : EngineTest
{
    private readonly Component _owner;
    private readonly List<int> _frames = [];

    public RoutineTests() => _owner = new SceneObject("Owner").Transform;

    [Fact]
    public void EachKindOfWaitTakesItsOwnNumberOfFrames()
    {
        _owner.StartRoutine(Record(
            () => null,
            () => Wait.Seconds(0),
            () => Wait.Seconds(0.5f),
            () => Wait.For(null),
            () => _owner.StartRoutine(Waiting()),
            () => _owner.StartRoutine(Waiting(null, null)),
            () => Waiting([null]),
            () => Wait.Until(() => Clock.FrameCount == 40),
            () => Wait.EndOfFrame));
        Step(60);

        Assert.Equal([0, 1, 2, 32, 32, 32, 34, 35, 40, 40], _frames);
    }

    [Fact]
    public void DeactivationEndsRoutinesForGoodButNotDelayedCalls()
    {
        Routine routine = _owner.StartRoutine(Record(() => null));
        _owner.CallAfter(0.1f, () => _frames.Add(-1));
        _owner.SceneObject.SetActive(false);
        Assert.False(_owner.StartRoutine(Record()).IsRunning);
        _owner.SceneObject.SetActive(true);
        Step(10);

        Assert.False(routine.IsRunning);
        Assert.Equal([0, -1], _frames);
    }

    [Fact]
    public void ARoutineMayStopItself()
    {
        _owner.StartRoutine(Record(() => null, () =>
        {
            _owner.StopAllRoutines();
            return Waiting();
        }));
        Step(3);

        Assert.Equal([0, 1], _frames);
    }

    [Fact]
    public void AnExceptionEndsOnlyItsOwnRoutine()
    {
        Routine failing = _owner.StartRoutine(Record(() => null, () => throw new InvalidOperationException("broken")));
        Routine waiting = _owner.StartRoutine(Waiting(failing, null));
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
        Routine routine = _owner.StartRoutine(Guarded(-1, Guarded(-2, Record(() => null, End))));
        if (ending == "stopped")
        {
            routine.Stop();
        }

        Step(2);
        Assert.Equal([-2, -1], _frames.Where(mark => mark < 0));
        Assert.Equal(ending == "fails" ? 1 : 0, TakeErrors().Length);

        object? End()
        {
            if (ending == "fails")
            {
                throw new InvalidOperationException();
            }

            _owner.StopAllRoutines();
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
                _frames.Add(mark);
            }
        }
    }

    private static IEnumerator Waiting(params object?[] waits) => waits.GetEnumerator();

    private IEnumerator Record(params Func<object?>[] waits)
    {
        _frames.Add(Clock.FrameCount);
        foreach (Func<object?> wait in waits)
        {
            yield return wait();
            _frames.Add(Clock.FrameCount);
        }
    }
}
