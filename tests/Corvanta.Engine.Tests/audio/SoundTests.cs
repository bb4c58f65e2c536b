namespace Corvanta.Engine.Tests;

/// <summary>Playing and mixing sounds without an audio device.</summary>
public sealed class SoundTests : EngineTest
{
    private const int HalfSecond = SoundClip.SampleRate / 2;

    private static readonly float[] Sine =
        [.. Enumerable.Range(0, HalfSecond).Select(i => 0.4f * MathF.Sin(MathF.Tau * 440 * i / SoundClip.SampleRate))];

    private static readonly SoundClip Beep = SoundClip.From("Beep", Sine);

    private readonly SoundSource source;

    public SoundTests() => source = new SceneObject("Speaker").Add(new SoundSource { Clip = Beep });

    [Fact]
    public void OneShotsOverlapAndCountAsPlayingWithoutADevice()
    {
        source.PlayOnce(Beep);
        GameLoop.Step(0.3f);
        source.PlayOnce(Beep, 0.5f);
        GameLoop.Step(0.3f);
        Assert.True(source.IsPlaying);
        GameLoop.Step(0.3f);
        Assert.False(source.IsPlaying);

        float[] heard = Listen(HalfSecond);
        Assert.InRange(Enumerable.Range(100, HalfSecond - 100).Max(i => MathF.Abs(heard[i] - 1.5f * Sine[i])), 0, 0.005f);
        Assert.Equal(0, Listen(100).Max());
    }

    [Fact]
    public void ALoopOutlastsAFloodOfEffectsAndFallsSilentWithItsObject()
    {
        source.Loops = true;
        source.Play();
        for (int i = 0; i < 100; i++)
        {
            source.PlayOnce(Beep);
        }

        Assert.InRange(Listen(HalfSecond * 5).Max(MathF.Abs), 0.9f, 0.99f);
        Assert.InRange(Listen(HalfSecond).Max(), 0.39f, 0.41f);

        source.SceneObject.SetActive(false);
        Assert.Equal((false, 0), (source.IsPlaying, Listen(HalfSecond)[1000..].Max()));
    }

    [Fact]
    public void APackedClipGivesBackEverySampleToTheNearestStep()
    {
        // Full-scale swings make the misses from the line overflow, which the unpacking must undo exactly.
        var random = new Random(7);
        float[][] signals =
        [
            [1, -1, 1, -1, 1, 1, -1, -1, 0.5f, -1],
            [.. Enumerable.Range(0, 1000).Select(_ => random.NextSingle() * 2.4f - 1.2f)],
            Sine,
        ];
        Assert.All(signals, signal => Assert.Equal(
            signal.Select(sample => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue)),
            SoundClip.From("Signal", signal).Samples));
    }

    [Fact]
    public void ALoopWrapsWithoutAStep()
    {
        // The beep holds a whole number of cycles, so that played over and over it is one unbroken tone.
        source.Loops = true;
        source.Play();
        float[] heard = Listen(3 * HalfSecond);
        Assert.InRange(Enumerable.Range(0, heard.Length).Max(i => MathF.Abs(heard[i] - Sine[i % HalfSecond])), 0, 0.001f);
    }

    [Fact]
    public void AStolenVoiceFadesOutInsteadOfClicking()
    {
        const float Level = 0.02f;
        const int Voices = 32;
        float[] held = [.. Enumerable.Range(0, 2 * HalfSecond).Select(i => Level * MathF.Min(1, i / 441f))];
        for (int i = 0; i < Voices; i++)
        {
            source.PlayOnce(SoundClip.From("Hum", held));
        }

        float[] before = Listen(1000);
        source.PlayOnce(SoundClip.From("Silence", new float[HalfSecond]));
        float[] after = Listen(1000);

        float[] heard = [before[^1], .. after];
        Assert.InRange(Enumerable.Range(1, after.Length).Max(i => MathF.Abs(heard[i] - heard[i - 1])), 0, Level / 20);
        Assert.Equal(Voices * Level, before[^1], 1e-3f);
        Assert.Equal((Voices - 1) * Level, after[^1], 1e-3f);
    }

    private static float[] Listen(int count)
    {
        var samples = new float[count];
        SoundMixer.Fill(samples);
        return samples;
    }
}
