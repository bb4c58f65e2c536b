namespace Corvanta;

/// <summary>A hero's role in the team.</summary>
public enum eHeroClass
{
    Protector = 1,
    Fighter = 2,
    Shooter = 3,
    Supporter = 4,
    Assassin = 5,
}
