/*
 * Plays seeded battles in parallel and turns their records into figures for failures, length,
 * falls and win rates. Each client runs its own batch through Soak.Run, and the workers share only
 * a concurrent bag of records and a failure counter. The figures are yielded once the last client
 * has finished, and Results supplies the won and lost entries behind the win rates.
 */
using System.Collections.Concurrent;

namespace Corvanta.Benchmarks;

/// <summary>Two hundred seeded battles: none may fail, and they tell how long battles last and whether the heroes are even.</summary>
internal sealed class SoakBenchmark : IBenchmark
{
    private const int Clients = 20;
    private const int BattlesEach = 10;

    public IEnumerable<Figure> Run()
    {
        ConcurrentBag<SoakRecord> records = [];
        int failures = 0;
        var halfTheCores = new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount / 2) };
        // The upper bound is exclusive, so the seeds are 1 to 20. An iterator can't await, so the
        // call blocks here. Records are added only once a client's whole batch returns: a
        // PilotException in its last battle counts one failure and leaves out all ten.
        Parallel.ForAsync(1, Clients + 1, halfTheCores, async (seed, _) =>
        {
            try
            {
                Array.ForEach(await Soak.Run(seed, BattlesEach), records.Add);
            }
            catch (PilotException failure)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"Seed {seed}: {failure.Message}");
            }
        }).GetAwaiter().GetResult();

        yield return new Figure("soak_failures", failures, "clients");
        yield return new Figure("soak_battles", records.Count, "battles");
        // Average throws on an empty sequence, so nothing more is worked out without records.
        if (records.IsEmpty)
        {
            yield break;
        }

        yield return new Figure("soak_median_turns", Measure.Median(records.Select(record => (double)record.Turns)), "turns");
        yield return new Figure("soak_falls", records.Average(record => record.Falls), "heroes/battle");
        yield return new Figure("soak_floor_turns_passed_over", records.Count(record => record.PassedOver > 0), "battles");
        CharacterBase heroes = Soak.Tables().Get<CharacterBase>();
        // Won and lost entries balance within a battle: with three sides of one hero, the winner
        // gets two wins and the losers one loss each. A battle whose Winner is negative adds none.
        foreach (var results in records.SelectMany(Results).GroupBy(result => result.Hero).OrderBy(results => results.Key))
        {
            string name = heroes[results.Key].ModelName.ToLowerInvariant();
            yield return new Figure($"win_rate_{name}", Math.Round(results.Average(result => result.Won ? 100.0 : 0), 1), "%");
        }
    }

    /// <summary>The winner has beaten each of the other sides, which keeps the even share at a half with three sides too.</summary>
    private static IEnumerable<(int Hero, bool Won)> Results(SoakRecord record) =>
        from loser in record.Teams.Where((_, side) => record.Winner >= 0 && side != record.Winner)
        from result in record.Teams[record.Winner].Select(hero => (hero, true)).Concat(loser.Select(hero => (hero, false)))
        select result;
}
