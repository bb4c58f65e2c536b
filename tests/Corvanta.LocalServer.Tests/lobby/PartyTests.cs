/*
 * Plays two befriended players, ann and bob, through the lobby's party messages: inviting,
 * answering, readying, a friendly battle, meeting again, kicking and leaving. Each test starts
 * from the two open lobby lines that InitializeAsync sets up, and FormParty, through InviteBob,
 * brings them into a party. Expect reads the next message on its line and fails if it is of
 * another type or result, so the order of the expectations on a line is the order in which the
 * server must have sent them.
 */
using static KDMNet.ePACKET_RESULT;

namespace Corvanta.LocalServer.Tests;

/// <summary>Forming, playing in and breaking up a party.</summary>
public sealed class PartyTests : ServerTest, IAsyncLifetime
{
    private WebPlayer ann = null!;
    private WebPlayer bob = null!;
    private Line annLine = null!;
    private Line bobLine = null!;

    public async Task InitializeAsync()
    {
        (ann, bob) = (await NewPlayer(), await NewPlayer());
        // Needed before any invitation, since one to a player who is no friend is answered with
        // PIR_NO_FRIEND.
        await Befriend(ann, bob);
        annLine = await Visit(ann);
        bobLine = await Visit(bob, annLine);
    }

    public Task DisposeAsync() => Task.CompletedTask;

    [Fact]
    public async Task APartyPlaysAFriendlyGameThatPaysNothingAndMeetsAgain()
    {
        await FormParty();
        annLine.Send(new NG_PARTY_READY_BATTLE_REQ { isReady = 1 });
        await BothExpect<NG_PARTY_READY_BATTLE_NOTICE>(notice => Assert.Equal((ann.Id, 1), (notice.UserID, notice.isReady)));
        bobLine.Send(new NG_PARTY_READY_BATTLE_REQ { isReady = 1 });
        await BothExpect<NG_PARTY_READY_BATTLE_NOTICE>(notice => Assert.Equal(bob.Id, notice.UserID));
        await BothExpect<NG_PARTY_START_BATTLE_NOTICE>(notice => Assert.Equal(ann.Id, notice.HostID));
        var (host, guest) = (await FindRoom(ann, annLine), await FindRoom(bob, bobLine));
        Assert.Equal((byte)eGameMode.GM_1vs1_Friendly, guest.Ticket.GameMode);

        await Fighter.Start(host, guest);
        var result = await host.End(Outcome.Win);
        await guest.End(Outcome.Loss);
        // Both requests go out in one write on one line, so the answers are read below in the same
        // order: member list, then record.
        bobLine.Send(new NG_PARTY_AGAIN_REQ(), new NG_FRIEND_BATTLE_RECORD_REQ { TargetList = [ann.Id] });

        Assert.Equal((0, 0), (result.RewardSilverToken, (await ann.Load()).Player.CurrentMedal));
        var members = (await bobLine.Expect<NG_PARTY_MEMBER_LIST_NOTICE>()).MemberList;
        // Both were ready before the battle, and the party that meets again has them at 0.
        Assert.Equal([(ann.Id, 0), (bob.Id, 0)], members.Select(member => (member.UserID, (int)member.isReady)));
        var record = (await bobLine.Expect<NG_FRIEND_BATTLE_RECORD_ACK>()).BattleRecordList.Single();
        // Counted from the asker's side: bob lost to ann once, which gives 0 wins, 1 loss and 0
        // draws.
        Assert.Equal((0, 1, 0), (record.WinCount, record.LoseCount, record.DrawCount));
        await annLine.ExpectQuietLobby();
    }

    [Fact]
    public async Task AnInvitationThatComesToNothingSaysWhy()
    {
        var (stranger, absent) = (await NewPlayer(), await NewPlayer());
        await Befriend(ann, absent);
        annLine.Send(Invitation(stranger), Invitation(absent));
        await annLine.Expect<NG_PARTY_INVITE_ACK>(PIR_NO_FRIEND);
        await annLine.Expect<NG_PARTY_INVITE_ACK>(PIR_OFFLINE);

        bobLine.Send(new NG_PARTY_RESPONSE_REQ { PartyID = await InviteBob(), isAnswer = (int)PIR_REFUSE });
        Assert.Equal(bob.Id, (await annLine.Expect<NG_PARTY_INVITE_ACK>(PIR_REFUSE)).TargetUserID);

        uint party = await InviteBob();
        annLine.Send(new NG_PARTY_LEAVE_REQ());
        // Bob answers on another connection, so this round trip makes sure the leave has been
        // handled before his answer is sent.
        await annLine.ExpectQuietLobby();
        // Leaving isAnswer at its default accepts, as in FormParty, so the failure comes from the
        // party being gone and not from a refusal.
        bobLine.Send(new NG_PARTY_RESPONSE_REQ { PartyID = party });
        Assert.Equal((int)PIR_INVALID_PARTY, (await bobLine.Expect<NG_PARTY_RESPONSE_FAIL_ACK>()).FailReason);

        await InviteBob();
        bobLine.Dispose();
        await annLine.Expect<NG_PARTY_INVITE_ACK>(PIR_OFFLINE);
    }

    [Fact]
    public async Task OnlyTheHostKicksAndABrokenPartyCanBeFormedAnew()
    {
        await FormParty();
        bobLine.Send(new NG_PARTY_KICK_OUT_REQ { UserID = ann.Id });
        await bobLine.Expect<NG_PARTY_KICK_OUT_NOTICE>(PBSR_NOT_HOST);
        annLine.Send(new NG_PARTY_KICK_OUT_REQ { UserID = bob.Id });
        await BothExpect<NG_PARTY_KICK_OUT_NOTICE>(notice => Assert.Equal(bob.Id, notice.UserID));

        // Passes only if the kick left nothing behind: the list must again name ann as host and
        // count exactly 2 members.
        await FormParty();
        annLine.Dispose();

        Assert.Equal(ann.Id, (await bobLine.Expect<NG_PARTY_LEAVE_NOTICE>()).UserID);
    }

    /// <summary>
    /// The forged inviter name is there to be ignored: InviteBob checks that bob is shown the name
    /// of ann's account instead.
    /// </summary>
    private static NG_PARTY_INVITE_REQ Invitation(WebPlayer guest) =>
        new() { TargetUserID = guest.Id, GameMode = (byte)eGameMode.GM_1vs1_Friendly, InviterInfo = { Name = "Forged" } };

    private async Task<uint> InviteBob()
    {
        annLine.Send(Invitation(bob));
        var invitation = await bobLine.Expect<NG_PARTY_RESPONSE_ACK>();
        Assert.Equal(ann.Credentials.UserName, invitation.InviterInfo.Name);
        return invitation.PartyID;
    }

    private async Task FormParty()
    {
        bobLine.Send(new NG_PARTY_RESPONSE_REQ { PartyID = await InviteBob() });
        await annLine.Expect<NG_PARTY_INVITE_ACK>();
        await bobLine.Expect<NG_PARTY_ENTER_SUCCESS_ACK>();
        await BothExpect<NG_PARTY_MEMBER_LIST_NOTICE>(list => Assert.Equal((ann.Id, 2), (list.HostID, list.MemberList.Count)));
    }

    private async Task BothExpect<T>(Action<T> check)
        where T : BaseACK, new()
    {
        check(await annLine.Expect<T>());
        check(await bobLine.Expect<T>());
    }
}
