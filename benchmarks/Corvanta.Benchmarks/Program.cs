using System.Diagnostics;

namespace Corvanta.Benchmarks;

/// <summary>Runs the benchmarks whose class names contain one of the arguments, or all of them.</summary>
internal static class Program
{
    private const string InThisProcess = "--here";

    private static int Main(string[] args)
    {
        Type[] all = [.. typeof(Program).Assembly.GetTypes().Where(type => type.IsClass && type.IsAssignableTo(typeof(IBenchmark)))];
        if (args is [InThisProcess, string name])
        {
            var benchmark = (IBenchmark)Activator.CreateInstance(all.Single(type => type.Name == name))!;
            foreach (Figure figure in benchmark.Run())
            {
                Console.WriteLine(figure);
            }

            return 0;
        }

        int failures = 0;
        foreach (Type type in all.OrderBy(type => type.Name))
        {
            if (args.Length == 0 || args.Any(filter => type.Name.Contains(filter, StringComparison.OrdinalIgnoreCase)))
            {
                // The engine and the managers are static, so each benchmark starts from a new process.
                using var child = Process.Start(Environment.ProcessPath!, [InThisProcess, type.Name]);
                child.WaitForExit();
                failures += child.ExitCode == 0 ? 0 : 1;
            }
        }

        return failures;
    }
}
