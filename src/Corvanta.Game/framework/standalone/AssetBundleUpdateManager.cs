/*
 * Brings the bundles up to date behind a progress panel. StartUpdateAssetBundles places the panel,
 * then runs a routine that hands the work to a BundleUpdater and notes in m_HasError how it ended.
 * A failure leaves this object alive and offers a retry of the same routine; success tells the
 * panel to fill up and destroys the object. The caller's callback is held by the panel, which
 * invokes it once its bar has finished.
 */
namespace Corvanta;

/// <summary>The standalone start-up's patch: it asks nothing, and trusts the local manifest to say what is on the device.</summary>
public sealed class AssetBundleUpdateManager : SingletonComponent<AssetBundleUpdateManager>
{
    public const string PanelName = "UIShowUpdateAssetBundleProgress";

    [Stored] public string m_ShowUpdateAssetBundleProgressUIAssetPath = UIManager.TemplateFolder + PanelName;

    private SceneObject m_ShowUpdateAssetBundleProgressUIAsset = null!;
    private bool m_HasError;

    private static UIShowUpdateAssetBundlesProgress Panel => UIShowUpdateAssetBundlesProgress.Required;

    public void StartUpdateAssetBundles(Action? eventWhenUpdateAssetBundlesComplete)
    {
        // The panel has to come first, because the routine reaches it through Required, which
        // throws while none has been created.
        StartShowUpdateAssetBundleProgressUI(eventWhenUpdateAssetBundlesComplete);
        StartRoutine(AssetBundlesUpdateStart());
    }

    public void StartShowUpdateAssetBundleProgressUI(Action? eventWhenUpdateAssetBundlesComplete) =>
        UIManager.Required.Place(m_ShowUpdateAssetBundleProgressUIAsset, PanelName)
            .Get<UIShowUpdateAssetBundlesProgress>().eventWhenUpdateAssetBundlesComplete = eventWhenUpdateAssetBundlesComplete;

    public IEnumerator AssetBundlesUpdateStart()
    {
        yield return UpdateAssetBundle(
            ConfigureManager.AssetBundlesServerPath, ConfigureManager.AssetBundlesLocalPath, ConfigureManager.AssetBundlesUseCipher);
        if (m_HasError)
        {
            // The retry starts only the routine, so the panel already on screen and its completion
            // callback are kept.
            Panel.OfferRetry(() => StartRoutine(AssetBundlesUpdateStart()));
            yield break;
        }

        Panel.TargetDownloadedProgress = 1;
        Panel.NextStep = true;
        // Nothing here is needed any more: the panel calls the completion callback from its own
        // update.
        SceneObject.Destroy();
    }

    public IEnumerator UpdateAssetBundle(string assetBundleServerPath, string assetBundleLocalPath, bool isAssetBundlesUseCipher)
    {
        string manifest = isAssetBundlesUseCipher
            ? ConfigureManager.EncryptAssetBundlesFolderName
            : ConfigureManager.UnEncryptAssetBundlesFolderName;
        // The folder name of the chosen variant, encrypted or not, also serves as the manifest's
        // name.
        var updater = new BundleUpdater(assetBundleServerPath, assetBundleLocalPath, manifest)
        {
            TrustsManifest = true,
            Progressed = Panel.SetTargetDownloadedProgress,
        };
        yield return updater.UpdateAssetBundle();
        // Overwritten by each run, so a retry that succeeds clears the earlier failure.
        m_HasError = updater.HasError;
    }

    /// <summary>Deletes the local bundle folder, so that the next update fetches everything.</summary>
    public void ErrorHandle() => FileIOManager.DeleteDirectory(ConfigureManager.AssetBundlesLocalPath, isRecursive: true);

    protected override void OnCreate()
    {
        base.OnCreate();
        m_ShowUpdateAssetBundleProgressUIAsset = BuiltIn.Load<SceneObject>(m_ShowUpdateAssetBundleProgressUIAssetPath)
            ?? throw new BundleException(m_ShowUpdateAssetBundleProgressUIAssetPath, "is not built in");
    }
}
