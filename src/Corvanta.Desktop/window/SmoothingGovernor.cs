namespace Corvanta.Desktop;

/// <summary>Keeps edges smooth for as long as the machine can afford it, and gives that up before the frame rate.</summary>
public sealed class SmoothingGovernor
{
    private const double SlowSeconds = 0.022;

    /// <summary>Smoothing at most triples the time of a frame, so one this quick will not turn slow.</summary>
    private const double QuickSeconds = 0.007;

    /// <summary>How far the frames that call for a change must outnumber the others. A hitch while loading does not get there.</summary>
    private const int Majority = 20;

    private int votes;

    public bool IsSmooth { get; private set; } = true;

    public void Note(double drawSeconds)
    {
        bool callsForChange = IsSmooth ? drawSeconds > SlowSeconds : drawSeconds < QuickSeconds;
        votes = Math.Max(0, votes + (callsForChange ? 1 : -1));
        if (votes == Majority)
        {
            IsSmooth = !IsSmooth;
            votes = 0;
        }
    }
}
