/*
 * Takes the player from the version check to a logged-in session. The version check comes first,
 * because its answer supplies the address that later commands go to. SendLogin then remembers the
 * credentials and sends them; a success stores the token and clock offset and starts the load
 * chain. If ServerLoginSend learns that the user doesn't exist, an account is created and a second
 * login follows with the credentials from that reply. Other failures end in GiveUpLogin.
 */
using KDM.CSPacket.Auth;

namespace Corvanta;

public sealed partial class Network_Manager
{
    /// <summary>The country of every account, and so of the national ranking.</summary>
    public const string Country = "KR";

    /// <summary>
    /// Loading and saving share these keys, so changing one cuts off the logins already stored
    /// under it.
    /// </summary>
    private const string AuthCodeKey = "UserAuthCode";
    private const string LoginTokenKey = "LoginToken";
    private const string PlatformKey = "Platform";

    /// <summary>
    /// These four describe the latest attempt, not the latest success: SendLogin fills them before
    /// the server has answered.
    /// </summary>
    public string EditorName = "";
    public string UserLoginToken = "";
    public string UserAuthCode = "";
    public AuthType LoginPlatform;

    private string LoginNicName = "";

    /// <summary>Raised when a login has failed in a way that leaves the player free to try again.</summary>
    public event Action<ApiResultCode>? LoginFailed;

    /// <summary>Raised when a login has succeeded, before the user data loads.</summary>
    public event Action? LoggedIn;

    public string GetUserAuthCode => UserAuthCode;

    public string GetUserLoginToken => UserLoginToken;

    public AuthType GetLoginPlatformType => LoginPlatform;

    /// <summary>
    /// Changes the platform in memory only; loginAccountSave is what stores it.
    /// </summary>
    public AuthType SetLoginPlatformType
    {
        set => LoginPlatform = value;
    }

    public string EditorLoginNicName
    {
        get => LoginNicName;
        set => LoginNicName = value;
    }

    /// <summary>
    /// Passes the current values as fallbacks, for keys with nothing stored.
    /// </summary>
    public void LoginAccountLoad()
    {
        UserAuthCode = ProtectedStorage.GetString(AuthCodeKey, UserAuthCode);
        UserLoginToken = ProtectedStorage.GetString(LoginTokenKey, UserLoginToken);
        LoginPlatform = (AuthType)StoredSettings.GetInt(PlatformKey, (int)LoginPlatform);
    }

    public void loginAccountSave(string UserAuthCode_, string LoginToken_, AuthType Platform_)
    {
        ProtectedStorage.SetString(AuthCodeKey, UserAuthCode_);
        ProtectedStorage.SetString(LoginTokenKey, LoginToken_);
        StoredSettings.SetInt(PlatformKey, (int)Platform_);
    }

    /// <summary>The version check, whose answer names the web server.</summary>
    public void ServerConnectAndGetWebServerAdrress(Action Action_)
    {
        // Retry comes back here, so the address is reset each time: Request builds its URL from
        // ServerAddress, and the check belongs to the front server.
        ServerAddress = FrontServer;
        ServerCertificates.NamedServer = WebAddress.Parse(FrontServer);
        var request = new VersionCheck.Request { ContactType = eContactType.AOS, Version = GameVersion.ClientVersionString };
        // Uses Request rather than Send, because the results below need their own handling instead
        // of the common notices.
        Request<VersionCheck.Response>(request, Answered, last => OfferRetry(Retry, last.RefusedCertificate));

        void Retry() => ServerConnectAndGetWebServerAdrress(Action_);

        void Answered(VersionCheck.Response response)
        {
            switch (response.Result)
            {
                // A success whose address can't be parsed fails this test and falls to the default
                // case, which offers a retry.
                case ApiResultCode.Success when WebAddress.Parse(response.ServerAddress) is not null:
                    // Has to precede Action_, whose commands would otherwise still go to the front
                    // server.
                    ServerAddress = WebServerAddress = response.ServerAddress;
                    Action_();
                    break;
                case ApiResultCode.Maintenance:
                    GetAnnouncementMessage();
                    break;
                case ApiResultCode.VersionNotMatch:
                    OpenVersionPopup("Local_Version_Error", Device.Quit);
                    break;
                case ApiResultCode.VersionBelow:
                    OpenVersionPopup("Local_Version_Msg", () => Device.OpenLink(ProgramSettings.Current.StorePageLink));
                    break;
                default:
                    OfferRetry(Retry);
                    break;
            }
        }
    }

    public void ServerLoginSend(AuthType LoginType_, string AuthCode_, string LoginToken_, string EditorName_) =>
        SendLogin(LoginType_, AuthCode_, LoginToken_, EditorName_, UserLogineError);

    /// <summary>
    /// Needs no access token from a login; on success UserCreateSuccess logs in with what the
    /// server returned.
    /// </summary>
    public void CreateUserID(AuthType LoginAuth_, string AuthCode_, string Token_, string Name_)
    {
        var request = new UserCreate.Request
        {
            AuthType = LoginAuth_,
            UserName = Name_,
            LoginToken = Token_,
            AuthCode = AuthCode_,
            LanguageType = Language.KR,
            Country = Country,
        };
        Send<UserCreate.Response>(request, UserCreateSuccess, UserCreateError);
    }

    private static void OpenVersionPopup(string messageKey, Action action) =>
        OpenFinalPopup(BuiltInText("Local_Version_Title"), BuiltInText(messageKey), BuiltInText("Local_Version_Button"), action);

    /// <summary>
    /// The refused handler decides whether an account may be created: UserLogineError can do so,
    /// GiveUpLogin can't, which keeps login and creation from looping.
    /// </summary>
    private void SendLogin(AuthType platform, string authCode, string token, string name, Action<ApiResultCode> refused)
    {
        (LoginPlatform, UserAuthCode, UserLoginToken, EditorName) = (platform, authCode, token, name);
        var request = new Login.Request { AuthType = platform, UserName = name, LoginToken = token, AuthCode = authCode };
        Send<Login.Response>(request, UserLoginSuccess, refused);
    }

    private void UserLoginSuccess(Login.Response response)
    {
        Socket_Manager.inst.SetSocketConnectData(response.SocketServer, response.Port);
        // Must be set before the load chain starts, since Request copies it into each authorized
        // command.
        UserAccessToken = response.AccessToken;
        LoginTime = response.ServerTime;
        // With the server at 12:00:05 and the device at 12:00:00 UTC this is +5 seconds, which
        // GetServerTimeNow adds to the device's clock.
        SaveServerTimeSpan = response.ServerTime - DateTime.UtcNow;

        // A profile's password is traded for a token at its first use: the token is what this device keeps.
        if (response.SignInToken is { Length: > 0 } signInToken)
        {
            (UserAuthCode, UserLoginToken) = ("", signInToken);
        }

        // Comes after the exchange above, so that the new token is stored and not the password.
        loginAccountSave(UserAuthCode, UserLoginToken, LoginPlatform);
        LoggedIn?.Invoke();
        UI.ScreenBlockImg(false);
        Scene_Manager.inst.LoginFirstLoad = true;
        UserDataLoadProgress(EventStep);
    }

    private void UserLogineError(ApiResultCode ErrorCode_)
    {
        if (ErrorCode_ == ApiResultCode.NotExistsUser)
        {
            // Reuses the fields that SendLogin filled for the refused attempt.
            CreateUserID(LoginPlatform, UserAuthCode, UserLoginToken, EditorName);
            UI.ScreenBlockImg(false);
        }
        else
        {
            GiveUpLogin(ErrorCode_);
        }
    }

    // Whatever this second login is told, it creates no further account.
    private void UserCreateSuccess(UserCreate.Response response) =>
        SendLogin(LoginPlatform, response.AuthCode ?? "", response.LoginToken ?? "", response.UserName, GiveUpLogin);

    private void UserCreateError(ApiResultCode ErrorCode_) => GiveUpLogin(ErrorCode_);

    /// <summary>
    /// Lifts the input block in both cases. A full server leaves only quitting, so LoginFailed
    /// isn't raised for it; a lost reply arrives as SystemError and does raise it.
    /// </summary>
    private void GiveUpLogin(ApiResultCode result)
    {
        UI.ScreenBlockImg(false);
        if (result == ApiResultCode.ServerFull)
        {
            OpenQuitPopup("Error_Msg_04", "Error_Msg_05");
        }
        else
        {
            LoginFailed?.Invoke(result);
        }
    }
}
