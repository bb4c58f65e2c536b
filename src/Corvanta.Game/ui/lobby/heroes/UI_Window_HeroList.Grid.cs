namespace Corvanta;

public sealed partial class UI_Window_HeroList
{
    public const int slotCountInCellView = 3;
    public const float HeroRowHeight = 400;
    private const float DividerRowHeight = 100;
    private static readonly Vector2 TeamPanelReach = new(210, 50);

    /// <summary>Everything that team-setting mode hides: the grid, the team tabs and the sort button.</summary>
    [Stored] public SceneObject BrowsingLayer = null!;

    [Stored] public ListView scroller = null!;
    [Stored] public HeroList_CellView cellViewPrefab = null!;

    // There is one of each; they move into whichever recycled cell shows their row.
    [Stored] public UiRect teamSelectPanelObj = null!;
    [Stored] public UiRect UnLockHeroBorderLine = null!;

    /// <summary>The grid's slots, row by row; null is an empty one.</summary>
    private readonly List<HeroData?> HeroListForScroll = [];

    public int GetNumberOfCells(ListView scroller) => (HeroListForScroll.Count + slotCountInCellView - 1) / slotCountInCellView;

    public float GetCellViewSize(ListView scroller, int dataIndex) =>
        RowAt(dataIndex).Exists(hero => hero is not null) ? HeroRowHeight : DividerRowHeight;

    public ListCell GetCellView(ListView scroller, int dataIndex, int cellIndex)
    {
        var heroes = RowAt(dataIndex);
        var row = scroller.GetCellView(cellViewPrefab);
        int first = dataIndex * slotCountInCellView;
        row.Name = $"Cell {first} to {first + slotCountInCellView - 1}";
        row.SetData(heroes, OnTouch_HeroIcon);
        OutlineSelection(row);

        if (Lend(teamSelectPanelObj, row.Transform, dataIndex == 0))
        {
            teamSelectPanelObj.MoveToBack();
            teamSelectPanelObj.SetOffsets(-TeamPanelReach, TeamPanelReach);
        }

        bool isDivider = dataIndex > 0 && heroes[0] is null;
        if (Lend(UnLockHeroBorderLine, row.MiddleIcon, isDivider && Hero_Manager.inst.MyHeroCount < Hero_Manager.inst.AllHeroCount))
        {
            UnLockHeroBorderLine.ResetPosition();
        }

        return row;
    }

    /// <summary>The team, the other owned heroes filled up to whole rows, an empty row as divider, and the heroes not owned.</summary>
    internal static List<HeroData?> Arrange(TeamInfo? team, List<HeroData> roster, IComparer<HeroData> order)
    {
        List<HeroData?> slots = [.. team?.TeamMemberHeroIndexList.Select(index => roster.Find(hero => hero.HeroIndex == index)) ?? []];
        var others = roster.Where(hero => !slots.Contains(hero)).Order(order).ToLookup(hero => hero.IsMine);
        slots.AddRange(others[true]);
        int padding = (slotCountInCellView - slots.Count % slotCountInCellView) % slotCountInCellView;
        slots.AddRange(new HeroData?[padding + slotCountInCellView]);
        slots.AddRange(others[false]);
        return slots;
    }

    /// <summary>Shows a piece under a holder that wants it, and hides it under one that no longer does.</summary>
    private static bool Lend(UiRect piece, Transform holder, bool isWanted)
    {
        if (isWanted)
        {
            piece.SetParent(holder, keepWorldPose: false);
            piece.ResetScale();
        }

        if (piece.Parent == holder)
        {
            piece.SetActive(isWanted);
        }

        return isWanted;
    }

    private List<HeroData?> RowAt(int row) => [.. HeroListForScroll.Skip(row * slotCountInCellView).Take(slotCountInCellView)];

    private void SortHeroList()
    {
        var heroes = Hero_Manager.inst;
        ShowSelectedTeamTab();
        HeroListForScroll.Clear();
        HeroListForScroll.AddRange(Arrange(heroes.GetSelectedTeam(), heroes.GetAllHeroList(), new HeroCompare(StoredSort)));
        scroller.Reload();
    }

    private void Clear()
    {
        foreach (var piece in (UiRect[])[teamSelectPanelObj, UnLockHeroBorderLine])
        {
            piece.SetParent(Transform, keepWorldPose: false);
            piece.Hide();
        }

        HeroListForScroll.Clear();
        scroller.Reload();
        SelectHeroIndex = 0;
        HeroInfoUI.Hide();
    }
}
