namespace Corvanta;

/// <summary>A pose for a camera to move to.</summary>
public sealed record PositionAndRotation(Vector3 Position, Quaternion Rotation);
