/*
 * Wraps a bundle's content into the bytes of a file, and unpacks it again, whole or from an
 * offset. Seal and Unseal share the header offsets, so a change to the layout affects both. Unseal
 * checks signature, version, checksum and length before it unpacks anything. OpenPart repeats none
 * of these checks and goes straight to the compressed content.
 */
using System.Buffers;
using System.Buffers.Binary;
using System.IO.Compression;
using System.Security.Cryptography;

namespace Corvanta.Engine;

/// <summary>A bundle's outer layer: signature, format version, checksum, unpacked length, then the compressed content.</summary>
internal static class BundleEnvelope
{
    private const int FormatVersion = 2;
    private const int VersionAt = 4;
    private const int ChecksumAt = 8;
    /// <summary>
    /// A SHA-256 hash takes 32 bytes, so the length lies at 8 + 32 = 40 and the compressed content
    /// at 44.
    /// </summary>
    private const int LengthAt = ChecksumAt + SHA256.HashSizeInBytes;
    private const int ContentAt = LengthAt + sizeof(int);
    private const int LargestContent = 256 << 20;
    private const int SkipBufferLength = 64 << 10;

    private static ReadOnlySpan<byte> Signature => "CRVB"u8;

    public static byte[] Seal(ReadOnlySpan<byte> content)
    {
        byte[] file = GC.AllocateUninitializedArray<byte>(ContentAt + BrotliEncoder.GetMaxCompressedLength(content.Length));
        if (!BrotliEncoder.TryCompress(content, file.AsSpan(ContentAt), out int packed, quality: 1, window: 22))
        {
            throw new InvalidDataException("could not be compressed");
        }

        // The unused tail must go before hashing, as the checksum runs to the end of the array.
        // The length is also written first, because the hash covers it.
        Array.Resize(ref file, ContentAt + packed);
        Signature.CopyTo(file);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(VersionAt), FormatVersion);
        BinaryPrimitives.WriteInt32LittleEndian(file.AsSpan(LengthAt), content.Length);
        SHA256.HashData(file.AsSpan(LengthAt), file.AsSpan(ChecksumAt));
        return file;
    }

    public static byte[] Unseal(ReadOnlySpan<byte> file)
    {
        if (file.Length < ContentAt || !file.StartsWith(Signature))
        {
            throw new InvalidDataException("is not a bundle");
        }

        int version = BinaryPrimitives.ReadInt32LittleEndian(file[VersionAt..]);
        if (version != FormatVersion)
        {
            throw new InvalidDataException($"has format version {version}, but this program reads version {FormatVersion}");
        }

        int length = BinaryPrimitives.ReadInt32LittleEndian(file[LengthAt..]);
        // The length decides the allocation below, so it must also lie between 0 and 268,435,456
        // bytes.
        if (!file[ChecksumAt..LengthAt].SequenceEqual(SHA256.HashData(file[LengthAt..])) || length is < 0 or > LargestContent)
        {
            throw new InvalidDataException("is truncated or altered");
        }

        byte[] content = new byte[length];
        // Content longer than announced makes TryDecompress fail; shorter content shows in the
        // comparison of lengths.
        return BrotliDecoder.TryDecompress(file[ContentAt..], content, out int unpacked) && unpacked == length
            ? content
            : throw new InvalidDataException("can't be unpacked");
    }

    /// <summary>
    /// The content from <paramref name="offset"/> on, of a file that <see cref="Unseal"/> has accepted, unpacked as it is read;
    /// what lies before the offset is unpacked and dropped on the way.
    /// </summary>
    public static Stream OpenPart(byte[] file, int offset)
    {
        var unpacking = new BrotliStream(new MemoryStream(file, ContentAt, file.Length - ContentAt, writable: false), CompressionMode.Decompress);
        byte[] skipped = ArrayPool<byte>.Shared.Rent(SkipBufferLength);
        try
        {
            for (int left = offset; left > 0;)
            {
                int read = unpacking.Read(skipped, 0, Math.Min(left, skipped.Length));
                // A read may return less than was asked for, so only what came is subtracted; zero
                // means that the content ended before the offset.
                left -= read > 0 ? read : throw new InvalidDataException("ends before the part that was asked for");
            }
        }
        catch
        {
            // When skipping fails, the caller gets no stream that it could dispose of.
            unpacking.Dispose();
            throw;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(skipped);
        }

        return unpacking;
    }
}
