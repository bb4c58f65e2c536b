/*
 * Sends the mode and then the map, the same fields in the same order as NG_SEARCHGAME_PVP_REQ.
 */
namespace KDMNetClient;

/// <summary>Ends the search for a battle.</summary>
public sealed class NG_SEARCHGAME_CANCEL_REQ() : BaseREQ(PROTOCOL.NG_SEARCHGAME_CANCEL_REQ)
{
    public byte GameMode;
    public ushort MapNumber;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref GameMode);
        wire.Field(ref MapNumber);
    }
}
