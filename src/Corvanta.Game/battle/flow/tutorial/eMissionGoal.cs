namespace Corvanta;

/// <summary>What a tutorial mission asks of the player.</summary>
public enum eMissionGoal
{
    None = -1,
    EnemyFallen = 0,
    TouchIcon = 1,
    ShootHero = 2,
    ActivePassiveSkill = 3,
}
