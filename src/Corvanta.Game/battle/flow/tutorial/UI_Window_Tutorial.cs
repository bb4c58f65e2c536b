namespace Corvanta;

/// <summary>The tutorial's overlay. It plays the script, takes every tap, and lets the battle have the pointer during a mission.</summary>
public sealed partial class UI_Window_Tutorial : Component, IPointerDrag, IPointerDown, IPointerUp
{
    private const float TypingSeconds = 0.5f;

    [Stored] public Scene_Tutorial Tutorial = null!;
    [Stored] public Canvas TutorialCanvas = null!;

    /// <summary>The guide with its speech box.</summary>
    [Stored] public SceneObject MainCommentObj = null!;

    [Stored] public Label Text_MainExplanation = null!;
    [Stored] public Image TellerImage = null!;

    /// <summary>The hint that a tap goes on.</summary>
    [Stored] public SceneObject TouchDerivationObj = null!;

    private Dictionary<int, PhaseData[]> dicPhaseData = [];
    private int unansweredSaves;

    public int PhaseNumber { get; private set; }

    /// <summary>The step within the phase.</summary>
    public int TouchCountInPhase { get; private set; }

    public ePhaseState eState { get; private set; } = ePhaseState.None;

    /// <summary>Whether the pointer is held from a press during a mission.</summary>
    public bool bMouseDown { get; private set; }

    public UI_Window_InGame InGameUI => Tutorial.InGameUI;

    public List<CHero_Base> ActiveHeroList => Tutorial.ActiveHeroList;

    private PhaseData[] Steps => dicPhaseData.GetValueOrDefault(PhaseNumber) ?? [];

    public void StartTutorial() => StartPhase(UserData_Manager.inst.m_PlayUserData.TutorialStep);

    public void ResetTutorial()
    {
        ToggleMissionUI(false);
        StartPhase(0);
    }

    public void StartPhaseAction()
    {
        switch (Steps.ElementAtOrDefault(TouchCountInPhase))
        {
            case { Type: ePhaseType.Telling } telling:
                StartTellingPhase(telling);
                break;
            case { Type: ePhaseType.Mission } mission:
                StartMissionPhase(mission);
                break;
        }
    }

    public bool IsEndTutorial() => PhaseNumber + 1 == dicPhaseData.Count && IsLastPhase();

    /// <summary>Whether the current step is its phase's last.</summary>
    public bool IsLastPhase() => TouchCountInPhase + 1 == Steps.Length;

    public void SetPhaseState(ePhaseState state) => eState = state;

    public void PlayTextAnimation(string text)
    {
        Tweens.Kill(Text_MainExplanation);
        Text_MainExplanation.Text = "";
        TouchDerivationObj.SetActive(false);
        Text_MainExplanation.TypeText(text, TypingSeconds).WhenDone(() => TouchDerivationObj.SetActive(true));
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        // Every tap but a shot goes on, as a button would.
        if (eState is not (ePhaseState.InMission or ePhaseState.None))
        {
            GameSounds.Play(GameSounds.Click);
        }

        if (IsEndTutorial())
        {
            ExitMainLobby();
            EndMusic();
            return;
        }

        switch (eState)
        {
            // A shot during the icon lesson would take its hints away and could never pass it.
            case ePhaseState.InMission when eMissionGoal != eMissionGoal.TouchIcon:
                bMouseDown = true;
                Tutorial.OnPointDown_BattleScreen();
                break;
            case ePhaseState.SucceedMission when IsLastPhase():
                StartPhase(PhaseNumber + 1);
                break;
            case ePhaseState.InTelling or ePhaseState.SucceedMission:
                NextStep();
                break;
            case ePhaseState.FailedMission:
                StartPhaseAction();
                break;
        }
    }

    public void OnDrag(PointerEvent pointer) => Tutorial.OnDrag_BattleScreen();

    public void OnPointerUp(PointerEvent pointer)
    {
        Tutorial.onPointUp_BattleScreen();
        bMouseDown = false;
    }

    public void OnTouch_ExitButton() => ExitMainLobby();

    /// <summary>Reloads the player, which leads to the lobby, or back to the saved phase while the tutorial is unfinished.</summary>
    public void ExitMainLobby()
    {
        SceneObject.SetActive(false);
        Tutorial.StartRoutine(LeaveOnceSaved());
    }

    public void RequestTutorialStepSave(int step)
    {
        unansweredSaves++;
        Network_Manager.inst.RequestTutorialStepSave(step, _ => unansweredSaves--, _ => unansweredSaves--);
    }

    protected override void OnCreate()
    {
        TellerImage.Sprite = UI_Manager.inst.GetFindCharactorIcon("Zezo");
        dicPhaseData = new()
        {
            [0] =
            [
                PhaseData.Telling("UI_TutorialDesc_01"),
                PhaseData.Telling("UI_TutorialDesc_02"),
                PhaseData.Telling("UI_TutorialDesc_03"),
                PhaseData.Telling("UI_TutorialDesc_04"),
                PhaseData.Mission("UI_TutorialMission_01", OnStart_PhaseMission1),
            ],
            [1] =
            [
                PhaseData.Telling("UI_TutorialDesc_08"),
                PhaseData.Mission("UI_TutorialMission_02", OnStart_PhaseMission2),
                PhaseData.Telling("UI_TutorialDesc_09"),
                PhaseData.Mission(null, OnStart_PhaseMission3),
            ],
            [2] =
            [
                PhaseData.Telling("UI_TutorialDesc_10"),
                PhaseData.Mission("UI_TutorialMission_03", OnStart_PhaseMission4),
                PhaseData.Telling("UI_TutorialDesc_11"),
                PhaseData.Telling("UI_TutorialDesc_12"),
            ],
        };
    }

    protected override void OnFirstFrame() => StartTutorial();

    private static void EndMusic()
    {
        if (Scene_Manager.inst.BGMSound is { } music && music.IsPlaying())
        {
            music.StopSound();
            Scene_Manager.inst.BGMSound = null;
        }
    }

    private void StartPhase(int phase)
    {
        (PhaseNumber, TouchCountInPhase) = (phase, 0);

        // The guide talks about the heroes of the new phase, so they come on before the first mission does.
        SetMissionGoal(eMissionGoal.None);
        DropSelection();
        Tutorial.SetPhasePosition();
        StartPhaseAction();
    }

    private void NextStep()
    {
        TouchCountInPhase++;
        StartPhaseAction();
    }

    private void StartTellingPhase(PhaseData step)
    {
        eState = ePhaseState.InTelling;
        PlayTextAnimation(step.strTelling);
    }

    private void StartMissionPhase(PhaseData step)
    {
        eState = ePhaseState.InMission;
        step.InitMissionUI?.Invoke();
        Tutorial.SetPhasePosition();
        Text_MissionExplanation.Text = step.strMission;
    }

    private IEnumerator LeaveOnceSaved()
    {
        // Reloaded any sooner, the player would still lack the last phase and be sent back to it.
        yield return Wait.Until(() => unansweredSaves == 0);
        Network_Manager.inst.UserDataLoad();
        Tutorial.Disband();
    }
}
