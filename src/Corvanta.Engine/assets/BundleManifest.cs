namespace Corvanta.Engine;

/// <summary>The list of a build's bundles, with each one's hash and what it depends on.</summary>
public sealed class BundleManifest : Asset
{
    /// <summary>The name under which the manifest is stored in its bundle.</summary>
    public const string AssetName = "AssetBundleManifest";

    [Stored]
    private Dictionary<string, Entry> entries = [];

    public BundleManifest() => Name = AssetName;

    public IReadOnlyCollection<string> BundleNames => entries.Keys;

    public void Add(string bundleName, string hash, string[] dependencies) => entries.Add(bundleName, new Entry(hash, dependencies));

    /// <summary>The hash of the bundle before it was enciphered (see <see cref="Bundle.HashOf"/>); null for an unknown name.</summary>
    public string? HashOf(string bundleName) => entries.GetValueOrDefault(bundleName)?.Hash;

    /// <summary>Every bundle that this one needs, directly or not.</summary>
    public string[] DependenciesOf(string bundleName) => entries.GetValueOrDefault(bundleName)?.Dependencies ?? [];

    private sealed record Entry(string Hash, string[] Dependencies);
}
