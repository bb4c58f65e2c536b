using KDM.Shared;

namespace Corvanta.LocalServer.Tests;

/// <summary>Puts an account into a state by writing to the server's database file, beside the running server.</summary>
internal static class AccountFile
{
    public static void Edit(string dataFolder, ulong userId, Action<Account> change)
    {
        using var database = Database.Open(dataFolder);
        var store = new Store(database);
        store.Transact(() =>
        {
            var account = store.FindAccount(userId) ?? throw new KeyNotFoundException($"There is no account {userId}.");
            change(account);
            store.Save(account);
        });
    }

    public static void SetBalance(this Account account, eItemType kind, long balance)
    {
        account.Wallet.SpendUpTo(kind, long.MaxValue);
        account.Wallet.Add(kind, balance);
    }
}
