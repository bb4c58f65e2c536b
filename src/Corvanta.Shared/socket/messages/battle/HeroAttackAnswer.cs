/*
 * Lays out the body that the shot messages derived from it share, each passing in its own protocol
 * id. BaseACK carries Result first, so NetPlayrID starts at byte 12: eight of header and four of
 * result.
 */
namespace KDMNetClient;

/// <summary>A shot as the game server sends it out.</summary>
public abstract class HeroAttackAnswer(PROTOCOL protocol) : BaseACK(protocol)
{
    public uint NetPlayrID;
    public uint HeroID;
    public float PosX;
    public float PosY;
    public float PosZ;
    public float Angle;
    public float Power;
    public byte TurnEndType;
    public short TurnCount;
    public uint NextTurnPlayer;

    protected override void Layout(Wire wire)
    {
        wire.Field(ref NetPlayrID);
        wire.Field(ref HeroID);
        wire.Field(ref PosX);
        wire.Field(ref PosY);
        wire.Field(ref PosZ);
        wire.Field(ref Angle);
        wire.Field(ref Power);
        wire.Field(ref TurnEndType);
        wire.Field(ref TurnCount);
        wire.Field(ref NextTurnPlayer);
    }
}
