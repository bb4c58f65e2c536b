using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Corvanta.Engine;

/// <summary>The frames of an MP4 file whose first track is Motion-JPEG at a steady rate.</summary>
public sealed class MotionJpegFile
{
    private const int BoxHeaderLength = 8;
    private const int LongestSide = 4096;

    /// <summary>The picture's size, in words from the start of the sample description.</summary>
    private const int SizeWord = 10;

    private readonly byte[] bytes;
    private readonly List<(int Offset, int Length)> frames = [];

    /// <exception cref="InvalidDataException">It is no such file, or a damaged one.</exception>
    public MotionJpegFile(byte[] bytes)
    {
        this.bytes = bytes;
        ReadOnlySpan<byte> media = Child(Child(Child(bytes, "moov"u8), "trak"u8), "mdia"u8);
        ReadOnlySpan<byte> table = Child(Child(media, "minf"u8), "stbl"u8);
        int size = Word(Child(table, "stsd"u8), SizeWord);
        (Width, Height) = (size >>> 16, size & ushort.MaxValue);
        FramesPerSecond = Word(Child(media, "mdhd"u8), 3) / (float)Word(Child(table, "stts"u8), 3);
        FindFrames(Child(table, "stsz"u8), Child(table, "stsc"u8), Child(table, "stco"u8));
        Require(Width is > 0 and <= LongestSide && Height is > 0 and <= LongestSide, "an impossible picture size");
        Require(FramesPerSecond > 0 && float.IsFinite(FramesPerSecond) && frames.Count > 0, "nothing to play");
    }

    public int Width { get; }

    public int Height { get; }

    public float FramesPerSecond { get; }

    public int FrameCount => frames.Count;

    /// <summary>Decodes a frame into a texture of the video's size.</summary>
    /// <exception cref="InvalidDataException">The frame is damaged.</exception>
    public void Decode(int index, Texture picture)
    {
        (int offset, int length) = frames[index];
        using SKData jpeg = SKData.CreateCopy(bytes.AsSpan(offset, length));
        using SKCodec? codec = SKCodec.Create(jpeg);
        var info = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var pixels = new PinnedGCHandle<byte[]>(picture.Pixels);
        nint address = Marshal.UnsafeAddrOfPinnedArrayElement(picture.Pixels, 0);
        Require(codec?.GetPixels(info, address) == SKCodecResult.Success, "a frame that can't be decoded");
        picture.MarkChanged();
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
        {
            throw new InvalidDataException($"The file has {otherwise}.");
        }
    }

    private static int Word(ReadOnlySpan<byte> box, int index)
    {
        Require(box.Length / sizeof(int) > index, "a box that is missing or cut short");
        return BinaryPrimitives.ReadInt32BigEndian(box[(index * sizeof(int))..]);
    }

    /// <summary>The content of the first box of a type, among boxes that lie back to back.</summary>
    private static ReadOnlySpan<byte> Child(ReadOnlySpan<byte> boxes, ReadOnlySpan<byte> type)
    {
        while (true)
        {
            int length = Word(boxes, 0);
            Require(length >= BoxHeaderLength && length <= boxes.Length, "a box of an impossible length");
            if (boxes[sizeof(int)..].StartsWith(type))
            {
                return boxes[BoxHeaderLength..length];
            }

            boxes = boxes[length..];
        }
    }

    /// <summary>Frames lie back to back in chunks; each run gives its first chunk and how many frames each of its chunks holds.</summary>
    private void FindFrames(ReadOnlySpan<byte> sizes, ReadOnlySpan<byte> runs, ReadOnlySpan<byte> chunks)
    {
        const int wordsPerRun = 3;
        int commonSize = Word(sizes, 1);
        int count = Math.Min(Word(sizes, 2), bytes.Length);
        for (int chunk = 0, run = 0; chunk < Word(chunks, 1); chunk++)
        {
            if (run + 1 < Word(runs, 1) && Word(runs, 2 + (run + 1) * wordsPerRun) == chunk + 1)
            {
                run++;
            }

            int offset = Word(chunks, 2 + chunk);
            for (int left = Word(runs, 3 + run * wordsPerRun); left > 0 && frames.Count < count; left--)
            {
                int length = commonSize != 0 ? commonSize : Word(sizes, 3 + frames.Count);
                Require(offset >= 0 && length > 0 && length <= bytes.Length - offset, "a frame outside the file");
                frames.Add((offset, length));
                offset += length;
            }
        }
    }
}
