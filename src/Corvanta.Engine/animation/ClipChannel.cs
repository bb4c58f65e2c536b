namespace Corvanta.Engine;

/// <summary>What a track changes.</summary>
public enum ClipChannel
{
    /// <summary>An offset from the rest position, in the parent's space.</summary>
    Position,

    /// <summary>Euler angles in degrees, about the object's own rest axes. They may run past a full turn.</summary>
    Rotation,

    /// <summary>Factors on the rest scale.</summary>
    Scale,
}
