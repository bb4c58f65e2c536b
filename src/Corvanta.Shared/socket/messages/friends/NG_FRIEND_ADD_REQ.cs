namespace KDMNetClient;

/// <summary>Tells the lobby server of a new friendship.</summary>
public sealed class NG_FRIEND_ADD_REQ() : BaseREQ(PROTOCOL.NG_FRIEND_ADD_REQ)
{
    public ulong UserID;

    protected override void Layout(Wire wire) => wire.Field(ref UserID);
}
