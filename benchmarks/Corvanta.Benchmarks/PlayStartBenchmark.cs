using System.Diagnostics;
using Corvanta.Content;

namespace Corvanta.Benchmarks;

/// <summary>
/// From typing <c>./play</c> to the game's window on the screen, with nothing changed since the last build, beside the same
/// for the game started by hand. The gap between the two is what the script spends on its checks. The game's own way on to
/// the lobby is <see cref="SecondStartBenchmark"/>'s.
/// </summary>
internal sealed class PlayStartBenchmark : IBenchmark
{
    private const int Starts = 3;

    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    public IEnumerable<Figure> Run()
    {
        string root = Catalogue.RepositoryRoot;
        string game = Path.Combine(root, "artifacts", "bin", "Corvanta.Desktop", "release", "Corvanta.Desktop.dll");
        return
        [
            new Figure("play_to_window_s", MedianSeconds(Path.Combine(root, "play")), "s"),
            new Figure("game_to_window_s", MedianSeconds("dotnet", game), "s"),
        ];
    }

    private static double MedianSeconds(params string[] command) =>
        Measure.Median(Enumerable.Range(0, Starts).Select(_ => SecondsToWindow(command)));

    /// <summary>Starts the command with a data folder of its own, and waits until a window of the game is shown.</summary>
    private static double SecondsToWindow(string[] command)
    {
        DirectoryInfo data = Directory.CreateTempSubdirectory("corvanta-play-");
        long start = Stopwatch.GetTimestamp();
        using Process game = Process.Start(new ProcessStartInfo(command[0], [.. command[1..], "--data-dir", data.FullName])
        {
            RedirectStandardError = true,
        })!;
        Task<string> said = game.StandardError.ReadToEndAsync();
        using Process watch = Process.Start(new ProcessStartInfo("xdotool", ["search", "--sync", "--onlyvisible", "--name", "^Corvanta$"])
        {
            RedirectStandardOutput = true,
        })!;
        if (!watch.WaitForExit(Patience))
        {
            watch.Kill();
            game.Kill(entireProcessTree: true);
            throw new TimeoutException($"No window came within {Patience}: {said.Result}");
        }

        double seconds = Stopwatch.GetElapsedTime(start).TotalSeconds;
        game.Kill(entireProcessTree: true);
        game.WaitForExit();
        data.Delete(recursive: true);
        return said.Result.Contains("Building", StringComparison.Ordinal)
            ? throw new InvalidOperationException("Something had changed since the last build, so ./play built it first.")
            : seconds;
    }
}
