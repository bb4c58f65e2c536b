/*
 * Identifies the player by both the 32-bit player id and the 64-bit user id, with the room's id
 * and password between them and the access token last.
 */
namespace KDMNetClient;

/// <summary>Enters a battle room.</summary>
public sealed class NG_ENTER_REQ() : BaseREQ(PROTOCOL.NG_ENTER_REQ)
{
    public uint NetPlayerID;
    public uint GameRoomID;
    public uint GameRoomPW;
    public ulong UserID;
    public string AccessToken = "";

    protected override void Layout(Wire wire)
    {
        wire.Field(ref NetPlayerID);
        wire.Field(ref GameRoomID);
        wire.Field(ref GameRoomPW);
        wire.Field(ref UserID);
        wire.Field(ref AccessToken);
    }
}
