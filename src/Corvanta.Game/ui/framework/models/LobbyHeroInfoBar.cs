/*
 * Draws one hero's progress from either of two sources, the player's own HeroData or the server
 * record carried by a battle hero. Both overloads reduce their source to the same four values and
 * pass them to Draw.
 */
namespace Corvanta;

/// <summary>A hero's rank, power level and medals at a glance.</summary>
public sealed class LobbyHeroInfoBar : Component
{
    [Stored] public Label Rank = null!;
    [Stored] public Label PowerLevel = null!;
    [Stored] public Label Medal = null!;
    [Stored] public AnimatedProgressBar MedalProgress = null!;
    [Stored] public Image? RareRankImg;

    /// <summary>
    /// Null leaves the bar as it was, so it goes on showing the previous hero.
    /// </summary>
    public void SetUIData(HeroData? HeroData_)
    {
        if (HeroData_ is { } hero)
        {
            Draw(hero.Rank, hero.PowerLevel, hero.MedalCount, hero.BaseData);
        }
    }

    /// <summary>
    /// A hero without a server record is skipped in the same way as a null one.
    /// </summary>
    public void SetUIData(CHero_Base? heroBase)
    {
        if (heroBase?.ServerCharInfo is { } record)
        {
            Draw(record.Rank, record.PowerLevel, record.Medal, heroBase.GetUnitBaseData);
        }
    }

    private void Draw(int rank, int powerLevel, int medals, CharacterBase.Param row)
    {
        Rank.Number = rank;
        PowerLevel.Text = Texts.Format("UI_BattleResult_01", powerLevel);
        Medal.Number = medals;
        // The label shows the plain medal count, while the bar needs the rank too, because its
        // share is worked out from both.
        MedalProgress.Value = HeroData.GetMedalProgressValue(rank, medals);
        RareRankImg?.Color = TolvaneColor.GetRareRankColor((eHeroRareRank)row.RareRank);
    }
}
