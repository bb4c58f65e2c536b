namespace Corvanta;

/// <summary>How hard a hero is to come by.</summary>
public enum eHeroRareRank
{
    Common = 0,
    MedalReward = 1,
    Rare = 2,
    Epic = 3,
    Legend = 4,
}
