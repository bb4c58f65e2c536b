namespace Corvanta.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blending
{
    Solid,
    Translucent,
    Additive,
}
