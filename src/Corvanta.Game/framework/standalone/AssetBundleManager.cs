/*
 * Wraps one BundleLoader and passes it the loads, opens and releases, all by asset path, so
 * callers share a single loader. AppStartManager reaches it through ResourceManager, which calls
 * AssetBundleManagerInit to start the loader before the interface loads its first template.
 */
namespace Corvanta;

/// <summary>The standalone start-up's bundle loader. Unlike the game's it loads no scenes and takes every file to be there.</summary>
public sealed class AssetBundleManager : SingletonComponent<AssetBundleManager>
{
    public AssetBundleManager() => Loader = new BundleLoader(this);

    public BundleLoader Loader { get; }

    public void AssetBundleManagerInit() => Loader.Start();

    public EngineObject? LoadAsset(string assetPath) => LoadAsset<EngineObject>(assetPath);

    public T? LoadAsset<T>(string assetPath)
        where T : class => Loader.Load<T>(assetPath);

    public void LoadAssetAsync<T>(string assetPath, Action<T?> action)
        where T : class => Loader.LoadAsync(assetPath, action);

    public Bundle LoadAssetBundleManually(string assetPath) => Loader.Open(assetPath);

    public IEnumerator LoadAssetBundleAsyncManually(string assetPath, Action<Bundle>? assetBundleAction) =>
        Loader.OpenAsync(assetPath, assetBundleAction);

    public void UnloadAssetBundleManually(string assetPath) => Loader.Release(assetPath);

    protected override void OnCreate()
    {
        // Registers the instance that Required returns; without this call ResourceManager would
        // find no loader and throw.
        base.OnCreate();
        SceneObject.KeepAcrossScenes();
    }
}
