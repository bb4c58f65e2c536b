using System.Collections.Concurrent;

namespace Corvanta.Content;

/// <summary>
/// One shape in a <see cref="MeshBuilder"/>. It is scaled, then turned, about its own anchor, whatever the order of the calls.
/// </summary>
public sealed class Piece
{
    private const float FacetDetail = 0.3f;

    internal static readonly Matrix4x4 Mirror = Matrix4x4.CreateScale(-1, 1, 1);

    private readonly Func<float, Surface> shape;
    private readonly ConcurrentDictionary<float, Surface> placedByDetail = [];
    private readonly Vector3 anchor;
    private readonly Color color;
    private Color? topColor;
    private Vector3 scale = Vector3.One;
    private Quaternion rotation = Quaternion.Identity;
    private float glow;
    private int copiesAround = 1;
    private (float Roughness, int Seed)? facets;

    internal Piece(Color color, Vector3 anchor, Func<float, Surface> shape)
    {
        this.color = color;
        this.anchor = anchor;
        this.shape = shape;
    }

    internal bool HasOutline { get; private set; } = true;

    internal bool IsMirrored { get; private set; }

    public Piece Turned(float x, float y, float z) => With(() => rotation = Rotations.Euler(x, y, z) * rotation);

    public Piece Scaled(float x, float y, float z) => With(() => scale *= new Vector3(x, y, z));

    /// <summary>Adds a mirror image on the other side of x = 0.</summary>
    public Piece Mirrored() => With(() => IsMirrored = true);

    /// <summary>Repeats the piece evenly around the mesh's vertical axis.</summary>
    public Piece Around(int copies) => With(() => copiesAround = copies);

    public Piece WithoutOutline() => With(() => HasOutline = false);

    /// <summary>Keeps the piece's colour in light and shade alike.</summary>
    public Piece Glowing(float amount = 1) => With(() => glow = amount);

    /// <summary>Blends from the piece's colour at its lowest point to <paramref name="top"/> at its highest.</summary>
    public Piece FadingTo(Color top) => With(() => topColor = top);

    /// <summary>Flat, uneven faces, for rocks and crystals. Such a piece gets no outline, which would tear along its edges.</summary>
    public Piece Faceted(float roughness = 0, int seed = 0) => With(() => facets = (roughness, seed)).WithoutOutline();

    /// <summary>The piece in its place, together with its copies.</summary>
    internal Surface Placed(float detail) => placedByDetail.GetOrAdd(detail, Place);

    internal void AppendTo(List<MeshVertex> vertices, List<ushort> indices, float detail, Matrix4x4 toMesh)
    {
        Surface placed = Placed(detail);
        float low = placed.Points.Min(point => point.Y);
        float height = Math.Max(placed.Points.Max(point => point.Y) - low, float.Epsilon);
        Surface surface = placed.Transformed(toMesh);
        int first = vertices.Count;
        for (int i = 0; i < surface.Points.Count; i++)
        {
            Vector3 point = surface.Points[i];
            Color shade = Color.Lerp(color, topColor ?? color, (placed.Points[i].Y - low) / height);
            vertices.Add(new MeshVertex(point, surface.Normals[i], PackedColors.Pack(shade), glow, new Vector2(point.X, -point.Z)));
        }

        foreach ((int a, int b, int c) in surface.Triangles)
        {
            indices.AddRange(checked([(ushort)(first + a), (ushort)(first + b), (ushort)(first + c)]));
        }
    }

    private Surface Place(float detail)
    {
        Surface one = shape(facets is null ? detail : FacetDetail).Transformed(
            Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(anchor));
        one = facets is { } rough ? one.Faceted(rough.Roughness, rough.Seed) : one;
        return Surface.Merge(Copies().Select(one.Transformed));
    }

    private IEnumerable<Matrix4x4> Copies()
    {
        for (int i = 0; i < copiesAround; i++)
        {
            var turn = Matrix4x4.CreateRotationY(MathF.Tau * i / copiesAround);
            yield return turn;
            if (IsMirrored)
            {
                yield return Mirror * turn;
            }
        }
    }

    private Piece With(Action change)
    {
        change();
        return this;
    }
}
