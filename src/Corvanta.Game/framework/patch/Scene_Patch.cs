namespace Corvanta;

/// <summary>The root of the patch scene: it updates the bundles behind a bar, then hands the application over to the login.</summary>
public sealed partial class Scene_Patch : Scene_Base
{
    private const double Kilobyte = 1024;
    private const double Megabyte = Kilobyte * 1024;
    private const double Gigabyte = Megabyte * 1024;

    /// <summary>How much of the bar the shown value may cross in a second.</summary>
    private const float m_DownloadedProgressDamping = 1f;

    [Stored] public AnimatedProgressBar UI_ProgressBar = null!;
    [Stored] public Label UI_ProgressText = null!;
    [Stored] public Image UI_LoadingImg = null!;
    [Stored] public Label VersionText = null!;

    private BundleUpdater? updater;
    private Action? eventWhenUpdateAssetBundlesComplete;
    private bool m_UpdateLock;
    private bool m_NextStep;
    private float m_CurrentDownloadedAssetBundlesNum;
    private float m_TargetDownloadedAssetBundlesNum;
    private float m_NeedDownloadAssetbundlesTotalNum;
    private float m_CurrentDownloadedProgress;
    private float m_TargetDownloadedProgress;
    private int? shownCount;
    private string countText = "";

    public bool NextStep
    {
        set => m_NextStep = value;
    }

    public float TargetDownloadedProgress
    {
        set => m_TargetDownloadedProgress = value;
    }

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

    public void StartUpdateAssetBundles(Action? eventWhenUpdateAssetBundlesComplete)
    {
        this.eventWhenUpdateAssetBundlesComplete = eventWhenUpdateAssetBundlesComplete;
        StartRoutine(AssetBundlesUpdateStart());
    }

    public void SetTargetDownloadedProgress(int currentDownloadedNum, int needDownloadTotalNum)
    {
        if (needDownloadTotalNum != 0)
        {
            m_TargetDownloadedAssetBundlesNum = currentDownloadedNum;
            m_NeedDownloadAssetbundlesTotalNum = needDownloadTotalNum;
            m_TargetDownloadedProgress = (float)currentDownloadedNum / needDownloadTotalNum;
        }
    }

    protected override void OnFirstFrame()
    {
        VersionText.Text = $"v{GameVersion.ClientVersionString}";
        base.OnFirstFrame();
        UIInit();
        AppVersionCheck();
    }

    protected override void OnUpdate()
    {
        float step = Clock.DeltaTime * m_DownloadedProgressDamping;
        m_CurrentDownloadedProgress = Maths.MoveTowards(m_CurrentDownloadedProgress, m_TargetDownloadedProgress, step);
        m_CurrentDownloadedAssetBundlesNum = Maths.MoveTowards(
            m_CurrentDownloadedAssetBundlesNum, m_TargetDownloadedAssetBundlesNum, step * m_NeedDownloadAssetbundlesTotalNum);

        bool counting = m_TargetDownloadedProgress != 0 && m_NeedDownloadAssetbundlesTotalNum != 0;
        UI_ProgressText.Text = counting ? CountText() : Text("Local_Patch_Load_03");
        UI_ProgressBar.SetActive(counting);
        UI_LoadingImg.SetActive(!counting);
        UI_ProgressBar.Value = m_CurrentDownloadedProgress;

        if (m_CurrentDownloadedProgress == 1 && m_NextStep && !m_UpdateLock)
        {
            m_UpdateLock = true;
            eventWhenUpdateAssetBundlesComplete?.Invoke();
        }
    }

    private static string Text(string key) => ExcelData_Manager.inst.GetLocalTextString(key);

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
    private static void OfferRetry() => UI_Manager.inst.OpenRetryOrQuitPopup(
        Text("Local_Patch_Failed_Title"), Text("Local_Patch_Failed"), () => Scene_Manager.inst.NextScene(SceneNames.Patch));

    private void UIInit() => UI_ProgressText.Text = "";

    private string CountText()
    {
        int count = (int)m_CurrentDownloadedAssetBundlesNum;
        if (count != shownCount)
        {
            shownCount = count;
            countText = string.Format(Text("Local_Patch_Load_04"), count, m_NeedDownloadAssetbundlesTotalNum);
        }

        return countText;
    }

    private IEnumerator AssetBundlesUpdateStart()
    {
        var configuration = ConfigureManager.Configuration;
        updater = new BundleUpdater(configuration.AssetBundlesServerPath, configuration.AssetBundlesLocalPath, configuration.ManifestName)
        {
            Confirm = AskBeforeDownload,
            Progressed = SetTargetDownloadedProgress,
        };
        yield return updater.UpdateAssetBundle();
        if (updater.HasError)
        {
            OfferRetry();
            yield break;
        }

        m_TargetDownloadedProgress = 1;
        m_NextStep = true;
    }
}
