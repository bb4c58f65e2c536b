namespace Corvanta.LocalServer;

internal sealed partial class Store
{
    /// <summary>Ties a sign-in to an account. A guest's secret is a random token; a profile's, the slow hash of its password.</summary>
    public void AddIdentity(AuthType platform, string id, byte[] secretHash, ulong userId) =>
        database.Execute("INSERT INTO identities VALUES ($1, $2, $3, $4)", (int)platform, Secrets.Hash(id), secretHash, userId);

    public (ulong UserId, byte[] SecretHash)? FindIdentity(AuthType platform, string id) =>
        database.Query<(ulong, byte[])?>(
            "SELECT user_id, secret_hash FROM identities WHERE platform = $1 AND id_hash = $2",
            row => ((ulong)row.GetInt64(0), row.GetFieldValue<byte[]>(1)),
            (int)platform,
            Secrets.Hash(id)).FirstOrDefault();

    /// <summary>Issues a token that stands in for a profile's password on one device, so that the device never keeps the password.</summary>
    public string AddSignInToken(AuthType platform, string id)
    {
        string token = Secrets.NewToken();
        database.Execute("INSERT INTO sign_in_tokens VALUES ($1, $2, $3)", Secrets.Hash(token), (int)platform, Secrets.Hash(id));
        return token;
    }

    public bool HasSignInToken(AuthType platform, string id, string token) =>
        database.Number(
            "SELECT count(*) FROM sign_in_tokens WHERE token_hash = $1 AND platform = $2 AND id_hash = $3",
            Secrets.Hash(token),
            (int)platform,
            Secrets.Hash(id)) == 1;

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
