/*
 * Mirrors NG_HERO_CONTROL_VIEW_REQ field for field: the player id, the control type and the hero,
 * in that order.
 */
namespace KDMNetClient;

/// <summary>The hero that a player is handling.</summary>
public sealed class NG_HERO_CONTROL_VIEW_NOTICE() : BaseACK(PROTOCOL.NG_HERO_CONTROL_VIEW_NOTICE)
{
    public uint NetPlayerID;
    public int ControlType;
    public int HeroID;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref NetPlayerID);
        wire.Field(ref ControlType);
        wire.Field(ref HeroID);
    }
}
