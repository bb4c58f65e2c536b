namespace Corvanta;

/// <summary>How likely an egg is to hatch a hero, against the other heroes that the player still lacks.</summary>
public static class HatchWeight
{
    public const int Common = 8;
    public const int Epic = 3;
    public const int Legend = 1;

    // The heroes of the medal road are won there and nowhere else.
    public static int Of(CharacterBase.Param hero) => (eHeroRareRank)hero.RareRank switch
    {
        eHeroRareRank.MedalReward => 0,
        eHeroRareRank.Legend => Legend,
        eHeroRareRank.Epic => Epic,
        _ => Common,
    };
}
