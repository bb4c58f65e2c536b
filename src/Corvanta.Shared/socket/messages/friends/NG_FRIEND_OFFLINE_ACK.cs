/*
 * Carries the friend's 64-bit user id as the only field its layout adds.
 */
namespace KDMNetClient;

/// <summary>A friend went offline.</summary>
public sealed class NG_FRIEND_OFFLINE_ACK() : BaseACK(PROTOCOL.NG_FRIEND_OFFLINE_ACK)
{
    public ulong UserID;

    protected override void Layout(Wire wire) => wire.Field(ref UserID);
}
