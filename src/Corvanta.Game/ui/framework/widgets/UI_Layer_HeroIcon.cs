/*
 * Draws one hero on a reusable card and reports touches through onClick. SetIconData resets the
 * card with Initialize and then fills it from the hero, including the upgrade, new and selection
 * marks. EnableIcon and DisableIcon set the owned or unowned look afterwards, as that is not part
 * of the reset. The heroData field doubles as the sign that a card has been filled.
 */
namespace Corvanta;

/// <summary>A hero's card in the hero list: portrait, power level, medals and the way to the next upgrade.</summary>
public sealed class UI_Layer_HeroIcon : Component
{
    // Behind a greyed portrait the rarity's bright ground would still make the card read as owned.
    private static readonly Color UnownedGround = Color.FromBytes(104, 104, 104);
    private static readonly Color UnownedPortrait = Color.FromBytes(190, 190, 190);

    [Stored] public Label Text_PowerTitle = null!;
    [Stored] public Label Text_PowerLevel = null!;
    [Stored] public Label Text_MedalCount = null!;
    [Stored] public Label Text_RankValue = null!;
    [Stored] public Label Text_PowerLevelUpValue = null!;
    [Stored] public Label Text_PowerLevelUpMax = null!;
    [Stored] public AnimatedProgressBar Progress_Medal = null!;
    [Stored] public AnimatedProgressBar Progress_PowerGuage = null!;
    [Stored] public Image HeroIconImage = null!;
    [Stored] public SceneObject PanelObject = null!;
    [Stored] public SceneObject PowerBarNormal = null!;
    [Stored] public SceneObject PowerBarUpgrade = null!;
    [Stored] public SceneObject PowerBarMax = null!;
    [Stored] public Image? RareColorImage;
    [Stored] public Image? NewAquireImage;
    [Stored] public SceneObject? SelectOutLineObj;

    public OnTouch_Hero? onClick;
    public HeroData? heroData;

    public delegate void OnTouch_Hero(UI_Layer_HeroIcon icon);

    /// <summary>
    /// Null while the hero list has no instance, or if the instance is of another class; users of
    /// this property have to allow for that.
    /// </summary>
    public static UI_Window_HeroList? HeroListWindow => UI_Manager.inst.GetInstancedUI(eUI.HeroList) as UI_Window_HeroList;

    /// <summary>
    /// Puts the card back to blank so that nothing of the previous hero shows through. The
    /// portrait, its tint and the rarity colour are left alone.
    /// </summary>
    public void Initialize()
    {
        Text_PowerLevel.Text = Text_MedalCount.Text = Text_RankValue.Text = Text_PowerLevelUpValue.Text = Text_PowerLevelUpMax.Text = "0";
        Progress_Medal.Value = Progress_PowerGuage.Value = 0;
        SceneObject.Name = "NoName";
        PowerBarMax.Hide();
        PowerBarUpgrade.Hide();
        SelectOutLineObj?.Hide();
        NewAquireImage?.Hide();
        heroData = null;
    }

    public void SetIconData(HeroData _heroData)
    {
        Initialize();
        // The assignment has to follow Initialize, which sets heroData to null.
        HeroData hero = heroData = _heroData;
        Text_PowerLevel.Number = hero.PowerLevel;
        Text_MedalCount.Number = hero.MedalCount;
        Text_RankValue.Number = hero.Rank;
        Text_PowerLevelUpValue.Number = hero.PowerPoint;
        // Without state data for the hero's level there is no requirement to show, and the label
        // reads 0.
        Text_PowerLevelUpMax.Number = hero.StateData?.RequirePowerPoint ?? 0;
        Progress_Medal.Value = HeroData.GetMedalProgressValue(hero.Rank, hero.MedalCount);
        Progress_PowerGuage.Value = hero.GetPowerLevelProgressValue();
        PowerBarMax.SetActive(hero.IsMaxPowerLevel);
        // The two bars exclude each other: at the highest level only PowerBarMax shows, even if
        // the hero could otherwise be levelled up. Below it, the upgrade bar depends on
        // IsPossibleLevelUp alone.
        PowerBarUpgrade.SetActive(!hero.IsMaxPowerLevel && hero.IsPossibleLevelUp);

        SceneObject.Name = hero.BaseData.ModelName;
        HeroIconImage.Sprite = UI_Manager.inst.GetFindCharactorIcon(hero.BaseData.CharIcon);
        RareColorImage?.Color = TolvaneColor.GetRareRankColor((eHeroRareRank)hero.BaseData.RareRank);
        NewAquireImage?.SetActive(UserData_Manager.inst.IsNewHero(hero.HeroIndex));
        // With no hero list the comparison is between null and a number, which is false, so the
        // outline stays hidden.
        SelectOutLineObj?.SetActive(HeroListWindow?.SelectHeroIndex == hero.HeroIndex);
    }

    public void OnTouch_HeroIcon() => onClick?.Invoke(this);

    public void ShowIcon() => PanelObject.Show();

    public void HideIcon() => PanelObject.Hide();

    /// <summary>
    /// Undoes the portrait's tint and grey but not the ground colour. A card that showed an unowned
    /// hero gets its rarity colour back from SetIconData, so that has to run as well when the card
    /// is reused.
    /// </summary>
    public void EnableIcon()
    {
        HeroIconImage.Color = Color.White;
        HeroIconImage.IsGreyed = false;
    }

    // All grey, so that a hero not owned tells itself apart at a glance; a little dimmer, so that it steps back too.
    public void DisableIcon()
    {
        HeroIconImage.Color = UnownedPortrait;
        HeroIconImage.IsGreyed = true;
        // SetIconData paints this same image in the rarity colour, so DisableIcon has to be called
        // after it, or the grey ground is lost.
        RareColorImage?.Color = UnownedGround;
    }

    /// <summary>
    /// Two blank cards don't count as the same: an unfilled card matches nothing, not even itself.
    /// </summary>
    public bool IsSameIcon(UI_Layer_HeroIcon icon) => heroData is not null && heroData.HeroIndex == icon.heroData?.HeroIndex;

    public void SetTestData(int cellindex) => Text_MedalCount.Text = $"idx {cellindex}";

    /// <summary>
    /// Creation can come after SetIconData, and an unconditional reset would then wipe the hero
    /// already drawn, so only a card without a hero is reset.
    /// </summary>
    protected override void OnCreate()
    {
        // A card may be filled while it is still hidden.
        if (heroData is null)
        {
            Initialize();
        }
    }
}
