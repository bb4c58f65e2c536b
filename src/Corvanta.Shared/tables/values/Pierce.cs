namespace Corvanta;

/// <summary>The values of a skill's or bullet's <c>UnitPierce</c>: what it passes through.</summary>
public static class Pierce
{
    public const int Nothing = 0;
    public const int Heroes = 1;
    public const int HeroesAndObjects = 2;
}
