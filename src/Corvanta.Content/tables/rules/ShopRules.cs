/*
 * Checks the rows of RewardList, the three sale tables, the quests, and how closely heroes follow
 * each other on the medal road. Check gathers the sales and the road's hero steps first, then runs
 * all rules over them. NeedsHero and NameFits judge a single reward by its Type.
 */
namespace Corvanta.Content;

/// <summary>Rewards can be sent and shown, and every shop item can be told from the others and paid for.</summary>
public static class ShopRules
{
    /// <summary>The steps of the medal road that a 32:9 screen has in view.</summary>
    private const int MostStepsInView = 11;

    public static IEnumerable<TableFault> Check(TableSet tables)
    {
        var rewards = tables.Get<RewardList>().Rows;
        // Kept apart from JewelSale because these two tables may not sell for cash.
        SaleRow[] forGameMoney = [.. tables.Get<RegularSale>().Rows, .. tables.Get<EventSale>().Rows];
        // All three tables together, since an Index must be unique across them. The rule looks for
        // the first row with the same Index, so the first one passes and each later one is
        // reported.
        SaleRow[] sales = [.. forGameMoney, .. tables.Get<JewelSale>().Rows];
        // Steps that give a hero, in the order of the table. A list, because the first rule below
        // looks up positions in it.
        var heroSteps = tables.Get<MedalReward>().Rows
            .Where(step => tables.Get<RewardList>().Find(step.RewardItem) is { Type: (int)eItemType.Hero }).ToList();
        // Each hero step is held against the one StandCount places before it. If StandCount were
        // 3, hero steps at 2, 6, 9 and 13 would pass, as 13 - 2 is 11, but 12 in place of 13 would
        // be a fault. Skip leaves out the first steps, which have no such partner and would give a
        // negative position.
        return
        [
            .. tables.Each(
                heroSteps.Skip(UI_Window_MedalProgress.StandCount), "RewardItem",
                step => step.Index - heroSteps[heroSteps.IndexOf(step) - UI_Window_MedalProgress.StandCount].Index >= MostStepsInView,
                $"a screen could show more than {UI_Window_MedalProgress.StandCount} heroes of the road at once"),
            .. tables.Each(rewards, "ItemCountMin", row => row.ItemCountMin > 0, "a reward must give something"),
            .. tables.Each(
                rewards, "ItemCountMax", row => row.ItemCountMax >= row.ItemCountMin && row.ItemCountMax <= short.MaxValue,
                $"it must lie between ItemCountMin and {short.MaxValue}"),
            .. tables.Each(rewards, "CharacterIndex", row => !NeedsHero(row) || row.CharacterIndex != 0, "this reward needs a hero"),
            .. tables.Each(rewards, "BoxItemIndex", row => row.Type != (int)eItemType.Box || row.BoxItemIndex != 0, "an egg needs a kind"),
            .. tables.Each(rewards, "TxtRewardItem", row => NameFits(tables, row), "its text takes more values than this reward gives"),
            .. tables.Each(sales, "Index", row => sales.First(other => other.Index == row.Index) == row, "another sale table has it too"),
            .. tables.Each(sales, "PriceCount", row => row.PriceCount > 0 || row.PriceType == (int)ePriceType.Free, "it needs a price"),
            .. tables.Each(forGameMoney, "PriceType", row => row.PriceType != (int)ePriceType.Cash, "only JewelSale sells for cash"),
            .. tables.Each(
                tables.Get<JewelSale>().Rows, "BillingItemID", row => row.PriceType != (int)ePriceType.Cash || row.BillingItemID != "",
                "a cash item needs the store's name for it"),
            .. tables.Each(
                tables.Get<QuestList>().Rows, "MinCount", row => row.MinCount > 0 && row.MinCount <= row.MaxCount,
                "it must lie between 1 and MaxCount"),
        ];
    }

    private static bool NeedsHero(RewardList.Param reward) =>
        (eItemType)reward.Type is eItemType.Hero or eItemType.PowerPoint or eItemType.HeroSkin;

    private static bool NameFits(TableSet tables, RewardList.Param reward)
    {
        // How many values a reward can put into its text, by kind. A new kind falls under the last
        // case and gives one.
        var valuesGiven = (eItemType)reward.Type switch
        {
            eItemType.PowerPoint => 2,
            eItemType.Hero or eItemType.HeroSkin or eItemType.Box => 0,
            _ => 1,
        };
        // A text may take fewer values than the reward gives, but not more: one that takes 2 is
        // fine for power points and a fault for an egg. A text that isn't found passes here, and
        // so does one for which ValuesTaken gives null, since comparing null is false.
        return tables.Get<Patch_Language>().Find(reward.TxtRewardItem) is not { } name || !(TextRules.ValuesTaken(name.USA) > valuesGiven);
    }
}
