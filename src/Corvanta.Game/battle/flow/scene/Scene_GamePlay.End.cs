using KDM.CSPacket;

namespace Corvanta;

public sealed partial class Scene_GamePlay
{
    private const string ConnectionLostText = "UI_Battle_ConnectionLost";
    private const string JoinRefusedText = "UI_Battle_JoinRefused";
    private const float NoticeSeconds = 3;

    /// <summary>Answers without which the battle can go no further.</summary>
    private static readonly PROTOCOL[] VitalAnswers =
    [
        PROTOCOL.NG_ENTER_ACK, PROTOCOL.NG_USERLIST_ACK, PROTOCOL.NG_HOSTDATA_ACK,
        PROTOCOL.NG_GAMELOAD_COMPLETE_ACK, PROTOCOL.NG_GAME_END_ACK,
    ];

    private readonly Retries retries = new();

    /// <summary>Whether the first attempt to reach the game server has failed and the join is trying again.</summary>
    private bool isReconnecting;

    /// <summary>Null once the battle has no more use for its connection.</summary>
    private Socket_Manager? watchedSocket;

    public void BattleResult()
    {
        StopTurnLoop();
        StopRoutine(MapDropStart);
        TurnTimeStop();
        TurnResetInit();
        CAIController.inst.CancelShot();
        InGameUI.EndMessageViewAnimation(BattleResultType, GAME_END_REQ);
    }

    public void GAME_END_REQ() =>
        Ask(GAME_END_ACK, _ => Retry(GAME_END_REQ, ConnectionLostText), new NG_GAME_END_REQ { MyBattleResult = (byte)BattleResultType });

    public void GAME_END_ACK(CPacket message)
    {
        var answer = message.Read<NG_GAME_END_ACK>();
        Disband();
        StartRoutine(ShowResult(answer));
    }

    /// <summary>
    /// The lobby's background covers the field while the renderer lets go of the battle's pictures, which nothing shows any
    /// more; only then does the result window show and have its own unpacked, so that the two are never held together.
    /// </summary>
    private IEnumerator ShowResult(NG_GAME_END_ACK answer)
    {
        InGameUI.SceneObject.SetActive(false);
        UI_Manager.inst.BGState(true);
        GraphicsMemory.LetGoOfUnshown();
        yield return Wait.Until(static () => GraphicsMemory.HasLetGo);
        UI_Manager.inst.OpenBattleResultWindow(answer);
    }

    protected override void OnDestroy()
    {
        StopWatchingConnection();
        StopOfferingWayBack();
    }

    // A request made after giving up would stay pending, and the next battle's request of the same kind would be dropped.
    private void Ask(Action<CPacket> onAnswer, Action<int> onError, BaseREQ request) =>
        watchedSocket?.SocketPacketSend(SocketServerType.Game, request.Protocol, request, onAnswer, onError);

    // A refusal reaches neither callback of a request, only the listeners, and those outlive the scene.
    private static void NoticeRefusal(CPacket answer)
    {
        if (answer.GetResult() is not ((int)ePACKET_RESULT.ER_SUCCESS or (int)ePACKET_RESULT.ER_FAIL)
            && Scenes.FindComponent<Scene_GamePlay>() is { } scene)
        {
            scene.GiveUp();
        }
    }

    /// <summary>The server may have booked the battle although its answer was lost. The lobby doesn't wait to find out.</summary>
    private static void CatchUpWithAccount() => Network_Manager.inst.Request<GetUserInfo.Response>(new GetUserInfo.Request(), answer =>
    {
        if (answer.Result != ApiResultCode.Success || Battle.IsInBattle)
        {
            return;
        }

        if (Scenes.FindComponent<Scene_MainLobby>() is null)
        {
            Network_Manager.AdoptUserData(answer);
        }
        else
        {
            // A later answer would replace the heroes under screens that are showing them; the balances that the battle
            // paid are only figures, and the lobby shows them at once.
            UserData_Manager.inst.GetMyUserData.SetBalances(answer.Player);
            UI_Manager.inst.UpdateCurrencyMenu();
        }
    });

    private void WatchConnection()
    {
        watchedSocket = Socket_Manager.inst;
        watchedSocket.GameConnectionLost += OnConnectionLost;
        Array.ForEach(VitalAnswers, answer => watchedSocket.AddMsgListener(answer, NoticeRefusal));
    }

    private void StopWatchingConnection()
    {
        watchedSocket?.GameConnectionLost -= OnConnectionLost;
        watchedSocket = null;
    }

    private void OnConnectionLost()
    {
        if (ServerConnectProgressStep != JoinStep.Connect)
        {
            GiveUp();
        }
        else if (!isReconnecting)
        {
            // The first attempt failed; the connection routine decides when to give up.
            isReconnecting = true;
            UI_Manager.inst.InfoMessageView(Texts.Get(ConnectingText), ConnectPatienceSeconds);
        }
    }

    private void Retry(Action request, string giveUpText)
    {
        if (!retries.TrySchedule(this, request))
        {
            Abandon(giveUpText);
        }
    }

    internal void Disband()
    {
        StopWatchingConnection();
        StopOfferingWayBack();
        StopAllRoutines();
        CancelCalls();
        Battle.BattleEndReturnPool();
        CAIController.inst.Clear();
    }

    /// <summary>A player who never reached the battle hears that it could not be joined, not that it was lost.</summary>
    private void GiveUp() => Abandon(HasBegun ? ConnectionLostText : JoinRefusedText);

    /// <summary>Gives up a battle that cannot go on, says why unless the player chose it, and returns to the lobby.</summary>
    private void Abandon(string? noticeKey)
    {
        if (watchedSocket is null)
        {
            return;
        }

        TurnTimeStop();
        Disband();

        // The room would wait out its patience for a player who gave up; the lobby tells it at once, whether or not the game
        // connection still seems to be up: it may be open and carry nothing.
        Socket_Manager.inst.SocketPacketSendDirect(SocketServerType.Lobby, PROTOCOL.NG_EXIT_REQ, new NG_EXIT_REQ());

        Socket_Manager.inst.SocketDisConnect(SocketServerType.Game);
        Battle.IsInBattle = false;
        Battle.GamePlayScene = null;
        if (noticeKey is not null)
        {
            UI_Manager.inst.InfoMessageView(Texts.Get(noticeKey), NoticeSeconds);
        }

        CatchUpWithAccount();
        Scene_Loding.KeepsPicture = Scenes.FindComponent<Scene_Loding>() is not null;
        Scene_Manager.inst.LoadingNextSceneChange(SceneNames.MainLobby);
    }
}
