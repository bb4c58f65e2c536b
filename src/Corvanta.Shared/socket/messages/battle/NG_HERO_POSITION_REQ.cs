namespace KDMNetClient;

/// <summary>Every hero's place and health as one client sees them after a shot.</summary>
public sealed class NG_HERO_POSITION_REQ() : BaseREQ(PROTOCOL.NG_HERO_POSITION_REQ)
{
    public uint NetPlayerID;
    public List<HeroMovePos> HeroMovePosList = [];

    protected override void Layout(Wire wire)
    {
        wire.Field(ref NetPlayerID);
        wire.List(HeroMovePosList, CountWidth.UInt16, RecordLayouts.Transfer);
    }
}
