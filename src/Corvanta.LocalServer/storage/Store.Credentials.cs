namespace Corvanta.LocalServer;

internal sealed partial class Store
{
    /// <summary>Ties a sign-in to an account. A guest's has a secret; a platform vouches for its own, so there it is empty.</summary>
    public void AddIdentity(AuthType platform, string id, string secret, ulong userId) =>
        database.Execute("INSERT INTO identities VALUES ($1, $2, $3, $4)", (int)platform, Secrets.Hash(id), Secrets.Hash(secret), userId);

    public (ulong UserId, byte[] SecretHash)? FindIdentity(AuthType platform, string id) =>
        database.Query<(ulong, byte[])?>(
            "SELECT user_id, secret_hash FROM identities WHERE platform = $1 AND id_hash = $2",
            row => ((ulong)row.GetInt64(0), row.GetFieldValue<byte[]>(1)),
            (int)platform,
            Secrets.Hash(id)).FirstOrDefault();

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
}
