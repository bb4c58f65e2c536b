namespace Corvanta.LocalServer;

/// <summary>Reads requests strictly: the client forgives a short message, the server does not.</summary>
internal static class PacketReading
{
    /// <summary>Hands a whole request to a handler that may still find it against the protocol.</summary>
    public static bool Check<T>(this CPacket packet, Func<T, bool> handler)
        where T : BaseREQ, new()
    {
        var request = packet.Read<T>();
        return !packet.RanShort && handler(request);
    }

    /// <summary>Hands a whole request to a handler that has an answer for anything it may say.</summary>
    public static bool Handle<T>(this CPacket packet, Action<T> handler)
        where T : BaseREQ, new() => packet.Check<T>(request =>
        {
            handler(request);
            return true;
        });
}
