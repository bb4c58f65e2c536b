namespace Corvanta;

/// <summary>The grid of another player's heroes.</summary>
public sealed class UIEntry_UserProfileHeroListScrollSet : RowList<UIEntry_UserProfileHeroIconSet>
{
    public const int IconSetCount = 3;
    public const float Height = 308;

    private List<CharacterInfo> ScrollData = [];

    protected override int RowCount => (ScrollData.Count + IconSetCount - 1) / IconSetCount;

    protected override float RowSize => Height;

    public void LoadData(List<CharacterInfo> heroes)
    {
        ScrollData = [.. heroes];
        ReloadAtTop();
    }

    public void ScrollToTop() => ReloadAtTop();

    protected override void Fill(UIEntry_UserProfileHeroIconSet row, int index) => row.SetData(ScrollData, index * IconSetCount);
}
