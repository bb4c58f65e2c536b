namespace Corvanta;

/// <summary>The game's bundle loader. It works once the patch has made the local bundles current.</summary>
public sealed class AssetBundle_Manager : MonoManager<AssetBundle_Manager, DontDestroyable>
{
    public AssetBundle_Manager() => Loader = new BundleLoader(this);

    public BundleLoader Loader { get; }

    public override void Initialize()
    {
    }

    public override void Terminate()
    {
    }

    public void AssetBundleManagerInit() => Loader.Start();

    /// <summary>Null, and no reference taken, when the bundle file is absent.</summary>
    public T? LoadAsset<T>(string assetPath)
        where T : class => FileIOManager.CheckAssetFileIsExist(assetPath) ? Loader.Load<T>(assetPath) : null;

    public EngineObject? LoadAsset(string assetPath) => Loader.Load<EngineObject>(assetPath);

    /// <summary>The scene's bundle stays open for the rest of the run.</summary>
    public SceneLoad LoadScene(string assetPath, bool AddScene) =>
        Scenes.LoadAsync(Loader.Open(assetPath).Root as SceneAsset ?? throw new BundleException(assetPath, "holds no scene"), AddScene);

    public void UnloadAssetBundleManually(string assetPath)
    {
        if (FileIOManager.CheckAssetFileIsExist(assetPath))
        {
            Loader.Release(assetPath);
        }
    }

    public Bundle LoadAssetBundleManually(string assetPath) => Loader.Open(assetPath);

    public void LoadAssetAsync<T>(string assetPath, Action<T?> action)
        where T : class => Loader.LoadAsync(assetPath, action);

    public IEnumerator LoadAssetBundleAsyncManually(string assetPath, Action<Bundle>? assetBundleAction) =>
        Loader.OpenAsync(assetPath, assetBundleAction);
}
