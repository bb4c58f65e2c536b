/*
 * Turns enum values into what the player sees: texts come from the patched table through Texts,
 * currency icons from the interface manager. A text is in the language current at the call, so a
 * string kept across a language change has to be fetched again.
 */
namespace Corvanta;

/// <summary>How hero classes, rarities and currencies are shown to the player.</summary>
public static class ChangeTypeToString
{
    public static string GetHeroClassToString(eHeroClass heroClass) => heroClass switch
    {
        eHeroClass.Protector => Texts.Get("CharClassProtector"),
        eHeroClass.Fighter => Texts.Get("CharClassFighter"),
        eHeroClass.Shooter => Texts.Get("CharClassShooter"),
        eHeroClass.Supporter => Texts.Get("CharClassSupporter"),
        eHeroClass.Assassin => Texts.Get("CharClassAssassin"),
        _ => "",
    };

    /// <summary>
    /// Key suffixes run from 00 to 04 with MedalReward at 01, between Common and Rare.
    /// </summary>
    public static string GetHeroRareRankToString(eHeroRareRank rank) => rank switch
    {
        eHeroRareRank.Common => Texts.Get("CharRareRank00"),
        eHeroRareRank.MedalReward => Texts.Get("CharRareRank01"),
        eHeroRareRank.Rare => Texts.Get("CharRareRank02"),
        eHeroRareRank.Epic => Texts.Get("CharRareRank03"),
        eHeroRareRank.Legend => Texts.Get("CharRareRank04"),
        _ => "",
    };

    /// <summary>
    /// Null for a price type other than Coin or Dia.
    /// </summary>
    public static Sprite? GetSpriteByPriceType(ePriceType priceType) => priceType switch
    {
        ePriceType.Coin => UI_Manager.inst.GetFindSpriteImage("Money_01"),
        ePriceType.Dia => UI_Manager.inst.GetFindSpriteImage("gem_01"),
        _ => null,
    };
}
