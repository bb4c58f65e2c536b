namespace KDMNetClient;

/// <summary>A member was removed; also the answer to the host's request.</summary>
public sealed class NG_PARTY_KICK_OUT_NOTICE() : BaseACK(PROTOCOL.NG_PARTY_KICK_OUT_NOTICE)
{
    public ulong UserID;

    protected override void Layout(Wire wire) => wire.Field(ref UserID);
}
