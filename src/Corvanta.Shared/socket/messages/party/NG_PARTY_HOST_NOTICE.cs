namespace KDMNetClient;

/// <summary>The party has a new host, named by user id.</summary>
public sealed class NG_PARTY_HOST_NOTICE() : BaseACK(PROTOCOL.NG_PARTY_HOST_NOTICE)
{
    public ulong HostID;

    protected override void Layout(Wire wire) => wire.Field(ref HostID);
}
