/*
 * Tests friend requests on two paths: the web API, which takes a request and answers it, and the
 * lobby lines, on which players hear of it. Each test starts from players of its own and makes the
 * web request first, because a lobby message about a request that the server doesn't hold reaches
 * nobody but its sender. Listed reads the result back over the web: list 0 holds friends, list 2
 * the requests waiting for that player's answer.
 */
using static KDM.Shared.ApiResultCode;

namespace Corvanta.LocalServer.Tests;

/// <summary>What a friend request answers, a second one, one that crosses another, and who hears of it in the lobby.</summary>
public sealed class FriendRequestTests : ServerTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task ASecondRequestIsStillWaitingAndACrossingOneMakesFriends(bool crossesByName)
    {
        var (ann, bob) = (await NewPlayer(), await NewPlayer());
        var asked = await ann.Do<FriendRequest.Response>(new FriendRequest.Request { UserName = bob.Credentials.UserName });
        Assert.Equal((bob.Id, false), (asked.FriendUserID, asked.BecameFriends));
        // The repeat is tried by name and by user ID, since the same waiting request has to be
        // found whichever way it is named.
        Assert.Equal(FriendRequestAlready, await ann.Try(new FriendRequest.Request { UserName = bob.Credentials.UserName }));
        Assert.Equal(FriendRequestAlready, await ann.Try(new FriendRequestByUserID.Request { FriendUserID = bob.Id }));
        Assert.Equal([ann.Id], await Listed(bob, 2));

        // Bob sends no FriendAccept: his own request meets Ann's waiting one and counts as the
        // answer, so BecameFriends is true here where Ann's first request got false.
        bool becameFriends = crossesByName
            ? (await bob.Do<FriendRequest.Response>(new FriendRequest.Request { UserName = ann.Credentials.UserName })).BecameFriends
            : (await bob.Do<FriendRequestByUserID.Response>(new FriendRequestByUserID.Request { FriendUserID = ann.Id })).BecameFriends;

        Assert.True(becameFriends);
        Assert.Equal([bob.Id], await Listed(ann, 0));
        Assert.Equal([ann.Id], await Listed(bob, 0));
        Assert.Empty(await Listed(ann, 2));
        Assert.Empty(await Listed(bob, 2));
        Assert.Equal(FriendAlready, await ann.Try(new FriendRequestByUserID.Request { FriendUserID = bob.Id }));
        Assert.Equal(FriendAlready, await bob.Try(new FriendAccept.Request { FriendUserID = ann.Id }));
    }

    [Fact]
    public async Task OnlyAPlayerWhoIsAskedHearsOfItInTheLobby()
    {
        var (ann, bob, cat) = (await NewPlayer(), await NewPlayer(), await NewPlayer());
        var (annLine, bobLine, catLine) = (await Visit(ann), await Visit(bob), await Visit(cat));
        await ann.Do(new FriendRequestByUserID.Request { FriendUserID = bob.Id });

        annLine.Send(new NG_FRIEND_ADD_REQ { UserID = bob.Id });
        await bobLine.Expect<NG_FRIEND_ADD_ACK>();
        await annLine.Expect<NG_FRIEND_ADD_ACK>();

        // Nobody is told of a request that isn't there.
        catLine.Send(new NG_FRIEND_ADD_REQ { UserID = bob.Id });
        // Direction matters: Ann has asked Bob but Bob hasn't asked Ann, so his message must not
        // reach her.
        bobLine.Send(new NG_FRIEND_ADD_REQ { UserID = ann.Id });
        await catLine.Expect<NG_FRIEND_ADD_ACK>();
        await bobLine.Expect<NG_FRIEND_ADD_ACK>();
        // Both senders have their ACK by now, so the server has answered their messages before the
        // silence is checked.
        await Task.WhenAll(annLine.ExpectQuietLobby(), bobLine.ExpectQuietLobby());

        // The answer that makes them friends shows each to the other as online, and nothing more.
        await bob.Do(new FriendRequestByUserID.Request { FriendUserID = ann.Id });
        bobLine.Send(new NG_FRIEND_ADD_REQ { UserID = ann.Id });
        await bobLine.Expect<NG_FRIEND_ADD_ACK>();
        Assert.Equal([ann.Id], (await bobLine.Expect<NG_FRIEND_ONLINE_ACK>()).FriendList);
        Assert.Equal([bob.Id], (await annLine.Expect<NG_FRIEND_ONLINE_ACK>()).FriendList);
        await Task.WhenAll(annLine.ExpectQuietLobby(), bobLine.ExpectQuietLobby(), catLine.ExpectQuietLobby());
    }

    /// <summary>
    /// The IDs stay in the server's order and none is dropped, so comparing with a single ID also
    /// rules out extra entries.
    /// </summary>
    private static async Task<List<ulong>> Listed(WebPlayer player, sbyte list) =>
        (await player.Do<FriendSelect.Response>(new FriendSelect.Request { RequestType = list })).FriendList.ConvertAll(user => user.UserID);
}
