namespace Corvanta.Piloting;

/// <summary>How one client is started.</summary>
/// <remarks>
/// To look at any journey, set CORVANTA_PILOT_SHOTS to a folder: its clients then open real windows and save their
/// screenshots there. CORVANTA_PILOT_SIZE ("1024x768") and CORVANTA_PILOT_LANGUAGE ("Korean") change the defaults.
/// </remarks>
public sealed record FlightPlan
{
    private static readonly int[] DefaultSize = [.. (Variable("SIZE") ?? "1280x720").Split('x').Select(int.Parse)];

    /// <summary>Flights of one player share a data folder, as starts of the game on one machine do.</summary>
    public string Player { get; init; } = "Player";

    public string? Scene { get; init; }

    public DeviceLanguage Language { get; init; } = Enum.Parse<DeviceLanguage>(Variable("LANGUAGE") ?? nameof(DeviceLanguage.English));

    public int Width { get; init; } = DefaultSize[0];

    public int Height { get; init; } = DefaultSize[1];

    public int Seed { get; init; } = 1;

    public string? ScreenshotFolder { get; init; } = Variable("SHOTS");

    public bool InWindow { get; init; } = Variable("SHOTS") != null;

    /// <summary>The real time after which the client is killed as hung.</summary>
    public TimeSpan TimeLimit { get; init; } = TimeSpan.FromMinutes(6);

    /// <summary>Filled in by the journey.</summary>
    public string DataFolder { get; init; } = "";

    /// <summary>The front server; by default the journey's own.</summary>
    public string? Server { get; init; }

    /// <summary>Whether the client starts a server of its own in its data folder, as the game does when given none.</summary>
    public bool HostsServer { get; init; }

    public static implicit operator FlightPlan(string player) => new() { Player = player };

    private static string? Variable(string name) =>
        Environment.GetEnvironmentVariable($"CORVANTA_PILOT_{name}") is { Length: > 0 } value ? value : null;
}
