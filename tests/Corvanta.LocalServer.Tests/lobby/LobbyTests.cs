/*
 * Talks to the lobby server over its socket and checks who may log in, what friends are told of
 * each other and how a search becomes a match. Most tests get a logged-in connection from Visit;
 * those about the login dial and send the token themselves. ExpectQuietLobby shows that a
 * connection is still open and has been sent nothing more, and Time.Pass brings on the time
 * limits.
 */
using static KDMNet.ePACKET_RESULT;

namespace Corvanta.LocalServer.Tests;

/// <summary>The lobby server's logins, presence and matchmaking.</summary>
public sealed class LobbyTests : ServerTest
{
    /// <summary>
    /// Two days pass for both connections, but only the one that never logged in is closed. The
    /// idle one lasts until its player logs in anew, and its next message then ends it.
    /// </summary>
    [Fact]
    public async Task OnlyAPlayersOwnTokenLogsInAndOnlyThenMayAClientStayIdle()
    {
        var (player, other) = (await NewPlayer(), await NewPlayer());
        var idle = await Visit(player);
        var impostor = Dial(player.Session.SocketServer, player.Session.Port);

        impostor.Send(new NG_CONNECT_REQ { UserID = player.Id, AccessToken = await other.Ticket() });
        await impostor.Expect<NG_CONNECT_ACK>(CR_INVALID_ACCOUNT);
        Time.Pass(TimeSpan.FromDays(2));

        await impostor.ExpectHangUp();
        await idle.ExpectQuietLobby();
        await player.LogIn();
        idle.Send(new NG_SEARCHGAME_PVP_REQ());
        await idle.ExpectHangUp();
    }

    [Fact]
    public async Task ALoginTicketIsGoodOnceForSecondsAndOnlyForTheSessionThatAskedForIt()
    {
        var player = await NewPlayer();
        string stale = await player.Ticket();
        Time.Pass(SocketTickets.Lifetime + TimeSpan.FromSeconds(1));
        string used = await player.Ticket();
        await LogIn(used, CR_SUCCESS);
        string ofReplacedSession = await player.Ticket();
        await player.LogIn();

        // One token for each reason to refuse: already used, expired, asked for by a session since
        // replaced, and a session's access token that is no ticket at all. A fresh ticket works
        // afterwards, so the refusals don't lock the player out.
        foreach (string token in new[] { used, stale, ofReplacedSession, player.Session.AccessToken })
        {
            await LogIn(token, CR_INVALID_ACCOUNT);
        }

        await LogIn(await player.Ticket(), CR_SUCCESS);

        async Task LogIn(string token, ePACKET_RESULT result)
        {
            var line = Dial(player.Session.SocketServer, player.Session.Port);
            line.Send(new NG_CONNECT_REQ { UserID = player.Id, AccessToken = token });
            await line.Expect<NG_CONNECT_ACK>(result);
        }
    }

    [Theory]
    [InlineData("0104 E12E 00000000")] // too long
    [InlineData("0400 E12E 00000000")] // shorter than its header
    [InlineData("0800 3930 00000000")] // an unknown id
    [InlineData("0A00 D832 00000000 FF7F")] // a list that isn't there
    public async Task ABrokenMessageCostsOnlyItsSenderTheConnection(string hex)
    {
        var (sender, bystander) = (await Visit(await NewPlayer()), await Visit(await NewPlayer()));

        sender.SendBytes(Convert.FromHexString(hex.Replace(" ", "")));

        await sender.ExpectHangUp();
        await bystander.ExpectQuietLobby();
    }

    /// <summary>
    /// Asking to add a friend is confirmed either way, but the online notices go out only once the
    /// friendship is stored.
    /// </summary>
    [Fact]
    public async Task PresenceFollowsTheStoredFriendshipAndIsNeverToldTwice()
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var (annLine, bobLine) = (await Visit(ann), await Visit(bob));
        var added = new NG_FRIEND_ADD_REQ { UserID = bob.Id };
        annLine.Send(added);
        await annLine.Expect<NG_FRIEND_ADD_ACK>();
        await annLine.ExpectQuietLobby();

        await Befriend(bob, ann);
        // Sent twice on purpose: the first brings both sides an online notice, the second only its
        // confirmation.
        annLine.Send(added, added);
        await annLine.Expect<NG_FRIEND_ADD_ACK>();
        Assert.Equal([bob.Id], (await annLine.Expect<NG_FRIEND_ONLINE_ACK>()).FriendList);
        await annLine.Expect<NG_FRIEND_ADD_ACK>();
        Assert.Equal([ann.Id], (await bobLine.Expect<NG_FRIEND_ONLINE_ACK>()).FriendList);
        await bobLine.ExpectQuietLobby();

        bobLine.Dispose();
        Assert.Equal(bob.Id, (await annLine.Expect<NG_FRIEND_OFFLINE_ACK>()).UserID);
    }

    [Fact]
    public async Task ACancelledSearchFindsNothingAndALateCancelIsTurnedDown()
    {
        var lobby = await Visit(await NewPlayer());
        lobby.Send(new NG_SEARCHGAME_PVP_REQ(), new NG_SEARCHGAME_CANCEL_REQ());
        await lobby.Expect<NG_SEARCHGAME_CANCEL_ACK>();
        Time.Pass(Options.SeatFillDelay);
        await lobby.ExpectQuietLobby();

        // A second search while one is running adds nothing: a single match is found after the
        // delay. By the time the cancel is sent the match is made, so it is refused.
        lobby.Send(new NG_SEARCHGAME_PVP_REQ(), new NG_SEARCHGAME_PVP_REQ());
        await lobby.ExpectQuietLobby();
        Time.Pass(Options.SeatFillDelay);
        lobby.Send(new NG_SEARCHGAME_CANCEL_REQ());

        await lobby.Expect<NG_SEARCHGAME_PVP_ACK>();
        await lobby.Expect<NG_SEARCHGAME_CANCEL_ACK>(SR_CONDITION);
    }

    /// <summary>
    /// The player takes the first seat and computer players the rest, each with three different
    /// heroes. Their tier follows the medals of the player's heroes: 0 gives tier 1, 90 tier 3 and
    /// 5000 tier 5.
    /// </summary>
    [Theory]
    [InlineData(eGameVsMode.OneVsOne, 0, 1, "0 1")]
    [InlineData(eGameVsMode.TwoVsTwo, 90, 3, "0 1 0 1")]
    [InlineData(eGameVsMode.OneVsOneVsOne, 5000, 5, "0 1 2")]
    public async Task ComputerPlayersOfFittingStrengthFillTheSeats(eGameVsMode mode, int medals, int tier, string teams)
    {
        var fighters = await Match(mode, await NewPlayer(account => account.Heroes.ForEach(hero => hero.Medals = medals)));
        await Fighter.Start(fighters);

        var seats = fighters[0].Seats;
        Assert.Equal(teams, string.Join(' ', seats.Select(seat => seat.TeamID)));
        Assert.Equal((fighters[0].Id, 0), (seats[0].ID, seats[0].IsAI));
        Assert.All(seats[1..], bot => Assert.Equal((1, 3), (bot.IsAI, bot.CharacterInfoList.DistinctBy(hero => hero.CharacterID).Count())));
        Assert.All(seats[1..].SelectMany(bot => bot.CharacterInfoList), hero =>
        {
            // A computer player's hero carries the key of its BotList row as its DBID, which lets
            // the test look up the tier it was drawn from.
            var row = Rules.Table<BotList>()[(int)hero.DBID];
            Assert.Equal((tier, hero.CharacterID, 1), (row.Tier, row.CharIndex, hero.PowerLevel));
        });
    }
}
