/*
 * Turns earned rewards into flights of icons and runs them in groups. ShowRewardsOrCounters,
 * called on each full Show, fills RewardAniList from the player's booty and the quest rewards and
 * starts PlayRewardAnim, which starts a group, waits until it has landed and takes the next. Icons
 * in flight are children of BootyRoot, and each landing calls back to move its counter a step.
 * DrawCounters then sets the counters from the player's state, which is the truth behind the shown
 * numbers. ClearRewardAni breaks all this off when the window hides or an egg has been opened.
 */
namespace Corvanta;

// Rewards of a battle or of quests fly from where they were earned to their counters, which are redrawn after the last landing.
public sealed partial class UI_Window_MainLobby
{
    private const float FlyInScatter = 0.5f;
    private const float GoldBarSeconds = 0.1f;
    private const int MedalIconSize = 50;
    private const int TokenIconSize = 80;
    private const int DiaIconSize = 65;

    [Stored] public Transform BootyRoot = null!;

    /// <summary>By <see cref="eTweenStartPos"/>.</summary>
    [Stored] public SceneObject[] BootyPositionObj = [];

    [Stored] public SceneObject MedalImageObj = null!;
    [Stored] public SceneObject GoldTokenImageObj = null!;
    [Stored] public SceneObject SilverTokenImageObj = null!;

    /// <summary>Seconds between two medals, gold tokens or gems.</summary>
    [Stored] public float fTempValue = 0.1f;

    [Stored] public Ease tempEase1 = Ease.OutBack;
    [Stored] public Ease tempEase2 = Ease.InOutQuart;

    /// <summary>The routines of a group run side by side, the groups one after another.</summary>
    private readonly Queue<List<IEnumerator>> RewardAniList = [];

    /// <summary>
    /// False until the first DrawCounters. Afterwards a show with rewards waiting leaves the labels
    /// at their last counts, so that the landings count up from there.
    /// </summary>
    private bool hasDrawnCounters;

    /// <summary>
    /// The value is the index into BootyPositionObj, and BootyAnimMedal casts a team slot straight
    /// to it. The heroes must therefore stay first and in slot order, and the stored array must
    /// follow any change here.
    /// </summary>
    public enum eTweenStartPos
    {
        Char1,
        Char2,
        Char3,
        QuestButton,
        BattleToken,
    }

    public SceneObject DiaImageObj => UI.GetCurrencyMenu().DiaImage.SceneObject;

    /// <summary>
    /// Medals and silver tokens go in as two groups, so the tokens start only after the medals have
    /// landed. The medal routine is an iterator that reads the booty when it is started, which is
    /// after ClearBootyData, so that call must leave the booty object itself intact.
    /// </summary>
    public void AddBootyTweenAnim()
    {
        if (Player.Booty is not { } booty)
        {
            return;
        }

        if (booty.GetTotalAcquireMedal() is > 0 and int medals)
        {
            RewardAniList.Enqueue([BootyAnimMedal(booty, medals)]);
        }

        if (booty.GetAcquireSilverToken() is > 0 and int tokens)
        {
            RewardAniList.Enqueue([BootyAnimSilverToken(tokens, eTweenStartPos.BattleToken)]);
        }

        Player.ClearBootyData();
    }

    /// <summary>
    /// One group holds all three kinds, so they fly at the same time. The counts are read while the
    /// group is being built, which is why the list can be cleared right after.
    /// </summary>
    public void AddQuestRewardAnim()
    {
        Quest_Manager quests = Quest_Manager.inst;
        if (quests.IsExistReward)
        {
            RewardAniList.Enqueue(
            [
                BootyAnimGoldToken(quests.GetRewardCount(eItemType.GoldToken), eTweenStartPos.QuestButton),
                BootyAnimSilverToken(quests.GetRewardCount(eItemType.SilverToken), eTweenStartPos.QuestButton),
                BootyAnimDia(quests.GetRewardCount(eItemType.DiaFree), eTweenStartPos.QuestButton),
            ]);
        }

        quests.ClearRewardList();
    }

    /// <summary>
    /// A group needs both checks to count as finished. BootyAnimMedal ends while its medals are
    /// still flying, so its routine alone proves nothing, and BootyRoot can be empty while a launch
    /// has yet to create its next icon.
    /// </summary>
    public IEnumerator PlayRewardAnim()
    {
        while (RewardAniList.TryDequeue(out List<IEnumerator>? group))
        {
            List<Routine> launches = group.ConvertAll(StartRoutine);
            yield return Wait.Until(() => BootyRoot.ChildCount == 0 && !launches.Exists(launch => launch.IsRunning));
        }

        DrawCounters();
    }

    /// <summary>
    /// Starts one flight for each slot, a frame apart, without waiting for any of them. An empty
    /// slot counts as 0 medals.
    /// </summary>
    public IEnumerator BootyAnimMedal(BootyData bootyData, int TotalAcquireMedal)
    {
        for (int slot = 0; slot < TeamInfo.SlotCount; slot++)
        {
            int medals = Hero_Manager.inst.SelectedMember(slot) is { } hero ? bootyData.GetAcquireMedal(hero.HeroIndex) : 0;
            StartRoutine(FlyIn(RewardIcons.Medal, MedalIconSize, medals, (eTweenStartPos)slot, MedalImageObj, fTempValue, index =>
            {
                GameSounds.Play(GameSounds.Reward);
                // The first landing of each hero starts the count. With 130 medals now and 30 of
                // them from this battle, the label runs from 100 to 130.
                if (index == 0)
                {
                    SetMedalCountInfo_Animation(Player.GetCurrentMedal, Player.GetCurrentMedal - TotalAcquireMedal);
                }

                if (index == medals - 1)
                {
                    SetGetableRewardUI();
                }
            }));
            yield return null;
        }
    }

    /// <summary>
    /// The gap of 0 puts no delay between the tokens, and the bar jumps with each landing instead
    /// of being animated.
    /// </summary>
    public IEnumerator BootyAnimSilverToken(int silverTokenCount, eTweenStartPos startPos) =>
        FlyIn(RewardIcons.SilverToken, TokenIconSize, silverTokenCount, startPos, SilverTokenImageObj, 0, _ =>
        {
            GameSounds.Play(GameSounds.Token);
            SilverEgg.AddShownToken(animates: false);
        });

    public IEnumerator BootyAnimGoldToken(int Count, eTweenStartPos StartPos) =>
        FlyIn(RewardIcons.GoldToken, TokenIconSize, Count, StartPos, GoldTokenImageObj, fTempValue, _ =>
        {
            GameSounds.Play(GameSounds.Token);
            // Set before the bar is drawn, because tokens land in quick succession and the bar has
            // to finish one step before the next. The bar keeps this time afterwards.
            GoldTokenProgressBar.animTime = GoldBarSeconds;
            GoldEgg.AddShownToken(animates: true);
        });

    public IEnumerator BootyAnimDia(int Count, eTweenStartPos StartPos) =>
        FlyIn(RewardIcons.Gem, DiaIconSize, Count, StartPos, DiaImageObj, fTempValue, index =>
        {
            GameSounds.Play(GameSounds.Reward);
            // The currency menu is redrawn once, by the last gem: with 5 gems, that is index 4.
            if (index == Count - 1)
            {
                UI.UpdateCurrencyMenu();
            }
        });

    public void RemoveBootyAniItem() => BootyRoot.RecycleChildren();

    /// <summary>
    /// The routines stop first, so that none can add an icon after BootyRoot is emptied. The refill
    /// countdown runs on this window too and stops with them until SetBattleTokenInfoUI starts it
    /// again. Booty not yet shown is dropped; only its animation is lost, as the player's state
    /// already holds the rewards.
    /// </summary>
    public void ClearRewardAni()
    {
        StopAllRoutines();
        RemoveBootyAniItem();
        Player.ClearBootyData();
        TweenAnimationClass.ClearSeqList(true);
        RewardAniList.Clear();
    }

    /// <summary>
    /// Booty and quest rewards are looked up before the two Add methods clear them. Without rewards
    /// the counters are drawn at once; with rewards that is left to the end of PlayRewardAnim,
    /// except on the very first show, when the labels have no earlier counts to start from.
    /// </summary>
    private void ShowRewardsOrCounters()
    {
        RemoveBootyAniItem();
        bool rewardsWait = Player.Booty is not null || Quest_Manager.inst.IsExistReward;
        if (!rewardsWait || !hasDrawnCounters)
        {
            DrawCounters();
        }

        if (rewardsWait)
        {
            AddBootyTweenAnim();
            AddQuestRewardAnim();
            StartRoutine(PlayRewardAnim());
        }
    }

    private void DrawCounters()
    {
        hasDrawnCounters = true;
        SetGoldTokenUI(false);
        SetSilverTokenUI(false);
        SetGetableRewardUI();
        SetMedalCountInfo(Player.GetCurrentMedal);
    }

    /// <summary>
    /// Both positions are read when the flight is built, so moving the target later doesn't
    /// redirect it. The landed callback receives the index of the icon, counted from 0.
    /// </summary>
    private IEnumerator FlyIn(
        string sprite, int size, int count, eTweenStartPos start, SceneObject target, float gap, Action<int> landed) =>
        TweenAnimationClass.PlayCreateAndMoveAnimation(new CreateMoveAnimInfo
        {
            Root = BootyRoot,
            Spr = UI.GetFindSpriteImage(sprite),
            Size = size,
            CreateCount = count,
            StartPos = BootyPositionObj[(int)start].Transform.Position,
            EndPos = target.Transform.Position,
            fCreateDelay = gap,
            fRandomValue = FlyInScatter,
            TweenEase1 = tempEase1,
            TweenEase2 = tempEase2,
            EndFunc = landed,
        });
}
