namespace Corvanta.LocalServer;

/// <summary>
/// A sign-in other than a guest's, as a request claims it: a profile's name with its password, or with the token that the
/// server gave a device in place of the password. The developer's sign-in, by name alone, is known only to a development server.
/// </summary>
internal sealed class PlatformClaim
{
    private readonly Call call;
    private readonly AuthType platform;
    private readonly string id;
    private readonly string secret;

    private PlatformClaim(Call call, AuthType platform, string id, string secret, bool isNew) =>
        (this.call, this.platform, this.id, this.secret, IsNew) = (call, platform, id, secret, isNew);

    /// <summary>Whether the request asks for a new profile.</summary>
    public bool IsNew { get; }

    private bool IsDeveloper => platform == AuthType.DevEditor;

    /// <summary>Reads the claim; its authorisation code tells whether it asks for a new profile.</summary>
    public static PlatformClaim Of(Call call, AuthType platform, string? id, string? token, string? authCode)
    {
        Refusal.Unless(platform == AuthType.Google || (platform == AuthType.DevEditor && call.IsDevelopment), ApiResultCode.InvalidAuthType);
        Refusal.Unless(!string.IsNullOrEmpty(id), ApiResultCode.NotThirdPartyRegisteredUser);
        Refusal.Unless(platform == AuthType.DevEditor || !string.IsNullOrEmpty(token), ApiResultCode.GoogleLoginVerifyFail);
        return new PlatformClaim(call, platform, id, token ?? "", authCode == Profiles.NewProfileCode);
    }

    /// <summary>
    /// The account that the claim proves, with a new device token when it was proved by the password; null when the sign-in
    /// belongs to no account. A wrong secret is refused, and counts against the sign-in.
    /// </summary>
    public (ulong UserId, string SignInToken)? Prove()
    {
        Refusal.Unless(call.SignIns.IsOpen(platform, id), ApiResultCode.GoogleLoginVerifyFail);
        if (call.Store.FindIdentity(platform, id) is not { } identity)
        {
            return null;
        }

        if (IsDeveloper || call.Store.HasSignInToken(platform, id, secret))
        {
            return (identity.UserId, "");
        }

        if (Secrets.MatchesPassword(secret, identity.SecretHash))
        {
            return (identity.UserId, call.Store.AddSignInToken(platform, id));
        }

        call.SignIns.Miss(platform, id);

        // Whoever asked for a new profile learns only that the name is taken.
        throw new Refusal(IsNew ? ApiResultCode.AlreadyRegister : ApiResultCode.GoogleLoginVerifyFail);
    }

    /// <summary>Makes the sign-in the account's, and returns the token that the device keeps in place of the password.</summary>
    public string Register(Account account)
    {
        Refusal.Unless(call.Store.FindIdentity(platform, id) == null, ApiResultCode.AlreadyRegister);
        if (IsDeveloper)
        {
            call.Store.AddIdentity(platform, id, Secrets.Hash(""), account.Id);
            return "";
        }

        Refusal.Unless(IsNew, ApiResultCode.NotExistsUser);
        Refusal.Unless(Profiles.IsGoodPassword(secret), ApiResultCode.InvalidLoginToken);
        call.Store.AddIdentity(platform, id, Secrets.HashPassword(secret), account.Id);
        return call.Store.AddSignInToken(platform, id);
    }
}
