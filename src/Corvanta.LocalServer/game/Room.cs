namespace Corvanta.LocalServer;

/// <summary>One battle. The clients simulate it; the room keeps them in step and lets the host's view decide.</summary>
/// <remarks>
/// A message only records what its sender asked for. <see cref="Advance"/> then sends every answer that has become possible,
/// so it does not matter in which order the clients' messages arrive, or whether a leaver's never does.
/// </remarks>
internal sealed partial class Room
{
    private readonly List<Seat> seats;
    private readonly List<Seat> people;

    /// <summary>The people in the order in which they host: a host that stops answering goes last, and the next one hosts.</summary>
    private readonly List<Seat> hosts;

    private readonly Scorekeeper scorekeeper;
    private readonly Gate gate;
    private readonly Func<int, IEnumerable<NetPlayerInfo>> recruit;
    private readonly Action whenOver;

    /// <param name="recruit">Makes up the given number of computer players for seats that nobody came to.</param>
    public Room(
        RoomTerms terms, List<Seat> seats, Scorekeeper scorekeeper, Gate gate, Func<int, IEnumerable<NetPlayerInfo>> recruit, Action whenOver)
    {
        Terms = terms;
        this.seats = seats;
        this.scorekeeper = scorekeeper;
        this.gate = gate;
        this.recruit = recruit;
        this.whenOver = whenOver;
        people = seats.FindAll(seat => !seat.IsBot);
        hosts = [.. people];
        Advance();
    }

    public RoomTerms Terms { get; }

    /// <summary>The first person in the hosting order who is still here.</summary>
    private Seat? Host => hosts.Find(seat => seat.Stage < SeatStage.Finished);

    private int HeroCount => seats.Count * Rules.TeamSize;

    public Seat? PlayingSeatOf(ulong userId) => people.Find(seat => seat.UserId == userId && !seat.IsOut);

    /// <summary>Takes a message from a seated client; false when it breaks the protocol.</summary>
    public bool Receive(Seat sender, PROTOCOL protocol, CPacket packet)
    {
        bool isSound = protocol switch
        {
            PROTOCOL.NG_USERLIST_REQ => sender.TryMoveOn(SeatStage.Entered, SeatStage.AwaitsPlayers),
            PROTOCOL.NG_HOSTDATA_REQ => packet.Check<NG_HOSTDATA_REQ>(request => TakeLayout(sender, request)),
            PROTOCOL.NG_GAMELOAD_START_REQ => true,
            PROTOCOL.NG_GAMELOAD_COMPLETE_REQ => sender.TryMoveOn(SeatStage.Loading, SeatStage.AwaitsStart),
            PROTOCOL.NG_HERO_ATTACK_REQ => packet.Check<NG_HERO_ATTACK_REQ>(request => TakeAttack(sender, request)),
            PROTOCOL.NG_HERO_POSITION_REQ => packet.Check<NG_HERO_POSITION_REQ>(request => TakeReport(sender, request)),
            PROTOCOL.NG_EMOTICON_REQ => packet.Check<NG_EMOTICON_REQ>(request => Relay(sender, request)),
            PROTOCOL.NG_ACTION_COMMAND_REQ => packet.Check<NG_ACTION_COMMAND_REQ>(request => Relay(sender, request)),
            PROTOCOL.NG_HERO_CONTROL_VIEW_REQ => packet.Check<NG_HERO_CONTROL_VIEW_REQ>(request => Relay(sender, request)),
            PROTOCOL.NG_GAME_END_REQ => packet.Check<NG_GAME_END_REQ>(request => TakeClaim(sender, (Outcome)request.MyBattleResult)),
            _ => false,
        };
        Advance();
        return isSound;
    }

    /// <summary>Gives up a seat's client. One that has reported the end of the battle is no leaver and keeps its reward.</summary>
    public void Leave(Seat seat)
    {
        seat.Connection?.Close();
        seat.Connection = null;
        if (seat.IsOut)
        {
            return;
        }

        bool forfeits = seat.IsInBattle;
        // Until the player list is out, nobody has been told who is in the battle, and another can still take the seat.
        if (firstHost == null)
        {
            absentees.Add(seat);
        }

        seat.MoveOn(SeatStage.Left);
        if (forfeits && HasMetRivals(seat))
        {
            scorekeeper.Forfeit(seat);
        }

        Advance();
    }

    private static bool OwesMessage(Seat seat) => seat.Stage is SeatStage.Expected or SeatStage.Entered or SeatStage.HasPlayers
        or SeatStage.Loading or SeatStage.Choosing or SeatStage.Replaying;

    private void Advance()
    {
        AdvanceJoin();
        AdvanceEnd();
        people.ForEach(AnnounceLeavers);
        var awaited = AdvanceTurns();
        foreach (var seat in people)
        {
            if (seat.Stage == SeatStage.Expected)
            {
                // Counted from the room's start, when the first deadline is set: a client gives up sooner than that.
                KeepDeadline(seat, Terms.JoinPatience, () => Leave(seat));
            }
            else if (JoinStepPatience(seat) is { } patience)
            {
                KeepDeadline(seat, patience, () => Leave(seat));
            }
            else if (OwesMessage(seat) || seat == awaited)
            {
                KeepDeadline(seat, Terms.LongestSilence, () => Leave(seat));
            }
            else if (seat.Stage == SeatStage.AwaitsResult)
            {
                KeepDeadline(seat, LongestWaitForVerdict, () => PayUnconfirmed(seat));
            }
            else
            {
                seat.SetDeadline(null);
            }
        }

        if (Host == null)
        {
            whenOver();
        }
    }

    /// <summary>
    /// How long a client that has entered may take over a step of the join that keeps others waiting: they give up after the
    /// join's patience, so the room lets the seat go sooner and tells them, as for a player who never entered. A client
    /// takes the first two steps as soon as it has the answer before; the load is counted from the first that has loaded.
    /// </summary>
    private TimeSpan? JoinStepPatience(Seat seat) => seat.Stage switch
    {
        SeatStage.Entered or SeatStage.HasPlayers => Terms.JoinPatience / 2,
        SeatStage.Loading when PeopleAt(SeatStage.AwaitsStart).Any() => Terms.JoinPatience,
        _ => null,
    };

    /// <summary>Sets a deadline unless one runs that is due no later, as when the seat now keeps others waiting.</summary>
    private void KeepDeadline(Seat seat, TimeSpan delay, Action whenMissed)
    {
        var due = gate.Now + delay;
        if (seat.Deadline == null || due < seat.DeadlineDue)
        {
            seat.SetDeadline(gate.After(delay, whenMissed), due);
        }
    }

    // Not before the battle has begun for the listener, or it would have no heroes yet to take off the map.
    private void AnnounceLeavers(Seat listener)
    {
        foreach (var leaver in people.Where(seat => seat.HasLeft && listener.IsInBattle && listener.KnownLeavers.Add(seat)))
        {
            listener.Send(new NG_EXIT_NOTICE { NetPlayerID = leaver.Id });
        }
    }

    private IEnumerable<Seat> PeopleAt(SeatStage stage) => people.Where(seat => seat.Stage == stage);

    /// <summary>The seat that the sender may act for under this id: its own or, as host, a computer player's.</summary>
    private Seat? SeatPlayedBy(Seat sender, uint playerId)
    {
        bool isHost = turns.ElementAtOrDefault(sender.TurnIndex)?.Host == sender;
        return seats.Find(seat => seat.Id == playerId && (seat == sender || (seat.IsBot && isHost)));
    }
}
