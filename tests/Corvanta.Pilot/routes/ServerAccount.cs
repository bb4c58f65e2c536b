/*
 * Treats reads and writes alike: the JSON state is loaded from the account's row, a delegate
 * changes it, and it is stored back in one transaction. ChangeAccount does this and the other
 * methods go through it, with an empty change when they only want to look. The row is found by the
 * client's current access token, so the client must have a session by then.
 */
using System.Text.Json;
using Corvanta.LocalServer;
using KDM.Shared;
using Microsoft.Data.Sqlite;

namespace Corvanta.Piloting;

/// <summary>The logged-in player's account as the server holds it, read and written straight in its database.</summary>
public static class ServerAccount
{
    private const string OfThisSession = "WHERE id = (SELECT user_id FROM sessions WHERE token_hash = $token)";

    public static long ServerBalance(this Pilot pilot, eItemType kind) => pilot.ChangeAccount(static _ => { }).Wallet[kind];

    /// <summary>Waits until the currency menu and the player's state show the server's balances.</summary>
    public static void WaitForServerBalances(this Pilot pilot)
    {
        // Read once, before the wait: a balance that the server changes later is not expected
        // here.
        Wallet server = pilot.ChangeAccount(static _ => { }).Wallet;
        UI_CurrencyMenu menu = UI_Manager.inst.CurrencyMenu;
        UserData_Manager player = UserData_Manager.inst;
        // The menu has one gem count, so both kinds are added: 30 and 12 must show as 42.
        var expected = (
            Coins: server[eItemType.Coin],
            Gems: server[eItemType.DiaFree] + server[eItemType.DiaCash],
            Doublers: server[eItemType.TokenDoubler],
            Silver: server[eItemType.SilverToken],
            Gold: server[eItemType.GoldToken]);
        pilot.WaitUntil(
            () => expected
                == ((long)menu.CoinCnt, (long)menu.DiaCnt, (long)menu.TokenDoublerCnt, player.GetSilverToken, player.GetGoldToken),
            $"the server's coins, gems, doublers, silver and gold tokens {expected}");
    }

    /// <summary>Replaces the day's quests by one row of the quest table, or by none.</summary>
    public static void DealQuest(this Pilot pilot, QuestList.Param? quest, int goal = 1) => pilot.ChangeAccount(account =>
    {
        account.Today.Quests.Clear();
        if (quest is not null)
        {
            account.Today.Quests.Add(new DailyQuest(quest.Index, (eQuestType)quest.QuestType, quest.Value, goal));
        }
    });

    internal static Account ChangeAccount(this Pilot pilot, Action<Account> change)
    {
        string file = Path.Combine(pilot.Ask(Journey.ServerFolderRequest), Database.FileName);
        // Without pooling, disposal closes the file, so no handle outlives the call.
        using var database = new SqliteConnection($"Data Source={file};Pooling=False");
        database.Open();
        using SqliteTransaction transaction = database.BeginTransaction();
        using SqliteCommand command = database.CreateCommand();
        command.Parameters.AddWithValue("$token", Secrets.Hash(Network_Manager.inst.UserAccessToken));
        command.CommandText = $"SELECT state FROM accounts {OfThisSession}";
        // When no session matches the token the scalar is null, and Deserialize throws before
        // anything is written.
        Account account = JsonSerializer.Deserialize<Account>((string)command.ExecuteScalar()!)!;

        // An exception here leaves the transaction uncommitted, and disposing it rolls back.
        change(account);
        command.Parameters.AddWithValue("$state", JsonSerializer.Serialize(account));
        command.CommandText = $"UPDATE accounts SET state = $state {OfThisSession}";
        command.ExecuteNonQuery();
        transaction.Commit();
        return account;
    }
}
