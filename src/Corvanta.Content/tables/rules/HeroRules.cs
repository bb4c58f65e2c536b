/*
 * Checks all rows of CharacterBase, active or not, for a skin 0 and a state at each power level,
 * and all rows of CharacterState for values that work. FitsItsBar holds one column against the end
 * of its bar in MaxCount, and LevelZeroCopiesLevelOne compares the two lowest levels field by
 * field. Check joins their faults with its own.
 */
namespace Corvanta.Content;

/// <summary>Every hero has its default skin and all its levels.</summary>
public static class HeroRules
{
    public static IEnumerable<TableFault> Check(TableSet tables)
    {
        var heroes = tables.Get<CharacterBase>().Rows;
        var states = tables.Get<CharacterState>();
        // Range takes a start and a count, so the + 1 brings in the highest level itself: a
        // maximum of 9 would give the ten levels 0 to 9.
        var levels = Enumerable.Range(0, HeroData.MaxPowerLevel + 1);
        return
        [
            .. tables.Each(heroes, "index", hero => hero.index > 0, "0 stands for an empty slot, so heroes start at 1"),
            .. tables.Each(heroes, "index", hero => tables.Get<CharacterSkin>().Find(hero.index, 0) != null, "the hero has no skin 0"),
            .. levels.SelectMany(level =>
                tables.Each(heroes, "index", hero => states.Find(hero.index, level) != null, $"CharacterState lacks its level {level}")),
            .. tables.Each(states.Rows, "ActiveSkillIndex", state => state.ActiveSkillIndex != 0, "a hero needs an active skill"),
            .. tables.Each(states.Rows, "PassiveSkillIndex", state => state.PassiveSkillIndex != 0, "a hero needs a passive skill"),
            .. tables.Each(states.Rows, "HP", state => state.HP > 0, "it must be above 0"),
            .. tables.Each(states.Rows, "Weight", state => state.Weight > 0, "it must be above 0"),
            .. FitsItsBar(tables, "HP", eMaxCount.HeroMaxHP, state => state.HP),
            .. FitsItsBar(tables, "Weight", eMaxCount.HeroMaxWeight, state => state.Weight),
            .. FitsItsBar(tables, "Atk", eMaxCount.HeroMaxAttackGauge, state => state.Atk),
            .. FitsItsBar(tables, "MovePowerLimit", eMaxCount.HeroMaxMoveGauge, state => state.MovePowerLimit),
            .. FitsItsBar(tables, "ShotPowerLimit", eMaxCount.HeroMaxShootingGauge, state => state.ShotPowerLimit),
            .. LevelZeroCopiesLevelOne(tables, states),
        ];
    }

    /// <summary>
    /// A value equal to the end still fits. The comparison is negated on purpose of its null case:
    /// without a MaxCount row it is false and the state passes, whereas &lt;= would report each
    /// state. The missing row is reported once, by PlayerRules.
    /// </summary>
    private static IEnumerable<TableFault> FitsItsBar(
        TableSet tables, string column, eMaxCount barEnd, Func<CharacterState.Param, float> valueOf) => tables.Each(
        tables.Get<CharacterState>().Rows, column, state => !(valueOf(state) > tables.Get<MaxCount>().Find((int)barEnd)?.MaxCount),
        $"it runs past the end of its bar in the hero detail; raise {barEnd} in MaxCount");

    // Trial dummies and heroes that the player doesn't own read level 0.
    private static IEnumerable<TableFault> LevelZeroCopiesLevelOne(TableSet tables, CharacterState states) =>
        from zero in states.Rows
        where zero.PowerLevel == 0
        let one = states.Find(zero.index, 1)
        where one != null
        from field in states.RowType.GetFields()
        where field.Name != nameof(zero.PowerLevel) && !Equals(field.GetValue(zero), field.GetValue(one))
        select tables.FaultAt(zero, field.Name, "level 0 must be a copy of level 1");
}
