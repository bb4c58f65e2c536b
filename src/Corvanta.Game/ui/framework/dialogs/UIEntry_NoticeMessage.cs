namespace Corvanta;

/// <summary>The banner that carries the server's announcements.</summary>
public sealed class UIEntry_NoticeMessage : PoolItem
{
    private const float FadeSeconds = 1f;

    [Stored] public TweenAnimation MessageAnimation = null!;
    [Stored] public CanvasGroup Grop = null!;
    [Stored] public Label TextMessage = null!;
    [Stored] public SceneObject BGImage = null!;

    private Tween? showing;

    public bool IsUp => MessageAnimation.IsShow();

    public void ViewMessage(string Text_, float Sec_)
    {
        showing?.Kill();
        MessageAnimation.Show();
        Grop.Alpha = 0;
        TextMessage.Text = Text_;
        BGImage.Hide();
        BGImage.Show();
        showing = Tweens.Sequence(this)
            .Then(Grop.FadeTo(1, FadeSeconds))
            .Wait(Sec_)
            .Then(Grop.FadeTo(0, FadeSeconds))
            .Call(MessageAnimation.Hide);
    }
}
