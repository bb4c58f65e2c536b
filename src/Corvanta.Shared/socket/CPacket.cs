using System.Buffers.Binary;

namespace KDMNet;

/// <summary>One socket message in a fixed buffer: size, id and a zero word, then a little-endian body.</summary>
public sealed partial class CPacket
{
    private const int IdOffset = 2;

    private byte[] buffer = new byte[Defines.PACKET_SIZE];

    public IPeer? owner { get; set; }

    /// <summary>The offset of the next byte to write or read.</summary>
    public int position { get; set; } = Defines.HEADER_SIZE;

    public int buffersize => buffer.Length;

    /// <summary>Takes a packet from the pool and starts the message with the given id in it.</summary>
    public static CPacket Create(ushort protocolId)
    {
        var packet = Create();
        packet.SetID(protocolId);
        return packet;
    }

    public static CPacket Create(PROTOCOL protocol) => Create((ushort)protocol);

    /// <summary>Takes a packet from the pool and fills it with a received message.</summary>
    public static CPacket Create(byte[] buffer, bool isPositionReset)
    {
        var packet = CPacketBufferManager.pop();
        packet.ExpandBuffer(buffer.Length);
        buffer.CopyTo(packet.buffer, 0);
        packet.position = isPositionReset ? Defines.HEADER_SIZE : packet.GetSize();
        return packet;
    }

    public static CPacket Create()
    {
        var packet = CPacketBufferManager.pop();
        packet.SetSize(Defines.HEADER_SIZE);
        return packet;
    }

    /// <summary>Wipes the packet and returns it to the pool; its holder must let go of it.</summary>
    public static void destroy(CPacket packet)
    {
        packet.Reset();
        CPacketBufferManager.push(packet);
    }

    public void Reset()
    {
        Rewind();
        Array.Clear(buffer);
    }

    /// <summary>Makes this packet an image of another, cursor and owner included.</summary>
    public void Copy(CPacket other)
    {
        ExpandBuffer(other.buffersize);
        Array.Clear(buffer);
        other.buffer.CopyTo(buffer, 0);
        position = other.position;
        owner = other.owner;
    }

    public bool ExpandBuffer(int length)
    {
        if (buffersize >= length)
        {
            return false;
        }

        Array.Resize(ref buffer, length);
        return true;
    }

    public byte[] GetBuffer() => buffer;

    public ushort GetID() => BinaryPrimitives.ReadUInt16LittleEndian(buffer.AsSpan(IdOffset));

    public void SetID(ushort id) => BinaryPrimitives.WriteUInt16LittleEndian(buffer.AsSpan(IdOffset), id);

    public ushort GetSize() => BinaryPrimitives.ReadUInt16LittleEndian(buffer);

    public void SetSize(ushort size) => BinaryPrimitives.WriteUInt16LittleEndian(buffer, size);

    /// <summary>The result that opens a server message's body, read without moving the cursor.</summary>
    public int GetResult() => BinaryPrimitives.ReadInt32LittleEndian(buffer.AsSpan(Defines.HEADER_SIZE));
}
