/*
 * Starts a local server on reserved ports and a temporary data folder for each test, and carries
 * the steps that tests share. NewPlayer signs up over HTTP and may then edit the stored account.
 * Visit logs that player in to the lobby, Match takes players from the lobby to their rooms, and
 * PlayDuel builds on Match to finish one battle. All connections are made through Dial, which
 * records them for Dispose. Time moves only through the manual clock, so a step that waits for the
 * server's timers must call Time.Pass.
 */
using System.Collections.Concurrent;
using System.Net;
using Corvanta.Piloting;

namespace Corvanta.LocalServer.Tests;

/// <summary>Gives each test a server of its own on a manual clock, and fails it on any fault that the server reports.</summary>
public abstract class ServerTest : IDisposable
{
    private protected static readonly Rules Rules = new(TableSet.Load(Path.Combine(AppContext.BaseDirectory, "content")));

    /// <summary>
    /// A concurrent queue, since the server may report from threads other than the test's.
    /// </summary>
    private readonly ConcurrentQueue<string> faults = [];
    private readonly List<Line> lines = [];
    private readonly ReservedPorts ports = new(3);

    protected ServerTest()
    {
        Options = new ServerOptions { DataFolder = Directory.CreateTempSubdirectory("corvanta").FullName, Time = Time, Seed = 1 };
        Options = Options with { ReportFault = faults.Enqueue, Port = ports[0], FirstServicePorts = (ports[1], ports[2]) };
        Server = LocalServerHost.Start(Options);
    }

    private protected ManualTime Time { get; } = new();

    private protected ServerOptions Options { get; }

    private protected LocalServerHost Server { get; set; }

    private protected DateTime Now => Options.Now;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        // The server stops before its connections, ports and folder are taken away. Faults are
        // checked last, so that those reported during shutdown count too and a failed check leaves
        // nothing behind.
        Server.Dispose();
        lines.ForEach(line => line.Dispose());
        ports.Dispose();
        Directory.Delete(Options.DataFolder, recursive: true);
        Assert.Empty(faults);
    }

    private protected static async Task Befriend(WebPlayer asking, WebPlayer asked)
    {
        // The request must come first: accepting one that is not pending is refused, and Do throws
        // on a refusal.
        await asking.Do(new FriendRequestByUserID.Request { FriendUserID = asked.Id });
        await asked.Do(new FriendAccept.Request { FriendUserID = asking.Id });
    }

    private protected async Task<WebPlayer> NewPlayer(Action<Account>? state = null)
    {
        var player = await WebPlayer.SignUp(Server.Address);
        if (state != null)
        {
            Edit(player, state);
        }

        return player;
    }

    private protected void Edit(WebPlayer player, Action<Account> change) => AccountFile.Edit(Options.DataFolder, player.Id, change);

    private protected Line Dial(string host, int port)
    {
        lines.Add(new Line(host, port));
        return lines[^1];
    }

    /// <summary>Dials from another address of the loopback network, as a second machine would.</summary>
    private protected Line Dial(IPAddress from, int port)
    {
        lines.Add(new Line(from, port));
        return lines[^1];
    }

    /// <summary>Logs in to the lobby; <paramref name="friendsOnline"/> are the lines of friends who must hear of it.</summary>
    private protected async Task<Line> Visit(WebPlayer player, params Line[] friendsOnline)
    {
        var lobby = Dial(player.Session.SocketServer, player.Session.Port);
        lobby.Send(new NG_CONNECT_REQ { UserID = player.Id, AccessToken = await player.Ticket() });
        await lobby.Expect<NG_CONNECT_ACK>();
        // The lobby's messages are expected in a fixed order: the login's answer, then the friends
        // online, then the announcement. A player without friends online gets no friend message,
        // so none is awaited.
        if (friendsOnline.Length > 0)
        {
            Assert.Equal(friendsOnline.Length, (await lobby.Expect<NG_FRIEND_ONLINE_ACK>()).FriendList.Count);
        }

        foreach (var friend in friendsOnline)
        {
            Assert.Equal([player.Id], (await friend.Expect<NG_FRIEND_ONLINE_ACK>()).FriendList);
        }

        var announcement = await lobby.Expect<NG_ANNOUNCEMENT_NOTICE>();
        // Now is read from the manual clock, so the announcement must be timed by that clock and
        // not by the machine's.
        Assert.InRange(Now, announcement.AnnouncementInfosList[0].ShowStartTime, announcement.AnnouncementInfosList[0].EndTime);
        return lobby;
    }

    /// <summary>Lets the players search for a battle of the mode, and waits out the time for filling empty seats.</summary>
    private protected async Task<Fighter[]> Match(eGameVsMode mode, params WebPlayer[] players)
    {
        var map = Rules.BattleMaps.First(map => map.MatchType == (int)mode);
        var lobbies = new List<Line>();
        foreach (var player in players)
        {
            // The map chosen here decides the battle. The search below sends the same mode and map
            // number for every mode, and the ticket is later checked against this map.
            await player.Do(new MapSelect.Request { MapID = map.Index });
            lobbies.Add(await Visit(player));
            lobbies[^1].Send(new NG_SEARCHGAME_PVP_REQ { GameMode = 1, MapNumber = 1 });
            // Each player but the one who takes the last seat must hear nothing yet. On a map of
            // two seats, the first lobby stays quiet and the second may already hold a ticket.
            await (lobbies.Count < Rules.SeatsOf(map) ? lobbies[^1].ExpectQuietLobby() : Task.CompletedTask);
        }

        // With seats left over, the clock moves by the fill delay, so callers' own timers come
        // nearer by that much too. A full map needs no wait.
        Time.Pass(players.Length < Rules.SeatsOf(map) ? Options.SeatFillDelay : TimeSpan.Zero);
        var fighters = new List<Fighter>();
        foreach (var (player, lobby) in players.Zip(lobbies))
        {
            fighters.Add(await FindRoom(player, lobby));
            Assert.Equal((map.Index, (int)mode), (fighters[^1].Ticket.MapNumber, fighters[^1].Ticket.GameMode));
        }

        return [.. fighters];
    }

    private protected async Task<Fighter> FindRoom(WebPlayer player, Line lobby)
    {
        var ticket = await lobby.Expect<NG_SEARCHGAME_PVP_ACK>();
        // The ticket names the game server's address, so the new connection goes where the lobby
        // sent the player.
        return new Fighter(player, ticket, Dial(ticket.GameServerIP, ticket.GameServerPort));
    }

    /// <summary>Plays a duel against a computer player to the given end.</summary>
    private protected async Task<NG_GAME_END_ACK> PlayDuel(WebPlayer player, Outcome outcome)
    {
        var fighters = await Match(eGameVsMode.OneVsOne, player);
        await Fighter.Start(fighters);
        return await fighters[0].End(outcome);
    }
}
