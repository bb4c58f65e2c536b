/*
 * Arranges the first screen by match type and fills in names, medals, power and models for each
 * player. ShowTeams picks a layout per side, sorts the battle's players into self, ally and
 * enemies, and pairs each with a Place. Present then writes that Place's texts and passes the
 * heroes on to the matching model setter. Without a known match type the layouts are hidden and
 * nothing is filled in.
 */
namespace Corvanta;

// The first screen. Each side has two layouts: index 0 for one player, index 1 for two.
public sealed partial class UI_Window_BattleResult
{
    [Stored] public SceneObject[] MyTemaModelView = [];
    [Stored] public SceneObject[] EnemyTemaModelView = [];
    [Stored] public SceneObject[] MyTeamInfoUIRoot = [];
    [Stored] public SceneObject[] EnemyTeamInfoUIRoot = [];
    [Stored] public Label GameResultText1 = null!;
    [Stored] public Label GameResultText2 = null!;

    // Each place that a player can have, with one text per hero slot in each of its arrays.
    [Stored] public ResultTeamRow OneMyTeam = null!;
    [Stored] public Label[] OneMyTeamHeroName = [];
    [Stored] public Label[] OneMyTeamMedal = [];
    [Stored] public Label[] OneMyTeamPowerLevel = [];

    [Stored] public ResultTeamRow OneEnemyTeam = null!;
    [Stored] public Label[] OneEnemyTeamHeroName = [];
    [Stored] public Label[] OneEnemyTeamMedal = [];
    [Stored] public Label[] OneEnemyTeamPowerLevel = [];

    [Stored] public ResultTeamRow TwoMyTeam1 = null!;
    [Stored] public Label[] TwoMyTeamHeroName1 = [];
    [Stored] public Label[] TwoMyTeamMedal1 = [];
    [Stored] public Label[] TwoMyTeamPowerLevel1 = [];

    [Stored] public ResultTeamRow TwoMyTeam2 = null!;
    [Stored] public Label[] TwoMyTeamHeroName2 = [];
    [Stored] public Label[] TwoMyTeamMedal2 = [];
    [Stored] public Label[] TwoMyTeamPowerLevel2 = [];

    [Stored] public ResultTeamRow TwoEnemyTeam1 = null!;
    [Stored] public Label[] TwoEnemyTeamHeroName1 = [];
    [Stored] public Label[] TwoEnemyTeamMedal1 = [];
    [Stored] public Label[] TwoEnemyTeamPowerLevel1 = [];

    [Stored] public ResultTeamRow TwoEnemyTeam2 = null!;
    [Stored] public Label[] TwoEnemyTeamHeroName2 = [];
    [Stored] public Label[] TwoEnemyTeamMedal2 = [];
    [Stored] public Label[] TwoEnemyTeamPowerLevel2 = [];

    private static void ShowOnly(int layout, SceneObject[] views, SceneObject[] infoRoots)
    {
        // A layout of -1 equals no index, so it hides all the views and roots.
        views.For((view, i) => view.SetActive(i == layout));
        infoRoots.For((root, i) => root.SetActive(i == layout));
    }

    private static void Present(NetPlayerInfo? player, Place place, Action<List<CharacterInfo>> setModels)
    {
        // Switching the row off also hides the player's name, which lies outside it, through
        // ResultTeamRow.OnDisable.
        place.Row.SetActive(player != null);
        if (player == null)
        {
            return;
        }

        place.Row.SetPlayer(player);
        // The name labels set the limit for all three arrays, so the medal and power arrays must
        // be at least as long. With three labels a fourth hero gets no text, but setModels still
        // receives the whole list.
        foreach (var (slot, hero) in player.CharacterInfoList.Take(place.HeroNames.Length).Index())
        {
            place.HeroNames[slot].Text = Texts.Get(ExcelData_Manager.inst.GetCharacterBaseData(hero.CharacterID)?.TxtCharname ?? "");
            place.Medals[slot].Text = $"{hero.Medal}";
            place.PowerLevels[slot].Text = Texts.Format("UI_BattleResult_01", hero.PowerLevel);
        }

        setModels(player.CharacterInfoList);
    }

    private void ShowTeams()
    {
        const int none = -1;
        // The pair holds the own layout and the enemy layout. Three single players give (0, 1),
        // because the two opponents share the enemy side. Missing map data ends up in the default
        // case too.
        var (ownLayout, enemyLayout) = (eGameVsMode?)Player.GetNowSelectMapData()?.MatchType switch
        {
            eGameVsMode.OneVsOne => (0, 0),
            eGameVsMode.OneVsOneVsOne => (0, 1),
            eGameVsMode.TwoVsTwo => (1, 1),
            _ => (none, none),
        };
        // MakeRoomForRewards moves and scales the own view, so a later showing has to begin from a
        // reset transform.
        MyTemaModelView.Each(view => view.Transform.Reset());
        ShowOnly(ownLayout, MyTemaModelView, MyTeamInfoUIRoot);
        ShowOnly(enemyLayout, EnemyTemaModelView, EnemyTeamInfoUIRoot);
        if (ownLayout == none)
        {
            return;
        }

        var battle = Battle_Manager.inst;
        var me = battle.NetPlayTeamList.Find(player => player.ID == battle.MySID);
        // A lone player has no ally to look for. The null then lets the next line count everybody
        // but the player as an enemy.
        var ally = ownLayout == 0 ? null : battle.NetPlayTeamList.Find(player => player != me && player.TeamID == battle.MyTeamCode);
        var enemies = battle.NetPlayTeamList.FindAll(player => player != me && player != ally);
        Place ownPlace = ownLayout == 0
            ? new(OneMyTeam, OneMyTeamHeroName, OneMyTeamMedal, OneMyTeamPowerLevel)
            : new(TwoMyTeam1, TwoMyTeamHeroName1, TwoMyTeamMedal1, TwoMyTeamPowerLevel1);
        // Built even when no ally exists; Present then gets a null player and only switches the
        // row off.
        Place allyPlace = new(TwoMyTeam2, TwoMyTeamHeroName2, TwoMyTeamMedal2, TwoMyTeamPowerLevel2);
        Place firstEnemyPlace = enemyLayout == 0
            ? new(OneEnemyTeam, OneEnemyTeamHeroName, OneEnemyTeamMedal, OneEnemyTeamPowerLevel)
            : new(TwoEnemyTeam1, TwoEnemyTeamHeroName1, TwoEnemyTeamMedal1, TwoEnemyTeamPowerLevel1);
        Place secondEnemyPlace = new(TwoEnemyTeam2, TwoEnemyTeamHeroName2, TwoEnemyTeamMedal2, TwoEnemyTeamPowerLevel2);
        Present(me, ownPlace, Models.HeroTeam1Set1Setting);
        Present(ally, allyPlace, Models.HeroTeam1Set2Setting);
        Present(enemies.ElementAtOrDefault(0), firstEnemyPlace, Models.HeroTeam2Set1Setting);
        // In a match with one enemy this is null, which switches off the second row and leaves its
        // model set unfilled.
        Present(enemies.ElementAtOrDefault(1), secondEnemyPlace, Models.HeroTeam2Set2Setting);
        (ownLayout == 0 ? GameResultText1 : GameResultText2).Text = GetBattleResultText();
    }

    /// <summary>
    /// Bundles the row and labels of one position, so that Present can serve all of them. The three
    /// arrays share the hero's slot as index.
    /// </summary>
    private readonly record struct Place(ResultTeamRow Row, Label[] HeroNames, Label[] Medals, Label[] PowerLevels);
}
