namespace Corvanta;

/// <summary>The grid from which the hero of the hero ranking is picked.</summary>
public sealed class UIEntry_RankHeroListScrollSet : RowList<UIEntry_UserIconSet>
{
    public const int IconSetCount = 4;
    public const float Height = 152;

    [Stored] public UI_Window_RankInfo RankWindow = null!;

    [Stored] private ListView HeroListScroll = null!;
    [Stored] private UIEntry_UserIconSet HeroIconViewPrefab = null!;

    private List<CharacterBase.Param> ScrollData = [];
    private int SelectHeroIndex;

    public override ListView Scroller { get => HeroListScroll; set => HeroListScroll = value; }

    public override UIEntry_UserIconSet RowTemplate { get => HeroIconViewPrefab; set => HeroIconViewPrefab = value; }

    protected override int RowCount => (ScrollData.Count + IconSetCount - 1) / IconSetCount;

    protected override float RowSize => Height;

    public void LoadData()
    {
        ScrollData = [.. ExcelData_Manager.inst.GetCharacterBaseDataList().Values.Where(hero => hero.HeroActive)];
        SelectHeroIndex = ScrollData.FirstOrDefault()?.index ?? 0;
        ReloadAtTop();
    }

    public void UpdateScrollData(int heroIndex)
    {
        SelectHeroIndex = heroIndex;
        ReloadInPlace();
    }

    protected override void Fill(UIEntry_UserIconSet row, int index) =>
        row.SetData(ScrollData, index * IconSetCount, SelectHeroIndex, OnHeroTapped);

    private void OnHeroTapped(UIEntry_UserIconSelect cell)
    {
        if (cell.HeroData is { } hero && hero.index != SelectHeroIndex)
        {
            SelectHeroIndex = hero.index;
            RankWindow.SelectHeroScroll(hero.index);
        }
    }
}
