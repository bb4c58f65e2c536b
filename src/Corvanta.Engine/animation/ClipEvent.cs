namespace Corvanta.Engine;

/// <summary>A named moment of a clip, in seconds from its start.</summary>
public record struct ClipEvent(float Time, string Name);
