namespace Corvanta;

/// <summary>The bar and the count of a bundle update as they are shown: easing after the real ones.</summary>
public sealed class DownloadProgress
{
    /// <summary>How much of the bar the shown value may cross in a second.</summary>
    private const float m_DownloadedProgressDamping = 1f;

    private bool m_UpdateLock;
    private float m_CurrentDownloadedAssetBundlesNum;
    private float m_TargetDownloadedAssetBundlesNum;
    private float m_NeedDownloadAssetbundlesTotalNum;
    private float m_CurrentDownloadedProgress;
    private float m_TargetDownloadedProgress;
    private bool m_NextStep;
    private int? shownCount;
    private string countText = "";

    public float Shown => m_CurrentDownloadedProgress;

    public bool IsCounting => m_TargetDownloadedProgress != 0 && m_NeedDownloadAssetbundlesTotalNum != 0;

    public float Target
    {
        set => m_TargetDownloadedProgress = value;
    }

    /// <summary>Set once the update is through; a full bar alone does not finish it.</summary>
    public bool NextStep
    {
        set => m_NextStep = value;
    }

    public void SetTarget(int downloaded, int total)
    {
        if (total != 0)
        {
            m_TargetDownloadedAssetBundlesNum = downloaded;
            m_NeedDownloadAssetbundlesTotalNum = total;
            m_TargetDownloadedProgress = (float)downloaded / total;
        }
    }

    /// <summary>Moves the shown values on. True once only: when the update is through and the bar has filled.</summary>
    public bool Advance(float seconds)
    {
        float step = seconds * m_DownloadedProgressDamping;
        m_CurrentDownloadedProgress = Maths.MoveTowards(m_CurrentDownloadedProgress, m_TargetDownloadedProgress, step);
        m_CurrentDownloadedAssetBundlesNum = Maths.MoveTowards(
            m_CurrentDownloadedAssetBundlesNum, m_TargetDownloadedAssetBundlesNum, step * m_NeedDownloadAssetbundlesTotalNum);

        bool finishes = m_CurrentDownloadedProgress == 1 && m_NextStep && !m_UpdateLock;
        m_UpdateLock |= finishes;
        return finishes;
    }

    /// <summary>The format with the shown count and the total; made anew only when the count has moved.</summary>
    public string CountText(string format)
    {
        int count = (int)m_CurrentDownloadedAssetBundlesNum;
        if (count != shownCount)
        {
            shownCount = count;
            countText = string.Format(format, count, m_NeedDownloadAssetbundlesTotalNum);
        }

        return countText;
    }
}
