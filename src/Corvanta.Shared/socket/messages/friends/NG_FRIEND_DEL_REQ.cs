namespace KDMNetClient;

/// <summary>Tells the lobby server of an ended friendship.</summary>
public sealed class NG_FRIEND_DEL_REQ() : BaseREQ(PROTOCOL.NG_FRIEND_DEL_REQ)
{
    public ulong UserID;

    protected override void Layout(Wire wire) => wire.Field(ref UserID);
}
