namespace Corvanta;

/// <summary>How a bullet flies and what it does where it hits.</summary>
public abstract class BulletRow
{
    public int BulletIndex;
    [RowOf<SkillObject>] public int ObjectIndex;
    public string ModelName = "";
    public float Size;
    public float Weight;

    /// <summary>1 straight, 2 lobbed, 3 a fan, 4 out and back.</summary>
    [OneOf(typeof(BulletFlight))] public int ShotType;

    /// <summary>0 stops at everything, 1 passes through heroes, 2 through objects as well.</summary>
    [OneOf(typeof(Pierce))] public int UnitPierce;

    /// <summary>How far ahead of the shooter a bullet that is not lobbed is aimed.</summary>
    public float DirectShotSpeed;

    /// <summary>How far it flies before it ends or turns back; 0 is no limit.</summary>
    public float DirectShotDistance;

    /// <summary>The launch angle or, in a fan, the angle between neighbours.</summary>
    public float MoveAngle;

    public int MultiBulletCount;
    public float MultiBulletDelay;
    public float TargetRangeEnemy;
    public float TargetRangeAlly;
    [Abilities] public int[] EnemyAbilityIndex = [];
    [Abilities] public int[] AroundEnemyAbilityIndex = [];
    [Abilities] public int[] AllyAbilityIndex = [];
    [Abilities] public int[] AroundAllyAbilityIndex = [];
    [Abilities] public int[] SelfAbilityIndex = [];
    public string HitEffectName = "";
    public float HitEffectSize;
}
