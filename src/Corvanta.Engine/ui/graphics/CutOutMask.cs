/*
 * Gathers the holes from the direct children on each paint, and refills a coarse texture only when
 * they or the area differ from the last drawing. The texture holds shares of cover, not the
 * colour, so a fade needs no redraw. `CoverAt` works on the holes collected last.
 */
using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>Covers its rectangle with its colour, except where its active children carry a <see cref="CutOutHole"/>.</summary>
public sealed class CutOutMask : Graphic
{
    /// <summary>The cover is computed coarsely and stretched, which also softens the edges of the holes.</summary>
    private const int Columns = 480;

    private const int Rows = 270;
    private const float EdgeWidth = 10;

    private readonly List<(Rect Area, float Radius)> holes = [];
    private readonly List<(Rect Area, float Radius)> drawnHoles = [];
    private Texture? cover;
    private Rect drawnArea;

    /// <summary>How much of the colour lies over a point of the rectangle: 0 inside a hole, 1 well outside all of them.</summary>
    internal float CoverAt(Vector2 point)
    {
        // Without holes this start value stays, which gives full cover.
        float nearest = EdgeWidth;
        foreach ((Rect hole, float radius) in holes)
        {
            // Distance to a rounded rectangle, negative inside. For a 100 by 100 hole with radius
            // 20, a point 55 right of its centre gives 25 - 20 = 5, so half cover.
            Vector2 beyond = Vector2.Abs(point - hole.Center) - hole.Size / 2 + new Vector2(radius);
            nearest = MathF.Min(nearest, Vector2.Max(beyond, Vector2.Zero).Length() - radius);
        }

        return Math.Clamp(nearest / EdgeWidth, 0, 1);
    }

    internal override void Paint(in Brush brush, Rect area)
    {
        CollectHoles();
        if (cover is null || area != drawnArea || !CollectionsMarshal.AsSpan(holes).SequenceEqual(CollectionsMarshal.AsSpan(drawnHoles)))
        {
            DrawCover(area);
        }

        brush.Quad(cover, area, new Rect(0, 0, 1, 1), brush.Pack(Color));
    }

    private void CollectHoles()
    {
        holes.Clear();
        Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal);
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i].SceneObject.Find<CutOutHole>() is { IsRunning: true } hole)
            {
                Rect area = hole.Rect.BoundsIn(hole.Rect.LocalToWorld * toLocal);
                // The cap turns the default radius into a pill: a 200 by 60 hole gets 30.
                holes.Add((area, MathF.Min(hole.CornerRadius, MathF.Min(area.Width, area.Height) / 2)));
            }
        }
    }

    private void DrawCover(Rect area)
    {
        cover ??= new Texture(Columns, Rows);
        Span<uint> pixels = MemoryMarshal.Cast<byte, uint>(cover.Pixels.AsSpan());
        for (int row = 0; row < Rows; row++)
        {
            // Row 0 is the top of the texture, while Y points up.
            float y = area.Y + area.Height * (1 - (row + 0.5f) / Rows);
            for (int column = 0; column < Columns; column++)
            {
                float share = CoverAt(new Vector2(area.X + area.Width * (column + 0.5f) / Columns, y));
                // Repeats the byte in all four channels: 0.5 becomes 127, or 0x7F7F7F7F.
                pixels[row * Columns + column] = (uint)(share * byte.MaxValue) * 0x01010101;
            }
        }

        cover.MarkChanged();
        drawnArea = area;
        drawnHoles.Clear();
        // Copied, because `holes` is refilled on the next paint and must differ from this to be
        // noticed.
        drawnHoles.AddRange(holes);
    }
}
