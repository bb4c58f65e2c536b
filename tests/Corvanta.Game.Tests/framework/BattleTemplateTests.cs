namespace Corvanta.Game.Tests;

/// <summary>The templates that the catalogue takes before the first battle, on a copy of the bundles that the test can spoil.</summary>
public sealed class BattleTemplateTests : ArenaTest
{
    private const int TurnsEach = 3;

    public BattleTemplateTests()
    {
        string built = ConfigureManager.AssetBundlesLocalPath;
        Device.DataFolder = TempFolder.FullName;
        foreach (string file in Directory.GetFiles(built, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(ConfigureManager.AssetBundlesLocalPath, Path.GetRelativePath(built, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }

        Resource_Manager.inst.ResourceManagerInit();
    }

    private static IEnumerable<int> ActiveHeroes =>
        Tables.GetCharacterBaseDataList().Values.Where(hero => hero.HeroActive).Select(hero => hero.index);

    /// <summary>Reading a template would now throw, and a throw inside a hook or routine is logged, which fails the test.</summary>
    [Fact]
    public void OnceTheyAreTakenBattlesOfEveryHeroReadNoTemplate()
    {
        TakeAll();
        SpoilTemplates();

        var random = new Random(1);
        foreach (int shooterIndex in ActiveHeroes)
        {
            CHero_Base shooter = Spawn(shooterIndex, Us, 0, 2);
            int[] others = [.. ActiveHeroes.Where(index => index != shooterIndex)];
            random.Shuffle(others);
            for (int place = 0; place < 9; place++)
            {
                Spawn(others[place], place % 3 == 0 ? Us : Them, (place / 3 * 3) - 3, 8 + (place % 3 * 3), random.Next(360));
            }

            for (int turn = 0; turn < TurnsEach && shooter.IsStanding; turn++)
            {
                CHero_Base[] targets = [.. Battle.AllUnits.Where(hero => hero != shooter)];
                float yaw = (targets[random.Next(targets.Length)].Transform.Position - shooter.Transform.Position).Yaw();
                Shoot(shooter, random.Next(5, 22), yaw + random.Next(-8, 9));
                PassTurn();
            }

            // As on the way back to the lobby: the pools go, the prototypes stay.
            Battle.BattleEndReturnPool();
            Prefab_Manager.inst.BattlePoolClear();
            Step();
        }
    }

    [Fact]
    public void EveryStagesFallingPiecesAndEveryHerosSkinsAreTaken()
    {
        TakeAll();
        SpoilTemplates();

        foreach (MapBase.Param map in Tables.GetMapDataList().Where(map => map.MatchType != (int)eGameVsMode.Tutorial))
        {
            var stage = Resource_Manager.inst.TakeAsset<SceneAsset>(Scenes.Folder + Scene_GamePlay.StageOf(map))!;
            var falling = stage.Roots
                .SelectMany(root => root.AllInChildren<Collider>(includeInactive: true))
                .Where(collider => collider.IsFloor() && !CMap_WarningAnimation.IsFixedPiece(collider.SceneObject));
            Assert.NotEmpty(falling);
            Assert.All(falling, piece => Assert.NotNull(Prefab_Manager.inst.MapObjectSpawn(piece.SceneObject.Name, Vector3.Zero, Quaternion.Identity)));
        }

        Assert.NotNull(Prefab_Manager.inst.MapWarningColorObjectSpawn(Vector3.Zero, Quaternion.Identity));
        Assert.All(
            ActiveHeroes.SelectMany(Tables.GetHeroSkinList),
            skin => Assert.NotNull(Prefab_Manager.inst.ModelSpawn(skin.Characterindex, skin.SkinCode)));
    }

    /// <summary>Takes everything, in the several steps that let the loading screen spread the work over frames.</summary>
    private static void TakeAll() => Assert.True(Prefab_Manager.inst.TakeBattleTemplates().Count() > 1);

    private static void SpoilTemplates()
    {
        // A bundle is named by its asset path in lower case.
        foreach (string file in Directory.GetFiles(Path.Combine(ConfigureManager.AssetBundlesLocalPath, "prefab"), "*", SearchOption.AllDirectories))
        {
            File.WriteAllBytes(file, []);
        }
    }
}
