namespace KDMNetClient;

/// <summary>An accepted invitation could not be followed.</summary>
public sealed class NG_PARTY_RESPONSE_FAIL_ACK() : BaseACK(PROTOCOL.NG_PARTY_RESPONSE_FAIL_ACK)
{
    public int FailReason;
    public ulong InviterUserID;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref FailReason);
        wire.Field(ref InviterUserID);
    }
}
