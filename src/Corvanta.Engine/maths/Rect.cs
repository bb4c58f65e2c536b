/*
 * Stores a corner and a size, and derives the other corners and the overlap tests from them.
 */
namespace Corvanta.Engine;

/// <summary>An axis-aligned rectangle, given by its corner with the smallest coordinates and its size.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public readonly Vector2 Min => new(X, Y);

    public readonly Vector2 Max => new(X + Width, Y + Height);

    public readonly Vector2 Size => new(Width, Height);

    public readonly Vector2 Center => Min + (Size / 2);

    public readonly bool IsEmpty => Width <= 0 || Height <= 0;

    /// <summary>
    /// Corners in the wrong order give a negative size. Intersect relies on this: rectangles that
    /// lie apart yield one that IsEmpty reports.
    /// </summary>
    public static Rect FromCorners(Vector2 min, Vector2 max) => new(min.X, min.Y, max.X - min.X, max.Y - min.Y);

    /// <summary>
    /// The far edges are excluded, so a point on the border of two adjoining tiles belongs to one
    /// of them.
    /// </summary>
    public readonly bool Contains(Vector2 point) => point.X >= X && point.Y >= Y && point.X < X + Width && point.Y < Y + Height;

    public readonly Rect Intersect(Rect other) => FromCorners(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public readonly bool Overlaps(Rect other) => !Intersect(other).IsEmpty;
}
