namespace Corvanta;

/// <summary>What a triggered passive ability does.</summary>
public enum ePassiveSkillType
{
    Damage = 0,
    KnockBack = 1,
    Heal = 2,
    resurrection = 4,
    BulletLaunch = 6,
    ActiveSkillUse = 7,
}
