namespace Corvanta.Game.Tests;

/// <summary>Builds packets as the client receives them.</summary>
internal static class Packets
{
    /// <summary>A server message as its handler receives it.</summary>
    public static CPacket Of(BaseACK message) => CPacket.Create(message.ToBytes(), isPositionReset: true);
}
