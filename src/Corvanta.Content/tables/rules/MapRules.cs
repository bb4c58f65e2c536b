/*
 * Checks that each map outside the tutorial has the teams and start positions that its MatchType
 * asks for, and that its turn clock and floor drops fit together. TeamsOf finds a map's teams,
 * HeroesPerTeam says how many each must seat, and CanSeat counts the positions in the team's
 * group. The rules for whole numbers cover all start positions, the tutorial's too.
 */
namespace Corvanta.Content;

/// <summary>Every map can seat its teams, and its clock and floor drops work out.</summary>
public static class MapRules
{
    /// <summary>
    /// TurnTime must be greater than this, so 15 is a fault and 16 passes.
    /// </summary>
    private const int AlarmSecond = 15;

    public static IEnumerable<TableFault> Check(TableSet tables)
    {
        MapBase.Param[] maps = [.. tables.Get<MapBase>().Rows.Where(map => map.MatchType != (int)eGameVsMode.Tutorial)];
        var starts = tables.Get<MapStartPosition>().Rows;
        const string fraction = "it is sent as a whole number";
        return
        [
            .. tables.Each(maps, "TurnTime", map => map.TurnTime > AlarmSecond, $"it must outlast the alarm at {AlarmSecond} seconds"),
            .. tables.Each(maps, "DropTurnCount", map => Drops(map).Zip(Drops(map).Skip(1)).All(d => d.First < d.Second), "it must rise"),
            .. tables.Each(
                maps, "DropTurnCount", map => Drops(map).Count() <= map.DropObjectCount, "there are more drops than floor groups"),
            .. tables.Each(
                maps, "MatchType", map => TeamsOf(tables, map).Count() == TeamCount(map), "MapTeamInfo has other teams than this"),
            .. maps.SelectMany(map => tables.Each(
                TeamsOf(tables, map), "PositionListIndex", team => CanSeat(starts, team, HeroesPerTeam(map)),
                $"the group needs {HeroesPerTeam(map)} positions of each type")),
            .. tables.Each(starts, "PosX", start => float.IsInteger(start.PosX), fraction),
            .. tables.Each(starts, "PosZ", start => float.IsInteger(start.PosZ), fraction),
            .. tables.Each(starts, "UnitAngle", start => float.IsInteger(start.UnitAngle), fraction),
        ];
    }

    /// <summary>
    /// A 0 is an unused place in the list: 3, 6, 0 means two drops, which rise and need a
    /// DropObjectCount of at least 2. If the 0 stayed in, the rule that turns must rise would fail
    /// there.
    /// </summary>
    private static IEnumerable<int> Drops(MapBase.Param map) => map.DropTurnCount.Where(turn => turn != 0);

    private static int TeamCount(MapBase.Param map) => map.MatchType == (int)eGameVsMode.OneVsOneVsOne ? 3 : 2;

    /// <summary>
    /// TwoVsTwo doubles the seats of a team, so a SlotCount of 3 would need 6 positions of each
    /// type.
    /// </summary>
    private static int HeroesPerTeam(MapBase.Param map) => TeamInfo.SlotCount * (map.MatchType == (int)eGameVsMode.TwoVsTwo ? 2 : 1);

    private static IEnumerable<MapTeamInfo.Param> TeamsOf(TableSet tables, MapBase.Param map) =>
        tables.Get<MapTeamInfo>().Rows.Where(team => team.Index == map.Index);

    /// <summary>
    /// Types 0 and 1 are counted apart, and a surplus of one doesn't make up for the other: for 3
    /// heroes, five of type 0 and one of type 1 fail.
    /// </summary>
    private static bool CanSeat(IEnumerable<MapStartPosition.Param> starts, MapTeamInfo.Param team, int heroes) =>
        Enumerable.Range(0, 2).All(type =>
            starts.Count(start => start.PositionListIndex == team.PositionListIndex && start.PositionType == type) >= heroes);
}
