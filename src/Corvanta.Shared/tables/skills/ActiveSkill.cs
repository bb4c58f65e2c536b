namespace Corvanta;

/// <summary>What a hero does when it is shot.</summary>
public sealed class ActiveSkill() : KeyedTable<int, ActiveSkill.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        public int Index;

        /// <summary>0 makes the hero attack with its body.</summary>
        [RowOf<ActiveBullet>] public int BulletIndex;

        [RowOf<SkillObject>] public int ObjectIndex;
        [TextKey] public string TxtName = "";
        [SpriteName] public string SkillIcon = "";

        /// <summary>0 slides; any other angle jumps.</summary>
        public float MoveAngle;

        /// <summary>0 stops at everything, 1 passes through heroes, 2 through objects as well.</summary>
        [OneOf(typeof(Pierce))] public int UnitPierce;

        /// <summary>Whether <see cref="TriggerType"/> decides what sets the attack off; otherwise any crash does.</summary>
        public bool StopDelay;

        /// <summary>0 moves and then attacks, 1 attacks while moving, 2 attacks and then moves.</summary>
        [OneOf(typeof(AttackOrder))] public int AniType;

        /// <summary>0 a crash with an enemy, 1 with the own team, 2 with anyone, 3 coming to rest.</summary>
        [OneOf(typeof(ActiveTrigger))] public int TriggerType;

        /// <summary>0 applies the abilities at once, 1 when the hero at the target point has come to rest.</summary>
        [OneOf(typeof(SkillTiming))] public int TriggerTiming;

        /// <summary>Actions allowed in one turn; 0 is no limit.</summary>
        public int TirggerTurnCount;

        /// <summary>Centre of the range search: 0 the owner, 1 the hero that was hit.</summary>
        [OneOf(typeof(SkillCentre))] public int TargetPoint;

        public float TargetRangeEnemy;
        public float TargetRangeAlly;
        [Abilities] public int[] EnemyAbilityIndex = [];
        [Abilities] public int[] AroundEnemyAbilityIndex = [];
        [Abilities] public int[] AllyAbilityIndex = [];
        [Abilities] public int[] AroundAllyAbilityIndex = [];
        [Abilities] public int[] SelfAbilityIndex = [];
        public string EffectName = "";
        public float EffectSize;
        public string HitEffectName = "";
        public float HitEffectSize;
    }
}
