namespace Corvanta.Engine;

/// <summary>A corner of a quad, laid out as the graphics card reads it. (0, 0) is the top left of the texture.</summary>
public readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint PackedColor)
{
    public QuadVertex(Vector3 position, Vector2 uv, Color color, float glow = 0)
        : this(position, uv, Pack(color, glow))
    {
    }

    /// <summary>Premultiplies a colour. With a <paramref name="glow"/> of one it only adds light to what lies behind.</summary>
    public static uint Pack(Color color, float glow = 0)
    {
        float alpha = Math.Clamp(color.A, 0, 1);
        return PackedColors.Pack(new Vector4(color.R, color.G, color.B, 1 - glow) * alpha);
    }
}
