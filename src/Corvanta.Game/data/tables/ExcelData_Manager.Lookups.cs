/*
 * Gives the rest of the game read access to the loaded tables, by key, by threshold or as whole
 * lists. Most lookups pass straight to the table's Find, so before PatchExcelload has run they
 * return null for want of rows. The list getters differ in what they hand out: some build a new
 * list, others return the table's own collection, and those of the last group return null for an
 * empty table. Callers must check for null in either case, except where a method falls back to a
 * default or an empty sequence.
 */
namespace Corvanta;

// Every lookup hands out the stored row itself, or null for an unknown key. Rows are shared and must not be changed.
public sealed partial class ExcelData_Manager
{
    /// <summary>
    /// GetUserIconData falls back to this key, so the icon table must contain it for unknown icons
    /// to have a picture.
    /// </summary>
    private const int DefaultUserIcon = 1;

    public Local_Language GetLocalTextData => Local_Text;

    public Patch_Language GetPatchTextData => Patch_Text;

    public EmoticonList EmoticonList => EmoticonClass;

    public SimpleMsgList SimpleMsgList => SimpleMsgClass;

    /// <summary>
    /// Both text getters go through Localization_Manager instead of reading the tables here, so its
    /// handling of keys applies.
    /// </summary>
    public string GetLocalTextString(string key) => Localization_Manager.inst.GetLocalText(key);

    public string GetPatchLanguageData(string key) => Localization_Manager.inst.GetText(key);

    public CharacterBase.Param? GetCharacterBaseData(int heroIndex) => CharacterBaseClass.Find(heroIndex);

    /// <summary>
    /// Both keys must match: a known hero with a power level that the sheet lacks still gives null.
    /// </summary>
    public CharacterState.Param? GetCharacterStateData(int heroIndex, int powerLevel) => CharacterStateClass.Find(heroIndex, powerLevel);

    public CharacterSkin.Param? GetHeroSkinDataLoad(int heroIndex, int skinCode) => CharacterSkinClass.Find(heroIndex, skinCode);

    public ActiveSkill.Param? GetActiveSkillData(int index) => ActiveSkillClass.Find(index);

    public PassiveSkill.Param? GetPassiveSkillData(int index) => PassiveSkillClass.Find(index);

    public ActiveBullet.Param? GetActiveBulletData(int index) => ActiveBulletClass.Find(index);

    public PassiveBullet.Param? GetPassiveBulletData(int index) => PassiveBulletClass.Find(index);

    public ActiveSkillAbility.Param? GetActiveSkillAbilityData(int index) => ActiveSkillAbilityClass.Find(index);

    public PassiveSkillAbility.Param? GetPassiveSkillAbilityData(int index) => PassiveSkillAbilityClass.Find(index);

    public BuffSkillAbility.Param? GetBuffSkillAbilityData(int index) => BuffSkillAbilityClass.Find(index);

    public SkillObject.Param? GetSkillObjectData(int index) => SkillObjectClass.Find(index);

    public MapBase.Param? GetMapData(int mapIndex) => MapBaseClass.Find(mapIndex);

    public BotList.Param? GetBotData(int index) => BotListClass.Find(index);

    public AiScoreList.Param? GetAiScoreData(int index) => AiScoreListClass.Find(index);

    public FirstActionRate.Param? GetFirstActionRateData(int tier) => FirstActionRateClass.Find(tier);

    public XPLevel.Param? GetAccountLevelData(int level) => UserAccountLevelClass.Find(level);

    public MedalRank.Param? GetMedalRankData(int rank) => MedalRankClass.Find(rank);

    /// <summary>
    /// Takes the step's own key. To find a step from a number of medals, use GetMedalRewardByCount.
    /// </summary>
    public MedalReward.Param? GetMedalRewardData(int step) => MedalRewardClass.Find(step);

    public RewardList.Param? GetRewardData(int index) => RewardListClass.Find(index);

    public EventSale.Param? GetEventSaleData(int index) => EventSaleClass.Find(index);

    public RegularSale.Param? GetRegularSaleData(int index) => RegularSaleClass.Find(index);

    public JewelSale.Param? GetJewelSaleData(int index) => JewelSaleClass.Find(index);

    public SoundData.Param? GetSoundData(int index) => SoundDataClass.Find(index);

    public QuestList.Param? GetQuestData(int index) => QuestListClass.Find(index);

    public EmoticonList.Param? GetEmoticonData(int index) => EmoticonClass.Find(index);

    public SimpleMsgList.Param? GetSimpleMsgData(int index) => SimpleMsgClass.Find(index);

    /// <summary>
    /// The enum's number is the row's key, so renumbering eMaxCount would point at other rows.
    /// </summary>
    public MaxCount.Param? GetMaxCountData(eMaxCount type) => MaxCountClass.Find((int)type);

    public bool MapDataCheck(int mapIndex) => GetMapData(mapIndex) != null;

    /// <summary>The icon's row, or the default icon's for an unknown one.</summary>
    public UserIcon.Param GetUserIconData(int index) => UserIconClass.Find(index) ?? UserIconClass[DefaultUserIcon];

    /// <summary>The first step of the medal road that this many medals do not reach.</summary>
    public MedalReward.Param? GetMedalRewardByCount(int medals)
    {
        // The search takes the first match in row order, so it relies on the sheet listing steps
        // by rising RequireFullMedal.
        var steps = MedalRewardClass.Rows;
        for (var i = 0; i < steps.Count; i++)
        {
            // The comparison is strict, so a step that is met exactly counts as reached. With
            // steps at 10, 20 and 30, 5 medals give the step of 10 and 20 medals give that of 30.
            if (steps[i].RequireFullMedal > medals)
            {
                return steps[i];
            }
        }

        // The medals reach every step, or the table is empty.
        return null;
    }

    /// <summary>A new list of the places where a team may start, or null when the map has no such team.</summary>
    public List<MapStartPosition.Param>? GetMapPosition(int mapIndex, int teamCode) =>
        MapDataCheck(mapIndex) && MapTeamInfoClass.Find(mapIndex, teamCode) is { } team
            ? MapStartPositionClass.sheets.list.FindAll(position => position.PositionListIndex == team.PositionListIndex)
            : null;

    /// <summary>
    /// The caller gets a clone, so adding or removing entries does not disturb the table. The rule
    /// that rows must not be changed still holds.
    /// </summary>
    public Dictionary<int, CharacterBase.Param> GetCharacterBaseDataList() => CharacterBaseClass.sheets.DicList.Clone();

    /// <summary>A hero's rows of every power level in the order of the sheet; none for an unknown hero.</summary>
    public IEnumerable<CharacterState.Param> GetCharacterStateList(int heroIndex) => RowsOf(CharacterStateClass.sheets.MultiDicList, heroIndex);

    /// <summary>A hero's skin rows in the order of the sheet; none for an unknown hero.</summary>
    public IEnumerable<CharacterSkin.Param> GetHeroSkinList(int heroIndex) => RowsOf(CharacterSkinClass.sheets.MultiDicList, heroIndex);

    /// <summary>
    /// These are the table's rows without a copy, in contrast to the two getters below, which build
    /// a new list on each call.
    /// </summary>
    public IReadOnlyList<MapBase.Param> GetMapDataList() => MapBaseClass.Rows;

    public List<UserIcon.Param> GetUserIconList() => [.. UserIconClass.Rows];

    /// <summary>
    /// Rows whose View is false are left out, so the result can be empty even when the table has
    /// rows.
    /// </summary>
    public List<LoadingImageData.Param> GetLoadingImageList() => [.. LoadingImageDataClass.Rows.Where(picture => picture.View)];

    /// <summary>
    /// This getter and the four below it return the table's own dictionary, so callers must not add
    /// or remove entries. Null means that the table has no rows, as before loading.
    /// </summary>
    public Dictionary<int, MedalReward.Param>? GetMedalRewardDataList() => UnlessEmpty(MedalRewardClass);

    public Dictionary<int, EventSale.Param>? GetEventSaleDataList() => UnlessEmpty(EventSaleClass);

    public Dictionary<int, RegularSale.Param>? GetRegularSaleDataList() => UnlessEmpty(RegularSaleClass);

    public Dictionary<int, JewelSale.Param>? GetJewelSaleDataList() => UnlessEmpty(JewelSaleClass);

    public Dictionary<string, WrongID.Param>? GetWrongList() => UnlessEmpty(WrongID);

    /// <summary>
    /// The outer key picks a hero's group and the inner keys are dropped. An unknown key gives an
    /// empty sequence, so callers can loop without a null check.
    /// </summary>
    private static IEnumerable<TRow> RowsOf<TRow>(Dictionary<int, ExcelDictionary<int, TRow>> groups, int outer)
        where TRow : class => groups.GetValueOrDefault(outer)?.Values ?? Enumerable.Empty<TRow>();

    /// <summary>
    /// Turns an empty table into null, so a caller that gets a dictionary knows it has at least one
    /// row.
    /// </summary>
    private static Dictionary<TKey, TRow>? UnlessEmpty<TKey, TRow>(KeyedTable<TKey, TRow> table)
        where TKey : notnull
        where TRow : class => table.Rows.Count == 0 ? null : table.sheets.DicList;
}
