namespace Corvanta.Engine;

/// <summary>What a routine yields to wait. Yielding null waits one frame.</summary>
public static class Wait
{
    /// <summary>Goes on after the late updates.</summary>
    public static object EndOfFrame { get; } = RoutinePhase.EndOfFrame;

    /// <summary>Waits for game seconds, and for at least a frame.</summary>
    public static object Seconds(float seconds) => new Duration(seconds);

    /// <summary>Goes straight on when the condition already holds.</summary>
    public static IWaitable Until(Func<bool> condition) => new Condition(condition);

    public static IWaitable While(Func<bool> condition) => new Condition(() => !condition());

    /// <summary>Waits for a routine that may be absent, where yielding its null handle would cost a frame.</summary>
    public static Routine For(Routine? routine) => routine ?? Routine.Finished;

    internal sealed record Duration(float Seconds);

    private sealed class Condition(Func<bool> condition) : IWaitable
    {
        public bool IsDone => condition();
    }
}
