namespace Corvanta.LocalServer;

internal sealed partial class Economy
{
    private const int MedalsForWin = 8;
    private const int MedalsForDraw = 2;
    private const int MostMedalsLost = 7;

    /// <summary>A defeat costs a hero one medal for each of this many that it holds, so beginners lose nothing.</summary>
    private const int MedalsPerMedalLost = 60;

    private const int GoldTokensForFirstWin = 1;

    /// <summary>Books a matched battle that the player saw through, and returns what the result window shows.</summary>
    public NG_GAME_END_ACK PayBattle(Account account, IEnumerable<int> heroes, MapBase.Param map, Outcome outcome, DateTime now)
    {
        var team = heroes.Select(index => account.FindHero(index)!).ToList();
        var (tokens, experience) = outcome switch
        {
            Outcome.Win => (map.WinReward, 15),
            Outcome.Draw => (map.DrawReward, 12),
            _ => (map.LoseReward, 10),
        };
        var result = new NG_GAME_END_ACK
        {
            BattleResult = (byte)outcome,
            HeroRewardList = AwardMedals(account, team, outcome),
            RewardExp = (uint)experience,
            RewardUserLevelUpToken = (short)AwardExperience(account, experience),
            UserLevel = (short)account.Level,
            RewardSilverToken = (short)TakeBattleTokens(account, tokens, now),
        };
        int silver = result.RewardSilverToken + result.RewardUserLevelUpToken + result.HeroRewardList.Sum(hero => hero.RankUpToken);
        result.RewardTokenDoubler = (short)account.Wallet.SpendUpTo(eItemType.TokenDoubler, silver);
        account.Wallet.Add(eItemType.SilverToken, silver + result.RewardTokenDoubler);
        if (outcome == Outcome.Win)
        {
            var mode = (eGameVsMode)map.MatchType;
            account.Wins[mode] = account.Wins.GetValueOrDefault(mode) + 1;
            CountWin(account, team, map);
            result.RewardGoldToken = (short)(account.Today.MapsWon.Add(map.Index) ? GoldTokensForFirstWin : 0);
            account.Wallet.Add(eItemType.GoldToken, result.RewardGoldToken);
        }

        return result;
    }

    /// <summary>A friendly game changes no standing and pays nothing; it only counts for its quest.</summary>
    public static NG_GAME_END_ACK PayFriendlyGame(Account account, IEnumerable<int> heroes, Outcome outcome)
    {
        account.Today.Advance(eQuestType.Play_FriendlyGame);
        var result = NoResult(account, heroes);
        result.BattleResult = (byte)outcome;
        return result;
    }

    /// <summary>The end of a battle that was never played: a draw that pays, costs and counts nothing.</summary>
    public static NG_GAME_END_ACK NoResult(Account account, IEnumerable<int> heroes) => new()
    {
        BattleResult = (byte)Outcome.Draw,
        UserLevel = (short)account.Level,
        HeroRewardList = [.. heroes.Select(index => Standing(account.FindHero(index)!))],
    };

    /// <summary>Walking out of a matched battle costs the medals of a defeat and earns nothing.</summary>
    public void Forfeit(Account account, IEnumerable<int> heroes) =>
        AwardMedals(account, [.. heroes.Select(index => account.FindHero(index)!)], Outcome.Loss);

    private static HeroBattleReward Standing(OwnedHero hero, int medalsGained = 0, int tokens = 0) => new()
    {
        HeroID = (uint)hero.Index,
        CurrentMedal = (uint)hero.Medals,
        BattleMedal = (short)medalsGained,
        Rank = (byte)hero.Rank,
        RankUpToken = (short)tokens,
    };

    private List<HeroBattleReward> AwardMedals(Account account, List<OwnedHero> team, Outcome outcome)
    {
        var rewards = team.ConvertAll(hero => AwardMedals(account, hero, outcome));
        account.BestMedals = Math.Max(account.BestMedals, account.Medals);
        return rewards;
    }

    private HeroBattleReward AwardMedals(Account account, OwnedHero hero, Outcome outcome)
    {
        int gained = outcome switch
        {
            Outcome.Win => MedalsForWin,
            Outcome.Draw => MedalsForDraw,
            _ => -Math.Min(MostMedalsLost, hero.Medals / MedalsPerMedalLost),
        };
        hero.Medals += gained;
        account.Today.Advance(eQuestType.BattleWin_AcquireMedal, Math.Max(0, gained));

        // A rank once reached is kept.
        int tokens = 0;
        while (rules.Table<MedalRank>().Find(hero.Rank + 1) is { } next && hero.Medals >= next.RequireAccMedal)
        {
            hero.Rank++;
            tokens += next.RewardSilverToken;
            account.Today.Advance(eQuestType.BattleWin_HeroRankUp);
        }

        return Standing(hero, gained, tokens);
    }

    /// <summary>Returns the silver tokens of the levels gained. The row of a level prices the step up to it.</summary>
    private int AwardExperience(Account account, int experience)
    {
        int tokens = 0;
        account.Experience += experience;
        while (rules.Table<XPLevel>().Find(account.Level + 1) is { } next && account.Experience >= next.RequireXP)
        {
            account.Level++;
            account.Experience -= next.RequireXP;
            tokens += next.RewardSilverToken;
        }

        return tokens;
    }

    private int TakeBattleTokens(Account account, int wanted, DateTime now)
    {
        if (account.BattleTokens >= FullBattleTokens)
        {
            account.NextRefill = now + RefillInterval;
        }

        int taken = Math.Min(account.BattleTokens, wanted);
        account.BattleTokens -= taken;
        return taken;
    }
}
