/*
 * Carries Result through BaseACK, then WinTeam, a one-byte count and that many records, which
 * reading appends to BattleInfoList.
 */
namespace KDMNetClient;

/// <summary>The winning team and everyone's tally.</summary>
public sealed class NG_GAMEEND_NOTICE() : BaseACK(PROTOCOL.NG_GAMEEND_NOTICE)
{
    public byte WinTeam;
    public List<BattleInfo> BattleInfoList = [];

    protected override void Layout(Wire wire)
    {
        wire.Field(ref WinTeam);
        wire.List(BattleInfoList, CountWidth.Byte, RecordLayouts.Transfer);
    }
}
