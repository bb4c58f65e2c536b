namespace Corvanta;

/// <summary>Who is signed in to the games service, and the two proofs of it that the web server takes.</summary>
public sealed class GamesUser(string playerId, string idToken, string authCode)
{
    public string PlayerId => playerId;

    public string IdToken => idToken;

    public string AuthCode => authCode;
}
