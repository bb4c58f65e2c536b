namespace Corvanta.Engine;

/// <summary>Tweens, pauses and calls on one time line. Each tween reads its start value when its turn comes.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Step> steps = [];
    private float lastStart;

    internal TweenSequence(object? target)
        : base(target, 0)
    {
        Eased(Ease.Linear);
    }

    /// <summary>Plays a tween after everything added so far.</summary>
    public TweenSequence Then(Tween tween)
    {
        lastStart = Seconds;
        return With(tween);
    }

    /// <summary>Plays a tween alongside the step added last.</summary>
    public TweenSequence With(Tween tween)
    {
        if (float.IsInfinity(tween.Length))
        {
            throw new ArgumentException("An endless tween can't be part of a sequence.", nameof(tween));
        }

        tween.IsInSequence = true;
        var step = new Step(lastStart + tween.Delay, tween.Length, tween, null);
        steps.Add(step);
        Seconds = MathF.Max(Seconds, step.End);
        return this;
    }

    public TweenSequence Wait(float seconds)
    {
        lastStart = Seconds;
        Seconds += seconds;
        return this;
    }

    public TweenSequence Call(Action action)
    {
        lastStart = Seconds;
        steps.Add(new Step(Seconds, 0, null, action));
        return this;
    }

    protected override void ReadStart()
    {
    }

    protected override void Show(float share)
    {
        float now = share * Seconds;

        // Steps that lie ahead again are undone last first, so that the earliest start value is the one that stays.
        for (int i = steps.Count - 1; i >= 0; i--)
        {
            Step step = steps[i];
            if (step.IsEntered && now < step.Start)
            {
                step.IsEntered = false;
                step.IsPassed = false;
                step.Tween?.Seek(0);
            }
        }

        for (int i = 0; i < steps.Count && IsAlive; i++)
        {
            Step step = steps[i];
            if (step.Tween is { HasLostTarget: true })
            {
                Drop();
            }
            else if (now >= step.Start && !(step.IsPassed && now >= step.End))
            {
                step.Play(now);
            }
        }
    }

    private sealed class Step(float start, float length, Tween? tween, Action? call)
    {
        public float Start => start;

        public float End => start + length;

        public Tween? Tween => tween;

        public bool IsEntered { get; set; }

        public bool IsPassed { get; set; }

        public void Play(float now)
        {
            IsEntered = true;
            IsPassed = now >= End;
            tween?.Seek(IsPassed ? length : now - start);
            if (IsPassed)
            {
                tween?.ReportEnd();
                call?.Invoke();
            }
        }
    }
}
