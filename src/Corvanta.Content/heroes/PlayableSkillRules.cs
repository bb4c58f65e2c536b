/*
 * Tests the rows of active and passive skills and returns a fault for each rule that a row breaks.
 * Check states the rules as conditions that a good row meets, each with the message for a row that
 * does not. The helpers follow a passive's ability indexes to the ability rows, because several
 * rules depend on what a passive does as well as on what triggers it.
 */
namespace Corvanta.Content;

/// <summary>Refuses skills that would stall a battle, or that would not do what they seem to.</summary>
public static class PlayableSkillRules
{
    public static IEnumerable<TableFault> Check(TableSet tables)
    {
        IReadOnlyList<PassiveSkill.Param> passives = tables.Get<PassiveSkill>().Rows;
        PassiveSkill.Param[] atTurnEnd =
            [.. passives.Where(row => TriggerOf(row) is ePassiveTriggerType.MyTurnEnd or ePassiveTriggerType.DeadToMyTurnEnd)];
        // A rule that uses All also accepts a row without such abilities, so a MapOut passive that
        // resurrects nobody passes.
        return
        [
            .. tables.Each(
                tables.Get<ActiveSkill>().Rows, "AniType", row => row.BulletIndex == 0 || row.AniType != AttackOrder.StrikeWhileMoving,
                "a shooter that strikes while moving neither moves nor shoots"),
            .. tables.Each(
                atTurnEnd, "TriggerTiming", row => row.TriggerTiming != SkillTiming.AtRest,
                "the turn is over before a passive of its end could wait for rest"),
            .. tables.Each(
                atTurnEnd, "TriggerType", row => !Of(tables, row, ePassiveSkillType.ActiveSkillUse).Any(),
                "a passive of the turn's end has no time left to use an active skill"),
            .. tables.Each(
                passives.Where(row => TriggerOf(row) == ePassiveTriggerType.MapOut), "SelfAbilityIndex",
                row => Of(tables, row, ePassiveSkillType.resurrection)
                    .All(ability => ability.Value2 == CHero_SkillAbility.OnLastFloorPiece),
                "a resurrection after a fall needs Value2 1, or the hero comes back in mid-air"),
            .. tables.Each(
                passives.Where(row => IsSetOffByBullets(row) && Of(tables, row, ePassiveSkillType.BulletLaunch).Any()), "TirggerTurnCount",
                row => row.TirggerTurnCount > 0, "two heroes who answer bullets with bullets and no limit would never stop"),
            .. PushAfterDamage(tables, "EnemyAbilityIndex", row => row.EnemyAbilityIndex),
            .. PushAfterDamage(tables, "AllyAbilityIndex", row => row.AllyAbilityIndex),
            .. PushAfterDamage(tables, "SelfAbilityIndex", row => row.SelfAbilityIndex),
        ];
    }

    private static ePassiveTriggerType TriggerOf(PassiveSkill.Param passive) => (ePassiveTriggerType)passive.TriggerType;

    /// <summary>
    /// Bullets launched by such a passive can set off another hero's passive in turn, which is why
    /// Check wants a turn count above 0 when it launches any.
    /// </summary>
    private static bool IsSetOffByBullets(PassiveSkill.Param passive) =>
        TriggerOf(passive) is ePassiveTriggerType.MyTeamCrash or ePassiveTriggerType.EnemyBulletCrash or ePassiveTriggerType.EnemyCrash
            or ePassiveTriggerType.EnemyCrashForward180 or ePassiveTriggerType.EnemyCrashBackward180
            or ePassiveTriggerType.DeadToMyTeamCrash;

    /// <summary>
    /// Indexes that are not passive ones, or that find no row, are dropped without a fault. The
    /// order of the list is kept, and PushAfterDamage relies on it.
    /// </summary>
    private static IEnumerable<PassiveSkillAbility.Param> Rows(TableSet tables, IEnumerable<int> indexes) =>
        indexes.Where(AbilityIndexes.IsPassive).Select(tables.Get<PassiveSkillAbility>().Find).OfType<PassiveSkillAbility.Param>();

    /// <summary>
    /// Searches the self, ally and enemy lists together, so it does not matter at whom the ability
    /// is aimed.
    /// </summary>
    private static IEnumerable<PassiveSkillAbility.Param> Of(TableSet tables, PassiveSkill.Param passive, ePassiveSkillType type) =>
        Rows(tables, [.. passive.SelfAbilityIndex, .. passive.AllyAbilityIndex, .. passive.EnemyAbilityIndex])
            .Where(ability => ability.Type == (int)type);

    /// <summary>
    /// Only the last damage or knock-back in the list counts. Damage then KnockBack passes,
    /// KnockBack then Damage fails, and so does Damage, KnockBack, Damage; a list with neither
    /// passes. Each list is judged alone, so a push in another one does not help.
    /// </summary>
    private static IEnumerable<TableFault> PushAfterDamage(TableSet tables, string column, Func<PassiveSkill.Param, int[]> list) =>
        tables.Each(
            tables.Get<PassiveSkill>().Rows, column,
            row => Rows(tables, list(row))
                .LastOrDefault(ability => ability.Type is (int)ePassiveSkillType.Damage or (int)ePassiveSkillType.KnockBack)
                is not { Type: (int)ePassiveSkillType.Damage },
            "a passive's damage needs a push after it, because only a knock-back starts a death");
}
