/*
 * Builds the medal road from the reward table and the player's progress, scrolls to the player's
 * place and claims rewards. SetMedalProgress describes each row as a step, works out the current
 * step and the share of it covered, then reloads the list and jumps there. The list view asks for
 * its cells through GetCellView, and a tap in a cell comes back to OnTouch_RewardItem. After a
 * claim the popup gets SetMedalProgress as its callback, because the claim flags are fixed when
 * the steps are built. Hide clears the steps and the hero stands.
 */
using KDM.CSPacket;

namespace Corvanta;

/// <summary>The medal road: every step with its reward, the player's place among them, and the steps that can be claimed.</summary>
public sealed class UI_Window_MedalProgress : UI_WindowBase, IListSource
{
    public const string StandsPath = "MedalReward";
    public const float StepWidth = 400;

    /// <summary>The hero rewards take turns on the stands "0", "1" and so on. A wide screen shows more than two at once.</summary>
    public const int StandCount = 3;

    /// <summary>Where in the view a jump puts the player's place.</summary>
    private const float ViewOffset = 0.3f;

    private const float ArrowDistance = 100;
    private const float JumpSeconds = 1;

    [Stored] public ListView scroller = null!;
    [Stored] public UI_MedalRewardCellView cellViewPref = null!;
    [Stored] public int slotCountInCellView = 1;
    [Stored] public Button Button_LeftMedalIcon = null!;
    [Stored] public Button Button_RightMedalIcon = null!;

    private readonly List<MedalRewardData> MedalRewardDataList = [];
    /// <summary>
    /// The step that a jump goes to. It is paired with fCurrentMedalPosValue, the share of that
    /// step covered, from 0 to 1.
    /// </summary>
    private int CurrentMedalPosItemIndex;
    private float fCurrentMedalPosValue;
    /// <summary>
    /// The scroll position just after the road was built, from which ScrollerScrolled measures the
    /// distance.
    /// </summary>
    private float fContainerInitialPosX;

    private static UI_Manager UI => UI_Manager.inst;

    private static UserData_Manager Player => UserData_Manager.inst;

    private static ExcelData_Manager Tables => ExcelData_Manager.inst;

    private static Transform Stands => UI.ModelCamera.Transform.FindChild(StandsPath)!;

    private static Transform ModelTrans1 => Stands.FindChild("0")!;

    private static Transform ModelTrans2 => Stands.FindChild("1")!;

    private static Transform ModelTrans3 => Stands.FindChild("2")!;

    private static Transform[] ModelStands => [ModelTrans1, ModelTrans2, ModelTrans3];

    public override void Hide()
    {
        base.Hide();
        Array.ForEach(ModelStands, ModelSlots.Clear);
        Stands.Hide();
        MedalRewardDataList.Clear();
        // Reloading after the clear drops the cells, which would otherwise keep pointing at old
        // steps.
        scroller.Reload();
    }

    public void SetMedalProgress()
    {
        Stands.Show();
        MedalRewardDataList.Clear();
        // A missing table gives an empty road.
        foreach (MedalReward.Param row in Tables.GetMedalRewardDataList()?.Values.AsEnumerable() ?? [])
        {
            // Added one at a time and in order, since Describe counts the hero steps already in
            // the list.
            MedalRewardDataList.Add(Describe(row, Tables.GetRewardData(row.RewardItem)!));
        }

        int medals = Player.GetCurrentMedal;
        int current = MedalRewardDataList.FindIndex(step => step.IsCurrentMedalPosItem);
        // No step is current in two cases, which this tells apart. If the last step ends at 500,
        // 600 medals give the last step with a share of 1, while 0 medals give the first step with
        // a share of 0.
        bool isPastTheEnd = current < 0 && MedalRewardDataList is [.., var last] && medals >= last.MedalCount;
        CurrentMedalPosItemIndex = isPastTheEnd ? MedalRewardDataList.Count - 1 : Math.Max(0, current);
        fCurrentMedalPosValue = current < 0 ? (isPastTheEnd ? 1 : 0) : UI_MedalRewardItem.ShareOf(MedalRewardDataList[current], medals);

        scroller.Reload();
        // Comes after the reload, so that the cells exist, and before the line below, which
        // records where the jump ended.
        JumpToCurrentMedalPos(0);
        fContainerInitialPosX = scroller.ScrollPosition;
    }

    /// <summary>
    /// Rounds up so that a part-filled cell counts: 5 steps at 2 per cell make 3 cells.
    /// </summary>
    public int GetNumberOfCells(ListView scroller) => (MedalRewardDataList.Count + slotCountInCellView - 1) / slotCountInCellView;

    public float GetCellViewSize(ListView scroller, int dataIndex) => StepWidth;

    public ListCell GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        int first = dataIndex * slotCountInCellView;
        UI_MedalRewardCellView cell = scroller.GetCellView(cellViewPref);
        cell.Name = $"Cell StartIndex{first}";
        cell.SetData(first, MedalRewardDataList[first], OnTouch_RewardItem);
        return cell;
    }

    public void OnTouch_RewardItem(UI_MedalRewardItem item)
    {
        // Blocks further taps until the answer. OnClaimed lifts the block on success, the last
        // argument on failure.
        UI.ScreenBlockImg(true);
        Network_Manager.inst.WebPacketSend<MedalRewardGet.Request, MedalRewardGet.Response>(
            new MedalRewardGet.Request { RewardID = item.medalRewardData!.Index }, OnClaimed, _ => UI.ScreenBlockImg(false));
    }

    public void JumpToCurrentMedalPos(float duration)
    {
        if (scroller.IsRunning)
        {
            // The share less 1 is the offset within the step: 1 gives 0, and 0.25 gives -0.75.
            // Both arrows go once the jump ends, since the player's place is then in view.
            scroller.JumpTo(CurrentMedalPosItemIndex, ViewOffset, fCurrentMedalPosValue - 1, duration, () => ShowArrows(false, false));
        }
    }

    public void OnTouch_LeftMedalIcon() => JumpToCurrentMedalPos(JumpSeconds);

    public void OnTouch_RightMedalIcon() => JumpToCurrentMedalPos(JumpSeconds);

    public void OnClick_BackButton() => OnTouch_BackButton();

    public void OnClick_HomeButton() => OnTouch_HomeButton();

    public void ScrollerScrolled(float scrollPosition)
    {
        float away = scrollPosition - fContainerInitialPosX;
        // Nearer than this the arrows stay as they are. From a start of 1000, a position of 1150
        // shows the left arrow, 850 the right one, and 1050 changes nothing.
        if (MathF.Abs(away) > ArrowDistance)
        {
            ShowArrows(left: away > 0, right: away < 0);
        }
    }

    protected override void OnCreate()
    {
        // Set before any Reload, which takes its cells from this source.
        scroller.Source = this;
        scroller.Scrolled += ScrollerScrolled;
    }

    private MedalRewardData Describe(MedalReward.Param row, RewardList.Param reward)
    {
        // Hero steps take the stands in turn, so the fourth hero shares stand "0" with the first.
        int heroesBefore = MedalRewardDataList.Count(step => step.TransModelPos is not null);
        // Two ids split the road. With CurrentRewardID 4 and AchieveRewardID 6, steps up to 4 are
        // received, 5 and 6 can be claimed, and 7 is still out of reach. The range of the current
        // step leaves out its start and includes its end, so a player exactly on a border belongs
        // to the step that ends there.
        return new MedalRewardData
        {
            PreRewardMedalCount = row.PreRequireFullMedal,
            MedalCount = row.RequireFullMedal,
            Index = row.Index,
            RewardType = reward.Type,
            RewardItemIndex = reward.RewardIndex,
            RewardCount = reward.ItemCountMin,
            HeroIndex = reward.CharacterIndex,
            RewardIcon = reward.RewardIcon,
            RewardItemText = reward.TxtRewardItem,
            IsReceived = Player.CurrentRewardID >= row.Index,
            IsPossibleReceive = Player.CurrentRewardID < row.Index && row.Index <= Player.AchieveRewardID,
            IsCurrentMedalPosItem = row.PreRequireFullMedal < Player.GetCurrentMedal && Player.GetCurrentMedal <= row.RequireFullMedal,
            TransModelPos = (eItemType)reward.Type == eItemType.Hero ? ModelStands[heroesBefore % StandCount] : null,
            MedalProgressObj = SceneObject,
        };
    }

    private void OnClaimed(MedalRewardGet.Response answer)
    {
        RewardList.Param? reward = Tables.GetRewardData(Tables.GetMedalRewardData(answer.RewardID)?.RewardItem ?? 0);
        // Only a box reward names an egg. Other rewards, or one missing from the table, give None,
        // and the quest event is skipped.
        eBoxType egg = reward is { Type: (int)eItemType.Box } ? (eBoxType)reward.BoxItemIndex : eBoxType.None;
        if (egg != eBoxType.None)
        {
            Quest_Manager.inst.OnEvent_OpenEgg((int)egg);
        }

        // Stored first, because an empty list closes the popup, and so rebuilds the road, at once.
        Player.SetMedalRewardInfo(answer.CurrentRewardID, answer.AchieveRewardID);
        UI_Popup_RewardAcheive.Open(answer.RewardItemList, egg, SetMedalProgress);
        // Keeps the scroll position, unlike SetMedalProgress, which jumps to the player's place.
        scroller.Reload(scroller.NormalizedPosition);
        UI.ScreenBlockImg(false);
    }

    private void ShowArrows(bool left, bool right)
    {
        Button_LeftMedalIcon.SetActive(left);
        Button_RightMedalIcon.SetActive(right);
    }
}
