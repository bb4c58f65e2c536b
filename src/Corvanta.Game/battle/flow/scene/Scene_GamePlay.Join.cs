using System.Diagnostics;

namespace Corvanta;

public sealed partial class Scene_GamePlay
{
    private const string StageFolder = "Stage/";

    /// <summary>How long a join keeps trying to reach a game server that refuses or doesn't answer, and waits for each answer.</summary>
    private const float ConnectPatienceSeconds = 20;

    /// <summary>
    /// The room holds the player list until everyone has entered or been given up, and the start until everyone has loaded or
    /// left, which takes it as long again.
    /// </summary>
    private const float EveryonesPatienceSeconds = 2 * ConnectPatienceSeconds;

    private const string ConnectingText = "UI_Battle_Connecting";
    private const string WayBackTitle = "UI_Battle_WayBack_Title";
    private const string WayBackText = "UI_Battle_WayBack_Message";
    private const string KeepWaitingText = "UI_Battle_KeepWaiting";
    private const string ToLobbyText = "UI_BattleResult_03";

    /// <summary>Whether the player took the way back while the loading screen was still bringing this scene.</summary>
    private static bool leavesOnArrival;

    /// <summary>The back key's action while the join runs.</summary>
    private Action? offerWayBack;

    private SceneLoad? SceneAsyncLoad;

    /// <summary>The steps of the join. Each is started by the answer to the one before.</summary>
    public enum JoinStep
    {
        Connect,
        Enter,
        UserList,
        HostData,
        LoadStage,
        SpawnHeroes,
        ReportLoaded,
        Start,
    }

    public JoinStep ServerConnectProgressStep { get; private set; }

    /// <summary>
    /// Offers the join's way back from the moment that the loading screen sets out for the battle, before this scene is there
    /// to offer it: a choice made meanwhile is carried out as soon as the scene starts.
    /// </summary>
    public static void OfferWayBackOnTheWay()
    {
        leavesOnArrival = false;
        UI_Manager.inst.BackWithNothingOpen = OpenWayBack;
    }

    /// <summary>The name of a map's stage scene.</summary>
    public static string StageOf(MapBase.Param map) => StageFolder + map.MapName;

    public IEnumerator GameServerConnect()
    {
        yield return null;
        Socket_Manager.inst.GameServerConnect();

        // The connection manager tries again at once and then every few seconds; the join only sets a limit.
        float giveUpAt = Clock.Time + ConnectPatienceSeconds;
        yield return Wait.Until(() => Socket_Manager.inst.GameSocketConnectCheck || Clock.Time >= giveUpAt);
        if (!Socket_Manager.inst.GameSocketConnectCheck)
        {
            GiveUp();
            yield break;
        }

        if (isReconnecting)
        {
            UI_Manager.inst.InfoMessage?.HideMessage();
        }

        GoOn(JoinStep.Enter);
    }

    public void ServerConnectProgress()
    {
        switch (ServerConnectProgressStep)
        {
            case JoinStep.Enter:
                ENTER_REQ();
                break;
            case JoinStep.UserList:
                USERLIST_REQ();
                break;
            case JoinStep.HostData:
                HOSTDATA_REQ();
                break;
            case JoinStep.LoadStage:
                StartRoutine(SceneLoad());
                break;
            case JoinStep.SpawnHeroes:
                StartRoutine(SceneLoadComplet());
                break;
            case JoinStep.ReportLoaded:
                GAMELOAD_COMPLETE_REQ();
                break;
            case JoinStep.Start:
                GameStartReady();
                break;
        }
    }

    public void BattleCameraSetting(SceneObject cameraObject)
    {
        BattleCamera = cameraObject.FindInChildren<Camera>();
        BattleCameraMovement = cameraObject.Get<CameraMovement>();
        BattleCmaeraTween = cameraObject.Get<CameraTween>();
        BattleCmaeraTween.Field = new BattleFieldView(InGameUI);
        Battle.SetCameraTween(BattleCmaeraTween);
        Battle.GamePlayScene = this;
        Battle.ResetObjectData();
        MapBase.Param map = NowMapData;
        BattleCameraMovement.SetClampedPositions(map.CameraMinXPos, map.CameraMaxXPos, map.CameraMinYPos, map.CameraMaxYPos);
        BattleCameraMovement.SetZoomValue(map.CameraZoomMin, map.CameraZoomMax);
    }

    public void GameTeamHeroSpawn() => Battle.TeamHeroSpawn();

    /// <summary>A developer's start with two fixed teams and no server.</summary>
    public void TestSceneLoad()
    {
        PrepareScene();
        StartRoutine(LoadTestBattle());
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Battle.IsInBattle = true;
        onChangeTurnState = InGameUI.ChangeTurnState;
        WatchConnection();
        UI_Manager.inst.BackWithNothingOpen = offerWayBack = OpenWayBack;
        if (leavesOnArrival)
        {
            leavesOnArrival = false;
            Abandon(null);
            return;
        }

        if (UserData_Manager.inst.GetNowSelectMapData() is not { } map || map.MapName.Contains(".."))
        {
            Abandon(JoinRefusedText);
            return;
        }

        PrepareScene();
        StartRoutine(GameServerConnect());
    }

    private static IWaitable LoadReaches(float progress) => Wait.Until(() => Scene_Manager.inst.SceneLoadProgressValue >= progress);

    /// <summary>A server with other tables may name heroes or levels that this client lacks.</summary>
    private static bool CanField(NetPlayerInfo player) => player.CharacterInfoList.TrueForAll(hero =>
        ExcelData_Manager.inst.GetCharacterBaseData(hero.CharacterID) is not null
        && ExcelData_Manager.inst.GetCharacterStateData(hero.CharacterID, hero.PowerLevel) is not null);

    /// <summary>A developer's practice room lists nobody: its teams are placed by hand once the stage has loaded.</summary>
    private static bool HasSeat(List<NetPlayerInfo> players) =>
        players.Exists(player => player.ID == Socket_Manager.inst.NetPlayerID)
        || Socket_Manager.inst.Get<CKDMNetClientService>().GameServerStandIn != null;

    private void PrepareScene()
    {
        UI_Manager.inst.ModelCameraLightState(false);
        Scene_Manager.inst.BaseSceneChange(SceneNames.GamePlay);
        NowMapDataLoad();
    }

    /// <summary>How long a step waits for the server; none for the steps that the client takes alone.</summary>
    private static float? PatienceOf(JoinStep step) => step switch
    {
        JoinStep.Enter or JoinStep.HostData => ConnectPatienceSeconds,
        JoinStep.UserList or JoinStep.ReportLoaded => EveryonesPatienceSeconds,
        _ => null,
    };

    private void GoOn(JoinStep step)
    {
        retries.Reset();
        ServerConnectProgressStep = step;
        if (PatienceOf(step) is { } patience)
        {
            StartRoutine(AwaitAnswer(step, patience));
        }

        ServerConnectProgress();
    }

    // A connection that is up may still carry nothing: a stalled link or a stopped server. An answer takes real time however
    // fast the game runs, and a game that stalls has not been waiting, so the step waits out its patience by both clocks.
    private IEnumerator AwaitAnswer(JoinStep step, float patience)
    {
        float giveUpAt = Clock.Time + patience;
        long asked = Stopwatch.GetTimestamp();
        yield return Wait.Until(() => ServerConnectProgressStep != step
            || (Clock.Time >= giveUpAt && Stopwatch.GetElapsedTime(asked).TotalSeconds >= patience));
        if (ServerConnectProgressStep == step)
        {
            GiveUp();
        }
    }

    private static void OpenWayBack() => UI_Manager.inst.OpenTwoButtonPopup(
        Texts.Get(WayBackTitle), Texts.Get(WayBackText), Texts.Get(KeepWaitingText), Texts.Get(ToLobbyText), null, LeaveJoin);

    private static void LeaveJoin()
    {
        UI_Manager.inst.ClouseTwoButtonPopup();
        if (Scenes.FindComponent<Scene_GamePlay>() is { watchedSocket: not null } scene)
        {
            scene.Abandon(null);
        }
        else
        {
            leavesOnArrival = true;
        }
    }

    /// <summary>Takes the join's own hold off the back key, and the offer that it made off the screen.</summary>
    private void StopOfferingWayBack()
    {
        UI_Manager ui = UI_Manager.inst;
        if (offerWayBack is null || ui.BackWithNothingOpen != offerWayBack)
        {
            return;
        }

        ui.BackWithNothingOpen = offerWayBack = null;
        if (ui.TwoButtonPopup is { } popup && popup.SceneObject.IsActiveSelf && popup.Title.Text == Texts.Get(WayBackTitle))
        {
            ui.ClouseTwoButtonPopup();
        }
    }

    // Every attempt takes a ticket of its own: the one before may have been used up by a refused entry.
    private void ENTER_REQ() => Socket_Manager.inst.TakeTicket(
        SocketServerType.Game,
        ticket => Ask(ENTER_ACK, ACKErrorCode, new NG_ENTER_REQ
        {
            NetPlayerID = Socket_Manager.inst.NetPlayerID,
            GameRoomID = Socket_Manager.inst.RoomID,
            GameRoomPW = Socket_Manager.inst.RoomPW,
            UserID = UserData_Manager.inst.m_PlayUserData.UserID,
            AccessToken = ticket,
        }),
        () => ACKErrorCode((int)ePACKET_RESULT.ER_ACCOUNT));

    private void ENTER_ACK(CPacket message) => GoOn(JoinStep.UserList);

    private void USERLIST_REQ() => Ask(USERLIST_ACK, ACKErrorCode, new NG_USERLIST_REQ());

    private void USERLIST_ACK(CPacket message)
    {
        var answer = message.Read<NG_USERLIST_ACK>();
        if (!HasSeat(answer.NetPlayerList) || !answer.NetPlayerList.TrueForAll(CanField))
        {
            Abandon(JoinRefusedText);
            return;
        }

        Socket_Manager.inst.HostNetPlayerID = answer.HostID;
        Battle.CreateTeamUserData(answer.NetPlayerList);
        if (IsHost)
        {
            Battle.CreateHeroSpawnPos();
            Battle.CreateMapDropList();
        }

        GoOn(JoinStep.HostData);
    }

    private void HOSTDATA_REQ() => Ask(HOSTDATA_ACK, ACKErrorCode, new NG_HOSTDATA_REQ
    {
        MapDropDataList = IsHost ? Battle.NetMapDropList : [],
        HeroPosDataList = IsHost ? Battle.NetHeroSpawnPos : [],
    });

    private void HOSTDATA_ACK(CPacket message)
    {
        var answer = message.Read<NG_HOSTDATA_ACK>();
        if (!IsHost)
        {
            Battle.NetMapDropList = answer.MapDropDataList;
            Battle.NetHeroSpawnPos = answer.HeroPosDataList;
        }

        Battle.NetTurnPlayerList = answer.PlayerTurnList;
        GoOn(JoinStep.LoadStage);
    }

    private void GAMELOAD_COMPLETE_REQ() => Ask(GAMELOAD_COMPLETE_ACK, ACKErrorCode, new NG_GAMELOAD_COMPLETE_REQ());

    private void GAMELOAD_COMPLETE_ACK(CPacket message)
    {
        Scene_Manager.inst.SceneUnLoad(SceneNames.Loading);
        GoOn(JoinStep.Start);
    }

    private void ACKErrorCode(int code) => Retry(ServerConnectProgress, JoinRefusedText);

    private IEnumerator SceneLoad()
    {
        yield return BeginStageLoad();
        GoOn(JoinStep.SpawnHeroes);
    }

    private IEnumerator SceneLoadComplet()
    {
        yield return ActivateStage();
        yield return null;
        GameTeamHeroSpawn();
        yield return null;
        GoOn(JoinStep.ReportLoaded);
    }

    private IEnumerator LoadTestBattle()
    {
        yield return BeginStageLoad();
        Battle.StartTestAIBattle();
        yield return ActivateStage();
        Scene_Manager.inst.SceneUnLoad(SceneNames.Loading);
        GameStartReady();
    }

    private IWaitable BeginStageLoad()
    {
        SceneAsyncLoad = Scene_Manager.inst.LoadSceneFromAssetBundle(StageOf(NowMapData), AddScene: true);
        return LoadReaches(Engine.SceneLoad.ReadyProgress);
    }

    private IWaitable ActivateStage()
    {
        SceneAsyncLoad!.AllowActivation = true;
        return LoadReaches(1);
    }
}
