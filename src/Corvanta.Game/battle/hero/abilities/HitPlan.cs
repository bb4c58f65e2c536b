namespace Corvanta;

/// <summary>Who gets which abilities from one hit, whether it was dealt by a body or by a bullet.</summary>
internal sealed record HitPlan(int[] Enemy, int[] AroundEnemy, int[] Ally, int[] AroundAlly, int[] Self)
{
    /// <summary>How many share a life-stealing heal.</summary>
    public int AllyCount;

    /// <summary>The damage dealt so far, which a life-stealing heal draws on.</summary>
    public int TotalDamage;

    /// <summary>The middle of the hit's range.</summary>
    public Vector3 Point { get; init; }

    public bool IsBullet { get; init; }

    public bool IsPassive { get; init; }

    public eCrashType BodyKind => IsBullet ? eCrashType.BulletCrashBody : eCrashType.HeroCrashBody;

    public eCrashType RangeKind => IsBullet ? eCrashType.BulletCrashRange : eCrashType.HeroCrashRange;

    public static HitPlan Of(ActiveSkill.Param row, Vector3 point) =>
        new(row.EnemyAbilityIndex, row.AroundEnemyAbilityIndex, row.AllyAbilityIndex, row.AroundAllyAbilityIndex, row.SelfAbilityIndex)
        {
            Point = point,
            AllyCount = 1,
        };

    public static HitPlan Of(BulletRow row, Vector3 point) =>
        new(row.EnemyAbilityIndex, row.AroundEnemyAbilityIndex, row.AllyAbilityIndex, row.AroundAllyAbilityIndex, row.SelfAbilityIndex)
        {
            Point = point,
            IsBullet = true,
            IsPassive = row is PassiveBullet.Param,
        };
}
