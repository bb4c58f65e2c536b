/*
 * Runs the game's managers against the bundles built beside the test binaries, checking what they
 * load and spawn, how scene loads report progress and how flying icons return to their pool. The
 * constructor points the device at the bundle folder, then initialises the resource manager and
 * loads the Excel data, on which the spawns by number rely. Time moves only when a test calls
 * Step, so destruction, scene loads and animations are checked after a set number of frames.
 */
using Corvanta.Engine.Tests;

namespace Corvanta.Game.Tests;

/// <summary>What is spawned and loaded from the game's built bundles.</summary>
public sealed class CatalogueTests : EngineTest
{
    public CatalogueTests()
    {
        Device.DataFolder = Path.Combine(AppContext.BaseDirectory, "content", "bundles");
        Resource_Manager.inst.ResourceManagerInit();
        ExcelData_Manager.inst.PatchExcelload();
    }

    private static Prefab_Manager Catalogue => Prefab_Manager.inst;

    [Fact]
    public void EveryBuiltBundleAndResourceOpens()
    {
        Assert.All(
            PathsIn(ConfigureManager.AssetBundlesLocalPath, "*.bundle"),
            path => Assert.NotNull(Resource_Manager.inst.TakeAsset<EngineObject>(path)));
        Assert.All(PathsIn(BuiltIn.Folder, "*.resource"), path => Assert.NotNull(BuiltIn.Load<EngineObject>(path)));

        // Turns each file into the name the loaders take: relative to the folder, without
        // extension and with forward slashes, so a file ui\shop.bundle is asked for as ui/shop.
        static IEnumerable<string> PathsIn(string folder, string pattern) =>
            Directory.GetFiles(folder, pattern, SearchOption.AllDirectories)
                .Select(file => Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace('\\', '/'));
    }

    [Fact]
    public void ClearingAfterABattleKeepsTheMusicAndTheNextBattleGetsWorkingCopies()
    {
        var (music, sound, model) =
            (Catalogue.SoundSpawn(GameSounds.LobbyMusic), Catalogue.SoundSpawn(GameSounds.Tree), Catalogue.ModelSpawn(1, 0));
        Assert.Same(sound, Catalogue.SoundSpawn(GameSounds.Tree));

        Catalogue.BattlePoolClear();
        // The frame lets the destruction ordered by the clear take effect before IsAlive is read.
        Step();

        Assert.Equal((true, false, false), (music.IsAlive(), sound.IsAlive(), model.IsAlive()));
        Assert.Same(music, Catalogue.SoundSpawn(GameSounds.LobbyMusic));
        Assert.True(Catalogue.SoundSpawn(GameSounds.Tree).IsAlive() && Catalogue.ModelSpawn(1, 0).IsAlive());
    }

    [Fact]
    public void WhatHasNoRowOrTemplateSpawnsNothing()
    {
        Assert.Null(Catalogue.ModelSpawn(1, 99));
        Assert.Null(Catalogue.SoundSpawn(99));
        Assert.Null(Catalogue.BulletSpawn(0, Vector3.Zero, Quaternion.Identity));
        Assert.Null(Catalogue.EffectSpawn("Ef_Nothing", Vector3.Zero, Quaternion.Identity));
    }

    [Fact]
    public void TheProgressOfASceneLoadIsThatOfTheLatestOne()
    {
        var scenes = Scene_Manager.inst;
        scenes.LoadSceneFromAssetBundle(SceneNames.Login, true);
        var latest = scenes.LoadSceneFromAssetBundle($"Stage/{ExcelData_Manager.inst.GetMapData(1)!.MapName}", true);
        Step(2);
        Assert.Equal(SceneLoad.ReadyProgress, scenes.SceneLoadProgressValue);

        // Just the second load is released; the first stays held, so a progress of 1 shows that
        // its handle no longer counts.
        latest.AllowActivation = true;
        Step(3);
        Assert.Equal(1, scenes.SceneLoadProgressValue);
    }

    [Theory]
    [InlineData(null, "0 1 2")]
    [InlineData(true, "0 1 2")]
    [InlineData(false, "")]
    public void FlyingIconsLandInOrderAndReturnToTheirPoolUnlessTheyAreCutOff(bool? completeEarly, string landings)
    {
        List<int> landed = [];
        var root = new SceneObject("Root", new UiRect()).Transform;
        root.StartRoutine(TweenAnimationClass.PlayCreateAndMoveAnimation(
            new CreateMoveAnimInfo { Root = root, CreateCount = 3, fCreateDelay = 0.1f, EndFunc = landed.Add }));
        Step(110);
        // After 110 frames the three icons exist but none has landed, so the cases part from the
        // same state: 20 more frames or a completing clear land 0, 1 and 2, while a cut leaves
        // three icons under the root.
        Assert.Equal((3, 0), (root.ChildCount, landed.Count));

        if (completeEarly is { } complete)
        {
            TweenAnimationClass.ClearSeqList(complete);
        }
        else
        {
            Step(20);
        }

        Assert.Equal((landings, 3 - landed.Count), (string.Join(' ', landed), root.ChildCount));
        // The running sequences are held statically, so they are cleared here to keep them out of
        // the next test.
        TweenAnimationClass.ClearSeqList(false);
    }
}
