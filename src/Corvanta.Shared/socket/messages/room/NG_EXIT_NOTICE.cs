namespace KDMNetClient;

/// <summary>A player left the room.</summary>
public sealed class NG_EXIT_NOTICE() : BaseACK(PROTOCOL.NG_EXIT_NOTICE)
{
    public uint NetPlayerID;

    protected override void Layout(Wire wire) => wire.Field(ref NetPlayerID);
}
