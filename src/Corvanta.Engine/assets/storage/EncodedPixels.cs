using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvanta.Engine;

/// <summary>
/// A picture's pixels as the file that was downloaded encodes them. They are decoded into native memory each time they are
/// opened, so that the picture never holds them on the managed heap, which keeps the room of large arrays long after.
/// </summary>
internal sealed class EncodedPixels(byte[] encoded, int width, int height) : PackedPixels
{
    public override int Length => width * height * 4;

    /// <summary>The pixels of <paramref name="encoded"/>, or null when it is no picture of that size that decodes whole.</summary>
    public static EncodedPixels? Check(byte[] encoded, int width, int height)
    {
        var pixels = new EncodedPixels(encoded, width, height);
        try
        {
            pixels.Open().Dispose();
            return pixels;
        }
        catch (InvalidDataException)
        {
            return null;
        }
    }

    public override Stream Open(int start = 0)
    {
        using var codec = SKCodec.Create(new MemoryStream(encoded, writable: false));
        var layout = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var decoded = new NativeBuffer(Length);
        if (codec is not { Info.Width: var shownWidth, Info.Height: var shownHeight } || (shownWidth, shownHeight) != (width, height)
            || codec.GetPixels(layout, decoded.DangerousGetHandle()) != SKCodecResult.Success)
        {
            decoded.Dispose();
            throw new InvalidDataException("The picture no longer decodes as it did when it was downloaded.");
        }

        return new Decoded(decoded, start);
    }

    /// <summary>Memory of the C library's heap, which goes back to the system once freed.</summary>
    private sealed class NativeBuffer : SafeBuffer
    {
        public NativeBuffer(int length)
            : base(ownsHandle: true)
        {
            SetHandle(Marshal.AllocHGlobal(length));
            Initialize((ulong)length);
        }

        protected override bool ReleaseHandle()
        {
            Marshal.FreeHGlobal(handle);
            return true;
        }
    }

    /// <summary>Reads the decoded pixels, and frees them when it is done with.</summary>
    private sealed class Decoded(NativeBuffer pixels, int start) : UnmanagedMemoryStream(pixels, start, (long)pixels.ByteLength - start)
    {
        protected override void Dispose(bool disposing)
        {
            base.Dispose(disposing);
            if (disposing)
            {
                pixels.Dispose();
            }
        }
    }
}
