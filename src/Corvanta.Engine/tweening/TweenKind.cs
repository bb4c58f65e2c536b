namespace Corvanta.Engine;

/// <summary>What a <see cref="TweenAnimation"/> changes, and so what its two values mean.</summary>
public enum TweenKind
{
    /// <summary>Offsets from where the layout puts the object.</summary>
    Move,

    /// <summary>Local scales.</summary>
    Scale,

    /// <summary>Euler angles on top of the object's own rotation; 360 is a full turn.</summary>
    Rotate,

    /// <summary>The opacity, in X, of the object's canvas group or else its graphic.</summary>
    Fade,
}
