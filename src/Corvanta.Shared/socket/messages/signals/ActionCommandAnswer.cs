namespace KDMNetClient;

/// <summary>A suggestion to a team-mate as the game server sends it out.</summary>
public abstract class ActionCommandAnswer(PROTOCOL protocol) : BaseACK(protocol)
{
    public uint Commander;
    public uint Receiver;
    public int ActionID;
    public int HeroID;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref Commander);
        wire.Field(ref Receiver);
        wire.Field(ref ActionID);
        wire.Field(ref HeroID);
    }
}
