namespace Corvanta;

/// <summary>The values of a skill object's <c>ObjectType</c>.</summary>
public static class SkillObjectKind
{
    /// <summary>A patch of floor that falls some turns later.</summary>
    public const int FloorDrop = 0;
}
