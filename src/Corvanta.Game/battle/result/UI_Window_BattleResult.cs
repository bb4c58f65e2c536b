/*
 * Leads from the end of a battle through the team poses and the rewards back to the lobby.
 * ServerDataSetting has to come first, since outcome, texts and rewards are read from that answer.
 * StartBattleModelAnimation resets the window and shows the teams, OnClick_ResultView clears them
 * away and runs CountRewards, and OnClick_NextButton reloads the user data and leaves once it has
 * arrived. ownModelsAtRewards stays null until the own models have reached their place, and from
 * then on OnLateUpdate holds them there.
 */
using KDM.CSPacket;

namespace Corvanta;

/// <summary>What follows a battle: first the teams in their poses, then the player's rewards, then the way back to the lobby.</summary>
public sealed partial class UI_Window_BattleResult : UI_WindowBase
{
    private const int WinPose = 0;
    private const int LosePose = 1;
    private const float OwnModelsScale = 1.2f;
    private const float StepSeconds = 0.5f;
    private const float ShortStepSeconds = 0.2f;

    [Stored] public SceneObject ResultBG = null!;
    [Stored] public Image MyTeamBGImage = null!;
    [Stored] public Image EnemyTeamBGImage = null!;
    [Stored] public Color WinBGColor;
    [Stored] public Color LoseBGColor;
    [Stored] public Color WinRibbonColor;
    [Stored] public Color LoseRibbonColor;
    [Stored] public SceneObject MyTeamRays = null!;
    [Stored] public SceneObject EnemyTeamRays = null!;
    [Stored] public SceneObject Confetti = null!;
    [Stored] public SceneObject ResultNextButton = null!;

    // The model pictures of each layout, one for each of its players.
    [Stored] public TextureImage[] MyTeam1ModelImg = [];
    [Stored] public TextureImage[] MyTeam2ModelImg = [];
    [Stored] public TextureImage[] EnemyTeam1ModelImg = [];
    [Stored] public TextureImage[] EnemyTeam2ModelImg = [];

    /// <summary>Where the own models stand while the rewards are counted.</summary>
    [Stored] public Transform ResultModlePosition = null!;

    /// <summary>
    /// Starts as an empty answer, so that the properties reading it have an object before
    /// ServerDataSetting is called.
    /// </summary>
    public NG_GAME_END_ACK ServerResultData = new();

    private readonly Retries userDataRetries = new();

    // The own models once they stand where the rewards are counted.
    private Transform? ownModelsAtRewards;

    private static ModelCamera Models => UI_Manager.inst.GetModelCamera;

    private static UserData_Manager Player => UserData_Manager.inst;

    private int Outcome => ServerResultData.BattleResult;

    public void ServerDataSetting(NG_GAME_END_ACK answer) => ServerResultData = answer;

    public string GetBattleResultText() => BattleOutcome.TextOf(Outcome);

    public void ModelReturnPool() => Models.HeroResultInit();

    /// <summary>Starts the first screen.</summary>
    public void StartBattleModelAnimation()
    {
        // Counters left from an earlier showing would otherwise go on writing to the same labels.
        StopAllRoutines();
        // Without this, OnLateUpdate would keep pulling the own models to the rewards position
        // during the first screen.
        ownModelsAtRewards = null;
        ResultBG.Show();
        // Has to precede ShowTeams, which fills the model sets anew.
        ModelReturnPool();
        RewindRewards();
        ResultNextButton.Hide();
        ShowTeams();
        if (Outcome is BattleOutcome.Win or BattleOutcome.Lose or BattleOutcome.Draw)
        {
            // A draw passes false twice, so both sides get the losing colours and pose. Any other
            // outcome leaves the mood as it was.
            SetMood(Outcome == BattleOutcome.Win, Outcome == BattleOutcome.Lose);
        }

        CallAfter(ShortStepSeconds, ResultNextButton.Show);
    }

    /// <summary>Goes on to the rewards.</summary>
    public void OnClick_ResultView() => StartRoutine(MakeRoomForRewards());

    /// <summary>Returns to the lobby, with what the server has made of the battle.</summary>
    public void OnClick_NextButton()
    {
        // Each press begins with a fresh set of retries, even after an earlier press has used them
        // up.
        userDataRetries.Reset();
        // Stays on through the retries, and is lifted when the data arrives or the last attempt
        // fails.
        UI_Manager.inst.ScreenBlockImg(true);
        Battle_Manager.inst.IsInBattle = false;
        RequestUserData();
    }

    protected override void OnCreate()
    {
        // Both layouts of a side can share one camera target, because ShowOnly shows no more than
        // one of them at a time.
        MyTeam1ModelImg.Concat(MyTeam2ModelImg).Each(image => image.Texture = Models.BattleRewardTeam1Camera.Target);
        EnemyTeam1ModelImg.Concat(EnemyTeam2ModelImg).Each(image => image.Texture = Models.BattleRewardTeam2Camera.Target);
    }

    protected override void OnEnable()
    {
        RefreshWindow();
        UI_Manager.inst.SetBGSymbol(false);
    }

    // A window that changes its shape moves the place where the rewards are counted, and the own models with it.
    protected override void OnLateUpdate()
    {
        if (ownModelsAtRewards is { } models)
        {
            models.Position = ResultModlePosition.Position;
        }
    }

    private void SetMood(bool weWon, bool theyWon)
    {
        MyTeamBGImage.Color = weWon ? WinBGColor : LoseBGColor;
        EnemyTeamBGImage.Color = theyWon ? WinBGColor : LoseBGColor;
        MyTeamRays.SetActive(weWon);
        EnemyTeamRays.SetActive(theyWon);
        Confetti.SetActive(weWon);
        // Colours all the headlines, whichever layout is showing. The ribbon is the image on the
        // label's parent, so each label needs a parent with an Image.
        foreach (var headline in new[] { GameResultText1, GameResultText2, ResultText })
        {
            headline.Transform.Parent!.Get<Image>().Color = weWon ? WinRibbonColor : LoseRibbonColor;
        }

        Scene_Manager.inst.ChangeMusic(weWon ? GameSounds.VictoryMusic : GameSounds.DefeatMusic);
        GameSounds.Play(weWon ? GameSounds.VictoryJingle : GameSounds.DefeatJingle);
        Models.HeroTeam1Set1AnimationStart(weWon ? WinPose : LosePose);
        Models.HeroTeam1Set2AnimationStart(weWon ? WinPose : LosePose);
        Models.HeroTeam2Set1AnimationStart(theyWon ? WinPose : LosePose);
        Models.HeroTeam2Set2AnimationStart(theyWon ? WinPose : LosePose);
    }

    private IEnumerator MakeRoomForRewards()
    {
        // The own model views are missing from this list on purpose: the active one moves over to
        // the rewards.
        SceneObject[] firstScreen = [ResultBG, ResultNextButton, .. EnemyTemaModelView, .. MyTeamInfoUIRoot, .. EnemyTeamInfoUIRoot];
        firstScreen.Each(piece => piece.Hide());
        // Only the player's own set, HeroTeam1Set1, is kept for the reward screen.
        Models.HeroTeam1Set2ReturnPool();
        Models.HeroTeam2Set1ReturnPool();
        Models.HeroTeam2Set2ReturnPool();
        yield return null;

        // No view is active after an unknown match type; the move is then skipped and the rewards
        // start at once.
        if (Array.Find(MyTemaModelView, view => view.IsActiveSelf) is { } ownModels)
        {
            ownModels.Transform.MoveTo(ResultModlePosition.Position, StepSeconds);
            ownModels.Transform.ScaleTo(OwnModelsScale, StepSeconds);
            yield return Wait.Seconds(StepSeconds);
            // Set only after the move has had its time, because OnLateUpdate would otherwise put
            // the models at their goal straight away and spoil the slide.
            ownModelsAtRewards = ownModels.Transform;
        }

        yield return CountRewards();
    }

    /// <summary>
    /// The first callback takes the answer, the second handles a failure. TrySchedule is given this
    /// same method to run again, and when it returns false the player gets the screen back along
    /// with a message.
    /// </summary>
    private void RequestUserData() => Network_Manager.inst.UserDataLoad(ReturnToLobby, _ =>
    {
        if (!userDataRetries.TrySchedule(this, RequestUserData))
        {
            // The button is still there for another go.
            UI_Manager.inst.ScreenBlockImg(false);
            UI_Manager.inst.InfoMessageView(Texts.Get("UI_BattleResult_15"), 2);
        }
    });

    private void ReturnToLobby(GetUserInfo.Response answer)
    {
        Network_Manager.AdoptUserData(answer);
        Quest_Manager.inst.OnEvent_BattleEnd();
        Battle_Manager.inst.GamePlayScene = null;
        Scene_Manager.inst.LoadingNextSceneChange(SceneNames.MainLobby);
        ModelReturnPool();
        // Lifted only after the scene change has been requested, so that the button cannot start a
        // second request in between.
        UI_Manager.inst.ScreenBlockImg(false);
        Hide();
    }
}
