namespace Corvanta;

/// <summary>A fraction that its views follow with an eased animation, and that can run over the end and start again from empty.</summary>
public sealed class AnimatedProgressBar : Component
{
    private const float NothingDrawn = -1;

    [Stored] public bool animateBar = true;
    [Stored] public AnimationType animationType;

    /// <summary>Seconds a change, or fractions a second, as <see cref="animationType"/> says.</summary>
    [Stored] public float animTime = 0.25f;

    [Stored] public BarView[] views = [];

    /// <summary>Runs each time a fill ends.</summary>
    public Action? onCompleteBarAnim;

    [Stored] private float m_value = 1;

    private float displayValue = NothingDrawn;
    private Routine? sizeAnim;
    private Action? onFinishOverValueAnim;
    private float fTotalValue;
    private bool bLast;
    private bool isWrapping;

    public enum AnimationType
    {
        FixedTimeForChange,
        ChangeSpeed,
    }

    public float Value
    {
        get => m_value;
        set => SetValue(value, false);
    }

    /// <summary>Setting it adds an increment, filling the bar to the end as often as that takes.</summary>
    public float OverValue
    {
        get => m_value;
        set
        {
            if (m_value + value <= 1)
            {
                bLast = true;
                Fill(m_value + value);
                return;
            }

            isWrapping = true;
            onCompleteBarAnim = FillRemainder;
            animateBar = true;
            fTotalValue = value - (1 - m_value);
            Fill(1);
        }
    }

    public float AnimTime
    {
        get => animTime;
        set => animTime = value;
    }

    private bool CanAnimate => animateBar && IsRunning;

    public void SetValue(float percentage, bool forceUpdate = false)
    {
        if (!forceUpdate && AreClose(m_value, percentage))
        {
            return;
        }

        m_value = Math.Clamp(percentage, 0, 1);
        foreach (BarView view in views)
        {
            view.NewChangeStarted(displayValue, m_value);
        }

        StopRoutine(sizeAnim);
        if (CanAnimate)
        {
            // A fill without a duration ends inside the start, and its callback may already have started the next.
            Routine started = StartRoutine(Animate());
            sizeAnim = started.IsRunning ? started : sizeAnim;
        }
        else
        {
            SetDisplayValue(percentage, false);
        }
    }

    public void SetValue(float value, float maxValue) => SetValue(maxValue == 0 ? 0 : value / maxValue, false);

    public void SetValue(int value, int maxValue) => SetValue((float)value, maxValue);

    public void SetOverValue(float value, Action? OnFinish)
    {
        onFinishOverValueAnim = OnFinish;
        OverValue = value;
    }

    public bool IsAnimating() => animateBar && !AreClose(displayValue, m_value);

    public float GetDisplayValue() => animateBar ? displayValue : m_value;

    public void SetBarColor(Color color)
    {
        foreach (BarView view in views)
        {
            view.SetBarColor(color);
        }
    }

    public void AnimationBarState(bool State_) => animateBar = State_;

    protected override void OnFirstFrame()
    {
        if (views.Length == 0)
        {
            views = [.. AllInChildren<BarView>()];
            SetDisplayValue(displayValue, true);
        }
    }

    protected override void OnEnable() => SetDisplayValue(m_value, true);

    /// <summary>Someone is waiting for a run to end, so hiding the bar plays the rest of it at once.</summary>
    protected override void OnDisable()
    {
        if (isWrapping || bLast)
        {
            EndFill();
        }
    }

    private static bool AreClose(float a, float b) =>
        MathF.Abs(a - b) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), 8 * float.Epsilon);

    /// <summary>One fill of an over-value run. Unlike a plain change it always comes to an end, animated or not.</summary>
    private void Fill(float target)
    {
        bool animates = CanAnimate;
        SetValue(target, true);
        if (!animates)
        {
            EndFill();
        }
    }

    private IEnumerator Animate()
    {
        float start = displayValue;
        float change = m_value - start;
        float duration = change == 0 ? 0 : animationType == AnimationType.ChangeSpeed ? MathF.Abs(change) / animTime : animTime;
        for (float time = 0; time < duration;)
        {
            time += Clock.DeltaTime;
            SetDisplayValue(start + change * Ease.InOutSine.At(time / duration), false);
            yield return null;
        }

        EndFill();
    }

    private void EndFill()
    {
        bool wasLast = bLast;
        bLast = false;
        sizeAnim = null;
        SetDisplayValue(m_value, true);
        onCompleteBarAnim?.Invoke();
        if (wasLast)
        {
            onFinishOverValueAnim?.Invoke();
        }
    }

    private void FillRemainder()
    {
        m_value = displayValue = 0;
        animateBar = true;
        float next = MathF.Min(1, fTotalValue);
        if (fTotalValue < 1)
        {
            (isWrapping, bLast, onCompleteBarAnim) = (false, true, null);
        }

        fTotalValue -= next;
        Fill(next);
    }

    private void SetDisplayValue(float value, bool forceUpdate)
    {
        if (!forceUpdate && displayValue >= 0 && AreClose(displayValue, value))
        {
            return;
        }

        displayValue = value;
        foreach (BarView view in views)
        {
            if (forceUpdate || view.CanUpdateView(value, m_value))
            {
                view.UpdateView(value, m_value);
            }
        }
    }
}
