namespace KDMNetClient;

/// <summary>Everyone in the party; <c>HostID</c> is a user id.</summary>
public sealed class NG_PARTY_MEMBER_LIST_NOTICE() : BaseACK(PROTOCOL.NG_PARTY_MEMBER_LIST_NOTICE)
{
    public uint PartyID;
    public ulong HostID;
    public List<UserBaseMedium> MemberList = [];

    protected override void Layout(Wire wire)
    {
        wire.Field(ref PartyID);
        wire.Field(ref HostID);
        wire.List(MemberList, CountWidth.Byte, RecordLayouts.Transfer);
    }
}
