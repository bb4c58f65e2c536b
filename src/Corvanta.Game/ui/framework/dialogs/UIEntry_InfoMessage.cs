namespace Corvanta;

/// <summary>The toast: a short line that fades in, stays a moment and fades out.</summary>
public sealed class UIEntry_InfoMessage : PoolItem
{
    private const float FadeSeconds = 0.5f;

    [Stored] public TweenAnimation MessageAnimation = null!;
    [Stored] public Label TextMessage = null!;
    [Stored] public SceneObject BGImage = null!;
    [Stored] public CanvasGroup canvasGroup = null!;

    private Tween? seq;

    /// <summary>Fades the text in and out, in place of any toast that is still showing.</summary>
    public void ViewMessage2(string Text_, float Sec_)
    {
        canvasGroup.Show();
        SetText(Text_);
        seq?.Kill();
        canvasGroup.Alpha = 0;
        seq = Tweens.Sequence(this)
            .Then(canvasGroup.FadeTo(1, FadeSeconds).Eased(Ease.Linear))
            .Wait(Sec_)
            .Then(canvasGroup.FadeTo(0, FadeSeconds).Eased(Ease.Linear));
    }

    /// <summary>Fades out a toast before its time, when what it said is over.</summary>
    public void HideMessage()
    {
        seq?.Kill();
        seq = Tweens.Sequence(this).Then(canvasGroup.FadeTo(0, FadeSeconds).Eased(Ease.Linear));
    }

    /// <summary>Shows the text with the template's own animation, which plays backward after the given time.</summary>
    public void ViewMessage(string Text_, float Sec_)
    {
        MessageAnimation.Show();
        SetText(Text_);
        MessageAnimation.PlayForward();
        CancelCalls();
        CallAfter(MessageAnimation.Seconds + Sec_, PlayBackward);
    }

    public void PlayBackward() => MessageAnimation.PlayBackward();

    private void SetText(string text)
    {
        TextMessage.Text = text;
        BGImage.Hide();
        BGImage.Show();
    }
}
