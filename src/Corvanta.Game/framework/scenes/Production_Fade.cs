namespace Corvanta;

/// <summary>The interface's topmost layer: the cover that blocks input, and a full-screen fade.</summary>
public sealed class Production_Fade : Component
{
    [Stored] public Image m_FadeImage = null!;
    [Stored] public Image BlockImage = null!;

    public delegate void Callback();

    /// <summary>Raises or lifts the cover. Calls are not counted: one lift undoes any number of raises.</summary>
    public void ScrenBlockState(bool State_) => BlockImage.SetActive(State_);

    public IEnumerator PlayFadeIn(float FadeInTime, float FadeOutTime, Callback? endCallback) =>
        ImageFade.InAndOut(m_FadeImage, FadeInTime, FadeOutTime, () => endCallback?.Invoke());

    public IEnumerator PlayFadeOut(float FadeInTime, float FadeOutTime, Callback? endCallback) =>
        ImageFade.Out(m_FadeImage, FadeOutTime, () => endCallback?.Invoke());
}
