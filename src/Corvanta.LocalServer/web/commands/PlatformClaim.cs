using System.Security.Cryptography;

namespace Corvanta.LocalServer;

/// <summary>
/// A sign-in other than a guest's, as a request claims it: a profile's name with its password, or with the token that the
/// server gave a device in place of the password. The developer's sign-in, by name alone, is known only to a development server.
/// </summary>
/// <remarks>
/// A password is checked in two steps, so that its slow hash runs outside the command queue: <see cref="Plan"/> says, in the
/// queue, what must be hashed, and the command then finds the outcome in <see cref="Call.Keys"/>.
/// </remarks>
internal sealed class PlatformClaim
{
    private readonly Call call;
    private readonly SignInFields fields;

    private PlatformClaim(Call call, SignInFields fields) => (this.call, this.fields) = (call, fields);

    /// <summary>Whether the request asks for a new profile.</summary>
    public bool IsNew => fields.IsNew;

    private bool IsDeveloper => fields.Platform == AuthType.DevEditor;

    private string Id => fields.Id ?? "";

    private string Secret => fields.Secret ?? "";

    /// <summary>Reads the claim; its authorisation code tells whether it asks for a new profile.</summary>
    public static PlatformClaim Of(Call call, SignInFields fields)
    {
        Refusal.Unless(
            fields.Platform == AuthType.Google || (fields.Platform == AuthType.DevEditor && call.IsDevelopment), ApiResultCode.InvalidAuthType);
        Refusal.Unless(!string.IsNullOrEmpty(fields.Id), ApiResultCode.NotThirdPartyRegisteredUser);
        Refusal.Unless(fields.Platform == AuthType.DevEditor || !string.IsNullOrEmpty(fields.Secret), ApiResultCode.GoogleLoginVerifyFail);
        return new PlatformClaim(call, fields);
    }

    /// <summary>What the claim will need hashed, if anything; it mirrors <see cref="Prove"/> and <see cref="Register"/>.</summary>
    public static PasswordPlan? Plan(Call call, SignInFields fields)
    {
        if (fields is not { Platform: AuthType.Google, Id: { Length: > 0 } id, Secret: { Length: > 0 } secret })
        {
            return null;
        }

        var identity = call.Store.FindIdentity(AuthType.Google, id);
        if (identity != null && call.Store.IsSignInToken(identity, secret, call.Now))
        {
            return null;
        }

        if (fields.IsNew)
        {
            bool makes = identity == null && fields.Registers && Profiles.ProblemOf(id, secret) == PasswordProblem.None;
            return makes ? new PasswordPlan(secret, null) : null;
        }

        return call.SignIns.IsOpen(call.From, id) ? new PasswordPlan(secret, identity?.SecretHash ?? Secrets.StandIn) : null;
    }

    /// <summary>
    /// The account that the claim proves, with a new device token when it was proved by the password; null when the sign-in
    /// belongs to no account and the request asks for a new one. A device token is never shut out. A wrong password, or a
    /// name that no profile has, is refused alike, and counts against the name and the address it came from.
    /// </summary>
    public (ulong UserId, string SignInToken)? Prove()
    {
        var identity = call.Store.FindIdentity(fields.Platform, Id);
        if (IsDeveloper)
        {
            return identity == null ? null : (identity.UserId, "");
        }

        if (identity != null && call.Store.UseSignInToken(identity, Secret, call.Now))
        {
            return (identity.UserId, "");
        }

        // Whoever asks for a new profile learns only whether the name is free, which making one needs, and is no guesser.
        if (IsNew)
        {
            return identity == null ? null : throw new Refusal(ApiResultCode.AlreadyRegister);
        }

        Refusal.Unless(call.SignIns.IsOpen(call.From, Id) && call.Keys is not null, ApiResultCode.TooManyTries);
        byte[] expected = identity?.SecretHash ?? Secrets.StandIn;

        // A password set since it was checked leaves the outcome stale: it counts for nothing either way.
        if (CryptographicOperations.FixedTimeEquals(call.Keys.Checked, expected))
        {
            if (identity != null && call.Keys.Matches)
            {
                return (identity.UserId, call.Store.AddSignInToken(identity, call.Now));
            }

            call.SignIns.Miss(call.From, Id);
        }

        throw new Refusal(ApiResultCode.GoogleLoginVerifyFail);
    }

    /// <summary>Makes the sign-in the account's, and returns the token that the device keeps in place of the password.</summary>
    public string Register(Account account)
    {
        Refusal.Unless(call.Store.FindIdentity(fields.Platform, Id) == null, ApiResultCode.AlreadyRegister);
        if (IsDeveloper)
        {
            call.Store.AddIdentity(fields.Platform, Id, Secrets.Hash(""), account.Id);
            return "";
        }

        Refusal.Unless(IsNew, ApiResultCode.NotExistsUser);
        Refusal.Unless(Profiles.ProblemOf(Id, Secret) == PasswordProblem.None, ApiResultCode.InvalidLoginToken);
        byte[] hash = call.Keys?.NewHash ?? throw new InvalidOperationException("The new password was not hashed before the command ran.");
        call.Store.AddIdentity(fields.Platform, Id, hash, account.Id);
        return call.Store.AddSignInToken(call.Store.FindIdentity(fields.Platform, Id)!, call.Now);
    }
}
