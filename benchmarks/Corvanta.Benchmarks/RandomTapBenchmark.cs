namespace Corvanta.Benchmarks;

/// <summary>20,000 random taps, drags and Escapes through the lobby, for each of several seeds, by rich and poor players in turn.</summary>
internal sealed class RandomTapBenchmark : IBenchmark
{
    private const int Moves = 20_000;
    private const int Seeds = 4;

    public IEnumerable<Figure> Run()
    {
        int[] controls = [.. Enumerable.Range(1, Seeds).Select(ControlsTapped)];
        return
        [
            new Figure("random_tap_failures", controls.Count(count => count == 0), "runs"),
            new Figure("random_tap_controls", controls.Max(), "controls"),
        ];
    }

    private static int ControlsTapped(int seed)
    {
        try
        {
            return Rampage.ThroughTheLobby(seed, isRich: seed % 2 == 1, Moves).GetAwaiter().GetResult();
        }
        catch (PilotException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 0;
        }
    }
}
