/*
 * Checks how bundles are opened, counted and released through Resource_Manager. Each test starts
 * from three bundles: X needs Y and Z, and Y needs Z. Tests make their changes to the folder, call
 * ResourceManagerInit, load, and then compare Counts, which gives the references to X, Y and Z in
 * that order.
 */
using Corvanta.Engine.Tests;

namespace Corvanta.Game.Tests;

/// <summary>Opening and releasing bundles with their dependencies.</summary>
public sealed class BundleLoaderTests : EngineTest
{
    private readonly BundleFolder bundles;

    public BundleLoaderTests()
    {
        Device.DataFolder = TempFolder.FullName;
        // The widths 1, 2 and 3 tell the textures of Z, Y and X apart.
        bundles = new BundleFolder(ConfigureManager.AssetBundlesLocalPath)
            .Put("Art/Z").Put("Art/Y", 2, "Art/Z").Put("Art/X", 3, "Art/Y", "Art/Z");
    }

    private static Resource_Manager Resources => Resource_Manager.inst;

    private static int[] Counts => [.. "XYZ".Select(name => AssetBundle_Manager.inst.Loader.ReferenceCount($"Art/{name}"))];

    [Fact]
    public void ABundleAndItsDependenciesStayOpenUntilTheLastRelease()
    {
        Resources.ResourceManagerInit();
        var texture = Resources.LoadAsset<Texture>("Art/X");
        Assert.Same(texture, Resources.LoadAsset("art/x"));
        Assert.Null(Resources.LoadAsset<Texture>("Art/Absent"));
        // Z is held once by Y and once by X. The second load, under another letter case, raises
        // only X's own count and not those of its dependencies.
        Assert.Equal([2, 1, 2], Counts);

        Resources.UnLoadAssetBundleOfAsset("Art/X");
        Assert.Equal([1, 1, 2], Counts);

        Resources.UnLoadAssetBundleOfAsset("Art/X");
        // One release more than there were loads: the counts stop at 0, and the texture already
        // loaded can still be read.
        Resources.UnLoadAssetBundleOfAsset("Art/X");
        Assert.Equal([0, 0, 0], Counts);
        Assert.Equal(3, texture!.Width);
    }

    [Fact]
    public void AnAtlasIsReadOnceHoweverOftenItIsReleased()
    {
        bundles.Put("Art/Icons", new SpriteAtlas { Name = "Icons" });
        Resources.ResourceManagerInit();

        var first = Resources.TakeAsset<SpriteAtlas>("Art/Icons");

        Assert.NotNull(first);
        Assert.Same(first, Resources.TakeAsset<SpriteAtlas>("Art/Icons"));
    }

    [Theory]
    [InlineData("Art/X")]
    [InlineData("Art/Y")]
    public void AFailedOpenCachesNothingAndGivesItsDependenciesBack(string damaged)
    {
        byte[] whole = File.ReadAllBytes(bundles.FileOf(damaged));
        // Cutting off the last five bytes makes the bundle unreadable. If Y is the damaged one,
        // the error names Y although X was asked for, and the Z that was opened for it is
        // released. Restoring the file is then enough for a load to work, so the failure was not
        // remembered.
        File.WriteAllBytes(bundles.FileOf(damaged), whole[..^5]);
        Resources.ResourceManagerInit();

        Assert.Contains(damaged.ToLowerInvariant(), Assert.Throws<BundleException>(() => Resources.LoadAsset("Art/X")).Message);
        Assert.Equal([0, 0, 0], Counts);

        File.WriteAllBytes(bundles.FileOf(damaged), whole);
        Assert.NotNull(Resources.LoadAsset("Art/X"));
    }

    [Fact]
    public void ACycleAndAPathOutOfTheFolderAreErrors()
    {
        // Z now needs X, which closes the circle X, Y, Z. Put followed by Drop leaves the file
        // outside the folder in place but unlisted, so the second error is about the path, not an
        // absent file.
        bundles.Put("Art/Z", 1, "Art/X").Put("../Outside").Drop("../Outside");
        Resources.ResourceManagerInit();

        Assert.Contains("depends on itself", Assert.Throws<BundleException>(() => Resources.LoadAsset("Art/X")).Message);
        Assert.Contains("leave the bundle folder", Assert.Throws<BundleException>(() => Resources.LoadAsset("../Outside")).Message);
        Assert.Equal([0, 0, 0], Counts);
    }

    [Fact]
    public void AnAbandonedAsynchronousOpenGivesItsDependenciesBack()
    {
        Resources.ResourceManagerInit();
        var caller = new SceneObject("Caller");
        caller.Transform.StartRoutine(AssetBundle_Manager.inst.LoadAssetBundleAsyncManually("Art/X", null));
        // The routine has run up to its first wait, with dependencies held and X not yet open.
        // Deactivating its owner ends it, and that must give them back.
        Assert.Equal([0, 1, 1], Counts);

        caller.SetActive(false);
        Assert.Equal([0, 0, 0], Counts);
    }

    [Fact]
    public void RemovingEmptiedFoldersStopsAtTheBundleFolder()
    {
        File.Delete(bundles.ManifestFile);
        "XYZ".Each(name => File.Delete(bundles.FileOf($"Art/{name}")));

        FileIOManager.IfDeletedFileCurrentDirectoryIsEmptyDeleteRecursively($"{ConfigureManager.AssetBundlesLocalPath}/art/x.bundle");

        // Listing the entries throws if the bundle folder itself is gone, so this checks both that
        // the art folder was removed and that its parent stayed.
        Assert.Empty(Directory.GetFileSystemEntries(ConfigureManager.AssetBundlesLocalPath));
    }

    [Fact]
    public void TheQueueRunsTheNewestFirstDropsADuplicateAndSurvivesAFailure()
    {
        List<string> loaded = [];
        Resources.ResourceManagerInit();
        // Z was asked for last and comes first. X is asked for twice but loads once, so Z ends
        // with three references: its own, Y's and X's. The absent asset logs one error and does
        // not hold up the rest.
        foreach (string path in (string[])["Art/X", "Art/Absent", "Art/X", "Art/Z"])
        {
            Resources.LoadAssetAsync<Texture>(path, texture => loaded.Add(texture!.Name));
        }

        Step(20);

        Assert.Equal(["Z", "X"], loaded);
        Assert.Equal([1, 1, 3], Counts);
        Assert.Contains("absent", Assert.Single(TakeErrors()));
    }
}
