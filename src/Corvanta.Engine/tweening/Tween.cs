namespace Corvanta.Engine;

/// <summary>
/// A change spread over time. It plays from the moment it is made, reads its start value when its delay has passed,
/// and is dropped when it reaches its end unless <see cref="KeepWhenDone"/> was called.
/// </summary>
public abstract partial class Tween : IWaitable
{
    /// <summary>The pass count of a tween that never ends.</summary>
    public const int Forever = -1;

    private float waited;
    private bool begun;

    protected Tween(object? target, float seconds)
    {
        Target = target;
        Seconds = MathF.Max(0, seconds);
        Tweens.Add(this);
    }

    /// <summary>What the tween changes. When that is a destroyed part of a scene, the tween ends without any callback.</summary>
    public object? Target { get; }

    /// <summary>The length of one pass.</summary>
    public float Seconds { get; protected set; }

    /// <summary>Seconds played over all passes, the delay aside.</summary>
    public float Time { get; private set; }

    /// <summary>False once the tween was killed or dropped; every control then does nothing.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    public bool IsBackward { get; private set; }

    public bool IsDone => !IsAlive || (begun && Time >= Length);

    /// <summary>Set when a sequence has taken the tween over and drives it in place of the frame loop.</summary>
    internal bool IsInSequence { get; set; }

    internal float Length => passes == Forever ? float.PositiveInfinity : Seconds * passes;

    internal bool HasLostTarget => Target is EngineObject target && !target.IsAlive();

    /// <summary>Goes on in the present direction, if there is any way left to go.</summary>
    public void Play() => IsPlaying = IsAlive && (IsBackward ? Time > 0 : !IsDone);

    public void Pause() => IsPlaying = false;

    public void PlayForward()
    {
        IsBackward = false;
        Play();
    }

    public void PlayBackward()
    {
        IsBackward = true;
        Play();
    }

    /// <summary>Puts the start value back and pauses.</summary>
    public void Rewind()
    {
        IsPlaying = false;
        IsBackward = false;
        waited = 0;
        if (begun)
        {
            Seek(0);
        }
    }

    public void Restart()
    {
        Rewind();
        IsPlaying = IsAlive;
    }

    /// <summary>Jumps to a time without reporting completion; a playing tween goes on from there.</summary>
    public void Seek(float time)
    {
        if (!IsAlive || HasLostTarget)
        {
            return;
        }

        if (!begun)
        {
            begun = true;
            ReadStart();
            started?.Invoke();
        }

        Time = Math.Clamp(time, 0, Length);
        if (IsAlive)
        {
            Show(ease.At(ShareOfPass()));
        }
    }

    /// <summary>Ends the tween for good: where it stands, or at its end value and with its completion reported.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && !IsDone && passes != Forever && !HasLostTarget)
        {
            Seek(Length);
            ReportEnd();
        }

        if (IsAlive)
        {
            Drop();
            killed?.Invoke();
        }
    }

    internal void Drop()
    {
        IsAlive = false;
        IsPlaying = false;
    }

    internal void Advance(float seconds)
    {
        if (IsBackward)
        {
            Seek(Time - seconds);
            IsPlaying &= Time > 0;
            return;
        }

        if (waited < Delay)
        {
            waited += seconds;
            if (waited < Delay)
            {
                return;
            }

            seconds = waited - Delay;
        }

        Seek(Time + seconds);
        if (IsAlive && IsPlaying && Time >= Length)
        {
            ReportEnd();

            // The completion callback may have restarted the tween.
            if (!isKept && !IsPlaying)
            {
                Kill();
            }
        }
    }

    internal void ReportEnd()
    {
        IsPlaying = false;
        if (IsAlive)
        {
            done?.Invoke();
        }
    }

    /// <summary>Runs once, before the first value is shown.</summary>
    protected abstract void ReadStart();

    /// <summary>Shows the state at a share of the way; the "back" curves go a little beyond 0 to 1.</summary>
    protected abstract void Show(float share);

    private float ShareOfPass()
    {
        bool alternates = repeatMode == RepeatMode.BackAndForth;
        if (Seconds <= 0 || Time >= Length)
        {
            return alternates && passes % 2 == 0 ? 0 : 1;
        }

        float played = Time / Seconds;
        int pass = (int)played;
        return alternates && pass % 2 == 1 ? 1 - (played - pass) : played - pass;
    }
}
