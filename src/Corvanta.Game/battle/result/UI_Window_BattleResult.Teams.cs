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
    [Stored] public ResultTeamTexts OneMyTeam = null!;
    [Stored] public ResultTeamTexts OneEnemyTeam = null!;
    [Stored] public ResultTeamTexts TwoMyTeam1 = null!;
    [Stored] public ResultTeamTexts TwoMyTeam2 = null!;
    [Stored] public ResultTeamTexts TwoEnemyTeam1 = null!;
    [Stored] public ResultTeamTexts TwoEnemyTeam2 = null!;

    private static void ShowOnly(int layout, SceneObject[] views, SceneObject[] infoRoots)
    {
        views.For((view, i) => view.SetActive(i == layout));
        infoRoots.For((root, i) => root.SetActive(i == layout));
    }

    private static void Present(NetPlayerInfo? player, ResultTeamTexts texts, Action<List<CharacterInfo>> setModels)
    {
        texts.SetActive(player != null);
        if (player != null)
        {
            texts.SetPlayer(player);
            setModels(player.CharacterInfoList);
        }
    }

    private void ShowTeams()
    {
        const int none = -1;
        var (ownLayout, enemyLayout) = (eGameVsMode?)Player.GetNowSelectMapData()?.MatchType switch
        {
            eGameVsMode.OneVsOne => (0, 0),
            eGameVsMode.OneVsOneVsOne => (0, 1),
            eGameVsMode.TwoVsTwo => (1, 1),
            _ => (none, none),
        };
        MyTemaModelView.Each(view => view.Transform.Reset());
        ShowOnly(ownLayout, MyTemaModelView, MyTeamInfoUIRoot);
        ShowOnly(enemyLayout, EnemyTemaModelView, EnemyTeamInfoUIRoot);
        if (ownLayout == none)
        {
            return;
        }

        var battle = Battle_Manager.inst;
        var me = battle.NetPlayTeamList.Find(player => player.ID == battle.MySID);
        var ally = ownLayout == 0 ? null : battle.NetPlayTeamList.Find(player => player != me && player.TeamID == battle.MyTeamCode);
        var enemies = battle.NetPlayTeamList.FindAll(player => player != me && player != ally);
        Present(me, ownLayout == 0 ? OneMyTeam : TwoMyTeam1, Models.HeroTeam1Set1Setting);
        Present(ally, TwoMyTeam2, Models.HeroTeam1Set2Setting);
        Present(enemies.ElementAtOrDefault(0), enemyLayout == 0 ? OneEnemyTeam : TwoEnemyTeam1, Models.HeroTeam2Set1Setting);
        Present(enemies.ElementAtOrDefault(1), TwoEnemyTeam2, Models.HeroTeam2Set2Setting);
        (ownLayout == 0 ? GameResultText1 : GameResultText2).Text = GetBattleResultText();
    }
}
