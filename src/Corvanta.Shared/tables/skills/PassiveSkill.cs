namespace Corvanta;

/// <summary>What a hero does by itself when something happens to it.</summary>
public sealed class PassiveSkill() : KeyedTable<int, PassiveSkill.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        public int Index;
        [RowOf<PassiveBullet>] public int BulletIndex;
        [RowOf<SkillObject>] public int ObjectIndex;
        [TextKey] public string TxtName = "";
        [SpriteName] public string SkillIcon = "";

        /// <summary>1 plays the passive's animation once, 2 loops it while the passive acts.</summary>
        [OneOf(typeof(PassiveAnimation))] public int AniType;

        [OneOf<ePassiveTriggerType>] public int TriggerType;

        /// <summary>0 acts at once, 1 when the hero has come to rest.</summary>
        [OneOf(typeof(SkillTiming))] public int TriggerTiming;

        /// <summary>Triggers allowed in one turn; 0 is no limit.</summary>
        public int TirggerTurnCount;

        public int TirggerGameCount;

        /// <summary>Centre of the range search: 0 the owner, 1 the other hero of the event.</summary>
        [OneOf(typeof(SkillCentre))] public int TargetPoint;

        public float TargetRange;
        [Abilities] public int[] EnemyAbilityIndex = [];
        [Abilities] public int[] AllyAbilityIndex = [];

        /// <summary>Also holds the owner's standing modifiers.</summary>
        [Abilities] public int[] SelfAbilityIndex = [];

        public string EffectName = "";
        public float EffectSize;
    }
}
