/*
 * Hatching pays each part of an egg into the account as it is drawn, so the returned list reports
 * what has already arrived. OpenEgg leaves the hero to DrawHero, whose chance grows with the eggs
 * opened since the last find. The hero joins before the power points are shared out, so it can get
 * some of them.
 */
namespace Corvanta.LocalServer;

internal sealed partial class Economy
{
    private const int Percent = 100;
    private const int GemChancePercent = 20;

    /// <summary>Hatches an egg into the account and lists its contents: coins, perhaps gems and a hero, and power points.</summary>
    public List<RewardItem> OpenEgg(Account account, eBoxType kind)
    {
        var egg = EggSize.Of(kind);
        List<RewardItem> items = [GiveBalance(account, eItemType.Coin, Between(egg.LeastCoins, egg.MostCoins))];
        // The roll is 0 to 99, so Silver yields gems 20% of the time, Gold 60%, and Platinum, at
        // 160, without fail.
        if (random.Next(Percent) < GemChancePercent * egg.Luck)
        {
            items.Add(GiveBalance(account, eItemType.DiaFree, Between(egg.LeastGems, egg.MostGems)));
        }

        if (DrawHero(account, egg) is { } hatched)
        {
            items.AddRange(GiveHero(account, hatched.index));
        }

        var learners = Learners(account);
        for (int share = 0; share < egg.PointShares; share++)
        {
            // Five shares among two heroes fall 3 and 2; with no learner, null makes GivePoints
            // pay coins.
            var learner = learners.Length > 0 ? learners[share % learners.Length] : null;
            items.AddRange(GivePoints(account, learner, Between(egg.LeastPoints, egg.MostPoints)));
        }

        account.Today.Advance(eQuestType.Lobby_EggOpen);
        return items;
    }

    private CharacterBase.Param? DrawHero(Account account, EggSize egg)
    {
        var missing = rules.Roster.Where(hero => HatchWeight.Of(hero) > 0 && account.FindHero(hero.index) == null).ToList();
        int luck = rules.Limit(eMaxCount.LuckyPoint_Default) + account.EggsWithoutHero * rules.Limit(eMaxCount.LuckyPoint_Rate);

        // A player who still has only the starters is sure to find a fourth hero.
        bool isOwed = account.Heroes.Count == rules.StarterHeroes.Count;
        // The cap applies before the egg's luck, so a cap of 10 would still give Platinum 80%.
        if (missing.Count > 0 && (isOwed || random.Next(Percent) < Math.Min(luck, rules.Limit(eMaxCount.LuckyPoint_Max)) * egg.Luck))
        {
            account.EggsWithoutHero = 0;
            return DrawWeighted(missing, HatchWeight.Of);
        }

        account.EggsWithoutHero++;
        return null;
    }
}
