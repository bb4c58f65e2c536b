/*
 * Draws one map row in two stages. SetData fills in the map and shows a provisional state that
 * ignores medals; RefreshCellView then shows the real state from the player's medals and the
 * entry's flags. Both go through ShowState, which leaves one of the three state objects visible.
 * Each of those has its own click method, which passes the row to the matching callback from
 * SetData.
 */
namespace Corvanta;

/// <summary>A row of the map list. A map is locked, ready to be opened for a reward, or there to be selected.</summary>
public sealed class UIEntry_MapSelect : ListCell
{
    private const int FirstMap = 1;

    /// <summary>Name, mode and picture show in every state, so that a locked map is something to look forward to.</summary>
    [Stored] public Label SelectMapText = null!;

    [Stored] public Label SelectMapModText = null!;
    [Stored] public Image SelectMapImage = null!;
    [Stored] public SceneObject SelectMapObj = null!;

    /// <summary>The map's first win is still to be had.</summary>
    [Stored] public SceneObject GoldTokenIcon = null!;

    /// <summary>Marks the map that the Play button leads to.</summary>
    [Stored] public SceneObject ChosenMark = null!;

    [Stored] public SceneObject OpenMapObj = null!;
    [Stored] public Label OpenMapText = null!;
    [Stored] public SceneObject LockMapObj = null!;
    [Stored] public Label LockMapText = null!;

    private TouchMapListItemDelegate? SelectEvent;
    private TouchMapListItemDelegate? OpenEvent;
    private TouchMapListItemDelegate? LockEvent;

    public delegate void TouchMapListItemDelegate(UIEntry_MapSelect row);

    public MapBaseData? MapListItemData { get; private set; }

    /// <summary>
    /// Needs a SetData call first, with an entry that has map data. UI_Window_MapList filters out
    /// entries without it.
    /// </summary>
    public MapBase.Param Map => MapListItemData!.MapData!;

    public string MedalRequirementText => Texts.Format("UI_MapSelect_01", Map.RequireMedal);

    public static string ModeText(MapBase.Param map) => (eGameVsMode)map.MatchType switch
    {
        eGameVsMode.OneVsOne => "1:1",
        eGameVsMode.TwoVsTwo => "2:2",
        eGameVsMode.OneVsOneVsOne => "1:1:1",
        _ => "",
    };

    public void SetData(MapBaseData entry, TouchMapListItemDelegate select, TouchMapListItemDelegate open, TouchMapListItemDelegate locked)
    {
        (MapListItemData, SelectEvent, OpenEvent, LockEvent) = (entry, select, open, locked);
        SelectMapText.Text = Texts.Get(Map.TxtMapName);
        SelectMapModText.Text = ModeText(Map);
        SelectMapImage.Sprite = UI_Manager.inst.GetFindSpriteImage(Map.MapThumbnail);
        ChosenMark.SetActive(entry.MapIndex == UserData_Manager.inst.SearchMapIndex);
        // Comes last, and undoes what an earlier RefreshCellView left on a reused row.
        SetTempMapState();
    }

    public override void RefreshCellView()
    {
        // A row that was never filled has no state to refresh.
        if (MapListItemData != null)
        {
            CheckOpenMap(MapListItemData);
        }
    }

    public void OnClick_SelectMap() => SelectEvent?.Invoke(this);

    public void OnClick_MapOpenReward() => OpenEvent?.Invoke(this);

    public void OnClick_MapLock() => LockEvent?.Invoke(this);

    /// <summary>
    /// Shows the first map as selectable and the others as locked. The lock button is off, because
    /// its tap would tell a medal requirement that the row doesn't show yet.
    /// </summary>
    private void SetTempMapState()
    {
        ShowState(Map.Index == FirstMap ? SelectMapObj : LockMapObj);
        GoldTokenIcon.Hide();
        LockMapText.Text = Texts.Get("UI_MapSelect_00");
        LockMapObj.Get<Button>().Interactable = false;
    }

    private void CheckOpenMap(MapBaseData entry)
    {
        var isLocked = UserData_Manager.inst.GetFinalMedalCount < Map.RequireMedal;
        // Medals are tested first, so even an opened map shows as locked when they fall short.
        // With 100 required, 99 medals give locked; 100 give ready to open, or selectable once
        // OpenReward is set.
        ShowState(isLocked ? LockMapObj : entry.OpenReward ? SelectMapObj : OpenMapObj);
        GoldTokenIcon.SetActive(!entry.BattleReward);
        OpenMapText.Text = Texts.Get("UI_MapSelect_02");
        LockMapText.Text = MedalRequirementText;
        // Turns the button back on after SetTempMapState, so that a tap can tell the requirement.
        LockMapObj.Get<Button>().Interactable = true;
    }

    /// <summary>
    /// Expects one of the three state objects; any other would hide them all.
    /// </summary>
    private void ShowState(SceneObject state)
    {
        SelectMapObj.SetActive(state == SelectMapObj);
        OpenMapObj.SetActive(state == OpenMapObj);
        LockMapObj.SetActive(state == LockMapObj);
    }
}
