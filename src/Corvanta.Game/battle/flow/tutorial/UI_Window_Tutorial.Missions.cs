/*
 * Runs the tutorial's missions. Each OnStart_PhaseMission method opens one through BeginMission,
 * which sets the goal, shows that goal's mask and hides the guide. The goal is shared state:
 * handlers read it to decide what a shot, a release or an icon tap means, and it indexes
 * UnMaskLayers. Where hints point at heroes, KeepPlacing moves them at the end of each frame. An
 * outcome stops that, brings the guide back and sets eState, which decides what the next tap in
 * OnPointerDown does.
 */
namespace Corvanta;

public sealed partial class UI_Window_Tutorial
{
    private const float PassiveMissionZoom = 35;
    private const int HealerSlot = 2;
    private const int ArcherSlot = 1;

    private static readonly Vector2 IconCommentPlace = new(480, 20);
    private static readonly Vector3 AboveHero = new(0, 1, 0);
    private static readonly Vector3 BelowHero = new(0, -0.7f, 0);
    private static readonly Vector3 Nudge = new(-0.1f, 0, 0);
    private static readonly Vector3 BesideHero = new(5, 1, 0);
    /// <summary>
    /// Child names under each mask, by hole number. Icon outlines take them from the front by slot
    /// and the shooting mission takes the last for the chosen hero, so more than four outlines
    /// would run past the end.
    /// </summary>
    private static readonly string[] HoleNames = ["FocusImage1", "FocusImage2", "FocusImage3", "FocusImage4"];

    [Stored] public SceneObject MissionCommentObj = null!;
    [Stored] public Label Text_MissionExplanation = null!;

    /// <summary>An upright form of the note, in a layout that has one.</summary>
    [Stored] public SceneObject? MissionCommentObj_vertical;

    /// <summary>The hand that shows the drag.</summary>
    [Stored] public SceneObject DragSimulationObj = null!;

    /// <summary>One cut-out mask per mission goal, in goal order.</summary>
    [Stored] public SceneObject[] UnMaskLayers = [];

    /// <summary>The layout's own shift of the drag hint in the shooting mission.</summary>
    [Stored] public Vector3 vectorPos3;

    /// <summary>
    /// Has to be stopped before KeepPlacing overwrites it, or the older routine would go on moving
    /// the same hints. BeginMission sees to that through ToggleMissionUI.
    /// </summary>
    private Routine? CalcUIPosition;

    public eMissionGoal eMissionGoal { get; private set; } = eMissionGoal.None;

    private static Battle_Manager Battle => Battle_Manager.inst;

    private UI_Battle_TeamListItem TeamEntry => InGameUI.TeamListItems[0];

    public static Vector3 worldToUISpace(Canvas canvas, Vector3 worldPosition) =>
        canvas.ScreenToWorld(Camera.Main!.WorldToScreen(worldPosition).XY());

    public void SetMissionGoal(eMissionGoal goal) => eMissionGoal = goal;

    /// <summary>
    /// Stops the placing routine whichever way it is called. Turning the mission off also brings
    /// the guide back, which BeginMission then has to undo.
    /// </summary>
    public void ToggleMissionUI(bool on)
    {
        MainCommentObj.SetActive(!on);
        ShowHints(on);
        StopRoutine(CalcUIPosition);
    }

    public void ResponesShotStarted() => ShowHints(false);

    public void ResponesShotResult(eShotResultType result)
    {
        switch (eMissionGoal)
        {
            case eMissionGoal.EnemyFallen:
                Conclude(result, wanted: eShotResultType.TargetFallen);
                break;
            case eMissionGoal.ShootHero:
                // Any shot passes the shooting lesson, but one that cost a hero of the player's own is no shot to praise.
                ExcuteSucceedMissionProgress(isPraised: result is not (eShotResultType.AllFallen or eShotResultType.ShooterFallen));
                break;
            // The result is not judged here. It goes to the scene with a callback, and Conclude
            // judges the answer that comes back.
            case eMissionGoal.ActivePassiveSkill:
                Tutorial.WaitPassiveSkillResult(result, answer => Conclude(answer, wanted: eShotResultType.PlayedPassiveSkill));
                break;
        }
    }

    public void ExcuteSucceedMissionProgress(bool isPraised = true)
    {
        ToggleMissionUI(false);
        eState = ePhaseState.SucceedMission;
        // The caller of the icon lesson steps on at once, so that goal saves nothing and shows no
        // praise. The others save the next phase: passing the mission in phase 0 saves 1, and
        // telling steps may still follow the save.
        if (eMissionGoal != eMissionGoal.TouchIcon)
        {
            RequestTutorialStepSave(PhaseNumber + 1);
            PlayTextAnimation(Texts.Get(isPraised ? "UI_TutorialDesc_07" : "UI_TutorialDesc_15"));
        }
    }

    /// <summary>
    /// Leaves the goal and the step count alone, so the next tap starts the same mission again
    /// through StartPhaseAction.
    /// </summary>
    public void ExcuteFailedMissionProgress(MissionFailure failure)
    {
        ToggleMissionUI(false);
        eState = ePhaseState.FailedMission;
        PlayTextAnimation(failure switch
        {
            MissionFailure.BothFell => Texts.Get("UI_TutorialDesc_13"),
            MissionFailure.TooWeak => Texts.Get("UI_TutorialDesc_06"),
            MissionFailure.Missed or MissionFailure.ShooterFell => Texts.Get("UI_TutorialDesc_05"),
            MissionFailure.AimCancelled => Texts.Get("UI_TutorialDesc_14"),
            _ => "",
        });
    }

    public void OnTouch_SelectHeroIcon(UI_Battle_TeamListItem entry, int slot)
    {
        if (Tutorial.CurrentTurn is not (eTurnState.ScreenMove or eTurnState.SelectUnit))
        {
            return;
        }

        // Passing moves on to a telling step, which leaves the goal at TouchIcon, so the block
        // below still selects the tapped hero. Later taps during that telling select too but
        // cannot pass again, as eState is no longer InMission.
        if (eMissionGoal == eMissionGoal.TouchIcon && eState == ePhaseState.InMission)
        {
            ExcuteSucceedMissionProgress();
            NextStep();
        }

        if (eMissionGoal is eMissionGoal.TouchIcon or eMissionGoal.ShootHero)
        {
            Battle.SelectFromIcon(entry.Members[slot]);
            entry.ActiveOutLineImage(slot);
        }
    }

    public void OnRelease_SelectedHero(CHero_Base unit)
    {
        if (eMissionGoal == eMissionGoal.ActivePassiveSkill)
        {
            Tutorial.BattleCmaeraTween!.SetZoom(0, PassiveMissionZoom);
        }
        else if (eMissionGoal == eMissionGoal.ShootHero)
        {
            ExcuteFailedMissionProgress(MissionFailure.AimCancelled);
            // Sends the retry back to the first step of the phase, so the player goes through the
            // icon lesson again before shooting.
            TouchCountInPhase = 0;
        }
    }

    private void OnStart_PhaseMission1()
    {
        BeginMission(eMissionGoal.EnemyFallen, showsComment: true, showsDrag: true);
        InGameUI.HeroIconHide();
        // The heroes are looked up once and their positions read each frame. They must already be
        // on the field, which StartPhase arranges before the phase's first step.
        CHero_Base controlHero = Battle.GetUnitData(Scene_Tutorial.Player, Scene_Tutorial.Striker)!;
        CHero_Base targetHero = Battle.GetUnitData(Scene_Tutorial.Opponent, Scene_Tutorial.Archer)!;
        KeepPlacing(() =>
        {
            DragSimulationObj.Transform.Position = Focus(0, controlHero) + AboveHero + Nudge;
            MissionCommentObj.Transform.Position = Focus(1, targetHero) + BelowHero;
        });
    }

    private void OnStart_PhaseMission2()
    {
        BeginMission(eMissionGoal.TouchIcon, showsComment: true, showsDrag: false);
        ((UiRect)MissionCommentObj.Transform).AnchoredPosition = IconCommentPlace;
        ShowTeamEntry();
        FocusIcons();
    }

    private void OnStart_PhaseMission3()
    {
        BeginMission(eMissionGoal.ShootHero, showsComment: false, showsDrag: true);
        Battle.onReleaseHeroSelect = OnRelease_SelectedHero;
        FocusIcons();
        KeepPlacing(() =>
        {
            if (Battle.SelectUnit is { } chosen)
            {
                DragSimulationObj.Transform.Position = Focus(HoleNames.Length - 1, chosen) + vectorPos3 + BesideHero;
            }
        });
    }

    private void OnStart_PhaseMission4()
    {
        BeginMission(eMissionGoal.ActivePassiveSkill, showsComment: true, showsDrag: true);
        ShowTeamEntry();
        TeamEntry.ActiveOutLineImage(HealerSlot);
        TeamEntry.ToggleDeadUI(ArcherSlot, true);
        TeamEntry.HeroIconGroup.AllInChildren<Button>().ForEach(icon => icon.Interactable = false);
        CHero_Base controlHero = Battle.GetUnitData(Scene_Tutorial.Player, Scene_Tutorial.Healer)!;
        CHero_Base controlHero2 = Battle.GetUnitData(Scene_Tutorial.Player, Scene_Tutorial.Striker)!;
        CHero_Base targetHero = Battle.GetUnitData(Scene_Tutorial.Opponent, Scene_Tutorial.Guard)!;
        KeepPlacing(() =>
        {
            DragSimulationObj.Transform.Position = Focus(0, controlHero) + AboveHero;
            MissionCommentObj.Transform.Position = Focus(1, controlHero2) + BelowHero + Nudge;
            // Called only to move the third hole onto the target; no hint hangs on it.
            Focus(2, targetHero);
        });
    }

    private void BeginMission(eMissionGoal goal, bool showsComment, bool showsDrag)
    {
        SetMissionGoal(goal);
        ToggleMissionUI(false);
        // Must follow ToggleMissionUI, which has just shown the guide and hidden all the masks.
        // The lines below then switch on this mission's own pieces.
        MainCommentObj.SetActive(false);
        UnMaskLayers[(int)goal].SetActive(true);
        MissionCommentObj.SetActive(showsComment);
        DragSimulationObj.SetActive(showsDrag);
        // The shooting mission keeps the selected hero, since its drag hint is placed beside the
        // selection.
        if (goal != eMissionGoal.ShootHero)
        {
            DropSelection();
        }
    }

    /// <summary>
    /// Compares with the wanted result first, so one result can pass one mission and fail another:
    /// TargetFallen passes EnemyFallen, but in the passive skill mission it falls through to
    /// Missed.
    /// </summary>
    private void Conclude(eShotResultType result, eShotResultType wanted)
    {
        if (result == wanted)
        {
            ExcuteSucceedMissionProgress();
            return;
        }

        ExcuteFailedMissionProgress(result switch
        {
            eShotResultType.AllFallen => MissionFailure.BothFell,
            eShotResultType.ShooterFallen => MissionFailure.ShooterFell,
            eShotResultType.LackOfPower => MissionFailure.TooWeak,
            _ => MissionFailure.Missed,
        });
    }

    private void DropSelection()
    {
        UI_Battle_TeamListItem.InitTeamListUI();
        Tutorial.TurnResetInit();
        if (Tutorial.TurnChange == eTurnState.SelectUnit)
        {
            Tutorial.TurnChange = eTurnState.ScreenMove;
        }
    }

    private void ShowHints(bool shown)
    {
        MissionCommentObj.SetActive(shown);
        MissionCommentObj_vertical?.SetActive(shown);
        DragSimulationObj.SetActive(shown);
        Array.ForEach(UnMaskLayers, mask => mask.SetActive(shown));
    }

    private void ShowTeamEntry()
    {
        TeamEntry.SetTeamListItem(Tutorial.TutorialControlTeam, OnTouch_SelectHeroIcon, null);
        TeamEntry.SceneObject.SetActive(true);
        InGameUI.PlayBottomTweenPanel(true);
    }

    /// <summary>
    /// Valid only once a goal is set: None is -1 and would index outside the masks.
    /// </summary>
    private Transform Hole(int index) => UnMaskLayers[(int)eMissionGoal].Transform.FindChild(HoleNames[index])!;

    private void FocusIcons()
    {
        foreach ((int slot, Image outline) in TeamEntry.IconOutlineImages.Index())
        {
            Hole(slot).Get<CutOutHole>().FitTo(outline.Rect);
        }
    }

    /// <summary>Puts a hole of the current mask on a hero, and tells where that is.</summary>
    private Vector3 Focus(int hole, CHero_Base hero) => Hole(hole).Position = worldToUISpace(TutorialCanvas, hero.Transform.Position);

    private void KeepPlacing(Action placeHints)
    {
        CalcUIPosition = StartRoutine(Place());

        IEnumerator Place()
        {
            while (true)
            {
                // Waiting comes first, so StartMissionPhase can run SetPhasePosition, which it
                // calls after the mission's opener, before hero positions are read. The loop has
                // no end of its own and runs until ToggleMissionUI stops it.
                yield return Wait.EndOfFrame;
                placeHints();
            }
        }
    }
}
