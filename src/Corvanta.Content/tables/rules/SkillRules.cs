/*
 * Checks that skill, bullet and ability rows carry an index from their own table's range, and that
 * references to abilities resolve. Check gathers the faults of both kinds: HomeOf maps an ability
 * index to its one table, and ProblemOf builds on it to judge an index found in a column marked
 * with AbilitiesAttribute. AbilityKinds judges the types of active and passive ability rows as
 * well.
 */
namespace Corvanta.Content;

/// <summary>An index tells by its range which table holds it, so skills, bullets and abilities keep to their ranges.</summary>
public static class SkillRules
{
    private const string Outside = "it lies outside this table's range: ";

    /// <summary>
    /// The spreads are run while the list is built, so the tables are read in full before the
    /// caller sees the first fault. A new table of abilities needs an arm in HomeOf as well as a
    /// check here, or references to it are reported as lying in no range.
    /// </summary>
    public static IEnumerable<TableFault> Check(TableSet tables) =>
    [
        .. tables.Each(
            tables.Get<ActiveSkill>().Rows, "Index", row => CStatValueCalculator.IsActiveSkill(row.Index),
            Outside + "1-9999 and 20001-29999"),
        .. tables.Each(
            tables.Get<PassiveSkill>().Rows, "Index", row => row.Index > 0 && !CStatValueCalculator.IsActiveSkill(row.Index),
            Outside + "10000-20000 and from 30000"),
        .. tables.Each(
            tables.Get<ActiveBullet>().Rows, "BulletIndex", row => CStatValueCalculator.IsActiveBullet(row.BulletIndex), Outside + "1-999"),
        .. tables.Each(
            tables.Get<PassiveBullet>().Rows, "BulletIndex", row => row.BulletIndex >= 1000, Outside + "from 1000"),
        .. tables.Each(
            tables.Get<BuffSkillAbility>().Rows, "Index", row => HomeOf(row.Index) == typeof(BuffSkillAbility),
            Outside + "1-9999 and 30001-39999"),
        .. tables.Each(
            tables.Get<ActiveSkillAbility>().Rows, "Index", row => HomeOf(row.Index) == typeof(ActiveSkillAbility),
            Outside + "10001-19999"),
        .. tables.Each(
            tables.Get<PassiveSkillAbility>().Rows, "Index", row => HomeOf(row.Index) == typeof(PassiveSkillAbility),
            Outside + "20001-29999 and 50001-59999"),
        .. from row in tables.Get<ActiveSkillAbility>().Rows.Concat<AbilityRow>(tables.Get<PassiveSkillAbility>().Rows)
           let problem = AbilityKinds.ProblemOf(row)
           where problem != null
           select tables.FaultAt(row, nameof(AbilityRow.Type), problem),
        .. from list in tables.Marked<AbilitiesAttribute, int[]>()
           from index in list.Value
           let problem = ProblemOf(tables, index, list.Row is PassiveSkill.Param && list.Column == "SelfAbilityIndex")
           where problem != null
           select tables.FaultAt(list.Row, list.Column, problem),
    ];

    /// <summary>
    /// The order of the arms matters. Zero passes first, as an empty slot in a list. A standing
    /// modifier is turned away before the lookup, which would otherwise accept it in any column as
    /// long as its row exists. The null arm keeps a missing home from reaching tables.Get.
    /// </summary>
    private static string? ProblemOf(TableSet tables, int index, bool takesModifiers) => HomeOf(index) switch
    {
        _ when index == 0 => null,
        _ when AbilityIndexes.IsStandingModifier(index) && !takesModifiers =>
            $"the modifier {index} only works in a passive skill's SelfAbilityIndex",
        null => $"{index} lies in no table's range",
        var home => tables.Get(home).HasIndex(index) ? null : $"{home.Name} has no row {index}",
    };

    /// <summary>
    /// Standing modifiers share the passive table, so this answer alone can't tell whether a column
    /// may hold the index.
    /// </summary>
    private static Type? HomeOf(int index) => index switch
    {
        _ when AbilityIndexes.IsBuff(index) => typeof(BuffSkillAbility),
        _ when AbilityIndexes.IsActive(index) => typeof(ActiveSkillAbility),
        _ when AbilityIndexes.IsPassive(index) || AbilityIndexes.IsStandingModifier(index) => typeof(PassiveSkillAbility),
        _ => null,
    };
}
