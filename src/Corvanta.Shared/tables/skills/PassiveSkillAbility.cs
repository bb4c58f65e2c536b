namespace Corvanta;

/// <summary>The effects of passive skills: <see cref="ePassiveSkillType"/>, or a standing modifier from 100 up.</summary>
public sealed class PassiveSkillAbility() : KeyedTable<int, PassiveSkillAbility.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param : AbilityRow;
}
