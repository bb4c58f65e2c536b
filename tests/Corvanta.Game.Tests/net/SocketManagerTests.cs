/*
 * Plays the server for the socket manager over real loopback sockets, covering requests,
 * callbacks, reconnects and the lobby login. Lobby and game slots both connect to the one
 * listener, and Accept keeps the newest connection in client, which Expect and ExpectLogin read. A
 * small web server hands out login tickets and can be held back through ticketHandedOut. The
 * manager works only while the game loop is stepped, so each wait goes through RunUntil. Callbacks
 * add words to heard, whose order the tests compare.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using KDM.CSPacket.Auth;
using KDM.Shared;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;

namespace Corvanta.Game.Tests;

/// <summary>The manager on real sockets, with the test as the server, and a web server that hands out login tickets.</summary>
public sealed class SocketManagerTests : IDisposable
{
    private const SocketServerType Lobby = SocketServerType.Lobby;
    private const SocketServerType Game = SocketServerType.Game;

    private const string Ticket = "one-use ticket";

    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly WebApplication web;
    private readonly List<string> heard = [];
    private readonly Socket_Manager manager;
    private Socket? client;
    /// <summary>
    /// The web server's threads read this while a test may replace it, hence volatile.
    /// </summary>
    private volatile TaskCompletionSource ticketHandedOut = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private volatile int ticketsAsked;

    public SocketManagerTests()
    {
        GameLoop.Reset();
        // Tickets are handed out at once by default; a test that wants to hold them back puts in a
        // new source before connecting.
        ticketHandedOut.SetResult();
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions());
        builder.WebHost.UseKestrelCore().UseUrls("http://127.0.0.1:0");
        web = builder.Build();
        web.Run(async context =>
        {
            // Counted before the wait, so a test can see that a ticket was asked for while it is
            // still held back.
            Interlocked.Increment(ref ticketsAsked);
            await ticketHandedOut.Task;
            // Any path but that of the ticket request gets an empty ticket, so a wrong path shows
            // up in the login.
            bool isTicket = context.Request.Path == $"/{CommandHelper.GetApiPath(typeof(SocketTicket.Request))}";
            await context.Response.WriteAsync(WebPayload.Encode(new SocketTicket.Response { Ticket = isTicket ? Ticket : "" }));
        });
        web.StartAsync().Wait();
        // The addresses are read after each server has started, because both use a port chosen by
        // the system.
        Network_Manager.inst.ServerAddress = web.Urls.Single();
        server.Start();
        int port = ((IPEndPoint)server.LocalEndpoint).Port;
        manager = Socket_Manager.inst;
        manager.Initialize();
        manager.SetSocketConnectData("127.0.0.1", port);
        manager.GameServerIpPortSave("127.0.0.1", port, 1, 1, 1);
    }

    public void Dispose()
    {
        // The loop is reset before the sockets close, so the manager does not react to their loss.
        GameLoop.Reset();
        client?.Dispose();
        server.Dispose();
        ((IDisposable)web).Dispose();
    }

    [Theory]
    [InlineData(0, "success listener")]
    [InlineData(1, "error listener")]
    [InlineData(10012, "listener")]
    public void ARequestWaitsAloneUntilAnyAnswer(int result, string expected)
    {
        ConnectGame();
        manager.AddMsgListener(PROTOCOL.NG_USERLIST_ACK, Listen);
        // The same listener is added twice but must be heard once.
        manager.AddMsgListener(PROTOCOL.NG_USERLIST_ACK, Listen);
        Send(Game, PROTOCOL.NG_USERLIST_REQ);
        // A request that is still waiting for its answer is not sent again, so the server sees one
        // of these and then the heartbeat.
        Send(Game, PROTOCOL.NG_USERLIST_REQ);
        Send(Game, PROTOCOL.NG_HEARTBEAT_REQ);
        Expect(PROTOCOL.NG_USERLIST_REQ, PROTOCOL.NG_HEARTBEAT_REQ);

        client!.Send(new BaseACK(PROTOCOL.NG_USERLIST_ACK) { Result = result }.ToBytes());
        RunUntil(() => heard.Contains("listener"));
        Assert.Equal(expected, string.Join(' ', heard));
        // The answer, whatever its result, has freed the request, so it goes out again.
        Send(Game, PROTOCOL.NG_USERLIST_REQ);
        Expect(PROTOCOL.NG_USERLIST_REQ);
    }

    [Fact]
    public void AnErrorCallbackCanRepeatItsRequest()
    {
        ConnectGame();
        // The repeat goes out only if the request is freed before its error callback runs;
        // otherwise it would count as still waiting and be held back.
        manager.SocketPacketSend(Game, PROTOCOL.NG_ENTER_REQ, new BaseREQ(), null, _ => Send(Game, PROTOCOL.NG_ENTER_REQ));
        Expect(PROTOCOL.NG_ENTER_REQ);
        client!.Send(new BaseACK(PROTOCOL.NG_ENTER_ACK) { Result = 1 }.ToBytes());
        Expect(PROTOCOL.NG_ENTER_REQ);
        client.Send(new BaseACK(PROTOCOL.NG_ENTER_ACK).ToBytes());
        RunUntil(() => heard is ["success"]);
    }

    [Fact]
    public void AfterDropsTheLobbyLogsInAgainAndRepeatsAllButPartyRequests()
    {
        manager.connect();
        Accept();
        Expect(PROTOCOL.NG_CONNECT_REQ);
        Send(Lobby, PROTOCOL.NG_FRIEND_ADD_REQ);
        Send(Lobby, PROTOCOL.NG_PARTY_INVITE_REQ);
        // An ordinary send holds back this repeat while the first is unanswered, but
        // SendPartyRequest lets both of its equal requests through.
        Send(Lobby, PROTOCOL.NG_PARTY_INVITE_REQ);
        manager.SendPartyRequest(new BaseREQ(PROTOCOL.NG_PARTY_LEAVE_REQ));
        manager.SendPartyRequest(new BaseREQ(PROTOCOL.NG_PARTY_LEAVE_REQ));
        Expect(PROTOCOL.NG_FRIEND_ADD_REQ, PROTOCOL.NG_PARTY_INVITE_REQ, PROTOCOL.NG_PARTY_LEAVE_REQ, PROTOCOL.NG_PARTY_LEAVE_REQ);

        // The first login was never answered.
        client!.Dispose();
        Accept();
        Expect(PROTOCOL.NG_CONNECT_REQ);
        client.Send(new NG_CONNECT_ACK { NetPlayerID = 7 }.ToBytes());
        RunUntil(() => UserData_Manager.inst.GetMyUserData.NetPlayerID == 7);
        Send(Lobby, PROTOCOL.NG_HEARTBEAT_REQ);
        // The friend request is repeated after the login. The heartbeat follows it directly, which
        // proves that no party request was repeated in between.
        Expect(PROTOCOL.NG_FRIEND_ADD_REQ, PROTOCOL.NG_HEARTBEAT_REQ);
    }

    [Fact]
    public void TheLobbyLoginCarriesAFreshTicketAndNothingGoesOutBeforeIt()
    {
        Network_Manager.inst.UserAccessToken = "access token";
        ticketHandedOut = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        manager.connect();
        Accept();
        RunUntil(() => ticketsAsked == 1);
        Send(Lobby, PROTOCOL.NG_FRIEND_ADD_REQ);
        manager.SendPartyRequest(new BaseREQ(PROTOCOL.NG_PARTY_LEAVE_REQ));
        // A second of game time gives the manager the chance to send too early; the server's
        // socket must stay empty.
        float later = Clock.Time + 1;
        RunUntil(() => Clock.Time > later);
        Assert.Equal(0, client!.Available);

        ticketHandedOut.SetResult();
        Assert.Equal(Ticket, ExpectLogin());
        // What was asked for during the wait was kept, and goes out in its order once the login is
        // sent.
        Expect(PROTOCOL.NG_FRIEND_ADD_REQ, PROTOCOL.NG_PARTY_LEAVE_REQ);

        client.Dispose();
        Accept();
        Assert.Equal(Ticket, ExpectLogin());
        // The second login asked for a ticket of its own instead of using the first again.
        Assert.Equal(2, ticketsAsked);
    }

    [Fact]
    public void ClosingTheGameSlotEndsItsReconnectsAndFreesItsRequests()
    {
        ConnectGame();
        Send(Game, PROTOCOL.NG_ENTER_REQ);
        manager.GameConnectionLost += () => heard.Add("lost");
        client!.Dispose();
        RunUntil(() => heard is ["lost"]);
        manager.SocketDisConnect(Game);
        // Twelve seconds of game time leave room for a reconnect, and none may reach the listener.
        float later = Clock.Time + 12;
        RunUntil(() => Clock.Time > later);
        Assert.False(server.Pending());

        ConnectGame();
        Send(Game, PROTOCOL.NG_ENTER_REQ);
        // The earlier request was never answered, so it gets through only because closing the slot
        // freed it.
        Expect(PROTOCOL.NG_ENTER_REQ);
    }

    /// <summary>
    /// Each pass moves the game's clock by 0.1 seconds but sleeps about a millisecond, so long game
    /// waits pass quickly. The limit of 30 seconds is real time and turns a hang into a failure.
    /// </summary>
    private static void RunUntil(Func<bool> condition)
    {
        for (var waiting = Stopwatch.StartNew(); !condition(); Thread.Sleep(1))
        {
            Assert.True(waiting.Elapsed < TimeSpan.FromSeconds(30), "Waited in vain.");
            GameLoop.Step(0.1f);
        }
    }

    private void Listen(CPacket packet) => heard.Add("listener");

    private void Send(SocketServerType slot, PROTOCOL id) =>
        manager.SocketPacketSend(slot, id, new BaseREQ(), _ => heard.Add("success"), _ => heard.Add("error"));

    private void ConnectGame()
    {
        manager.GameServerConnect();
        Accept();
        RunUntil(() => manager.GameServerConnected);
    }

    private void Accept()
    {
        // AcceptSocket blocks, and the manager connects only while the loop runs, so a connection
        // must be pending first.
        RunUntil(server.Pending);
        client = server.AcceptSocket();
    }

    /// <summary>Reads the lobby login that comes next, and gives what its token field holds.</summary>
    private string ExpectLogin()
    {
        // This stream does not own the socket, so disposing the reader leaves the connection open.
        using var reader = new BinaryReader(new NetworkStream(client!));
        RunUntil(() => client!.Available > 0);
        int size = reader.ReadUInt16();
        Assert.Equal(PROTOCOL.NG_CONNECT_REQ, (PROTOCOL)reader.ReadUInt16());
        byte[] body = reader.ReadBytes(size - 2 * sizeof(ushort));
        // The token follows a uint and a ushort, so it starts 6 bytes into the body, and it ends
        // at the first zero byte.
        byte[] token = body[(sizeof(uint) + sizeof(ushort))..];
        return Encoding.UTF8.GetString(token, 0, Array.IndexOf(token, (byte)0));
    }

    /// <summary>
    /// Reads one packet for each id, in exactly that order. A packet starts with its size and id,
    /// two bytes each, and the size counts the whole packet; reading the remaining size minus 4
    /// bytes leaves the stream at the next one.
    /// </summary>
    private void Expect(params PROTOCOL[] ids)
    {
        using var reader = new BinaryReader(new NetworkStream(client!));
        foreach (PROTOCOL id in ids)
        {
            RunUntil(() => client!.Available > 0);
            int size = reader.ReadUInt16();
            Assert.Equal(id, (PROTOCOL)reader.ReadUInt16());
            reader.ReadBytes(size - 2 * sizeof(ushort));
        }
    }
}
