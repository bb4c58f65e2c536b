namespace Corvanta.Engine;

/// <summary>A track's value at a time, in seconds from the start of its clip.</summary>
public record struct ClipKey(float Time, Vector3 Value);
