using System.Diagnostics;
using System.Globalization;

namespace Corvanta.Benchmarks;

/// <summary>How long a second start takes from the launch of the process to the lobby, in real time and without drawing.</summary>
internal sealed class StartupBenchmark : IBenchmark
{
    private const int Runs = 3;
    private const string Topic = "seconds";

    /// <summary>One second each: the logo, the patch bar, two pauses of the hand-over, and the loading scene.</summary>
    private const double FixedWaitSeconds = 5;

    public IEnumerable<Figure> Run()
    {
        using var journey = new Journey();
        journey.Fly(static pilot => pilot.ToLobby()).Wait();
        double seconds = Measure.Median(Enumerable.Range(0, Runs).Select(_ =>
        {
            journey.Fly(StartAgain).Wait();
            return double.Parse(journey.Notes[Topic], CultureInfo.InvariantCulture);
        }));
        yield return new Figure("startup.second_to_lobby", seconds, "s");
        yield return new Figure("startup.beyond_fixed_waits", seconds - FixedWaitSeconds, "s");
    }

    private static void StartAgain(Pilot pilot)
    {
        // As in the window, each frame covers the real time that has passed.
        var sinceFrame = Stopwatch.StartNew();
        var shortestFrame = TimeSpan.FromSeconds(pilot.FrameSeconds);
        pilot.FrameEnded += () =>
        {
            Thread.Sleep(Math.Max(0, (int)(shortestFrame - sinceFrame.Elapsed).TotalMilliseconds));
            pilot.FrameSeconds = (float)sinceFrame.Elapsed.TotalSeconds;
            sinceFrame.Restart();
        };
        pilot.WaitFor<UI_Window_MainLobby>();
        pilot.Tell(Topic, (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds);
    }
}
