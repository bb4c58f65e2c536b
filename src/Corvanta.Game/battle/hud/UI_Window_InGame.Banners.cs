namespace Corvanta;

// The start and result banners, and the warnings of falling floor.
public sealed partial class UI_Window_InGame
{
    private const float OffScreenX = 1500;
    private const int ScheduledDrop = 0;
    private const int SkillDrop = 1;

    [Stored] public SceneObject StartText = null!;
    [Stored] public SceneObject EndText = null!;

    /// <summary>Takes all input while a banner plays.</summary>
    [Stored] public SceneObject NoTouchImagePanel = null!;

    [Stored] public Button MapDropCheckButton = null!;

    /// <summary>The warning of the map's own drops. Its parent is the panel that pops.</summary>
    [Stored] public Label WarningRedText = null!;

    /// <summary>The warning of drops that a skill has caused.</summary>
    [Stored] public Label WarningPurpleText = null!;

    /// <summary>The banners that wait to pop up in the one place that the field leaves them, first first.</summary>
    private readonly List<SceneObject> waitingBanners = [];

    private SceneObject? shownBanner;

    private int NextDropTurn => GamePlayScene?.GetMapDropTurn() ?? 0;

    /// <summary>The turn texts and the floor warnings, which take turns in one place.</summary>
    private IEnumerable<SceneObject> Banners =>
        [MyTurnText, OhterPlayerTurnText, WarningRedText.Transform.Parent!.SceneObject, WarningPurpleText.Transform.Parent!.SceneObject];

    public void StartMessageViewAnimation(Action? onDone)
    {
        var banner = StartText.Transform;
        UpdateMapTurnCount();
        StartText.Show();
        NoTouchImagePanel.Show();
        banner.LocalPosition = banner.LocalPosition with { X = -OffScreenX };
        Tweens.Sequence(banner)
            .Then(banner.MoveLocalXTo(0, 0.5f).Eased(Ease.OutBack))
            .Wait(1)
            .Then(banner.MoveLocalXTo(OffScreenX, 0.5f).Eased(Ease.InBack))
            .WhenDone(() =>
            {
                StartText.Hide();
                NoTouchImagePanel.Hide();
                onDone?.Invoke();
            });
    }

    /// <summary>Shows the outcome; <paramref name="result"/> is a <see cref="BattleOutcome"/>.</summary>
    public void EndMessageViewAnimation(int result, Action? onDone)
    {
        if (BattleOutcome.BannerOf(result) is { } sprite)
        {
            EndText.Get<Image>().Sprite = UI_Manager.inst.GetFindSpriteImage(sprite);
            EndText.FindInChildren<Label>(includeInactive: true)!.Text = BattleOutcome.TextOf(result);
        }

        TimeProgressBarStop();
        HideTurnTexts();
        NoTouchImagePanel.Show();
        PlayTextTween(EndText, () =>
        {
            onDone?.Invoke();
            NoTouchImagePanel.Hide();
        });
    }

    public void UpdateMapTurnCount() =>
        MapDropCheckButton.FindInChildren<Label>(includeInactive: true)!.Text = $"{Math.Max(0, NextDropTurn - Battle.m_TurnCount)}";

    public void ToggleMapDropInfoUI(bool on)
    {
        MapDropCheckButton.Interactable = on;
        if (on)
        {
            // A warning that comes late, after a turn passed over, may be for a drop that is due at once.
            PlayMapDropText(NextDropTurn == 0 ? 0 : Math.Max(0, NextDropTurn - Battle.m_TurnCount), ScheduledDrop);
        }
    }

    public void PlayMapDropText(int turnsLeft, int type)
    {
        if (type == ScheduledDrop)
        {
            // The warning takes the turn text's place, to leave the threatened floor in view.
            HideTurnTexts();
            Warn(WarningRedText, Texts.Format("UI_InGame_04", turnsLeft));
        }
        else if (type == SkillDrop)
        {
            Warn(WarningPurpleText, Texts.Format("UI_InGame_05", turnsLeft));
        }
    }

    public void OnTouch_MapDropCheckButton() => GamePlayScene?.PlayMapDropWarningAnim();

    private void Warn(Label warning, string text)
    {
        warning.Text = text;
        Announce(warning.Transform.Parent!.SceneObject);
    }

    /// <summary>Pops a banner up once those before it have gone, so that no two stand over each other.</summary>
    private void Announce(SceneObject banner)
    {
        waitingBanners.Remove(banner);
        waitingBanners.Add(banner);
        if (shownBanner is null)
        {
            ShowNextBanner();
        }
    }

    private void ShowNextBanner()
    {
        shownBanner = waitingBanners.FirstOrDefault();
        if (shownBanner is { } banner)
        {
            waitingBanners.RemoveAt(0);
            PlayTextTween(banner, ShowNextBanner);
        }
    }

    /// <summary>Takes a banner away at once, shown or waiting, and lets the next one come.</summary>
    private void Withdraw(SceneObject banner)
    {
        waitingBanners.Remove(banner);
        if (shownBanner == banner)
        {
            Tweens.Kill(banner.Transform);
            banner.Hide();
            ShowNextBanner();
        }
    }

    /// <summary>Springs a text up, holds it, and takes it away again.</summary>
    private static void PlayTextTween(SceneObject text, Action? onEnd = null)
    {
        var transform = text.Transform;
        Tweens.Kill(transform);
        transform.LocalScale = Vector3.Zero;
        text.Show();
        Tweens.Sequence(transform)
            .Then(transform.ScaleTo(1, 0.3f).Eased(Ease.OutBack))
            .Wait(2)
            .Then(transform.ScaleTo(0, 0.15f).Eased(Ease.InBack))
            .WhenDone(() =>
            {
                text.Hide();
                onEnd?.Invoke();
            });
    }
}
