/*
 * Flies two clients at once on one Journey, with one script for both that branches on IsAnn, and
 * also single clients fed with prepared data. The two keep in step through Meet, which both call
 * with the same name, and through Tell and Hear, where one waits for the other's word; a name that
 * only one side uses leaves that side waiting. BecomeFriends has to run before FormParty, since an
 * invitation needs an online friend, and a party must be empty again before the next is formed.
 */
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>Two real clients on one server. Each script reads from top to bottom as both players live it.</summary>
public sealed class FriendJourneys : IDisposable
{
    private const string Ann = "Ann";
    private const string Bob = "밥돌이";

    private readonly Journey journey = new();

    /// <summary>
    /// Looked up at each use and also read while the popup is closed, so the popup must have been
    /// created once before a script touches it.
    /// </summary>
    private static UI_Popup_FriendlyGame Party => (UI_Popup_FriendlyGame)UI_Manager.inst.GetInstancedUI(eUI.Popup_FriendlyGame)!;

    public void Dispose() => journey.Dispose();

    [Fact]
    public Task TwoPlayersBecomeFriendsAndFightAFriendlyBattle() => FlyBoth(static pilot =>
    {
        BecomeFriends(pilot);
        FormParty(pilot, "battle");
        pilot.WaitForText(Texts.Format("UI_Fgame_11", 0, 0, 0));
        pilot.Look($"party-{pilot.Plan.Player}");
        // Neither player gets ready before both have seen the party, because the battle would take
        // the screen away from the other.
        pilot.Meet("seen");
        pilot.Tap(Party.ReadyButton);

        // Ann's passes make it a short one.
        while (pilot.WaitForOwnTurn())
        {
            (IsAnn(pilot) ? pilot.PassTurn : (Action)pilot.PlayTurn)();
        }

        pilot.LeaveResult();
        // One battle turns the record 0, 0, 0 into one of these three. Which one depends on the
        // play and differs between the two players, so any will do.
        string[] played =
            [Texts.Format("UI_Fgame_11", 1, 0, 0), Texts.Format("UI_Fgame_11", 0, 1, 0), Texts.Format("UI_Fgame_11", 0, 0, 1)];
        pilot.WaitUntil(() => played.Any(pilot.Sees));
        pilot.Look($"party-again-{pilot.Plan.Player}");
        // The party outlasts the battle: both slots must be filled again without a new invitation.
        Assert.Equal(2, Party.FriendlyGameUserItemList.Count(slot => slot.eState == eFriendlyGameItemState.InReady));
        pilot.Meet("back");

        // A kick now must not leave Bob thinking that the old party is being formed again.
        Kick(pilot);
        FormParty(pilot, "after the battle");
        pilot.Meet("done");
    });

    [Fact]
    public Task RefusingKickingQuittingAndALostServerLeaveBothUsable() => FlyBoth(static pilot =>
    {
        BecomeFriends(pilot);
        if (IsAnn(pilot))
        {
            Invite(pilot);
            pilot.Look("party-invited");
            // Sent only after the picture is taken, since Bob's refusal would change Ann's screen.
            pilot.Tell("invited");
            pilot.WaitForKey("UI_Fgame_18");
            Assert.Equal(eFriendlyGameItemState.None, Party.FriendlyGameUserItemList[1].eState);
            pilot.Look("party-refused");
        }
        else
        {
            pilot.Hear("invited");
            pilot.WaitFor<UI_Popup_FriendlyGameInvite>();
            pilot.Look("invitation");
            pilot.Tap("CloseButton");
        }

        FormParty(pilot, "kick");
        Kick(pilot);

        FormParty(pilot, "lost server");
        if (IsAnn(pilot))
        {
            // Ann alone is ready, so her screen is blocked while she waits for Bob. The server
            // goes away in just this state.
            pilot.Tap(Party.ReadyButton);
            pilot.WaitUntil(() => Party.BlockImage.IsActive);
            pilot.Look("party-ready");
            pilot.StopServer();
            pilot.StartServer();
        }

        // Both clients must drop the party, and Ann's block must lift too, though no answer to her
        // ready can come any more.
        pilot.WaitUntil(() => Party.MemberDataList.Count == 0 && !Party.BlockImage.IsActive);
        FormParty(pilot, "quit");
        if (IsAnn(pilot))
        {
            pilot.WaitUntil(() => Party.MemberDataList.Count == 0);
            pilot.Tap(Party.ExitButton);
            UI_Window_FriendList friends = pilot.OpenFriends();
            // Bob's script ends after this word and his client leaves, so Ann has the list open
            // when his row turns from online to a last-seen time.
            pilot.Tell("watching");
            pilot.WaitUntil(() => pilot.RowOf(Bob).ConnectTimeSetRoot.IsActive);
            pilot.Tap(pilot.RowOf(Bob));
            // An offline friend's tooltip must not offer a friendly game.
            Assert.False(friends.FriendListScrollSet.FriendListToolTip.FriendlyGameObj.IsActive);
            pilot.Tap("Delete");
            pilot.WaitForKey("UI_Friend_NoFriends");
        }
        else
        {
            pilot.Tap(Party.ExitButton);
            Assert.True(UI_Manager.inst.MainLobbyWindows.PlayGameButton.Interactable);
            pilot.Hear("watching");
        }
    });

    [Fact]
    public Task RequestsSayWhatIsTrueAndTheOpenWindowFollowsThem()
    {
        // Each player in another language: a run with the other language by default shows every text in both.
        FlightPlan ann = Ann;
        // Ann's plan, made from her name, has the default language, and Bob gets the other of the
        // two.
        var bob = new FlightPlan { Player = "Bob", Language = ann.Language == DeviceLanguage.Korean ? DeviceLanguage.English : DeviceLanguage.Korean };
        return Task.WhenAll(journey.Fly(ann, Script), journey.Fly(bob, Script));

        static void Script(Pilot pilot)
        {
            UI_Window_FriendList window = OpenFriendsNamed(pilot);
            if (IsAnn(pilot))
            {
                // Ann waits until Bob has his request tab open, so her request has to show up in
                // an open window.
                pilot.Hear("watching");
                pilot.Tap(window.UnSelectTap[1]);
                pilot.WaitUntil(() => Shows<UIEntry_RecommedListItem>(Bob));
                // The first request is accepted and takes Bob off the suggestions; the same
                // request again is only reported as pending.
                AddByName(pilot, Bob, "UI_Friend_02");
                pilot.WaitUntil(() => !Shows<UIEntry_RecommedListItem>(Bob));
                AddByName(pilot, Bob, "UI_Friend_Pending");
                pilot.Look("friends-pending");
                pilot.Tap(window.UnSelectTap[0]);
                pilot.WaitForKey("UI_Friend_NoFriends");
                pilot.Tell("asked");

                // Bob's request crosses Ann's, and he shows up in the list that she has open.
                pilot.WaitUntil(() => pilot.RowOf(Bob).OnlineText.IsActive);
                pilot.Look("friends-arrived");
            }
            else
            {
                pilot.Tap(window.UnSelectTap[2]);
                pilot.WaitForKey("UI_Friend_NoRequests");
                pilot.Tell("watching");
                pilot.WaitUntil(() => Shows<UIEntry_InviteListItem>(Ann));
                // Bob is looking at the very list that the request went into, so the tab must not
                // be marked.
                Assert.False(window.FriendInviteListNoti.SceneObject.IsActive);
                pilot.Look("friends-request-arrived");
                pilot.Hear("asked");
                // Bob does not accept but asks Ann by name in turn; two crossing requests must
                // make a friendship at once and use up the open one.
                Ask(pilot, Ann);
                pilot.WaitForText(Texts.Format("UI_Friend_Made", Ann));
                pilot.WaitForKey("UI_Friend_NoRequests");
                pilot.Look("friends-made");
            }

            pilot.Meet("friends");
        }
    }

    [Fact]
    public Task ALongListShowsAbsencesAndRecordsAndIsFullAtFifty() => journey.Fly(static pilot =>
    {
        pilot.ToLobby();
        UI_Window_FriendList window = pilot.OpenFriends();
        UserData_Manager player = UserData_Manager.inst;
        DateTime now = Network_Manager.inst.GetServerTimeNow;
        // The friends go straight into the client's own list, so no fifty accounts are needed. The
        // first was last seen 29 hours ago, the second 5.5 hours, the rest half an hour.
        player.GetFriendList.AddRange(Enumerable.Range(1, 50).Select(i => new UserInfoData
        {
            UserID = 9000 + (ulong)i,
            NicName = i == 4 ? "WWWWWWWWWWWW" : $"Friend{i}",
            UserIcon = i,
            CurrentMedal = i * 311,
            LastConnectTime = now.AddHours(i == 1 ? -29 : i == 2 ? -5.5 : -0.5),
        }));
        // The records name no user and belong to the friends by position, so friends 4 to 50 have
        // none and show zeros.
        player.GetRecordList.AddRange(Enumerable.Range(1, 3).Select(i => new BattleRecord { WinCount = (short)i }));
        window.OpenTap(0);
        pilot.Look("friends-full");
        Assert.Equal("3", pilot.RowOf("Friend3").NumberText.Text);
        // Absences are cut down to whole units: 29 hours read as 1 day, and 5.5 hours below as 5
        // hours.
        Assert.Equal(Texts.Format("UI_Friend_08", 1), pilot.RowOf("Friend1").ConnectTimeText.Text);
        Assert.Equal(Texts.Format("UI_Friend_07", 5), pilot.RowOf("Friend2").ConnectTimeText.Text);
        Assert.Equal(Texts.Format("UI_Fgame_21", 0, 0, 0), pilot.RowOf("Friend5").RecordText.Text);

        // The exact name is recognised as a friend even with a full list. "friend1" differs in
        // case and counts as a stranger: with 50 friends the list is full, and with 49, after the
        // removal, the name is simply not found.
        AddByName(pilot, "Friend1", "UI_Friend_01");
        AddByName(pilot, "friend1", "UI_Friend_03");
        window.FriendListScrollSet.RemoveFriendListItem(9002);
        // Friend3 moved up one place and must still show 3 wins; had only the friend been removed
        // and not the record beside it, it would show 2.
        Assert.Equal(Texts.Format("UI_Fgame_21", 3, 0, 0), pilot.RowOf("Friend3").RecordText.Text);
        AddByName(pilot, "friend1", "UI_Friend_04");
        AddByName(pilot, "Player", "UI_Friend_22");
    });

    [Fact]
    public Task ALonePartyFollowsTheTeamAndOddMessagesFromTheServerDoNoHarm() => journey.Fly(static pilot =>
    {
        const int boulder = 4, starIcon = 16;
        pilot.ToLobby(new Career { Heroes = [boulder] });
        pilot.Tap("PartyButton");
        pilot.Tap("HeroButton");
        pilot.Tap("Boulder");
        pilot.Tap("JoinButton");
        pilot.Tap("Team_CellView/Rocco");
        pilot.Back();
        // The new team member has to appear in the party's own slot without the party button being
        // tapped again.
        pilot.WaitUntil(() => Party.FriendlyGameUserItemList[0].TeamIconImages[0].Sprite == UI_Manager.inst.GetFindCharactorIcon(boulder));

        UserBaseMedium stranger = new() { UserID = 900, Name = "Stranger", UserIcon = starIcon };
        // There are two slots for three members, and the last has no name. The first two must be
        // shown in the order sent, although the player is not the host.
        pilot.Receive(new NG_PARTY_MEMBER_LIST_NOTICE { HostID = 900, MemberList = [stranger, PartyMember.Me(), new() { UserID = 901 }] });
        Assert.Equal(["Stranger", "Player"], Party.FriendlyGameUserItemList.Select(slot => slot.TeamName.Text));
        pilot.Tap(Party.ExitButton);

        pilot.Receive(new NG_PARTY_RESPONSE_ACK { PartyID = 7, InviterInfo = stranger });
        Assert.Equal("Avatar_Star", pilot.WaitFor<UI_Popup_FriendlyGameInvite>().InvitePlayerIcon.Sprite!.Name);

        // An icon's own number says nothing about its hero.
        Assert.True(UserIcons.IsOffered(new UserIcon.Param { Index = 99, AcquisitionType = IconUnlock.ByHero, AcquisitionValue = boulder }));
    });

    private static bool IsAnn(Pilot pilot) => pilot.Plan.Player == Ann;

    private static void AddByName(Pilot pilot, string name, string noticeKey)
    {
        Ask(pilot, name);
        pilot.WaitForKey(noticeKey);
    }

    /// <summary>
    /// Types into the friends window, which must be open or on its way, and leaves the outcome to
    /// the caller.
    /// </summary>
    private static void Ask(Pilot pilot, string name)
    {
        UI_Window_FriendList window = pilot.WaitFor<UI_Window_FriendList>();
        pilot.Type(window.FriendIDPlus, name);
        pilot.Tap(window.FriendIDPlusButton);
    }

    /// <summary>
    /// True if a card of this kind shows exactly this name, and false while there are no cards,
    /// which makes it fit for waiting in both directions.
    /// </summary>
    private static bool Shows<TCard>(string name)
        where TCard : StrangerRow => Scenes.FindComponents<TCard>().Exists(card => card.NicNameText.Text == name);

    /// <summary>Both players come to the lobby for the first time, choose their names and open their friends.</summary>
    private static UI_Window_FriendList OpenFriendsNamed(Pilot pilot)
    {
        pilot.ToLobby(new Career { IsNameless = true });
        pilot.EnterNickname(IsAnn(pilot) ? Ann : Bob);
        pilot.SettleInLobby();
        // Both names must exist on the server before either player looks for the other.
        pilot.Meet("named");
        return pilot.OpenFriends();
    }

    private static void BecomeFriends(Pilot pilot)
    {
        UI_Window_FriendList window = OpenFriendsNamed(pilot);
        if (IsAnn(pilot))
        {
            pilot.Look("friends-empty");
            pilot.Tap(window.UnSelectTap[1]);
            pilot.WaitForText(Bob);
            pilot.Look("friends-suggested");
            AddByName(pilot, Bob, "UI_Friend_02");
            pilot.Tell("asked");
        }
        else
        {
            // The requests tab is opened only after Ann has asked, so this path covers a list that
            // is filled when it opens.
            pilot.Hear("asked");
            pilot.Tap(window.UnSelectTap[2]);
            pilot.WaitForText(Ann);
            pilot.Look("friends-requests");
            pilot.TapKey("UI_Friend_Accept");
            pilot.WaitForKey("UI_Friend_NoRequests");
        }

        pilot.Meet("accepted");
        pilot.Tap(window.UnSelectTap[0]);
        // Each player waits for the other's row to be online, which an invitation depends on
        // later.
        pilot.WaitUntil(() => pilot.RowOf(IsAnn(pilot) ? Bob : Ann).OnlineText.IsActive);
        pilot.Back();
        pilot.Meet("friends");
    }

    private static void Invite(Pilot pilot)
    {
        pilot.WaitUntil(() => UserData_Manager.inst.OnlineFriendList.Count == 1);
        // After a refusal, a kick or a lost server the popup is still open on Ann's side, so the
        // button is tapped only when it is closed.
        if (!Party.SceneObject.IsActive)
        {
            pilot.Tap("PartyButton");
        }

        pilot.TapKey("UI_Fgame_Invite");
        pilot.Tap(pilot.RowOf(Bob));
        pilot.Look("friends-tooltip");
        pilot.TapKey("UI_Friend_Invite");
    }

    /// <summary>
    /// Ann invites and Bob accepts. The purpose makes the names of the meetings differ, so that a
    /// meeting for an earlier party cannot stand in for this one.
    /// </summary>
    private static void FormParty(Pilot pilot, string purpose)
    {
        pilot.Meet($"free for {purpose}");
        if (IsAnn(pilot))
        {
            Invite(pilot);
        }
        else
        {
            pilot.TapKey("UI_Friend_Accept");
        }

        // The member list alone is not enough: the ready button must also be tappable, since
        // callers go on to tap it.
        pilot.WaitUntil(() => Party.MemberDataList.Count == 2 && pilot.CanTap(Party.ReadyButton));
        Assert.Equal([Ann, Bob], Party.FriendlyGameUserItemList.Select(slot => slot.TeamName.Text));
        pilot.Meet($"in the party for {purpose}");
    }

    /// <summary>
    /// Ann sees her member list emptied, while Bob gets a notice, loses the popup and must not keep
    /// the flag for another game, which would disturb his next party.
    /// </summary>
    private static void Kick(Pilot pilot)
    {
        if (IsAnn(pilot))
        {
            pilot.Tap("Kick");
            pilot.WaitUntil(() => Party.MemberDataList.Count == 0);
        }
        else
        {
            pilot.WaitForKey("UI_Fgame_16");
            Assert.False(Party.SceneObject.IsActive || UserData_Manager.inst.FriendlyGameInfo.IsAgainGame);
        }
    }

    /// <summary>
    /// Both flights must be started before either is awaited, because each script soon waits for
    /// the other player.
    /// </summary>
    private Task FlyBoth(Action<Pilot> script) => Task.WhenAll(journey.Fly("Ann", script), journey.Fly("Bob", script));
}
