/*
 * Runs the turn loop of the tutorial by filling in the steps that need no server. Once loading and
 * the opening camera move are done, the first turn starts and the tutorial window appears. View
 * leads to BuffCheck, a shot stays in SkillAction until the placed heroes rest, and PositionCheck
 * goes straight to TurnEnd, which asks for View again. Releasing a drag either shoots or cancels
 * the aim, depending on its power.
 */
namespace Corvanta;

/// <summary>The tutorial's battle: no server, no opponent's turn, and every shot plays at once and is judged for the script.</summary>
public sealed partial class Scene_Tutorial : Scene_BattleBase
{
    private const float DragZoomStart = 35;
    private const float DragZoomEnd = 45;

    [Stored] public UI_Window_Tutorial TutorialUI = null!;

    /// <summary>False for a developer's copy of the scene, which has to start the managers itself.</summary>
    [Stored] public bool bLogin = true;

    /// <summary>Null for the interface's shared camera.</summary>
    [Stored] public Camera? UI_Camera;

    protected override Camera InterfaceCamera => UI_Camera ?? UI_Manager.inst.UI_Camera;

    protected override float AimLineWidth => 20;

    public void GameStartReady() => TurnStart();

    public void BattleCameraSetting() => Battle.SetCameraTween(BattleCmaeraTween!);

    /// <summary>
    /// Each placed hero is asked even after one has said no, because HeroStopCheck is also what
    /// notices a fall.
    /// </summary>
    public bool CheckActiveUnitIdleState()
    {
        bool allIdle = true;
        foreach (CHero_Base unit in ActiveHeroList)
        {
            allIdle &= unit.HeroStopCheck && !unit.AttackerCheck;
        }

        return allIdle;
    }

    public override void OnDrag_BattleScreen()
    {
        if (TurnState == eTurnState.SelectUnit && TutorialUI.bMouseDown)
        {
            TouchDragPosUpdate();
        }
    }

    public override void onPointUp_BattleScreen()
    {
        // A release counts only if a hero is being aimed, a drag has begun and the tutorial window
        // has the press.
        if (TurnState != eTurnState.SelectUnit || Battle.SelectUnit is not { } unit || !HasDragStart || !TutorialUI.bMouseDown)
        {
            return;
        }

        if (unit.DragPower >= WeakestShot)
        {
            InGameUI.TimeProgressBarStop();
            Shoot(unit);
        }
        else
        {
            CancelAim();
            // Told after the aim is cancelled, so the listener finds the aiming already ended.
            Battle.onReleaseHeroSelect?.Invoke(unit);
        }
    }

    protected override void OnCreate()
    {
        if (!bLogin)
        {
            Resource_Manager.inst.ResourceManagerInit();
            GameMain_Manager.inst.InitializeManagerAll(false);
            ExcelData_Manager.inst.PatchExcelload();
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UI_Canvas?.Camera = InterfaceCamera;
        Battle.ResetObjectData();
        // The heroes must exist before SetPhasePosition, which walks the battle's units to place
        // them.
        CreateHeroTeam();
        UI_Manager.inst.ModelCameraLightState(false);
        BattleCameraSetting();
        SetPhasePosition();
        StartRoutine(StartOnceSettled());
        Scene_Manager.inst.ChangeMusic(GameSounds.TutorialMusic);
    }

    protected override void TurnInit()
    {
        base.TurnInit();
        if (TurnChangeState == eTurnState.BuffCheck)
        {
            // Affects the heroes of the player whose turn it is.
            Battle.AllHeroBuffCountDown();
        }
        else if (TurnChangeState == eTurnState.PositionCheck)
        {
            // There are no other clients to agree with on positions, so this station is passed at
            // once.
            TurnChange = eTurnState.TurnEnd;
        }
    }

    protected override void TurnLoopUpdate()
    {
        base.TurnLoopUpdate();
        switch (TurnState)
        {
            case eTurnState.View:
                TurnChange = eTurnState.BuffCheck;
                break;
            // The move to UnitStopAction is also what Judge waits for before giving its verdict.
            case eTurnState.SkillAction when CheckActiveUnitIdleState():
                TurnChange = eTurnState.UnitStopAction;
                break;
            case eTurnState.TurnEnd:
                RequestUnlessOver(eTurnState.View);
                break;
        }
    }

    /// <summary>
    /// Waits a single frame.
    /// </summary>
    protected override IEnumerator Settle()
    {
        yield return null;
    }

    protected override void UnitSelect() => PickUnit(unit => !unit.IsIgnoreTouch);

    /// <summary>
    /// Zoom grows with the pull up to a limit: power 4 gives 39, and from power 10 on it stays at
    /// 45.
    /// </summary>
    protected override float ZoomFor(float power) => MathF.Min(power + DragZoomStart, DragZoomEnd);

    private IEnumerator StartOnceSettled()
    {
        // A developer's copy was not loaded through the scene manager's progress, so it does not
        // wait for it.
        yield return Wait.Until(() => !bLogin || Scene_Manager.inst.SceneLoadProgressValue >= 1);
        yield return Wait.While(() => BattleCmaeraTween!.CheckTweenCameraAni);
        TurnStart();
        // The window appears only after the turn has started.
        TutorialUI.SceneObject.SetActive(true);
    }
}
