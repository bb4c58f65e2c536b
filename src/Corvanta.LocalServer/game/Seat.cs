namespace Corvanta.LocalServer;

/// <summary>One player of a battle. A computer player's seat has no client, so only its record and id mean anything.</summary>
internal sealed class Seat(NetPlayerInfo info, ulong userId)
{
    public NetPlayerInfo Info => info;

    public ulong UserId => userId;

    public uint Id => info.ID;

    public byte Team => info.TeamID;

    public bool IsBot => info.IsAI == 1;

    public IEnumerable<int> Heroes => info.CharacterInfoList.Select(hero => hero.CharacterID);

    public Connection? Connection { get; set; }

    public SeatStage Stage { get; private set; }

    /// <summary>The turn that this client is in; a slow one is behind the others.</summary>
    public int TurnIndex { get; set; }

    /// <summary>The result that the client reported for itself.</summary>
    public Outcome Claim { get; set; }

    /// <summary>The leavers that this client has been told of.</summary>
    public HashSet<Seat> KnownLeavers { get; } = [];

    /// <summary>Runs while the room waits for this client.</summary>
    public IDisposable? Deadline { get; private set; }

    /// <summary>When the <see cref="Deadline"/> is up.</summary>
    public DateTimeOffset DeadlineDue { get; private set; }

    public bool HasLeft => Stage == SeatStage.Left;

    /// <summary>Whether the client saw the battle begin; a computer player is there from the start.</summary>
    public bool HasReachedBattle { get; private set; }

    /// <summary>Whether the seat takes no more turns: its player has left, or sees the battle as over.</summary>
    public bool IsOut => Stage >= SeatStage.AwaitsResult;

    public bool IsInBattle => Stage >= SeatStage.Choosing && !IsOut;

    public void MoveOn(SeatStage stage, SocketMessage? answer = null)
    {
        Stage = stage;
        HasReachedBattle |= stage == SeatStage.Choosing;
        SetDeadline(null);
        if (answer != null)
        {
            Send(answer);
        }
    }

    /// <summary>Takes the step only from the stage that comes right before it.</summary>
    public bool TryMoveOn(SeatStage from, SeatStage to)
    {
        bool isDue = Stage == from;
        if (isDue)
        {
            MoveOn(to);
        }

        return isDue;
    }

    public void SetDeadline(IDisposable? deadline, DateTimeOffset due = default)
    {
        Deadline?.Dispose();
        (Deadline, DeadlineDue) = (deadline, due);
    }

    public void Send(SocketMessage message) => Connection?.Send(message);
}
