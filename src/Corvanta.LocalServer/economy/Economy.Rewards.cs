namespace Corvanta.LocalServer;

internal sealed partial class Economy
{
    private const int PointsForOwnedHero = 40;
    private const int CoinsPerSparePoint = 2;

    /// <summary>Gives a row of the reward table, as often as the row says unless a count is given, and lists what arrived.</summary>
    public List<RewardItem> Grant(Account account, int rewardIndex, int? count = null)
    {
        var row = rules.Reward(rewardIndex);
        int amount = count ?? Between(row.ItemCountMin, row.ItemCountMax);
        return (eItemType)row.Type switch
        {
            eItemType.Box => [.. Enumerable.Range(0, Math.Max(1, amount)).SelectMany(_ => OpenEgg(account, (eBoxType)row.BoxItemIndex))],
            eItemType.Hero => GiveHero(account, row.CharacterIndex),
            eItemType.PowerPoint => GivePoints(account, account.FindHero(row.CharacterIndex) ?? Learners(account).FirstOrDefault(), amount),
            _ => [GiveBalance(account, row, amount)],
        };
    }

    public RewardItem GiveBalance(Account account, eItemType kind, long amount) => GiveBalance(account, rules.RewardShowing(kind), amount);

    private static RewardItem GiveBalance(Account account, RewardList.Param row, long amount) =>
        Item(row, amount, account.Wallet.Add((eItemType)row.Type, amount));

    private static RewardItem Item(RewardList.Param row, long count, long balance) =>
        new() { Type = row.Type, RewardIndex = row.RewardIndex, Count = short.CreateSaturating(count), RemainCount = balance };

    // The client sets a granted hero back to level 1, so one that is already owned must arrive as power points.
    private List<RewardItem> GiveHero(Account account, int index)
    {
        if (account.FindHero(index) is { } owned)
        {
            return GivePoints(account, owned, PointsForOwnedHero);
        }

        account.Heroes.Add(new OwnedHero { Index = index });
        return [Item(rules.RewardShowing(eItemType.Hero, index), 1, 1)];
    }

    /// <summary>Points that no hero can use any more arrive as coins.</summary>
    private List<RewardItem> GivePoints(Account account, OwnedHero? hero, int points)
    {
        var items = new List<RewardItem>();
        int usable = hero == null ? 0 : Math.Clamp(rules.PointsWanted(hero), 0, points);
        if (hero != null && usable > 0)
        {
            hero.Points += usable;
            items.Add(Item(rules.RewardShowing(eItemType.PowerPoint, hero.Index), usable, hero.Points));
        }

        if (usable < points)
        {
            items.Add(GiveBalance(account, eItemType.Coin, (points - usable) * CoinsPerSparePoint));
        }

        return items;
    }

    /// <summary>The owned heroes that can still use power points, in random order.</summary>
    private OwnedHero[] Learners(Account account)
    {
        OwnedHero[] learners = [.. account.Heroes.Where(hero => rules.PointsWanted(hero) > 0)];
        random.Shuffle(learners);
        return learners;
    }
}
