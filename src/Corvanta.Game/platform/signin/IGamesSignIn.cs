namespace Corvanta;

/// <summary>A platform's games account service.</summary>
public interface IGamesSignIn
{
    /// <summary>The signed-in user, or null.</summary>
    GamesUser? User { get; }

    /// <summary>Takes up the sign-in of an earlier run, if there was one.</summary>
    void Start();

    /// <summary>Calls back on the main thread, with success or an error text.</summary>
    void SignIn(Action<bool, string> callback);

    /// <summary>Takes the token that the web server gave in place of the user's password; the user signs in by it from now on.</summary>
    void Keep(string signInToken);

    /// <summary>Lets go of a refused sign-in; what was kept from an earlier run goes only when its token has lapsed.</summary>
    void LetGo(bool isTokenLapsed);

    void SignOut();
}
