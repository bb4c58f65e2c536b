/*
 * Joins the table rows of one hero at one power level with the text lookup, so that the list
 * panel, the detail window and the video popup read the same names, colours and skill figures. The
 * two rows are fetched at construction, while texts and skills are worked out again at each read.
 * A sheet stays at its level; after a level-up, callers build another.
 */
namespace Corvanta;

/// <summary>What the tables say about a hero at one power level, in the player's language.</summary>
internal sealed class HeroSheet(int heroIndex, int powerLevel)
{
    public CharacterBase.Param Base { get; } = Tables.GetCharacterBaseData(heroIndex)!;

    /// <summary>
    /// Expects a row for this hero and level; Next tests for that row before it builds a sheet one
    /// level up.
    /// </summary>
    public CharacterState.Param State { get; } = Tables.GetCharacterStateData(heroIndex, powerLevel)!;

    public int PowerLevel => powerLevel;

    public string Name => Texts.Get(Base.TxtCharname);

    public string ClassName => ChangeTypeToString.GetHeroClassToString((eHeroClass)Base.Class);

    public string RarityName => ChangeTypeToString.GetHeroRareRankToString((eHeroRareRank)Base.RareRank);

    public Color RarityColor => TolvaneColor.GetRareRankColor((eHeroRareRank)Base.RareRank);

    public SkillSheet Active
    {
        get
        {
            var row = Tables.GetActiveSkillData(State.ActiveSkillIndex);
            return Skill(row?.TxtName, row?.SkillIcon, State.TxtActiveDesc, State.TxtActiveSimpleDesc);
        }
    }

    public SkillSheet Passive
    {
        get
        {
            var row = Tables.GetPassiveSkillData(State.PassiveSkillIndex);
            return Skill(row?.TxtName, row?.SkillIcon, State.TxtPassiveDesc, State.TxtPassiveSimpleDesc);
        }
    }

    /// <summary>The same hero one level on; null at the top.</summary>
    public HeroSheet? Next => Tables.GetCharacterStateData(heroIndex, powerLevel + 1) is null ? null : new(heroIndex, powerLevel + 1);

    private static ExcelData_Manager Tables => ExcelData_Manager.inst;

    /// <summary>
    /// A missing skill row gives an empty name, while both descriptions still come from the state
    /// row.
    /// </summary>
    private SkillSheet Skill(string? nameKey, string? icon, string descriptionKey, string shortKey) => new(
        nameKey is null ? "" : Texts.Get(nameKey),
        UI_Manager.inst.SKillIcon?.GetSprite(icon),
        CStatValueCalculator.Describe(Texts.Get(descriptionKey), heroIndex, powerLevel),
        SkillLine.From(CStatValueCalculator.ParseString(Texts.Get(shortKey), heroIndex, powerLevel)));
}
