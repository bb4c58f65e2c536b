namespace Corvanta;

/// <summary>What an active skill sends out besides the hero's body.</summary>
public enum eHeroSkillType
{
    None = 0,
    Bullet = 1,
    Summons = 2,
}
