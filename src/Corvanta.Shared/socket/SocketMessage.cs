namespace KDMNetClient;

/// <summary>A message of the lobby or game server protocol. Each can be written and read, as client and server share them.</summary>
public abstract class SocketMessage(PROTOCOL protocol)
{
    public PROTOCOL Protocol => protocol;

    /// <summary>Appends the body.</summary>
    /// <exception cref="PacketOverflowException">The message is too long; the packet must not be sent.</exception>
    public virtual void WritePacket(ref CPacket packet) => Layout(Wire.Into(packet));

    /// <summary>Reads the body from the cursor on. Fields that the message is too short for keep their values.</summary>
    public virtual void ReadPacket(ref CPacket packet)
    {
        Layout(Wire.From(packet));
        OnRead();
    }

    /// <summary>The whole message as it travels, header included. Leaves the packet pool alone.</summary>
    public byte[] ToBytes()
    {
        var packet = new CPacket();
        packet.SetID((ushort)protocol);
        packet.SetSize(Defines.HEADER_SIZE);
        WritePacket(ref packet);
        return packet.GetBuffer()[..packet.GetSize()];
    }

    /// <summary>Names the body's fields in their order on the wire.</summary>
    protected virtual void Layout(Wire wire)
    {
    }

    /// <summary>Derives the fields that do not travel.</summary>
    protected virtual void OnRead()
    {
    }
}
