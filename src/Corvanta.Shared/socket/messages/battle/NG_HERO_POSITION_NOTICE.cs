namespace KDMNetClient;

/// <summary>Places that the client did not ask for.</summary>
public sealed class NG_HERO_POSITION_NOTICE() : BaseACK(PROTOCOL.NG_HERO_POSITION_NOTICE)
{
    public List<HeroMovePos> HeroMovePosList = [];

    protected override void Layout(Wire wire) => wire.List(HeroMovePosList, CountWidth.UInt16, RecordLayouts.Transfer);
}
