namespace Corvanta.LocalServer;

/// <summary>The accounts as the web, lobby and game servers all reach them: stored, and brought up to the present.</summary>
internal sealed class Players(Store store, Economy economy, ServerOptions options)
{
    public Store Store => store;

    public Economy Economy => economy;

    public Rules Rules => economy.Rules;

    public SocketTickets Tickets { get; } = new(options.Time);

    /// <summary>Loads an account, lets the work change it and stores it. The caller is inside a transaction.</summary>
    public T Within<T>(ulong userId, Func<Account, T> work)
    {
        var account = store.FindAccount(userId) ?? throw new KeyNotFoundException($"There is no account {userId}.");
        economy.CatchUp(account, options.Now, () => store.FriendIdsOf(userId).Count > 0);
        var result = work(account);
        store.Save(account);
        return result;
    }

    /// <summary>As <see cref="Within"/>, in a transaction of its own.</summary>
    public T With<T>(ulong userId, Func<Account, T> work) => store.Transact(() => Within(userId, work));

    public Account Get(ulong userId) => With(userId, account => account);

    /// <summary>Whether the token is the one that this player's latest login was given.</summary>
    public bool IsLoggedIn(ulong userId, byte[] tokenHash) => store.Transact(() => store.FindSession(tokenHash) == (userId, true));

    /// <summary>The session that a socket login's ticket stands for, when the ticket is good and that session is current.</summary>
    public byte[]? SessionOfTicket(ulong userId, string ticket) =>
        Tickets.Redeem(ticket, userId) is { } sessionHash && IsLoggedIn(userId, sessionHash) ? sessionHash : null;
}
