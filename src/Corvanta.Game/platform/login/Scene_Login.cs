/*
 * Runs the login screen. The first frame loads the stored account and either logs in with it or
 * shows the buttons, and both ways meet in LoginMobile, which hides the buttons and sends the
 * login for the chosen platform. The outcome comes back through the network manager's LoginFailed
 * and LoggedIn events. A failure brings the buttons back with a message and decides which
 * credentials are let go, while a success lets the games service keep its token.
 */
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

    /// <summary>
    /// Kept so that OnDestroy detaches from the same manager; null until the first frame.
    /// </summary>
    private Network_Manager? network;

    // Set when the server has refused the guest account kept on this device, which it will go on refusing.
    private bool isGuestRefused;

    private static GoogleSDKScript Games => PlugIn_Manager.inst.GPGSScript;

    public void OnClick_Guest()
    {
        // Once set, the flag turns each click into the offer of a new account, until StartNewGuest
        // clears it.
        if (isGuestRefused)
        {
            OfferNewGuest();
        }
        else
        {
            LoginMobile(AuthType.Guest);
        }
    }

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
        // Blocks input and hides the buttons before anything is sent, so that a second login
        // cannot be started. Each way that ends without a login has to call ViewButton to undo
        // both.
        UI_Manager.inst.ScreenBlockImg(true);
        ButtonAllHide();
        switch (platform)
        {
            case AuthType.Guest:
                LoginGuest();
                break;
            // The guarded case has to come first. With a user at hand the login goes out at once;
            // without one, the case below opens the sign-in, and OnGamesSignIn sends the login
            // when that succeeds.
            case AuthType.Google when Games.CheckGoogleSignIn():
                LoginGoogle();
                break;
            case AuthType.Google:
                PlugIn_Manager.inst.GPGSSignIn(OnGamesSignIn);
                break;
            // Platforms with no login here, such as Facebook, or DevEditor as a stored type, just
            // get the buttons back.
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
            // Cleared because the sound has been recycled and must not be used through this
            // reference again.
            Scene_Manager.inst.BGMSound = null;
        }

        ButtonAllHide();
        base.OnFirstFrame();

        // From here on commands can fail, and the player has to hear of it.
        UI_Manager.inst.LoadNotices();
        network = Network_Manager.inst;
        // Both handlers are attached before a login can be sent below, so that its outcome finds
        // them.
        network.LoginFailed += OnLoginFailed;
        network.LoggedIn += OnLoggedIn;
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

    protected override void OnDestroy()
    {
        // Detached so that the manager does not call into a destroyed scene. The field is still
        // null if the scene goes before its first frame.
        network?.LoginFailed -= OnLoginFailed;
        network?.LoggedIn -= OnLoggedIn;
    }

    private static string BuiltInText(string key) => ExcelData_Manager.inst.GetLocalTextString(key);

    private static void LoginGuest()
    {
        Network_Manager web = Network_Manager.inst;
        web.LoginAccountLoad();

        // Another platform's credentials are never sent as a guest's.
        bool isKnown = web.GetLoginPlatformType == AuthType.Guest;
        // With a Google account stored, for example, both the code and the token go out as empty
        // strings.
        web.ServerLoginSend(AuthType.Guest, isKnown ? web.GetUserAuthCode : "", isKnown ? web.GetUserLoginToken : "", "");
    }

    private static void LoginGoogle() =>
        Network_Manager.inst.ServerLoginSend(AuthType.Google, Games.GetAuthCode(), Games.GetTokens(), Games.GetLocalUserID());

    private static void LoginEditor(string name) => Network_Manager.inst.ServerLoginSend(AuthType.DevEditor, "", "", name);

    private void OnGamesSignIn(bool success, string error)
    {
        // On success the buttons stay hidden, because the login to the web server is only now
        // beginning.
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
        AuthType platform = Network_Manager.inst.GetLoginPlatformType;
        // A system error says nothing about the credentials, so it returns before any are let go
        // or the guest is marked as refused. The player can simply try again.
        if (result == ApiResultCode.SystemError)
        {
            UI_Manager.inst.InfoMessageView(BuiltInText("Local_Network_Notice"), NoticeSeconds);
            return;
        }

        // Refused, the same credentials would be refused again: a profile is asked for anew, a guest offered a new account.
        isGuestRefused |= platform == AuthType.Guest && result == ApiResultCode.InvalidLoginToken;
        string? reason = null;
        if (platform == AuthType.Google)
        {
            // After a lockout the user is kept, so the next click sends the same login again.
            // After other refusals the user is dropped, and the next click asks for a sign-in.
            Games.LetGoOfRefused(result);
            reason = LocalProfileSignIn.RefusalTextKey(result);
        }

        // There is no reason text for a guest, nor for a result that RefusalTextKey does not list,
        // so these get the general notice.
        if (reason is null)
        {
            UI_Manager.inst.InfoMessageView(BuiltInText("Local_Login_Refused"), NoticeSeconds);
        }
        else
        {
            UI_Manager.inst.OpenOneButtonPopup(
                BuiltInText("Local_Login_Failed_Title"), LocalProfileSignIn.ProblemText(reason), BuiltInText("Local_Login_Failed_Button"), null);
        }
    }

    private void OnLoggedIn()
    {
        if (Network_Manager.inst.GetLoginPlatformType == AuthType.Google)
        {
            // The server's token takes the place of the password that the profile sign-in holds
            // until now, and lets a later run sign in without asking.
            Games.KeepSignInToken(Network_Manager.inst.GetUserLoginToken);
        }
    }

    private void OfferNewGuest() => UI_Manager.inst.OpenTwoButtonPopup(
        BuiltInText("Local_Guest_New_Title"),
        BuiltInText("Local_Guest_New_Msg"),
        BuiltInText("Local_Guest_New_Cancel"),
        BuiltInText("Local_Guest_New_Start"),
        UI_Manager.inst.ClouseTwoButtonPopup,
        StartNewGuest);

    private void StartNewGuest()
    {
        UI_Manager.inst.ClouseTwoButtonPopup();
        // Cleared before the login, so that the next click on the guest button logs in instead of
        // repeating the offer.
        isGuestRefused = false;

        // With the old guest's credentials forgotten, the login asks the server for a new account.
        Network_Manager.inst.loginAccountSave("", "", AuthType.None);
        LoginMobile(AuthType.Guest);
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
        // The Facebook and editor buttons stay hidden in both states; the busy mark shows exactly
        // when the guest and Google buttons do not.
        FaceBookLogin.SetActive(false);
        EditorLogin.SetActive(false);
        BusyMark.SetActive(!shown);
    }
}
