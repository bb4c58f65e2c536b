using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Corvanta.Desktop;
using Corvanta.LocalServer;

namespace Corvanta.Piloting;

/// <summary>Plays the real client as a person would, with or without a window. Any logged error ends the flight.</summary>
public sealed partial class Pilot : IDisposable
{
    private readonly ConcurrentQueue<string> errors = new();
    private readonly Stopwatch sinceLastPause = Stopwatch.StartNew();
    private readonly HostLine? host;
    private readonly LocalServerHost? ownServer;
    private double owedSeconds;

    /// <summary>Starts the game in this process, which can then start no other.</summary>
    public Pilot(FlightPlan plan)
        : this(plan, null)
    {
    }

    internal Pilot(FlightPlan plan, HostLine? host)
    {
        Plan = plan;
        this.host = host;
        Log.Written += OnLogged;
        (Screen.Width, Screen.Height) = (plan.Width, plan.Height);
        Window = plan.InWindow ? new GameWindow(plan.Width, plan.Height, smoothEdges: plan.ScreenshotFolder != null) : null;
        Device.Language = plan.Language;
        Device.Browser = link =>
        {
            OpenedLinks.Add(link);
            return true;
        };
        Rng.Seed(plan.Seed);
        var options = new LaunchOptions { DataFolder = plan.DataFolder, Server = plan.Server, Scene = plan.Scene };
        ownServer = OwnServer.StartGame(options, plan.HostsServer).Server;
    }

    /// <summary>Raised after every frame, for whatever a journey wants to watch all along.</summary>
    public event Action? FrameEnded;

    public FlightPlan Plan { get; }

    public GameWindow? Window { get; }

    /// <summary>The links that the game asked a browser to open.</summary>
    public List<Uri> OpenedLinks { get; } = [];

    public float FrameSeconds { get; set; } = 1f / 60;

    /// <summary>
    /// How many times faster than real time the game may run. While a web request is out or a connection is being opened,
    /// it runs in real time, since their answers take real time however fast the game runs.
    /// </summary>
    public double Speed { get; set; } = 40;

    /// <summary>
    /// How long a wait may take, in real time and in game time alike: a wait gives up only once both have passed, so that
    /// neither a busy machine, whose frames come slowly, nor a fast one, whose game time runs ahead, fails a journey.
    /// </summary>
    public TimeSpan Patience { get; set; } = TimeSpan.FromSeconds(60);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            GameLoop.Step(FrameSeconds);
            if (errors.TryDequeue(out string? error))
            {
                throw new PilotException($"The game logged an error: {error}");
            }

            FrameEnded?.Invoke();
            KeepPace();
        }
    }

    /// <summary>Lets game time pass.</summary>
    public void Wait(float seconds) => Step(Maths.CeilToInt(seconds / FrameSeconds));

    /// <summary>
    /// Keeps the server's clock, as the game reads it, at what <paramref name="at"/> gives, frame after frame. That clock
    /// runs in real time however fast the game runs, so whatever goes by it would otherwise hang on the machine's speed.
    /// </summary>
    public void HoldServerClock(Func<DateTime> at)
    {
        Hold();
        FrameEnded += Hold;
        void Hold() => Network_Manager.inst.SaveServerTimeSpan = at() - DateTime.UtcNow;
    }

    /// <summary>
    /// Holds the server's clock at a quarter past its minute. The announcements come on its half-minutes, so none comes over
    /// what the journey reads or counts, however long the machine takes over it.
    /// </summary>
    public void HoldServerClockBetweenAnnouncements()
    {
        DateTime now = Network_Manager.inst.GetServerTimeNow;
        DateTime quarterPast = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerMinute)).AddSeconds(15);
        HoldServerClock(() => quarterPast);
    }

    public void WaitUntil(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WaitFor(() => condition() ? this : null, what);

    /// <summary>Steps the game until <paramref name="find"/> gives something.</summary>
    public T WaitFor<T>(Func<T?> find, [CallerArgumentExpression(nameof(find))] string what = "")
        where T : class
    {
        double gameSeconds = 0;
        for (var waiting = Stopwatch.StartNew(); waiting.Elapsed < Patience || gameSeconds < Patience.TotalSeconds; Step())
        {
            gameSeconds += FrameSeconds;
            if (find() is { } found)
            {
                return found;
            }
        }

        throw new PilotException($"Waited in vain for {what}.");
    }

    /// <summary>Waits for an active component, such as a window or a scene's root.</summary>
    public T WaitFor<T>()
        where T : class => WaitFor(Scenes.FindComponent<T>, typeof(T).Name);

    public void WaitUntilGone<T>()
        where T : class => WaitUntil(() => Scenes.FindComponent<T>() == null, $"{typeof(T).Name} to go");

    public void Dispose()
    {
        GameLoop.Shutdown();
        ownServer?.Dispose();
        Window?.Dispose();
        Log.Written -= OnLogged;
    }

    private void OnLogged(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
        {
            errors.Enqueue(message);
        }

        if (level != LogLevel.Info)
        {
            Console.Error.WriteLine($"{level} at {Clock.Time:0.00} s: {message}");
        }
    }

    private static bool IsAwaitingAnswer => WebRequest.AreAnyOut || CConnector.AreAnyUnderWay;

    private void KeepPace()
    {
        const double ShortestPause = 0.002;
        if (IsAwaitingAnswer)
        {
            // Answers usually come within a millisecond, so the frame is waited out in slices.
            for (var frame = Stopwatch.StartNew(); IsAwaitingAnswer && frame.Elapsed.TotalSeconds < FrameSeconds;)
            {
                Thread.Sleep(1);
            }
        }

        owedSeconds = Math.Max(-ShortestPause, owedSeconds + (FrameSeconds / Speed) - sinceLastPause.Elapsed.TotalSeconds);
        sinceLastPause.Restart();
        if (owedSeconds >= ShortestPause)
        {
            Thread.Sleep(TimeSpan.FromSeconds(owedSeconds));
        }
    }
}
