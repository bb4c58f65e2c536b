namespace Corvanta;

/// <summary>A hero's values at each power level.</summary>
public sealed class CharacterState()
    : TwoKeyTable<CharacterState.Param>(nameof(Param.PowerLevel), row => (row.index, row.PowerLevel))
{
    public sealed class Param
    {
        [RowOf<CharacterBase>] public int index;
        public int PowerLevel;

        /// <summary>Power points needed to leave this level.</summary>
        public int RequirePowerPoint;

        /// <summary>Coins needed to leave this level.</summary>
        public int RequireCoin;

        [RowOf<ActiveSkill>] public int ActiveSkillIndex;
        [RowOf<PassiveSkill>] public int PassiveSkillIndex;
        public int HP;
        public int Atk;
        public float Weight;
        public float MovePowerLimit;
        public float ShotPowerLimit;
        public int TombHP;
        public int RewardExp;
        [TextKey] public string TxtActiveDesc = "";
        [TextKey] public string TxtPassiveDesc = "";
        [TextKey] public string TxtActiveSimpleDesc = "";
        [TextKey] public string TxtPassiveSimpleDesc = "";
    }
}
