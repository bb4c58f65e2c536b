/*
 * Fills one hero card from the hero's server data and its row in the character table. Both are
 * needed: a null hero or an unknown CharacterID hides the card's root and leaves the rest
 * untouched.
 */
namespace Corvanta;

/// <summary>The card of one of another player's heroes.</summary>
public sealed class UIEntry_UserProfileHeroIconItem : Component
{
    [Stored] public SceneObject IconRoot = null!;
    [Stored] public Image HeroIcon = null!;
    [Stored] public Label HeroName = null!;
    [Stored] public Label RankText = null!;
    [Stored] public Label MedalCountText = null!;
    [Stored] public Label PowerLevelText = null!;
    [Stored] public AnimatedProgressBar MedalProgressBar = null!;
    [Stored] public Image? RareRankImg;

    public void SetData(CharacterInfo? hero)
    {
        CharacterBase.Param? ExcelHeroData = hero is null ? null : ExcelData_Manager.inst.GetCharacterBaseData(hero.CharacterID);
        IconRoot.SetActive(ExcelHeroData is not null);
        if (hero is not null && ExcelHeroData is not null)
        {
            HeroUISetting(hero, ExcelHeroData);
        }
    }

    private void HeroUISetting(CharacterInfo hero, CharacterBase.Param row)
    {
        HeroIcon.Sprite = UI_Manager.inst.GetFindCharactorIcon(hero.CharacterID);
        HeroName.Text = Texts.Get(row.TxtCharname);
        RankText.Text = $"{hero.Rank}";
        MedalCountText.Text = $"{hero.Medal}";
        PowerLevelText.Text = $"{hero.PowerLevel}";
        // A rank is the last when the table has no row for the one after it. The bar is then full,
        // as there is no next rank to measure medals against.
        bool isLastRank = ExcelData_Manager.inst.GetMedalRankData(hero.Rank + 1) is null;
        MedalProgressBar.Value = isLastRank ? 1 : HeroData.GetMedalProgressValue(hero.Rank, hero.Medal);
        // The image is optional; without one the colour is skipped.
        RareRankImg?.Color = TolvaneColor.GetRareRankColor((eHeroRareRank)row.RareRank);
    }
}
