/*
 * Draws one step of the medal road and reports a tap on it while its reward can be claimed.
 * SetItemData stores the step, picks the item or hero group for the reward, starts or stops the
 * pulse and draws the medals. Cells are reused, so each call first undoes what the last step left:
 * the shown group, the tween and the scale. UI_Window_MedalProgress builds the step data and
 * handles the tap.
 */
namespace Corvanta;

/// <summary>One step of the medal road: its stretch of the bar and its reward, which pulses while it can be claimed.</summary>
public sealed class UI_MedalRewardItem : Component
{
    private const string PulseId = "RewardItem";
    private const float PulseSwell = 0.1f;
    private const float PulseSeconds = 1;
    private const int HeroPictureSize = 512;
    private const float LargestIcon = 240;

    /// <summary>Holds the groups "Reward_Item" and "Reward_Hero".</summary>
    [Stored] public Transform RewardGroup = null!;

    [Stored] public Label Text_MedalCount = null!;
    [Stored] public AnimatedProgressBar Progress_Medal = null!;
    [Stored] public Label Text_CurrentMedalCount = null!;
    [Stored] public TextureImage HeroModelViewImage = null!;

    /// <summary>The marker of the player's own medals, and where it stands at the step's start.</summary>
    [Stored] public SceneObject CurrentMedalObj = null!;

    [Stored] public Vector3 vecInitMedalObjPos = new(-400, -290, 0);
    [Stored] public Ease tempEase = Ease.Linear;

    /// <summary>Shown while the step can be claimed.</summary>
    [Stored] public SceneObject ClaimLook = null!;

    public MedalRewardData? medalRewardData;
    public int cellDataIndex;

    private Action<UI_MedalRewardItem>? onTouch;
    private Transform? RewardItemTrans;
    private Tween? PunchTween;

    public bool IsRecievable => medalRewardData is { IsPossibleReceive: true };

    /// <summary>How much of a step so many medals cover, from 0 to 1.</summary>
    public static float ShareOf(MedalRewardData step, int medals) =>
        Math.Clamp((float)(medals - step.PreRewardMedalCount) / (step.MedalCount - step.PreRewardMedalCount), 0, 1);

    public void SetItemData(int firstIndex, MedalRewardData step, Action<UI_MedalRewardItem> touched)
    {
        cellDataIndex = firstIndex;
        // Set before TogglePlayTween runs, because IsRecievable reads it.
        medalRewardData = step;
        onTouch = touched;
        var type = (eItemType)step.RewardType;
        SceneObject.Name = type.ToString();
        // The new step may use the other group, and both would show at once if the old one stayed.
        RewardItemTrans?.Hide();
        // Silver and gold tokens use neither group. Their null makes the two lines after the
        // switch do nothing.
        RewardItemTrans = type switch
        {
            eItemType.Hero => FillHero(step),
            eItemType.SilverToken or eItemType.GoldToken => null,
            _ => FillItem(step),
        };
        RewardItemTrans?.Show();
        RewardItemTrans?.FindChild("Check_Image")!.SetActive(step.IsReceived);
        TogglePlayTween();
        DrawMedals(step, UserData_Manager.inst.GetCurrentMedal);
    }

    public void OnTouch_MedalReward()
    {
        // Steps already received or not yet reached ignore the tap.
        if (IsRecievable)
        {
            onTouch?.Invoke(this);
        }
    }

    /// <summary>
    /// The pulse repeats for ever, so a disabled item has to end it itself.
    /// </summary>
    protected override void OnDisable() => StopPulse();

    private Transform FillItem(MedalRewardData step)
    {
        Transform group = RewardGroup.FindChild("Reward_Item")!;
        Image icon = group.Find<Image>("Image")!;
        icon.Sprite = UI_Manager.inst.GetFindSpriteImage(step.RewardIcon);
        float scale = (eItemType)step.RewardType switch
        {
            eItemType.Box => 1,
            eItemType.TokenDoubler => 1.5f,
            _ => 2,
        };
        icon.Transform.LocalScale = new Vector3(scale);
        // The limit is divided by the scale so that the drawn icon stays within 240: at scale 2
        // the size is capped at 120, at 1.5 at 160. Without a sprite the size is zero.
        icon.Rect.Size = Vector2.Min(icon.Sprite?.Size ?? default, new Vector2(LargestIcon / scale));
        // The reward must exist in the table, as its name is built from it.
        RewardList.Param reward = ExcelData_Manager.inst.GetRewardData(step.RewardItemIndex)!;
        group.Find<Label>("RewardName")!.Text = RewardNames.Of(reward, step.RewardCount);
        return group;
    }

    /// <summary>
    /// Needs TransModelPos, which UI_Window_MedalProgress sets for hero rewards only. The picture
    /// is taken from that stand, and the hero is placed on the same one.
    /// </summary>
    private Transform FillHero(MedalRewardData step)
    {
        Transform group = RewardGroup.FindChild("Reward_Hero")!;
        HeroModelViewImage.Texture = ModelSlots.PictureOf(step.TransModelPos!, HeroPictureSize);
        group.Find<Label>("RewardName")!.Text = Texts.Get(step.RewardItemText);
        ModelSlots.Place(step.TransModelPos!, step.HeroIndex);
        return group;
    }

    private void DrawMedals(MedalRewardData step, int medals)
    {
        // For a step from 100 to 200 medals, 150 give 0.5; 100 or fewer give 0, and 200 or more
        // give 1.
        float share = ShareOf(step, medals);
        Text_MedalCount.Number = step.MedalCount;
        Progress_Medal.Value = share;
        // Keeps the marker off two neighbouring steps at once. On a step from 100 to 200 it is
        // hidden at 100, where the step before shows it at its end, visible from 101 to 200, and
        // hidden again from 201.
        CurrentMedalObj.SetActive(share > 0 && medals <= step.MedalCount);
        // With the default start of -400, half a step puts the marker at x = -200.
        CurrentMedalObj.Transform.LocalPosition = vecInitMedalObjPos + Vector3.UnitX * UI_Window_MedalProgress.StepWidth * share;
        Text_CurrentMedalCount.Number = medals;
    }

    private void TogglePlayTween()
    {
        // Ends the pulse of the step shown before, and brings the scale back to 1 before a new
        // punch starts from it.
        StopPulse();
        ClaimLook.SetActive(IsRecievable);
        if (IsRecievable)
        {
            // It joins the other steps' pulses in their beat.
            float beat = Tweens.Named(PulseId).FirstOrDefault()?.Time ?? 0;
            PunchTween = RewardGroup.PunchScale(new Vector3(PulseSwell), PulseSeconds).Eased(tempEase).Repeat(Tween.Forever).Named(PulseId);
            // With no other pulse running the beat is 0, and this one starts at its beginning.
            PunchTween.Seek(beat);
        }
    }

    private void StopPulse()
    {
        PunchTween?.Kill();
        PunchTween = null;
        // The tween may have been killed in mid-swell, which would leave the group enlarged.
        RewardGroup.LocalScale = Vector3.One;
    }
}
