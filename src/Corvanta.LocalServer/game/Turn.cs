namespace Corvanta.LocalServer;

/// <summary>One turn of a battle. It is kept after it is over, for the clients that have yet to play it.</summary>
/// <param name="named">Whom the clients were told moves in it; they pass over that player if it has nobody left.</param>
/// <param name="host">Whom the clients know as host during it, and who therefore plays the computer players.</param>
/// <param name="fallen">The players without a living hero when it began.</param>
internal sealed class Turn(Seat named, Seat host, HashSet<Seat> fallen)
{
    public Seat Named => named;

    public Seat Host => host;

    public HashSet<Seat> Fallen => fallen;

    /// <summary>Each player's attack request: a shot or a pass from whoever takes itself for the owner, else an empty one.</summary>
    public Dictionary<Seat, NG_HERO_ATTACK_REQ> Requests { get; } = [];

    /// <summary>What the owner did, once that is known.</summary>
    public NG_HERO_ATTACK_ACK? Action { get; set; }

    /// <summary>The heroes after the action, as each client saw them.</summary>
    public Dictionary<Seat, List<HeroMovePos>> Reports { get; } = [];

    /// <summary>Runs from the others' word that the owner's time is up, to the moment its turn passes without it.</summary>
    public IDisposable? Grace { get; set; }

    /// <summary>Runs from the moment that only the host's report is missing, to the moment that another takes over.</summary>
    public IDisposable? HostWait { get; set; }

    /// <summary>The owner whose turn the room passed for want of an answer, and who has yet to be told.</summary>
    public Seat? Passed { get; set; }

    /// <summary>The report that counts, once the host has sent it.</summary>
    public List<HeroMovePos>? Positions { get; set; }
}
