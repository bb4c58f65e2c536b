/*
 * Names the invited player by user id and name, then describes the inviter with a user record.
 */
namespace KDMNetClient;

/// <summary>Invites a friend to a party.</summary>
public sealed class NG_PARTY_INVITE_REQ() : BaseREQ(PROTOCOL.NG_PARTY_INVITE_REQ)
{
    public ulong TargetUserID;
    public string TargetName = "";
    public byte GameMode;
    public UserBaseMedium InviterInfo = new();

    protected override void Layout(Wire wire)
    {
        wire.Field(ref TargetUserID);
        wire.Field(ref TargetName);
        wire.Field(ref GameMode);
        // Holds the place of a two-byte value; without it the inviter's record would start two
        // bytes early.
        wire.Reserved(sizeof(short));
        RecordLayouts.Transfer(wire, InviterInfo);
    }
}
