namespace Corvanta.LocalServer;

/// <summary>Makes up computer players about as strong as the people they will meet.</summary>
internal sealed class Bots(Rules rules, Random random)
{
    /// <summary>Opponents move up one tier for each of this many medals on the players' heroes, on average.</summary>
    private const int MedalsPerTier = 40;

    private static readonly string[] Names =
    [
        "Pebble", "Gusto", "Marble", "Nimbus", "Biscuit", "Turnip", "Comet", "Waffle",
        "Juniper", "Bumper", "Sprocket", "Noodle", "Thistle", "Acorn", "Dumpling", "Zigzag",
    ];

    /// <summary>Computer players without ids or seats; each hero carries its row of the bot table in <c>DBID</c>.</summary>
    public IEnumerable<NetPlayerInfo> Recruit(int count, IReadOnlyList<CharacterInfo> rivals)
    {
        int medals = (int)rivals.Average(hero => hero.Medal);
        int level = (int)rivals.Average(hero => hero.PowerLevel);
        var tiers = rules.Table<BotList>().Rows.GroupBy(bot => bot.Tier).OrderBy(tier => tier.Key).ToList();
        return Names.OrderBy(_ => random.Next()).Take(count).Select(name =>
        {
            var tier = tiers[Math.Min(medals / MedalsPerTier, tiers.Count - 1)];
            var team = tier.OrderBy(_ => random.Next()).DistinctBy(bot => bot.CharIndex).Take(Rules.TeamSize);
            return new NetPlayerInfo
            {
                IsAI = 1,
                Name = name,
                Profile = 1,
                CurrentMedal = medals * Rules.TeamSize,
                CharacterInfoList = [.. team.Select(bot => HeroOf(bot, level, medals))],
            };
        });
    }

    private CharacterInfo HeroOf(BotList.Param bot, int level, int medals) => new()
    {
        DBID = (ulong)bot.index,
        CharacterID = bot.CharIndex,
        PowerLevel = Math.Clamp(bot.PowerLevel, 1, level),
        Medal = medals,
        Rank = (byte)rules.Table<MedalRank>().Rows.Count(rank => rank.RequireAccMedal <= medals),
    };
}
