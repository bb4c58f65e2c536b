namespace KDMNetClient;

/// <summary>Everyone has loaded the battle.</summary>
public sealed class NG_GAMELOAD_COMPLETE_ACK() : BaseACK(PROTOCOL.NG_GAMELOAD_COMPLETE_ACK)
{
    public uint NetPlayerID;
}
