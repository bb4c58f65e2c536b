namespace Corvanta;

/// <summary>Opens the local bundles with their dependencies and keeps each open for as long as something refers to it.</summary>
public sealed partial class BundleLoader(Component owner)
{
    private readonly Dictionary<string, LoadedAssetBundle> m_LoadedAssetBundleDictionary = [];
    private readonly Dictionary<string, string[]> m_LoadedAssetBundleDependenciesDictionary = [];
    private readonly HashSet<string> opening = [];

    /// <summary>Templates outlive their bundles and keep their sprites, so an atlas that was read again would be held twice.</summary>
    private readonly Dictionary<string, Bundle> atlases = [];

    private BundleManifest? m_AssetBundleManifest;
    private string m_AssetBundleLocalPath = "";

    private BundleManifest Manifest => m_AssetBundleManifest ?? throw new InvalidOperationException("The bundle loader has not started.");

    /// <summary>Reads the local manifest and starts the queue of asynchronous loads. Starting again keeps what is open.</summary>
    public void Start()
    {
        atlases.Clear();
        m_AssetBundleLocalPath = ConfigureManager.AssetBundlesLocalPath;
        m_AssetBundleManifest = LoadAssetBundleManifest(ConfigureManager.Configuration.ManifestName);
        taskLoop ??= owner.StartRoutine(StartAsyncLoadAssetTaskList());
    }

    /// <summary>Takes a reference on the asset's bundle; null when the bundle holds no such asset.</summary>
    public T? Load<T>(string assetPath)
        where T : class => Open(assetPath).Load<T>(AssetNameOf(assetPath));

    public Bundle Open(string assetPath) => LoadAssetBundle(BundleNameOf(assetPath));

    public void Release(string assetPath) => UnloadAssetBundle(BundleNameOf(assetPath));

    /// <summary>0 for a bundle that is not open.</summary>
    public int ReferenceCount(string assetPath) =>
        m_LoadedAssetBundleDictionary.GetValueOrDefault(BundleNameOf(assetPath))?.referenceCount ?? 0;

    private static string BundleNameOf(string assetPath) => ConfigureManager.Configuration.BundleNameOf(assetPath);

    private static string AssetNameOf(string assetPath) =>
        assetPath.LastIndexOf('/') is > 0 and var slash ? assetPath[(slash + 1)..] : assetPath;

    private byte[] ReadFile(string name) => FileIOManager.FileConvertToBytes(BundleFiles.PathInside(m_AssetBundleLocalPath, name));

    private BundleManifest LoadAssetBundleManifest(string assetBundleManifestName) =>
        BundleFiles.ReadManifest(assetBundleManifestName, ReadFile(assetBundleManifestName));

    private Bundle LoadAssetBundle(string assetBundleName)
    {
        if (m_LoadedAssetBundleDictionary.TryGetValue(assetBundleName, out var loaded))
        {
            loaded.referenceCount++;
            return loaded.assetBundle;
        }

        if (!opening.Add(assetBundleName))
        {
            throw new BundleException(assetBundleName, "depends on itself");
        }

        try
        {
            LoadAssetBundleDependencies(assetBundleName);
            var bundle = OpenFile(assetBundleName);
            m_LoadedAssetBundleDictionary.Add(assetBundleName, new LoadedAssetBundle(bundle));
            return bundle;
        }
        catch
        {
            UnLoadAssetBundleDependencies(assetBundleName);
            throw;
        }
        finally
        {
            opening.Remove(assetBundleName);
        }
    }

    private Bundle OpenFile(string assetBundleName)
    {
        if (atlases.TryGetValue(assetBundleName, out var bundle))
        {
            bundle.Reopen();
            return bundle;
        }

        bundle = BundleFiles.Open(assetBundleName, ReadFile(assetBundleName));
        if (bundle.Root is SpriteAtlas)
        {
            atlases.Add(assetBundleName, bundle);
        }

        return bundle;
    }

    // The record grows with each dependency opened, so that a failure gives back exactly what was taken.
    private void LoadAssetBundleDependencies(string assetBundleName)
    {
        string[] dependencies = Manifest.DependenciesOf(assetBundleName);
        for (int i = 0; i < dependencies.Length; i++)
        {
            LoadAssetBundle(dependencies[i]);
            m_LoadedAssetBundleDependenciesDictionary[assetBundleName] = dependencies[..(i + 1)];
        }
    }

    private void UnloadAssetBundle(string assetBundleName)
    {
        if (m_LoadedAssetBundleDictionary.TryGetValue(assetBundleName, out var loaded) && --loaded.referenceCount == 0)
        {
            m_LoadedAssetBundleDictionary.Remove(assetBundleName);
            loaded.assetBundle.Close();
            UnLoadAssetBundleDependencies(assetBundleName);
        }
    }

    private void UnLoadAssetBundleDependencies(string assetBundleName)
    {
        if (m_LoadedAssetBundleDependenciesDictionary.Remove(assetBundleName, out string[]? dependencies))
        {
            Array.ForEach(dependencies, UnloadAssetBundle);
        }
    }
}
