namespace KDMNetClient;

/// <summary>Everyone is ready and the party's battle starts.</summary>
public sealed class NG_PARTY_START_BATTLE_NOTICE() : BaseACK(PROTOCOL.NG_PARTY_START_BATTLE_NOTICE)
{
    public uint PartyID;
    public ulong HostID;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref PartyID);
        wire.Field(ref HostID);
    }
}
