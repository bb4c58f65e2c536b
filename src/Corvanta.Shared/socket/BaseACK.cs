namespace KDMNetClient;

/// <summary>A message from a server. Its body opens with a result.</summary>
public class BaseACK(PROTOCOL protocol = default) : SocketMessage(protocol)
{
    /// <summary>An <see cref="ePACKET_RESULT"/> number; 0 is success.</summary>
    public int Result;

    public override void WritePacket(ref CPacket packet)
    {
        packet.Wr(Result);
        base.WritePacket(ref packet);
    }

    public override void ReadPacket(ref CPacket packet)
    {
        packet.Re(ref Result);
        base.ReadPacket(ref packet);
    }
}
