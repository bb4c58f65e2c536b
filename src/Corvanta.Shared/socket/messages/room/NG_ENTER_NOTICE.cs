/*
 * Lays the player out with EnteringPlayer, while NG_USERLIST_ACK uses ListedPlayer for the same
 * type.
 */
namespace KDMNetClient;

/// <summary>Another player entered the room.</summary>
public sealed class NG_ENTER_NOTICE() : BaseACK(PROTOCOL.NG_ENTER_NOTICE)
{
    public NetPlayerInfo NetPlayer = new();

    protected override void Layout(Wire wire) => RecordLayouts.EnteringPlayer(wire, NetPlayer);
}
