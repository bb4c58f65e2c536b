namespace Corvanta;

/// <summary>The banner that carries the server's announcements.</summary>
/// <remarks>
/// It belongs to the home screen and the battle. Behind a window, a popup or the loading screen it keeps out of sight, where
/// it would hide titles, tabs, questions and the loading screen's hero, and its time stands still until it can be read again.
/// </remarks>
public sealed class UIEntry_NoticeMessage : PoolItem
{
    private const float FadeSeconds = 1f;

    [Stored] public TweenAnimation MessageAnimation = null!;
    [Stored] public CanvasGroup Grop = null!;
    [Stored] public Label TextMessage = null!;
    [Stored] public SceneObject BGImage = null!;

    private Tween? showing;

    // Where the shown text comes from, to read it again in another language; none for a text given as it stands.
    private Func<string?>? source;
    private Localization_Manager? languages;

    public bool IsUp => MessageAnimation.IsShow();

    /// <summary>Up, and not waiting behind a window or a popup.</summary>
    public bool IsSeen => IsUp && BGImage.IsActive;

    private static bool IsCovered => !UI_Manager.inst.CheckLobbyUIAllClouse || PopupCover.IsAnyShown || IsLoading;

    private static bool IsLoading
    {
        get
        {
            IReadOnlyList<Scene> loaded = Scenes.Loaded;
            for (int i = 0; i < loaded.Count; i++)
            {
                if (loaded[i].Name == SceneNames.Loading)
                {
                    return true;
                }
            }

            return false;
        }
    }

    public void ViewMessage(string Text_, float Sec_) => Show(Text_, null, Sec_);

    /// <summary>Shows a text that is read again from <paramref name="text"/> whenever the language changes while it is up.</summary>
    public void ViewMessage(Func<string?> text, float seconds)
    {
        if (text() is { } shown)
        {
            Show(shown, text, seconds);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        languages = Localization_Manager.inst;
        languages.RefreshHander += Reread;
    }

    protected override void OnDestroy()
    {
        if (languages != null)
        {
            languages.RefreshHander -= Reread;
        }

        base.OnDestroy();
    }

    private void Reread()
    {
        if (IsUp && source?.Invoke() is { } text)
        {
            TextMessage.Text = text;
        }
    }

    private void Show(string Text_, Func<string?>? from, float Sec_)
    {
        source = from;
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
        OnLateUpdate();
    }

    protected override void OnLateUpdate()
    {
        bool isCovered = IsCovered;
        if (IsUp && isCovered == BGImage.IsActiveSelf)
        {
            BGImage.SetActive(!isCovered);
            if (isCovered)
            {
                showing?.Pause();
            }
            else
            {
                showing?.Play();
            }
        }
    }
}
