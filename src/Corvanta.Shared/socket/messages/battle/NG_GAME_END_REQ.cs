namespace KDMNetClient;

/// <summary>The battle is over, with the sender's own result.</summary>
public sealed class NG_GAME_END_REQ() : BaseREQ(PROTOCOL.NG_GAME_END_REQ)
{
    public byte MyBattleResult;

    protected override void Layout(Wire wire) => wire.Field(ref MyBattleResult);
}
