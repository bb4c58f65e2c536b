namespace Corvanta.Engine;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha), premultiplied, top row first.</summary>
public class Texture : Asset
{
    private byte[]? pixels;
    private PackedPixels? packed;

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

    /// <summary>The pixels; a picture that keeps them packed unpacks them here, the first time that they are asked for.</summary>
    [Stored]
    public byte[] Pixels
    {
        get => pixels ??= packed?.Unpack() ?? [];
        protected set => pixels = value;
    }

    /// <summary>Changes with the pixels, so that the renderer knows when to upload them again.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// True for a picture read from a bundle, which nothing changes or reads: once the graphics card holds a copy, the
    /// renderer lets go of its pixels. A picture made at run time keeps them, to be changed and read.
    /// </summary>
    public bool IsDrawnOnly { get; internal set; }

    /// <summary>True once the graphics card holds the only copy of the pixels.</summary>
    public bool IsOnCardOnly { get; private set; }

    /// <summary>
    /// True for a large picture read from a bundle, whose pixels stay packed in the bundle's bytes until they are first drawn,
    /// and can be unpacked again after they were let go of. The graphics card's copy of it is never the only one.
    /// </summary>
    public bool IsPacked => packed is not null;

    /// <summary>The bytes of pixels that the picture holds in memory at the moment, unpacked.</summary>
    public int HeldPixelBytes => pixels?.Length ?? 0;

    internal override bool IsConsistent
    {
        get
        {
            long length = packed?.Length ?? Pixels.Length;
            return Width >= 0 && Height >= 0 && length % 4 == 0 && length / 4 == (long)Width * Height;
        }
    }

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

        pixels = packed is null ? [] : null;
        IsOnCardOnly = packed is null;
    }

    /// <summary>
    /// Unpacks the pixels of a packed picture that holds none into the caller's buffer, of at least
    /// <see cref="PixelByteCount"/> bytes, so that uploading them leaves nothing on the managed heap. False for any other
    /// picture, whose <see cref="Pixels"/> serve.
    /// </summary>
    public bool UnpackInto(Span<byte> buffer)
    {
        if (pixels is not null || packed is null)
        {
            return false;
        }

        packed.Unpack(buffer);
        return true;
    }

    /// <summary>The size of the pixels, whether they are held, packed or on the graphics card.</summary>
    public long PixelByteCount => (long)Width * Height * 4;

    /// <summary>
    /// The pixels of whole rows, from <paramref name="first"/> on; a packed picture unpacks only those. Null once the graphics
    /// card holds the only copy.
    /// </summary>
    internal byte[]? ReadRows(int first, int count)
    {
        int start = first * Width * 4, length = count * Width * 4;
        return (pixels, packed) switch
        {
            ({ Length: > 0 } held, _) => held.AsSpan(start, length).ToArray(),
            (null, { } source) => source.Unpack(start, length),
            _ => null,
        };
    }

    /// <summary>Leaves the pixels packed until they are asked for.</summary>
    internal void KeepPacked(PackedPixels source)
    {
        packed = source;
        pixels = null;
    }
}
