namespace Corvanta;

/// <summary>One page of the reward popup: all that was granted of one kind, or all the power points of one hero.</summary>
public readonly record struct RewardEntry(eItemType Type, RewardList.Param Row, int Count)
{
    /// <summary>Merges records in the order in which their kinds first appear, with the power points last.</summary>
    public static List<RewardEntry> Merge(IEnumerable<RewardEntry> records) =>
    [
        .. records
            .GroupBy(record => (record.Type, Hero: record.Type == eItemType.PowerPoint ? record.Row.CharacterIndex : 0))
            .Select(same => same.First() with { Count = same.Sum(record => record.Count) })
            .OrderBy(entry => entry.Type == eItemType.PowerPoint),
    ];
}
