namespace Corvanta;

/// <summary>The lasting effects that skills put on heroes.</summary>
public sealed class BuffSkillAbility() : KeyedTable<int, BuffSkillAbility.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param
    {
        public int Index;

        /// <summary>0 always joins, 1 replaces its <see cref="Overlap"/> group, 2 stacks, 3 is ignored while present.</summary>
        [OneOf(typeof(BuffJoin))] public int BuffType;

        /// <summary>The event that counts its turns or stacks down.</summary>
        [OneOf(typeof(BuffCountdown))] public int DownTrigger;

        /// <summary>Ends with 0 no turns left, 1 no stacks left, 2 full stacks.</summary>
        [OneOf(typeof(BuffExpiry))] public int DeleteType;

        public int Overlap;
        public int Turn;
        public int StackMax;

        /// <summary>The value or rule that it changes.</summary>
        [OneOf(typeof(BuffAbility))] public int AbilityType;

        [SpriteName] public string BuffIcon = "";
        public string EffectName = "";

        /// <summary>0 at the hero's buff point, 1 at its body.</summary>
        [OneOf(typeof(BuffEffectPoint))] public int EffectPos;

        public int EffectLoop;
        public float Value1;
        public float Value2;
        public float Value3;
    }
}
