using System.Diagnostics;
using System.Runtime;

namespace Corvanta.Benchmarks;

/// <summary>Timing helpers. They take medians, because times on a shared machine swing widely.</summary>
internal static class Measure
{
    private const int MostWarmUpRounds = 10;

    private static readonly TimeSpan WarmUpRound = TimeSpan.FromSeconds(1);

    public static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>The median time of <paramref name="work"/> once the runtime has had time to optimise it.</summary>
    public static double MedianMilliseconds(Action work, int runs = 101)
    {
        // Hot code is compiled again in the background, which on a busy machine takes seconds.
        long compiled = -1;
        for (int round = 0; round < MostWarmUpRounds && compiled != JitInfo.GetCompiledMethodCount(); round++)
        {
            compiled = JitInfo.GetCompiledMethodCount();
            for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUpRound;)
            {
                work();
            }
        }

        return Median(Enumerable.Range(0, runs).Select(_ => Milliseconds(work)));
    }

    public static long AllocatedBytes(Action work)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        work();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double Percentile(IEnumerable<double> values, double percent)
    {
        double[] sorted = [.. values.Order()];
        return sorted[Math.Min(sorted.Length - 1, (int)(sorted.Length * percent / 100))];
    }
}
