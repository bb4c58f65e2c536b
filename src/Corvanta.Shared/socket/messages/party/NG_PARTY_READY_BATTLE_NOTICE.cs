/*
 * Puts the member's user id ahead of the ready flag, which NG_PARTY_READY_BATTLE_REQ sends alone.
 */
namespace KDMNetClient;

/// <summary>A member became ready or not.</summary>
public sealed class NG_PARTY_READY_BATTLE_NOTICE() : BaseACK(PROTOCOL.NG_PARTY_READY_BATTLE_NOTICE)
{
    public ulong UserID;
    public byte isReady;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref UserID);
        wire.Field(ref isReady);
    }
}
