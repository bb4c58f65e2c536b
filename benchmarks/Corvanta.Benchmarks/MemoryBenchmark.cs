using System.Diagnostics;
using System.Globalization;
using Corvanta.LocalServer;

namespace Corvanta.Benchmarks;

/// <summary>The memory of one process that holds the client and its own server, as it does for a player.</summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const string Topic = "figure";
    private const string ServerFolder = "own server folder";
    private const double Megabyte = 1024 * 1024;
    private const int TwoVsTwoMap = 2;

    /// <summary>
    /// The catalogue takes every battle's templates before the first battle, and the pools and caches that battles fill are
    /// full after the first few. Growth is counted from well past them.
    /// </summary>
    private const int FirstCountedBattle = 20;

    private const int LastBattle = 40;

    /// <summary>Drawing in software is slow, and a picture every so often loads all that a picture every frame would.</summary>
    private const int FramesPerPicture = 30;

    public IEnumerable<Figure> Run()
    {
        yield return new Figure("peak_memory_mb", Fly(new FlightPlan { InWindow = true }, Peak), "MB");
        yield return new Figure("memory_growth_percent", Fly(new FlightPlan(), Growth), "%");
    }

    private static double Fly(FlightPlan plan, Action<Pilot> script)
    {
        using var journey = new Journey();
        journey.StopServer();
        journey.On(ServerFolder, _ => journey.ServerFolder);
        journey.Fly(plan with { TimeLimit = TimeSpan.FromMinutes(20) }, script).Wait();
        return double.Parse(journey.Notes[Topic], CultureInfo.InvariantCulture);
    }

    /// <summary>A first start, with its download, and a battle of twelve heroes, with plain edges as on any slow renderer.</summary>
    private static void Peak(Pilot pilot)
    {
        using LocalServerHost server = StartOwnServer(pilot);
        pilot.Patience = TimeSpan.FromMinutes(5);
        pilot.FrameEnded += () =>
        {
            if (Clock.FrameCount % FramesPerPicture == 0)
            {
                pilot.Window!.Draw();
            }
        };
        pilot.ToLobby(new Career { Map = TwoVsTwoMap });
        PlayABattle(pilot);
        Report(pilot, Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte);
    }

    private static void Growth(Pilot pilot)
    {
        using LocalServerHost server = StartOwnServer(pilot);
        (pilot.Speed, pilot.FrameSeconds) = (1000, 1f / 30);
        pilot.ToLobby();
        long[] heaps = new long[LastBattle + 1];
        for (int battle = 1; battle <= LastBattle; battle++)
        {
            PlayABattle(pilot);
            heaps[battle] = GC.GetTotalMemory(forceFullCollection: true);
        }

        Report(pilot, (100.0 * heaps[LastBattle] / heaps[FirstCountedBattle]) - 100);
    }

    private static LocalServerHost StartOwnServer(Pilot pilot) => LocalServerHost.Start(new ServerOptions
    {
        DataFolder = pilot.Ask(ServerFolder),
        Port = new Uri(pilot.Plan.Server!).Port,
        SeatFillDelay = TimeSpan.Zero,
        Seed = 1,
    });

    private static void PlayABattle(Pilot pilot)
    {
        pilot.ToBattle();
        pilot.PlayToTheEnd();
        pilot.LeaveResult();
        new Monkey(pilot).FindTheWayHome();
    }

    private static void Report(Pilot pilot, double value) => pilot.Tell(Topic, value.ToString(CultureInfo.InvariantCulture));
}
