namespace KDM.Shared;

/// <summary>Where a hero stands after a shot, and how it fares.</summary>
public sealed class HeroMovePos
{
    public uint NetPlayerID;
    public uint HeroID;
    public float PosX;
    public float PosY;
    public float PosZ;
    public float Angle;
    public int HP;
    public int State;
}
