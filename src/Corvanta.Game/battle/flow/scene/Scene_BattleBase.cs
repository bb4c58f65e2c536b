namespace Corvanta;

/// <summary>
/// What a battle and the tutorial have in common: the turn loop, and aiming by a drag. Others never run a state's actions; they
/// ask for a state through <see cref="TurnChange"/>, and the loop applies the last request that it finds.
/// </summary>
public abstract partial class Scene_BattleBase : Scene_Base
{
    [Stored] public UI_Window_InGame InGameUI = null!;

    private Routine? TurnLoopSystem;
    private Routine? UnitStopPassiveEvent;

    public eTurnState TurnState { get; private set; }

    public eTurnState TurnChangeState { get; private set; }

    public eTurnState CurrentTurn => TurnState;

    public eTurnState TurnChange { get => TurnChangeState; set => TurnChangeState = value; }

    public int NowTurnCode => Battle.NowTeamCode;

    public long NowTurnSID => Battle.NowTurnSID;

    /// <summary>This client's <see cref="BattleOutcome"/>, once the battle is over.</summary>
    public int BattleResultType { get; private set; }

    protected static Battle_Manager Battle => Battle_Manager.inst;

    /// <summary>Whether the turn's input phase may begin: a press must find the heroes where they are drawn.</summary>
    protected virtual bool IsReadyForInput => true;

    public void TurnStart()
    {
        TurnChangeState = eTurnState.None;
        StopTurnLoop();
        TurnLoopSystem = StartRoutine(TurnLoop());
    }

    /// <summary>Shows the interface and its start banner, at whose end the first turn begins.</summary>
    public void UIShow()
    {
        InGameUI.SceneObject.SetActive(true);
        InGameUI.StartMessageViewAnimation(() =>
        {
            Battle.m_TurnCount = 0;
            Battle.NowTeamCode = Battle.GetStartTurnTeamCode();
            Battle.NowTurnSID = Battle.GetStartTurnUserSID();
            TurnStart();
            InGameUI.PlayBottomTweenPanel(true);
        });
    }

    public void ControllUIHide() => InGameUI.HeroIconHide();

    /// <summary>Whether at most one team has a living hero; if so, it also settles <see cref="BattleResultType"/>.</summary>
    public bool NowTurnBattleEndCheck()
    {
        List<int> livingTeams = Battle.BattleEndCheck();
        if (livingTeams.Count > 1)
        {
            return false;
        }

        BattleResultType = livingTeams.Count == 0 || Battle.MetNoRivals ? BattleOutcome.Draw
            : livingTeams[0] == Battle.MyTeamCode ? BattleOutcome.Win
            : BattleOutcome.Lose;
        return true;
    }

    /// <summary>Gives the passive skills and buffs that a stop sets off time to play, and then moves the turn on.</summary>
    public void StopPassiveSkillEventStart(ePassiveSKillState PassiveStartType_)
    {
        StopRoutine(UnitStopPassiveEvent);
        UnitStopPassiveEvent = StartRoutine(CheckStopPassiveSkillEvent(PassiveStartType_));
    }

    protected void StopTurnLoop()
    {
        StopRoutine(TurnLoopSystem);
        StopRoutine(UnitStopPassiveEvent);
    }

    /// <summary>Applies the requested state.</summary>
    protected virtual void EnterRequestedState() => TurnInit();

    /// <summary>The entry actions of the requested state.</summary>
    protected virtual void TurnInit()
    {
        if (TurnChangeState is eTurnState.UnitStopAction or eTurnState.BuffSkillAction)
        {
            bool isFirstWait = TurnChangeState == eTurnState.UnitStopAction;
            StopPassiveSkillEventStart(isFirstWait ? ePassiveSKillState.UnitStopStart : ePassiveSKillState.TurnEndStart);
        }
    }

    /// <summary>What the current state does each frame.</summary>
    protected virtual void TurnLoopUpdate()
    {
        switch (TurnState)
        {
            case eTurnState.None:
                TurnChangeState = eTurnState.Start;
                break;
            case eTurnState.Start:
                TurnChangeState = eTurnState.View;
                break;
            case eTurnState.BuffCheck when IsReadyForInput:
                TurnChangeState = eTurnState.ScreenMove;
                break;
            case eTurnState.ScreenMove when Battle.SelectUnit is not null:
                TurnChangeState = eTurnState.SelectUnit;
                break;
        }
    }

    /// <summary>Waits until the field is ready for the next station of the turn.</summary>
    protected abstract IEnumerator Settle();

    protected void RequestUnlessOver(eTurnState next) => TurnChangeState = NowTurnBattleEndCheck() ? eTurnState.BattleEnd : next;

    private IEnumerator TurnLoop()
    {
        while (true)
        {
            yield return null;
            if (TurnState != TurnChangeState)
            {
                EnterRequestedState();
                TurnState = TurnChangeState;
            }

            TurnLoopUpdate();
        }
    }

    private IEnumerator CheckStopPassiveSkillEvent(ePassiveSKillState PassiveStartType_)
    {
        yield return Settle();
        TurnChangeState = PassiveStartType_ == ePassiveSKillState.UnitStopStart ? eTurnState.BuffSkillAction : eTurnState.PositionCheck;
    }
}
