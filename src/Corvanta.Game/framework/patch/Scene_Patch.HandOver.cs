namespace Corvanta;

public sealed partial class Scene_Patch
{
    private const float PauseSeconds = 1f;

    private IEnumerator SceneChange()
    {
        var steps = HandOver();
        while (TakeStep(steps))
        {
            yield return steps.Current;
        }
    }

    // Bundles that were built for another version of the game only show here. The retry then fetches everything again.
    private bool TakeStep(IEnumerator steps)
    {
        try
        {
            return steps.MoveNext();
        }
        catch (Exception error) when (BundleFiles.IsFileFault(error) || error is TableException)
        {
            Log.Warning($"The local bundles can't be used: {error.Message}");
            updater?.ErrorHandle();
            OfferRetry(isForAnotherCopy: false);
            return false;
        }
        catch
        {
            // The routine's own error report follows; the player must not be left in front of a full bar.
            OfferRetry(isForAnotherCopy: false);
            throw;
        }
    }

    // One heavy step to a frame keeps the screen alive.
    private IEnumerator HandOver()
    {
        UI_ProgressText.Text = Text("Local_Patch_Load_01");
        yield return null;
        Resource_Manager.inst.ResourceManagerInit();

        // The pause is only for the eye, so the loading happens during it.
        float pauseEnd = Clock.Time + PauseSeconds;
        yield return null;
        ExcelData_Manager.inst.PatchExcelload();
        yield return null;
        PlugIn_Manager.inst.InAppBillingInit();
        yield return null;
        UI_Manager.inst.LoadIconAtlas();

        // Each atlas is unpacked whole to be read, and its pictures kept packed: what was unpacked is garbage now.
        FreeMemory.GiveBack();
        yield return null;
        UI_Manager.inst.LoadUiWindow();
        yield return Wait.Seconds(pauseEnd - Clock.Time);
        var load = Scene_Manager.inst.LoadSceneFromAssetBundle(GameLauncher.TakeSceneAfterPatch(), false);
        yield return null;
        yield return Wait.Until(() => Scene_Manager.inst.SceneLoadProgressValue >= SceneLoad.ReadyProgress);

        // Reading every atlas and window leaves much garbage, which the pause hides the collecting of.
        FreeMemory.GiveBack();
        yield return Wait.Seconds(PauseSeconds);
        load.AllowActivation = true;
    }
}
