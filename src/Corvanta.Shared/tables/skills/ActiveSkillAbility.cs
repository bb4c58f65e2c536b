namespace Corvanta;

/// <summary>The effects of active skills; the types are <see cref="eActiveSkillType"/>.</summary>
public sealed class ActiveSkillAbility() : KeyedTable<int, ActiveSkillAbility.Param>(nameof(Param.Index), row => row.Index)
{
    public sealed class Param : AbilityRow;
}
