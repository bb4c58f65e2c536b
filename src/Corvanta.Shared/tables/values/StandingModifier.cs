namespace Corvanta;

/// <summary>The types of a passive's standing modifiers, which change the very hit that sets the passive off.</summary>
public static class StandingModifier
{
    public const int FirstPushType = 100;
    public const int PushImmunity = 101;
    public const int PushedLess = 103;
    public const int DamageTakenUp = 104;
    public const int DamageTakenDown = 105;
}
