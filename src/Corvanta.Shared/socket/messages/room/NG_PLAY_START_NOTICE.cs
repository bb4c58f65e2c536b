namespace KDMNetClient;

/// <summary>Play starts. Nothing of it is read, not even the result.</summary>
public sealed class NG_PLAY_START_NOTICE() : BaseACK(PROTOCOL.NG_PLAY_START_NOTICE)
{
    public override void ReadPacket(ref CPacket packet)
    {
    }
}
