namespace Corvanta.Engine;

/// <summary>Where a picture's pixels lie in the packed content of the bundle file that it was read from.</summary>
/// <param name="File">The whole file, whose checksum was checked when it was opened.</param>
/// <param name="Offset">Where the pixels start in the unpacked content.</param>
/// <param name="Length">How many bytes of pixels there are.</param>
internal sealed record PackedPixels(byte[] File, int Offset, int Length)
{
    public byte[] Unpack() => Unpack(0, Length);

    public void Unpack(Span<byte> into) => BundleEnvelope.UnsealPart(File, Offset, into[..Length]);

    /// <summary>Unpacks <paramref name="count"/> bytes from <paramref name="start"/> on within the pixels.</summary>
    public byte[] Unpack(int start, int count) => BundleEnvelope.UnsealPart(File, Offset + start, count);
}
