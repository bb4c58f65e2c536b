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
    public void AddIdentity(AuthType platform, string id, byte[] secretHash, ulong userId) => database.Execute(
        "INSERT INTO identities (platform, id_hash, secret_hash, user_id, is_settled) VALUES ($1, $2, $3, $4, TRUE)",
        (int)platform,
        IdHash(platform, id),
        secretHash,
        userId);

    /// <summary>
    /// The sign-in by a guest's code, or by a profile's name in any of its forms. An older version stored a profile under
    /// the name exactly as typed, or folded otherwise: such a one is found by the name as typed (before a profile that has
    /// taken its compared form since), then by the compared form, then by the other forms, and is moved to the compared form
    /// when that is free.
    /// </summary>
    public Identity? FindIdentity(AuthType platform, string id)
    {
        if (platform == AuthType.Guest)
        {
            return Identity(platform, Secrets.Hash(id));
        }

        byte[] key = IdHash(platform, id), typed = NameHash(id.Trim());
        var unsettled = Unsettled(platform);
        if (!typed.AsSpan().SequenceEqual(key) && unsettled.Contains(Convert.ToHexString(typed)) && Identity(platform, typed) is { } exact)
        {
            return Identity(platform, key) is null ? Move(exact, key) : exact;
        }

        if (Identity(platform, key) is { } found)
        {
            if (!found.IsSettled)
            {
                database.Execute("UPDATE identities SET is_settled = TRUE WHERE platform = $1 AND id_hash = $2", (int)platform, key);
            }

            return found with { IsSettled = true };
        }

        return unsettled.Count == 0 ? null : OlderForms(id).FirstOrDefault(form => unsettled.Contains(Convert.ToHexString(form))) is { } older
            ? Move(Identity(platform, older)!, key)
            : null;
    }

    /// <summary>Whether the name, in one of its forms, is the one under which the sign-in is stored.</summary>
    public bool Answers(Identity identity, string name) =>
        identity.Platform != AuthType.Guest && (identity.IdHash.AsSpan().SequenceEqual(IdHash(identity.Platform, name))
            || (!identity.IsSettled && OlderForms(name).Any(form => form.AsSpan().SequenceEqual(identity.IdHash))));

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

    /// <summary>The profile that holds the token, while the token is alive; using it keeps it alive.</summary>
    public Identity? UseSignInToken(AuthType platform, string token, DateTime now)
    {
        var holder = SignInTokenHolder(platform, token, now);
        if (holder is not null)
        {
            database.Execute("UPDATE sign_in_tokens SET last_used = $2 WHERE token_hash = $1", Secrets.Hash(token), now);
        }

        return holder;
    }

    /// <summary>The profile that holds the token, while the token is alive.</summary>
    public Identity? SignInTokenHolder(AuthType platform, string token, DateTime now) =>
        database.Query<Identity?>(
            """
            SELECT i.user_id, i.secret_hash, i.id_hash, i.is_settled FROM sign_in_tokens t
            JOIN identities i ON i.platform = t.platform AND i.id_hash = t.id_hash
            WHERE t.token_hash = $1 AND t.platform = $2 AND (t.last_used = '' OR t.last_used >= $3)
            """,
            row => new Identity((ulong)row.GetInt64(0), row.GetFieldValue<byte[]>(1), platform, row.GetFieldValue<byte[]>(2), row.GetBoolean(3)),
            Secrets.Hash(token),
            (int)platform,
            now - SignInTokenLife).FirstOrDefault();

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

    // A guest's id is a random code that the server made; every other is a name that people choose, found by its compared form.
    private byte[] IdHash(AuthType platform, string id) => platform == AuthType.Guest ? Secrets.Hash(id) : NameHash(Profiles.NameKey(id));

    private byte[] NameHash(string form) => Secrets.Keyed(database.NameKey, Secrets.Hash(form));

    // The keys under which an older version may have stored the name: its earlier folding, of the letters as typed and with
    // their marks apart, and its spellings as typed.
    private IEnumerable<byte[]> OlderForms(string name) =>
        new[] { EarlierNames.Folded(name), EarlierNames.Folded(UnicodeForms.Nfkd(name)) }.Concat(EarlierNames.Spellings(name)).Distinct().Select(NameHash);

    private HashSet<string> Unsettled(AuthType platform) => [.. database.Query(
        "SELECT id_hash FROM identities WHERE platform = $1 AND NOT is_settled",
        row => Convert.ToHexString(row.GetFieldValue<byte[]>(0)),
        (int)platform)];

    /// <summary>Stores the sign-in under the compared form of its name, with its device tokens.</summary>
    private Identity Move(Identity identity, byte[] key)
    {
        database.Execute(
            """
            INSERT INTO identities (platform, id_hash, secret_hash, user_id, is_settled)
            SELECT platform, $3, secret_hash, user_id, TRUE FROM identities WHERE platform = $1 AND id_hash = $2
            """,
            (int)identity.Platform,
            identity.IdHash,
            key);
        database.Execute("UPDATE sign_in_tokens SET id_hash = $3 WHERE platform = $1 AND id_hash = $2", (int)identity.Platform, identity.IdHash, key);
        database.Execute("DELETE FROM identities WHERE platform = $1 AND id_hash = $2", (int)identity.Platform, identity.IdHash);
        return identity with { IdHash = key, IsSettled = true };
    }

    private Identity? Identity(AuthType platform, byte[] idHash) =>
        database.Query<Identity?>(
            "SELECT user_id, secret_hash, is_settled FROM identities WHERE platform = $1 AND id_hash = $2",
            row => new Identity((ulong)row.GetInt64(0), row.GetFieldValue<byte[]>(1), platform, idHash, row.GetBoolean(2)),
            (int)platform,
            idHash).FirstOrDefault();
}
