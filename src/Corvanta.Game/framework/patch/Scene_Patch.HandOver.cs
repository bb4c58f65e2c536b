namespace Corvanta;

public sealed partial class Scene_Patch
{
    private const float PauseSeconds = 1f;

    /// <summary>Runs the hand-over. If it fails, the bundles on this device are not to be trusted and are fetched again.</summary>
    private IEnumerator SceneChange()
    {
        bool handedOver = false;
        yield return StartRoutine(HandOver(() => handedOver = true));
        if (!handedOver)
        {
            updater?.ErrorHandle();
            OfferRetry();
        }
    }

    // One heavy step to a frame keeps the screen alive.
    private IEnumerator HandOver(Action done)
    {
        UI_ProgressText.Text = Text("Local_Patch_Load_01");
        yield return null;
        Resource_Manager.inst.ResourceManagerInit();
        yield return Wait.Seconds(PauseSeconds);
        ExcelData_Manager.inst.PatchExcelload();
        yield return null;
        PlugIn_Manager.inst.InAppBillingInit();
        yield return null;
        UI_Manager.inst.LoadIconAtlas();
        yield return null;
        UI_Manager.inst.LoadUiWindow();
        yield return null;
        var load = Scene_Manager.inst.LoadSceneFromAssetBundle(GameLauncher.TakeSceneAfterPatch(), false);
        yield return null;
        yield return Wait.Until(() => Scene_Manager.inst.SceneLoadProgressValue >= SceneLoad.ReadyProgress);
        yield return Wait.Seconds(PauseSeconds);
        load.AllowActivation = true;
        done();
    }
}
