namespace Corvanta;

/// <summary>The interface's topmost layer: the cover that blocks input, and a full-screen fade.</summary>
public sealed class Production_Fade : Component
{
    private static readonly Color WaitingShade = Color.Hex("#1B1F3B").WithAlpha(0.35f);

    [Stored] public Image m_FadeImage = null!;
    [Stored] public Image BlockImage = null!;

    /// <summary>The line on the cover that says the game waits for the server.</summary>
    [Stored] public SceneObject WaitingNote = null!;

    public delegate void Callback();

    /// <summary>Raises or lifts the cover. Calls are not counted: one lift undoes any number of raises.</summary>
    public void ScrenBlockState(bool State_) => BlockImage.SetActive(State_);

    /// <summary>Shades the cover and says on it that the game waits, or makes it the clear cover again.</summary>
    public void WaitingState(bool isWaiting)
    {
        BlockImage.Color = isWaiting ? WaitingShade : Color.Clear;
        WaitingNote.SetActive(isWaiting);
    }

    public IEnumerator PlayFadeIn(float FadeInTime, float FadeOutTime, Callback? endCallback) =>
        ImageFade.InAndOut(m_FadeImage, FadeInTime, FadeOutTime, () => endCallback?.Invoke());

    public IEnumerator PlayFadeOut(float FadeInTime, float FadeOutTime, Callback? endCallback) =>
        ImageFade.Out(m_FadeImage, FadeOutTime, () => endCallback?.Invoke());
}
