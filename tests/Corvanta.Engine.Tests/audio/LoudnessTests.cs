namespace Corvanta.Engine.Tests;

/// <summary>The loudness meter, against the figures that the broadcast standard publishes.</summary>
public sealed class LoudnessTests
{
    private const int Rate = SoundClip.SampleRate;

    [Fact]
    public void TheWeightingFiltersMatchThePublishedCoefficientsAt48Kilohertz()
    {
        double[] shelf = [1.53512485958697, -2.69169618940638, 1.19839281085285, -1.69065929318241, 0.73248077421585];
        double[] highPass = [1, -2, 1, -1.99004745483398, 0.99007225036621];
        Assert.Equal(shelf, Loudness.ShelfCoefficients(48000), (a, b) => Math.Abs(a - b) < 1e-9);
        Assert.Equal(highPass, Loudness.HighPassCoefficients(48000), (a, b) => Math.Abs(a - b) < 1e-9);
    }

    [Theory]
    [InlineData(997, 1, 4, -3.01, 0.05)]
    [InlineData(997, 0.1, 4, -23.01, 0.05)]
    [InlineData(997, 1, 0.1, -3.01, 0.1)] // a sound shorter than the window is read over its own length
    [InlineData(10000, 1, 1, 0.5, 0.5)] // the shelf lifts the highs by 3 to 4 dB
    [InlineData(20, 1, 1, -17, 3)] // the high-pass all but drops the deepest bass
    public void ASineReadsAsTheStandardSays(float hertz, float amplitude, float seconds, float reading, float tolerance) =>
        Assert.InRange(Loudness.ShortTerm(Sine(hertz, amplitude, seconds), loops: false), reading - tolerance, reading + tolerance);

    [Theory]
    [InlineData(0.05f, -6.02f)] // a quarter of the ear's window
    [InlineData(0.2f, 0)]
    [InlineData(1, 0)]
    public void TheEarReadsAShortSoundOverAFifthOfASecond(float seconds, float underItsOwnLength)
    {
        float[] tone = Sine(997, 0.5f, seconds);
        float heard = Loudness.Heard(tone, loops: false) - Loudness.ShortTerm(tone, loops: false);
        Assert.InRange(heard, underItsOwnLength - 0.1f, underItsOwnLength + 0.1f);
    }

    [Fact]
    public void ALoopIsReadAcrossItsWrapAndSilenceReadsAsSilence()
    {
        // Two seconds of tone in a six-second loop, split by the wrap: only a window across the wrap hears them together.
        float[] loop = new float[6 * Rate];
        float[] tone = Sine(997, 0.5f, 2);
        tone[..Rate].CopyTo(loop, 5 * Rate);
        tone[Rate..].CopyTo(loop, 0);

        float whole = Loudness.ShortTerm([.. tone, .. new float[4 * Rate]], loops: false);
        Assert.InRange(Loudness.ShortTerm(loop, loops: true), whole - 0.05f, whole + 0.05f);
        Assert.True(Loudness.ShortTerm(loop, loops: false) < whole - 2);
        Assert.Equal(Loudness.Silence, Loudness.ShortTerm(new float[Rate], loops: false));
    }

    private static float[] Sine(float hertz, float amplitude, float seconds) =>
        [.. Enumerable.Range(0, (int)(seconds * Rate)).Select(i => amplitude * MathF.Sin(MathF.Tau * hertz * i / Rate))];
}
