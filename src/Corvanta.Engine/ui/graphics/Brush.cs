namespace Corvanta.Engine;

/// <summary>What a graphic paints with: the draw list, its own placement there, and the fades and tints of its ancestors.</summary>
internal struct Brush
{
    public DrawList List;

    /// <summary>From the rectangle's units to the draw list's: screen pixels, or the world.</summary>
    public Matrix4x4 ToTarget;

    public Vector4 Tint;

    /// <summary>How much light a hovered control adds to its pictures.</summary>
    public float Glow;

    /// <summary>Draws the pictures in greys, for a control that can't be used.</summary>
    public bool Greys;

    public readonly bool IsOnScreen => List.Camera is null;

    /// <summary>How many screen pixels one unit of the rectangle covers.</summary>
    public readonly float PixelsPerUnit
    {
        get
        {
            float scale = new Vector3(ToTarget.M21, ToTarget.M22, ToTarget.M23).Length();
            if (List.Camera is not { } camera)
            {
                return scale;
            }

            float distance = MathF.Max(camera.Near, Vector3.Dot(ToTarget.Translation - List.Eye, List.Forward));
            return scale * List.PixelSize.Y / (2 * camera.HalfExtentAt(distance).Y);
        }
    }

    public readonly uint Pack(Color color) =>
        QuadVertex.Pack(new Color(color.R * Tint.X, color.G * Tint.Y, color.B * Tint.Z, color.A * Tint.W));

    /// <summary>The light that a hovered control adds on top of a picture of this colour.</summary>
    public readonly uint PackGlow(Color color) => QuadVertex.Pack(new Color(color.R, color.G, color.B, color.A * Tint.W * Glow), glow: 1);

    public readonly QuadVertex Vertex(Vector2 point, Vector2 uv, uint color) =>
        new(Vector3.Transform(new Vector3(point, 0), ToTarget), uv, color);

    public readonly void Quad(Texture? texture, Rect area, Rect uv, uint color) => Quad(texture, area, uv, color, color);

    public readonly void Quad(Texture? texture, Rect area, Rect uv, uint top, uint bottom)
    {
        float right = area.X + area.Width;
        float upper = area.Y + area.Height;
        List.AddQuad(
            texture,
            Vertex(new Vector2(area.X, area.Y), new Vector2(uv.X, uv.Y + uv.Height), bottom),
            Vertex(new Vector2(area.X, upper), new Vector2(uv.X, uv.Y), top),
            Vertex(new Vector2(right, upper), new Vector2(uv.X + uv.Width, uv.Y), top),
            Vertex(new Vector2(right, area.Y), new Vector2(uv.X + uv.Width, uv.Y + uv.Height), bottom));
    }
}
