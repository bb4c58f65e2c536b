namespace KDMNetClient;

/// <summary>The room starts to load the battle.</summary>
public sealed class NG_GAMELOADSTART_NOTICE() : BaseACK(PROTOCOL.NG_GAMELOAD_START_NOTICE)
{
    public uint AvgRank;
    public uint AvgMedal;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref AvgRank);
        wire.Field(ref AvgMedal);
    }
}
