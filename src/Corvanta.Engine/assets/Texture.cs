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

    /// <summary>
    /// True for a picture read from a bundle, which nothing changes or reads: once the graphics card holds a copy, the
    /// renderer lets go of its pixels. A picture made at run time keeps them, to be changed and read.
    /// </summary>
    public bool IsDrawnOnly { get; internal set; }

    /// <summary>True once the graphics card holds the only copy of the pixels.</summary>
    public bool IsOnCardOnly { get; private set; }

    internal override bool IsConsistent => Width >= 0 && Height >= 0 && Pixels.Length % 4 == 0 && Pixels.Length / 4 == (long)Width * Height;

    public void MarkChanged()
    {
        if (IsOnCardOnly)
        {
            throw new InvalidOperationException($"The picture \"{Name}\" has let go of its pixels, which can't change any more.");
        }

        Version++;
    }

    /// <summary>Lets go of the pixels of a picture that is only drawn, once the graphics card holds its own copy.</summary>
    public void ReleasePixels()
    {
        if (!IsDrawnOnly)
        {
            throw new InvalidOperationException($"The picture \"{Name}\" is made at run time and keeps its pixels.");
        }

        Pixels = [];
        IsOnCardOnly = true;
    }
}
