/*
 * Sends the party, host flag, mode and map, then the sender's own user record. MapNumber is a
 * signed short here but unsigned in NG_SEARCHGAME_PVP_REQ.
 */
namespace KDMNetClient;

/// <summary>Returns to the party after its battle.</summary>
public sealed class NG_PARTY_AGAIN_REQ() : BaseREQ(PROTOCOL.NG_PARTY_AGAIN_REQ)
{
    public uint PartyID;
    public byte isHost;
    public byte GameMode;
    public short MapNumber;
    public UserBaseMedium MyInfo = new();

    protected override void Layout(Wire wire)
    {
        wire.Field(ref PartyID);
        wire.Field(ref isHost);
        wire.Field(ref GameMode);
        wire.Field(ref MapNumber);
        RecordLayouts.Transfer(wire, MyInfo);
    }
}
