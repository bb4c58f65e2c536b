namespace Corvanta;

/// <summary>The one way for game code to load assets and scenes from the local bundles, by asset path.</summary>
public sealed class Resource_Manager : MonoManager<Resource_Manager, DontDestroyable>
{
    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }

    /// <summary>Reads the local manifest; runs before the first load, once the bundles are current.</summary>
    public void ResourceManagerInit() => AssetBundle_Manager.inst.AssetBundleManagerInit();

    public EngineObject? LoadAsset(string assetPath) => AssetBundle_Manager.inst.LoadAsset(assetPath);

    /// <summary>Takes one reference on the asset's bundle; null when that bundle is not on this device.</summary>
    public T? LoadAsset<T>(string assetPath)
        where T : class => AssetBundle_Manager.inst.LoadAsset<T>(assetPath);

    /// <summary>A request for a path that is already queued is dropped, and its callback never runs.</summary>
    public void LoadAssetAsync<T>(string assetPath, Action<T?> callback)
        where T : class => AssetBundle_Manager.inst.LoadAssetAsync(assetPath, callback);

    /// <summary>Gives one reference back. What was loaded stays usable.</summary>
    public void UnLoadAssetBundleOfAsset(string assetPath) => AssetBundle_Manager.inst.UnloadAssetBundleManually(assetPath);

    public SceneLoad LoadScene(string assetPath, bool AddScene) => AssetBundle_Manager.inst.LoadScene(assetPath, AddScene);

    /// <summary>Loads an asset and gives its bundle's reference straight back.</summary>
    public T? TakeAsset<T>(string assetPath)
        where T : class
    {
        var asset = LoadAsset<T>(assetPath);
        UnLoadAssetBundleOfAsset(assetPath);
        return asset;
    }
}
