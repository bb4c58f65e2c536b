namespace Corvanta;

// Fills the display group of the entry on screen. The groups' parts are found by name.
public sealed partial class UI_Popup_RewardAcheive
{
    public const string HeroStagePath = "HeroReward";

    private const int HeroPictureSize = 1024;
    private const int PowerPointIconSize = 80;
    private const float PowerBarSeconds = 0.15f;
    private const float GainCountSeconds = 1;
    private const float FlightSeconds = 1.5f;
    private const float TotalCountSeconds = 0.5f;

    [Stored] public Transform PowerpointAnimTargetPos = null!;
    [Stored] public Transform PowerPointAnimRoot = null!;

    private readonly List<Routine> powerPointRoutines = [];

    private static Transform HeroStage => UI.ModelCamera.Transform.FindChild(HeroStagePath)!;

    private static Transform HeroStand => HeroStage.FindChild("0")!;

    private static void HideHero()
    {
        HeroStand.RecycleChildren();
        HeroStage.Hide();
    }

    private T Part<T>(string path)
        where T : Component => ActiveRewardItem!.Transform.Find<T>(path)!;

    private void SetItemUI()
    {
        RewardEntry entry = rewardList[RewardListIndex];
        int remaining = rewardList.Count - RewardListIndex - 1;
        RemainItemCountText.Number = remaining;
        CommonRemainTextGroup.SetActive(remaining > 0);
        ActiveRewardItem = RewardItemGroup[(int)entry.Type];
        ActiveRewardItem.Show();
        ActiveRewardItem.Find<TweenAnimation>()?.Restart();
        Part<Label>("ItemName").Text = RewardNames.Of(entry.Row, entry.Count);
        switch (entry.Type)
        {
            case eItemType.Hero or eItemType.HeroSkin:
                ShowHero(entry);
                break;
            case eItemType.PowerPoint:
                ShowPowerPoints(entry);
                break;
            default:
                Part<Label>("ItemCount").Text = $"X{entry.Count}";
                Part<Image>("ItemImage").Sprite = UI.GetFindSpriteImage(entry.Row.RewardIcon);
                GameSounds.Play(GameSounds.Reward);
                break;
        }
    }

    private void ShowHero(RewardEntry entry)
    {
        Part<Image>("HeroImage").Sprite = UI.GetFindCharactorIcon(entry.Row.CharacterIndex);
        GameSounds.Play(GameSounds.NewHero);
        HeroStage.Show();
        int skin = entry.Type == eItemType.HeroSkin ? entry.Row.SkinItemIndex : 0;
        ModelSlots.Place(HeroStand, entry.Row.CharacterIndex, skin)?.SetState(eHeroAnimationType.WinMotion);
        Part<TextureImage>("RawImage").Texture = ModelSlots.PictureOf(HeroStand, HeroPictureSize);
    }

    /// <summary>The hero already has the points, so the display starts from that many fewer.</summary>
    private void ShowPowerPoints(RewardEntry entry)
    {
        if (Hero_Manager.inst.GetHeroData(entry.Row.CharacterIndex) is not { StateData: { } level } hero)
        {
            ClosePopup();
            return;
        }

        int before = Math.Max(0, hero.PowerPoint - entry.Count);
        var bar = Part<AnimatedProgressBar>("ProgressBar");
        bar.animTime = PowerBarSeconds;
        bar.Draw(level.RequirePowerPoint > 0 ? Math.Min(1, (float)before / level.RequirePowerPoint) : 1, animates: false);
        Part<Transform>("UpgradeText").Hide();
        Part<Image>("HeroImage").Sprite = UI.GetFindCharactorIcon(hero.HeroIndex);
        Part<Label>("ProgressBar/PowerPointTextGroup/Value").Number = before;
        Part<Label>("ProgressBar/PowerPointTextGroup/Max").Number = level.RequirePowerPoint;
        GameSounds.Play(GameSounds.Reward);
        powerPointRoutines.Add(StartRoutine(
            TweenAnimationClass.PlayTextCountingAnimation(Part<Label>("PowerPointCount"), entry.Count, 0, GainCountSeconds, null)));
        powerPointRoutines.Add(StartRoutine(PourPowerPoints(hero, entry.Count, bar)));
    }

    private IEnumerator PourPowerPoints(HeroData hero, int count, AnimatedProgressBar bar)
    {
        Label total = Part<Label>("ProgressBar/PowerPointTextGroup/Value");
        yield return TweenAnimationClass.PlayCreateAndMoveAnimation(new CreateMoveAnimInfo
        {
            Root = PowerPointAnimRoot,
            Spr = UI.GetFindSpriteImage(RewardIcons.PowerPoint),
            Size = PowerPointIconSize,
            CreateCount = count,
            EndPos = PowerpointAnimTargetPos.Position,
            EndFunc = static _ => GameSounds.Play(GameSounds.Reward),
        });
        yield return Wait.Seconds(FlightSeconds);
        bar.Draw(hero.GetPowerLevelProgressValue(), animates: true);
        yield return TweenAnimationClass.PlayTextCountingAnimation(total, hero.PowerPoint, total.Number, TotalCountSeconds, null);
        Part<Transform>("UpgradeText").SetActive(hero.IsPossibleLevelUp);
    }

    private void ResetPowerPoints()
    {
        // The flights are shared with the home screen: only end them if some are this popup's.
        if (powerPointRoutines.Count > 0)
        {
            PowerPointAnimRoot.RecycleChildren();
            TweenAnimationClass.ClearSeqList(false);
            powerPointRoutines.ForEach(StopRoutine);
            powerPointRoutines.Clear();
        }
    }
}
