namespace Corvanta.LocalServer;

internal sealed partial class Room
{
    private const byte EndedByShot = 0;
    private const byte EndedByTimeOut = 2;
    private const float WeakestShot = 5f;
    private const int LivingHero = 0;
    private const int Tombstone = 100;

    /// <summary>How long the others, once told that the owner isn't answering, wait for it before its turn passes.</summary>
    private static readonly TimeSpan LongestOverdue = TimeSpan.FromSeconds(5);

    /// <summary>How long the others, once they have all reported a turn, wait for the host's report before another hosts.</summary>
    private static readonly TimeSpan LongestHostLag = TimeSpan.FromSeconds(10);

    private readonly List<Turn> turns = [];

    private static bool IsEmpty(NG_HERO_ATTACK_REQ request) => request is { TurnEndType: EndedByShot, HeroID: 0 };

    /// <summary>Whether every client can play the action. Any other would leave them all waiting for a turn that never ends.</summary>
    private static bool IsPlayable(Seat owner, NG_HERO_ATTACK_REQ action) => action.TurnEndType == EndedByShot
        ? owner.Heroes.Contains((int)action.HeroID)
            && action.Power >= WeakestShot
            && Array.TrueForAll([action.PosX, action.PosY, action.PosZ, action.Angle, action.Power], float.IsFinite)
        : action.TurnEndType <= EndedByTimeOut;

    private bool TakeAttack(Seat sender, NG_HERO_ATTACK_REQ request)
    {
        if (sender.Stage < SeatStage.Choosing)
        {
            return false;
        }

        if (SeatPlayedBy(sender, request.NetPlayrID) is not { } player)
        {
            return request.TurnEndType == EndedByTimeOut && TakeOverdue(sender, request.NetPlayrID);
        }

        // The host's own request goes first, and may be answered before those for its computer players arrive.
        bool isTimely = player.IsBot
            ? sender.Stage is SeatStage.Choosing or SeatStage.AwaitsAction
            : sender.TryMoveOn(SeatStage.Choosing, SeatStage.AwaitsAction);
        var requests = turns[sender.TurnIndex].Requests;
        if (isTimely && (!requests.TryGetValue(player, out var earlier) || IsEmpty(earlier)))
        {
            requests[player] = request;
        }
        else if (!player.IsBot && sender.Stage != SeatStage.AwaitsAction)
        {
            // An answer of any kind frees the client to send this request again when it is due.
            sender.Send(new NG_HERO_ATTACK_ACK { Result = (int)ePACKET_RESULT.GIR_INVALID_STATE });
        }

        return true;
    }

    private bool TakeReport(Seat sender, NG_HERO_POSITION_REQ report)
    {
        // The host reports once more for each computer player, with nothing that its own report lacks.
        if (seats.Exists(seat => seat.IsBot && seat.Id == report.NetPlayerID))
        {
            return true;
        }

        if (report.NetPlayerID != sender.Id || report.HeroMovePosList.Count > HeroCount)
        {
            return false;
        }

        bool isDue = sender.TryMoveOn(SeatStage.Replaying, SeatStage.AwaitsPositions);
        if (isDue)
        {
            turns[sender.TurnIndex].Reports[sender] = report.HeroMovePosList;
        }

        return isDue;
    }

    /// <summary>Sends the turns' answers that are due, and returns the client that the latest turn is waiting for, if any.</summary>
    private Seat? AdvanceTurns()
    {
        if (turns.Count == 0 || Host is not { } host)
        {
            return null;
        }

        var latest = turns[^1];
        var owner = latest.Action == null ? FindAction(latest) : null;
        if (latest.Action != null && latest.Reports.TryGetValue(host, out var positions))
        {
            latest.Positions = positions;
            latest.HostWait?.Dispose();
            var fallen = seats.Where(seat => !positions.Exists(hero => hero.NetPlayerID == seat.Id && hero.State == LivingHero));
            turns.Add(new Turn(seats.Find(seat => seat.Id == latest.Action.NextTurnPlayer)!, host, [.. fallen]));
        }
        else if (latest.Action != null && latest.HostWait == null && HaveAllButTheHostReported(latest, host))
        {
            latest.HostWait = gate.After(LongestHostLag, () => PassOverSilentHost(latest, host));
        }

        foreach (var seat in people)
        {
            var turn = turns[seat.TurnIndex];
            if (seat.Stage == SeatStage.AwaitsAction && turn.Action != null)
            {
                seat.MoveOn(SeatStage.Replaying, turn.Action);
            }
            else if (seat.Stage == SeatStage.AwaitsPositions && turn.Positions != null)
            {
                seat.MoveOn(SeatStage.Choosing, PositionsFor(seat, turn.Positions, turns[++seat.TurnIndex].Host));
            }

            // Whoever comes back to a turn that was passed for it must not play on in it, so it is told what the others saw.
            if (seat.Stage == SeatStage.Choosing && turns[seat.TurnIndex] is { Passed: var passed, Action: { } action } && passed == seat)
            {
                seat.MoveOn(SeatStage.Replaying, TimeOut(turn).Answer<NG_HERO_ATTACK_NOTICE>(seat.Id, action.NextTurnPlayer));
            }
        }

        return owner != null && ClientOf(latest, owner) is { Stage: SeatStage.AwaitsAction } awaited ? awaited : null;
    }

    private static Seat ClientOf(Turn turn, Seat player) => player.IsBot ? turn.Host : player;

    private static NG_HERO_ATTACK_REQ TimeOut(Turn turn) =>
        new() { TurnEndType = EndedByTimeOut, TurnCount = turn.Requests.Values.First().TurnCount };

    /// <summary>
    /// A client whose own clock has run out on another's turn says so: the room tells the others that the owner isn't
    /// answering, and passes its turn a little later as if the owner's clock had run out too. It is the others' word that
    /// counts, for their clocks show the turn time as the players see it, and only they are kept waiting.
    /// </summary>
    /// <returns>False for a player who isn't in the battle.</returns>
    private bool TakeOverdue(Seat sender, uint ownerId)
    {
        var turn = turns[sender.TurnIndex];
        if (sender.IsInBattle && turn == turns[^1] && turn.Grace == null && turn.Action == null
            && FindAction(turn) is { } owner && owner.Id == ownerId && ClientOf(turn, owner) != sender)
        {
            var notice = new NG_HERO_ATTACK_NOTICE
            {
                NetPlayrID = owner.Id,
                TurnEndType = EndedByTimeOut,
                TurnCount = TimeOut(turn).TurnCount,
            };
            foreach (var seat in people.Where(seat => seat.IsInBattle && seat != ClientOf(turn, owner) && turns[seat.TurnIndex] == turn))
            {
                seat.Send(notice);
            }

            turn.Grace = gate.After(LongestOverdue, () => PassTurn(turn));
        }

        return seats.Exists(seat => seat.Id == ownerId);
    }

    private void PassTurn(Turn turn)
    {
        if (turn.Action == null && FindAction(turn) is { } silent)
        {
            Close(turn, silent, TimeOut(turn));
            turn.Passed = silent;

            // A host that has stopped would hold everyone at the report that counts: the next in line hosts from this turn.
            if (ClientOf(turn, silent) is var client && client == turn.Host)
            {
                StandDown(client);
            }

            Advance();
        }
    }

    /// <summary>Whether everyone else in the battle has played the turn out and reported, and only the host's report is missing.</summary>
    private bool HaveAllButTheHostReported(Turn turn, Seat host)
    {
        var others = people.FindAll(seat => seat != host && seat.IsInBattle);
        return !turn.Reports.ContainsKey(host) && others.Count > 0 && others.TrueForAll(turn.Reports.ContainsKey);
    }

    /// <summary>
    /// The clients play a turn out alike, so a host that is still without a report long after all the others is stopped or
    /// stuck. Whoever is next in line hosts and the others' word counts; should the host only have been slow, nothing is lost.
    /// </summary>
    private void PassOverSilentHost(Turn turn, Seat host)
    {
        if (turn.Positions == null && Host == host && HaveAllButTheHostReported(turn, host))
        {
            StandDown(host);
            Advance();
        }
    }

    private void StandDown(Seat host)
    {
        if (host == Host)
        {
            hosts.Remove(host);
            hosts.Add(host);
        }
    }

    /// <summary>Walks the turn order as the clients do until it meets the owner's action, or the player to wait for.</summary>
    /// <remarks>
    /// The reports alone can't tell who owns the turn: a floor can drop after them, and a leaver's heroes die on each client
    /// seconds after the notice. So an empty request counts as its sender's word that the turn is not its own.
    /// </remarks>
    private Seat? FindAction(Turn turn)
    {
        if (turn.Requests.Count == 0)
        {
            return null;
        }

        Seat? absentOwner = null;
        foreach (var player in TurnOrder.From(seats, turn.Named).Where(player => !turn.Fallen.Contains(player)))
        {
            var client = ClientOf(turn, player);
            var request = turn.Requests.GetValueOrDefault(player);
            if (request != null && !IsEmpty(request))
            {
                Close(turn, player, IsPlayable(player, request) ? request : TimeOut(turn));
                return null;
            }

            if (client.IsOut)
            {
                absentOwner ??= player;
            }
            else if (request == null)
            {
                return player;
            }
            else if (absentOwner != null)
            {
                break;
            }
        }

        Close(turn, absentOwner ?? turn.Named, TimeOut(turn));
        return null;
    }

    private void Close(Turn turn, Seat owner, NG_HERO_ATTACK_REQ action)
    {
        turn.Grace?.Dispose();
        var next = TurnOrder.After(seats, owner, seat => seat.HasLeft || turn.Fallen.Contains(seat));
        turn.Action = action.Answer(owner.Id, next.Id);
    }

    private NG_HERO_POSITION_ACK PositionsFor(Seat client, List<HeroMovePos> positions, Seat host)
    {
        // Clients revive whom this list calls alive, so a report from just before a player left or lost must not undo that.
        foreach (var hero in positions.Where(hero => hero.State == LivingHero))
        {
            if (seats.Exists(owner => owner.Id == hero.NetPlayerID && (owner.HasLeft || HasLost(owner))))
            {
                hero.State = Tombstone;
            }
        }

        return new NG_HERO_POSITION_ACK
        {
            HostID = host.Id,
            ExitPlayerList = [.. PeopleAt(SeatStage.Left).Select(seat => seat.Id)],
            NetPlayerID = client.Id,
            HeroMovePosList = positions,
        };
    }
}
