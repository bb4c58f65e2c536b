namespace KDMNetClient;

/// <summary>Writes and reads a party member outside a message.</summary>
public static class PacketHelper
{
    public static void WritePacket(ref CPacket packet, UserBaseMedium record) => RecordLayouts.Transfer(Wire.Into(packet), record);

    /// <summary>Reads into the record; its heroes are appended to those it has.</summary>
    public static void ReadPacket(ref CPacket packet, ref UserBaseMedium record) => RecordLayouts.Transfer(Wire.From(packet), record);
}
