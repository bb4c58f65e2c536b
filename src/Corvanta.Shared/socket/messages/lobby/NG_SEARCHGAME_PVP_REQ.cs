/*
 * Sends the mode before the map, whereas its answer NG_SEARCHGAME_PVP_ACK puts the map first and
 * the mode last.
 */
namespace KDMNetClient;

/// <summary>Starts the search for a battle.</summary>
public sealed class NG_SEARCHGAME_PVP_REQ() : BaseREQ(PROTOCOL.NG_SEARCHGAME_PVP_REQ)
{
    public byte GameMode;
    public ushort MapNumber;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref GameMode);
        wire.Field(ref MapNumber);
    }
}
