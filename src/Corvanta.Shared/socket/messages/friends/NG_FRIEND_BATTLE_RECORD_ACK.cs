namespace KDMNetClient;

/// <summary>The friendly-game records that were asked for.</summary>
public sealed class NG_FRIEND_BATTLE_RECORD_ACK() : BaseACK(PROTOCOL.NG_FRIEND_BATTLE_RECORD_ACK)
{
    public List<BattleRecord> BattleRecordList = [];

    protected override void Layout(Wire wire) => wire.List(BattleRecordList, CountWidth.Int16, RecordLayouts.Transfer);
}
