namespace Corvanta;

/// <summary>The values that an ability's <c>Type</c> may take. They depend on its table and, for a passive one, on its range.</summary>
public static class AbilityKinds
{
    private static readonly OneOfAttribute Active = new OneOfAttribute<eActiveSkillType>();
    private static readonly OneOfAttribute Passive = new OneOfAttribute<ePassiveSkillType>();
    private static readonly OneOfAttribute Modifiers = new(typeof(StandingModifier));

    public static OneOfAttribute Of(AbilityRow row) => row switch
    {
        ActiveSkillAbility.Param => Active,
        _ when AbilityIndexes.IsStandingModifier(row.Index) => Modifiers,
        _ => Passive,
    };

    public static bool IsKnown(AbilityRow row) => Of(row).Allows(row.Type);

    /// <summary>What is wrong with the row's type, for a fault or an error in the log; null when nothing is.</summary>
    public static string? ProblemOf(AbilityRow row) => IsKnown(row)
        ? null
        : $"{row.Type} is not one of {Of(row).Listed()}";
}
