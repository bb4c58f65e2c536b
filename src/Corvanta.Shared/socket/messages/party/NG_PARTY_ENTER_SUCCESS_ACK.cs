/*
 * Names the party, its host by 64-bit user id and name, and the mode and map. The order of calls
 * in Layout is the order on the wire.
 */
namespace KDMNetClient;

/// <summary>The invited player has joined the party.</summary>
public sealed class NG_PARTY_ENTER_SUCCESS_ACK() : BaseACK(PROTOCOL.NG_PARTY_ENTER_SUCCESS_ACK)
{
    public uint PartyID;
    public ulong HostID;
    public string HostName = "";
    public byte GameMode;
    public short MapID;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref PartyID);
        wire.Field(ref HostID);
        wire.Field(ref HostName);
        wire.Field(ref GameMode);
        wire.Field(ref MapID);
    }
}
