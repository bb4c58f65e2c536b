/*
 * Times two kinds of dotnet child process, three runs each, and reports the medians in seconds.
 * The cold build runs the content assembly into a new temporary folder, while the other builds the
 * project in place. Both go through Dotnet, which throws on a failed exit, so a failed run never
 * counts as a time.
 */
using System.Diagnostics;
using Corvanta.Content;

namespace Corvanta.Benchmarks;

/// <summary>The content build from nothing, and what <c>dotnet build</c> spends on the content project when nothing changed.</summary>
internal sealed class ContentBuildBenchmark : IBenchmark
{
    private const int Runs = 3;

    public IEnumerable<Figure> Run()
    {
        yield return new Figure("content_build_cold_s", MedianSeconds(BuildCold), "s");

        string project = Path.Combine(Catalogue.RepositoryRoot, "src", "Corvanta.Content");
        // The first run may still have work to do, and the median drops it: 9, 2 and 2.1 seconds
        // give 2.1.
        double unchanged = MedianSeconds(() => Dotnet("build", project, "-c", "Release", "--no-restore", "-v:q"));
        yield return new Figure("content_build_unchanged_s", unchanged, "s");
    }

    private static void BuildCold()
    {
        DirectoryInfo output = Directory.CreateTempSubdirectory("corvanta-content-");
        Dotnet(typeof(Catalogue).Assembly.Location, output.FullName);
        output.Delete(recursive: true);
    }

    private static double MedianSeconds(Action work) =>
        Measure.Median(Enumerable.Range(0, Runs).Select(_ => Measure.Milliseconds(work))) / 1000;

    private static void Dotnet(params string[] arguments)
    {
        using Process process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Read to the end before waiting, or a child that fills the pipe would block while this
        // process waits for it to exit.
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException(output);
        }
    }
}
