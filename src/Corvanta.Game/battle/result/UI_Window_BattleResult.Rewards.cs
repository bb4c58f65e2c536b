/*
 * Plays the reward screen and applies the rewards to the local player data. CountRewards first
 * sets up the panels from the values held before the battle, then opens them in turn while
 * separate routines run the numbers. HeroResultSetting adds medals, ranks and tokens, whereas
 * CountExperience itself stores the new experience and level. Both the setup and the animation
 * read ServerResultData, which has to be filled beforehand.
 */
namespace Corvanta;

// The second screen: medals, gold tokens, experience and silver tokens, one after another.
public sealed partial class UI_Window_BattleResult
{
    [Stored] public Label ResultText = null!;
    [Stored] public TweenAnimation LeftResultAnimation = null!;
    [Stored] public UIEntry_Indemnisation_HeroRankBar[] HeroInfoBar = [];
    [Stored] public TweenAnimation[] MedalResultAnimation = [];
    [Stored] public Label[] MedalResultCountText = [];
    [Stored] public TweenAnimation GoldTokenGetAnimation = null!;
    [Stored] public Label GoldTokenValue = null!;
    [Stored] public TweenAnimation AccountExpAnimation = null!;
    [Stored] public AnimatedProgressBar AccountExpProgress = null!;
    [Stored] public Label AccountLevel = null!;
    [Stored] public Label AccountExpValue = null!;
    [Stored] public SceneObject AccountResultIcon = null!;
    [Stored] public Label ResultTextExp = null!;
    [Stored] public Label ResultTextExpValue = null!;
    [Stored] public TweenAnimation SilverTokenResultAnimation = null!;
    [Stored] public SceneObject[] SilverTokenResultSet = [];
    [Stored] public TweenAnimation[] SilverTokenGetAnimation = [];
    [Stored] public Label[] SilverTokenGetText = [];
    [Stored] public Label[] SilverTokenValueText = [];
    [Stored] public Label TotalSilverTokenValue = null!;
    [Stored] public SceneObject TokenDoubleViewObject = null!;
    [Stored] public Label TokenDoubleCountPlus = null!;
    [Stored] public Label TokenDoubleCountValue = null!;
    [Stored] public TweenAnimation GoLobbyButtonAnimation = null!;

    private int RankUpSilverTokenCount => ServerResultData.HeroRewardList.Sum(hero => hero.RankUpToken);

    private int SilverTokenTotalCount =>
        ServerResultData.RewardSilverToken + ServerResultData.RewardUserLevelUpToken + RankUpSilverTokenCount;

    public void StartBattleResultAnimation() => StartRoutine(CountRewards());

    /// <summary>Applies the rewards to the player's state without asking the server.</summary>
    public void HeroResultSetting()
    {
        foreach (var (_, hero, reward) in HeroRewards())
        {
            hero.MedalCount += reward.BattleMedal;
            // The reward's rank counts only if it came with rank-up tokens; otherwise the hero
            // keeps the rank it has.
            hero.Rank = reward.RankUpToken != 0 ? reward.Rank : hero.Rank;
        }

        Player.SetSilverToken(Player.GetSilverToken + SilverTokenTotalCount);
        Player.SetGoldToken(Player.GetGoldToken + ServerResultData.RewardGoldToken);
    }

    /// <summary>
    /// Joins the selected heroes to their rewards by hero ID, in slot order. An empty slot has a
    /// null index, which matches no reward, so the results hold no null hero. A hero without a
    /// reward is left out as well.
    /// </summary>
    private IEnumerable<(int Slot, HeroData Hero, HeroBattleReward Reward)> HeroRewards() =>
        from slot in Enumerable.Range(0, HeroInfoBar.Length)
        let hero = Hero_Manager.inst.SelectedMember(slot)
        from reward in ServerResultData.HeroRewardList
        where reward.HeroID == hero?.HeroIndex
        select (slot, hero, reward);

    /// <summary>
    /// Puts the panels back to the start of their tweens before the first screen, where they stay
    /// until CountRewards or one of its steps restarts them.
    /// </summary>
    private void RewindRewards()
    {
        TweenAnimation[] tweens =
        [
            LeftResultAnimation, .. MedalResultAnimation, GoldTokenGetAnimation, AccountExpAnimation, SilverTokenResultAnimation,
            .. SilverTokenGetAnimation, GoLobbyButtonAnimation,
        ];
        tweens.Each(tween => tween.Rewind());
    }

    /// <summary>
    /// Waits between the steps pace the sequence, while counters begun with StartRoutine run
    /// alongside. A counter takes Counting.Seconds, which equals StepSeconds, so it has about one
    /// step to finish.
    /// </summary>
    private IEnumerator CountRewards()
    {
        SetUpHeroBars();
        SetUpAccount();
        SetUpSilverTokens();
        LeftResultAnimation.Restart();
        yield return Wait.Seconds(StepSeconds);

        foreach (var (slot, hero, reward) in HeroRewards())
        {
            MedalResultAnimation[slot].Restart();
            MedalResultCountText[slot].Text = "0";
            yield return Wait.Seconds(StepSeconds);
            GameSounds.Play(GameSounds.Token);
            // The stored count must still be the one from before the battle: 40 medals and a
            // reward of 8 count to 48. Had HeroResultSetting run already, the reward would be
            // counted twice.
            HeroInfoBar[slot].StartMedalAni(hero.MedalCount + reward.BattleMedal);
            StartRoutine(Counting.Signed(MedalResultCountText[slot], reward.BattleMedal));
        }

        if (ServerResultData.RewardGoldToken != 0)
        {
            GoldTokenValue.Text = $"+{ServerResultData.RewardGoldToken}";
            GoldTokenGetAnimation.Restart();
            GameSounds.Play(GameSounds.Reward);
            yield return Wait.Seconds(StepSeconds);
        }

        // Not awaited: CountExperience spends one step on its panel before it counts, and this
        // routine waits only one step, so the next panel opens while the experience is running up.
        StartRoutine(CountExperience());
        yield return Wait.Seconds(StepSeconds);

        // A friendly game pays no tokens, and an empty panel would only say so.
        if (SilverTokenTotalCount != 0 || ServerResultData.RewardTokenDoubler != 0)
        {
            yield return CountSilverTokens();
        }

        GoLobbyButtonAnimation.Restart();
    }

    private void SetUpHeroBars()
    {
        ResultText.Text = GetBattleResultText();
        for (var slot = 0; slot < HeroInfoBar.Length; slot++)
        {
            // Bars without a selected hero are hidden, and HeroRewards skips the same slots later.
            HeroInfoBar[slot].SetActive(Hero_Manager.inst.SelectedMember(slot) != null);
            if (Hero_Manager.inst.SelectedMember(slot) is { } hero)
            {
                var rarity = TolvaneColor.GetRareRankColor((eHeroRareRank)hero.BaseData.RareRank);
                HeroInfoBar[slot].NowDataInit(hero.Rank, hero.PowerLevel, hero.MedalCount, rarity);
            }
        }
    }

    private void SetUpAccount()
    {
        AccountExpProgress.AnimationBarState(false);
        ShowAccount(Player.GetMyUserData.AccountLevel, Player.GetMyUserData.AccountExp, "MAX");
        AccountResultIcon.Hide();
        ResultTextExp.Text = "";
        ResultTextExpValue.Text = "";
    }

    private void ShowAccount(int level, float exp, string atTopLevel)
    {
        // The row of the next level holds the experience needed to reach it, and no row means the
        // top level. At level 4 with 30 experience and 120 required for level 5, the text is
        // 30/120 and the bar 0.25; at the top the bar is full.
        var next = ExcelData_Manager.inst.GetAccountLevelData(level + 1);
        AccountLevel.Text = $"{level}";
        AccountExpValue.Text = next == null ? atTopLevel : $"{(int)exp}/{next.RequireXP}";
        AccountExpProgress.Value = next == null ? 1 : exp / next.RequireXP;
    }

    private IEnumerator CountExperience()
    {
        AccountResultIcon.Show();
        ResultTextExp.Text = GetBattleResultText();
        ResultTextExpValue.Text = Texts.Format("UI_BattleResult_13", ServerResultData.RewardExp);
        AccountExpAnimation.Restart();
        yield return Wait.Seconds(StepSeconds);

        var profile = Player.GetMyUserData;
        // The count runs over one growing total, and spent holds what the levels passed so far
        // have cost. With 80 experience, a reward of 50 and 100 required for the next level,
        // target is 130; at 100 the level rises, spent becomes 100 and the display ends on 30.
        var (level, spent, target) = (profile.AccountLevel, 0, profile.AccountExp + (int)ServerResultData.RewardExp);
        yield return Counting.Run(profile.AccountExp, target, total =>
        {
            // Loops because one step can pass several levels. A missing row ends it at the top
            // level.
            while (ExcelData_Manager.inst.GetAccountLevelData(level + 1) is { } next && total - spent >= next.RequireXP)
            {
                spent += next.RequireXP;
                level++;
                GameSounds.Play(GameSounds.LevelUp);
                Tweens.Kill(AccountLevel.Transform, complete: true);
                AccountLevel.Transform.PunchScale(Vector3.One, StepSeconds);
            }

            ShowAccount(level, total - spent, Texts.Get("UI_BattleResult_14"));
        });

        // There is nothing to save up for at the top level.
        var isAtTop = ExcelData_Manager.inst.GetAccountLevelData(level + 1) is null;
        // Below the top the remainder is stored, 130 - 100 = 30 in the example above. At the top
        // the reward is left out, and the result stops at 0 if the levels passed cost more than
        // the account held before.
        profile.AccountExp = isAtTop ? Math.Max(0, profile.AccountExp - spent) : target - spent;
        // The server's level is the one that is kept, and the label is rewritten to match it in
        // case the count arrived at another.
        profile.AccountLevel = ServerResultData.UserLevel;
        AccountLevel.Text = $"{profile.AccountLevel}";
    }

    private void SetUpSilverTokens()
    {
        (string Label, int Count)[] rows =
        [
            (GetBattleResultText(), ServerResultData.RewardSilverToken),
            (Texts.Get("UI_BattleResult_11"), ServerResultData.RewardUserLevelUpToken),
            (Texts.Get("UI_BattleResult_12"), RankUpSilverTokenCount),
        ];
        for (var i = 0; i < rows.Length; i++)
        {
            // The active state set here also decides which rows CountSilverTokens animates. Rows,
            // labels and values share one index, so each of these arrays needs an entry for every
            // row.
            SilverTokenResultSet[i].SetActive(rows[i].Count != 0);
            SilverTokenGetText[i].Text = rows[i].Label;
            SilverTokenValueText[i].Text = $"{rows[i].Count}";
        }

        TotalSilverTokenValue.Text = "0";
        TokenDoubleViewObject.Hide();
        TokenDoubleCountPlus.Text = "";
        TokenDoubleCountValue.Text = $"{Player.GetTokenDoubler}";
    }

    private IEnumerator CountSilverTokens()
    {
        SilverTokenResultAnimation.Restart();
        yield return Wait.Seconds(StepSeconds);
        // Rows with a count of zero were hidden during setup and are skipped, so they cost no
        // waiting time.
        foreach (var row in SilverTokenGetAnimation.Where((_, i) => SilverTokenResultSet[i].IsActiveSelf))
        {
            row.Restart();
            GameSounds.Play(GameSounds.Token);
            yield return Wait.Seconds(ShortStepSeconds);
        }

        StartRoutine(Counting.Plain(TotalSilverTokenValue, 0, SilverTokenTotalCount));
        yield return Wait.Seconds(StepSeconds);
        if (ServerResultData.RewardTokenDoubler == 0)
        {
            yield break;
        }

        yield return Wait.Seconds(StepSeconds);
        // Holding 5 and using 2 leaves 3; the floor at 0 covers a stored number lower than the
        // number used. The player's own count is only read here.
        var doublersLeft = Math.Max(0, Player.GetTokenDoubler - ServerResultData.RewardTokenDoubler);
        TokenDoubleViewObject.Show();
        StartRoutine(Counting.Plus(TokenDoubleCountPlus, ServerResultData.RewardTokenDoubler));
        StartRoutine(Counting.Plain(TokenDoubleCountValue, Player.GetTokenDoubler, doublersLeft));
        // The early exit above leaves only battles that used a doubler, so zero here does not come
        // from a battle without one.
        if (doublersLeft == 0)
        {
            ContentNoti_Manager.inst.GoLobbyShopOpenType = eShopOpenType.TokenDoubler;
        }

        yield return Wait.Seconds(StepSeconds);
    }
}
