namespace Corvanta.Engine;

/// <summary>A picture in memory: four bytes a pixel (red, green, blue, alpha), premultiplied, top row first.</summary>
public class Texture : Asset
{
    private byte[]? pixels;
    private PackedPixels? packed;

    // For a picture drawn in pieces: those that the graphics card has not copied yet.
    private List<TexturePiece>? pieces;
    private bool isWiped;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        Width = width;
        Height = height;
        Pixels = pixels ?? new byte[width * height * 4];
    }

    protected Texture()
    {
    }

    /// <summary>
    /// A blank picture whose pixels only the graphics card holds, drawn on in pieces that wait here until the renderer copies
    /// them there, as the glyph atlas does: a page that keeps growing would otherwise be held whole twice, here and there.
    /// </summary>
    public static Texture DrawnInPieces(int width, int height, string name) =>
        new() { Width = width, Height = height, Name = name, pieces = [], IsOnCardOnly = true };

    [Stored]
    public int Width { get; protected set; }

    [Stored]
    public int Height { get; protected set; }

    /// <summary>The pixels; a picture that keeps them packed unpacks them here, the first time that they are asked for.</summary>
    [Stored]
    public byte[] Pixels
    {
        get => pixels ?? (packed is null ? [] : pixels = packed.Unpack());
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
    /// and for a downloaded one, kept as its file encodes it; either can be unpacked again after its pixels were let go of.
    /// The graphics card's copy of it is never the only one.
    /// </summary>
    public bool IsPacked => packed is not null;

    /// <summary>
    /// A downloaded picture, which is only drawn, kept as <paramref name="encoded"/> encodes it and decoded when it is drawn:
    /// until a screen shows it, it holds none of its pixels. Null when the file is no picture of that size that decodes whole.
    /// </summary>
    public static Texture? Decoded(byte[] encoded, int width, int height)
    {
        if (EncodedPixels.Check(encoded, width, height) is not { } packed)
        {
            return null;
        }

        var texture = new Texture { Width = width, Height = height, IsDrawnOnly = true };
        texture.KeepPacked(packed);
        return texture;
    }

    /// <summary>True for a picture made by <see cref="DrawnInPieces"/>, whose renderer takes its pieces.</summary>
    public bool IsDrawnInPieces => pieces is not null;

    /// <summary>The bytes of pixels that the picture holds in memory at the moment, unpacked or in pieces not yet copied.</summary>
    public int HeldPixelBytes => pixels?.Length ?? pieces?.Sum(static piece => piece.Pixels.Length) ?? 0;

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

    /// <summary>Puts <paramref name="piece"/> on a picture drawn in pieces, for the renderer to copy to the graphics card.</summary>
    public void Draw(TexturePiece piece)
    {
        RequirePieces();
        if (piece.X < 0 || piece.Y < 0 || piece.X + piece.Width > Width || piece.Y + piece.Height > Height)
        {
            throw new ArgumentOutOfRangeException(nameof(piece), $"The piece lies outside the picture \"{Name}\".");
        }

        // The card reads as many bytes as the size says, whatever the array holds.
        if (piece.Width < 0 || piece.Height < 0 || piece.Pixels.Length != piece.Width * piece.Height * 4)
        {
            throw new ArgumentException($"The piece's pixels don't fill its {piece.Width} by {piece.Height}.", nameof(piece));
        }

        pieces!.Add(piece);
        Version++;
    }

    /// <summary>Blanks a picture drawn in pieces, and forgets the pieces that the renderer has not taken yet.</summary>
    public void Wipe()
    {
        RequirePieces();
        pieces!.Clear();
        isWiped = true;
        Version++;
    }

    /// <summary>
    /// Hands the renderer the pieces drawn since it last took them, and tells whether the picture was blanked before them.
    /// </summary>
    public (bool IsWiped, TexturePiece[] Pieces) TakePieces()
    {
        RequirePieces();
        (bool, TexturePiece[]) taken = (isWiped, [.. pieces!]);
        pieces!.Clear();
        isWiped = false;
        return taken;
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

    private void RequirePieces()
    {
        if (pieces is null)
        {
            throw new InvalidOperationException($"The picture \"{Name}\" is not drawn in pieces.");
        }
    }

    /// <summary>Leaves the pixels packed until they are asked for.</summary>
    internal void KeepPacked(PackedPixels source)
    {
        packed = source;
        pixels = null;
    }
}
