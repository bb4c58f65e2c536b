namespace Corvanta.Engine;

/// <summary>A named region of a texture.</summary>
public sealed class Sprite : Asset
{
    [Stored]
    public Texture Texture { get; init; } = null!;

    /// <summary>The region in texture pixels, from the top left.</summary>
    [Stored]
    public Rect Region { get; init; }

    /// <summary>The widths of the nine-slice edges in texture pixels: left, top, right, bottom.</summary>
    [Stored]
    public Vector4 Border { get; init; }

    /// <summary>Texture pixels to one layout unit.</summary>
    [Stored]
    public float Density { get; init; } = 1;

    /// <summary>The size at which the sprite was drawn, in layout units.</summary>
    public Vector2 Size => Region.Size / Density;

    /// <summary>The region in texture coordinates from 0 to 1, from the top left.</summary>
    public Rect Uv =>
        new(Region.X / Texture.Width, Region.Y / Texture.Height, Region.Width / Texture.Width, Region.Height / Texture.Height);

    public static Sprite Of(Texture texture) =>
        new() { Name = texture.Name, Texture = texture, Region = new Rect(0, 0, texture.Width, texture.Height) };
}
