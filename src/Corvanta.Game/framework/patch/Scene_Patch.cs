/*
 * Drives the patch screen in two halves that meet in a shared DownloadProgress. A routine runs a
 * BundleUpdater, which reports its download counts into it, while OnUpdate advances it each frame
 * and draws the bar and text from it. Success only sets the target to 1 and NextStep to true; the
 * stored completion callback, which starts SceneChange, is called from OnUpdate once Advance
 * reports the finish. A failure sets neither and opens a popup whose retry loads the scene again.
 */
using System.Diagnostics.CodeAnalysis;

namespace Corvanta;

/// <summary>The root of the patch scene: it updates the bundles behind a bar, then hands the application over to the login.</summary>
public sealed partial class Scene_Patch : Scene_Base
{
    private const double Kilobyte = 1024;
    private const double Megabyte = Kilobyte * 1024;
    private const double Gigabyte = Megabyte * 1024;

    [Stored] public AnimatedProgressBar UI_ProgressBar = null!;
    [Stored] public Label UI_ProgressText = null!;
    [Stored] public Image UI_LoadingImg = null!;
    [Stored] public Label VersionText = null!;

    private readonly DownloadProgress progress = new();
    private BundleUpdater? updater;
    private Action? eventWhenUpdateAssetBundlesComplete;

    public bool NextStep
    {
        set => progress.NextStep = value;
    }

    public float TargetDownloadedProgress
    {
        set => progress.Target = value;
    }

    /// <summary>
    /// The arms run from the largest unit down, since each tests only a lower bound. 1536 gives 1.5
    /// KB and 1023 gives 1023 Bytes; 1,048,575 is still under a megabyte and rounds to 1024 KB.
    /// Zero and negative sizes give 0 Bytes.
    /// </summary>
    public static string GetFileSizeToString(double bytes) => bytes switch
    {
        >= Gigabyte => $"{bytes / Gigabyte:##.##} GB",
        >= Megabyte => $"{bytes / Megabyte:##.##} MB",
        >= Kilobyte => $"{bytes / Kilobyte:##.##} KB",
        > 0 => $"{bytes} Bytes",
        _ => "0 Bytes",
    };

    public void AppVersionCheck()
    {
        UI_ProgressText.Text = Text("Local_Patch_Load_02");
        StartUpdateAssetBundles(() => StartRoutine(SceneChange()));
    }

    /// <summary>
    /// Holds one callback at a time: a second call replaces the first one's and starts another
    /// update routine.
    /// </summary>
    public void StartUpdateAssetBundles(Action? eventWhenUpdateAssetBundlesComplete)
    {
        this.eventWhenUpdateAssetBundlesComplete = eventWhenUpdateAssetBundlesComplete;
        StartRoutine(AssetBundlesUpdateStart());
    }

    public void SetTargetDownloadedProgress(int currentDownloadedNum, int needDownloadTotalNum) =>
        progress.SetTarget(currentDownloadedNum, needDownloadTotalNum);

    protected override void OnFirstFrame()
    {
        VersionText.Text = $"v{GameVersion.ClientVersionString}";
        base.OnFirstFrame();
        // Blanks the text before AppVersionCheck writes the first status; the other way round
        // would erase it.
        UIInit();
        AppVersionCheck();
    }

    protected override void OnUpdate()
    {
        bool hasJustFinished = progress.Advance(Clock.DeltaTime);
        UI_ProgressText.Text = progress.IsCounting ? progress.CountText(Text("Local_Patch_Load_04")) : Text("Local_Patch_Load_03");
        UI_ProgressBar.SetActive(progress.IsCounting);
        UI_LoadingImg.SetActive(!progress.IsCounting);
        UI_ProgressBar.Value = progress.Shown;
        if (hasJustFinished)
        {
            // Called after the bar is set, so the final value is in place before the callback
            // moves on.
            eventWhenUpdateAssetBundlesComplete?.Invoke();
        }
    }

    private static string Text(string key) => ExcelData_Manager.inst.GetLocalTextString(key);

    /// <summary>
    /// Opens the popup and returns at once; the returned wait ends when Agree has set the captured
    /// flag.
    /// </summary>
    [SuppressMessage("Performance", "CA1863", Justification = "The format is a text of the player's language, looked up when asked.")]
    private static IWaitable AskBeforeDownload(long bytes)
    {
        bool agreed = false;
        string message = string.Format(Text("Local_Patch_NewVersion_02"), GetFileSizeToString(bytes));
        UI_Manager.inst.OpenOneButtonPopup(Text("Local_Patch_NewVersion_01"), message, Text("Local_Patch_NewVersion_03"), Agree, false);
        return Wait.Until(() => agreed);

        void Agree()
        {
            UI_Manager.inst.ClouseOneButtonPopup();
            agreed = true;
        }
    }

    // Loading the scene afresh is the retry: nothing of the failed attempt is left over.
    private static void OfferRetry(bool isForAnotherCopy) => UI_Manager.inst.OpenRetryOrQuitPopup(
        Text("Local_Patch_Failed_Title"),
        Text(isForAnotherCopy ? "Local_Patch_Mismatch" : "Local_Patch_Failed"),
        () => Scene_Manager.inst.NextScene(SceneNames.Patch));

    private void UIInit() => UI_ProgressText.Text = "";

    private IEnumerator AssetBundlesUpdateStart()
    {
        var configuration = ConfigureManager.Configuration;
        updater = new BundleUpdater(configuration.AssetBundlesServerPath, configuration.AssetBundlesLocalPath, configuration.ManifestName)
        {
            Confirm = AskBeforeDownload,
            Progressed = SetTargetDownloadedProgress,
        };
        // HasError is read only after this wait, when the updater has run its course.
        yield return updater.UpdateAssetBundle();
        if (updater.HasError)
        {
            OfferRetry(updater.IsForAnotherCopy);
            yield break;
        }

        TargetDownloadedProgress = 1;
        NextStep = true;
    }
}
