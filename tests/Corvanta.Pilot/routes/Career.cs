using Corvanta.LocalServer;
using KDM.Shared;

namespace Corvanta.Piloting;

/// <summary>
/// What a new account has achieved before its journey begins. The server has no administration, so this is written straight
/// into its database. Whatever is left unset stays as a new account has it.
/// </summary>
public sealed record Career
{
    private const int TutorialDone = 3;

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

    internal void Apply(Account account, string player)
    {
        account.TutorialStep = TutorialDone;
        account.Name = IsNameless ? account.Name : player;
        foreach ((eItemType kind, long amount) in Balances)
        {
            account.Wallet.SpendUpTo(kind, long.MaxValue);
            account.Wallet.Add(kind, amount);
        }

        account.Heroes.AddRange(
            [.. Heroes.Union(Team).Where(index => account.FindHero(index) == null).Select(index => new OwnedHero { Index = index })]);
        account.Heroes.ForEach(hero => (hero.Level, hero.Points, hero.Medals) = (HeroLevel, PowerPointsPerHero, MedalsPerHero));
        account.BestMedals = account.Medals;
        account.Teams[account.LeaderTeam - 1] = Team;
        account.OpenedMaps.Add(Map);
        account.SelectedMap = Map;
    }
}
