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

        if (call.Store.SignInTokenHolder(AuthType.Google, secret, call.Now) is { } holder && call.Store.Answers(holder, id))
        {
            return null;
        }

        // Whether a new profile's name is free is asked, and counted, only by the command itself.
        if (fields.IsNew)
        {
            bool mayMake = fields.Registers && Profiles.ProblemOfName(id) == NameProblem.None && Profiles.ProblemOf(id, secret) == PasswordProblem.None;
            return mayMake ? new PasswordPlan(secret, null) : null;
        }

        var identity = call.Store.FindIdentity(AuthType.Google, id);
        return call.SignIns.IsOpen(call.From, id) ? new PasswordPlan(secret, identity?.SecretHash ?? Secrets.StandIn) : null;
    }

    /// <summary>
    /// The account that the claim proves, with a new device token when it was proved by the password; null when the sign-in
    /// belongs to no account and the request asks for a new one. A device token opens the profile that holds it, and is
    /// never shut out. A wrong password, or a name that no profile has, is refused alike, and counts against the name and
    /// the address it came from; a device token that is no longer alive is told apart, so that its device forgets it.
    /// </summary>
    public (ulong UserId, string SignInToken)? Prove()
    {
        if (IsDeveloper)
        {
            return call.Store.FindIdentity(fields.Platform, Id) is { } developer ? (developer.UserId, "") : null;
        }

        if (call.Store.UseSignInToken(fields.Platform, Secret, call.Now) is { } holder && call.Store.Answers(holder, Id))
        {
            // The name moves to the form in which names are compared today, where nobody has taken that since.
            _ = call.Store.FindIdentity(fields.Platform, Id);
            return (holder.UserId, "");
        }

        // Whoever asks for a new profile learns only whether the name is free, which making one needs, and is no guesser.
        if (IsNew)
        {
            return IsFree() ? null : throw new Refusal(ApiResultCode.AlreadyRegister);
        }

        var shut = call.SignIns.ShutFor(call.From, Id);
        Refusal.Unless(shut == ApiResultCode.Success, shut);
        Refusal.Unless(call.Keys is not null, ApiResultCode.TooManyTries);
        var identity = call.Store.FindIdentity(fields.Platform, Id);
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

        throw new Refusal(Secrets.LooksLikeToken(Secret) && call.Store.SignInTokenHolder(fields.Platform, Secret, call.Now) is null
            ? ApiResultCode.InvalidLoginToken
            : ApiResultCode.GoogleLoginVerifyFail);
    }

    /// <summary>Makes the sign-in the account's, and returns the token that the device keeps in place of the password.</summary>
    public string Register(Account account)
    {
        if (IsDeveloper)
        {
            Refusal.Unless(call.Store.FindIdentity(fields.Platform, Id) == null, ApiResultCode.AlreadyRegister);
            call.Store.AddIdentity(fields.Platform, Id, Secrets.Hash(""), account.Id);
            return "";
        }

        Refusal.Unless(IsNew ? IsFree() : call.Store.FindIdentity(fields.Platform, Id) == null, ApiResultCode.AlreadyRegister);
        Refusal.Unless(IsNew, ApiResultCode.NotExistsUser);
        Refusal.Unless(Profiles.ProblemOf(Id, Secret) == PasswordProblem.None, ApiResultCode.InvalidLoginToken);
        byte[] hash = call.Keys?.NewHash ?? throw new InvalidOperationException("The new password was not hashed before the command ran.");
        call.Store.AddIdentity(fields.Platform, Id, hash, account.Id);
        return call.Store.AddSignInToken(call.Store.FindIdentity(fields.Platform, Id)!, call.Now);
    }

    /// <summary>
    /// Whether the name is free for a new profile: one that can be told apart and typed again, asked no more often from one
    /// address than a player choosing a name would, so that nobody draws up a list of the profiles.
    /// </summary>
    private bool IsFree()
    {
        var problem = Profiles.ProblemOfName(Id) switch
        {
            NameProblem.Blank => ApiResultCode.NameSmallLength,
            NameProblem.Unseen => ApiResultCode.NameNotPermit,
            NameProblem.TooLong => ApiResultCode.NameMaxLength,
            _ => ApiResultCode.Success,
        };
        Refusal.Unless(problem == ApiResultCode.Success, problem);
        Refusal.Unless(call.SignIns.TryCheckName(call.From), ApiResultCode.TooManyTriesFromHere);
        return call.Store.FindIdentity(fields.Platform, Id) == null;
    }
}
