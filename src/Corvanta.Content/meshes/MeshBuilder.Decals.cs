namespace Corvanta.Content;

public sealed partial class MeshBuilder
{
    private const float DecalLift = 0.004f;
    private const float CoatThickness = 0.0028f;

    /// <summary>The longest edge of a fine decal; a longer one would cut beneath the curve that it lies on.</summary>
    private const float DecalGrain = 0.08f;

    private readonly List<Coat> coats = [];

    /// <summary>An empty builder whose decals come to lie on top of those painted here so far.</summary>
    public MeshBuilder Overlay()
    {
        var overlay = new MeshBuilder();
        overlay.coats.AddRange(coats);
        return overlay;
    }

    /// <summary>Paints a shape from <see cref="Outlines"/> on the front of <paramref name="host"/>, as seen from +z.</summary>
    public Piece Paint(Piece host, Color color, Vector2[] outline) => Decal(host, color, detail =>
    {
        Vector2 middle = Outlines.Middle(outline);
        Vector2[] rim = Subdivided(Thinned(outline, detail), DecalGrain / detail);
        int rings = 1 + (int)(rim.Max(point => Vector2.Distance(point, middle)) * detail / DecalGrain);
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
            Vector3 along = DirectionAt(spine, i) * width / 2;
            var across = new Vector3(-along.Y, along.X, 0);
            Vector2[] levels = i == 0 ? Arc(default, 1, -70, 0, 2) : i == spine.Length - 1 ? Arc(default, 1, 0, 70, 2) : [Vector2.UnitX];
            flat.Points.AddRange(
                levels.SelectMany(level => new[] { -level.X, level.X }.Select(side => spine[i] + along * level.Y + across * side)));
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
        const float PreferNearer = 0.001f;
        (float Miss, Vector3 Point, Vector3 Weights, (int A, int B, int C) Corners) best = (float.MaxValue, default, default, default);
        foreach ((int a, int b, int c) in facing)
        {
            Vector2 toA = host.Points[a].XY() - point;
            Vector2 toB = host.Points[b].XY() - point;
            Vector2 toC = host.Points[c].XY() - point;
            var weights = Vector3.Max(Vector3.Zero, new Vector3(Vector2.Cross(toB, toC), Vector2.Cross(toC, toA), Vector2.Cross(toA, toB)));
            weights /= Vector3.Sum(weights);
            Vector3 found = host.Points[a] * weights.X + host.Points[b] * weights.Y + host.Points[c] * weights.Z;
            float miss = Vector2.Distance(found.XY(), point) - found.Z * PreferNearer;
            best = miss < best.Miss ? (miss, found, weights, (a, b, c)) : best;
        }

        // Coats follow the curve that the host's flat faces stand for; on the faces themselves they would cut through each other.
        Vector3 Blend(Func<int, Vector3> value) =>
            value(best.Corners.A) * best.Weights.X + value(best.Corners.B) * best.Weights.Y + value(best.Corners.C) * best.Weights.Z;
        Vector3 bulge = Blend(i => host.Normals[i] * Math.Max(0, Vector3.Dot(host.Points[i] - best.Point, host.Normals[i]))) / 2;
        return (best.Point + bulge, Vector3.Normalize(Blend(i => host.Normals[i])));
    }

    private static Vector2[] Subdivided(Vector2[] outline, float longestEdge) =>
    [
        .. from i in Enumerable.Range(0, outline.Length)
           let next = outline[(i + 1) % outline.Length]
           let steps = 1 + (int)(Vector2.Distance(outline[i], next) / longestEdge)
           from step in Enumerable.Range(0, steps)
           select Vector2.Lerp(outline[i], next, (float)step / steps),
    ];

    private static Rect Bounds(params IEnumerable<Vector3> points) =>
        Rect.FromCorners(points.Aggregate(Vector3.Min).XY(), points.Aggregate(Vector3.Max).XY());

    private Piece Decal(Piece host, Color color, Func<float, Surface> flatShape)
    {
        const float SearchMargin = 0.15f;
        const float EdgeOn = 1e-7f;
        Rect area = Bounds(flatShape(1).Points);
        int level = coats.Where(coat => coat.Host == host && coat.Covers(area)).Select(coat => coat.Level + 1).DefaultIfEmpty().Max();
        Piece piece = Add(color, default, detail =>
        {
            Surface under = host.Placed(detail);
            var near = Rect.FromCorners(area.Min - new Vector2(SearchMargin), area.Max + new Vector2(SearchMargin));
            bool IsNear(int a, int b, int c) => near.Overlaps(Bounds(under.Points[a], under.Points[b], under.Points[c]));
            (int, int, int)[] facing = [.. under.Triangles.Where(t => under.AreaNormal(t).Z > EdgeOn && IsNear(t.A, t.B, t.C))];
            Surface flat = flatShape(detail);
            var decal = new Surface();
            foreach ((Vector3 point, Vector3 normal) in flat.Points.Select(point => Project(under, facing, point.XY())))
            {
                // Edges are stretched where the host turns away, and sag further.
                float steepness = 1 + 3 * MathF.Pow(1 - normal.Z, 2);
                decal.Points.Add(point + normal * (DecalLift * steepness + CoatThickness * level) / detail);
                decal.Normals.Add(normal);
            }

            decal.Triangles.AddRange(flat.Triangles.Select(t => flat.AreaNormal(t).Z >= 0 ? t : (t.A, t.C, t.B)));
            return decal;
        });
        coats.Add(new Coat(host, piece, area, level));
        return piece.WithoutOutline();
    }

    /// <summary>A decal, and how many others lie beneath it.</summary>
    private sealed record Coat(Piece Host, Piece Decal, Rect Area, int Level)
    {
        public bool Covers(Rect other) => Area.Overlaps(other) || (Decal.IsMirrored && (Area with { X = -Area.Max.X }).Overlaps(other));
    }
}
