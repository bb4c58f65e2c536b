namespace Corvanta;

/// <summary>The values of a skill's <c>TriggerTiming</c>.</summary>
public static class SkillTiming
{
    public const int AtOnce = 0;
    public const int AtRest = 1;
}
