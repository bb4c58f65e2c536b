using System.Net;
using static KDMNet.ePACKET_RESULT;

namespace Corvanta.LocalServer.Tests;

/// <summary>Connections to the lobby and game servers before they have logged in.</summary>
public sealed class NewcomerTests : ServerTest
{
    [Theory]
    [InlineData("lobby", 9.9, true)]
    [InlineData("lobby", 10, false)]
    [InlineData("game", 9.9, true)]
    [InlineData("game", 10, false)]
    public async Task AConnectionHasTenSecondsToLogIn(string service, double seconds, bool isOpen)
    {
        int port = service == "lobby" ? Server.LobbyPort : Server.GamePort;
        var line = Dial("127.0.0.1", port);

        // Connections are taken in turn, so an answer on a later one shows that the server has taken the first.
        await Refuse(Dial("127.0.0.1", port), service);
        Time.Pass(TimeSpan.FromSeconds(seconds));

        await (isOpen ? Refuse(line, service) : line.ExpectHangUp());
    }

    [Fact]
    public async Task NewcomersFindTheDoorShutWhenTooManyWaitFromTheirAddressOrFromAll()
    {
        Server.Dispose();
        Server = LocalServerHost.Start(Options with { Port = Server.Port, Limits = new(Connections: 5, 3, 2, WebConnections: 100) });
        var (one, two, three) = (IPAddress.Parse("127.0.0.1"), IPAddress.Parse("127.0.0.2"), IPAddress.Parse("127.0.0.3"));
        var players = await Task.WhenAll(Enumerable.Range(0, 4).Select(_ => NewPlayer()));

        var waiting = Dial(one, Server.LobbyPort);
        await Refuse(Dial(one, Server.LobbyPort), "lobby");
        await Dial(one, Server.LobbyPort).ExpectHangUp();
        await Refuse(Dial(two, Server.LobbyPort), "lobby");
        await Dial(three, Server.LobbyPort).ExpectHangUp();

        // A login gives up the newcomer's place, but not the connection's.
        await LogIn(waiting, players[0]);
        await LogIn(Dial(three, Server.LobbyPort), players[1]);
        await LogIn(Dial(three, Server.LobbyPort), players[2]);
        await Dial(two, Server.LobbyPort).ExpectHangUp();
    }

    [Fact]
    public async Task ALoginAgainThatFailsHangsUpRatherThanHoldTheConnectionUncounted()
    {
        var player = await NewPlayer();
        var lobby = await Visit(player);

        lobby.Send(new NG_CONNECT_REQ { UserID = player.Id, AccessToken = "a guess" });
        await lobby.Expect<NG_CONNECT_ACK>(CR_INVALID_ACCOUNT);

        await lobby.ExpectHangUp();
    }

    private static async Task LogIn(Line line, WebPlayer player)
    {
        line.Send(new NG_CONNECT_REQ { UserID = player.Id, AccessToken = await player.Ticket() });
        await line.Expect<NG_CONNECT_ACK>();
    }

    /// <summary>A login that fails: the lobby keeps the connection for another try, the game server hangs up.</summary>
    private static Task Refuse(Line line, string service)
    {
        if (service == "lobby")
        {
            line.Send(new NG_CONNECT_REQ { UserID = 1, AccessToken = "a guess" });
            return line.Expect<NG_CONNECT_ACK>(CR_INVALID_ACCOUNT);
        }

        line.Send(new NG_ENTER_REQ { UserID = 1, AccessToken = "a guess" });
        return line.Expect<NG_ENTER_ACK>(ER_ACCOUNT);
    }
}
