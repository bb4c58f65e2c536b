/*
 * Handles four sign-in commands: making an account, logging in, checking a profile and linking a
 * guest to one. Each is registered with a FieldsOf that reduces its request to SignInFields.
 * Guests are checked here directly against the store; other sign-ins go through PlatformClaim,
 * where LogIn and CheckLink prove a claim and Create and Link register one. PlatformClaim reads
 * its password outcome from call.Keys, so the hashing must be done before these methods run.
 */
using KDM.CSPacket.Auth;

namespace Corvanta.LocalServer;

/// <summary>Accounts: making them, logging in, and linking a guest to a profile.</summary>
internal static class LoginCommands
{
    private const int CountryCodeLength = 2;

    public static void AddTo(CommandRouter router)
    {
        router.AddSignIn<UserCreate.Request, UserCreate.Response>(FieldsOf, Create);
        router.AddSignIn<Login.Request, Login.Response>(FieldsOf, LogIn);
        router.AddSignIn<PlatformAccountCheck.Request, PlatformAccountCheck.Response>(FieldsOf, CheckLink);
        router.AddSignIn<PlatformAccountLink.Request, PlatformAccountLink.Response>(FieldsOf, Link);
    }

    /// <summary>
    /// Registers is true because Create ends in Register, which needs a new hash;
    /// PlatformClaim.Plan asks for that hash only when this flag is set.
    /// </summary>
    private static SignInFields FieldsOf(UserCreate.Request request) =>
        new(request.AuthType, request.UserName, request.LoginToken, request.AuthCode, Registers: true);

    private static SignInFields FieldsOf(Login.Request request) =>
        new(request.AuthType, request.UserName, request.LoginToken, request.AuthCode, Registers: false);

    /// <summary>
    /// A link request carries the profile name as SocialID. Checking makes no profile, so Registers
    /// stays false and no new password is hashed for it.
    /// </summary>
    private static SignInFields FieldsOf(PlatformAccountCheck.Request request) =>
        new(request.AuthType, request.SocialID, request.LoginToken, request.AuthCode, Registers: false);

    private static SignInFields FieldsOf(PlatformAccountLink.Request request) =>
        new(request.AuthType, request.SocialID, request.LoginToken, request.AuthCode, Registers: true);

    private static void Create(Call call, UserCreate.Request request, UserCreate.Response response)
    {
        // Asked first, so that a refused address leaves no account in the store.
        Refusal.Unless(call.SignIns.TryMakeAccount(call.From), ApiResultCode.TooManyTriesFromHere);
        // A country that is null or not exactly two characters long is dropped, not refused: "KR"
        // is kept, "KOR" becomes empty.
        string country = request.Country is { Length: CountryCodeLength } code ? code : "";
        var account = call.Economy.NewAccount(request.AuthType, country, call.Now);
        call.Store.Add(account);
        response.UserID = account.Id;
        if (request.AuthType == AuthType.Guest)
        {
            response.UserName = account.Name;
            response.AuthCode = Secrets.NewToken();
            response.LoginToken = Secrets.NewToken();
            // The code is the name by which LogIn finds the guest; the token goes into the
            // identity only as a hash, so the plain one has to reach the client in this response.
            call.Store.AddIdentity(AuthType.Guest, response.AuthCode, Secrets.Hash(response.LoginToken), account.Id);
        }
        else
        {
            // The client logs in with what comes back: the echoed name, and a token in place of the password.
            response.LoginToken = PlatformClaim.Of(call, FieldsOf(request)).Register(account);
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
            (userId, response.SignInToken) = PlatformClaim.Of(call, FieldsOf(request)).Prove() ?? throw new Refusal(ApiResultCode.NotExistsUser);
        }

        response.UserID = userId;
        response.AccessToken = call.Store.OpenSession(userId);
        response.SocketServer = call.ReachedAt.Address.ToString();
        response.Port = call.LobbyPort;
        // The assignment in the lambda stamps LastSeen and is also its value, so one clock reading
        // serves both.
        response.ServerTime = call.Players.Within(userId, account => account.LastSeen = call.Now);
    }

    /// <summary>Names the owner of a profile only to whoever proves it; a profile of no one is news only to who asked for a new one.</summary>
    private static void CheckLink(Call call, PlatformAccountCheck.Request request, PlatformAccountCheck.Response response)
    {
        var claim = PlatformClaim.Of(call, FieldsOf(request));
        if (claim.Prove() is { } proof && call.Store.FindAccount(proof.UserId) is { } owner)
        {
            response.UserID = owner.Id;
            response.UserName = owner.Name;
            response.TotalMedal = owner.Medals;
            response.SignInToken = proof.SignInToken;
        }
        else
        {
            // Prove gives null without a refusal for a new profile whose name is free, and then
            // the empty response is the good news. It also gives null for an unknown developer
            // name, which is refused here unless a new profile was asked for.
            Refusal.Unless(claim.IsNew, ApiResultCode.NotExistsUser);
        }
    }

    private static void Link(Call call, PlatformAccountLink.Request request, PlatformAccountLink.Response response)
    {
        Refusal.Unless(call.Account.Platform == AuthType.Guest, ApiResultCode.AlreadyRegister);
        response.SignInToken = PlatformClaim.Of(call, FieldsOf(request)).Register(call.Account);
        // Set only after Register, which throws when it refuses, so a failed link leaves the
        // account a guest that may try again.
        call.Account.Platform = request.AuthType;
    }
}
