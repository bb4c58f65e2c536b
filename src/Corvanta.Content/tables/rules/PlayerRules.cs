/*
 * Checks the limits in MaxCount and the order of XPLevel, MedalRank and MedalReward. Has asks for
 * rows that must exist, and EachStep compares each row with the one above. Both are needed, since
 * EachStep finds no pairs, and so no faults, in a table with fewer than two rows.
 */
namespace Corvanta.Content;

/// <summary>The limits are all there, and levels, ranks and the medal road climb without gaps.</summary>
public static class PlayerRules
{
    public static IEnumerable<TableFault> Check(TableSet tables)
    {
        // Rows are compared in the order of the table, so levels 1, 3, 2 give faults even though
        // none is missing.
        var levels = tables.Get<XPLevel>().Rows;
        var ranks = tables.Get<MedalRank>().Rows;
        var road = tables.Get<MedalReward>().Rows;
        const string gap = "it must be one more than in the row above";
        const string falling = "it must be greater than in the row above";
        // Limits after BoxOpenGoldToken in the enum may be 0, and level 1 may cost nothing. A step
        // of the road whose reward has no row passes the last rule, because null differs from the
        // number of PowerPoint.
        return
        [
            .. tables.Has<MaxCount>("Type", Enum.GetValues<eMaxCount>().Select(type => (int)type)),
            .. tables.Each(
                tables.Get<MaxCount>().Rows.Where(row => (eMaxCount)row.Type is <= eMaxCount.BoxOpenGoldToken),
                "MaxCount", row => row.MaxCount > 0, "the screens divide by it, so it must be above 0"),
            .. tables.Has<UserIcon>("Index", 1),
            .. tables.Has<XPLevel>("Level", 2),
            .. tables.EachStep(levels, "Level", (above, row) => row.Level == above.Level + 1, gap),
            .. tables.Each(levels, "RequireXP", row => row.Level == 1 || row.RequireXP > 0, "a level must cost something"),
            .. tables.Has<MedalRank>("Rank", Enumerable.Range(1, HeroData.MaxRank)),
            .. tables.EachStep(ranks, "Rank", (above, row) => row.Rank == above.Rank + 1, gap),
            .. tables.EachStep(ranks, "RequireAccMedal", (above, row) => row.RequireAccMedal > above.RequireAccMedal, falling),
            .. tables.Has<MedalReward>("Index", 1),
            .. tables.EachStep(road, "Index", (above, row) => row.Index == above.Index + 1, gap),
            .. tables.Each(road, "RequireFullMedal", row => row.GetableMedalCount > 0, falling),
            .. tables.Each(
                road, "RewardItem", row => tables.Get<RewardList>().Find(row.RewardItem)?.Type != (int)eItemType.PowerPoint,
                "the road can't name power points, whose text needs a hero"),
        ];
    }
}
