/*
 * Compresses each added picture to JPEG at once and keeps the result in memory until ToBytes
 * builds the whole file. An MP4 file is a tree of boxes that each start with their own length, so
 * inner boxes are built before outer ones. The frame data comes before the tables that describe
 * it, and those tables need the absolute position of the first frame, which ToBytes passes down.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Corvanta.Engine;

/// <summary>Collects pictures and packs them as an MP4 file with one Motion-JPEG track.</summary>
public sealed class MotionJpegWriter(int width, int height, int framesPerSecond, int quality = 75)
{
    private const int BoxHeaderLength = 8;

    /// <summary>1.0 in the format's 16.16 fixed point.</summary>
    private const int One = 0x10000;

    /// <summary>
    /// The last entry is 2.30 fixed point, where 1.0 is 0x40000000; the other ones are 16.16.
    /// </summary>
    private static readonly byte[] IdentityMatrix = Words(One, 0, 0, 0, One, 0, 0, 0, 0x40000000);

    private readonly List<byte[]> frames = [];

    /// <summary>Adds a picture of the video's size: four bytes a pixel (red, green, blue, unused), top row first.</summary>
    public void AddFrame(ReadOnlySpan<byte> pixels)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        // A 2 by 2 picture must have exactly 16 bytes; rows can't carry padding.
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels.Length, info.BytesSize);
        using SKImage image = SKImage.FromPixelCopy(info, pixels);
        using SKData jpeg = image.Encode(SKEncodedImageFormat.Jpeg, quality);
        frames.Add(jpeg.ToArray());
    }

    /// <summary>The file. Its clock ticks once a frame, and it carries no dates, so the same pictures give the same bytes.</summary>
    public byte[] ToBytes()
    {
        byte[] fileType = Box("ftyp", Ascii("isom"), Words(0), Ascii("isom"));
        // The time scale is the frame rate and the duration is the frame count, so 3 frames at 30
        // a second last 0.1 seconds. The closing 2 is the next free track number, as the only
        // track is 1.
        byte[] header =
            Box("mvhd", Words(0, 0, 0, framesPerSecond, frames.Count, One, 0x01000000, 0, 0), IdentityMatrix, new byte[24], Words(2));
        // The first frame follows the file type box and the header of "mdat": 20 + 8 puts it at
        // byte 28. A box inserted before the frames must be added to this offset.
        return [.. fileType, .. Box("mdat", [.. frames]), .. Box("moov", header, Track(fileType.Length + BoxHeaderLength))];
    }

    /// <summary>
    /// The length includes the header, so 4 bytes of content make a box of 12. The type must have
    /// four characters, or the header no longer fits its fixed length.
    /// </summary>
    private static byte[] Box(string type, params byte[][] parts) =>
        [.. Words(BoxHeaderLength + parts.Sum(part => part.Length)), .. Ascii(type), .. parts.SelectMany(part => part)];

    private static byte[] Ascii(string text) => Encoding.ASCII.GetBytes(text);

    /// <summary>
    /// MP4 stores its numbers with the high byte first, whatever the machine's own order.
    /// </summary>
    private static byte[] Words(params int[] values)
    {
        var bytes = new byte[values.Length * sizeof(int)];
        for (int i = 0; i < values.Length; i++)
        {
            BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(i * sizeof(int)), values[i]);
        }

        return bytes;
    }

    private byte[] Track(int firstFrameOffset)
    {
        const int enabledAndShown = 3;
        // The language code "und" as three letters of 5 bits, each less 0x60: 21, 14 and 4 pack to
        // 0x55C4, in the upper half of the word.
        const int noLanguage = 0x55C40000;
        const int selfContained = 1;
        return Box(
            "trak",
            Box("tkhd", Words(enabledAndShown, 0, 0, 1, 0, frames.Count, 0, 0, 0, 0), IdentityMatrix, Words(width * One, height * One)),
            Box(
                "mdia",
                Box("mdhd", Words(0, 0, 0, framesPerSecond, frames.Count, noLanguage)),
                Box("hdlr", Words(0, 0), Ascii("vide"), new byte[13]),
                Box(
                    "minf",
                    Box("vmhd", Words(1, 0, 0)),
                    Box("dinf", Box("dref", Words(0, 1), Box("url ", Words(selfContained)))),
                    SampleTable(firstFrameOffset))));
    }

    /// <summary>All frames lie back to back in one chunk.</summary>
    private byte[] SampleTable(int firstFrameOffset)
    {
        const int dotsPerInch = 72 * One;
        const int trueColourWithoutPalette = 0x0018FFFF;
        // MotionJpegFile reads the picture size at word 10 of "stsd": two words there, two of this
        // box's header and six before the size. Moving the size breaks that reader.
        byte[] description = Box(
            "jpeg",
            Words(0, 1, 0, 0, 0, 0, (width << 16) | height, dotsPerInch, dotsPerInch, 0),
            [0, 1],
            new byte[32],
            Words(trueColourWithoutPalette));
        // One time entry gives each frame one tick, and one run puts all frames in chunk 1. The
        // common size of 0 in "stsz" says that each frame's own length follows.
        return Box(
            "stbl",
            Box("stsd", Words(0, 1), description),
            Box("stts", Words(0, 1, frames.Count, 1)),
            Box("stsc", Words(0, 1, 1, frames.Count, 1)),
            Box("stsz", Words([0, 0, frames.Count, .. frames.Select(frame => frame.Length)])),
            Box("stco", Words(0, 1, firstFrameOffset)));
    }
}
