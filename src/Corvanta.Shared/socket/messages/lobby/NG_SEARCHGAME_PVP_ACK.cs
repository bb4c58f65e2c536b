namespace KDMNetClient;

/// <summary>A battle was found: where it is played and how to get in.</summary>
public sealed class NG_SEARCHGAME_PVP_ACK() : BaseACK(PROTOCOL.NG_SEARCHGAME_PVP_ACK)
{
    public ushort MapNumber;
    public uint GameRoomID;
    public uint GameRoomPW;
    public uint uGameServerIP;
    public ushort GameServerPort;
    public uint NetPlayerID;
    public byte GameMode;
    public string GameServerIP = "";

    protected override void Layout(Wire wire)
    {
        wire.Field(ref MapNumber);
        wire.Field(ref GameRoomID);
        wire.Field(ref GameRoomPW);
        wire.Field(ref uGameServerIP);
        wire.Field(ref GameServerPort);
        wire.Field(ref NetPlayerID);
        wire.Field(ref GameMode);
    }

    protected override void OnRead()
    {
        // The lowest byte is the first octet.
        uint ip = uGameServerIP;
        GameServerIP = ip == 0 ? "" : $"{(byte)ip}.{(byte)(ip >> 8)}.{(byte)(ip >> 16)}.{(byte)(ip >> 24)}";
    }
}
