namespace Corvanta.Content;

/// <summary>
/// Puts a mesh together from rounded, coloured shapes:
/// <c>var tree = new MeshBuilder(); tree.Limb(bark, new(0, 0, 0), new(0, 2, 0), 0.4f, 0.3f); tree.Ball(leaf, new(0, 3, 0), 1.4f);</c>
/// </summary>
public sealed partial class MeshBuilder
{
    /// <summary>The detail that scenery and far-off figures are drawn with.</summary>
    public const float CoarseDetail = 0.42f;

    private const int CoarseOutlinePoints = 16;

    private readonly List<(Piece Piece, Matrix4x4 Placement)> pieces = [];

    public bool IsEmpty => pieces.Count == 0;

    /// <summary>A mesh with a coarse twin for when it is small on the screen. <paramref name="pivot"/> becomes its origin.</summary>
    public Mesh Build(Vector3 pivot = default)
    {
        Mesh mesh = Build(1, pivot);
        mesh.Coarse = Build(CoarseDetail, pivot);
        return mesh;
    }

    /// <summary>A mesh at one level of detail, where 1 bears a close look.</summary>
    public Mesh Build(float detail, Vector3 pivot = default)
    {
        List<MeshVertex> vertices = [];
        List<ushort> indices = [];
        int outlined = 0;
        foreach ((Piece piece, Matrix4x4 placement) in pieces.OrderBy(entry => !entry.Piece.HasOutline))
        {
            piece.AppendTo(vertices, indices, detail, placement * Matrix4x4.CreateTranslation(-pivot));
            outlined = piece.HasOutline ? indices.Count : outlined;
        }

        return new Mesh([.. vertices], [.. indices], outlined);
    }

    /// <summary>Adds everything that <paramref name="other"/> holds now: scaled, turned by Euler angles, then moved.</summary>
    public MeshBuilder Include(MeshBuilder other, Vector3 position = default, Vector3 angles = default, float scale = 1) => Include(
        other,
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(angles)) * Matrix4x4.CreateTranslation(position));

    public MeshBuilder IncludeMirrored(MeshBuilder other) => Include(other, Piece.Mirror);

    public Piece Ball(Color color, Vector3 centre, float radius) => Ball(color, centre, new Vector3(radius));

    public Piece Ball(Color color, Vector3 centre, Vector3 radii) => Add(color, centre, detail =>
    {
        int sides = Sides(Math.Max(radii.X, Math.Max(radii.Y, radii.Z)), detail);
        return Revolve(Arc(Vector2.Zero, 1, -90, 90, sides / 2 + 1), sides).Transformed(Matrix4x4.CreateScale(radii));
    });

    /// <summary>The upper half of a ball, standing on <paramref name="foot"/>.</summary>
    public Piece Dome(Color color, Vector3 foot, Vector3 radii) => Add(color, foot, detail =>
    {
        int sides = Sides(Math.Max(radii.X, radii.Z), detail);
        return Revolve([new(0.94f, -0.04f), .. Arc(Vector2.Zero, 1, 0, 90, sides / 4 + 1)], sides)
            .Transformed(Matrix4x4.CreateScale(radii));
    });

    /// <summary>
    /// A box whose edges are rounded with the radius <paramref name="rounding"/>, or merely cut when coarse. Without rounding it
    /// is far cheaper, but its outline would tear.
    /// </summary>
    public Piece Box(Color color, Vector3 centre, Vector3 size, float rounding = 0.08f) => Add(color, centre, detail =>
    {
        if (rounding == 0)
        {
            static Vector3[] Level(float y) => [new(1, y, 1), new(-1, y, 1), new(-1, y, -1), new(1, y, -1)];
            return Surface.Skin([Level(-1), Level(1)]).Faceted(0, 0).Transformed(Matrix4x4.CreateScale(size / 2));
        }

        float radius = Math.Min(rounding, Math.Min(size.X, Math.Min(size.Y, size.Z)) * 0.499f);
        Vector3 inner = size / 2 - new Vector3(radius);
        int steps = CornerSteps(radius, detail);
        Vector2[] profile = [.. Arc(new(0, -inner.Y), radius, -90, 0, steps), .. Arc(new(0, inner.Y), radius, 0, 90, steps)];
        Vector2[] corners = [new(inner.X, inner.Z), new(-inner.X, inner.Z), new(-inner.X, -inner.Z), new(inner.X, -inner.Z)];
        return Surface.Skin(profile.Select(level => corners
            .SelectMany((corner, i) => Arc(corner, level.X, i * 90, i * 90 + 90, steps))
            .Select(point => new Vector3(point.X, level.Y, point.Y)).ToArray()));
    });

    /// <summary>An upright cylinder, or a blunt cone if <paramref name="topRadius"/> differs.</summary>
    public Piece Cylinder(Color color, Vector3 centre, float radius, float height, float rounding = 0.05f, float? topRadius = null) =>
        Add(color, centre, detail =>
        {
            float top = topRadius ?? radius;
            float edge = Math.Min(rounding, Math.Min(height * 0.499f, Math.Min(radius, top)));
            int steps = CornerSteps(edge, detail);
            return Revolve(
                [
                    .. Arc(new(radius - edge, edge - height / 2), edge, -90, 0, steps),
                    .. Arc(new(top - edge, height / 2 - edge), edge, 0, 90, steps),
                ],
                Sides(Math.Max(radius, top), detail));
        });

    /// <summary>A smooth shape turned about the vertical through <paramref name="foot"/>, from pairs of radius and height.</summary>
    public Piece Lathe(Color color, Vector3 foot, params float[] profile) => Add(color, foot, detail =>
    {
        Vector2[] points = Outlines.Pairs(profile);
        IEnumerable<Vector3> curve = Spline([.. points.Select(point => new Vector3(point, 0))], detail);
        return Revolve(curve.Select(point => new Vector2(Math.Max(0, point.X), point.Y)), Sides(points.Max(point => point.X), detail));
    });

    /// <summary>A capsule, which tapers if <paramref name="endRadius"/> differs. Its anchor is <paramref name="from"/>.</summary>
    public Piece Limb(Color color, Vector3 from, Vector3 to, float radius, float? endRadius = null) =>
        Tube(color, [from, to], radius, endRadius ?? radius);

    /// <summary>A round-ended tube that curves through <paramref name="path"/>, passing through the given radii on its way.</summary>
    public Piece Tube(Color color, Vector3[] path, params float[] radii) => Add(color, path[0], detail =>
    {
        Vector3[] spine = [.. Spline(path, detail).Select(point => point - path[0])];
        Vector3[] widths = Spline([.. radii.Select(radius => new Vector3(radius))], 1);
        int sides = Sides(radii.Max(), detail);
        Vector3 side = new(0.94f, 0.21f, 0.27f);
        List<Vector3[]> loops = [];
        for (int i = 0; i < spine.Length; i++)
        {
            Vector3 along = DirectionAt(spine, i);
            side = Vector3.Normalize(side - along * Vector3.Dot(side, along));
            float radius = widths[(int)MathF.Round((widths.Length - 1f) * i / (spine.Length - 1))].X;
            int capSteps = Math.Max(2, sides / 4);
            Vector2[] levels = i == 0 ? Arc(default, radius, -90, 0, capSteps)
                : i == spine.Length - 1 ? Arc(default, radius, 0, 90, capSteps)
                : [new(radius, 0)];
            loops.AddRange(
                levels.Select(level => Circle(spine[i] + along * level.Y, side * level.X, Vector3.Cross(along, side) * level.X, sides)));
        }

        return Surface.Skin(loops);
    });

    /// <summary>A level ring. <paramref name="thickness"/> is the radius of its tube.</summary>
    public Piece Ring(Color color, Vector3 centre, float radius, float thickness) => Add(color, centre, detail =>
    {
        var surface = new Surface();
        int sides = Sides(radius, detail);
        Vector2[] section = Outlines.Loop(Sides(thickness, detail * 0.8f), angle => new Vector2(MathF.Cos(angle), MathF.Sin(angle)));
        List<int[]> loops = [];
        foreach (Vector3 outward in Circle(default, Vector3.UnitX, Vector3.UnitZ, sides))
        {
            Vector3[] normals = [.. section.Select(point => outward * point.X + Vector3.UnitY * point.Y)];
            loops.Add(surface.AddLoop([.. normals.Select(normal => outward * radius + normal * thickness)]));
            surface.Normals.AddRange(normals);
        }

        for (int i = 0; i < sides; i++)
        {
            surface.Join(loops[i], loops[(i + 1) % sides]);
        }

        return surface;
    });

    /// <summary>A flat shape from <see cref="Outlines"/>, puffed up like a cushion and facing along z.</summary>
    public Piece Plate(Color color, Vector3 anchor, Vector2[] outline, float thickness) => Add(color, anchor, detail =>
    {
        Vector2 middle = Outlines.Middle(outline);
        Vector2[] rim = Thinned(outline, detail);
        Vector2[] profile = detail > CoarseDetail
            ? [new(0.5f, -1), new(0.82f, -0.82f), new(0.96f, -0.42f), new(1, 0), new(0.96f, 0.42f), new(0.82f, 0.82f), new(0.5f, 1)]
            : [new(0.75f, -1), new(1, 0), new(0.75f, 1)];
        return Surface.Skin(profile.Select(level =>
            rim.Select(point => new Vector3(Vector2.Lerp(middle, point, level.X), level.Y * thickness / 2)).ToArray()));
    });

    private static Vector2[] Thinned(Vector2[] outline, float detail) =>
        detail > CoarseDetail ? outline : [.. outline.Where((_, i) => i % (1 + (outline.Length - 1) / CoarseOutlinePoints) == 0)];

    /// <summary>Enough sides to keep the silhouette equally round at any radius, up to a limit that the detail sets.</summary>
    private static int Sides(float radius, float detail) =>
        2 * Math.Max(3, (int)MathF.Round(Math.Min(MathF.Sqrt(radius) * 19, 21) * detail));

    private static int CornerSteps(float radius, float detail) => Math.Max(1, (int)(MathF.Sqrt(radius) * 10 * detail));

    private static Vector2[] Arc(Vector2 centre, float radius, float fromDegrees, float toDegrees, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(i => float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180))
            .Select(turn => centre + new Vector2(turn.CosPi, turn.SinPi) * radius),
    ];

    private static Vector3[] Circle(Vector3 centre, Vector3 a, Vector3 b, int sides) =>
        Outlines.Loop(sides, angle => centre + a * MathF.Cos(angle) + b * MathF.Sin(angle));

    private static Surface Revolve(IEnumerable<Vector2> profile, int sides) =>
        Surface.Skin(profile.Select(level => Circle(Vector3.UnitY * level.Y, Vector3.UnitX * level.X, Vector3.UnitZ * level.X, sides)));

    /// <summary>A Catmull-Rom curve through the points.</summary>
    private static Vector3[] Spline(Vector3[] points, float detail)
    {
        int steps = points.Length < 3 ? 1 : Math.Max(1, (int)MathF.Round(4 * detail));
        Vector3 At(int i) => i < 0 ? 2 * points[0] - points[1] : i >= points.Length ? 2 * points[^1] - points[^2] : points[i];
        Vector3 Between(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
            b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        return
        [
            .. from i in Enumerable.Range(0, points.Length - 1)
               from step in Enumerable.Range(0, steps)
               select Between(At(i - 1), At(i), At(i + 1), At(i + 2), (float)step / steps),
            points[^1],
        ];
    }

    private MeshBuilder Include(MeshBuilder other, Matrix4x4 placement)
    {
        pieces.AddRange(other.pieces.Select(entry => (entry.Piece, entry.Placement * placement)));
        return this;
    }

    private Piece Add(Color color, Vector3 anchor, Func<float, Surface> shape)
    {
        var piece = new Piece(color, anchor, shape);
        pieces.Add((piece, Matrix4x4.Identity));
        return piece;
    }

    private static Vector3 DirectionAt(Vector3[] spine, int i) =>
        Vector3.Normalize(spine[Math.Min(i + 1, spine.Length - 1)] - spine[Math.Max(i - 1, 0)]);
}
