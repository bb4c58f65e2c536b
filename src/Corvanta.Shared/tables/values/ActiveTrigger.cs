namespace Corvanta;

/// <summary>The values of an active skill's <c>TriggerType</c>: whom the hero must strike to set it off.</summary>
public static class ActiveTrigger
{
    public const int Enemy = 0;
    public const int Ally = 1;
    public const int AnyHero = 2;

    /// <summary>Every strike, a tombstone's included, and a landing on nobody.</summary>
    public const int Always = 3;
}
