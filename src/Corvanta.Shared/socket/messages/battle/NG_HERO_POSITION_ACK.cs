namespace KDMNetClient;

/// <summary>The places that count, the current host and who has left.</summary>
public sealed class NG_HERO_POSITION_ACK() : BaseACK(PROTOCOL.NG_HERO_POSITION_ACK)
{
    public uint HostID;
    public List<uint> ExitPlayerList = [];
    public uint NetPlayerID;
    public List<HeroMovePos> HeroMovePosList = [];

    protected override void Layout(Wire wire)
    {
        wire.Field(ref HostID);
        wire.Ids(ExitPlayerList, CountWidth.UInt16);
        wire.Field(ref NetPlayerID);
        wire.List(HeroMovePosList, CountWidth.UInt16, RecordLayouts.Transfer);
    }
}
