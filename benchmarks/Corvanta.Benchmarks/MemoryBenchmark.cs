using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;
using Corvanta.LocalServer;

namespace Corvanta.Benchmarks;

/// <summary>The memory of one process that holds the client and its own server, as it does for a player.</summary>
internal sealed class MemoryBenchmark : IBenchmark
{
    private const string Topic = "figure";
    private const string SignInTopic = "sign-in figure";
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

    /// <summary>Long enough for the sign-in screen to be drawn several times, with its buttons shown.</summary>
    private const float SignInSeconds = 3;

    public IEnumerable<Figure> Run()
    {
        ConcurrentDictionary<string, string> firstStart = Fly(new FlightPlan { InWindow = true }, Peak);
        yield return new Figure("signin_memory_mb", Read(firstStart, SignInTopic), "MB");
        yield return new Figure("peak_memory_mb", Read(firstStart, Topic), "MB");
        yield return new Figure("memory_growth_percent", Read(Fly(new FlightPlan(), Growth), Topic), "%");
    }

    private static ConcurrentDictionary<string, string> Fly(FlightPlan plan, Action<Pilot> script)
    {
        using var journey = new Journey();
        journey.StopServer();
        journey.On(ServerFolder, _ => journey.ServerFolder);
        journey.Fly(plan with { TimeLimit = TimeSpan.FromMinutes(20) }, script).Wait();
        return journey.Notes;
    }

    private static double Read(ConcurrentDictionary<string, string> notes, string topic) => double.Parse(notes[topic], CultureInfo.InvariantCulture);

    /// <summary>
    /// A first start, with its download, to the sign-in screen, then a battle of twelve heroes, with plain edges as on any slow
    /// renderer. Both figures are the most that the process has held so far.
    /// </summary>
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
        Scene_Login login = pilot.ToLogin();
        pilot.Wait(SignInSeconds);
        Report(pilot, SignInTopic, PeakMegabytes);
        pilot.Tap(login.GuestLogin);
        pilot.Become(new Career { Map = TwoVsTwoMap });
        pilot.SettleInLobby();
        PlayABattle(pilot);
        Report(pilot, Topic, PeakMegabytes);
    }

    private static double PeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;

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

        Report(pilot, Topic, (100.0 * heaps[LastBattle] / heaps[FirstCountedBattle]) - 100);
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

    private static void Report(Pilot pilot, string topic, double value) => pilot.Tell(topic, value.ToString(CultureInfo.InvariantCulture));
}
