/*
 * Puts the verdict first, then the party, mode and map as NG_PARTY_RESPONSE_ACK lays them out,
 * then the inviter and the sender's own record.
 */
namespace KDMNetClient;

/// <summary>Answers an invitation: <c>isAnswer</c> is 0 to accept, else the reason for refusing.</summary>
public sealed class NG_PARTY_RESPONSE_REQ() : BaseREQ(PROTOCOL.NG_PARTY_RESPONSE_REQ)
{
    public int isAnswer;
    public uint PartyID;
    public byte GameMode;
    public ushort MapID;
    public ulong InviterUserID;
    public string InviterName = "";
    /// <summary>
    /// Created up front because the transfer takes the object and not a ref, so it cannot put a new
    /// one here.
    /// </summary>
    public UserBaseMedium ResponserInfo = new();

    protected override void Layout(Wire wire)
    {
        wire.Field(ref isAnswer);
        wire.Field(ref PartyID);
        wire.Field(ref GameMode);
        wire.Field(ref MapID);
        wire.Field(ref InviterUserID);
        wire.Field(ref InviterName);
        RecordLayouts.Transfer(wire, ResponserInfo);
    }
}
