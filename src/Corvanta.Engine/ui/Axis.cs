namespace Corvanta.Engine;

/// <summary>The direction in which things line up or scroll. The values index a vector.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
