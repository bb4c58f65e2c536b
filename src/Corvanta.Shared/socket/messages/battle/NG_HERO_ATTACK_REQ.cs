namespace KDMNetClient;

/// <summary>The turn owner's shot or pass; from everyone else an empty request for it.</summary>
public sealed class NG_HERO_ATTACK_REQ() : BaseREQ(PROTOCOL.NG_HERO_ATTACK_REQ)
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

    /// <summary>This action as it is sent out for every client to play.</summary>
    public NG_HERO_ATTACK_ACK Answer(uint owner, uint next) => Answer<NG_HERO_ATTACK_ACK>(owner, next);

    /// <summary>This action as a message of the answer's body.</summary>
    public T Answer<T>(uint owner, uint next)
        where T : HeroAttackAnswer, new() => new()
        {
            NetPlayrID = owner,
            HeroID = HeroID,
            PosX = PosX,
            PosY = PosY,
            PosZ = PosZ,
            Angle = Angle,
            Power = Power,
            TurnEndType = TurnEndType,
            TurnCount = TurnCount,
            NextTurnPlayer = next,
        };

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
    }
}
