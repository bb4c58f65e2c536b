namespace Corvanta;

/// <summary>The root of a battle over the game server, from joining the room to the result window.</summary>
public sealed partial class Scene_GamePlay : Scene_BattleBase
{
    private const float SettleSeconds = 0.2f;
    private const float EmptyTurnSeconds = 1;

    [Stored] public UI_Window_InGameAnimation OneVsOneAnimation = null!;
    [Stored] public UI_Window_InGameAnimation OneVsOneVsOneAnimation = null!;
    [Stored] public UI_Window_InGameAnimation TwoVsTwoAnimation = null!;

    /// <summary>Told of every state that the loop applies.</summary>
    public Action<eTurnState>? onChangeTurnState;

    /// <summary>The input phase can be entered again after a cancelled aim; this lets its once-a-turn actions run.</summary>
    private bool bOneExcute = true;

    public MapBase.Param NowMapData { get; private set; } = null!;

    public eGameVsMode GameVSMode { get; private set; } = eGameVsMode.OneVsOne;

    public float MaxTurnTime { get; private set; }

    /// <summary>Whether the join is through and the heroes stand on the map.</summary>
    public bool HasBegun { get; private set; }

    /// <summary>Whether the turn has begun and its shot or pass has yet to come.</summary>
    public bool AwaitsAction => TurnState is >= eTurnState.View and < eTurnState.SkillAction && TurnChange < eTurnState.SkillAction;

    private static bool IsHost => Socket_Manager.inst.HostCheck;

    private bool HostPlaysThisTurn => IsHost && CAIController.inst.IsAiTurn((uint)NowTurnSID);

    /// <summary>The turn's banner, clock and input wait until the camera has come to rest on the team.</summary>
    protected override bool IsReadyForInput => BattleCmaeraTween is not { CheckTweenCameraAni: true };

    public void NowMapDataLoad()
    {
        NowMapData = UserData_Manager.inst.GetNowSelectMapData()!;
        GameVSMode = (eGameVsMode)NowMapData.MatchType;
        MaxTurnTime = NowMapData.TurnTime;
    }

    public void GameStartReady()
    {
        HasBegun = true;
        StopOfferingWayBack();
        Scene_Manager.inst.ChangeMusic(GameSounds.BattleMusic);
        InGameUI.SetBattleUI(Battle.BattleTeamList, Battle.MyTeamCode, Battle.MySID, this);
        OneVsOneAnimation.SceneObject.SetActive(GameVSMode == eGameVsMode.OneVsOne);
        TwoVsTwoAnimation.SceneObject.SetActive(GameVSMode == eGameVsMode.TwoVsTwo);
        OneVsOneVsOneAnimation.SceneObject.SetActive(GameVSMode == eGameVsMode.OneVsOneVsOne);
        if (Array.Find([OneVsOneAnimation, TwoVsTwoAnimation, OneVsOneVsOneAnimation], one => one.SceneObject.IsActiveSelf) is { } intro)
        {
            intro.TeamInfoSetting(Battle.BattleTeamList);
            intro.StartAnimation(UIShow);
        }
    }

    public void NextTurn() => Battle.PassTurn();

    public void TurnTimeStart()
    {
        // The floor may have taken the owner's last hero as the turn began; nobody should sit through that turn.
        InGameUI.TimeProgressBarStart(Battle.TeamEndCheck(NowTurnSID) ? EmptyTurnSeconds : MaxTurnTime, TurnTimeOver);
        InitializeInTurnStart();
    }

    public void TurnTimeStop() => InGameUI.TimeProgressBarStop();

    public void InitializeInTurnStart() => bOneExcute = true;

    public void ControllUIView() => InGameUI.HeroIconView(NowTurnCode, NowTurnSID);

    public void ActionAI()
    {
        if (HostPlaysThisTurn)
        {
            CAIController.inst.Simulator?.ClearLineList();
            CAIController.inst.DoAIActionProgress();
        }
    }

    /// <summary>The player's own turn needs no preparation: it waits for the pointer.</summary>
    public void ActionInMyTurn()
    {
    }

    public override void TurnResetInit()
    {
        base.TurnResetInit();
        InGameUI.ResetFadeOut();
    }

    public void PositionCheckNextStep() => TurnChange = eTurnState.SkillDropCheck;

    protected override void EnterRequestedState()
    {
        RequestUnlessOver(TurnChangeState);
        TurnInit();
        onChangeTurnState?.Invoke(TurnChangeState);
    }

    protected override void TurnInit()
    {
        base.TurnInit();
        switch (TurnChangeState)
        {
            case eTurnState.View:
                Battle.AllHeroTurnStart();
                MapDropCheck();
                break;
            case eTurnState.BuffCheck:
                Battle.CameraUnitCheckMove();
                break;
            case eTurnState.ScreenMove:
                BeginInput();
                break;
            case eTurnState.SkillAction:
                TurnTimeStop();
                CAIController.inst.CancelShot();
                break;
            case eTurnState.PositionCheck:
                ReportPositions();
                break;
            case eTurnState.SkillDropCheck:
                Battle.StartSkillDrops();
                break;
            case eTurnState.TurnEnd:
                TurnResetInit();
                Battle.AllHeroTurnEnd();
                Battle.AllHeroBuffCountDown();
                NextTurn();
                break;
            case eTurnState.BattleEnd:
                BattleResult();
                break;
        }
    }

    protected override void TurnLoopUpdate()
    {
        base.TurnLoopUpdate();
        switch (TurnState)
        {
            case eTurnState.BuffCheck when IsReadyForInput:
                TurnTimeStart();
                break;
            case eTurnState.ScreenMove:
                CameraMoveUpdate();
                break;
            case eTurnState.SkillAction when FieldIsStill():
                TurnChange = eTurnState.UnitStopAction;
                break;
            case eTurnState.SkillDropCheck when FieldIsStill():
                TurnChange = eTurnState.TurnEnd;
                break;
            case eTurnState.TurnEnd when Battle.UnitActionAllStopCheck():
                RequestUnlessOver(eTurnState.View);
                break;
        }

        // A client that was stopped on its own turn comes back to find it over for everyone else.
        if (TurnState is eTurnState.ScreenMove or eTurnState.SelectUnit or eTurnState.PacketCheck)
        {
            Battle.TakePassedTurn();
        }
    }

    protected override IEnumerator Settle()
    {
        yield return Wait.Seconds(SettleSeconds);
        yield return Wait.Until(Battle.UnitActionAllStopCheck);
        BattleCmaeraTween!.ClearTargetList();
        yield return null;
    }

    private static bool FieldIsStill() => Battle.UnitActionAllStopCheck() && Battle.SkillMapDropCheck is null;

    private static void ReportPositions()
    {
        Battle.HERO_POSITION_REQ();
        if (IsHost)
        {
            foreach ((uint player, List<CHero_AI> heroes) in CAIController.inst.AiDictionary)
            {
                Battle.HERO_POSITION_REQ_AI(heroes.ConvertAll(hero => hero.AIOwner), player);
            }
        }
    }

    private void BeginInput()
    {
        SendNoAttackPacket();
        if (bOneExcute)
        {
            bOneExcute = false;
            RequestAIAttackPacket();
            ActionAI();
            ActionInMyTurn();
            InGameUI.PlayTweenInScreenMove();
        }
    }
}
