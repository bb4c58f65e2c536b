namespace KDMNetClient;

/// <summary>Shows the room which hero the sender is handling.</summary>
public sealed class NG_HERO_CONTROL_VIEW_REQ() : BaseREQ(PROTOCOL.NG_HERO_CONTROL_VIEW_REQ)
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
