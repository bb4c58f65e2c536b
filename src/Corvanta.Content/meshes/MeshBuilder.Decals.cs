namespace Corvanta.Content;

public sealed partial class MeshBuilder
{
    private const float DecalLift = 0.005f;
    private const float CoatThickness = 0.0012f;

    /// <summary>Paints a shape from <see cref="Outlines"/> on the front of <paramref name="host"/>, as seen from +z.</summary>
    public Piece Paint(Piece host, Color color, Vector2[] outline) => Decal(host, color, detail =>
    {
        Vector2 middle = Outlines.Middle(outline);
        Vector2[] rim = Thinned(outline, detail);
        int rings = 1 + (int)(rim.Max(point => Vector2.Distance(point, middle)) * 13 * detail);
        var flat = new Surface();
        int[][] loops =
        [
            .. Enumerable.Range(0, rings + 1)
                .Select(ring => flat.AddLoop([.. rim.Select(point => new Vector3(Vector2.Lerp(middle, point, (float)ring / rings), 0))])),
        ];
        for (int ring = 0; ring < rings; ring++)
        {
            flat.Join(loops[ring], loops[ring + 1]);
        }

        return flat;
    });

    /// <summary>Paints a brush stroke through pairs of x and y on the front of <paramref name="host"/>.</summary>
    public Piece Stroke(Piece host, Color color, float width, params float[] path) => Decal(host, color, detail =>
    {
        Vector3[] points = [.. Outlines.Pairs(path).Select(point => new Vector3(point, 0))];
        Vector3[] spine = Spline(points.Length == 2 ? [points[0], (points[0] + points[1]) / 2, points[1]] : points, detail);
        var flat = new Surface();
        for (int i = 0; i < spine.Length; i++)
        {
            Vector3 along = Vector3.Normalize(spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]) * width / 2;
            var across = new Vector3(-along.Y, along.X, 0);
            Vector2[] levels = i == 0 ? Arc(default, 1, -70, 0, 2) : i == spine.Length - 1 ? Arc(default, 1, 0, 70, 2) : [Vector2.UnitX];
            flat.Points.AddRange(levels.SelectMany(level => new[] { -level.X, level.X }.Select(side => spine[i] + along * level.Y + across * side)));
        }

        for (int i = 2; i < flat.Points.Count; i++)
        {
            flat.AddTriangle(i - 2, i - 1, i);
        }

        return flat;
    });

    /// <summary>The frontmost place of <paramref name="host"/> behind a point, or the nearest place on its silhouette.</summary>
    private static (Vector3 Point, Vector3 Normal) Project(Surface host, (int A, int B, int C)[] facing, Vector2 point)
    {
        (float Miss, Vector3 Point, Vector3 Normal) best = (float.MaxValue, default, default);
        foreach ((int a, int b, int c) in facing)
        {
            Vector2 toA = host.Points[a].AsVector2() - point;
            Vector2 toB = host.Points[b].AsVector2() - point;
            Vector2 toC = host.Points[c].AsVector2() - point;
            var weights = Vector3.Max(Vector3.Zero, new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)));
            weights /= Vector3.Sum(weights);
            Vector3 found = host.Points[a] * weights.X + host.Points[b] * weights.Y + host.Points[c] * weights.Z;
            float miss = Vector2.Distance(found.AsVector2(), point) - found.Z * 0.001f;
            if (miss < best.Miss)
            {
                best = (miss, found, host.Normals[a] * weights.X + host.Normals[b] * weights.Y + host.Normals[c] * weights.Z);
            }
        }

        return (best.Point, Vector3.Normalize(best.Normal));
    }

    private Piece Decal(Piece host, Color color, Func<float, Surface> flatShape)
    {
        int coat = host.Coats++;
        return Add(color, default, detail =>
        {
            Surface under = host.Placed(detail);
            (int, int, int)[] facing = [.. under.Triangles.Where(triangle => under.AreaNormal(triangle).Z > 1e-7f)];
            Surface flat = flatShape(detail);
            var decal = new Surface();

            // A coarse host bulges further between the decal's corners.
            float lift = (DecalLift + CoatThickness * coat) / detail + DecalLift * (1 / (detail * detail) - 1) / 2;
            foreach ((Vector3 point, Vector3 normal) in flat.Points.Select(point => Project(under, facing, point.AsVector2())))
            {
                decal.Points.Add(point + normal * lift);
                decal.Normals.Add(normal);
            }

            decal.Triangles.AddRange(flat.Triangles.Select(t => flat.AreaNormal(t).Z >= 0 ? t : (t.A, t.C, t.B)));
            return decal;
        }).WithoutOutline();
    }
}
