/*
 * Plays battles over the game server's socket with two test clients and checks what the room
 * answers. A test gets its clients from Pair, which matches two new players and takes them through
 * the join, unless the test asks to send the join's messages itself. In a turn a client sends
 * Shoot or Watch for a player it plays, waits for the action, reports its heroes and waits for the
 * positions that the room settled on. ExpectQuietRoom marks the points where the room must still
 * hold its answer back, and Time.Pass moves the clock that the room's patience is measured by.
 */
using static KDMNet.ePACKET_RESULT;

namespace Corvanta.LocalServer.Tests;

/// <summary>The game server's rooms, from the join to the result.</summary>
public sealed class BattleTests : ServerTest
{
    /// <summary>
    /// The TurnEndType expected when a turn ends without a playable shot: the owner left, fell
    /// silent or sent a shot the room can't use.
    /// </summary>
    private const byte TimeOut = 2;

    /// <summary>
    /// The longest turn of all the maps is added, so that the wait is long enough whichever map the
    /// room plays on.
    /// </summary>
    private TimeSpan LongSilence => Options.Patience + TimeSpan.FromSeconds(Rules.BattleMaps.Max(map => map.TurnTime));

    /// <summary>
    /// Each step is first asked for by the guest alone, which must get nothing, and then made
    /// possible by the host: the player list needs both to have entered, the layout needs the
    /// host's data, and the start needs both to have loaded.
    /// </summary>
    [Fact]
    public async Task EachStepOfTheJoinWaitsForEveryoneItNeeds()
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOne, start: false);
        await guest.Enter();
        guest.Line.Send(new NG_USERLIST_REQ());
        await guest.Line.ExpectQuietRoom();
        await host.Enter();
        Assert.Equal(host.Id, (await guest.Line.Expect<NG_USERLIST_ACK>()).HostID);

        // The guest offers a layout of its own with drop 1. The answer that it gets later holds
        // only the host's drop 5, so a layout from a client that isn't host is not used.
        guest.Line.Send(new NG_HOSTDATA_REQ { MapDropDataList = [new() { DropID = 1 }] });
        await guest.Line.ExpectQuietRoom();
        host.Line.Send(new NG_USERLIST_REQ(), new NG_HOSTDATA_REQ { MapDropDataList = [new() { DropID = 5 }] });
        var layout = await guest.Line.Expect<NG_HOSTDATA_ACK>();
        Assert.Equal([host.Id, guest.Id], layout.PlayerTurnList);
        Assert.Equal(5, layout.MapDropDataList.Single().DropID);

        guest.Line.Send(new NG_GAMELOAD_COMPLETE_REQ());
        await guest.Line.ExpectQuietRoom();
        host.Line.Send(new NG_GAMELOAD_COMPLETE_REQ());
        await guest.Line.Expect<NG_GAMELOAD_COMPLETE_ACK>();
    }

    /// <summary>
    /// The first three refusals leave the seat free, or the guest's own entry after them would
    /// fail. The last sends an unchanged request and is refused only because the seat is taken by
    /// then.
    /// </summary>
    [Fact]
    public async Task ASeatTakesItsOwnPlayerWithThePasswordOnce()
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOne, start: false);
        await Refused(request => request.GameRoomPW++, ER_INVALID_ROOM);
        await Refused(request => request.UserID = host.Player.Id, ER_ACCOUNT);
        await Refused(request => request.NetPlayerID = host.Id, ER_NOTFOUND_PLAYERDATA);
        await guest.Enter();
        await Refused(_ => { }, ER_NOTFOUND_PLAYERDATA);

        // Each attempt dials a connection of its own, because a refused one is hung up on. The
        // request is valid until forge spoils it, so the expected result can be put down to that
        // one change.
        async Task Refused(Action<NG_ENTER_REQ> forge, ePACKET_RESULT result)
        {
            var (line, request) = (Dial(guest.Ticket.GameServerIP, guest.Ticket.GameServerPort), await guest.EnterRequest());
            forge(request);
            line.Send(request);
            await line.Expect<NG_ENTER_ACK>(result);
            await line.ExpectHangUp();
        }
    }

    [Fact]
    public async Task AnEnteringTicketOpensNoSecondConnection()
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOne, start: false);
        var request = await guest.EnterRequest();
        guest.Line.Send(request);
        await guest.Line.Expect<NG_ENTER_ACK>();

        // Taken for a second time, the seat would be refused for being taken; the ticket is refused before that.
        var replay = Dial(guest.Ticket.GameServerIP, guest.Ticket.GameServerPort);
        // The very same request goes out again, ticket included, where a new call of EnterRequest
        // might have brought a new ticket. The host's entry afterwards shows that the refusal did
        // the room no harm.
        replay.Send(request);
        await replay.Expect<NG_ENTER_ACK>(ER_ACCOUNT);
        await host.Enter();
    }

    /// <summary>
    /// Follows one battle over turns 0 to 3: a slow guest, a host who leaves in the middle, the
    /// guest as the new host, and the booking of the result. Each stage builds on the turn count
    /// and the hosting that the stage before left behind.
    /// </summary>
    [Fact]
    public async Task InAFourSeatBattleTheGuestTakesOverFromAHostWhoLeavesAndFinishes()
    {
        var (host, guest) = await Pair(eGameVsMode.TwoVsTwo, account => account.Heroes[0].Medals = 300);
        // The names are from the guest's side. Seats alternate between the teams, so seat 3 is on
        // the guest's team and seat 2 on the host's. Both are computer players, and whoever is
        // host plays them.
        var (ally, enemy) = (guest.Seats[3].ID, guest.Seats[2].ID);

        // The guest is slow: shot and positions are kept for it, and the host's report is the one that counts.
        host.Watch(0, enemy, ally);
        host.Shoot(0, host.Id);
        await host.ExpectAction(0, host.Id, next: guest.Id);
        host.Report(x: 1);
        host.Line.Send(new NG_HERO_POSITION_REQ { NetPlayerID = enemy }, new NG_HERO_POSITION_REQ { NetPlayerID = ally });
        await host.ExpectPositions();
        host.Watch(1, host.Id, enemy, ally);
        await host.Line.ExpectQuietRoom();
        await guest.Line.ExpectQuietRoom();
        guest.Watch(0, guest.Id);
        await guest.ExpectAction(0, host.Id, next: guest.Id);
        guest.Report(x: 2);
        // Four players with three heroes each make twelve positions. All are at 1, from the host's
        // report, although the guest has just reported 2.
        Assert.Equal(Enumerable.Repeat(1f, 12), (await guest.ExpectPositions()).HeroMovePosList.Select(hero => hero.PosX));

        guest.Shoot(1, guest.Id);
        await guest.ExpectAction(1, guest.Id, next: enemy);
        await host.ExpectAction(1, guest.Id, next: enemy);
        guest.Report();
        host.Report();
        await Task.WhenAll(host.ExpectPositions(), guest.ExpectPositions());

        // The host leaves while it owes a computer player's shot.
        guest.Watch(2, guest.Id);
        host.Line.Dispose();
        Assert.Equal(host.Id, (await guest.Line.Expect<NG_EXIT_NOTICE>()).NetPlayerID);
        // The room doesn't wait for the new host to shoot in the old one's stead: turn 2 ends as a
        // time-out, and the turn goes on to seat 3.
        await guest.ExpectAction(2, enemy, next: ally, TimeOut);
        guest.Report();
        var handOver = await guest.ExpectPositions();
        Assert.Equal(guest.Id, handOver.HostID);
        // Only the leaver's heroes are shown as fallen. The computer player on its team fights on,
        // which is why the battle isn't over yet.
        Assert.All(handOver.HeroMovePosList, hero => Assert.Equal(hero.NetPlayerID == host.Id ? Fighter.Tombstone : 0, hero.State));

        // As host, the guest now speaks for both computer players, so it sends the enemy's request
        // as well as its own before it shoots for the ally.
        guest.Watch(3, guest.Id, enemy);
        guest.Shoot(3, ally);
        // After seat 3 the round comes back to seat 0, but the old host has no heroes left, so the
        // turn goes to the guest in seat 1.
        await guest.ExpectAction(3, ally, next: guest.Id);
        var result = await guest.End(Outcome.Win);

        var winner = (await guest.Player.Load()).Player;
        Assert.Equal((1, 300 + result.HeroRewardList.Sum(hero => hero.BattleMedal)), (winner.Win_2vs2, winner.CurrentMedal));
        // The leaver is booked a loss: it began with 300 medals and must have lost between 1 and
        // 10 of them.
        Assert.InRange((await host.Player.Load()).Player.CurrentMedal, 290, 299);
        // The win is booked already. Claiming it again ends the connection and must not pay out a
        // second time, which the unchanged silver shows.
        guest.Claim(Outcome.Win);
        await guest.Line.ExpectHangUp();
        Assert.Equal(winner.SilverToken, (await guest.Player.Load()).Player.SilverToken);
    }

    /// <summary>
    /// Turn 0 names the guest as next, but the guest has no heroes left by the host's count.
    /// Passing it over uses up turn 1, so the computer player in seat 2 shoots in turn 2. The two
    /// cases differ in whether the host's report already listed the guest as fallen.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public async Task ANamedPlayerWithoutHeroesIsPassedOverWhetherOrNotTheReportShowsIt(bool isReported)
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOneVsOne);
        uint bot = host.Seats[2].ID;
        host.Shoot(0, host.Id);
        await host.ExpectAction(0, host.Id, next: guest.Id);
        host.Report(0, isReported ? [guest.Id] : []);
        await host.ExpectPositions();

        host.Watch(2, host.Id);
        host.Shoot(2, bot);
        // If the report didn't show the fall, the room still counts on the guest. The host's
        // requests for turn 2 stay unanswered until the guest has caught up with turn 0 and asks
        // for turn 2 as well.
        if (!isReported)
        {
            guest.Watch(0, guest.Id);
            await guest.ExpectAction(0, host.Id, next: guest.Id);
            guest.Report();
            await guest.ExpectPositions();
            await host.Line.ExpectQuietRoom();
            guest.Watch(2, guest.Id);
        }

        await host.ExpectAction(2, bot, next: host.Id);
    }

    [Fact]
    public async Task NobodyShootsOrSignalsForAnotherOrOutOfTurnAndAnUnplayableShotIsAPass()
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOneVsOne);
        // The first request names the host as its sender and is refused without a notice to
        // anyone. The second is the guest's own: it is confirmed, and the notice goes to both
        // clients, the sender included.
        guest.Line.Send(new NG_EMOTICON_REQ { NetPlayerID = host.Id }, new NG_EMOTICON_REQ { NetPlayerID = guest.Id, EmoticonID = 3 });
        await guest.Line.Expect<NG_EMOTICON_ACK>(GIR_INVALID_STATE);
        await guest.Line.Expect<NG_EMOTICON_ACK>();
        await guest.Line.Expect<NG_EMOTICON_NOTICE>();
        Assert.Equal(3, (await host.Line.Expect<NG_EMOTICON_NOTICE>()).EmoticonID);

        // It is the host's turn, so this shot is not played and gets no answer yet. When the turn
        // does end, the action names the host and not the guest.
        guest.Shoot(0, guest.Id);
        await guest.Line.ExpectQuietRoom();
        // A power that is not a number can't be played. The turn is not held up for a better shot
        // but ends as a time-out, and the guest is next.
        host.Shoot(0, host.Id, power: float.NaN);
        await guest.ExpectAction(0, host.Id, next: guest.Id, TimeOut);

        // Seat 2 is a computer player, and those are played by the host. A guest that shoots for
        // one loses its connection, where shooting for itself out of turn only went unanswered.
        guest.Shoot(0, guest.Seats[2].ID);
        await guest.Line.ExpectHangUp();
    }

    /// <summary>
    /// In a battle of three the absent player keeps its seat and is announced as gone once the
    /// battle starts, since there is still someone else to meet. In a battle of two it would leave
    /// nobody, so a computer player takes the seat. Both modes are tried with each of the three
    /// ways of staying away.
    /// </summary>
    [Theory]
    [InlineData(eGameVsMode.OneVsOneVsOne, "falls silent")]
    [InlineData(eGameVsMode.OneVsOneVsOne, "says so in the lobby")]
    [InlineData(eGameVsMode.OneVsOne, "falls silent")]
    [InlineData(eGameVsMode.OneVsOne, "says so in the lobby")]
    [InlineData(eGameVsMode.OneVsOneVsOne, "enters and gives up")]
    [InlineData(eGameVsMode.OneVsOne, "enters and gives up")]
    public async Task APlayerWhoNeverJoinsIsAnnouncedOrWithNobodyElseToMeetIsReplacedByAComputerPlayer(eGameVsMode mode, string how)
    {
        // The absent player comes first and would be the host. The list must name the present one
        // instead, who then lays out the battle and plays the computer players.
        var (absent, present) = await Pair(mode, start: false);
        if (how == "enters and gives up")
        {
            // Before the player list is out: nobody has heard of the seat's player yet.
            await absent.Enter();
            var lobby = await Visit(absent.Player);
            lobby.Send(new NG_EXIT_REQ());
            await lobby.ExpectQuietLobby();
        }

        await present.Enter();
        present.Line.Send(new NG_USERLIST_REQ());
        if (how == "falls silent")
        {
            await present.Line.ExpectQuietRoom();

            // The join's patience is counted from the room's start, not from the last word of anyone in it.
            Time.Pass(Options.JoinPatience - TimeSpan.FromSeconds(1));
            // One second short of the join's patience the list is still held back, and the next
            // second releases it. The two steps together pin the limit from both sides.
            await present.Line.ExpectQuietRoom();
            Time.Pass(TimeSpan.FromSeconds(1));
        }
        else if (how == "says so in the lobby")
        {
            await present.Line.ExpectQuietRoom();
            (await Visit(absent.Player)).Send(new NG_EXIT_REQ());
        }

        var list = await present.Line.Expect<NG_USERLIST_ACK>();
        present.Seats = list.NetPlayerList;
        Assert.Equal(present.Id, list.HostID);
        present.Line.Send(new NG_HOSTDATA_REQ(), new NG_GAMELOAD_COMPLETE_REQ());
        await present.Line.Expect<NG_HOSTDATA_ACK>();
        await present.Line.Expect<NG_GAMELOAD_COMPLETE_ACK>();
        var seat = list.NetPlayerList.Single(player => player.ID == absent.Id);
        var before = (await absent.Player.Load()).Player;
        if (mode != eGameVsMode.OneVsOne)
        {
            Assert.Equal(0, seat.IsAI);
            Assert.Equal(absent.Id, (await present.Line.Expect<NG_EXIT_NOTICE>()).NetPlayerID);
            return;
        }

        // A computer player of its own, in the absent player's place, whose turns the host plays.
        Assert.Equal(1, seat.IsAI);
        // The name must differ from the absent player's, so that its account isn't shown playing a
        // battle it never joined. The medals compared at the end show that the loss isn't booked
        // to it either.
        Assert.NotEqual(before.Name, seat.Name);
        Assert.All(seat.CharacterInfoList, hero => Assert.NotEqual(0UL, hero.DBID));
        present.Shoot(0, present.Id);
        await present.ExpectAction(0, present.Id, next: absent.Id);
        present.Report();
        await present.ExpectPositions();
        present.Watch(1, present.Id);
        // The seat kept the absent player's id, so the host shoots under that id as it would for
        // any computer player.
        present.Shoot(1, absent.Id);
        await present.ExpectAction(1, absent.Id, next: present.Id);
        Assert.Equal((byte)Outcome.Win, (await present.End(Outcome.Win)).BattleResult);
        Assert.Equal(before.CurrentMedal, (await absent.Player.Load()).Player.CurrentMedal);
    }

    [Theory]
    [InlineData("after entering")]
    [InlineData("after the player list")]
    [InlineData("while loading")]
    public async Task AClientThatFreezesDuringTheJoinIsGivenUpWithinTheJoinsPatienceAndTheOthersAreTold(string when)
    {
        // The room holds the start for the frozen client, which is no host: the present one lays the battle out.
        var (present, frozen) = await Pair(eGameVsMode.OneVsOneVsOne, start: false);
        await Task.WhenAll(present.Enter(), frozen.Enter());
        present.Line.Send(new NG_USERLIST_REQ());
        present.Seats = (await present.Line.Expect<NG_USERLIST_ACK>()).NetPlayerList;
        if (when != "after entering")
        {
            frozen.Line.Send(new NG_USERLIST_REQ());
            await frozen.Line.Expect<NG_USERLIST_ACK>();
        }

        present.Line.Send(new NG_HOSTDATA_REQ());
        await present.Line.Expect<NG_HOSTDATA_ACK>();
        // A client that froze before it had the layout gets half of the join's patience, one that
        // froze while loading gets all of it. Were the patience 60 seconds, the room would be
        // quiet at 29 and give the client up at 30, or at 59 and 60 for the load.
        var patience = Options.JoinPatience / 2;
        if (when == "while loading")
        {
            frozen.Line.Send(new NG_HOSTDATA_REQ());
            await frozen.Line.Expect<NG_HOSTDATA_ACK>();

            // A load takes its time; the patience is counted from the moment that someone else has loaded.
            Time.Pass(Options.JoinPatience);
            patience = Options.JoinPatience;
        }

        present.Line.Send(new NG_GAMELOAD_COMPLETE_REQ());
        await present.Line.ExpectQuietRoom();
        Time.Pass(patience - TimeSpan.FromSeconds(1));
        await present.Line.ExpectQuietRoom();
        Time.Pass(TimeSpan.FromSeconds(1));

        await frozen.Line.ExpectHangUp();
        await present.Line.Expect<NG_GAMELOAD_COMPLETE_ACK>();
        Assert.Equal(frozen.Id, (await present.Line.Expect<NG_EXIT_NOTICE>()).NetPlayerID);
        // This list went out before the client was given up, with a real player in the seat. The
        // notice is therefore what tells the others, and the seat isn't handed to a computer
        // player.
        Assert.Equal(0, present.Seats.Single(seat => seat.ID == frozen.Id).IsAI);
    }

    /// <summary>
    /// Once the list is out, the rival's seat can no longer go to a computer player, so the one who
    /// stays has nobody to fight. Its claimed win is turned into a draw without medals, tokens or
    /// experience, and the stored account must be the same as before.
    /// </summary>
    [Fact]
    public async Task ABattleWhoseOnlyRivalLeftAfterThePlayerListButBeforeItBeganIsBookedAsNothing()
    {
        // The host that lays the battle out is the one who stays.
        var (present, absent) = await Pair(eGameVsMode.OneVsOne, start: false);
        await Task.WhenAll(absent.Enter(), present.Enter());
        absent.Line.Send(new NG_USERLIST_REQ());
        present.Line.Send(new NG_USERLIST_REQ());
        await absent.Line.Expect<NG_USERLIST_ACK>();
        // Single fails unless the list holds exactly one other real player, so this also proves
        // that the rival was still in its seat when the list went out.
        Assert.Equal(absent.Id, (await present.Line.Expect<NG_USERLIST_ACK>()).NetPlayerList.Single(player => player.IsAI == 0 && player.ID != present.Id).ID);
        var before = await present.Player.Load();
        (await Visit(absent.Player)).Send(new NG_EXIT_REQ());
        present.Line.Send(new NG_HOSTDATA_REQ(), new NG_GAMELOAD_COMPLETE_REQ());
        await present.Line.Expect<NG_HOSTDATA_ACK>();
        await present.Line.Expect<NG_GAMELOAD_COMPLETE_ACK>();
        Assert.Equal(absent.Id, (await present.Line.Expect<NG_EXIT_NOTICE>()).NetPlayerID);
        var result = await present.End(Outcome.Win);

        Assert.Equal((byte)Outcome.Draw, result.BattleResult);
        Assert.All(result.HeroRewardList, hero => Assert.Equal((0, 0), (hero.BattleMedal, hero.RankUpToken)));
        Assert.Equal((0, 0, 0), (result.RewardSilverToken, result.RewardGoldToken, (int)result.RewardExp));
        var after = await present.Player.Load();
        Assert.Equal(
            (before.Player.CurrentMedal, before.Player.Win_1vs1, before.Player.SilverToken, before.Player.EXP, before.BattleTokenInfo.Count),
            (after.Player.CurrentMedal, after.Player.Win_1vs1, after.Player.SilverToken, after.Player.EXP, after.BattleTokenInfo.Count));
    }

    /// <summary>
    /// Both clients are silent for equally long, but the guest has sent its request for the turn
    /// and is waiting for an answer, so only the host, who owes the shot, is dropped.
    /// </summary>
    [Fact]
    public async Task ASilentOwnerHasLeftButNotThePlayerWhoWaitsForIt()
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOne);
        guest.Watch(0, guest.Id);
        await guest.Line.ExpectQuietRoom();

        Time.Pass(LongSilence);

        await host.Line.ExpectHangUp();
        Assert.Equal(host.Id, (await guest.Line.Expect<NG_EXIT_NOTICE>()).NetPlayerID);
        await guest.ExpectAction(0, host.Id, next: guest.Id, TimeOut);
    }

    /// <summary>
    /// Being overdue has two stages. On the guest's word the room names the owner in a notice, and
    /// ten seconds later it passes the turn. In both cases the two clients then report and play
    /// turn 1, which shows that the owner still has its seat.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task AnOwnerWhoFallsSilentIsNamedWhenTheOthersTimeIsUpAndSoonLosesTheTurnButNotItsSeat(bool answersLate)
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOne);
        var turnTime = TimeSpan.FromSeconds(Rules.BattleMaps.First(map => map.MatchType == (int)eGameVsMode.OneVsOne).TurnTime);
        guest.Watch(0, guest.Id);
        await guest.Line.ExpectQuietRoom();

        // The room goes by the word of a client whose clock has run out, not by its own, and answers it with nothing.
        Time.Pass(turnTime);
        await guest.Line.ExpectQuietRoom();
        guest.Overdue(0, host.Id);
        var notice = await guest.Line.Expect<NG_HERO_ATTACK_NOTICE>();
        Assert.Equal((host.Id, TimeOut), (notice.NetPlayrID, notice.TurnEndType));
        await guest.Line.ExpectQuietRoom();

        if (answersLate)
        {
            // Until the grace is over, the turn is still the owner's to take.
            host.Shoot(0, host.Id);
            await guest.ExpectAction(0, host.Id, next: guest.Id);
            await host.ExpectAction(0, host.Id, next: guest.Id);
        }
        else
        {
            Time.Pass(TimeSpan.FromSeconds(10));
            await guest.ExpectAction(0, host.Id, next: guest.Id, TimeOut);
            // The owner sent no request for this turn, so it hears of the pass as a notice, while
            // the waiting guest gets it as the answer to its request.
            var pass = await host.Line.Expect<NG_HERO_ATTACK_NOTICE>();
            Assert.Equal((host.Id, TimeOut, guest.Id), (pass.NetPlayrID, pass.TurnEndType, pass.NextTurnPlayer));

            // The owner is back with the shot that it was about to take: it comes too late and changes nothing.
            host.Shoot(0, host.Id);
            await host.Line.Expect<NG_HERO_ATTACK_ACK>(GIR_INVALID_STATE);
        }

        host.Report();
        guest.Report();
        await host.ExpectPositions();
        await guest.ExpectPositions();
        host.Watch(1, host.Id);
        guest.Shoot(1, guest.Id);
        await host.ExpectAction(1, guest.Id, next: host.Id);
    }

    /// <summary>
    /// The guest plays on through turn 1 while the host says nothing, and the host then goes
    /// through the same turn from the messages kept for it. Both must see the same battle, with the
    /// guest as host.
    /// </summary>
    [Fact]
    public async Task AHostWhoseTurnPassesForItsSilenceHandsOnTheHostingAndTheBattleGoesOnWithoutIt()
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOne);
        guest.Watch(0, guest.Id);
        guest.Overdue(0, host.Id);
        await guest.Line.Expect<NG_HERO_ATTACK_NOTICE>();
        Time.Pass(TimeSpan.FromSeconds(10));
        await guest.ExpectAction(0, host.Id, next: guest.Id, TimeOut);

        // The stopped host says nothing more: the guest's own report counts, and it hosts from the next turn.
        await GuestHostsTurnOne(guest, reported: 2, (turn, id) => guest.Shoot(turn, id), then: 3);
        await guest.ExpectPositions();

        // Back, the old host follows the turns as the guest saw them, and is host no more.
        Assert.Equal(host.Id, (await host.Line.Expect<NG_HERO_ATTACK_NOTICE>()).NetPlayrID);
        // The old host reports 7 and 8, but is shown the guest's 2 and then 3: its reports still
        // get an answer and no longer decide anything.
        await GuestHostsTurnOne(host, reported: 7, (turn, id) => host.Watch(turn, id), then: 8);
        Assert.Equal(3f, (await host.ExpectPositions()).HeroMovePosList[0].PosX);
        // Only the host's word ends the battle, and this client is no longer host. Its claim is
        // held until the guest ends the battle, and it is then told that it lost.
        host.Claim(Outcome.Win);
        await host.Line.ExpectQuietRoom();
        Assert.Equal((byte)Outcome.Win, (await guest.End(Outcome.Win)).BattleResult);
        Assert.Equal((byte)Outcome.Loss, (await host.Line.Expect<NG_GAME_END_ACK>()).BattleResult);

        // The client reports its heroes at one place and is shown the guest's report of the turn before, as the host's; then it
        // sends its own player's request for the guest's turn, sees that turn played, and reports its heroes at another place.
        async Task GuestHostsTurnOne(Fighter client, float reported, Action<short, uint> request, float then)
        {
            client.Report(x: reported);
            var positions = await client.ExpectPositions();
            Assert.Equal((guest.Id, 2f), (positions.HostID, positions.HeroMovePosList[0].PosX));
            // The guest shoots here and the old host watches, each under its own id, and both get
            // the same action for turn 1.
            request(1, client.Id);
            await client.ExpectAction(1, guest.Id, next: host.Id);
            client.Report(x: then);
        }
    }

    /// <summary>
    /// The guest's report starts a wait of ten seconds for the host's: nothing at nine, and at ten
    /// the guest becomes host and its own report counts. The host's later 7 is answered with the 2
    /// that was already settled.
    /// </summary>
    [Fact]
    public async Task AHostWithoutAReportLongAfterTheOthersIsPassedOverAndItsLateReportChangesNothing()
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOne);
        host.Shoot(0, host.Id);
        await host.ExpectAction(0, host.Id, next: guest.Id);
        guest.Watch(0, guest.Id);
        await guest.ExpectAction(0, host.Id, next: guest.Id);
        guest.Report(x: 2);
        await guest.Line.ExpectQuietRoom();

        Time.Pass(TimeSpan.FromSeconds(9));
        await guest.Line.ExpectQuietRoom();
        Time.Pass(TimeSpan.FromSeconds(1));

        var positions = await guest.ExpectPositions();
        Assert.Equal((guest.Id, 2f), (positions.HostID, positions.HeroMovePosList[0].PosX));
        host.Report(x: 7);
        var late = await host.ExpectPositions();
        Assert.Equal((guest.Id, 2f), (late.HostID, late.HeroMovePosList[0].PosX));
    }

    /// <summary>
    /// The guest's claim is kept without an answer, and the host's own win overrules it. The host
    /// then disconnects, and the guest must be told of its loss rather than of a player who left.
    /// </summary>
    [Fact]
    public async Task AClaimedWinNeedsTheHostsWordAndAFinishedClientIsNoLeaver()
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOne);
        guest.Claim(Outcome.Win);
        await guest.Line.ExpectQuietRoom();

        Assert.Equal((byte)Outcome.Win, (await host.End(Outcome.Win)).BattleResult);
        host.Line.Dispose();

        Assert.Equal((byte)Outcome.Loss, (await guest.Line.Expect<NG_GAME_END_ACK>()).BattleResult);
    }

    [Fact]
    public async Task RecommendationsCountTheBattlesPlayedTogether()
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOne);
        // A player whom neither has met, so that the count of 0 is checked beside the count of 1.
        // The lookup would fail if the stranger were missing from the answer.
        var stranger = await NewPlayer();
        guest.Claim(Outcome.Loss);
        await host.End(Outcome.Win);
        await guest.Line.Expect<NG_GAME_END_ACK>();

        foreach (var (player, other) in new[] { (host.Player, guest.Player.Id), (guest.Player, host.Player.Id) })
        {
            var answer = await player.Do<FriendSelect.Response>(new FriendSelect.Request { RequestType = 1 });
            // The two lists run in parallel: the count at a place belongs to the friend at the
            // same place.
            var counts = answer.FriendList.Zip(answer.PlayedTogether).ToDictionary(pair => pair.First.UserID, pair => pair.Second);
            Assert.Equal((1, 0), (counts[other], counts[stranger.Id]));
        }
    }

    /// <summary>
    /// The host ends the battle and goes while the guest is still in turn 0. The guest reports
    /// everyone alive, yet the positions show all heroes but the host's as fallen, so its client
    /// can see for itself that the battle is lost.
    /// </summary>
    [Fact]
    public async Task AClientThatMissedTheEndIsShownItInItsPositions()
    {
        var (host, guest) = await Pair(eGameVsMode.OneVsOne);
        host.Shoot(0, host.Id);
        await host.ExpectAction(0, host.Id, next: guest.Id);
        await host.End(Outcome.Win);
        host.Line.Dispose();

        guest.Watch(0, guest.Id);
        await guest.ExpectAction(0, host.Id, next: guest.Id);
        guest.Report();

        Assert.All((await guest.ExpectPositions()).HeroMovePosList, hero => Assert.Equal(hero.NetPlayerID == host.Id, hero.State == 0));
    }

    /// <summary>
    /// The guest's loss isn't its team's: the computer player beside it still stands, so the battle
    /// goes on and only the guest's heroes are shown as fallen.
    /// </summary>
    [Fact]
    public async Task APlayerWhoGivesUpEarlyTakesOnlyItsOwnHeroesAlong()
    {
        var (host, guest) = await Pair(eGameVsMode.TwoVsTwo);
        await guest.End(Outcome.Loss);

        host.Shoot(0, host.Id);
        await host.ExpectAction(0, host.Id, next: guest.Id);
        host.Report();

        Assert.All((await host.ExpectPositions()).HeroMovePosList, hero => Assert.Equal(hero.NetPlayerID != guest.Id, hero.State == 0));
    }

    /// <summary>
    /// The first player matched gets the first seat and is returned as Host. With start: false
    /// neither client has entered the room yet, and who becomes host is then up to the join. The
    /// state, if given, is applied to both accounts.
    /// </summary>
    private async Task<(Fighter Host, Fighter Guest)> Pair(eGameVsMode mode, Action<Account>? state = null, bool start = true)
    {
        var fighters = await Match(mode, await NewPlayer(state), await NewPlayer(state));
        await (start ? Fighter.Start(fighters) : Task.CompletedTask);
        return (fighters[0], fighters[1]);
    }
}
