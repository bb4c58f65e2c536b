using System.Text.Json;
using Corvanta.LocalServer;
using KDM.Shared;
using Microsoft.Data.Sqlite;

namespace Corvanta.Piloting;

/// <summary>
/// What a new account has achieved before its journey begins. The server has no administration, so this is written straight
/// into its database. Whatever is left unset stays as a new account has it.
/// </summary>
public sealed record Career
{
    private const int TutorialDone = 3;

    /// <summary>By default the name of the flight's player.</summary>
    public string? Nickname { get; init; }

    /// <summary>Leaves the account without a nickname, so that the lobby asks for one.</summary>
    public bool IsNameless { get; init; }

    public Dictionary<eItemType, long> Balances { get; init; } = [];

    /// <summary>The heroes that are owned beyond the three starters and the team.</summary>
    public int[] Heroes { get; init; } = [];

    public int[] Team { get; init; } = [1, 2, 3];

    public int HeroLevel { get; init; } = 1;

    public int PowerPointsPerHero { get; init; }

    public int MedalsPerHero { get; init; }

    /// <summary>A map that is open and selected.</summary>
    public int Map { get; init; } = 1;

    internal void WriteTo(string serverFolder, string accessToken, string player)
    {
        using var database = new SqliteConnection($"Data Source={Path.Combine(serverFolder, Database.FileName)};Pooling=False");
        database.Open();
        using SqliteTransaction transaction = database.BeginTransaction();
        using SqliteCommand command = database.CreateCommand();
        const string OfThisSession = "WHERE id = (SELECT user_id FROM sessions WHERE token_hash = $token)";
        command.Parameters.AddWithValue("$token", Secrets.Hash(accessToken));
        command.CommandText = $"SELECT state FROM accounts {OfThisSession}";
        Account account = JsonSerializer.Deserialize<Account>((string)command.ExecuteScalar()!)!;

        Apply(account, player);
        command.Parameters.AddWithValue("$state", JsonSerializer.Serialize(account));
        command.CommandText = $"UPDATE accounts SET state = $state {OfThisSession}";
        command.ExecuteNonQuery();
        transaction.Commit();
    }

    private void Apply(Account account, string player)
    {
        account.TutorialStep = TutorialDone;
        account.Name = IsNameless ? account.Name : Nickname ?? player;
        foreach ((eItemType kind, long amount) in Balances)
        {
            account.Wallet.SpendUpTo(kind, long.MaxValue);
            account.Wallet.Add(kind, amount);
        }

        account.Heroes.AddRange([.. Heroes.Union(Team).Where(index => account.FindHero(index) == null).Select(index => new OwnedHero { Index = index })]);
        account.Heroes.ForEach(hero => (hero.Level, hero.Points, hero.Medals) = (HeroLevel, PowerPointsPerHero, MedalsPerHero));
        account.BestMedals = account.Medals;
        account.Teams[account.LeaderTeam - 1] = Team;
        account.OpenedMaps.Add(Map);
        account.SelectedMap = Map;
    }
}
