namespace Corvanta;

/// <summary>The game's bridge to the games sign-in service that stands beside it.</summary>
public sealed class GoogleSDKScript : Component
{
    private IGamesSignIn Service => Get<IGamesSignIn>();

    public void GooglePlaySDKInit() => Service.Start();

    public void GooglePlayGameSignIn() => Service.SignIn((_, _) => { });

    public void GooglePlayGameSignIn(Action<bool, string> callback) => Service.SignIn(callback);

    public void GooglePlayGameSignOut() => Service.SignOut();

    /// <summary>
    /// Lets go of a sign-in that the web server refused. A lockout is about the tries from here, not about the sign-in, which
    /// works again later; a kept token is forgotten only when the server says that it has lapsed.
    /// </summary>
    public void LetGoOfRefused(ApiResultCode result)
    {
        if (result is not (ApiResultCode.TooManyTries or ApiResultCode.TooManyTriesFromHere))
        {
            Service.LetGo(result == ApiResultCode.InvalidLoginToken);
        }
    }

    public void KeepSignInToken(string signInToken) => Service.Keep(signInToken);

    public bool CheckGoogleSignIn() => Service.User is not null;

    public string GetLocalUserID() => Service.User?.PlayerId ?? "";

    public string GetTokens() => Service.User?.IdToken ?? "";

    public string GetAuthCode() => Service.User?.AuthCode ?? "";
}
