/*
 * Carries the 32-bit player id, then the team and the slot as one byte each, in answer to
 * NG_ENTER_REQ.
 */
namespace KDMNetClient;

/// <summary>The seat that the player took.</summary>
public sealed class NG_ENTER_ACK() : BaseACK(PROTOCOL.NG_ENTER_ACK)
{
    public uint NetPlayerID;
    public byte TeamID;
    public byte RoomSlot;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref NetPlayerID);
        wire.Field(ref TeamID);
        wire.Field(ref RoomSlot);
    }
}
