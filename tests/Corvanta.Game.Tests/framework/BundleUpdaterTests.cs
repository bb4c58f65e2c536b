/*
 * Runs BundleUpdater against a local server and checks which files it writes, deletes or leaves
 * alone. The served folder is what the server offers, and local is the player's copy; tests change
 * either one between calls to Update. Update runs one updater to its end or to a chosen stopping
 * point and gives the names of the files written. The callbacks leave the confirmed bytes and the
 * progress total in fields, which are reset on each run.
 */
using Corvanta.Engine.Tests;
using Corvanta.LocalServer;

namespace Corvanta.Game.Tests;

/// <summary>Updates against the real bundle server, which is given a folder of tiny bundles.</summary>
public sealed class BundleUpdaterTests : EngineTest
{
    /// <summary>
    /// Local files get this date before each update, so any other year marks a file that the update
    /// wrote.
    /// </summary>
    private static readonly DateTime LongAgo = new(2001, 1, 1);

    private readonly LocalServerHost server;
    private readonly BundleFolder served;
    private readonly BundleFolder local;
    /// <summary>
    /// Null means that the updater never asked for confirmation; 0 means that it asked with nothing
    /// to download.
    /// </summary>
    private long? askedBytes;
    private int countedTotal;
    private BundleUpdater? lastUpdater;

    public BundleUpdaterTests()
    {
        string content = TempFolder.CreateSubdirectory("content").FullName;
        foreach (string folder in (string[])["tables", "texts"])
        {
            var copy = Directory.CreateDirectory(Path.Combine(content, folder));
            new DirectoryInfo(Path.Combine(AppContext.BaseDirectory, "content", folder)).GetFiles()
                .Each(file => file.CopyTo(Path.Combine(copy.FullName, file.Name)));
        }

        // LocalPath depends on the data folder, so this must be set before local is made.
        Device.DataFolder = Path.Combine(TempFolder.FullName, "player");
        local = new BundleFolder(LocalPath);
        served = new BundleFolder(Path.Combine(content, "bundles", ConfigureManager.Configuration.RelativeFolder))
            .Put("Top/Deep/A").Put("Top/B 1").Put("C");
        server = LocalServerHost.Start(
            new ServerOptions { DataFolder = Path.Combine(TempFolder.FullName, "server"), ContentFolder = content });
    }

    private static string LocalPath => ConfigureManager.AssetBundlesLocalPath;

    private static string Manifest => ConfigureManager.Configuration.ManifestName;

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void TheFirstUpdateFetchesAllTheSecondNothingAndAThirdWhatDiffers()
    {
        // Update gives bare file names without folders, in ordinal order. The manifest is written
        // as well but is not part of the confirmed size.
        Assert.Equal([Manifest, "a.bundle", "b 1.bundle", "c.bundle"], Update());
        Assert.Equal((SizeOf("Top/Deep/A", "Top/B 1", "C"), 3), (askedBytes, countedTotal));

        // With nothing changed, not even the manifest is written again and no confirmation is
        // asked.
        Assert.Empty(Update());
        Assert.Equal((null, 0), (askedBytes, countedTotal));

        served.Put("C", version: 2).Put("D");
        File.Delete(local.FileOf("Top/B 1"));
        Assert.Equal([Manifest, "b 1.bundle", "c.bundle", "d.bundle"], Update());
        // The total is 4 although three bundles are fetched, so it is not simply the number of
        // downloads.
        Assert.Equal((SizeOf("Top/B 1", "C", "D"), 4), (askedBytes, countedTotal));
    }

    [Fact]
    public void ADroppedBundleGoesWithItsEmptyFoldersAndNewDependenciesFetchOnlyTheManifest()
    {
        Update();

        served.Drop("Top/Deep/A");
        Assert.Equal([Manifest], Update());
        // The deep folder held only the dropped bundle and goes with it, while top still holds
        // another.
        Assert.Equal(["b 1.bundle"], Directory.GetFileSystemEntries($"{LocalPath}/top").Select(Path.GetFileName));

        // The same content gives the same hash, so only the listed dependencies differ. The player
        // is asked about 0 bytes, and no bundle is fetched.
        served.Put("C", 1, "Top/B 1");
        Assert.Equal([Manifest], Update());
        Assert.Equal((0, 1), (askedBytes, countedTotal));
    }

    [Fact]
    public void AfterADamagedManifestNoOldFilePassesAsCurrentEvenIfTheUpdateIsCutOff()
    {
        Update();
        served.Put("C", version: 2);
        File.WriteAllText(local.ManifestFile, "damaged");

        // Stops at the confirmation, before the new C arrives. The old C is still on disk, and the
        // next full update must not take it for the new one.
        Update(stopWhen: () => askedBytes is not null);
        Update();

        Assert.Equal(File.ReadAllBytes(served.FileOf("C")), File.ReadAllBytes(local.FileOf("C")));
    }

    [Theory]
    [InlineData(true, new[] { "a.bundle", "b 1.bundle", "c.bundle" })]
    [InlineData(false, new[] { "a.bundle", "b 1.bundle" })]
    public void AnInterruptedFirstDownloadNeverPassesForCompleteAndThePatchResumesIt(bool trustsManifest, string[] fetched)
    {
        Update(stopWhen: () => askedBytes is not null);
        // The interrupted run has made the folder but no C, otherwise this copy would throw. C is
        // now complete on disk: without TrustsManifest the update recognises it and skips it, and
        // with TrustsManifest it is fetched again.
        File.Copy(served.FileOf("C"), local.FileOf("C"));

        Assert.Equal([Manifest, .. fetched], Update(trustsManifest: trustsManifest));
        Assert.Equal(4, LocalFiles().Length);
    }

    [Fact]
    public void AFileThatIsNotWhatBothManifestsListIsFetchedAgain()
    {
        Update();
        File.WriteAllText(local.FileOf("C"), "damaged");
        // A's file is a whole, readable bundle in the wrong place. Both manifests agree on B 1, so
        // only a check of the file itself can find this.
        File.Copy(local.FileOf("Top/Deep/A"), local.FileOf("Top/B 1"), overwrite: true);

        Assert.Equal([Manifest, "b 1.bundle", "c.bundle"], Update());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AMissingOrWrongBundleFailsTheUpdateAndLeavesNoFolder(bool isMissing)
    {
        File.Delete(served.FileOf("C"));
        if (!isMissing)
        {
            // The server now answers for C with a valid bundle that does not match the listed
            // hash. A and B 1 are intact, yet no folder may remain after the failure.
            File.Copy(served.FileOf("Top/B 1"), served.FileOf("C"));
        }

        Update(fails: true);

        Assert.False(Directory.Exists(LocalPath));
    }

    [Theory]
    [InlineData("../../preferences.json")]
    [InlineData("/absolute.bundle")]
    [InlineData(@"top\..\..\x.bundle")]
    [InlineData("C:x.bundle")]
    public void AManifestWithANameThatLeavesTheFolderIsRefusedBeforeAnythingIsTouched(string name)
    {
        Update();
        // C is no longer listed, so an update that went ahead would delete the local copy. That it
        // survives shows that the name is refused before any deletion.
        served.Drop("C").List(name);

        Assert.Empty(Update(fails: true));
        Assert.True(File.Exists(local.FileOf("C")));
    }

    [Fact]
    public void AnAbsentServerManifestFailsTheUpdateAndKeepsTheBundles()
    {
        Update();
        File.Delete(served.ManifestFile);

        Assert.Empty(Update(fails: true));
        Assert.Equal(4, LocalFiles().Length);
    }

    [Fact]
    public void AManifestSealedWithOtherKeysSaysThatTheGameDataDoesNotMatchThisCopy()
    {
        Update();
        // The manifest's content stays the same and only its keys change, so the failure comes
        // from decryption. An absent manifest also fails the update but must not set the flag.
        byte[] manifest = ConfigureManager.Configuration.Unseal(File.ReadAllBytes(served.ManifestFile));
        File.WriteAllBytes(served.ManifestFile, CipherManager.Encrypt(manifest, "AnotherBuildsKey", "AnotherIV", EnryptType.AES)!);

        Update(fails: true);
        Assert.True(lastUpdater!.IsForAnotherCopy);

        File.Delete(served.ManifestFile);
        Update(fails: true);
        Assert.False(lastUpdater!.IsForAnotherCopy);
    }

    private static FileInfo[] LocalFiles() =>
        Directory.Exists(LocalPath) ? new DirectoryInfo(LocalPath).GetFiles("*", SearchOption.AllDirectories) : [];

    /// <summary>
    /// Sizes are those of the sealed files as served, which is what the confirmation reports.
    /// </summary>
    private long SizeOf(params string[] assets) => assets.Sum(asset => new FileInfo(served.FileOf(asset)).Length);

    /// <summary>Runs one update and gives the names of the files that it wrote.</summary>
    private string[] Update(bool fails = false, Func<bool>? stopWhen = null, bool trustsManifest = false)
    {
        // Files that a test placed or changed by hand are stamped too, so they do not count as
        // written.
        LocalFiles().Each(file => file.LastWriteTimeUtc = LongAgo);
        (askedBytes, countedTotal) = (null, 0);
        var updater = lastUpdater = new BundleUpdater($"{server.Address}/{ConfigureManager.Configuration.RelativeFolder}", LocalPath, Manifest)
        {
            TrustsManifest = trustsManifest,
            Confirm = bytes =>
            {
                askedBytes = bytes;
                // When a stopping condition is given, this wait never ends. The updater stays at
                // the confirmation until the loop below sees the condition and stops the routine.
                return Wait.Until(() => stopWhen is null);
            },
            Progressed = (_, total) => countedTotal = total,
        };

        var routine = new SceneObject("Updater").Transform.StartRoutine(updater.UpdateAssetBundle());
        while (routine.IsRunning && stopWhen?.Invoke() != true)
        {
            Step();
        }

        routine.Stop();
        // Each run checks its own outcome: unless a test passes fails, any error of the updater
        // fails the test, even in a run that is cut off.
        Assert.Equal(fails, updater.HasError);
        var written = LocalFiles().Where(file => file.LastWriteTimeUtc.Year != LongAgo.Year);
        return [.. written.Select(file => file.Name).Order(StringComparer.Ordinal)];
    }
}
