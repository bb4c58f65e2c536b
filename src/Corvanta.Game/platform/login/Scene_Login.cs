namespace Corvanta;

/// <summary>The root of the login scene: it logs in with the stored account, or lets the player choose how.</summary>
public sealed class Scene_Login : Scene_Base
{
    private const float NoticeSeconds = 3f;

    [Stored] public SceneObject GuestLogin = null!;
    [Stored] public SceneObject GoogleLogIn = null!;
    [Stored] public SceneObject FaceBookLogin = null!;
    [Stored] public SceneObject EditorLogin = null!;
    [Stored] public TextField EditorLoginInput = null!;

    /// <summary>Stands in for the buttons while a login is under way.</summary>
    [Stored] public SceneObject BusyMark = null!;

    private Network_Manager? network;

    private static GoogleSDKScript Games => PlugIn_Manager.inst.GPGSScript;

    public void OnClick_Guest() => LoginMobile(AuthType.Guest);

    public void OnClick_Google() => LoginMobile(AuthType.Google);

    public void OnClick_FaceBook() => LoginMobile(AuthType.Facebook);

    public void OnClick_EditorLogin()
    {
        if (EditorLoginInput.Text.Length > 0)
        {
            LoginEditor(EditorLoginInput.Text);
        }
    }

    public void LoginMobile(AuthType platform)
    {
        UI_Manager.inst.ScreenBlockImg(true);
        ButtonAllHide();
        switch (platform)
        {
            case AuthType.Guest:
                LoginGuest();
                break;
            case AuthType.Google when Games.CheckGoogleSignIn():
                LoginGoogle();
                break;
            case AuthType.Google:
                PlugIn_Manager.inst.GPGSSignIn(OnGamesSignIn);
                break;
            default:
                ViewButton();
                break;
        }
    }

    protected override void OnFirstFrame()
    {
        if (Scene_Manager.inst.BGMSound is { } music && music.IsPlaying())
        {
            music.StopSound();
            music.Recycle();
            Scene_Manager.inst.BGMSound = null;
        }

        ButtonAllHide();
        base.OnFirstFrame();

        // From here on commands can fail, and the player has to hear of it.
        UI_Manager.inst.LoadNotices();
        network = Network_Manager.inst;
        network.LoginFailed += OnLoginFailed;
        network.LoginAccountLoad();
        if (network.GetLoginPlatformType == AuthType.None)
        {
            ViewButton();
        }
        else
        {
            LoginMobile(network.GetLoginPlatformType);
        }
    }

    protected override void OnDestroy() => network?.LoginFailed -= OnLoginFailed;

    private static void LoginGuest()
    {
        Network_Manager web = Network_Manager.inst;
        web.LoginAccountLoad();

        // Another platform's credentials are never sent as a guest's.
        bool isKnown = web.GetLoginPlatformType == AuthType.Guest;
        web.ServerLoginSend(AuthType.Guest, isKnown ? web.GetUserAuthCode : "", isKnown ? web.GetUserLoginToken : "", "");
    }

    private static void LoginGoogle() =>
        Network_Manager.inst.ServerLoginSend(AuthType.Google, Games.GetAuthCode(), Games.GetTokens(), Games.GetLocalUserID());

    private static void LoginEditor(string name) => Network_Manager.inst.ServerLoginSend(AuthType.DevEditor, "", "", name);

    private void OnGamesSignIn(bool success, string error)
    {
        if (success)
        {
            LoginGoogle();
            return;
        }

        ViewButton();
        var texts = ExcelData_Manager.inst;
        UI_Manager.inst.OpenOneButtonPopup(
            texts.GetLocalTextString("Local_SignIn_Failed_Title"),
            texts.GetLocalTextString("Local_SignIn_Failed"),
            texts.GetLocalTextString("Local_SignIn_OK"),
            UI_Manager.inst.ClouseOneButtonPopup,
            true);
    }

    private void OnLoginFailed(ApiResultCode result)
    {
        ViewButton();
        string key = result == ApiResultCode.SystemError ? "Local_Network_Notice" : "Local_Login_Refused";
        UI_Manager.inst.InfoMessageView(ExcelData_Manager.inst.GetLocalTextString(key), NoticeSeconds);
    }

    private void ViewButton()
    {
        UI_Manager.inst.ScreenBlockImg(false);
        ShowButtons(true);
    }

    private void ButtonAllHide() => ShowButtons(false);

    private void ShowButtons(bool shown)
    {
        GuestLogin.SetActive(shown);
        GoogleLogIn.SetActive(shown);
        FaceBookLogin.SetActive(false);
        EditorLogin.SetActive(false);
        BusyMark.SetActive(!shown);
    }
}
