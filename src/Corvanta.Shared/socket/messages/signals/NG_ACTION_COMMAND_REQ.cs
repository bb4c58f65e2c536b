/*
 * Sends the same four fields, in the same order and types, as ActionCommandAnswer, the body shared
 * by the ack and the notice.
 */
namespace KDMNetClient;

/// <summary>Suggests an action to a team-mate.</summary>
public sealed class NG_ACTION_COMMAND_REQ() : BaseREQ(PROTOCOL.NG_ACTION_COMMAND_REQ)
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
