/*
 * Wraps the server's answer to a finished battle and works out the totals at each call; the
 * acquireDia amount is handed in separately.
 */
namespace Corvanta;

/// <summary>The rewards of one finished battle.</summary>
public sealed class BootyData(NG_GAME_END_ACK data, int acquireDia)
{
    public readonly NG_GAME_END_ACK Data = data;
    public readonly int AcquireDia = acquireDia;

    public int GetAcquireDia => AcquireDia;

    /// <summary>
    /// A hero without an entry in the reward list earned 0.
    /// </summary>
    public int GetAcquireMedal(int heroIndex) => Data.HeroRewardList.Find(hero => hero.HeroID == heroIndex)?.BattleMedal ?? 0;

    public int GetTotalAcquireMedal() => Data.HeroRewardList.Sum(hero => hero.BattleMedal);

    public int GetAcquireGoldToken() => Data.RewardGoldToken;

    /// <summary>
    /// Hero rank-up tokens of 10 and 5, with 20 from the battle, 20 from the doubler and none for a
    /// level, make 55.
    /// </summary>
    public int GetAcquireSilverToken() =>
        Data.HeroRewardList.Sum(hero => hero.RankUpToken) + Data.RewardSilverToken + Data.RewardTokenDoubler + Data.RewardUserLevelUpToken;
}
