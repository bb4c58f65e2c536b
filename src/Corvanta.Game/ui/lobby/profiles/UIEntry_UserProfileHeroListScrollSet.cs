/*
 * Splits a flat list of heroes into rows of three for the scrolling list. LoadData replaces the
 * heroes and reloads, after which Fill hands each row its start index, so row 2 begins at hero 6.
 */
namespace Corvanta;

/// <summary>The grid of another player's heroes.</summary>
public sealed class UIEntry_UserProfileHeroListScrollSet : RowList<UIEntry_UserProfileHeroIconSet>
{
    public const int IconSetCount = 3;
    public const float Height = 308;

    [Stored] private ListView HeroListScroll = null!;
    [Stored] private UIEntry_UserProfileHeroIconSet HeroIconScrollSet = null!;

    private List<CharacterInfo> ScrollData = [];

    public override ListView Scroller { get => HeroListScroll; set => HeroListScroll = value; }

    public override UIEntry_UserProfileHeroIconSet RowTemplate { get => HeroIconScrollSet; set => HeroIconScrollSet = value; }

    /// <summary>
    /// Rounds up so that a part-filled row counts: 7 heroes give 3 rows, and none give 0.
    /// </summary>
    protected override int RowCount => (ScrollData.Count + IconSetCount - 1) / IconSetCount;

    protected override float RowSize => Height;

    public void LoadData(List<CharacterInfo> heroes)
    {
        // Copied, so later changes to the caller's list don't alter the grid.
        ScrollData = [.. heroes];
        ReloadAtTop();
    }

    public void ScrollToTop() => ReloadAtTop();

    protected override void Fill(UIEntry_UserProfileHeroIconSet row, int index) => row.SetData(ScrollData, index * IconSetCount);
}
