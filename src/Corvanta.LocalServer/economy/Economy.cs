/*
 * Builds accounts, brings them up to date with the clock and supplies the random draws that eggs,
 * quests and rewards share. Limits come from the rules, while all progress is kept in the account
 * passed in. CatchUp has to run before BattleTokensOf, which only reads the refill time and would
 * otherwise count down to a moment already past.
 */
namespace Corvanta.LocalServer;

/// <summary>How an account begins, what time brings it, and what it earns. Only ever called inside a transaction.</summary>
internal sealed partial class Economy(Rules rules, Random random)
{
    private const int TeamCount = 3;
    private const int WelcomeCoins = 200;
    private const int WelcomeGems = 30;

    private static readonly TimeSpan MailLifetime = TimeSpan.FromDays(30);

    public Rules Rules => rules;

    private int FullBattleTokens => rules.Limit(eMaxCount.BattleTokenChargeMax);

    private TimeSpan RefillInterval => TimeSpan.FromSeconds(rules.Limit(eMaxCount.BattleTokenChargeTime));

    /// <summary>
    /// The welcome gifts wait in the mail, apart from the default balances paid into the wallet
    /// here. The refill time lies idle while the tokens are full; TakeBattleTokens restarts it.
    /// </summary>
    public Account NewAccount(AuthType platform, string country, DateTime now)
    {
        var account = new Account
        {
            Platform = platform,
            Country = country,
            LastSeen = now,
            NextFreeItem = now,
            NextRefill = now,
            BattleTokens = FullBattleTokens,
            Heroes = [.. rules.StarterHeroes.Select(index => new OwnedHero { Index = index })],
            Teams = [.. Enumerable.Range(0, TeamCount).Select(_ => rules.StarterHeroes.ToArray())],
            Mail =
            [
                new Letter(1, "Mail_Welcome", rules.RewardShowing(eItemType.Coin).RewardIndex, WelcomeCoins, now + MailLifetime),
                new Letter(2, "Mail_Welcome_Gems", rules.RewardShowing(eItemType.DiaFree).RewardIndex, WelcomeGems, now + MailLifetime),
            ],
        };
        account.Wallet.Add(eItemType.Coin, rules.Limit(eMaxCount.DefaultCoin));
        account.Wallet.Add(eItemType.DiaFree, rules.Limit(eMaxCount.DefaultDia));
        return account;
    }

    /// <summary>Applies the time that has passed since the account was last touched: refills, and the turn of the day.</summary>
    public void CatchUp(Account account, DateTime now, Func<bool> hasFriends)
    {
        if (account.BattleTokens < FullBattleTokens && account.NextRefill <= now)
        {
            // With a 600 s interval and a refill due 1500 s ago, this gives 1 + 2 = 3 refills, and
            // the next falls 300 s from now, so a part-elapsed interval is not lost.
            long refills = 1 + (long)((now - account.NextRefill) / RefillInterval);
            long tokens = account.BattleTokens + refills * rules.Limit(eMaxCount.BattleTokenPerCharge);
            account.BattleTokens = (int)Math.Min(FullBattleTokens, tokens);
            account.NextRefill += refills * RefillInterval;
        }

        var date = DateOnly.FromDateTime(now);
        // Only a later date deals new quests; a clock set back leaves the current day alone.
        if (account.Today.Date < date)
        {
            account.Today = new PlayerDay { Date = date, Quests = DealQuests(account, hasFriends()) };
        }
    }

    public BattleToken BattleTokensOf(Account account, DateTime now)
    {
        bool isFull = account.BattleTokens >= FullBattleTokens;
        return new BattleToken
        {
            isFull = isFull,
            Count = account.BattleTokens,
            CountPerCharge = rules.Limit(eMaxCount.BattleTokenPerCharge),
            RefillTime = isFull ? now : account.NextRefill,
            RemainTime = isFull ? 0 : (int)Math.Ceiling((account.NextRefill - now).TotalSeconds),
        };
    }

    /// <summary>The coins that the player lacks for the upgrades without which the client won't let the team play.</summary>
    public long CoinsShort(Account account)
    {
        long needed = 0;
        foreach (var hero in account.BattleTeam)
        {
            // The upgrades are played through on a copy, so the account's own hero keeps its level
            // and points.
            var trial = new OwnedHero { Index = hero.Index, Level = hero.Level, Points = hero.Points };
            while (rules.NextUpgrade(trial) is { } price && trial.Points >= price.RequirePowerPoint)
            {
                needed += price.RequireCoin;
                trial.Points -= price.RequirePowerPoint;
                trial.Level++;
            }
        }

        return Math.Max(0, needed - account.Wallet[eItemType.Coin]);
    }

    /// <summary>
    /// Both ends are included; a most below least yields least.
    /// </summary>
    private int Between(int least, int most) => random.Next(least, Math.Max(least, most) + 1);

    private T DrawWeighted<T>(IReadOnlyList<T> candidates, Func<T, int> weightOf)
    {
        // With weights 3 and 1 the roll is 0 to 3: 0 to 2 drop below zero at the first candidate,
        // 3 at the second. A zero weight is never picked, and the weights must sum to more than
        // zero or First throws.
        int roll = random.Next(candidates.Sum(weightOf));
        return candidates.First(candidate => (roll -= weightOf(candidate)) < 0);
    }
}
