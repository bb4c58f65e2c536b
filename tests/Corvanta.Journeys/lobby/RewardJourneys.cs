/*
 * Plays the lobby's reward flows through a pilot and compares what the screens show with the
 * balances on the server. Every test flies one journey, and some fly it twice, so that the second
 * flight shows what the server kept after the client began again. A career sets the starting
 * balances, and final totals are read after WaitForServerBalances. Where a reward could be paid
 * twice, the command is held back while the control is pressed a second time.
 */
using KDM.CSPacket;
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>Eggs, mail, the medal road and quests, each against the balances that the server holds.</summary>
public sealed class RewardJourneys : IDisposable
{
    private const int Boulder = 4;
    /// <summary>
    /// Both ids are looked up in the game's quest data, and the quest test rests on what stands
    /// there: quest 11 must be finished by opening a silver egg, and quest 4 must pay one gold
    /// token.
    /// </summary>
    private const int GoldTokenQuest = 4;
    private const int EggQuest = 11;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so the flights of one test share this
    /// journey and its server, while no other test sees them.
    /// </summary>
    private readonly Journey journey = new();

    public void Dispose() => journey.Dispose();

    [Fact]
    public async Task BothEggsHatchOnceEachAndTheirRewardsSurviveARestart()
    {
        await journey.Fly(static pilot =>
        {
            UI_Window_MainLobby home = pilot.ToLobby(
                new Career { Balances = { [eItemType.SilverToken] = 250, [eItemType.GoldToken] = 5 } });
            // With no quest dealt, opening the eggs cannot finish one and mix its reward into the
            // balances read below.
            pilot.DealQuest(null);
            // An egg takes 100 silver tokens: 250 make 2 eggs with 50 left over, which fills the
            // bar to 50 / 100 = 0.5.
            Assert.Equal(("2", 50, 0.5f), (OpenableSilverEggs(home), home.SilverTokenCnt, home.SilverTokenProgressBar.Value));
            pilot.Screenshot("home-eggs-ready");
            long coins = pilot.ServerBalance(eItemType.Coin);
            using var line = new LossyLine(pilot);

            // The second press of a double click comes while the command is out, which is held back for it: on a busy machine
            // the answer can be handled inside the first press, and the second would then press an egg that the popup covers.
            line.HoldBack<TokenBoxOpen.Request>(() =>
            {
                home.SilverEggButton.Press();
                home.SilverEggButton.Press();
            });
            UI_Popup_RewardAcheive popup = pilot.WaitFor<UI_Popup_RewardAcheive>();
            pilot.Wait(2.3f);
            // Back must not cut the hatching short: the effect still runs after 2.3 seconds, and
            // is over once 1.3 more have passed.
            pilot.Back();
            Assert.True(popup.EggOpenEffectSilver.IsActive);
            pilot.Screenshot("egg-hatching");
            pilot.Wait(1.3f);
            Assert.False(popup.EggOpenEffectSilver.IsActive);
            pilot.Screenshot("egg-first-reward");
            Assert.NotEmpty(pilot.CollectRewards());
            pilot.WaitForServerBalances();
            // One egg is paid for, 250 - 100 = 150; had the second press counted too, 50 would be
            // left.
            Assert.Equal(150, pilot.ServerBalance(eItemType.SilverToken));
            Assert.True(pilot.ServerBalance(eItemType.Coin) > coins);

            pilot.Tap("GoldEggCard");
            pilot.WaitUntil(() => popup.EggOpenEffectGold.IsActive);
            pilot.CollectRewards();
            pilot.WaitForServerBalances();
            Assert.False(home.OpenableGoldBoxObj.IsActiveSelf);

            // No gold egg can be opened now, and the tap must still leave the button usable.
            pilot.Tap("GoldEgg");
            Assert.True(home.GoldEggButton.Interactable);
            // The flights are static lambdas and cannot capture a local, so the roster goes to the
            // second one by name, through Tell and Hear.
            pilot.Tell("roster", Roster());
        });

        await journey.Fly(static pilot =>
        {
            UI_Window_MainLobby home = pilot.ToLobby();
            pilot.WaitForServerBalances();
            // The 150 silver tokens that the first flight left still make one egg, and the heroes'
            // power points must match what was told.
            Assert.Equal(("1", pilot.Hear("roster")), (OpenableSilverEggs(home), Roster()));
        });
    }

    [Fact]
    public Task MailIsClaimedOnceAndAnEmptiedMailboxLosesItsBadge() => journey.Fly(static pilot =>
    {
        UI_Window_MainLobby home = pilot.ToLobby();
        UIEntry_NotiObject badge = home.NotiGrop.Single(marker => marker.NotiKey == eNotiContentKey.MailBox);
        pilot.WaitUntil(() => badge.IsRunning);
        long coins = pilot.ServerBalance(eItemType.Coin);
        pilot.Tap("MailButton");
        UI_Window_MailBox mailbox = pilot.WaitFor<UI_Window_MailBox>();
        UIEntry_MailBoxListItem post = pilot.WaitFor<UIEntry_MailBoxListItem>();
        // Read before the claim, because the entry shows another letter afterwards.
        int gift = post.CountText.Number;
        pilot.Screenshot("mail");

        // Both clicks come while the claim is out, which is held back for them: on a busy machine the answer can be handled
        // inside the first click, which turns the entry to the next letter.
        using var line = new LossyLine(pilot);
        line.HoldBack<PostItemGet.Request>(() =>
        {
            post.OnClick_MailBoxItem();
            post.OnClick_MailBoxItem();
        });
        // Exactly one reward is expected, so a second claim from the second click would fail here.
        Assert.Equal([Texts.Format("Reward_Coins", gift)], pilot.CollectRewards());
        // The visible cells are read again on each pass, since a claim changes the list; the loop
        // ends when no letter is left.
        while (mailbox.MailBoxScroll.VisibleCells is [var next, ..])
        {
            pilot.Tap(next.FindInChildren<Button>()!);
            pilot.CollectRewards();
        }

        pilot.WaitForText(Texts.Get("UI_Mail_06"));
        pilot.Screenshot("mail-empty");
        pilot.Back();
        pilot.WaitForServerBalances();
        // Only the first letter's gift is added, so this also needs the other letters to hold no
        // coins. A double payment would give coins + 2 * gift.
        Assert.Equal((coins + gift, false), (pilot.ServerBalance(eItemType.Coin), badge.IsRunning));
    });

    [Fact]
    public async Task TheMedalRoadGivesItsStepsInOrderAndAHeroJoins()
    {
        await journey.Fly(static pilot =>
        {
            UI_Window_MainLobby home = pilot.ToLobby(new Career { MedalsPerHero = 15 });
            // 15 medals for each of three heroes make 45.
            Assert.Equal((45, 0.5f, true), (home.MedalCnt, home.MedalProgressBar.Value, home.ReceivableRewardIconImage.IsRunning));
            pilot.Tap("MedalButton");
            UI_Window_MedalProgress road = pilot.WaitFor<UI_Window_MedalProgress>();
            UI_MedalRewardItem Step(int index) =>
                road.AllInChildren<UI_MedalRewardItem>().Single(item => item.medalRewardData!.Index == index);
            Assert.Equal(Step(3), road.AllInChildren<UI_MedalRewardItem>().Single(item => item.CurrentMedalObj.IsActiveSelf));
            pilot.Screenshot("road");

            // Step 2 is tapped ahead of step 1 on purpose: it must give only a notice now, and pay
            // once step 1 has been taken.
            pilot.Tap(Step(2).RewardGroup);
            pilot.WaitForText(Texts.Get("UI_MedalReward_03"));
            pilot.Tap(Step(1).RewardGroup);
            pilot.CollectRewards();
            pilot.Tap(Step(2).RewardGroup);
            pilot.WaitFor<UI_Popup_RewardAcheive>();
            pilot.Wait(1);
            pilot.Screenshot("new-hero");
            Assert.Equal([Texts.Get("Reward_Hero_Boulder")], pilot.CollectRewards());
            Assert.DoesNotContain(road.AllInChildren<UI_MedalRewardItem>(), item => item.IsRecievable);
            Assert.True(UserData_Manager.inst.IsNewHero(Boulder));

            // Taken before the wheel moves the road, so that the icon's way back can be compared
            // with it, to one decimal place.
            float start = road.scroller.ScrollPosition;
            pilot.Wheel(Screen.Size / 2, -12);
            pilot.WaitUntil(() => road.Button_LeftMedalIcon.IsRunning);
            pilot.Wait(0.5f);
            pilot.Screenshot("road-ahead");
            pilot.Tap(road.Button_LeftMedalIcon);
            pilot.WaitUntil(() => !road.Button_LeftMedalIcon.IsRunning);
            Assert.Equal(start, road.scroller.ScrollPosition, 1);

            pilot.Back();
            pilot.WaitForServerBalances();
            Assert.False(home.ReceivableRewardIconImage.IsRunning);
            // Inactive models are counted too, so a hero model that the closed road left under the
            // camera would push the count past the team's slots.
            Assert.Equal(TeamInfo.SlotCount, UI_Manager.inst.ModelCamera.AllInChildren<CHero_Animator>(includeInactive: true).Count);
        });

        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            pilot.WaitForServerBalances();
            // Step 2 is the last reward taken, and its hero must be owned after the restart as
            // well.
            Assert.Equal((true, 2), (Hero_Manager.inst.MyHeroCheck(Boulder), UserData_Manager.inst.CurrentRewardID));
        });
    }

    [Fact]
    public Task OnAWideScreenEachHeroShowsItsOwnModel() => journey.Fly(new FlightPlan { Width = 2520, Height = 720 }, static pilot =>
    {
        pilot.ToLobby();
        pilot.Tap("MedalButton");
        UI_MedalRewardItem[] heroes = [.. pilot.WaitFor<UI_Window_MedalProgress>().AllInChildren<UI_MedalRewardItem>()
            .Where(item => item.HeroModelViewImage.IsRunning)];
        pilot.Screenshot("road-wide");
        // Heroes that shared a texture would count once and bring the number under 3.
        Assert.Equal(3, heroes.DistinctBy(item => item.HeroModelViewImage.Texture).Count());
    });

    [Fact]
    public async Task AFinishedQuestFliesItsRewardHomeOnceAndIsTicked()
    {
        await journey.Fly(static pilot =>
        {
            UI_Window_MainLobby home = pilot.ToLobby(new Career { Balances = { [eItemType.SilverToken] = 100 } });
            pilot.DealQuest(null);
            pilot.Tap("QuestButton");
            pilot.WaitForText(Texts.Get("UI_Quest_Empty"));
            pilot.Screenshot("quests-empty");
            pilot.Back();
            pilot.DealQuest(ExcelData_Manager.inst.GetQuestData(EggQuest));
            pilot.Tap("QuestButton");
            Assert.False(pilot.WaitFor<UI_DailyQuestCellView>().RewardCheckImage.IsRunning);
            pilot.Back();

            pilot.Tap("SilverEgg");
            // The egg's opening finishes the quest, which is waited for before the rewards are put
            // away and the tick is looked for.
            pilot.WaitUntil(() => Quest_Manager.inst.IsExistReward);
            pilot.CollectRewards();
            pilot.WaitForServerBalances();
            pilot.Tap("QuestButton");
            Assert.True(pilot.WaitFor<UI_DailyQuestCellView>().RewardCheckImage.IsRunning);
            pilot.Screenshot("quests-done");
            pilot.Back();

            // A goal of 0 makes the quest finished as it is dealt, so nothing has to be played for
            // it.
            pilot.DealQuest(ExcelData_Manager.inst.GetQuestData(GoldTokenQuest), goal: 0);
            pilot.Tap("QuestButton");
            pilot.WaitFor<UI_Window_DailyQuest>();
            pilot.Back();
            // The flying pieces must first appear and then be gone; waiting only for an empty root
            // would pass before they set off.
            pilot.WaitUntil(() => home.BootyRoot.ChildCount > 0);
            pilot.WaitUntil(() => home.BootyRoot.ChildCount == 0);
            pilot.WaitForServerBalances();
            Assert.Equal((1, 1), (pilot.ServerBalance(eItemType.GoldToken), home.GoldTokenCnt));
        });

        await journey.Fly(static pilot =>
        {
            UI_Window_MainLobby home = pilot.ToLobby();
            pilot.Tap("QuestButton");
            Assert.True(pilot.WaitFor<UI_DailyQuestCellView>().RewardCheckImage.IsRunning);
            pilot.Back();
            pilot.WaitForServerBalances();
            // Opening the quests again after the restart must neither send pieces flying nor pay
            // again, so the count stays at 1.
            Assert.Equal((0, 1), (home.BootyRoot.ChildCount, home.GoldTokenCnt));
        });
    }

    [Fact]
    public Task WithTheServerGoneNothingIsSpentAndEveryScreenStaysUsable() => journey.Fly(static pilot =>
    {
        UI_Window_MainLobby home = pilot.ToLobby(new Career { MedalsPerHero = 5, Balances = { [eItemType.SilverToken] = 100 } });
        // Waits for the notice to show and then to fade out fully, so that the next call cannot
        // take the previous notice for its own.
        void SeeNotice()
        {
            CanvasGroup toast = UI_Manager.inst.InfoMessage!.FindInChildren<CanvasGroup>(includeInactive: true)!;
            pilot.WaitUntil(() => toast.Alpha > 0 && pilot.Sees(ExcelData_Manager.inst.GetLocalTextString("Local_Network_Notice")));
            pilot.WaitUntil(() => toast.Alpha == 0);
        }

        pilot.Tap("MedalButton");
        pilot.StopServer();
        pilot.Tap(pilot.WaitFor<UI_MedalRewardItem>().RewardGroup);
        SeeNotice();
        pilot.Tap("BackButton");
        pilot.Tap("SilverEgg");
        SeeNotice();
        pilot.Tap("MailButton");
        SeeNotice();
        pilot.WaitForText(Texts.Get("UI_Mail_08"));

        pilot.StartServer();
        pilot.Back();
        pilot.Tap("SilverEgg");
        // The 100 tokens pay for exactly one egg, so this opens only if the tap without a server
        // spent nothing; the count then falls to 0.
        pilot.CollectRewards();
        pilot.WaitForServerBalances();
        Assert.Equal(0, home.SilverTokenCnt);
    });

    private static string OpenableSilverEggs(UI_Window_MainLobby home) => home.OpenableSilverBoxObj.FindInChildren<Label>()!.Text;

    /// <summary>
    /// Gives each owned hero as index:points, such as "1:0 2:12", in the order of the hero list, so
    /// two rosters match only if that order does too.
    /// </summary>
    private static string Roster() => string.Join(
        ' ', Hero_Manager.inst.GetAllHeroList().Where(hero => hero.IsMine).Select(hero => $"{hero.HeroIndex}:{hero.PowerPoint}"));
}
