/*
 * Renders meshes to a texture in software. The constructor moves all vertices into world space
 * once, so that BoundsAbove can measure them and Paint can draw them any number of times. Paint
 * sends each triangle to a SampleGrid, which keeps the nearest shaded colour per sample, and then
 * averages blocks of samples into pixels. Outlines are a second, swollen and inside-out copy of
 * the triangles, drawn into the same grid.
 */
namespace Corvanta.Content;

/// <summary>Paints meshes as the window would, but without one: inked, toon-shaded, and seen along +z without perspective.</summary>
public sealed class StillPainter
{
    /// <summary>Samples along each side of a pixel.</summary>
    private const int Samples = 3;

    /// <summary>
    /// Points from the surface to the light: up, to the left, and toward the viewer, who looks
    /// along +z and so sits at negative z.
    /// </summary>
    private static readonly Vector3 TowardLight = Vector3.Normalize(new Vector3(-0.5f, 0.75f, -0.6f));

    private readonly (Mesh Mesh, MeshVertex[] Vertices)[] parts;

    public StillPainter(IEnumerable<(Mesh Mesh, Matrix4x4 ToWorld)> meshes)
    {
        // Normals are made unit length again after the transform, so a scale in ToWorld does not
        // change the thickness of the outline that Swollen adds along them.
        parts = [.. meshes.Select(part => (part.Mesh, Array.ConvertAll(part.Mesh.Vertices.ToArray(), vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, part.ToWorld),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, part.ToWorld)),
        }))),];
    }

    /// <summary>The rectangle of the x-y plane that holds everything above a height.</summary>
    public Rect BoundsAbove(float height)
    {
        // Heights are compared strictly and outlines are not counted, so a caller who wants the
        // ink inside the view must add a margin. At least one vertex must lie above the height,
        // because Aggregate throws on an empty sequence.
        Vector2[] points =
            [.. parts.SelectMany(part => part.Vertices).Select(vertex => vertex.Position.XY()).Where(point => point.Y > height)];
        return Rect.FromCorners(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }

    /// <summary>Paints what lies in the square <paramref name="view"/> of the x-y plane.</summary>
    public Texture Paint(Rect view, int pixels)
    {
        var canvas = new SampleGrid(view, pixels * Samples);
        foreach ((Mesh mesh, MeshVertex[] vertices) in parts)
        {
            ReadOnlySpan<ushort> indices = mesh.Indices;
            for (int i = 0; i < indices.Length; i += 3)
            {
                (MeshVertex a, MeshVertex b, MeshVertex c) = (vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]]);
                canvas.Fill(a, b, c);
                if (i < mesh.OutlinedIndexCount)
                {
                    // The reversed order makes Fill keep only the shell's far side. That lies
                    // behind the shape itself, so the depth test hides it except where it sticks
                    // out around the silhouette.
                    canvas.Fill(Swollen(c), Swollen(b), Swollen(a));
                }
            }
        }

        var texture = new Texture(pixels, pixels);
        for (int pixel = 0; pixel < pixels * pixels; pixel++)
        {
            Vector4 sum = default;
            for (int sample = 0; sample < Samples * Samples; sample++)
            {
                // With 64 pixels a side, pixel 65 is row 1, column 1; its sample 5 falls in grid
                // row 1 * 3 + 1 = 4 and column 1 * 3 + 2 = 5.
                int row = pixel / pixels * Samples + sample / Samples;
                sum += PackedColors.Unpack(canvas.Colors[row * canvas.Side + pixel % pixels * Samples + sample % Samples]);
            }

            BitConverter.TryWriteBytes(texture.Pixels.AsSpan(pixel * 4), PackedColors.Pack(sum / (Samples * Samples)));
        }

        return texture;
    }

    /// <summary>
    /// The full glow makes Shade return the ink colour unchanged, whatever the light.
    /// </summary>
    private static MeshVertex Swollen(MeshVertex vertex) =>
        new(vertex.Position + vertex.Normal * Materials.Inked.Outline, vertex.Normal, PackedColors.Pack(new Vector4(Toon.Ink, 1)), Glow: 1);

    private static Vector3 Shade(Vector3 color, Vector3 normal, float glow)
    {
        // A soft step from 0 to 1, centred on the edge: it gives 0.5 at the edge itself and
        // reaches 0 and 1 one EdgeSoftness to either side.
        static float Band(float edge, float value) => Math.Clamp((value - edge) / (2 * Toon.EdgeSoftness) + 0.5f, 0, 1);

        float facing = Vector3.Dot(normal, TowardLight);
        float lit = Band(Toon.ShadeEdge, facing);
        // The rim shows where the normal turns away from the viewer, and is halved where the
        // surface is fully lit.
        float rim = (1 - Band(Toon.RimEdge, -normal.Z)) * Toon.RimGain * (1 - lit / 2);
        float shine = Band(Toon.HighlightEdge, facing) * Toon.HighlightGain + rim;
        return Vector3.Lerp(color * Vector3.Lerp(Toon.Shade, Vector3.One, lit) + shine * (color + Vector3.One) / 2, color, glow);
    }

    private sealed class SampleGrid(Rect view, int side)
    {
        // Greater is nearer, so that the zeros of a new grid lie behind everything.
        private const float Backdrop = 100;

        private readonly float[] nearness = new float[side * side];

        public int Side => side;

        public uint[] Colors { get; } = new uint[side * side];

        public void Fill(in MeshVertex a, in MeshVertex b, in MeshVertex c)
        {
            (Vector2 p, Vector2 q, Vector2 r) = (ToGrid(a.Position), ToGrid(b.Position), ToGrid(c.Position));
            // Rows of the grid run downward, so a triangle that faces the viewer has a positive
            // area here. Those facing away, and those seen edge-on, are dropped, which also keeps
            // the division below from meeting zero.
            float area = Vector2.Cross(q - p, r - p);
            if (area <= 0)
            {
                return;
            }

            // Clamping the box to the grid keeps the indices in range for triangles partly outside
            // the view; one wholly outside leaves the loops nothing to do.
            var low = Vector2.Max(Vector2.Zero, Vector2.Min(p, Vector2.Min(q, r)));
            var high = Vector2.Min(new Vector2(side - 1), Vector2.Max(p, Vector2.Max(q, r)));
            var depths = new Vector3(a.Position.Z, b.Position.Z, c.Position.Z);
            for (int y = (int)MathF.Ceiling(low.Y); y <= high.Y; y++)
            {
                for (int x = (int)MathF.Ceiling(low.X); x <= high.X; x++)
                {
                    var at = new Vector2(x, y);
                    // The weight of each corner, which add up to 1. For corners (0, 0), (4, 0) and
                    // (0, 4) the area is 16, and the sample (1, 1) gets 8, 4 and 4 of it: 0.5,
                    // 0.25 and 0.25. A negative weight means the sample lies outside.
                    Vector3 share =
                        new Vector3(Vector2.Cross(q - at, r - at), Vector2.Cross(r - at, p - at), Vector2.Cross(p - at, q - at)) / area;
                    // A depth of 100 or more gives no nearness above zero, so it is never drawn.
                    float near = Backdrop - Vector3.Dot(share, depths);
                    if (share is { X: >= 0, Y: >= 0, Z: >= 0 } && near > nearness[y * side + x])
                    {
                        Vector4 color = PackedColors.Unpack(a.PackedColor) * share.X + PackedColors.Unpack(b.PackedColor) * share.Y
                            + PackedColors.Unpack(c.PackedColor) * share.Z;
                        Vector3 normal = a.Normal * share.X + b.Normal * share.Y + c.Normal * share.Z;
                        nearness[y * side + x] = near;
                        Colors[y * side + x] = PackedColors.Pack(new Vector4(Shade(color.AsVector3(), normal, a.Glow), 1));
                    }
                }
            }
        }

        /// <summary>
        /// One scale serves both axes, which is why the view has to be square.
        /// </summary>
        private Vector2 ToGrid(Vector3 point) => new Vector2(point.X - view.X, view.Max.Y - point.Y) * (side / view.Width);
    }
}
