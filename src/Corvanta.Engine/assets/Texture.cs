namespace Corvanta.Engine;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha), premultiplied, top row first.</summary>
public class Texture : Asset
{
    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
    }

    protected Texture()
    {
    }

    [Stored]
    public int Width { get; protected set; }

    [Stored]
    public int Height { get; protected set; }

    [Stored]
    public byte[] Pixels { get; protected set; } = [];

    /// <summary>Changes with the pixels, so that the renderer knows when to upload them again.</summary>
    public int Version { get; private set; }

    internal override bool IsConsistent => Width >= 0 && Height >= 0 && Pixels.Length % 4 == 0 && Pixels.Length / 4 == (long)Width * Height;

    public void MarkChanged() => Version++;
}
