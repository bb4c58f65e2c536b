/*
 * Runs the search for opponents from the request to the change of scene. Show resets the step and
 * the retries and calls MatchingProgress, which sends a search, or changes the scene once
 * m_MatchingStep is GameFound. Errors return through ACKErrorCode, which schedules
 * MatchingProgress again until the retries run out. A found game arrives in
 * NotifyNormalBattleStart, while cancelling and giving up both end in EndSearch. Show holds the
 * back key and Hide releases it.
 */
namespace Corvanta;

/// <summary>The wait for opponents. Opening it starts the search, and the lobby server's answer leads into the battle.</summary>
public sealed class UI_Window_Matching : UI_WindowBase
{
    // The server searches on the map that the account selected last, whatever these say.
    private const byte SearchMode = (byte)eGameMode.GM_1vs1;
    private const ushort SearchMap = 1;

    private const int TipCount = 10;
    private const float SpinDegrees = 10;
    private const float SpinSeconds = 0.05f;

    /// <summary>Holds the cancel button.</summary>
    [Stored] public SceneObject ButtonRoot = null!;

    [Stored] public Label TipText = null!;
    [Stored] public Image LoadingImg = null!;

    private readonly Retries retries = new();
    private Step m_MatchingStep;
    private Routine? LoadingImgCoroutine;

    private enum Step
    {
        Idle,
        Searching,
        GameFound,
    }

    private static Socket_Manager Sockets => Socket_Manager.inst;

    private static UI_Manager UI => UI_Manager.inst;

    public override void Show()
    {
        UI.HoldBackKey(this);
        base.Show();
        ButtonRoot.Show();
        // The number is padded to two digits, so tip 7 has the key Tip07.
        TipText.Text = Texts.Get($"Tip{Rng.Range(1, TipCount + 1):00}");
        // Must precede MatchingProgress: a GameFound left from the last battle would change the
        // scene instead of searching.
        m_MatchingStep = Step.Idle;
        retries.Reset();
        MatchingProgress();
        // A second Show without a Hide would otherwise leave two routines turning the same image.
        StopRoutine(LoadingImgCoroutine);
        LoadingImgCoroutine = StartRoutine(LoadingImageProgress());
        UI.SetBGSymbol(false);
    }

    public override void Hide()
    {
        StopRoutine(LoadingImgCoroutine);
        LoadingImgCoroutine = null;
        CancelCalls();
        base.Hide();
        UI.ReleaseBackKey(this);
    }

    public void MatchingProgress()
    {
        if (m_MatchingStep == Step.GameFound)
        {
            SceneChange();
        }
        else
        {
            m_MatchingStep = Step.Searching;
            SEARCHGAME_PVP_REQ();
        }
    }

    /// <summary>
    /// No answer handler is passed, because the found game comes in through
    /// NotifyNormalBattleStart.
    /// </summary>
    public void SEARCHGAME_PVP_REQ() => Sockets.SocketPacketSend(
        SocketServerType.Lobby, PROTOCOL.NG_SEARCHGAME_PVP_REQ,
        new NG_SEARCHGAME_PVP_REQ { GameMode = SearchMode, MapNumber = SearchMap }, null, ACKErrorCode);

    public void SEARCHGAME_CANCEL_REQ() => Sockets.SocketPacketSend(
        SocketServerType.Lobby, PROTOCOL.NG_SEARCHGAME_CANCEL_REQ,
        new NG_SEARCHGAME_CANCEL_REQ { GameMode = SearchMode, MapNumber = SearchMap }, SEARCHGAME_CANCEL_ACK, ACKErrorCode);

    public void SEARCHGAME_CANCEL_ACK(CPacket packet)
    {
        ButtonRoot.Hide();
        EndSearch();
    }

    public void ACKErrorCode(int errorCode)
    {
        // The visibility test comes first, so a closed window neither schedules another search nor
        // shows the message.
        if (this.IsShow() && !retries.TrySchedule(this, MatchingProgress))
        {
            EndSearch();
            UI.InfoMessageView(Texts.Get("UI_Matching_04"), 2);
        }
    }

    /// <summary>A game was found. This also comes while the window is closed, when the game was found just before a cancel.</summary>
    public void NotifyNormalBattleStart(NG_SEARCHGAME_PVP_ACK message)
    {
        // Any result but 0 is ignored, and the step and the cancel button stay as they are.
        if (message.Result != 0)
        {
            return;
        }

        ButtonRoot.Hide();
        UserData_Manager.inst.SelectMapIndex = message.MapNumber;
        Sockets.GameServerIpPortSave(
            message.GameServerIP, message.GameServerPort, message.GameRoomID, message.GameRoomPW, message.NetPlayerID);
        // Set before the call below, which would otherwise send another search.
        m_MatchingStep = Step.GameFound;
        MatchingProgress();
    }

    public void SceneChange()
    {
        Scene_Manager.inst.LoadingNextSceneChange(SceneNames.GamePlay);
        UI.AllClousePopup();
        UI.AllCloseWindow();
        UI.LobbyUIOff();
        UI.ToggleCurrencyMenu(false);
        Prefab_Manager.inst.ClearPool_EnterBattle();
    }

    public void OnClick_MatchCancelButton()
    {
        // While connected, the window stays open until the server confirms the cancel. Without a
        // connection no confirmation can come, so the search ends here.
        if (Sockets.LobbySocketConnectCheck)
        {
            SEARCHGAME_CANCEL_REQ();
        }
        else
        {
            EndSearch();
        }
    }

    protected override void OnEnable() => RefreshWindow();

    private void EndSearch()
    {
        // Done even when the window is already closed, unlike the closing below.
        Sockets.RemovePacketCheck(PROTOCOL.NG_SEARCHGAME_PVP_REQ);

        // The answer to a cancel can come after the game was found; closing "the last window" would then ask to quit the game.
        if (this.IsShow())
        {
            UI.UIClose(this);
        }
    }

    private IEnumerator LoadingImageProgress()
    {
        // Has no end of its own and runs until Hide stops it. Each step turns the image by -10
        // degrees after 0.05 seconds, so a full turn takes 36 steps, about 1.8 seconds.
        for (var angle = 0f; ; angle = (angle - SpinDegrees) % 360)
        {
            LoadingImg.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
            yield return Wait.Seconds(SpinSeconds);
        }
    }
}
