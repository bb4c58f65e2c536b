/*
 * Sends the player id, the emoticon and the hero. NG_EMOTICON_ACK adds no fields, while
 * NG_EMOTICON_NOTICE has the same three.
 */
namespace KDMNetClient;

/// <summary>Shows an emoticon to the room.</summary>
public sealed class NG_EMOTICON_REQ() : BaseREQ(PROTOCOL.NG_EMOTICON_REQ)
{
    public uint NetPlayerID;
    public int EmoticonID;
    public int HeroID;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref NetPlayerID);
        wire.Field(ref EmoticonID);
        wire.Field(ref HeroID);
    }
}
