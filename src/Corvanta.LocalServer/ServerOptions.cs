using System.Net;

namespace Corvanta.LocalServer;

/// <summary>Where the local server keeps its data, where it listens, and how long it waits.</summary>
public sealed record ServerOptions
{
    /// <summary>Holds the one database file; made when missing.</summary>
    public required string DataFolder { get; init; }

    /// <summary>The port of the front, web and bundle servers; 0 picks a free one.</summary>
    public int Port { get; init; }

    /// <summary>The lobby server's port; null keeps the last run's where it is free, 0 picks a free one.</summary>
    public int? LobbyPort { get; init; }

    /// <summary>The game server's port, as <see cref="LobbyPort"/>.</summary>
    public int? GamePort { get; init; }

    public IPAddress Listen { get; init; } = IPAddress.Loopback;

    /// <summary>The ports that the lobby and game servers take at their first start where free; 0 picks free ones.</summary>
    /// <remarks>Later starts take the ports of the one before, so that clients which outlive a restart reach them again.</remarks>
    internal (int Lobby, int Game) FirstServicePorts { get; init; }

    /// <summary>
    /// Serves the web port under TLS, with a certificate of the data folder's own. A server that others reach needs it; the
    /// one that the game starts for a single player on loopback does without.
    /// </summary>
    public bool UsesTls { get; init; }

    /// <summary>Holds tables/ and bundles/, as the content build writes them.</summary>
    public string ContentFolder { get; init; } = Path.Combine(AppContext.BaseDirectory, "content");

    /// <summary>How long a search waits for other players before computer players take the empty seats.</summary>
    public TimeSpan SeatFillDelay { get; init; } = TimeSpan.FromSeconds(3);

    /// <summary>
    /// How long a battle waits from its start for a player to enter, as long as a client keeps trying to reach it; the seat of
    /// one who doesn't is given up.
    /// </summary>
    public TimeSpan JoinPatience { get; init; } = TimeSpan.FromSeconds(20);

    /// <summary>How long past the turn time a battle waits for a silent player.</summary>
    public TimeSpan Patience { get; init; } = TimeSpan.FromSeconds(60);

    /// <summary>Lets a developer sign in by a name alone. Never on a server that others reach.</summary>
    public bool IsDevelopment { get; init; }

    /// <summary>Makes eggs, quests and computer players repeatable. Credentials never come from it.</summary>
    public int? Seed { get; init; }

    public TimeProvider Time { get; init; } = TimeProvider.System;

    /// <summary>Hears of the server's own faults; a client's mistakes are not among them.</summary>
    public Action<string> ReportFault { get; init; } = Console.Error.WriteLine;

    /// <summary>How many connections the server holds at once, well within the files that the process may open.</summary>
    internal ConnectionLimits Limits { get; init; } = ConnectionLimits.Within(ConnectionLimits.OpenFileLimit());

    internal DateTime Now => Time.GetUtcNow().UtcDateTime;

    internal Random NewRandom() => Seed is { } seed ? new Random(seed) : new Random();
}
