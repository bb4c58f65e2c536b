namespace Corvanta.LocalServer;

/// <summary>The lobby server: logins, friends' presence and announcements, and the way to matchmaking and parties.</summary>
internal sealed class LobbyServer : ISocketService
{
    /// <summary>As many battle records as fit one answer.</summary>
    private const int MostRecords = 70;

    /// <summary>As many characters as fit one answer in any script.</summary>
    private const int LongestEcho = 300;

    private readonly Dictionary<Connection, Visitor> byConnection = [];
    private readonly Dictionary<ulong, Visitor> online = [];
    private readonly Players players;
    private readonly GameServer game;
    private readonly ServerOptions options;
    private readonly Matchmaker matchmaker;
    private readonly Parties parties;
    private uint lastLobbyId;

    public LobbyServer(Players players, GameServer game, Gate gate, ServerOptions options)
    {
        this.players = players;
        this.game = game;
        this.options = options;
        matchmaker = new Matchmaker(players, game, gate, options);
        parties = new Parties(players, game, matchmaker, online);
    }

    public bool Receive(Connection connection, PROTOCOL protocol, CPacket packet)
    {
        if (!byConnection.TryGetValue(connection, out var visitor))
        {
            return protocol == PROTOCOL.NG_CONNECT_REQ && packet.Handle<NG_CONNECT_REQ>(request => LogIn(connection, request));
        }

        // A later web login ends this one; its client then reconnects with whatever token it has now.
        return players.IsLoggedIn(visitor.UserId, visitor.TokenHash) && Dispatch(visitor, protocol, packet);
    }

    public void Forget(Connection connection)
    {
        if (!byConnection.Remove(connection, out var visitor))
        {
            return;
        }

        online.Remove(visitor.UserId);
        matchmaker.Withdraw(visitor);
        parties.Forget(visitor);
        foreach (var friend in visitor.FriendsInSight.ToList())
        {
            LoseSight(friend, visitor);
        }

        players.With(visitor.UserId, account => account.LastSeen = options.Now);
    }

    private static void Introduce(Visitor viewer, IEnumerable<Visitor> friends)
    {
        List<ulong> unseen = [.. friends.Where(viewer.FriendsInSight.Add).Select(friend => friend.UserId)];
        if (unseen.Count > 0)
        {
            viewer.Send(new NG_FRIEND_ONLINE_ACK { FriendList = unseen });
        }
    }

    private static void LoseSight(Visitor viewer, Visitor friend)
    {
        if (viewer.FriendsInSight.Remove(friend))
        {
            viewer.Send(new NG_FRIEND_OFFLINE_ACK { UserID = friend.UserId });
        }
    }

    private static NG_ECHO_TEST_ACK Echo(NG_ECHO_TEST_REQ test) => new()
    {
        num1 = test.num1,
        num2 = test.num2,
        num3 = test.num3,
        strMsg = test.strMsg2[..Math.Min(test.strMsg2.Length, LongestEcho)],
        num4 = test.num4,
    };

    private bool Dispatch(Visitor visitor, PROTOCOL protocol, CPacket packet) => protocol switch
    {
        PROTOCOL.NG_CONNECT_REQ => packet.Handle<NG_CONNECT_REQ>(request => LogInAgain(visitor, request)),
        PROTOCOL.NG_HEARTBEAT_REQ => packet.Handle<NG_HEARTBEAT_REQ>(_ => TellTime(visitor)),
        PROTOCOL.NG_ECHO_TEST_REQ => packet.Handle<NG_ECHO_TEST_REQ>(request => visitor.Send(Echo(request))),
        PROTOCOL.NG_SEARCHGAME_PVP_REQ => packet.Handle<NG_SEARCHGAME_PVP_REQ>(_ => Search(visitor)),
        PROTOCOL.NG_SEARCHGAME_CANCEL_REQ => packet.Handle<NG_SEARCHGAME_CANCEL_REQ>(_ => matchmaker.Cancel(visitor)),

        // A client that could not reach its battle says so here, so that the others need not wait for it.
        PROTOCOL.NG_EXIT_REQ => packet.Handle<NG_EXIT_REQ>(_ => game.Abandon(visitor.UserId)),
        PROTOCOL.NG_FRIEND_ADD_REQ => packet.Handle<NG_FRIEND_ADD_REQ>(request => AddFriend(visitor, request.UserID)),
        PROTOCOL.NG_FRIEND_DEL_REQ => packet.Handle<NG_FRIEND_DEL_REQ>(_ => RefreshPresence(visitor, new NG_FRIEND_DEL_ACK())),
        PROTOCOL.NG_FRIEND_BATTLE_RECORD_REQ => packet.Handle<NG_FRIEND_BATTLE_RECORD_REQ>(request => SendRecords(visitor, request)),
        PROTOCOL.NG_PARTY_INVITE_REQ => packet.Handle<NG_PARTY_INVITE_REQ>(request => parties.Invite(visitor, request)),
        PROTOCOL.NG_PARTY_RESPONSE_REQ => packet.Handle<NG_PARTY_RESPONSE_REQ>(request => parties.Respond(visitor, request)),
        PROTOCOL.NG_PARTY_LEAVE_REQ => packet.Handle<NG_PARTY_LEAVE_REQ>(_ => parties.Leave(visitor)),
        PROTOCOL.NG_PARTY_HERO_CHANGE_REQ => packet.Handle<NG_PARTY_HERO_CHANGE_REQ>(_ => parties.ShowTeam(visitor)),
        PROTOCOL.NG_PARTY_READY_BATTLE_REQ => packet.Handle<NG_PARTY_READY_BATTLE_REQ>(request => parties.SetReady(visitor, request)),
        PROTOCOL.NG_PARTY_AGAIN_REQ => packet.Handle<NG_PARTY_AGAIN_REQ>(_ => parties.WelcomeBack(visitor)),
        PROTOCOL.NG_PARTY_KICK_OUT_REQ => packet.Handle<NG_PARTY_KICK_OUT_REQ>(request => parties.Kick(visitor, request.UserID)),
        _ => false,
    };

    private void LogIn(Connection connection, NG_CONNECT_REQ request)
    {
        if (request.ProtocolVersion != NG_CONNECT_REQ.CurrentVersion)
        {
            connection.Send(new NG_CONNECT_ACK { Result = (int)ePACKET_RESULT.CR_INVALID_VERSION });
            return;
        }

        // The token field holds a one-use ticket from the web server, never the access token that it stands for.
        if (players.SessionOfTicket(request.UserID, request.AccessToken) is not { } tokenHash)
        {
            connection.Send(new NG_CONNECT_ACK { Result = (int)ePACKET_RESULT.CR_INVALID_ACCOUNT });
            return;
        }

        if (online.TryGetValue(request.UserID, out var earlier))
        {
            Forget(earlier.Connection);
            earlier.Connection.Close();
        }

        var visitor = new Visitor(connection, request.UserID, ++lastLobbyId, tokenHash);
        byConnection[connection] = online[visitor.UserId] = visitor;
        connection.Admit();
        RefreshPresence(visitor, new NG_CONNECT_ACK { NetPlayerID = visitor.LobbyId });
        visitor.Send(Announcements.Welcome(options.Now));
    }

    // A client that switched accounts may log in anew on the connection it has. One that fails has no login left, and no
    // deadline for one either, so it is hung up on: it is a newcomer no more, and would be held uncounted.
    private void LogInAgain(Visitor visitor, NG_CONNECT_REQ request)
    {
        Forget(visitor.Connection);
        LogIn(visitor.Connection, request);
        if (!byConnection.ContainsKey(visitor.Connection))
        {
            visitor.Connection.Close();
        }
    }

    private void TellTime(Visitor visitor) =>
        visitor.Send(new NG_HEARTBEAT_ACK { strServerTime = WireTime.Format(options.Now), ServerType = (int)SocketServerType.Lobby });

    private void Search(Visitor visitor)
    {
        parties.Leave(visitor);
        matchmaker.Search(visitor);
    }

    /// <summary>
    /// Comes after a request or an answer to one. A player asked who is here hears of it at once, by the same message unasked,
    /// so that an open list of requests can follow; one who became a friend sees the other come online.
    /// </summary>
    private void AddFriend(Visitor visitor, ulong otherId)
    {
        if (online.GetValueOrDefault(otherId) is { } asked && players.Store.Transact(() => players.Store.IsAsking(visitor.UserId, otherId)))
        {
            asked.Send(new NG_FRIEND_ADD_ACK());
        }

        RefreshPresence(visitor, new NG_FRIEND_ADD_ACK());
    }

    /// <summary>Answers, then brings both sides' view of who is online in line with the stored friendships.</summary>
    private void RefreshPresence(Visitor visitor, BaseACK answer)
    {
        visitor.Send(answer);
        var friendIds = players.Store.Transact(() => players.Store.FriendIdsOf(visitor.UserId));
        var friends = friendIds.Select(online.GetValueOrDefault).OfType<Visitor>().ToList();
        foreach (var former in visitor.FriendsInSight.Except(friends).ToList())
        {
            LoseSight(visitor, former);
            LoseSight(former, visitor);
        }

        Introduce(visitor, friends);
        friends.ForEach(friend => Introduce(friend, [visitor]));
    }

    private void SendRecords(Visitor visitor, NG_FRIEND_BATTLE_RECORD_REQ request) => visitor.Send(new NG_FRIEND_BATTLE_RECORD_ACK
    {
        BattleRecordList = players.Store.Transact(() =>
            request.TargetList.Take(MostRecords).Select(other => players.Store.RecordAgainst(visitor.UserId, other)).ToList()),
    });
}
