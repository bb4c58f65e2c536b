using KDM.CSPacket.Auth;

namespace Corvanta.LocalServer;

/// <summary>Accounts: making them, logging in, and linking a guest to a profile.</summary>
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
            call.Store.AddIdentity(AuthType.Guest, response.AuthCode, Secrets.Hash(response.LoginToken), account.Id);
        }
        else
        {
            // The client logs in with what comes back: the echoed name, and a token in place of the password.
            var claim = PlatformClaim.Of(call, request.AuthType, request.UserName, request.LoginToken, request.AuthCode);
            response.LoginToken = claim.Register(account);
            response.AuthCode = "";
        }
    }

    private static void LogIn(Call call, Login.Request request, Login.Response response)
    {
        ulong userId;
        if (request.AuthType == AuthType.Guest)
        {
            var identity = call.Store.FindIdentity(AuthType.Guest, request.AuthCode ?? "") ?? throw new Refusal(ApiResultCode.NotExistsUser);
            Refusal.Unless(Secrets.Matches(request.LoginToken ?? "", identity.SecretHash), ApiResultCode.InvalidLoginToken);
            userId = identity.UserId;
        }
        else
        {
            var claim = PlatformClaim.Of(call, request.AuthType, request.UserName, request.LoginToken, request.AuthCode);
            (userId, response.SignInToken) = claim.Prove() ?? throw new Refusal(ApiResultCode.NotExistsUser);
        }

        response.UserID = userId;
        response.AccessToken = call.Store.OpenSession(userId);
        response.SocketServer = call.ReachedAt.Address.ToString();
        response.Port = call.LobbyPort;
        response.ServerTime = call.Players.Within(userId, account => account.LastSeen = call.Now);
    }

    /// <summary>Names the owner of a profile only to whoever proves it; a profile of no one is news only to who asked for a new one.</summary>
    private static void CheckLink(Call call, PlatformAccountCheck.Request request, PlatformAccountCheck.Response response)
    {
        var claim = PlatformClaim.Of(call, request.AuthType, request.SocialID, request.LoginToken, request.AuthCode);
        if (claim.Prove() is { } proof && call.Store.FindAccount(proof.UserId) is { } owner)
        {
            response.UserID = owner.Id;
            response.UserName = owner.Name;
            response.TotalMedal = owner.Medals;
            response.SignInToken = proof.SignInToken;
        }
        else
        {
            Refusal.Unless(claim.IsNew, ApiResultCode.NotExistsUser);
        }
    }

    private static void Link(Call call, PlatformAccountLink.Request request, PlatformAccountLink.Response response)
    {
        Refusal.Unless(call.Account.Platform == AuthType.Guest, ApiResultCode.AlreadyRegister);
        var claim = PlatformClaim.Of(call, request.AuthType, request.SocialID, request.LoginToken, request.AuthCode);
        response.SignInToken = claim.Register(call.Account);
        call.Account.Platform = request.AuthType;
    }
}
