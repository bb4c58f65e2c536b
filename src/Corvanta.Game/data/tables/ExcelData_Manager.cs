/*
 * Loads each table from a source of cells and keeps it in a field that the lookups read.
 * LocalExcelLoad takes the built-in texts and can run before the patch, while PatchExcelload reads
 * the other tables from asset bundles and then closes most of those bundles. Both go through Read,
 * which derives the asset's name from the table's type and yields an empty table when there are no
 * cells. A load replaces table objects instead of refilling them, so code should fetch a table
 * again after loading.
 */
namespace Corvanta;

/// <summary>Owns the static game data: loads the tables and keeps them for the life of the application.</summary>
/// <remarks>A table that has not been loaded is empty, so a lookup finds nothing in it and a text shows as its key.</remarks>
public sealed partial class ExcelData_Manager : MonoManager<ExcelData_Manager, DontDestroyable>
{
    /// <summary>
    /// These bundles stay open after a successful load. The entries must equal the type names that
    /// Read passes on, which nameof ensures even after a rename.
    /// </summary>
    private static readonly string[] BundlesKeptOpen = [nameof(FirstActionRate), nameof(EventSale), nameof(WrongID), nameof(QuestList)];

    /// <summary>
    /// Each field starts as an empty table, so lookups work before loading and no field is ever
    /// null.
    /// </summary>
    private Local_Language Local_Text = new();
    private Patch_Language Patch_Text = new();
    private CharacterBase CharacterBaseClass = new();
    private CharacterState CharacterStateClass = new();
    private CharacterSkin CharacterSkinClass = new();
    private ActiveSkill ActiveSkillClass = new();
    private PassiveSkill PassiveSkillClass = new();
    private ActiveBullet ActiveBulletClass = new();
    private PassiveBullet PassiveBulletClass = new();
    private ActiveSkillAbility ActiveSkillAbilityClass = new();
    private PassiveSkillAbility PassiveSkillAbilityClass = new();
    private BuffSkillAbility BuffSkillAbilityClass = new();
    private SkillObject SkillObjectClass = new();
    private MapBase MapBaseClass = new();
    private MapTeamInfo MapTeamInfoClass = new();
    private MapStartPosition MapStartPositionClass = new();
    private UserIcon UserIconClass = new();
    private BotList BotListClass = new();
    private AiScoreList AiScoreListClass = new();
    private FirstActionRate FirstActionRateClass = new();
    private XPLevel UserAccountLevelClass = new();
    private MedalRank MedalRankClass = new();
    private MedalReward MedalRewardClass = new();
    private RewardList RewardListClass = new();
    private MaxCount MaxCountClass = new();
    private EventSale EventSaleClass = new();
    private RegularSale RegularSaleClass = new();
    private JewelSale JewelSaleClass = new();
    private SoundData SoundDataClass = new();
    private EmoticonList EmoticonClass = new();
    private SimpleMsgList SimpleMsgClass = new();
    /// <summary>
    /// The field shares its name with its type. C# tells them apart by context, so
    /// Read&lt;WrongID&gt; below means the type and a plain use means the field.
    /// </summary>
    private WrongID WrongID = new();
    private QuestList QuestListClass = new();
    private LoadingImageData LoadingImageDataClass = new();

    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }

    /// <summary>Loads the built-in texts, the only table that exists before the patch.</summary>
    public void LocalExcelLoad() => LoadLocalTable(name => BuiltIn.Load<TableAsset>(TableAsset.PathOf(name))?.ToCells());

    /// <summary>Loads all other tables from their bundles.</summary>
    public void PatchExcelload()
    {
        // Collects the table names as they are asked for, so that the cleanup knows which bundles
        // may be open.
        var names = new List<string>();
        try
        {
            LoadPatchTables(name =>
            {
                // Noted before loading, so a table whose load throws is closed as well.
                names.Add(name);
                // An asset that is not found gives null cells, which Read turns into an empty
                // table; the load then goes on with the next one.
                return Resource_Manager.inst.LoadAsset<TableAsset>(TableAsset.PathOf(name))?.ToCells();
            });
            // Reached only when every table was read. If one throws, this line is skipped, the
            // list stays whole and the cleanup closes the kept bundles too.
            names.RemoveAll(BundlesKeptOpen.Contains);
        }
        finally
        {
            // After a failure all of them close, or the next attempt would be handed the same tables again.
            names.ForEach(name => Resource_Manager.inst.UnLoadAssetBundleOfAsset(TableAsset.PathOf(name)));
        }
    }

    /// <summary>
    /// Takes the source of the cells as a function, so the reading does not depend on where the
    /// cells are stored.
    /// </summary>
    internal void LoadLocalTable(Func<string, TableCells?> cellsOf) => Local_Text = Read<Local_Language>(cellsOf);

    /// <summary>
    /// Each field is assigned as soon as its table is read. If a read throws, the tables before it
    /// are already new and the rest keep their earlier content, so a later attempt has to run
    /// through all of them again. A new table needs a field and a line here, or its lookups find
    /// nothing.
    /// </summary>
    internal void LoadPatchTables(Func<string, TableCells?> cellsOf)
    {
        Patch_Text = Read<Patch_Language>(cellsOf);
        CharacterBaseClass = Read<CharacterBase>(cellsOf);
        CharacterStateClass = Read<CharacterState>(cellsOf);
        CharacterSkinClass = Read<CharacterSkin>(cellsOf);
        ActiveSkillClass = Read<ActiveSkill>(cellsOf);
        PassiveSkillClass = Read<PassiveSkill>(cellsOf);
        ActiveBulletClass = Read<ActiveBullet>(cellsOf);
        PassiveBulletClass = Read<PassiveBullet>(cellsOf);
        ActiveSkillAbilityClass = Read<ActiveSkillAbility>(cellsOf);
        PassiveSkillAbilityClass = Read<PassiveSkillAbility>(cellsOf);
        BuffSkillAbilityClass = Read<BuffSkillAbility>(cellsOf);
        SkillObjectClass = Read<SkillObject>(cellsOf);
        MapBaseClass = Read<MapBase>(cellsOf);
        MapTeamInfoClass = Read<MapTeamInfo>(cellsOf);
        MapStartPositionClass = Read<MapStartPosition>(cellsOf);
        UserIconClass = Read<UserIcon>(cellsOf);
        BotListClass = Read<BotList>(cellsOf);
        AiScoreListClass = Read<AiScoreList>(cellsOf);
        FirstActionRateClass = Read<FirstActionRate>(cellsOf);
        UserAccountLevelClass = Read<XPLevel>(cellsOf);
        MedalRankClass = Read<MedalRank>(cellsOf);
        MedalRewardClass = Read<MedalReward>(cellsOf);
        RewardListClass = Read<RewardList>(cellsOf);
        MaxCountClass = Read<MaxCount>(cellsOf);
        EventSaleClass = Read<EventSale>(cellsOf);
        RegularSaleClass = Read<RegularSale>(cellsOf);
        JewelSaleClass = Read<JewelSale>(cellsOf);
        SoundDataClass = Read<SoundData>(cellsOf);
        EmoticonClass = Read<EmoticonList>(cellsOf);
        SimpleMsgClass = Read<SimpleMsgList>(cellsOf);
        WrongID = Read<WrongID>(cellsOf);
        QuestListClass = Read<QuestList>(cellsOf);
        LoadingImageDataClass = Read<LoadingImageData>(cellsOf);
    }

    /// <summary>
    /// The type's name doubles as the asset's name, so renaming a table class also changes which
    /// asset is looked for. Missing cells give a new empty table, which also replaces one loaded
    /// earlier.
    /// </summary>
    private static T Read<T>(Func<string, TableCells?> cellsOf)
        where T : Table, new() => cellsOf(typeof(T).Name) is { } cells ? Table.From<T>(cells) : new T();
}
