using System.Buffers.Binary;

namespace Corvanta.LocalServer;

/// <summary>The game server: opens a room for each match, lets the right players in and passes their messages to it.</summary>
internal sealed class GameServer(Players players, Gate gate, ServerOptions options, ushort port) : ISocketService
{
    private readonly Dictionary<uint, Room> rooms = [];
    private readonly Dictionary<Connection, (Room Room, Seat Seat)> entered = [];
    private readonly Bots bots = new(players.Rules, options.NewRandom());
    private uint lastRoomId;
    private uint lastPlayerId;

    /// <summary>Seats the players, with computer players in the seats left over, and tells each the way to the room.</summary>
    public void StartBattle(MapBase.Param map, IReadOnlyList<Visitor> visitors, bool isFriendly)
    {
        uint id = ++lastRoomId;
        uint password = Secrets.NewRoomPassword();
        var seats = SeatsFor(map, visitors);
        var longestSilence = TimeSpan.FromSeconds(map.TurnTime) + options.Patience;
        var terms = new RoomTerms(map, isFriendly, Secrets.Hash($"{password}"), longestSilence, options.JoinPatience);
        var rivals = seats.Where(seat => !seat.IsBot).SelectMany(seat => seat.Info.CharacterInfoList).ToList();
        var scorekeeper = new Scorekeeper(players, terms, seats, options);
        rooms[id] = new Room(terms, seats, scorekeeper, gate, count => bots.Recruit(count, rivals), whenOver: () => rooms.Remove(id));
        foreach (var (visitor, seat) in visitors.Zip(seats))
        {
            visitor.Send(new NG_SEARCHGAME_PVP_ACK
            {
                MapNumber = (ushort)map.Index,
                GameMode = GameModes.Of(map, isFriendly),
                GameRoomID = id,
                GameRoomPW = password,
                uGameServerIP = BinaryPrimitives.ReadUInt32LittleEndian(visitor.Connection.ReachedAt.GetAddressBytes()),
                GameServerPort = port,
                NetPlayerID = seat.Id,
            });
        }
    }

    public bool IsPlaying(ulong userId) => rooms.Values.Any(room => room.PlayingSeatOf(userId) != null);

    /// <summary>Takes a player who is back in the lobby out of any battle that still counts on it.</summary>
    public void Abandon(ulong userId)
    {
        foreach (var room in rooms.Values.ToList())
        {
            if (room.PlayingSeatOf(userId) is { } seat)
            {
                room.Leave(seat);
            }
        }
    }

    public bool Receive(Connection connection, PROTOCOL protocol, CPacket packet) => entered.TryGetValue(connection, out var place)
        ? place.Room.Receive(place.Seat, protocol, packet)
        : protocol == PROTOCOL.NG_ENTER_REQ && packet.Check<NG_ENTER_REQ>(request => Enter(connection, request));

    public void Forget(Connection connection)
    {
        if (entered.Remove(connection, out var place))
        {
            place.Room.Leave(place.Seat);
        }
    }

    // A refusal also ends the connection, so each guess at a password costs a new one.
    private static bool Refuse(Connection connection, ePACKET_RESULT result)
    {
        connection.Send(new NG_ENTER_ACK { Result = (int)result });
        return false;
    }

    private bool Enter(Connection connection, NG_ENTER_REQ request)
    {
        // The token field holds a one-use ticket from the web server, never the access token that it stands for.
        if (players.SessionOfTicket(request.UserID, request.AccessToken) is null)
        {
            return Refuse(connection, ePACKET_RESULT.ER_ACCOUNT);
        }

        if (!rooms.TryGetValue(request.GameRoomID, out var room) || !Secrets.Matches($"{request.GameRoomPW}", room.Terms.PasswordHash))
        {
            return Refuse(connection, ePACKET_RESULT.ER_INVALID_ROOM);
        }

        if (room.PlayingSeatOf(request.UserID) is not { Stage: SeatStage.Expected } seat || seat.Id != request.NetPlayerID)
        {
            return Refuse(connection, ePACKET_RESULT.ER_NOTFOUND_PLAYERDATA);
        }

        entered[connection] = (room, seat);
        connection.Admit();
        room.Enter(seat, connection);
        return true;
    }

    /// <summary>The seats in turn order, people first. The teams alternate, so that no team moves twice in a row.</summary>
    private List<Seat> SeatsFor(MapBase.Param map, IReadOnlyList<Visitor> visitors)
    {
        var seats = new List<Seat>();
        foreach (var visitor in visitors)
        {
            Abandon(visitor.UserId);
            var account = players.Get(visitor.UserId);
            var info = new NetPlayerInfo { Name = account.Name, Profile = account.Icon, CurrentMedal = account.Medals };
            info.CharacterInfoList = account.View(account.BattleTeam);
            seats.Add(new Seat(info, account.Id));
        }

        var rivals = seats.SelectMany(seat => seat.Info.CharacterInfoList).ToList();
        seats.AddRange(bots.Recruit(Rules.SeatsOf(map) - seats.Count, rivals).Select(bot => new Seat(bot, userId: 0)));
        var teams = players.Rules.TeamCodesOf(map);
        foreach (var (slot, seat) in seats.Index())
        {
            (seat.Info.ID, seat.Info.RoomSlot, seat.Info.TeamID) = (++lastPlayerId, (byte)slot, (byte)teams[slot % teams.Count]);
        }

        return seats;
    }
}
