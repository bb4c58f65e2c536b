/*
 * Carries the turn order as 32-bit ids, then the drops and positions laid out as in
 * NG_HOSTDATA_REQ. Each of the three lists has its own UInt16 count.
 */
namespace KDMNetClient;

/// <summary>The turn order, floor drops and start positions.</summary>
public sealed class NG_HOSTDATA_ACK() : BaseACK(PROTOCOL.NG_HOSTDATA_ACK)
{
    public List<uint> PlayerTurnList = [];
    public List<MapDropData> MapDropDataList = [];
    public List<HeroPosData> HeroPosDataList = [];

    protected override void Layout(Wire wire)
    {
        wire.Ids(PlayerTurnList, CountWidth.UInt16);
        wire.List(MapDropDataList, CountWidth.UInt16, RecordLayouts.Transfer);
        wire.List(HeroPosDataList, CountWidth.UInt16, RecordLayouts.Transfer);
    }
}
