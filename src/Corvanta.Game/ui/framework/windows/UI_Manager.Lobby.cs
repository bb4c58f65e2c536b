/*
 * Moves the interface in and out of the lobby: its home screen, background, currency menu and
 * model camera. LobbyLoad brings the lobby up and LobbyUIOff takes it down. In between, the window
 * stack calls HideHome when a window opens and ShowHome when the last one closes. The battle
 * result lies outside that stack, so closing windows doesn't touch it.
 */
using KDM.CSPacket;

namespace Corvanta;

public sealed partial class UI_Manager
{
    /// <summary>The home screen: loaded with the other windows, but never on the stack.</summary>
    public UI_Window_MainLobby MainLobbyWindows = null!;

    public UI_Window_BattleResult? BattleResult;
    public SceneObject? LobbyBGObject;

    /// <summary>The pattern that the lobby background shows behind windows.</summary>
    public Transform? BGSymbol { get; set; }

    public UI_Window_MainLobby GetMainLobby => MainLobbyWindows;

    public RenderTexture? GetModelCameraTexture => ModelCamera.GetCameraTexture;

    /// <summary>
    /// Looked up under the top bar at each access and not cached, so TopBar_Root must have been
    /// adopted before.
    /// </summary>
    public UI_CurrencyMenu CurrencyMenu => TopBar_Root.Transform.Find<UI_CurrencyMenu>("CurrencyMenu")!;

    public UI_CurrencyMenu GetCurrencyMenu() => CurrencyMenu;

    public void UpdateCurrencyMenu() => CurrencyMenu.UpdateUI(true);

    public void ToggleCurrencyMenu(bool bOn)
    {
        CurrencyMenu.SetActive(bOn);
        CurrencyMenu.UpdateUI(false);
    }

    public void LobbyLoad()
    {
        Obj_UIRoot.Camera = UI_Camera;
        LoadNotices();
        // The background is copied once and reused by later lobby loads. If its template is
        // missing the field stays null, and the next load tries again.
        if (LobbyBGObject is null)
        {
            LobbyBGObject = GetUIPrefab(ScreenTemplates.LobbyBackground)?.Copy(BackGround_Root.Transform);
            BGSymbol = LobbyBGObject?.Transform.FindChild("Image");
        }

        MainLobbyWindows?.Show();
        BGState(true);
        ModelCameraLightState(true);
    }

    public void LobbyUIOff()
    {
        HideHome();
        BGState(false);
    }

    /// <summary>Shows or hides the lobby background, and with it lets the cover show its spinner on the lobby's screens.</summary>
    public void BGState(bool State_)
    {
        LobbyBGObject?.SetActive(State_);
        Production_Root?.ShowsSpinner = State_;
    }

    public void SetBGSymbol(bool bOn) => BGSymbol?.SetActive(bOn);

    public void LobbyMyTeamViewCameraState(bool State_)
    {
        // The info model is hidden whichever way the view is switched.
        ModelCamera.LobbyHeroInfoViewState(State_);
        ModelCamera.InfoModelViewHide();
    }

    public void ModelCameraLightState(bool State_) => ModelCamera?.ModelLightState(State_);

    public void InfoModelCameraView(int HeroIndex_, int HeroSkinIndex_) => ModelCamera.InfoModelView(HeroIndex_, HeroSkinIndex_);

    public void InfoModelCameraHide() => ModelCamera.InfoModelViewHide();

    public void UserProfileView(UserProfileInfo.Response UserProFileInfo_)
    {
        var window = GetInstancedUI(eUI.UserProfile) as UI_Window_UserProfile;
        UIWindowOpen(window);
        // Uses the instance and not the result of UIWindowOpen, which is null for a window already
        // open; an open profile thus still gets the new data.
        window?.SetData(UserProFileInfo_);
    }

    /// <summary>Shows a battle's result, off the window stack, and leaves the game server.</summary>
    public void OpenBattleResultWindow(NG_GAME_END_ACK ServerData_)
    {
        // eUI doesn't declare this screen, so LoadUiWindow doesn't make it: the first result
        // creates it and later ones reuse it.
        BattleResult ??= UILoad<UI_Window_BattleResult>(ScreenTemplates.BattleResult)
            ?? throw new InvalidOperationException($"The template \"{ScreenTemplates.BattleResult}\" is missing.");
        BGState(true);
        // The data is set before the activation, so whatever runs on activation finds this
        // battle's result.
        BattleResult.ServerResultData = ServerData_;
        BattleResult.SetActive(true);
        BattleResult.StartBattleModelAnimation();
        Socket_Manager.inst.SocketDisConnect(SocketServerType.Game);
        UserData_Manager.inst.SetBootyDataAfterBattle(ServerData_);
    }

    private void ShowHome()
    {
        MainLobbyWindows?.Show();
        ModelCamera.LobbyHeroInfoViewState(true);
    }

    private void HideHome()
    {
        MainLobbyWindows?.Hide();
        ModelCamera.LobbyHeroInfoViewState(false);
    }
}
