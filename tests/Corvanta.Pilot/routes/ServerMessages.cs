namespace Corvanta.Piloting;

/// <summary>For the messages that the local server never sends, but another server or a peer might.</summary>
public static class ServerMessages
{
    /// <summary>Hands the client a message as if it had come over the wire.</summary>
    public static void Receive(this Pilot pilot, BaseACK message)
    {
        Socket_Manager.inst.on_message(CPacket.Create(message.ToBytes(), isPositionReset: true));
        pilot.Step();
    }
}
