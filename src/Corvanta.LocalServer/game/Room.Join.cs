namespace Corvanta.LocalServer;

internal sealed partial class Room
{
    /// <summary>With twelve start positions, no more drops than this fit the answer.</summary>
    private const int MostDrops = 90;

    /// <summary>The players who gave up or were given up before the player list went out.</summary>
    private readonly HashSet<Seat> absentees = [];

    private Seat? firstHost;
    private NG_HOSTDATA_ACK? layout;

    public void Enter(Seat seat, Connection connection)
    {
        seat.Connection = connection;
        seat.MoveOn(SeatStage.Entered, new NG_ENTER_ACK { NetPlayerID = seat.Id, TeamID = seat.Team, RoomSlot = seat.Info.RoomSlot });
        Advance();
    }

    private bool TakeLayout(Seat sender, NG_HOSTDATA_REQ request)
    {
        if (!sender.TryMoveOn(SeatStage.HasPlayers, SeatStage.AwaitsLayout))
        {
            return false;
        }

        if (sender != firstHost)
        {
            return true;
        }

        if (request.HeroPosDataList.Count > HeroCount || request.MapDropDataList.Count > MostDrops)
        {
            return false;
        }

        layout = new NG_HOSTDATA_ACK
        {
            PlayerTurnList = [.. TurnOrder.From(seats, sender).Select(seat => seat.Id)],
            MapDropDataList = request.MapDropDataList,
            HeroPosDataList = request.HeroPosDataList,
        };
        turns.Add(new Turn(named: sender, host: sender, fallen: []));
        return true;
    }

    private void AdvanceJoin()
    {
        if (PeopleAt(SeatStage.Expected).Any())
        {
            return;
        }

        if (firstHost == null)
        {
            SeatComputersForAbsentees();
        }

        // Only the host named in the player list lays the battle out; without it the others go back to their lobbies.
        if (firstHost is { HasLeft: true } && layout == null)
        {
            people.ForEach(seat => seat.MoveOn(SeatStage.Left));
            people.ForEach(seat => seat.Connection?.Close());
        }

        foreach (var seat in PeopleAt(SeatStage.AwaitsPlayers))
        {
            firstHost ??= Host!;
            var players = seats.ConvertAll(player => player.Info);
            seat.MoveOn(SeatStage.HasPlayers, new NG_USERLIST_ACK { HostID = firstHost.Id, NetPlayerList = players });
        }

        foreach (var seat in PeopleAt(SeatStage.AwaitsLayout).Where(_ => layout != null))
        {
            seat.MoveOn(SeatStage.Loading, layout);
        }

        if (people.TrueForAll(seat => seat.Stage >= SeatStage.AwaitsStart))
        {
            foreach (var seat in PeopleAt(SeatStage.AwaitsStart))
            {
                seat.MoveOn(SeatStage.Choosing, new NG_GAMELOAD_COMPLETE_ACK());
            }
        }
    }

    /// <summary>
    /// Where nobody would be left to play against, computer players take the seats of those who didn't come, so that the
    /// battle is still played and nobody wins one that never was. Elsewhere the absent are announced and their heroes fall.
    /// </summary>
    private void SeatComputersForAbsentees()
    {
        bool hasSides = seats.Where(seat => seat.IsBot || !seat.HasLeft).DistinctBy(seat => seat.Team).Skip(1).Any();
        if (hasSides || absentees.Count == 0 || !people.Exists(seat => !seat.HasLeft))
        {
            return;
        }

        var taken = seats.Where(seat => seat.IsBot).Select(seat => seat.Info.Name).ToHashSet();
        var standIns = recruit(absentees.Count + taken.Count).Where(bot => !taken.Contains(bot.Name));
        foreach (var (absentee, bot) in absentees.Zip(standIns))
        {
            (bot.ID, bot.RoomSlot, bot.TeamID) = (absentee.Id, absentee.Info.RoomSlot, absentee.Team);
            seats[seats.IndexOf(absentee)] = new Seat(bot, userId: 0);
            people.Remove(absentee);
            hosts.Remove(absentee);
        }

        absentees.Clear();
    }
}
