/*
 * Supplies the pooled objects of a battle: unit bases, their interface, hero models, tombstones,
 * bullets and map pieces. Each spawn method gets a pool from its load method, which creates the
 * pool on first use and finds it by name afterwards, and then takes an item from it. Unit parts,
 * hero models and tombstones share one pair of dictionaries, so a name must mean the same template
 * in all three. The unit base and its two interfaces throw when missing; other spawns give null.
 */
namespace Corvanta;

public sealed partial class Prefab_Manager
{
    private const string HeroBaseName = "Hero_Base";
    private const string BattleUiName = "HeroBattleUI";
    private const string Battle2DUiName = "HeroBattle2DUI";
    private const string WarningColorName = "WarningColor";
    /// <summary>
    /// Preload count for the pools of the parts that units are made of; it counts only when a pool
    /// is created.
    /// </summary>
    private const int MostUnitsInBattle = 12;

    public Pool UnitBaseLoad()
    {
        // Must come first: LoadModel then finds the prototype under its name and reads no bundle,
        // so the folder can be empty and the result is not null.
        TakeUnitBase();
        return LoadModel("", HeroBaseName, MostUnitsInBattle)!;
    }

    public Pool? UnitBattleUILoad() => LoadModel(TemplatePaths.BattleUiFolder, BattleUiName, MostUnitsInBattle);

    public Pool? UnitBattle2DUILoad() => LoadModel(TemplatePaths.BattleUiFolder, Battle2DUiName, MostUnitsInBattle);

    public Pool? ModelPoolCreate(CharacterSkin.Param skin) => LoadModel(TemplatePaths.HeroFolder, skin.ModelName, 1);

    public Pool? UnitTombLoad(string TombName_) => LoadModel(TemplatePaths.TombstoneFolder, TombName_, 1);

    /// <summary>
    /// The count takes effect only in the call that creates the pool; later calls for the same name
    /// get that pool whatever they pass.
    /// </summary>
    public Pool? BulletLoad(string BulletName_, int BulletLoadCount_) =>
        LoadOnce(Bullet_DicPool, Bullet_DicPoolItem, TemplatePaths.BulletFolder, BulletName_, BulletLoadCount_);

    public Pool? MapObjectPoolCreate(string MapObjectName_) =>
        LoadOnce(MapObject_DicPool, MapObject_DicPoolItem, TemplatePaths.MapFolder, MapObjectName_, 1);

    public CHero_Base UnitBaseSpawn(Vector3 Pos_, Quaternion Angle_) =>
        Spawn<CHero_Base>(UnitBaseLoad(), Pos_, Angle_) ?? throw Missing(HeroBaseName);

    public CHero_BattleUI UnitBattleUISpawn(Vector3 Pos_, Quaternion Angle_) =>
        Spawn<CHero_BattleUI>(UnitBattleUILoad(), Pos_, Angle_) ?? throw Missing(BattleUiName);

    public CHero_Battle2DUI UnitBattle2DUISpawn(Vector3 Pos_, Quaternion Angle_) =>
        Spawn<CHero_Battle2DUI>(UnitBattle2DUILoad(), Pos_, Angle_) ?? throw Missing(Battle2DUiName);

    public SceneObject? ModelSpawn(int HeroIndex_, int SkinIndex_) =>
        ExcelData_Manager.inst.GetHeroSkinDataLoad(HeroIndex_, SkinIndex_) is { } skin
            ? ModelPoolCreate(skin)?.SpawnGameObjectPoolItem(Vector3.Zero, Quaternion.Identity)
            : null;

    public CHero_Tomb? UnitTombSpawn(int HeroIndex_) =>
        ExcelData_Manager.inst.GetCharacterBaseData(HeroIndex_) is { } hero
            ? SpawnAtOrigin<CHero_Tomb>(UnitTombLoad(hero.TombModelName))
            : null;

    public CHero_BulletBase? BulletSpawn(int BulletIndex_, Vector3 StartPos_, Quaternion StartAngle_) =>
        SpawnedBullet(BulletIndex_) is { } row
            ? Spawn<CHero_BulletBase>(BulletLoad(row.ModelName, row.MultiBulletCount), StartPos_, StartAngle_)
            : null;

    public CMap_DropAnimation? MapObjectSpawn(string MapObjectName_, Vector3 SpawnPos_, Quaternion SpawnAngle_) =>
        Spawn<CMap_DropAnimation>(MapObjectPoolCreate(MapObjectName_), SpawnPos_, SpawnAngle_);

    public CMap_WarningColor? MapWarningColorObjectSpawn(Vector3 SpawnPos_, Quaternion SpawnAngle_) =>
        Spawn<CMap_WarningColor>(MapObjectPoolCreate(WarningColorName), SpawnPos_, SpawnAngle_);

    private Pool? LoadModel(string folder, string name, int preload) => LoadOnce(Model_DicPool, Model_DicPoolItem, folder, name, preload);

    private void TakeUnitBase()
    {
        // The base is built in and its path differs from its key, so TakeOnce cannot fetch it.
        if (!Model_DicPoolItem.ContainsKey(HeroBaseName))
        {
            Model_DicPoolItem[HeroBaseName] =
                BuiltIn.Load<SceneObject>(TemplatePaths.HeroBase)?.Find<PoolItem>() ?? throw Missing(TemplatePaths.HeroBase);
        }
    }

    /// <summary>The row whose model a bullet index spawns: where an active and a passive bullet share the index, the active one.</summary>
    private static BulletRow? SpawnedBullet(int index)
    {
        var tables = ExcelData_Manager.inst;
        var row = (BulletRow?)tables.GetActiveBulletData(index) ?? tables.GetPassiveBulletData(index);
        // An active row without a model name ends the search here; the passive row is consulted
        // only when there is no active one.
        return string.IsNullOrEmpty(row?.ModelName) ? null : row;
    }
}
