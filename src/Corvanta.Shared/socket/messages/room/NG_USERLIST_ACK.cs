namespace KDMNetClient;

/// <summary>Everyone in the room; <c>HostID</c> is a player id.</summary>
public sealed class NG_USERLIST_ACK() : BaseACK(PROTOCOL.NG_USERLIST_ACK)
{
    public uint HostID;
    public List<NetPlayerInfo> NetPlayerList = [];

    protected override void Layout(Wire wire)
    {
        wire.Field(ref HostID);
        wire.List(NetPlayerList, CountWidth.UInt16, RecordLayouts.ListedPlayer);
    }
}
