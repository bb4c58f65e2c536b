/*
 * Builds a frame by hand, copies it into a fresh packet and lets a message of the given type read
 * itself from there.
 */
namespace Corvanta.Shared.Tests;

/// <summary>Frames and reads messages without the packet pool, which other tests count.</summary>
internal static class Frames
{
    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    /// <summary>
    /// The size counts the header, low byte first: a body of 3 bytes starts with 0B 00.
    /// </summary>
    public static byte[] Of(int id, byte[] body) =>
        [(byte)(body.Length + 8), (byte)((body.Length + 8) >> 8), (byte)id, (byte)(id >> 8), 0, 0, 0, 0, .. body];

    public static CPacket Received(byte[] frame)
    {
        var packet = new CPacket();
        frame.CopyTo(packet.GetBuffer(), 0);
        return packet;
    }

    public static SocketMessage Read(Type type, byte[] frame)
    {
        var message = (SocketMessage)Activator.CreateInstance(type)!;
        var packet = Received(frame);
        message.ReadPacket(ref packet);
        return message;
    }
}
