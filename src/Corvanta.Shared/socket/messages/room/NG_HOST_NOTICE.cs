namespace KDMNetClient;

/// <summary>The room has a new host. The player states that follow are read and not kept.</summary>
public sealed class NG_HOST_NOTICE() : BaseACK(PROTOCOL.NG_HOST_NOTICE)
{
    public uint NetPlayerID;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref NetPlayerID);
        wire.List(new List<NetPlayerState>(), CountWidth.Byte, RecordLayouts.Transfer);
    }
}
