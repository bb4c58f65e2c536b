using KDM.Shared;

namespace Corvanta.Piloting;

/// <summary>A <see cref="Monkey"/> let loose in the lobby.</summary>
public static class Rampage
{
    private const double Speed = 1000;

    private static readonly Career Rich = new()
    {
        Balances =
        {
            [eItemType.Coin] = 50_000, [eItemType.DiaFree] = 20_000, [eItemType.SilverToken] = 3000, [eItemType.GoldToken] = 100,
        },
        Heroes = [4, 5, 6, 7, 8, 9],
        PowerPointsPerHero = 200,
        MedalsPerHero = 150,
    };

    private static readonly Career Poor = new() { Balances = { [eItemType.Coin] = 0, [eItemType.DiaFree] = 0 } };

    /// <summary>Plays in one client. A crash, a logged error or stuck input ends it with a <see cref="PilotException"/>.</summary>
    /// <returns>How many different controls were tapped.</returns>
    public static async Task<int> ThroughTheLobby(int seed, bool isRich, int moves)
    {
        // No search finds a game, so the monkey stays in the lobby.
        using var journey = new Journey(options => options with { Seed = seed, SeatFillDelay = TimeSpan.FromDays(1) });
        (journey.Notes["rich"], journey.Notes["moves"]) = ($"{isRich}", $"{moves}");
        await journey.Fly(new FlightPlan { Seed = seed, TimeLimit = TimeSpan.FromMinutes(5 + (moves / 500)) }, static pilot =>
        {
            pilot.ToLobby(bool.Parse(pilot.Hear("rich")) ? Rich : Poor);
            (pilot.Speed, pilot.FrameSeconds) = (Speed, 1f / 30);
            var monkey = new Monkey(pilot);
            monkey.Roam(int.Parse(pilot.Hear("moves")));
            pilot.Tell("controls", monkey.Tapped.Count);
        });
        return int.Parse(journey.Notes["controls"]);
    }
}
