/*
 * Fills the panel beside the hero grid whenever SetHeroInfo gets a hero index, and keeps that
 * index and the roster entry for later taps. The skill video buttons pass the kept index and level
 * to the popup, so SetHeroInfo has to run first.
 */
namespace Corvanta;

/// <summary>The hero list's side panel: the selected hero's name, class and skills.</summary>
public sealed class UI_HeroList_Info : Component
{
    [Stored] public Label Text_HeroName = null!;
    [Stored] public Label Text_HeroClass = null!;
    [Stored] public Label Text_ActiveSkillTitle = null!;
    [Stored] public Label Text_ActiveSkill = null!;
    [Stored] public Label Text_PassiveSkillTitle = null!;
    [Stored] public Label Text_PassiveSkill = null!;
    [Stored] public Image ActiveSkillIcon = null!;
    [Stored] public Image PassiveSkillIcon = null!;
    [Stored] public SceneObject Button_LevelUp = null!;
    [Stored] public Button Button_TeamSetting = null!;

    private HeroData? heroData;
    private int HeroIndexSave;

    /// <summary>
    /// A hero that the roster lacks counts as level 0.
    /// </summary>
    private int PowerLevel => heroData?.PowerLevel ?? 0;

    /// <summary>
    /// Reads heroData at the moment of refusal, so one subscription serves whichever hero is shown
    /// by then.
    /// </summary>
    protected override void OnCreate() => Button_TeamSetting.Refused += () => TeamRules.SayWhyNot(heroData);

    public void SetHeroInfo(int heroIndex)
    {
        HeroIndexSave = heroIndex;
        // Has to be set before the sheet is built below, because PowerLevel reads it.
        heroData = Hero_Manager.inst.GetHeroData(heroIndex);
        Button_LevelUp.SetActive(heroData is { IsPossibleLevelUp: true });
        // Also false when no team is selected, since CanJoin compares a null answer with false.
        Button_TeamSetting.Interactable = TeamRules.CanJoin(heroData);

        var hero = new HeroSheet(heroIndex, PowerLevel);
        Text_HeroName.Text = hero.Name;
        Text_HeroClass.Text = hero.ClassName;
        Text_HeroClass.Color = hero.RarityColor;
        (Text_ActiveSkillTitle.Text, ActiveSkillIcon.Sprite, Text_ActiveSkill.Text, _) = hero.Active;
        (Text_PassiveSkillTitle.Text, PassiveSkillIcon.Sprite, Text_PassiveSkill.Text, _) = hero.Passive;
    }

    // The window answers these two buttons itself, since it holds the selection.
    public void OnTouch_HeroDetailInfo()
    {
    }

    public void OnTouch_TeamSetting()
    {
    }

    public void OnTouch_HeroActiveSkillVideo() => UI_Popup_SkillVideo.Open().SetActiveSkillData(HeroIndexSave, PowerLevel);

    public void OnTouch_HeroPassiveSkillVideo() => UI_Popup_SkillVideo.Open().SetPassiveSkillData(HeroIndexSave, PowerLevel);
}
