namespace Corvanta.Content.Tests;

/// <summary>The loudness meter against the readings that the broadcast standard gives for its own test signals.</summary>
public sealed class MeterTests
{
    [Theory]
    [InlineData(SoundClip.SampleRate)]
    [InlineData(48000)]
    public void AFullScaleSineOf997HertzReadsMinus3Point01(int sampleRate)
    {
        float[] sine = Sine(997, 1, 5, sampleRate);
        Assert.Equal(-3.01, Meter.Integrated(sine, sampleRate), 0.01);
        Assert.Equal(-3.01, Meter.MomentaryMax(sine, sampleRate), 0.01);
        Assert.Equal(-3.01, Meter.ShortTermMax(sine, sampleRate), 0.01);
    }

    [Fact]
    public void ItsFiltersAt48KilohertzAreTheStandardsOwn()
    {
        (double[] shelf, double[] highPass) = Meter.Weighting(48000);
        double[] standard = [1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585, 1, -2, 1,
            -1.99004745483398, 0.99007225036621];
        Assert.All(standard.Zip([.. shelf, .. highPass]), pair => Assert.Equal(pair.First, pair.Second, 1e-9));
    }

    [Fact]
    public void TheGatesDropSilenceAndWhatLiesTenUnitsUnderTheRest()
    {
        // Ten seconds at -20, ten of near silence: the silence passes no gate and the mean is the tone's alone.
        float[] tone = Sine(997, MathF.Pow(10, -17f / 20), 10);
        float[] quiet = Sine(997, MathF.Pow(10, -77f / 20), 10);
        Assert.Equal(-20, Meter.Integrated([.. tone, .. quiet]), 0.1);

        // A part 20 LU under the rest falls under the relative gate as well.
        float[] soft = Sine(997, MathF.Pow(10, -37f / 20), 10);
        Assert.Equal(-20, Meter.Integrated([.. tone, .. soft]), 0.1);
    }

    [Fact]
    public void AShortSoundReadsItsEnergyOverTheWholeWindowAndATruePeakIsFoundBetweenSamples()
    {
        // 100 ms of a tone at -3 LUFS is a quarter of 400 ms: 6 LU less.
        Assert.Equal(-9.03, Meter.MomentaryMax(Sine(997, 1, 0.1f)), 0.1);

        // A quarter of the sample rate, shifted by an eighth of its cycle, never reaches its crest at a sample.
        float[] between = [.. Enumerable.Range(0, 4000).Select(i => MathF.Sin(MathF.PI * i / 2 + MathF.PI / 4))];
        Assert.InRange(between.Max(MathF.Abs), 0.70f, 0.71f);
        Assert.Equal(0, Meter.TruePeak(between), 0.2);
    }

    private static float[] Sine(float hertz, float amplitude, float seconds, int sampleRate = SoundClip.SampleRate) =>
        [.. Enumerable.Range(0, (int)(seconds * sampleRate)).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / sampleRate))];
}
