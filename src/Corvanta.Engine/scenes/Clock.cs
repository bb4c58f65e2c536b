namespace Corvanta.Engine;

/// <summary>Game time. It moves only when the frame loop is stepped.</summary>
public static class Clock
{
    /// <summary>The length of a physics step in seconds.</summary>
    public const float FixedDeltaTime = 0.02f;

    /// <summary>A longer frame counts as this long, so that a stall isn't followed by a leap.</summary>
    public const float LongestFrame = 1f / 3;

    // Sums of single-precision frame times fall just short of round numbers.
    private const double Tolerance = 1e-5;

    private static double fixedTime;

    public static float Time => (float)PreciseTime;

    public static double PreciseTime { get; private set; }

    /// <summary>The game seconds of this frame; inside a physics step, of that step.</summary>
    public static float DeltaTime => InFixedStep ? FixedDeltaTime : UnscaledDeltaTime * TimeScale;

    public static float UnscaledDeltaTime { get; private set; }

    public static float TimeScale { get; set; } = 1;

    public static int FrameCount { get; private set; }

    /// <summary>How far game time has run past the last physics step, as a fraction of a step.</summary>
    public static float FixedStepFraction => Maths.Clamp01((float)(PreciseTime - fixedTime) / FixedDeltaTime);

    internal static bool InFixedStep { get; private set; }

    internal static bool HasReached(double time) => PreciseTime + Tolerance >= time;

    internal static void Advance(float seconds)
    {
        UnscaledDeltaTime = Math.Clamp(seconds, 0, LongestFrame);
        PreciseTime += DeltaTime;
        FrameCount++;
    }

    internal static bool NextFixedStep()
    {
        InFixedStep = HasReached(fixedTime + FixedDeltaTime);
        fixedTime += InFixedStep ? FixedDeltaTime : 0;
        return InFixedStep;
    }

    internal static void Reset()
    {
        PreciseTime = fixedTime = 0;
        UnscaledDeltaTime = 0;
        FrameCount = 0;
        TimeScale = 1;
        InFixedStep = false;
    }
}
