namespace KDMNetClient;

/// <summary>How an invitation ended, told to the inviter.</summary>
public sealed class NG_PARTY_INVITE_ACK() : BaseACK(PROTOCOL.NG_PARTY_INVITE_ACK)
{
    public uint PartyID;
    public ulong TargetUserID;
    public string TargetName = "";

    protected override void Layout(Wire wire)
    {
        wire.Field(ref PartyID);
        wire.Field(ref TargetUserID);
        wire.Field(ref TargetName);
    }
}
