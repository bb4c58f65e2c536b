/*
 * Fills the panel from the table rows for a hero's index and level, and opens a bubble with the
 * full text of either skill. SetBattleHeroInfo must run first, because it stores the rows that the
 * skill buttons read later. The short descriptions are cut into pieces by CStatValueCalculator and
 * spread over the labels by FillLines.
 */
namespace Corvanta;

/// <summary>The panel that shows any hero's values and skills in the midst of a battle.</summary>
public sealed class UI_Battle_HeroInfo : Component
{
    /// <summary>A short description is bracketed pieces, three to a line: a title, a text, and a value or more text.</summary>
    private const int PiecesPerLine = 3;

    [Stored] public Image HeroIconImage = null!;
    [Stored] public Image TeamColorImage = null!;
    [Stored] public Image ActiveSkillImage = null!;
    [Stored] public Image PassiveSkillImage = null!;
    [Stored] public Image RareRankLineImage = null!;
    [Stored] public Label HeroNameText = null!;
    [Stored] public Label HeroClassText = null!;
    [Stored] public Label Text_Hp = null!;
    [Stored] public Label Text_Weight = null!;
    [Stored] public Label Text_Move = null!;
    [Stored] public Label Text_Power = null!;
    [Stored] public Label Text_Shoot = null!;
    [Stored] public Button ConfirmButton = null!;
    [Stored] public LobbyHeroInfoBar HeroLevelInfoBar = null!;
    [Stored] public Label[] Text_ActiveSkillTitle = [];
    [Stored] public Label[] Text_ActiveSkill = [];
    [Stored] public Label[] Text_PassiveSkillTitle = [];
    [Stored] public Label[] Text_PassiveSkill = [];
    [Stored] public SceneObject SkillDescBubble = null!;
    [Stored] public Label Text_SpeechBubbleTitle = null!;
    [Stored] public Label Text_SpeechBubbleDescription = null!;

    /// <summary>
    /// These three rows belong to the hero shown last and are replaced together, so the bubble
    /// matches the rest of the panel.
    /// </summary>
    private CharacterState.Param charStateData = new();
    private ActiveSkill.Param activeSkill = new();
    private PassiveSkill.Param PassiveSkill = new();

    /// <summary>
    /// The numbers come straight from the state row, so neither buffs nor lost hit points show in
    /// them. The hero's index and level must have rows, and the state row must name existing
    /// skills.
    /// </summary>
    public void SetBattleHeroInfo(CHero_Base hero)
    {
        var data = ExcelData_Manager.inst;
        var charBaseData = data.GetCharacterBaseData(hero.HeroIndex)!;
        charStateData = data.GetCharacterStateData(hero.HeroIndex, hero.HeroLevel)!;
        activeSkill = data.GetActiveSkillData(charStateData.ActiveSkillIndex)!;
        PassiveSkill = data.GetPassiveSkillData(charStateData.PassiveSkillIndex)!;
        // The bubble may still be open with a skill of the hero shown before.
        SkillDescBubble.Hide();

        Text_Hp.Text = $"{charStateData.HP}";
        Text_Power.Text = $"{charStateData.Atk}";
        Text_Weight.Text = $"{charStateData.Weight}";
        Text_Move.Text = $"{charStateData.MovePowerLimit}";
        Text_Shoot.Text = $"{charStateData.ShotPowerLimit}";
        // Switches off the label's parent, and with it the whole entry, for a hero whose active
        // skill has no bullet, as a shot limit means nothing there.
        Text_Shoot.Transform.Parent!.SetActive(!hero.IsMeleeAttackHero);

        var ui = UI_Manager.inst;
        HeroNameText.Text = Texts.Get(charBaseData.TxtCharname);
        HeroClassText.Text = ChangeTypeToString.GetHeroClassToString((eHeroClass)charBaseData.Class);
        HeroIconImage.Sprite = ui.GetFindCharactorIcon(charBaseData.CharIcon);
        TeamColorImage.Color = hero.HeroTeamColor;
        RareRankLineImage.Color = TolvaneColor.GetRareRankColor((eHeroRareRank)charBaseData.RareRank);
        ActiveSkillImage.Sprite = ui.GetFindSpriteImage(activeSkill.SkillIcon);
        PassiveSkillImage.Sprite = ui.GetFindSpriteImage(PassiveSkill.SkillIcon);
        HeroLevelInfoBar.SetUIData(hero);
        ParseSkillDescString(
            Texts.Get(charStateData.TxtActiveSimpleDesc), Texts.Get(charStateData.TxtPassiveSimpleDesc), hero.HeroIndex, hero.HeroLevel);
    }

    public void ParseSkillDescString(string activeText, string passiveText, int heroIndex, int level)
    {
        FillLines(ParseString(activeText, heroIndex, level), Text_ActiveSkillTitle, Text_ActiveSkill);
        FillLines(ParseString(passiveText, heroIndex, level), Text_PassiveSkillTitle, Text_PassiveSkill);
    }

    public List<string> ParseString(string text, int heroIndex, int level) => CStatValueCalculator.ParseString(text, heroIndex, level);

    /// <summary>
    /// The title comes from the skill's row but the description from the hero's state row, so the
    /// text can differ between levels of the same skill.
    /// </summary>
    public void OnTouch_ActiveSkillButton() => ShowSkill(activeSkill.TxtName, charStateData.TxtActiveDesc);

    public void OnTouch_PassiveSkillButton() => ShowSkill(PassiveSkill.TxtName, charStateData.TxtPassiveDesc);

    public void OnTouch_SkillDescription() => SkillDescBubble.Hide();

    public void OnTouch_ConfirmButton()
    {
        SkillDescBubble.Hide();
        this.Hide();
    }

    /// <summary>
    /// Shows one line per chunk of pieces and hides the labels left over. Seven pieces make chunks
    /// of 3, 3 and 1: with four labels, the first three show, the third with a title and an empty
    /// text, and the fourth is hidden. An empty list hides them all.
    /// </summary>
    private static void FillLines(List<string> pieces, Label[] titles, Label[] texts)
    {
        var lines = pieces.Chunk(PiecesPerLine).ToArray();
        // The titles set the count, so texts must be at least as long. Lines beyond the last label
        // are dropped.
        for (var i = 0; i < titles.Length; i++)
        {
            titles[i].SetActive(i < lines.Length);
            texts[i].SetActive(i < lines.Length);
            if (i < lines.Length)
            {
                titles[i].Text = lines[i][0];
                // Joins the second and third piece with nothing between them. A chunk of one piece
                // leaves an empty range, which gives an empty text.
                texts[i].Text = string.Concat(lines[i][1..]);
            }
        }
    }

    /// <summary>
    /// Both arguments are text keys, not finished texts. The state row's index and PowerLevel go
    /// along to Describe, so the description is worked out for the hero and level on show.
    /// </summary>
    private void ShowSkill(string nameKey, string descriptionKey)
    {
        SkillDescBubble.Show();
        Text_SpeechBubbleTitle.Text = Texts.Get(nameKey);
        Text_SpeechBubbleDescription.Text =
            CStatValueCalculator.Describe(Texts.Get(descriptionKey), charStateData.index, charStateData.PowerLevel);
    }
}
