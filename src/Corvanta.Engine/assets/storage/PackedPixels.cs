namespace Corvanta.Engine;

/// <summary>
/// A picture's pixels kept packed, far smaller than themselves, to be unpacked when the picture is drawn and again after the
/// graphics card's copy was let go of.
/// </summary>
internal abstract class PackedPixels
{
    /// <summary>How many bytes of pixels there are once unpacked.</summary>
    public abstract int Length { get; }

    /// <summary>The pixels from byte <paramref name="start"/> on, to be read in order; only what is read need be unpacked.</summary>
    public abstract Stream Open(int start = 0);

    public byte[] Unpack() => Unpack(0, Length);

    public void Unpack(Span<byte> into)
    {
        using Stream pixels = Open();
        pixels.ReadExactly(into[..Length]);
    }

    /// <summary>Unpacks <paramref name="count"/> bytes from <paramref name="start"/> on within the pixels.</summary>
    public byte[] Unpack(int start, int count)
    {
        byte[] part = GC.AllocateUninitializedArray<byte>(count);
        using Stream pixels = Open(start);
        pixels.ReadExactly(part);
        return part;
    }
}
