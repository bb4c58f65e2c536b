namespace KDMNetClient;

/// <summary>The host's floor drops and start positions; the other clients send empty lists.</summary>
public sealed class NG_HOSTDATA_REQ() : BaseREQ(PROTOCOL.NG_HOSTDATA_REQ)
{
    public List<MapDropData> MapDropDataList = [];
    public List<HeroPosData> HeroPosDataList = [];

    protected override void Layout(Wire wire)
    {
        wire.List(MapDropDataList, CountWidth.UInt16, RecordLayouts.Transfer);
        wire.List(HeroPosDataList, CountWidth.UInt16, RecordLayouts.Transfer);
    }
}
