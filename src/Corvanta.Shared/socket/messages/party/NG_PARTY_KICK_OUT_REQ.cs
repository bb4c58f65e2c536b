namespace KDMNetClient;

/// <summary>The host removes a member.</summary>
public sealed class NG_PARTY_KICK_OUT_REQ() : BaseREQ(PROTOCOL.NG_PARTY_KICK_OUT_REQ)
{
    public ulong UserID;

    protected override void Layout(Wire wire) => wire.Field(ref UserID);
}
