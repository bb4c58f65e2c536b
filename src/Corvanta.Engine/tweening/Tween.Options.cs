namespace Corvanta.Engine;

public abstract partial class Tween
{
    private Ease ease = Ease.OutQuad;
    private int passes = 1;
    private RepeatMode repeatMode;
    private bool isKept;
    private Action? started;
    private Action? done;
    private Action? killed;

    /// <summary>The name by which <see cref="Tweens.Named"/> finds the tween.</summary>
    public string? Id { get; private set; }

    internal float Delay { get; private set; }

    /// <summary>Replaces the default curve, <see cref="Ease.OutQuad"/>.</summary>
    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween After(float delaySeconds)
    {
        Delay = delaySeconds;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> passes in all, or <see cref="Forever"/>. A way back counts as a pass.</summary>
    public Tween Repeat(int count, RepeatMode mode = RepeatMode.FromStart)
    {
        passes = count < 0 ? Forever : Math.Max(1, count);
        repeatMode = mode;
        return this;
    }

    public Tween Named(string id)
    {
        Id = id;
        return this;
    }

    /// <summary>Keeps the tween at its end, so that it can be restarted or played backward.</summary>
    public Tween KeepWhenDone()
    {
        isKept = true;
        return this;
    }

    /// <summary>Called once, when the delay has passed and the tween first plays.</summary>
    public Tween WhenStarted(Action action)
    {
        started += action;
        return this;
    }

    /// <summary>Called each time the tween reaches the end of its last pass.</summary>
    public Tween WhenDone(Action action)
    {
        done += action;
        return this;
    }

    /// <summary>Called when the tween is killed, or dropped at its end.</summary>
    public Tween WhenKilled(Action action)
    {
        killed += action;
        return this;
    }
}
