/*
 * Carries a 32-bit player id, distinct from the 64-bit user id in NG_CONNECT_REQ.
 */
namespace KDMNetClient;

/// <summary>The player's lobby id.</summary>
public sealed class NG_CONNECT_ACK() : BaseACK(PROTOCOL.NG_CONNECT_ACK)
{
    public uint NetPlayerID;

    protected override void Layout(Wire wire) => wire.Field(ref NetPlayerID);
}
