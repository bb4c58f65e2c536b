namespace Corvanta.Engine;

/// <summary>The nine points of a rectangle that things are pinned or aligned to.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}
