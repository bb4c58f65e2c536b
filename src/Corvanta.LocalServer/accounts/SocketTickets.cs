namespace Corvanta.LocalServer;

/// <summary>
/// One-use tickets that the web server hands a logged-in player for its lobby and game logins. The sockets are not
/// enciphered, so whoever listens there must learn nothing that opens anything: a ticket is gone once it is shown, or
/// after a few seconds, whichever comes first.
/// </summary>
internal sealed class SocketTickets(TimeProvider time)
{
    public static readonly TimeSpan Lifetime = TimeSpan.FromSeconds(30);

    /// <summary>More than a client asks for at once: one for the lobby and one for a battle, with room for a retry of each.</summary>
    private const int MostPerPlayer = 4;

    private readonly Lock guard = new();
    private readonly Dictionary<string, Ticket> byHash = [];

    /// <summary>A ticket for the player that holds the session; the oldest of too many goes.</summary>
    public string Issue(ulong userId, byte[] sessionHash)
    {
        string ticket = Secrets.NewToken();
        var now = time.GetUtcNow();
        lock (guard)
        {
            foreach (string hash in byHash.Where(pair => pair.Value.Expires <= now).Select(pair => pair.Key).ToList())
            {
                byHash.Remove(hash);
            }

            var held = byHash.Where(pair => pair.Value.UserId == userId).OrderBy(pair => pair.Value.Expires).ToList();
            foreach (var (hash, _) in held.Take(held.Count - MostPerPlayer + 1))
            {
                byHash.Remove(hash);
            }

            byHash[KeyOf(ticket)] = new Ticket(userId, sessionHash, now + Lifetime);
        }

        return ticket;
    }

    /// <summary>
    /// Uses up the ticket and gives the hash of the session that it was issued to; null when it is unknown, used, stale or
    /// another player's. Whether that session is still the player's current one is for the caller to check.
    /// </summary>
    public byte[]? Redeem(string ticket, ulong userId)
    {
        lock (guard)
        {
            return byHash.Remove(KeyOf(ticket), out var found) && found.UserId == userId && found.Expires > time.GetUtcNow()
                ? found.SessionHash
                : null;
        }
    }

    // Kept by hash, as tokens are everywhere else, so that the table itself names no ticket.
    private static string KeyOf(string ticket) => Convert.ToHexString(Secrets.Hash(ticket));

    private sealed record Ticket(ulong UserId, byte[] SessionHash, DateTimeOffset Expires);
}
