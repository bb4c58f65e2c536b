/*
 * Builds closed outlines as arrays of points in which the last point joins back to the first
 * without repeating it. Curves sample a formula around the circle through Loop, while cornered
 * shapes go from Pairs, or a star's zigzag, through Rounded. The direction differs between shapes:
 * with y up, Oval runs counter-clockwise, Star and Heart clockwise.
 */
namespace Corvanta.Content;

/// <summary>Flat closed shapes for plates and decals. Every point of one can be seen from its middle.</summary>
public static class Outlines
{
    public static Vector2[] Oval(float x, float y, float width, float height, float tiltDegrees = 0)
    {
        var tilt = Matrix3x2.CreateRotation(float.DegreesToRadians(tiltDegrees));
        return Loop(Math.Max(width, height) > 0.4f ? 36 : 20, angle =>
            new Vector2(x, y) + Vector2.Transform(new Vector2(MathF.Cos(angle) * width, MathF.Sin(angle) * height) / 2, tilt));
    }

    /// <summary>
    /// Every second point is pulled in to the waist, so five tips take ten corners, which one
    /// rounding pass turns into twenty points.
    /// </summary>
    public static Vector2[] Star(float radius, int points = 5, float waist = 0.52f) =>
        Rounded(Loop(points * 2, angle => new Vector2(MathF.Sin(angle), MathF.Cos(angle)) * radius)
            .Select((point, i) => i % 2 == 0 ? point : point * waist).ToArray(), 0.16f, 1);

    public static Vector2[] Heart(float radius) => Loop(28, angle => radius / 16 * new Vector2(
        16 * MathF.Pow(MathF.Sin(angle), 3),
        13 * MathF.Cos(angle) - 5 * MathF.Cos(2 * angle) - 2 * MathF.Cos(3 * angle) - MathF.Cos(4 * angle) + 2));

    /// <summary>A polygon from pairs of x and y, with softened corners.</summary>
    public static Vector2[] Polygon(params float[] coordinates) => Rounded(Pairs(coordinates), 0.12f, 1);

    /// <summary>A smooth blob that fills the polygon given by pairs of x and y.</summary>
    public static Vector2[] Blob(params float[] coordinates) => Rounded(Pairs(coordinates), 0.25f, 3);

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) => [.. outline.Select(point => point + new Vector2(x, y))];

    /// <summary>
    /// Needs an even count: a lone last number makes a chunk of one, and reading its y throws.
    /// </summary>
    internal static Vector2[] Pairs(float[] coordinates) => [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    internal static T[] Loop<T>(int count, Func<float, T> pointAt) =>
        [.. Enumerable.Range(0, count).Select(i => pointAt(MathF.Tau * i / count))];

    /// <summary>The centre of the shape's area.</summary>
    internal static Vector2 Middle(Vector2[] outline)
    {
        var edges = outline.Select((point, i) => (From: point, To: outline[(i + 1) % outline.Length])).ToArray();
        // Each edge is weighted by its signed cross product. The sign cancels in the division, so
        // either direction works, but the outline must enclose some area or the divisor is zero.
        Vector2 sum = edges.Select(edge => (edge.From + edge.To) * Vector2.Cross(edge.From, edge.To)).Aggregate(Vector2.Add);
        return sum / (3 * edges.Sum(edge => Vector2.Cross(edge.From, edge.To)));
    }

    /// <summary>
    /// Each pass swaps every corner for two points on the edge to the next one, at cut and 1 - cut,
    /// so the count doubles: three passes turn 4 corners into 32 points.
    /// </summary>
    private static Vector2[] Rounded(Vector2[] corners, float cut, int passes) => passes == 0 ? corners : Rounded(
        [
            .. corners.SelectMany(
                (corner, i) => new[] { cut, 1 - cut }.Select(t => Vector2.Lerp(corner, corners[(i + 1) % corners.Length], t))),
        ],
        cut,
        passes - 1);
}
