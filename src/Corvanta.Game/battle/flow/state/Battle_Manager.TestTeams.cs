/*
 * Fills the battle's team and unit tables from constants, with the local player fixed as id 0 on
 * team 0. GameTeamDataSetting_ForTest empties both tables, then spawns one team per entry of
 * TestTeamNames, using the index as both player id and team code. TeamUnitLoad adds to whatever is
 * already there. Both go through SpawnTestHeroes, which builds a record per hero and pairs it with
 * a position.
 */
namespace Corvanta;

// The set-ups of the developer scenes, which have no server to name the players.
public sealed partial class Battle_Manager
{
    private const int TestMedals = 10;

    private static readonly int[] TestHeroes = [1, 2, 3];
    private static readonly int[] TestSwapHeroes = [12, 15];
    private static readonly string[] TestTeamNames = ["레드팀!", "블루팀!"];

    /// <summary>Adds one player's heroes to those already on the map.</summary>
    public void TeamUnitLoad(IReadOnlyList<int> heroIndexes, IReadOnlyList<Vector3> positions, int level, long playerId, int teamCode) =>
        AddPlayer(playerId, teamCode, $"{playerId}", SpawnTestHeroes(heroIndexes, positions, level, playerId, teamCode));

    public void StartTestAIBattle() => GameTeamDataSetting_ForTest();

    public void GameTeamDataSetting_ForTest()
    {
        TestControll(0, 0);
        // Both tables go before any hero is spawned, so a second start does not keep entries of
        // the first.
        BattleTeamList.Clear();
        MapLoadUnitList.Clear();
        for (int team = 0; team < TestTeamNames.Length; team++)
        {
            // The map needs start rows for teams 0 and 1; a null result would throw here.
            List<Vector3> starts = ExcelData_Manager.inst.GetMapPosition(UserData_Manager.inst.SelectMapIndex, team)!
                .ConvertAll(row => new Vector3(row.PosX, SpawnHeight, row.PosZ));
            AddPlayer(team, team, TestTeamNames[team], SpawnTestHeroes(TestHeroes, starts, level: 1, team, team));
        }
    }

    public void TestChangeHero()
    {
        foreach (NetPlayerInfo player in NetPlayTeamList.Where(player => player.IsAI == 1))
        {
            // Zip stops at the shorter side: of three heroes the first becomes 12, the second 15
            // and the third keeps its id. Only the records change here, not units already spawned.
            foreach ((CharacterInfo hero, int index) in player.CharacterInfoList.Zip(TestSwapHeroes))
            {
                hero.CharacterID = index;
            }
        }
    }

    private static List<CHero_Base> SpawnTestHeroes(
        IReadOnlyList<int> heroIndexes, IReadOnlyList<Vector3> positions, int level, long playerId, int teamCode)
    {
        CharacterInfo Record(int index) =>
            new() { DBID = (ulong)playerId, UserID = (ulong)playerId, CharacterID = index, Medal = TestMedals, PowerLevel = level };

        // The shorter list decides the count, so three heroes with two positions give two units.
        return [.. heroIndexes.Zip(positions, (index, position) => SpawnHero(Record(index), position, teamCode, playerId))];
    }
}
