namespace Corvanta.Engine;

/// <summary>
/// A motion of a hierarchy of objects. Its keys are relative to the pose in which the model was built, and a track whose object a
/// model lacks is skipped, so that models of different build can share a clip.
/// </summary>
public sealed class AnimationClip : Asset
{
    /// <summary>In seconds.</summary>
    [Stored] public float Length { get; set; } = 1;

    /// <summary>A clip that does not loop holds its last pose.</summary>
    [Stored] public bool Loops { get; set; }

    [Stored] public List<ClipTrack> Tracks { get; set; } = [];

    /// <summary>In the order of their times.</summary>
    [Stored] public List<ClipEvent> Events { get; set; } = [];

    /// <summary>The place within the clip after it has played for some seconds.</summary>
    internal float TimeAfter(float seconds) => Loops ? seconds % Length : MathF.Min(seconds, Length);
}
