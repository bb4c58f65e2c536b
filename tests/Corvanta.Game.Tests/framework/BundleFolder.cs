/*
 * Builds bundle folders for the loader and updater tests. Put saves an asset, seals it to disk and
 * lists it; List and Drop change only the list. Each change rewrites the whole manifest from the
 * entries, so the folder can be used after any call, and calls can be chained.
 */
namespace Corvanta.Game.Tests;

/// <summary>Writes a small set of enciphered bundles with its manifest, as the content build would.</summary>
internal sealed class BundleFolder(string path)
{
    /// <summary>
    /// Keyed by bundle name, so putting an asset again replaces its entry.
    /// </summary>
    private readonly Dictionary<string, (string Hash, string[] Dependencies)> entries = [];

    private static ConfigurationScriptableObject Configuration => ConfigureManager.Configuration;

    public string ManifestFile => Path.Combine(path, Configuration.ManifestName);

    public string FileOf(string asset) => Path.Combine(path, Configuration.BundleNameOf(asset));

    /// <summary>Adds or replaces a bundle whose one texture is <paramref name="version"/> pixels wide.</summary>
    public BundleFolder Put(string asset, int version = 1, params string[] dependencies) =>
        Put(asset, new Texture(version, 1) { Name = Path.GetFileName(asset) }, dependencies);

    public BundleFolder Put(string asset, Asset root, params string[] dependencies)
    {
        // The hash is taken before sealing, so it describes the plain bundle and not the bytes on
        // disk. Dependencies go into the manifest alone and do not alter it.
        byte[] bundle = Bundle.Save(asset, root);
        Write(FileOf(asset), bundle);
        return List(Configuration.BundleNameOf(asset), Bundle.HashOf(bundle), [.. dependencies.Select(Configuration.BundleNameOf)]);
    }

    /// <summary>
    /// Takes the bundle name as it stands and writes no bundle, so a test can list names that no
    /// asset would give.
    /// </summary>
    public BundleFolder List(string bundleName, string hash = "", params string[] dependencies)
    {
        entries[bundleName] = (hash, dependencies);
        return WriteManifest();
    }

    /// <summary>
    /// Leaves the bundle file on disk.
    /// </summary>
    public BundleFolder Drop(string asset)
    {
        entries.Remove(Configuration.BundleNameOf(asset));
        return WriteManifest();
    }

    private static void Write(string file, byte[] bundle)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, Configuration.Seal(bundle));
    }

    private BundleFolder WriteManifest()
    {
        var manifest = new BundleManifest();
        entries.Each(entry => manifest.Add(entry.Key, entry.Value.Hash, entry.Value.Dependencies));
        Write(ManifestFile, Bundle.Save(BundleManifest.AssetName, manifest));
        return this;
    }
}
