namespace Corvanta;

/// <summary>The values of a skill's <c>TargetPoint</c>: around whom it looks for heroes in range.</summary>
public static class SkillCentre
{
    public const int Owner = 0;
    public const int OtherHero = 1;
}
