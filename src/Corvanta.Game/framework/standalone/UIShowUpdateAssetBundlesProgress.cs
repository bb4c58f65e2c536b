/*
 * Shows how far the bundle update has come. AssetBundleUpdateManager sets the completion callback,
 * reports file counts, and at the end sets the target to 1 and NextStep to true. OnUpdate advances
 * the DownloadProgress each frame, copies it to the bar and the label, and invokes the callback
 * when Advance reports the finish. After a failure the panel keeps the retry action until the
 * player clicks.
 */
namespace Corvanta;

/// <summary>The standalone start-up's progress panel, which reports the update complete once its bar is full.</summary>
public sealed class UIShowUpdateAssetBundlesProgress : SingletonComponent<UIShowUpdateAssetBundlesProgress>
{
    /// <summary>Shown after a failed update.</summary>
    [Stored] public SceneObject Failure = null!;

    public Action? eventWhenUpdateAssetBundlesComplete;

    private readonly DownloadProgress progress = new();
    private AnimatedProgressBar m_AssetBundleUpdateProgressScrollbar = null!;
    private Label m_AssetBundleUpdateProgressText = null!;
    private Action? retry;

    public bool NextStep
    {
        set => progress.NextStep = value;
    }

    public float TargetDownloadedProgress
    {
        set => progress.Target = value;
    }

    public void SetTargetDownloadedProgress(int currentDownloadedNum, int needDownloadTotalNum) =>
        progress.SetTarget(currentDownloadedNum, needDownloadTotalNum);

    public void OfferRetry(Action retry)
    {
        this.retry = retry;
        Failure.SetActive(true);
    }

    public void OnClick_Retry()
    {
        // Hidden before the retry runs, so that one which fails at once can show it again.
        Failure.SetActive(false);
        retry?.Invoke();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        m_AssetBundleUpdateProgressScrollbar = Transform.FindChild("Scrollbar")!.Get<AnimatedProgressBar>();
        m_AssetBundleUpdateProgressText = Transform.FindChild("ProgressNum")!.Get<Label>();
    }

    protected override void OnUpdate()
    {
        // Advance must come before the reads below, or the bar would lag a frame behind.
        bool hasJustFinished = progress.Advance(Clock.DeltaTime);
        m_AssetBundleUpdateProgressScrollbar.Value = progress.Shown;
        // The label is blank whenever no files are being counted.
        m_AssetBundleUpdateProgressText.Text = progress.IsCounting ? progress.CountText("Updating AssetBundles：{0}/{1}") : "";
        if (hasJustFinished)
        {
            eventWhenUpdateAssetBundlesComplete?.Invoke();
        }
    }
}
