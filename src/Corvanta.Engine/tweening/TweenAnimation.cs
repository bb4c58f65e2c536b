namespace Corvanta.Engine;

/// <summary>
/// A tween that is set up in a layout. It shows <see cref="From"/> until it is played.
/// Its controls work on all tween animations of the object together, so a move and a fade can be played as one.
/// </summary>
public sealed class TweenAnimation : Component
{
    [Stored] public TweenKind Kind;
    [Stored] public Vector3 From;
    [Stored] public Vector3 To;
    [Stored] public float Seconds = 0.3f;
    [Stored] public float Delay;
    [Stored] public Ease Ease = Ease.OutQuad;

    /// <summary>The number of passes, or <see cref="Tween.Forever"/>.</summary>
    [Stored] public int Repeats = 1;

    [Stored] public RepeatMode RepeatMode;

    /// <summary>Plays by itself when the object first becomes active.</summary>
    [Stored] public bool PlaysOnStart;

    /// <summary>Plays from its start each time the object is shown, and rests while it is hidden.</summary>
    [Stored] public bool RestartsOnEnable;

    private Tween? tween;
    private Vector3 shownOffset;
    private Quaternion restRotation;

    public bool IsPlaying => tween is { IsPlaying: true };

    private Tween Own => tween is { IsAlive: true } ? tween : tween = Make();

    /// <summary>Springs up from nothing.</summary>
    public static TweenAnimation PopIn(float seconds = 0.3f) =>
        new() { Kind = TweenKind.Scale, To = Vector3.One, Seconds = seconds, Ease = Ease.OutBack };

    /// <summary>Swings softly between two values without end.</summary>
    public static TweenAnimation Sway(TweenKind kind, Vector3 from, Vector3 to, float seconds, bool playsOnStart = true) => new()
    {
        Kind = kind,
        From = from,
        To = to,
        Seconds = seconds,
        Ease = Ease.InOutSine,
        Repeats = Tween.Forever,
        RepeatMode = RepeatMode.BackAndForth,
        PlaysOnStart = playsOnStart,
    };

    public void Play() => ForAll(static tween => tween.Play());

    public void Pause() => ForAll(static tween => tween.Pause());

    public void PlayForward() => ForAll(static tween => tween.PlayForward());

    public void PlayBackward() => ForAll(static tween => tween.PlayBackward());

    public void Rewind() => ForAll(static tween => tween.Rewind());

    public void Restart() => ForAll(static tween => tween.Restart());

    protected override void OnEnable()
    {
        Tween own = Own;
        if (RestartsOnEnable)
        {
            own.Restart();
        }
    }

    protected override void OnDisable()
    {
        if (RestartsOnEnable)
        {
            tween?.Pause();
        }
    }

    private void ForAll(Action<Tween> control)
    {
        foreach (Component component in SceneObject.Components)
        {
            if (component is TweenAnimation animation)
            {
                control(animation.Own);
            }
        }
    }

    private Tween Make()
    {
        restRotation = tween is null ? Transform.LocalRotation : restRotation;
        Tween made = Tweens.Value(this, () => From, Show, To, Seconds).Eased(Ease).After(Delay).Repeat(Repeats, RepeatMode).KeepWhenDone();
        made.Seek(0);
        if (!PlaysOnStart)
        {
            made.Pause();
        }

        return made;
    }

    private void Show(Vector3 value)
    {
        switch (Kind)
        {
            case TweenKind.Move:
                // Only the change is applied, so the object still follows its anchors when the window is resized.
                Transform.LocalPosition += value - shownOffset;
                shownOffset = value;
                break;
            case TweenKind.Scale:
                Transform.LocalScale = value;
                break;
            case TweenKind.Rotate:
                Transform.LocalRotation = restRotation * Rotations.Euler(value);
                break;
            case TweenKind.Fade when Find<CanvasGroup>() is { } group:
                group.Alpha = value.X;
                break;
            case TweenKind.Fade:
                Get<Graphic>().Alpha = value.X;
                break;
        }
    }
}
