using System.Runtime.InteropServices;
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>
/// A texture on the graphics card, refreshed when its pixels change. It holds no reference to its picture, so that a picture
/// whose only copy it is can still be collected.
/// </summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    /// <summary>Smaller pictures are text and the like, which is drawn at its own size.</summary>
    private const int SmallestMipmapped = 128;

    private const PixelFormat Format = PixelFormat.UncompressedR8G8B8A8;

    private Texture2D copy;
    private int version;
    private bool repeats;

    /// <summary>False when there is nothing to draw: the picture let go of its pixels before this card saw them.</summary>
    /// <param name="released">The bytes of pixels that the picture let go of once this card held them.</param>
    public bool Bind(Texture source, bool repeating, out int released)
    {
        released = 0;
        if (copy.Id == 0 || copy.Width != source.Width || copy.Height != source.Height)
        {
            if (source.IsOnCardOnly && !source.IsDrawnInPieces)
            {
                return false;
            }

            released = Upload(source);
        }
        else if (version != source.Version && source.IsDrawnInPieces)
        {
            DrawPieces(source);
        }
        else if (version != source.Version)
        {
            // A picture that keeps changing, such as a video frame, is not worth new mipmaps each time.
            Raylib.UpdateTexture(copy, source.Pixels);
            Rlgl.TextureParameters(copy.Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        }

        version = source.Version;
        if (repeats != repeating)
        {
            repeats = repeating;
            Raylib.SetTextureWrap(copy, repeats ? TextureWrap.Repeat : TextureWrap.Clamp);
        }

        Rlgl.EnableTexture(copy.Id);
        return true;
    }

    public void Dispose()
    {
        if (copy.Id != 0)
        {
            Raylib.UnloadTexture(copy);
            copy.Id = 0;
        }
    }

    private int Upload(Texture source)
    {
        Dispose();
        copy = new Texture2D { Width = source.Width, Height = source.Height, Mipmaps = 1, Format = Format };
        if (source.IsDrawnInPieces)
        {
            // Glyphs and the like are drawn at their own size, and a page that grows piece by piece would need new mipmaps.
            LoadBlank();
            DrawPieces(source);
            return 0;
        }

        copy.Id = source.IsPacked && source.HeldPixelBytes == 0 ? LoadUnpacked(source) : Load(source.Pixels);
        if (Math.Min(copy.Width, copy.Height) >= SmallestMipmapped)
        {
            Raylib.GenTextureMipmaps(ref copy);
        }

        Raylib.SetTextureFilter(copy, TextureFilter.Bilinear);
        repeats = true;
        if (!source.IsDrawnOnly || copy.Id == 0)
        {
            return 0;
        }

        // The card's copy is all that drawing needs; keeping the pixels as well would hold every atlas twice.
        int released = source.HeldPixelBytes;
        source.ReleasePixels();
        return released;
    }

    private uint Load(ReadOnlySpan<byte> pixels)
    {
        fixed (byte* first = pixels)
        {
            return Rlgl.LoadTexture(first, copy.Width, copy.Height, Format, 1);
        }
    }

    /// <summary>Unpacked straight into native memory, a large picture never lands on the managed heap, which would keep the room.</summary>
    private uint LoadUnpacked(Texture source)
    {
        int length = checked((int)source.PixelByteCount);
        byte* unpacked = (byte*)NativeMemory.Alloc((nuint)length);
        try
        {
            var pixels = new Span<byte>(unpacked, length);
            return source.UnpackInto(pixels) ? Load(pixels) : 0;
        }
        finally
        {
            NativeMemory.Free(unpacked);
        }
    }

    /// <summary>A texture of clear pixels. Zeroed fresh memory costs nothing until it is written, and it is only read here.</summary>
    private void LoadBlank()
    {
        nuint length = (nuint)copy.Width * (nuint)copy.Height * 4;
        void* clear = NativeMemory.AllocZeroed(length);
        try
        {
            copy.Id = Rlgl.LoadTexture(clear, copy.Width, copy.Height, Format, 1);
        }
        finally
        {
            NativeMemory.Free(clear);
        }

        Raylib.SetTextureFilter(copy, TextureFilter.Bilinear);
        repeats = true;
    }

    private void DrawPieces(Texture source)
    {
        (bool isWiped, TexturePiece[] pieces) = source.TakePieces();
        if (isWiped)
        {
            Dispose();
            LoadBlank();
        }

        foreach (TexturePiece piece in pieces)
        {
            fixed (byte* pixels = piece.Pixels)
            {
                Rlgl.UpdateTexture(copy.Id, piece.X, piece.Y, piece.Width, piece.Height, Format, pixels);
            }
        }
    }
}
