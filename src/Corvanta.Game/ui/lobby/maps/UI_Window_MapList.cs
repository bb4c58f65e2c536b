namespace Corvanta;

/// <summary>The list of maps, in which the player opens new ones and chooses where to play.</summary>
public sealed class UI_Window_MapList : UI_WindowBase, IListSource
{
    private const float RowHeight = 226;
    private const int MostRowsWithoutScrolling = 2;
    private const float GrantSeconds = 2;

    [Stored] public ListView Scroller = null!;
    [Stored] public UIEntry_MapSelect MapSelectPrefab = null!;

    private List<MapBaseData> MapDataList = [];
    private bool followsMedals;

    public override void Show()
    {
        base.Show();
        followsMedals = false;
        MapDataLoad();
    }

    public void MapDataLoad()
    {
        MapDataList = UserData_Manager.inst.GetMapList.FindAll(map => map.MapData != null);
        Scroller.Source = this;
        Scroller.Reload(followsMedals ? Scroller.NormalizedPosition : 0);
        Scroller.CanScroll = MapDataList.Count > MostRowsWithoutScrolling;
    }

    /// <summary>
    /// Redraws the rows by the player's medals, also those that scroll into view later. Until then only the first map is open.
    /// </summary>
    public void RefreshRows()
    {
        followsMedals = true;
        Scroller.RefreshVisibleCells();
    }

    public int GetNumberOfCells(ListView scroller) => MapDataList.Count;

    public float GetCellViewSize(ListView scroller, int dataIndex) => RowHeight;

    public ListCell GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var row = scroller.GetCellView(MapSelectPrefab);
        row.SetData(MapDataList[dataIndex], OnClick_SelectMap, OnClick_MapOpenReward, OnClick_MapLock);
        if (followsMedals)
        {
            row.RefreshCellView();
        }

        return row;
    }

    public void OnClick_SelectMap(UIEntry_MapSelect row) => Network_Manager.inst.MapSelect(row.Map.Index, answer =>
    {
        UserData_Manager.inst.SearchMapIndex = answer.MapID;

        // A double click brings two answers, and the second must not close anything else.
        if (this.IsShow())
        {
            UI_Manager.inst.UIClose(this);
        }
    });

    public void OnClick_MapOpenReward(UIEntry_MapSelect row)
    {
        int before = UserData_Manager.inst.GetSilverToken;
        Network_Manager.inst.MapOpen(row.Map.Index, _ =>
        {
            MapDataLoad();
            RefreshRows();

            // The answer carries the new count; the player is told what the opening added to it.
            if (UserData_Manager.inst.GetSilverToken - before is > 0 and var granted)
            {
                UI_Manager.inst.InfoMessageView(Texts.Format("UI_MapSelect_06", granted), GrantSeconds);
                UI_Manager.inst.UpdateCurrencyMenu();
            }
        });
    }

    public void OnClick_MapLock(UIEntry_MapSelect row) => UI_Manager.inst.InfoMessageView(row.MedalRequirementText, 1);

    public void OnClick_GoBackButton() => OnTouch_BackButton();

    public void OnClick_HomeButton() => OnTouch_HomeButton();

    protected override void OnEnable() => RefreshWindow();
}
