namespace Corvanta.Engine;

/// <summary>Where a picture's pixels lie in the packed content of the bundle file that it was read from.</summary>
/// <param name="File">The whole file, whose checksum was checked when it was opened.</param>
/// <param name="Offset">Where the pixels start in the unpacked content.</param>
/// <param name="Count">How many bytes of pixels there are.</param>
internal sealed class BundledPixels(byte[] File, int Offset, int Count) : PackedPixels
{
    public override int Length => Count;

    public override Stream Open(int start = 0) => BundleEnvelope.OpenPart(File, Offset + start);
}
