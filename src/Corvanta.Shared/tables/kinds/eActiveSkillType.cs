namespace Corvanta;

/// <summary>What an active ability does.</summary>
public enum eActiveSkillType
{
    Damage = 0,
    KnockBack = 1,
    Heal = 2,
    Vampire = 3,
    PositionChange = 5,
}
