/*
 * Forwards asset loads and releases to AssetBundleManager, so callers such as UIManager and UITest
 * need not know the loader. ResourceManagerInit starts that loader and has to run before the first
 * load, as AppStartManager does.
 */
namespace Corvanta;

/// <summary>The standalone start-up's way to its assets, by asset path.</summary>
public sealed class ResourceManager : SingletonComponent<ResourceManager>
{
    private static AssetBundleManager Bundles => AssetBundleManager.Required;

    public void ResourceManagerInit() => Bundles.AssetBundleManagerInit();

    public EngineObject? LoadAsset(string assetPath) => Bundles.LoadAsset(assetPath);

    public T? LoadAsset<T>(string assetPath)
        where T : class => Bundles.LoadAsset<T>(assetPath);

    public void LoadAssetAsync<T>(string assetPath, Action<T?> callback)
        where T : class => Bundles.LoadAssetAsync(assetPath, callback);

    public void UnLoadAssetBundleOfAsset(string assetPath) => Bundles.UnloadAssetBundleManually(assetPath);
}
