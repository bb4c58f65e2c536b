using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>A band through points in its object's local space, optionally ending in an arrowhead.</summary>
public sealed class LineView : Drawable
{
    /// <summary>The arrowhead's length and width, in line widths.</summary>
    private const float HeadLength = 1.9f;
    private const float HeadWidth = 2.4f;

    [Stored] public Color Color = Color.White;

    /// <summary>In world units.</summary>
    [Stored] public float Width = 0.3f;

    /// <summary>The width of the ink edge, in world units.</summary>
    [Stored] public float Outline;

    /// <summary>The share of the colour's opacity that the line starts with.</summary>
    [Stored] public float StartOpacity = 1;

    [Stored] public bool HasArrowhead;

    /// <summary>Whether the band lies level, as if painted on the ground, or turns its face to the camera.</summary>
    [Stored] public bool LiesFlat;

    [Stored] public bool IsDepthTested = true;
    [Stored] public int SortOrder;

    [Stored] private List<Vector3> points = [];

    public ReadOnlySpan<Vector3> Points => CollectionsMarshal.AsSpan(points);

    public void SetPoints(params ReadOnlySpan<Vector3> localPoints)
    {
        points.Clear();
        points.AddRange(localPoints);
    }

    protected internal override void Draw(DrawList list)
    {
        if (points.Count < 2)
        {
            return;
        }

        list.BeginGroup(SortOrder, Transform.Position, IsDepthTested);
        if (Outline > 0)
        {
            DrawBand(list, new Color(Toon.Ink.X, Toon.Ink.Y, Toon.Ink.Z, Color.A), Outline);
        }

        DrawBand(list, Color, 0);
    }

    private void DrawBand(DrawList list, Color color, float margin)
    {
        Matrix4x4 toWorld = Transform.LocalToWorld;
        var ribbon = new Ribbon(list, null);
        int last = points.Count - 1;
        for (int i = 0; i <= last; i++)
        {
            Vector3 point = Vector3.Transform(points[i], toWorld);
            Vector3 along = Vector3.TransformNormal(points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)], toWorld);
            Vector3 across = Ribbon.Across(along, LiesFlat ? Vector3.UnitY : list.Eye - point);
            float progress = (float)i / last;
            uint packed = QuadVertex.Pack(color with { A = color.A * float.Lerp(StartOpacity, 1, progress) });
            ribbon.Extend(point, across * (Width / 2 + margin), progress, packed);
            if (i == last && HasArrowhead && across != Vector3.Zero)
            {
                Vector3 ahead = Vector3.Normalize(along);
                var head = new Ribbon(list, null);
                head.Extend(point - ahead * margin, across * (Width * HeadWidth / 2 + margin * 2), 0, packed);
                head.Extend(point + ahead * (Width * HeadLength + margin * 2), Vector3.Zero, 1, packed);
            }
        }
    }
}
