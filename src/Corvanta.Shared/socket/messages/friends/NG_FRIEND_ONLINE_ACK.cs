/*
 * Carries a list of 64-bit user ids whose length is an Int16 count.
 */
namespace KDMNetClient;

/// <summary>Friends who are online.</summary>
public sealed class NG_FRIEND_ONLINE_ACK() : BaseACK(PROTOCOL.NG_FRIEND_ONLINE_ACK)
{
    public List<ulong> FriendList = [];

    protected override void Layout(Wire wire) => wire.Ids(FriendList, CountWidth.Int16);
}
