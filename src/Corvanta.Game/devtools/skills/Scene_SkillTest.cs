namespace Corvanta;

/// <summary>Drops a developer into the real battle scene with hand-picked teams. The developer is player 0; the rest pass.</summary>
public sealed class Scene_SkillTest : Component
{
    private const int TestLevel = 1;

    [Stored] public TestTeamSet[] TestTeamSetData = [];
    [Stored] public int MapNumber;

    /// <summary>Shown on the empty stage, until the teams are placed.</summary>
    [Stored] public SceneObject SetupPanel = null!;

    /// <summary>Shown while the teams are on the stage.</summary>
    [Stored] public SceneObject BattlePanel = null!;

    private PracticeRoom room = null!;

    private static Battle_Manager Battle => Battle_Manager.inst;

    public void UnitCreate()
    {
        Socket_Manager.inst.HostNetPlayerID = 0;
        Battle.NetTurnPlayerList.Clear();
        Battle.NetPlayTeamList.Clear();
        foreach ((int player, TestTeamSet team) in TestTeamSetData.Index())
        {
            Battle.TeamUnitLoad(team.UnitCode, team.TeamStartPos, TestLevel, player, team.TeamCode);
            Battle.NetTurnPlayerList.Add((uint)player);
            Battle.NetPlayTeamList.Add(new NetPlayerInfo { ID = (uint)player, Name = $"{player}", TeamID = (byte)team.TeamCode });
        }

        Battle.TestControll(0, 0);
        Battle.SetTeamCategory();
        SetupPanel.SetActive(false);
        BattlePanel.SetActive(true);
        room.StartBattle();
    }

    /// <summary>Clears the field and loads the stage afresh, as the end of the battle does too.</summary>
    public void Restart()
    {
        BattlePanel.SetActive(false);
        Battle.GamePlayScene?.Disband();
        Scene_Manager.inst.LoadingNextSceneChange(SceneNames.GamePlay);
    }

    protected override void OnCreate()
    {
        SceneObject.KeepAcrossScenes();
        GameMain_Manager.inst.InitializeManagerAll(true);
        UserData_Manager.inst.SelectMapIndex = MapNumber;
        room = new PracticeRoom(Socket_Manager.inst.Get<CKDMNetClientService>(), whenLoaded: ShowSetup, whenOver: Restart);
        Scene_Manager.inst.LoadingNextSceneChange(SceneNames.GamePlay);
    }

    private void ShowSetup()
    {
        Scene_Manager.inst.SceneUnLoad(SceneNames.Loading);
        SetupPanel.SetActive(true);
    }
}
