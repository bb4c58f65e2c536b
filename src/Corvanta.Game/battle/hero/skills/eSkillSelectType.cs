namespace Corvanta;

/// <summary>A hero's own skill, or the one that stands in for it for a while.</summary>
public enum eSkillSelectType
{
    Main = 0,
    Sub = 1,
}
