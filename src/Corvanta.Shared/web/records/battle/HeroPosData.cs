/*
 * Places a hero by two whole-number coordinates, where HeroMovePos uses three floats.
 */
namespace KDM.Shared;

/// <summary>A hero's start position.</summary>
public sealed class HeroPosData
{
    public uint NetPlayerID;
    public int HeroID;
    public int HeroXPos;
    public int HeroYPos;
    public int Angle;
}
