/*
 * Sorts hero records by a key that a static sort type selects. Since the type belongs to the class
 * and not to the instance, setting it through one comparer changes the result of them all.
 */
namespace Corvanta;

/// <summary>The orders of the hero list. All comparers share one order; ties go by hero index.</summary>
public sealed class HeroCompare : IComparer<HeroData>
{
    /// <summary>
    /// Keeps the shared order as it was last set; before that it is RareGrade_Ascending, the enum's
    /// zero value.
    /// </summary>
    public HeroCompare()
    {
    }

    public HeroCompare(SortType type) => SetSortType(type);

    public enum SortType
    {
        RareGrade_Ascending = 0,
        RareGrade_Descending = 1,
        Medal_Descending = 2,
        Medal_Ascending = 3,
        NearToNextRank = 4,

        /// <summary>Goes by power points, whatever the level.</summary>
        PowerLevel_Ascending = 5,
    }

    public static SortType eSortType { get; private set; }

    public void SetSortType(SortType type) => eSortType = type;

    public int Compare(HeroData? x, HeroData? y)
    {
        ArgumentNullException.ThrowIfNull(x);
        ArgumentNullException.ThrowIfNull(y);
        // NearToNextRank compares ranks alone, highest first; medals play no part in it.
        var order = eSortType switch
        {
            SortType.RareGrade_Ascending => x.BaseData.RareRank.CompareTo(y.BaseData.RareRank),
            SortType.RareGrade_Descending => y.BaseData.RareRank.CompareTo(x.BaseData.RareRank),
            SortType.Medal_Descending => y.MedalCount.CompareTo(x.MedalCount),
            SortType.Medal_Ascending => x.MedalCount.CompareTo(y.MedalCount),
            SortType.NearToNextRank => y.Rank.CompareTo(x.Rank),
            SortType.PowerLevel_Ascending => x.PowerPoint.CompareTo(y.PowerPoint),
            _ => 0,
        };
        // List.Sort is unstable, so without this second key equal heroes could change places
        // between sorts.
        return order != 0 ? order : x.HeroIndex.CompareTo(y.HeroIndex);
    }
}
