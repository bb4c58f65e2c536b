/*
 * Gives the party, mode and map, then the inviter's record. NG_PARTY_RESPONSE_REQ has the first
 * three with the same types and in the same order.
 */
namespace KDMNetClient;

/// <summary>An invitation, delivered to the invited player.</summary>
public sealed class NG_PARTY_RESPONSE_ACK() : BaseACK(PROTOCOL.NG_PARTY_RESPONSE_ACK)
{
    public uint PartyID;
    public byte GameMode;
    public ushort MapID;
    public UserBaseMedium InviterInfo = new();

    protected override void Layout(Wire wire)
    {
        wire.Field(ref PartyID);
        wire.Field(ref GameMode);
        wire.Field(ref MapID);
        RecordLayouts.Transfer(wire, InviterInfo);
    }
}
