namespace Corvanta.Engine;

/// <summary>A named place in an animation graph, and the clip that plays there.</summary>
public sealed class AnimationState
{
    public string Name { get; set; } = "";

    public AnimationClip Clip { get; set; } = null!;
}
