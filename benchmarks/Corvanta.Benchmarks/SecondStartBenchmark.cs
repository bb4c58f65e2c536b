using System.Diagnostics;
using System.Globalization;
using Corvanta.LocalServer;

namespace Corvanta.Benchmarks;

/// <summary>A second start with its own server, in the real window and in real time: from the process's start to the lobby login.</summary>
internal sealed class SecondStartBenchmark : IBenchmark
{
    /// <summary>A second each for the logo, the patch bar, the two pauses of the hand-over and the loading screen's full bar.</summary>
    private const double FixedWaitSeconds = 5;

    private const int Starts = 3;
    private const string Topic = "seconds";
    private const string ServerFolder = "own server folder";

    public IEnumerable<Figure> Run()
    {
        using var journey = new Journey();
        journey.Fly(static pilot => pilot.ToLobby()).Wait();
        journey.StopServer();
        journey.On(ServerFolder, _ => journey.ServerFolder);

        // This one stands in for a real first start, which leaves the warm-up its record.
        journey.Fly(new FlightPlan { InWindow = true }, StartAgain).Wait();
        double seconds = Measure.Median(Enumerable.Range(0, Starts).Select(_ =>
        {
            journey.Fly(new FlightPlan { InWindow = true }, StartAgain).Wait();
            return double.Parse(journey.Notes[Topic], CultureInfo.InvariantCulture);
        }));
        return [new Figure("start.second", seconds, "s"), new Figure("startup_overhead_s", seconds - FixedWaitSeconds, "s")];
    }

    private static void StartAgain(Pilot pilot)
    {
        GameLauncher.WarmUp(pilot.Plan.DataFolder);
        var options = new ServerOptions { DataFolder = pilot.Ask(ServerFolder), Port = new Uri(pilot.Plan.Server!).Port };
        using LocalServerHost server = LocalServerHost.Start(options);
        new SceneObject(nameof(FinishLine)) { new FinishLine() }.KeepAcrossScenes();
        pilot.Window!.Run();
        pilot.Tell(Topic, (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds.ToString(CultureInfo.InvariantCulture));
    }

    private sealed class FinishLine : Component
    {
        protected override void OnLateUpdate() =>
            Device.QuitRequested = Scenes.Find(SceneNames.MainLobby) is not null && UserData_Manager.inst.GetMyUserData.NetPlayerID != 0;
    }
}
