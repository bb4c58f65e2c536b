namespace Corvanta.Engine;

/// <summary>A way from one state to another, open while all its conditions hold.</summary>
public sealed class AnimationTransition
{
    /// <summary>Null for a way from every state but <see cref="To"/> itself.</summary>
    public string? From { get; set; }

    public string To { get; set; } = "";

    /// <summary>How long the two clips blend. The source state stays the current one meanwhile.</summary>
    public float FadeSeconds { get; set; } = 0.1f;

    /// <summary>The normalised time that the source state must have reached; 1 lets its clip finish.</summary>
    public float ExitTime { get; set; }

    public List<AnimationCondition> Conditions { get; set; } = [];
}
