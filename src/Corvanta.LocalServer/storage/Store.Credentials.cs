namespace Corvanta.LocalServer;

internal sealed partial class Store
{
    /// <summary>How long a device token lasts without being used.</summary>
    public static readonly TimeSpan SignInTokenLife = TimeSpan.FromDays(90);

    /// <summary>Device tokens a profile keeps at most; a new one takes the place of the one used least lately.</summary>
    public const int SignInTokensPerProfile = 10;

    /// <summary>
    /// Ties a sign-in to an account. A guest's secret is a random token; a profile's, the slow hash of its password. A name is
    /// stored in the form in which names are compared, so that the forms of one name meet one profile.
    /// </summary>
    public void AddIdentity(AuthType platform, string id, byte[] secretHash, ulong userId) =>
        database.Execute("INSERT INTO identities VALUES ($1, $2, $3, $4)", (int)platform, IdHash(platform, KeyOf(platform, id)), secretHash, userId);

    /// <summary>The sign-in by the name in its compared form; failing that, a profile made before names were compared so, by its own name.</summary>
    public Identity? FindIdentity(AuthType platform, string id)
    {
        string key = KeyOf(platform, id);
        return Identity(platform, IdHash(platform, key)) ?? (key == id ? null : Identity(platform, IdHash(platform, id)));
    }

    /// <summary>Gives a profile made before passwords the hash of its first one; false when it holds a secret already.</summary>
    public bool SetFirstPassword(Identity identity, byte[] passwordHash) =>
        Secrets.IsOldProfileSecret(identity.SecretHash) && database.Execute(
            "UPDATE identities SET secret_hash = $3 WHERE platform = $1 AND id_hash = $2 AND secret_hash = $4",
            (int)identity.Platform,
            identity.IdHash,
            passwordHash,
            identity.SecretHash) == 1;

    /// <summary>Issues a token that stands in for a profile's password on one device, so that the device never keeps the password.</summary>
    public string AddSignInToken(Identity identity, DateTime now)
    {
        string token = Secrets.NewToken();
        database.Execute("DELETE FROM sign_in_tokens WHERE last_used <> '' AND last_used < $1", now - SignInTokenLife);
        database.Execute(
            "INSERT INTO sign_in_tokens VALUES ($1, $2, $3, $4)", Secrets.Hash(token), (int)identity.Platform, identity.IdHash, now);
        database.Execute(
            """
            DELETE FROM sign_in_tokens WHERE platform = $1 AND id_hash = $2 AND token_hash NOT IN (
                SELECT token_hash FROM sign_in_tokens WHERE platform = $1 AND id_hash = $2 ORDER BY last_used DESC LIMIT $3)
            """,
            (int)identity.Platform,
            identity.IdHash,
            SignInTokensPerProfile);
        return token;
    }

    /// <summary>Whether the token is one of the profile's that is still alive; using it keeps it alive.</summary>
    public bool UseSignInToken(Identity identity, string token, DateTime now)
    {
        if (!IsSignInToken(identity, token, now))
        {
            return false;
        }

        database.Execute("UPDATE sign_in_tokens SET last_used = $2 WHERE token_hash = $1", Secrets.Hash(token), now);
        return true;
    }

    public bool IsSignInToken(Identity identity, string token, DateTime now) =>
        database.Number(
            """
            SELECT count(*) FROM sign_in_tokens
            WHERE token_hash = $1 AND platform = $2 AND id_hash = $3 AND (last_used = '' OR last_used >= $4)
            """,
            Secrets.Hash(token),
            (int)identity.Platform,
            identity.IdHash,
            now - SignInTokenLife) == 1;

    /// <summary>Issues an access token. The one it replaces is remembered, so that its holder can be told why it stopped working.</summary>
    public string OpenSession(ulong userId)
    {
        string token = Secrets.NewToken();
        database.Execute("DELETE FROM sessions WHERE user_id = $1 AND NOT is_current", userId);
        database.Execute("UPDATE sessions SET is_current = FALSE WHERE user_id = $1", userId);
        database.Execute("INSERT INTO sessions VALUES ($1, $2, TRUE)", Secrets.Hash(token), userId);
        return token;
    }

    public (ulong UserId, bool IsCurrent)? FindSession(byte[] tokenHash) =>
        database.Query<(ulong, bool)?>(
            "SELECT user_id, is_current FROM sessions WHERE token_hash = $1",
            row => ((ulong)row.GetInt64(0), row.GetBoolean(1)),
            tokenHash).FirstOrDefault();

    // A guest's id is a random code that the server made; every other is a name that people choose.
    private static string KeyOf(AuthType platform, string id) => platform == AuthType.Guest ? id : Profiles.NameKey(id);

    private byte[] IdHash(AuthType platform, string id) =>
        platform == AuthType.Guest ? Secrets.Hash(id) : Secrets.Keyed(database.NameKey, Secrets.Hash(id));

    private Identity? Identity(AuthType platform, byte[] idHash) =>
        database.Query<Identity?>(
            "SELECT user_id, secret_hash FROM identities WHERE platform = $1 AND id_hash = $2",
            row => new Identity((ulong)row.GetInt64(0), row.GetFieldValue<byte[]>(1), platform, idHash),
            (int)platform,
            idHash).FirstOrDefault();
}
