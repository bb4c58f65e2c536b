/*
 * Takes typed values out of the buffer at the cursor, in the order in which they were written.
 * Fixed-size fields go through TryTake, which checks the bounds and moves the cursor; ReString
 * does both itself, since its length is only found by looking for the terminator. A read that does
 * not fit throws nothing but sets RanShort, which stays set until Rewind, so a caller can read a
 * whole body and check once at the end.
 */
using System.Text;

namespace KDMNet;

// A field that does not fit the rest of the message leaves its target and the cursor as they were.
public sealed partial class CPacket
{
    /// <summary>Whether a read since the last rewind asked for more than the message holds.</summary>
    public bool RanShort { get; private set; }

    /// <summary>
    /// The size word is part of the message, so it is capped by the buffer: a size of 5000 in a
    /// 1024-byte buffer ends the message at 1024.
    /// </summary>
    private int End => Math.Min(GetSize(), buffersize);

    public bool CanRead(int count) => position + count <= End;

    public void Rewind()
    {
        position = Defines.HEADER_SIZE;
        RanShort = false;
    }

    /// <summary>Reads the body, from the cursor on, into a new message.</summary>
    public T Read<T>()
        where T : SocketMessage, new()
    {
        var message = new T();
        var packet = this;
        message.ReadPacket(ref packet);
        return message;
    }

    public CPacket Re(ref byte target) => ReadInteger(ref target);

    public CPacket Re(ref short target) => ReadInteger(ref target);

    public CPacket Re(ref ushort target) => ReadInteger(ref target);

    public CPacket Re(ref int target) => ReadInteger(ref target);

    public CPacket Re(ref uint target) => ReadInteger(ref target);

    public CPacket Re(ref long target) => ReadInteger(ref target);

    public CPacket Re(ref ulong target) => ReadInteger(ref target);

    public CPacket Re(ref float target)
    {
        // Starting from the target's own bits means that a read that does not fit gives back the
        // value it had.
        uint bits = BitConverter.SingleToUInt32Bits(target);
        Re(ref bits);
        target = BitConverter.UInt32BitsToSingle(bits);
        return this;
    }

    public CPacket Re(ref double target)
    {
        ulong bits = BitConverter.DoubleToUInt64Bits(target);
        Re(ref bits);
        target = BitConverter.UInt64BitsToDouble(bits);
        return this;
    }

    public CPacket Re(ref string target)
    {
        // Unlike a number, the text is replaced even when the message runs short: by what is left
        // of it, or by an empty string.
        target = ReString();
        return this;
    }

    public CPacket Read(Span<byte> bytes, int count)
    {
        // The span must have room for count bytes, or the copy throws with the cursor already
        // moved on.
        if (TryTake(count, out var source))
        {
            source.CopyTo(bytes);
        }

        return this;
    }

    public byte ReBYTE() => IntegerOrLargest<byte>();

    public short ReShort() => IntegerOrLargest<short>();

    public ushort ReWORD() => IntegerOrLargest<ushort>();

    public int ReInt32() => IntegerOrLargest<int>();

    public uint ReDWORD() => IntegerOrLargest<uint>();

    public long ReInt64() => IntegerOrLargest<long>();

    public ulong ReUInt64() => IntegerOrLargest<ulong>();

    public float ReFloat()
    {
        float value = float.MaxValue;
        Re(ref value);
        return value;
    }

    public double ReDouble()
    {
        double value = double.MaxValue;
        Re(ref value);
        return value;
    }

    /// <summary>Reads up to the next 0 byte or the end of the message, and steps over the terminator either way.</summary>
    public string ReString()
    {
        // With "ab" left and no terminator, the text is "ab" and the cursor moves three places, to
        // one past the end; the comparison with End keeps a further call from slicing there.
        var rest = position < End ? buffer.AsSpan(position..End) : [];
        int terminator = rest.IndexOf((byte)0);
        var text = terminator < 0 ? rest : rest[..terminator];
        RanShort |= terminator < 0;
        position += text.Length + 1;
        return Encoding.UTF8.GetString(text);
    }

    internal CPacket ReadInteger<T>(ref T target)
        where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        if (TryTake(target.GetByteCount(), out var source))
        {
            // A type whose minimum is zero is unsigned: the bytes FF FF give 65535 as a ushort and
            // -1 as a short.
            target = T.ReadLittleEndian(source, isUnsigned: T.IsZero(T.MinValue));
        }

        return this;
    }

    /// <summary>
    /// A short message yields the type's maximum, such as 255 for a byte. A real field can hold
    /// that too, so only RanShort tells them apart.
    /// </summary>
    private T IntegerOrLargest<T>()
        where T : IBinaryInteger<T>, IMinMaxValue<T>
    {
        var value = T.MaxValue;
        ReadInteger(ref value);
        return value;
    }

    private bool TryTake(int count, out ReadOnlySpan<byte> bytes)
    {
        if (!CanRead(count))
        {
            RanShort = true;
            bytes = default;
            return false;
        }

        bytes = buffer.AsSpan(position, count);
        position += count;
        return true;
    }
}
