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

    /// <summary>
    /// The sprite on a picture of its own, just as large as its region. A sprite that shows alone, such as one large picture of
    /// an atlas, then holds none of the rest, and from a packed atlas only its own rows are unpacked. Null when the atlas has
    /// left its pixels to the graphics card.
    /// </summary>
    public Sprite? Cut()
    {
        var (x, y, width, height) = ((int)Region.X, (int)Region.Y, (int)Region.Width, (int)Region.Height);
        if (Texture.ReadRows(y, height) is not { } rows)
        {
            return null;
        }

        byte[] own = new byte[width * height * 4];
        for (int row = 0; row < height; row++)
        {
            rows.AsSpan(((row * Texture.Width) + x) * 4, width * 4).CopyTo(own.AsSpan(row * width * 4));
        }

        return new Sprite
        {
            Name = Name,
            Texture = new Texture(width, height, own) { Name = Name, IsDrawnOnly = true },
            Region = new Rect(0, 0, width, height),
            Border = Border,
            Density = Density,
        };
    }

    public static Sprite Of(Texture texture) =>
        new() { Name = texture.Name, Texture = texture, Region = new Rect(0, 0, texture.Width, texture.Height) };
}
