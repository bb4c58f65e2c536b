namespace Corvanta;

/// <summary>Records granted rewards in the player's state and reveals them one to a tap, after any egg has hatched.</summary>
public sealed partial class UI_Popup_RewardAcheive : UI_PopupBase, IPointerClick
{
    public const float EggSoundDelay = 2;
    public const float EggSeconds = 3;

    [Stored] public SceneObject CommonRemainTextGroup = null!;
    [Stored] public Label RemainItemCountText = null!;

    /// <summary>The flash with which an entry appears.</summary>
    [Stored] public TweenAnimation tweenAnim = null!;

    /// <summary>By <see cref="eItemType"/>.</summary>
    [Stored] public SceneObject[] RewardItemGroup = [];

    /// <summary>A summary page, if the layout has one: a tap on it closes the popup.</summary>
    [Stored] public SceneObject? TotalRewardItemList;

    [Stored] public SceneObject EggOpenEffectSilver = null!;
    [Stored] public SceneObject EggOpenEffectGold = null!;
    [Stored] public SceneObject EggOpenEffectPlatinum = null!;

    private List<RewardEntry> rewardList = [];
    private int RewardListIndex;
    private SceneObject? ActiveRewardItem;
    private Action? onCloseRewardPopup;
    private Routine? hatching;
    private bool bShowOpenEffect;
    private bool bEnableTouch;

    private static UI_Manager UI => UI_Manager.inst;

    private static SimpleSound? EggOpenSound => Prefab_Manager.inst.SoundSpawn(GameSounds.Egg);

    /// <summary>Opens the registered popup, which the back key doesn't close, and hands it the rewards.</summary>
    public static void Open(List<RewardItem>? rewards, eBoxType egg = eBoxType.None, Action? closed = null) =>
        ((UI_Popup_RewardAcheive)UI.RequestPopupOpen(eUI.Popup_RewardAcheive, false)).SetData(rewards, egg, closed);

    public void SetData(List<RewardItem>? rewardItemList, eBoxType type, Action? closeEvent)
    {
        UserData_Manager.inst.SetRewardItemListData(rewardItemList);
        UI.HoldBackKey(this);
        onCloseRewardPopup = closeEvent ?? onCloseRewardPopup;

        ClearStage();
        rewardList = RewardEntry.Merge(Receive(rewardItemList ?? []));
        if (rewardList.Count == 0)
        {
            ClosePopup();
            return;
        }

        bEnableTouch = true;
        if (EggEffectOf(type) is { } egg)
        {
            egg.Show();
            hatching = StartRoutine(Hatch());
        }
        else
        {
            Reveal();
        }
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!bEnableTouch)
        {
            return;
        }

        HideEntry();
        if (TotalRewardItemList is { IsActiveSelf: true })
        {
            TotalRewardItemList.Hide();
            ClosePopup();
        }
        else if (bShowOpenEffect)
        {
            StopRoutine(hatching);
            PlayEggSound();
            Reveal();
        }
        else if (++RewardListIndex < rewardList.Count)
        {
            Reveal();
        }
        else
        {
            ClosePopup();
        }
    }

    public void ClosePopup()
    {
        UI.ReleaseBackKey(this);
        ClearStage();
        rewardList.Clear();
        bEnableTouch = false;

        // Hidden first, so that the callback may open the popup again.
        Action? closed = onCloseRewardPopup;
        onCloseRewardPopup = null;
        SceneObject.Hide();
        closed?.Invoke();
    }

    /// <summary>Pairs the records with their rows and marks new heroes. A record without a row can't be shown.</summary>
    private static IEnumerable<RewardEntry> Receive(List<RewardItem> records)
    {
        foreach (RewardItem record in records)
        {
            if (ExcelData_Manager.inst.GetRewardData(record.RewardIndex) is { } row && Enum.IsDefined((eItemType)record.Type))
            {
                if ((eItemType)record.Type == eItemType.Hero)
                {
                    UserData_Manager.inst.SetNewHeroAquire(row.CharacterIndex);
                }

                yield return new RewardEntry((eItemType)record.Type, row, record.Count);
            }
        }
    }

    private static void PlayEggSound()
    {
        if (EggOpenSound is { } sound && !sound.IsPlaying())
        {
            sound.PlayEffect();
        }
    }

    private SceneObject? EggEffectOf(eBoxType type) => type switch
    {
        eBoxType.Silver => EggOpenEffectSilver,
        eBoxType.Gold => EggOpenEffectGold,
        eBoxType.Platinum => EggOpenEffectPlatinum,
        _ => null,
    };

    private IEnumerator Hatch()
    {
        bShowOpenEffect = true;
        yield return Wait.Seconds(EggSoundDelay);
        PlayEggSound();
        yield return Wait.Seconds(EggSeconds - EggSoundDelay);
        Reveal();
    }

    private void Reveal()
    {
        HideEgg();
        tweenAnim.Show();
        tweenAnim.Restart();
        SetItemUI();
    }

    private void HideEgg()
    {
        bShowOpenEffect = false;
        EggOpenEffectSilver.Hide();
        EggOpenEffectGold.Hide();
        EggOpenEffectPlatinum.Hide();
    }

    private void HideEntry()
    {
        ResetPowerPoints();
        ActiveRewardItem?.Hide();
        ActiveRewardItem = null;
    }

    /// <summary>Takes away whatever an earlier list left on the screen.</summary>
    private void ClearStage()
    {
        StopAllRoutines();
        HideEgg();
        HideEntry();
        HideHero();
        tweenAnim.Hide();
        CommonRemainTextGroup.Hide();
        RewardListIndex = 0;
    }
}
