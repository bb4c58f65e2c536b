namespace Corvanta;

/// <summary>The game's bridge to the games sign-in service that stands beside it.</summary>
public sealed class GoogleSDKScript : Component
{
    private IGamesSignIn Service => Get<IGamesSignIn>();

    public void GooglePlaySDKInit() => Service.Start();

    public void GooglePlayGameSignIn() => Service.SignIn((_, _) => { });

    public void GooglePlayGameSignIn(Action<bool, string> callback) => Service.SignIn(callback);

    public void GooglePlayGameSignOut() => Service.SignOut();

    public void KeepSignInToken(string signInToken) => Service.Keep(signInToken);

    public bool CheckGoogleSignIn() => Service.User is not null;

    public string GetLocalUserID() => Service.User?.PlayerId ?? "";

    public string GetTokens() => Service.User?.IdToken ?? "";

    public string GetAuthCode() => Service.User?.AuthCode ?? "";
}
