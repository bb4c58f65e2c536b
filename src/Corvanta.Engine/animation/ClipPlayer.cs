namespace Corvanta.Engine;

/// <summary>Plays a single clip on request.</summary>
public sealed class ClipPlayer : Animated
{
    private float played;

    [Stored] public AnimationClip Clip { get; set; } = null!;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts from the beginning, and takes the first pose at once.</summary>
    public void Play()
    {
        played = 0;
        IsPlaying = true;
        Skeleton.Pose(Clip, 0);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
    }

    private protected override void Advance(float seconds)
    {
        if (!IsPlaying)
        {
            return;
        }

        float before = played;
        played += seconds;
        IsPlaying = Clip.Loops || played <= Clip.Length;
        Skeleton.Pose(Clip, played);
        RaiseEvents(Clip, before, played);
    }
}
