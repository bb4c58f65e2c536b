using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Corvanta.LocalServer;

/// <summary>Everything the server remembers. Each other member is called inside <see cref="Transact{T}"/>.</summary>
internal sealed partial class Store(Database database)
{
    public T Transact<T>(Func<T> work) => database.Transact(work);

    public void Transact(Action work) => database.Transact(() =>
    {
        work();
        return true;
    });

    /// <summary>Stores a new account and gives it its id.</summary>
    public void Add(Account account)
    {
        account.Id = (ulong)database.Number("INSERT INTO accounts (state) VALUES ('{}') RETURNING id");
        account.Name = Account.DefaultNamePrefix + account.Id;
        Save(account);
    }

    public Account? FindAccount(ulong id) => Accounts("SELECT id, state FROM accounts WHERE id = $1", id).FirstOrDefault();

    public Account? FindAccount(string name) => Accounts("SELECT id, state FROM accounts WHERE name = $1", name).FirstOrDefault();

    /// <summary>Writes the account back; one that has not changed costs no write.</summary>
    public void Save(Account account) =>
        database.Execute("UPDATE accounts SET state = $2 WHERE id = $1 AND state <> $2", account.Id, JsonSerializer.Serialize(account));

    /// <summary>Takes note of a receipt; false when it has been seen before.</summary>
    public bool TryAddReceipt(string receiptId, ulong userId, string product) =>
        database.Execute("INSERT OR IGNORE INTO receipts VALUES ($1, $2, $3)", Secrets.Hash(receiptId), userId, product) == 1;

    public int LastPort(string service) => (int)database.Number("SELECT port FROM ports WHERE service = $1", service);

    public void RememberPort(string service, int port) => database.Execute("REPLACE INTO ports VALUES ($1, $2)", service, port);

    private static Account ReadAccount(SqliteDataReader row)
    {
        var account = JsonSerializer.Deserialize<Account>(row.GetString(1))!;
        account.Id = (ulong)row.GetInt64(0);
        return account;
    }

    private List<Account> Accounts(string sql, params ReadOnlySpan<object> values) => database.Query(sql, ReadAccount, values);
}
