/*
 * Holds fixed display colours as shared read-only values, and maps a hero's rarity to its colour
 * in a switch that builds the colour at each call.
 */
namespace Corvanta;

/// <summary>The colours that tell players, teams and rarities apart.</summary>
public static class TolvaneColor
{
    public static readonly Color MyTeamColor = Color.FromBytes(70, 214, 103);
    public static readonly Color AllianceColor = Color.FromBytes(56, 162, 201);
    public static readonly Color Enemy1Color = Color.FromBytes(225, 47, 47);
    public static readonly Color Enemy2Color = Color.FromBytes(247, 151, 49);
    public static readonly Color TimeGaugeColor = Color.FromBytes(32, 191, 255);
    public static readonly Color Debug = Color.FromBytes(255, 0, 255);

    /// <summary>
    /// A rank without an arm gets white instead of an exception, so a rank added to the enum stays
    /// white until it is listed here.
    /// </summary>
    public static Color GetRareRankColor(eHeroRareRank rank) => rank switch
    {
        eHeroRareRank.Common => Color.FromBytes(154, 154, 154),
        eHeroRareRank.Rare => Color.FromBytes(140, 240, 106),
        eHeroRareRank.Epic => Color.FromBytes(43, 120, 255),
        eHeroRareRank.Legend => Color.FromBytes(201, 39, 255),
        _ => Color.White,
    };
}
