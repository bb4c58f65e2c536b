/*
 * Drives the running game client through its home screen with a scripted pilot and asserts on what
 * the player would then see. Each test hands `Journey.Fly` a static lambda, which reaches the
 * lobby or login, pushes data straight into the managers or taps controls, then waits and
 * compares. The lambdas capture nothing from the test class, so theory cases read their size back
 * from `pilot.Plan`. `WinBooty` stands in for a finished battle, and `Lightness` measures a
 * captured picture. Order matters throughout, because many checks look at an animation before,
 * during and after its run.
 */
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>The lobby's home screen: its counters, its models and the reward popup, fed by hand where no server would.</summary>
public sealed class HomeJourneys : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so no two cases share a
    /// journey, and `Dispose` ends it after the case.
    /// </summary>
    private readonly Journey journey = new();

    public void Dispose() => journey.Dispose();

    /// <summary>
    /// The four sizes run from 4:3 (1024x768) through 16:9 to about 2.4:1 (1920x800), since the
    /// layout has to hold on both narrow and wide windows.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 800)]
    [InlineData(2560, 1080)]
    [InlineData(1024, 768)]
    public Task TheBannerKeepsClearOfTheHeroesAndTheButtons(int width, int height) =>
        journey.Fly(new FlightPlan { Width = width, Height = height }, static pilot =>
        {
            UI_Window_MainLobby home = pilot.ToLobby();
            UIEntry_NoticeMessage banner = UI_Manager.inst.NoticeMessage!;
            // 600 is the banner's time in seconds, long enough for it to stay up through all the
            // frames measured below.
            UI_Manager.inst.NoticeMessageView(Texts.Get("Event_Welcome_Title"), 600);
            pilot.WaitUntil(() => banner.IsSeen);
            ModelCamera models = UI_Manager.inst.GetModelCamera;

            // Through a whole bob of the heroes and the banner's slide in.
            for (int frame = 0; frame < 180; frame++)
            {
                Rect strip = ((UiRect)banner.BGImage.Transform).ScreenBounds;
                foreach (SceneObject hero in models.LobbyHeroModelRoot)
                {
                    // The heroes are 3D models seen by their own camera and shown through an
                    // image, so their bounds must be projected through both before they can be
                    // compared with the banner's screen rectangle.
                    Rect figure = Pilot.FigureOnScreen(models.ModleViewCamera, hero, home.ModelRanderImage);
                    Assert.False(strip.Overlaps(figure), $"The banner at {strip} crosses a hero at {figure}.");
                }

                Assert.True(strip.Min.X >= 0 && strip.Min.Y >= 0 && strip.Max.X <= Screen.Size.X && strip.Max.Y <= Screen.Size.Y, $"The banner at {strip} leaves the window.");
                // Controls that are direct children of the heroes' image are left out; the banner
                // must clear all other controls the pilot can reach in this frame.
                foreach (Control button in pilot.ReachableControls().Where(control => control.Transform.Parent != home.ModelRanderImage.Transform))
                {
                    Rect bounds = ((UiRect)button.Transform).ScreenBounds;
                    Assert.False(strip.Overlaps(bounds), $"The banner at {strip} crosses {button.SceneObject.Path} at {bounds}.");
                }

                // The bottom row, at full size even on a narrow screen, stays clear of the heroes' bars as they bob.
                foreach (Transform piece in home.PlayGameButton.Transform.Parent!.Children)
                {
                    // The row is found through the play button's parent, so a piece added beside
                    // that button is checked without a change here.
                    Rect bounds = ((UiRect)piece).ScreenBounds;
                    foreach (LobbyHeroInfoBar bar in home.HeroInfoBars)
                    {
                        Rect under = ((UiRect)bar.Transform).ScreenBounds;
                        Assert.False(bounds.Overlaps(under), $"{piece.SceneObject.Path} at {bounds} lies on {bar.SceneObject.Path} at {under}.");
                    }
                }

                // Moves the game on between passes; without it, all 180 passes would measure the
                // same moment.
                pilot.Step();
            }

            pilot.Screenshot($"home-banner-{pilot.Plan.Width}x{pilot.Plan.Height}");
        });

    /// <summary>
    /// The flight runs in a window because `Lightness` reads the pixels of `pilot.Window`, which it
    /// takes to be non-null.
    /// </summary>
    [Fact]
    public Task ABadgeDarkensUnderADialogsDimmer() =>
        journey.Fly(new FlightPlan { InWindow = true }, static pilot =>
        {
            pilot.ToLobby();
            // Takes the first badge that is lit, and keeps that same object for both measurements,
            // so the two values differ only by the dimmer.
            SceneObject badge = pilot.WaitFor(
                () => Scenes.FindComponents<UIEntry_NotiObject>().FirstOrDefault(marker => marker.NotiRoot.IsActive), "a badge")
                .NotiRoot;
            pilot.Wait(1);
            float bright = Lightness(pilot, badge);
            UI_Manager.inst.OpenOneButtonPopup("", Texts.Get("Event_Welcome_Title"), "OK", null, true);
            pilot.Wait(1);
            float dimmed = Lightness(pilot, badge);
            pilot.Screenshot("home-badge-dimmed");
            // Under half the earlier lightness is required: a badge at 180 must fall below 90. One
            // drawn above the dimmer would keep its value and fail.
            Assert.True(dimmed < bright / 2, $"The badge {badge.Path} is as light as {dimmed:0} under the dimmer, against {bright:0} before.");
        });

    /// <summary>The mean of the red, green and blue of the pixels inside a piece, as the window draws them now.</summary>
    private static float Lightness(Pilot pilot, SceneObject piece)
    {
        Texture picture = pilot.Window!.Capture();
        Rect area = ((UiRect)piece.Transform).ScreenBounds;
        float sum = 0;
        int count = 0;
        // The bounds are cut to whole pixels, with the upper edges left out. With a picture 100
        // wide and 50 high, the pixel at x 2, y 0 lies in row 49, so its bytes start at (4900 + 2)
        // * 4 = 19608. An area without pixels gives 0 / 0, which is NaN, and the caller's
        // comparison then fails.
        for (int y = (int)area.Min.Y; y < (int)area.Max.Y; y++)
        {
            for (int x = (int)area.Min.X; x < (int)area.Max.X; x++)
            {
                // The picture's rows run down from the top, the screen's up from the bottom.
                int at = (((picture.Height - 1 - y) * picture.Width) + x) * 4;
                // Each pixel takes four bytes; the first three are averaged and the fourth is
                // skipped.
                sum += (picture.Pixels[at] + picture.Pixels[at + 1] + picture.Pixels[at + 2]) / 3f;
                count++;
            }
        }

        return sum / count;
    }

    [Fact]
    public Task MedalsFlyInBeforeTokensAndLeavingMidwayLosesNothing() => journey.Fly(static pilot =>
    {
        // Three heroes with 8 medals each make the 24 that the counter starts from.
        UI_Window_MainLobby home = pilot.ToLobby(new Career { MedalsPerHero = 8, Balances = { [eItemType.SilverToken] = 90 } });
        WinBooty(home, medalsEach: 7, tokens: 25);
        pilot.Wait(1);
        pilot.Screenshot("home-medals-flying");
        // The player's totals already hold the booty, yet the counters must still show the old
        // figures while the medals are in flight.
        Assert.Equal((24, 90), (home.MedalCnt, home.SilverTokenCnt));
        // The first change of the token counter marks the start of the tokens' landing. By then
        // all medals must be counted: 24 + 3 * 7 = 45.
        pilot.WaitUntil(() => home.SilverTokenCnt != 90);
        Assert.Equal(45, home.MedalCnt);
        Assert.Equal(0.5f, home.MedalProgressBar.Value, 3);
        pilot.WaitUntil(() => home.OpenableSilverBoxObj.IsActiveSelf);
        Assert.True(home.BootyRoot.ChildCount > 0);
        pilot.WaitUntil(() => home.BootyRoot.ChildCount == 0);
        // 90 + 25 = 115 tokens; 100 of them fill the box that has just become openable, and the
        // counter shows the 15 left over.
        Assert.Equal(15, home.SilverTokenCnt);

        WinBooty(home, medalsEach: 1, tokens: 30);
        pilot.Wait(0.5f);
        // Leaves half a second into the flight, earlier than the one second at which nothing had
        // landed above, and comes straight back.
        pilot.Tap("HeroButton");
        pilot.Back();
        pilot.Wait(0.2f);
        // The flying pieces are gone and the counters show the full result: 45 + 3 * 1 = 48 medals
        // and 15 + 30 = 45 tokens.
        Assert.Equal((0, 48, 45), (home.BootyRoot.ChildCount, home.MedalCnt, home.SilverTokenCnt));
    });

    [Fact]
    public Task AnEventOpensItsLinkIfItHasOneAndForgetsItsPicture() => journey.Fly(static pilot =>
    {
        pilot.Tap(pilot.ToLogin().GuestLogin);
        pilot.Become(new Career());
        UI_Popup_EventImage popup = pilot.WaitFor<UI_Popup_EventImage>();
        Assert.NotNull(popup.EventImage.Texture);
        // The empty link comes first and its tap must open nothing, so the single opened link
        // asserted below can only come from the second pass.
        foreach (string link in (string[])["", "https://example.org/event"])
        {
            popup.SetOpenURL(link);
            pilot.Tap(popup.EventImage);
        }

        Assert.Equal("/event", Assert.Single(pilot.OpenedLinks).AbsolutePath);
        pilot.Tap("CloseButton");
        // Closing must also drop the picture, so the texture is checked on the popup object held
        // since before the close.
        Assert.Equal((false, null), (popup.IsRunning, popup.EventImage.Texture));
    });

    [Fact]
    public Task EveryWindowLeadsBackByItsTwoButtonsAndByTheBackKey() => journey.Fly(static pilot =>
    {
        UI_Window_MainLobby home = pilot.ToLobby();
        string[] openers = ["Shop", "Hero", "Social", "Quest", "Mail", "Rank", "Map", "Medal", "UserIcon"];
        Action[] waysBack = [() => pilot.Tap("BackButton"), () => pilot.Tap("HomeButton"), pilot.Back];
        // Pairs each of the nine openers with each of the three ways back, which makes 27 round
        // trips from the same home screen.
        foreach ((string opener, Action goBack) in openers.SelectMany(_ => waysBack, (opener, way) => (opener, way)))
        {
            pilot.Tap($"{opener}Button");
            // Waits for home to stop and for something to be reachable; going back sooner could
            // act on home itself instead of the opened window.
            pilot.WaitUntil(() => !home.IsRunning && pilot.ReachableControls().Any(), $"the window behind {opener}");
            goBack();
            Assert.True(home.IsRunning && UI_Manager.inst.CheckLobbyUIAllClouse, opener);
        }
    });

    [Fact]
    public Task AHeroThatCanBeUpgradedIsPointedOutAndHoldsUpThePlayButton() => journey.Fly(static pilot =>
    {
        UI_Window_MainLobby home = pilot.ToLobby(new Career { PowerPointsPerHero = 25 });
        Assert.True(home.CommentObj.IsActive);
        // The tap must bring up the message and leave home running, instead of moving on to a
        // match.
        pilot.Tap("PlayButton");
        pilot.WaitForText(Texts.Get("Error_Msg_09"));
        pilot.Wait(0.6f);
        pilot.Screenshot("home-upgrade-first");
        Assert.True(home.IsRunning);
    });

    [Fact]
    public Task TheRefillCountsWholeMinutesUpAndThenAsksTheServer() => journey.Fly(static pilot =>
    {
        UI_Window_MainLobby home = pilot.ToLobby();
        void RefillIn(int seconds)
        {
            // The refill time is set relative to the server's clock, so a difference from the
            // machine's own clock cannot shift the result.
            DateTime time = Network_Manager.inst.GetServerTimeNow.AddSeconds(seconds);
            UserData_Manager.inst.SetBattleTokenInfo(new BattleToken { Count = 35, CountPerCharge = 20, RefillTime = time });
            home.SetBattleTokenInfoUI();
        }

        RefillIn(90);
        // 90 seconds are a minute and a half and must read as 2 minutes, rounded up; the 20 is the
        // amount per charge.
        Assert.Equal(("35/200", Texts.Format("UI_Lobby_07", 2, 20)), (home.GetableTokenText.Text, home.TokenRefillTimeText.Text));
        RefillIn(-1);
        // The client was only told of 35 tokens, so a text of 200/200 has to come from the
        // server's answer once the time has passed.
        pilot.WaitForText("200/200");
        Assert.False(home.TokenRefillTimeText.IsRunning);
    });

    [Fact]
    public Task ModelsNeverStackAndMissingOnesAreSkipped() => journey.Fly(static pilot =>
    {
        pilot.ToLobby();
        ModelCamera studio = UI_Manager.inst.ModelCamera;
        // Counts hero animators anywhere under the studio, so a duplicate is found whichever slot
        // it stands in.
        int Standing() => studio.AllInChildren<CHero_Animator>().Count;

        // The lobby has been shown already, so this second call must replace the three models
        // instead of adding three more.
        studio.LobbyHeroInfoViewState(true);
        Assert.Equal(3, Standing());
        // An index of 0 leaves the second slot without a hero, and the next showing must have two
        // models.
        Hero_Manager.inst.GetSelectedTeam()!.TeamMemberHeroIndexList[1] = 0;
        studio.LobbyHeroInfoViewState(true);
        Assert.Equal(2, Standing());

        // The info slot's model goes back to its pool and out again to the lobby; hiding the slot once more must not take it.
        studio.LobbyHeroInfoViewState(false);
        studio.InfoModelView(1, 0);
        studio.InfoModelViewHide();
        studio.LobbyHeroInfoViewState(true);
        // 999 stands for a hero that has no model; the call must neither throw nor change the
        // count.
        studio.InfoModelView(999, 0);
        Assert.Equal(2, Standing());
        // A model that has been in the info slot must come back at the scale of its lobby root,
        // not at the one it had there.
        Assert.Equal(studio.LobbyHeroModelRoot[0].Transform.WorldScale, studio.LobbyHeroModelSet[0]!.Transform.WorldScale);
    });

    [Fact]
    public Task ThePopupMergesBeyondSixteenBitsAndTheMenuCountsBeyondThirtyTwo() => journey.Fly(static pilot =>
    {
        const long fortune = 9_000_000_000;
        pilot.ToLobby();
        // Two of these add up to 60000, above the 32767 a short can hold, while `RemainCount` is a
        // total beyond 32 bits.
        RewardItem coins = new() { Type = (int)eItemType.Coin, RewardIndex = 3, Count = 30000, RemainCount = fortune };
        RewardItem Points(int hero, short count, int total) =>
            new() { Type = (int)eItemType.PowerPoint, RewardIndex = 200 + hero, Count = count, RemainCount = total };
        string PointsName(int hero, int count) => Texts.Format("Reward_PowerPoints", Hero_Manager.inst.GetHeroData(hero)!.Name, count);
        int closings = 0;

        // Rewards of the same kind are merged: hero 2 gets 5 + 6 = 11. Coins are shown first
        // although they stand second in the list, and the heroes follow in the order they first
        // appear.
        UI_Popup_RewardAcheive.Open([Points(2, 5, 5), coins, Points(1, 3, 3), coins, Points(2, 6, 11)], closed: () => closings++);
        Assert.Equal([Texts.Format("Reward_Coins", 60000), PointsName(2, 11), PointsName(1, 3)], pilot.CollectRewards());
        UI_Popup_RewardAcheive.Open([Points(3, 22, 22)]);
        pilot.Wait(1.2f);
        pilot.Screenshot("power-points-flying");
        pilot.WaitForText(Texts.Get("UI_Reward_Upgrade"));
        pilot.Wait(0.4f);
        pilot.Screenshot("power-points");
        pilot.CollectRewards();
        // An empty list has nothing to collect, so the callback must run at once. It is the second
        // closing, as the popup before this one was given no callback.
        UI_Popup_RewardAcheive.Open([], eBoxType.Gold, () => closings++);
        Assert.Equal((2, true), (closings, UI_Manager.inst.m_BackKeyState));

        UI_CurrencyMenu menu = UI_Manager.inst.CurrencyMenu;
        menu.UpdateUI(true);
        pilot.Wait(1);
        // A second into the count towards 9,000,000,000 the number must be about halfway. Cut to
        // 32 bits the goal would be 410,065,408, and the range could not be reached.
        Assert.InRange(menu.CoinCnt, 4_000_000_000UL, 5_000_000_000UL);

        // Spending in mid-count shows at once and stays.
        UserData_Manager.inst.SetCoin(7);
        menu.UpdateUI(true);
        pilot.Step(2);
        // The spent balance replaces the running count, and the coin icon must be back at rest,
        // not left where the count had moved it.
        Assert.Equal(("7", UI_CurrencyMenu.IconRestPosition), (menu.CoinText.Text, menu.CoinImage.Rect.AnchoredPosition));
    });

    [Fact]
    public Task AFriendlyStartKeepsItsPartyAndARefusedOneStartsNothing() => journey.Fly(static pilot =>
    {
        UI_Window_MainLobby home = pilot.ToLobby();
        pilot.Tap("HeroButton");
        FriendlyGameInfo party = UserData_Manager.inst.m_FriendlyGameInfo;
        party.PartyID = 77;
        var found = new NG_SEARCHGAME_PVP_ACK { Result = 1, GameMode = (byte)eGameMode.GM_1vs1_Friendly, MapNumber = 1 };

        home.NotifyFriendlyGameStart(found);
        // A result of 1 is a refusal and must leave the open window as it is.
        Assert.Single(UI_Manager.inst.OpenWindowList);

        // The same message with a result of 0 is accepted, so only this field decides between the
        // two outcomes.
        found.Result = 0;
        home.NotifyFriendlyGameStart(found);
        Assert.Equal((77u, false, SceneNames.GamePlay), (party.PartyID, party.IsAgainGame, Scene_Manager.inst.SaveNextScene));
    });

    /// <summary>Does to the player's state what a battle and the reload after it do, and shows the home screen again.</summary>
    private static void WinBooty(UI_Window_MainLobby home, short medalsEach, short tokens)
    {
        UserData_Manager player = UserData_Manager.inst;
        // Records what was won, so that the home screen knows which part of the totals it still
        // has to fly in.
        player.SetBootyDataAfterBattle(new NG_GAME_END_ACK
        {
            RewardSilverToken = tokens,
            HeroRewardList = [.. ((uint[])[1, 2, 3]).Select(hero => new HeroBattleReward { HeroID = hero, BattleMedal = medalsEach })],
        });
        // Adds the medals of all team slots, 7 * 3 = 21 for 7 each, to match the three heroes
        // listed above, and raises the maximum to the same number.
        player.GetMyUserData.MaxMedal = player.GetMyUserData.CurrentMedal += medalsEach * TeamInfo.SlotCount;
        player.SetSilverToken(player.GetSilverToken + tokens);
        // Comes last, because showing the screen starts the flight from the booty and the totals
        // set above.
        home.Show();
    }
}
