using System.Diagnostics;
using Corvanta.Content.Tests;

namespace Corvanta.Benchmarks;

/// <summary>Every sound of the table through the mixer: how evenly loud each family is, and how faithfully the clips keep it.</summary>
internal sealed class SoundBenchmark : IBenchmark
{
    public IEnumerable<Figure> Run()
    {
        IReadOnlyList<SoundSurvey> surveys = SoundSurvey.TakeAll();
        yield return new Figure("sound_loudness_spread_db", SoundSurvey.LargestSpread(surveys), "dB");
        yield return new Figure("sound_worst_snr_db", surveys.Min(survey => survey.SignalToNoise), "dB");
        var watch = Stopwatch.StartNew();
        PileUp worst = PileUp.Worst();
        Console.Error.WriteLine($"{worst} in {watch.Elapsed}");
        yield return new Figure("sound_pileup_reduction_db", worst.ReductionDecibels, "dB");
    }
}
