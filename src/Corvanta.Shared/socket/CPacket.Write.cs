/*
 * Appends values to the message at the cursor, little-endian and without padding. Each writer gets
 * its bytes from Append, which moves the cursor and sets the header's size to match, so the size
 * is right after every write and the body has to be written front to back.
 */
using System.Text;

namespace KDMNet;

public sealed partial class CPacket
{
    public CPacket Wr(byte value) => WriteInteger(value);

    public CPacket Wr(short value) => WriteInteger(value);

    public CPacket Wr(ushort value) => WriteInteger(value);

    public CPacket Wr(int value) => WriteInteger(value);

    public CPacket Wr(uint value) => WriteInteger(value);

    public CPacket Wr(long value) => WriteInteger(value);

    public CPacket Wr(ulong value) => WriteInteger(value);

    public CPacket Wr(float value) => Wr(BitConverter.SingleToUInt32Bits(value));

    public CPacket Wr(double value) => Wr(BitConverter.DoubleToUInt64Bits(value));

    /// <summary>Appends the text as UTF-8 and a closing 0 byte; no text counts as an empty one.</summary>
    public CPacket Wr(string? text)
    {
        // The extra byte is for the terminator: "é" takes three bytes, two of UTF-8 and the 0.
        var target = Append(Encoding.UTF8.GetByteCount(text.AsSpan()) + 1);
        target[Encoding.UTF8.GetBytes(text.AsSpan(), target)] = 0;
        return this;
    }

    public CPacket WriteData(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Append(bytes.Length));
        return this;
    }

    internal CPacket WriteInteger<T>(T value)
        where T : IBinaryInteger<T>
    {
        // The plain WriteLittleEndian is a default interface method, and would box every value.
        value.TryWriteLittleEndian(Append(value.GetByteCount()), out _);
        return this;
    }

    private Span<byte> Append(int count)
    {
        int start = position;
        // Checked before anything changes, so an overflow leaves cursor and size as they were. A
        // message of exactly 1024 bytes still fits.
        if (start + count > Defines.PACKET_SIZE)
        {
            throw new PacketOverflowException($"{(PROTOCOL)GetID()} does not fit into {Defines.PACKET_SIZE} bytes.");
        }

        position += count;
        SetSize((ushort)position);
        return buffer.AsSpan(start, count);
    }
}
