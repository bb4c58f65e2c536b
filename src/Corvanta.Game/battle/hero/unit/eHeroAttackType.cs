namespace Corvanta;

/// <summary>The order in which a hero moves and strikes.</summary>
public enum eHeroAttackType
{
    MoveAttack = 0,
    AttackToMove = 1,
    MoveToAttack = 2,
    MoveToAttackToStopEnd = 3,
}
