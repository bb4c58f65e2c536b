using KDM.CSPacket.Auth;

namespace Corvanta.LocalServer;

/// <summary>Accounts: making them, logging in, and linking a guest to a platform sign-in.</summary>
internal static class LoginCommands
{
    private const int CountryCodeLength = 2;

    public static void AddTo(CommandRouter router)
    {
        router.Add<UserCreate.Request, UserCreate.Response>(Create);
        router.Add<Login.Request, Login.Response>(LogIn);
        router.Add<PlatformAccountCheck.Request, PlatformAccountCheck.Response>(CheckLink);
        router.Add<PlatformAccountLink.Request, PlatformAccountLink.Response>(Link);
    }

    private static void Create(Call call, UserCreate.Request request, UserCreate.Response response)
    {
        string country = request.Country is { Length: CountryCodeLength } code ? code : "";
        var account = call.Economy.NewAccount(request.AuthType, country, call.Now);
        call.Store.Add(account);
        response.UserID = account.Id;
        if (request.AuthType == AuthType.Guest)
        {
            response.UserName = account.Name;
            response.AuthCode = Secrets.NewToken();
            response.LoginToken = Secrets.NewToken();
            call.Store.AddIdentity(AuthType.Guest, response.AuthCode, response.LoginToken, account.Id);
        }
        else
        {
            // The client logs in with what comes back, and the echoed name is its id on the platform.
            Register(call, request.AuthType, PlatformId(request.AuthType, request.UserName, request.LoginToken), account);
        }
    }

    private static void LogIn(Call call, Login.Request request, Login.Response response)
    {
        bool isGuest = request.AuthType == AuthType.Guest;
        string id = isGuest ? request.AuthCode ?? "" : PlatformId(request.AuthType, request.UserName, request.LoginToken);
        var identity = call.Store.FindIdentity(request.AuthType, id) ?? throw new Refusal(ApiResultCode.NotExistsUser);
        Refusal.Unless(!isGuest || Secrets.Matches(request.LoginToken ?? "", identity.SecretHash), ApiResultCode.InvalidLoginToken);

        response.UserID = identity.UserId;
        response.AccessToken = call.Store.OpenSession(identity.UserId);
        response.SocketServer = call.ReachedAt.Address.ToString();
        response.Port = call.LobbyPort;
        response.ServerTime = call.Players.Within(identity.UserId, account => account.LastSeen = call.Now);
    }

    private static void CheckLink(Call call, PlatformAccountCheck.Request request, PlatformAccountCheck.Response response)
    {
        string id = PlatformId(request.AuthType, request.SocialID, request.LoginToken);
        if (call.Store.FindIdentity(request.AuthType, id) is { } identity && call.Store.FindAccount(identity.UserId) is { } owner)
        {
            response.UserID = owner.Id;
            response.UserName = owner.Name;
            response.TotalMedal = owner.Medals;
        }
    }

    private static void Link(Call call, PlatformAccountLink.Request request, PlatformAccountLink.Response response)
    {
        Refusal.Unless(call.Account.Platform == AuthType.Guest, ApiResultCode.AlreadyRegister);
        Register(call, request.AuthType, PlatformId(request.AuthType, request.SocialID, request.LoginToken), call.Account);
        call.Account.Platform = request.AuthType;
    }

    private static void Register(Call call, AuthType platform, string id, Account account)
    {
        Refusal.Unless(call.Store.FindIdentity(platform, id) == null, ApiResultCode.AlreadyRegister);
        call.Store.AddIdentity(platform, id, secret: "", account.Id);
    }

    /// <summary>The id that a sign-in claims. There is no platform to ask, which is why the server is for trusted networks.</summary>
    private static string PlatformId(AuthType platform, string? id, string? token)
    {
        Refusal.Unless(platform is AuthType.Google or AuthType.DevEditor, ApiResultCode.InvalidAuthType);
        Refusal.Unless(platform != AuthType.Google || !string.IsNullOrEmpty(token), ApiResultCode.GoogleLoginVerifyFail);
        Refusal.Unless(!string.IsNullOrEmpty(id), ApiResultCode.NotThirdPartyRegisteredUser);
        return id;
    }
}
