namespace KDMNet;

/// <summary>The sizes of a socket message.</summary>
public static class Defines
{
    public const ushort HEADER_SIZE = 8;

    /// <summary>The longest message, header included.</summary>
    public const ushort PACKET_SIZE = 1024;
}
