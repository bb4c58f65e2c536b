namespace KDMNetClient;

/// <summary>A member left the party.</summary>
public sealed class NG_PARTY_LEAVE_NOTICE() : BaseACK(PROTOCOL.NG_PARTY_LEAVE_NOTICE)
{
    public ulong UserID;

    protected override void Layout(Wire wire) => wire.Field(ref UserID);
}
