namespace Corvanta;

/// <summary>The values of a heal's <c>Value1</c>: what its <c>Value2</c> is a percentage of.</summary>
public static class HealMeasure
{
    public const int Flat = 0;
    public const int HealerAttack = 1;
    public const int MaxHitPoints = 2;
    public const int CurrentHitPoints = 3;
}
