namespace Corvanta;

/// <summary>Who gets which abilities from one hit, whether it was dealt by a body or by a bullet.</summary>
internal sealed record HitPlan(int[] Enemy, int[] AroundEnemy, int[] Ally, int[] AroundAlly, int[] Self, Vector3 Point)
{
    /// <summary>How many share a life-stealing heal.</summary>
    public int AllyCount;

    /// <summary>The damage dealt so far, which a life-stealing heal draws on.</summary>
    public int TotalDamage;

    public bool IsBullet { get; init; }

    public bool IsPassive { get; init; }

    public eCrashType BodyKind => IsBullet ? eCrashType.BulletCrashBody : eCrashType.HeroCrashBody;

    public eCrashType RangeKind => IsBullet ? eCrashType.BulletCrashRange : eCrashType.HeroCrashRange;

    public static HitPlan Of(ActiveSkill.Param row, Vector3 point) =>
        new(row.EnemyAbilityIndex, row.AroundEnemyAbilityIndex, row.AllyAbilityIndex, row.AroundAllyAbilityIndex, row.SelfAbilityIndex, point)
        {
            AllyCount = 1,
        };

    public static HitPlan Of(BulletRow row, Vector3 point) =>
        new(row.EnemyAbilityIndex, row.AroundEnemyAbilityIndex, row.AllyAbilityIndex, row.AroundAllyAbilityIndex, row.SelfAbilityIndex, point)
        {
            IsBullet = true,
            IsPassive = row is PassiveBullet.Param,
        };
}
