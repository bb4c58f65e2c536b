namespace Corvanta;

/// <summary>Which of its shooter's skills a bullet belongs to.</summary>
public enum eBulletSkillType
{
    ActiveSkill = 0,
    PassiveSkill = 1,
}
