namespace KDMNetClient;

/// <summary>Marks the sender ready or not.</summary>
public sealed class NG_PARTY_READY_BATTLE_REQ() : BaseREQ(PROTOCOL.NG_PARTY_READY_BATTLE_REQ)
{
    public byte isReady;

    protected override void Layout(Wire wire) => wire.Field(ref isReady);
}
