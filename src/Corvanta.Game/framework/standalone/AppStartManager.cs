namespace Corvanta;

/// <summary>The standalone start-up: updates the bundles, starts its own loader and interface, and hands over to the scene.</summary>
public sealed class AppStartManager : SingletonComponent<AppStartManager>
{
    [Stored] public Binding? updateAssetBundleFinishEvent;

    public void Init()
    {
        ResourceManager.Required.ResourceManagerInit();
        UIManager.Required.UIManagerInit();
        UIManager.Required.UIDestroyAll();
        updateAssetBundleFinishEvent?.Invoke();
    }

    protected override void OnFirstFrame() => AssetBundleUpdateManager.Required.StartUpdateAssetBundles(Init);
}
