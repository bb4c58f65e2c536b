/*
 * Mirrors NG_EMOTICON_REQ field for field: the player id, the emoticon and the hero, in that
 * order.
 */
namespace KDMNetClient;

/// <summary>A player's emoticon.</summary>
public sealed class NG_EMOTICON_NOTICE() : BaseACK(PROTOCOL.NG_EMOTICON_NOTICE)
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
