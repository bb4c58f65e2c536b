namespace Corvanta;

/// <summary>The interface's topmost layer: the cover that blocks input, and a full-screen fade.</summary>
public sealed class Production_Fade : Component
{
    /// <summary>How long the cover stands before it shows its spinner: a quicker answer should not flicker one.</summary>
    public const float SpinnerDelaySeconds = 0.5f;

    private static readonly Color WaitingShade = Color.Hex("#1B1F3B").WithAlpha(0.35f);

    [Stored] public Image m_FadeImage = null!;
    [Stored] public Image BlockImage = null!;

    /// <summary>The line on the cover, with a spinner of its own, that says the game waits for the server.</summary>
    [Stored] public SceneObject WaitingNote = null!;

    /// <summary>Turns on a plain cover once it has stood for a moment, so that a wait never looks like a stuck game.</summary>
    [Stored] public SceneObject Spinner = null!;

    /// <summary>Whether the cover may show its spinner. The screens before the lobby and the loading screen show their own.</summary>
    public bool ShowsSpinner
    {
        get;
        set
        {
            field = value;
            if (!value)
            {
                coveredSeconds = 0;
                Spinner.SetActive(false);
            }
        }
    }

    private float coveredSeconds;

    /// <summary>Whether a spinner turns on the cover.</summary>
    public bool IsSpinning => Spinner.IsActive || WaitingNote.IsActive;

    public delegate void Callback();

    /// <summary>Raises or lifts the cover. Calls are not counted: one lift undoes any number of raises.</summary>
    public void ScrenBlockState(bool State_) => BlockImage.SetActive(State_);

    /// <summary>Shades the cover and says on it that the game waits, or makes it the clear cover again.</summary>
    public void WaitingState(bool isWaiting)
    {
        BlockImage.Color = isWaiting ? WaitingShade : Color.Clear;
        WaitingNote.SetActive(isWaiting);
    }

    protected override void OnUpdate()
    {
        if (!ShowsSpinner)
        {
            return;
        }

        coveredSeconds = BlockImage.SceneObject.IsActiveSelf ? coveredSeconds + Clock.DeltaTime : 0;
        Spinner.SetActive(coveredSeconds >= SpinnerDelaySeconds && !WaitingNote.IsActiveSelf);
    }

    public IEnumerator PlayFadeIn(float FadeInTime, float FadeOutTime, Callback? endCallback) =>
        ImageFade.InAndOut(m_FadeImage, FadeInTime, FadeOutTime, () => endCallback?.Invoke());

    public IEnumerator PlayFadeOut(float FadeInTime, float FadeOutTime, Callback? endCallback) =>
        ImageFade.Out(m_FadeImage, FadeOutTime, () => endCallback?.Invoke());
}
