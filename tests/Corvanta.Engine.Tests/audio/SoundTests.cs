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

        float[] heard = Listen(HalfSecond + SoundMixer.Latency)[SoundMixer.Latency..];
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
            // Clips of their own, since one clip started again in the same frame sounds only once.
            source.PlayOnce(SoundClip.From("Beep", Sine));
        }

        Assert.InRange(Listen(HalfSecond * 5).Max(MathF.Abs), SoundMixer.EffectsCeiling - 0.05f, SoundMixer.EffectsCeiling + 0.001f);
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
        // The beep holds a whole number of cycles, so that played over and over it is one unbroken tone once it has faded in.
        const int FadedIn = SoundClip.SampleRate / 100;
        source.Loops = true;
        source.Play();
        float[] heard = Listen(3 * HalfSecond + SoundMixer.Latency)[SoundMixer.Latency..];
        Assert.InRange(Enumerable.Range(FadedIn, heard.Length - FadedIn).Max(i => MathF.Abs(heard[i] - Sine[i % HalfSecond])), 0, 0.001f);
    }

    [Fact]
    public void AStolenVoiceFadesOutInsteadOfClicking()
    {
        const float Level = 0.015f;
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

    [Fact]
    public void StartingASoundAllocatesNothingWithOrWithoutADevice()
    {
        // Far more sounds than the mixer has voices, unheard at first and then heard in between; counted once the mixer has
        // made room for a sound in each of its ways, which sets up what it needs for good.
        SoundClip[] clips = [.. Enumerable.Range(0, 3).Select(i => SoundClip.From($"Beep{i}", Sine))];
        float[] heard = new float[HalfSecond];
        long allocated = 0;
        for (int start = 0; start < 200; start++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            source.PlayOnce(clips[start % clips.Length]);
            allocated += start < 80 ? 0 : GC.GetAllocatedBytesForCurrentThread() - before;
            GameLoop.Step(0.1f);
            if (start >= 100)
            {
                SoundMixer.Fill(heard);
            }
        }

        Assert.Equal(0, allocated);
        Assert.True(source.IsPlaying && heard.Max() > 0.3f);
    }

    [Fact]
    public void AClipStartedTwiceInOneFrameSoundsOnce()
    {
        // Two heroes of one kind hurt together would otherwise add up in phase, twice as loud as either.
        source.PlayOnce(Beep, 0.5f);
        source.PlayOnce(Beep);
        float[] heard = Listen(HalfSecond + SoundMixer.Latency)[SoundMixer.Latency..];
        Assert.InRange(Enumerable.Range(0, HalfSecond).Max(i => MathF.Abs(heard[i] - Sine[i])), 0, 0.001f);
    }

    [Fact]
    public void TheLimiterSeesAPileUpComingAndEasesItsGainDownWithinTheCeiling()
    {
        // A tone that starts at its crest, three times over a quiet one: the mix leaps to 1.5 in one sample.
        float[] crest = [.. Enumerable.Range(0, HalfSecond).Select(i => 0.5f * MathF.Cos(MathF.Tau * 440 * i / SoundClip.SampleRate))];
        source.Loops = true;
        source.Volume = 0.75f;
        source.Play();
        const int Before = 2000;
        float[] early = Listen(Before);
        for (int i = 0; i < 3; i++)
        {
            source.PlayOnce(SoundClip.From("Crest", crest));
        }

        float[] heard = [.. early, .. Listen(HalfSecond)];
        float Meant(int i) => 0.75f * Sine[i % HalfSecond] * MathF.Min(1, i / 220f) + (i >= Before ? 3 * crest[i - Before] : 0);

        // The gain, read where the mix is far enough from nought, in decibels.
        int[] readable = [.. Enumerable.Range(0, heard.Length - SoundMixer.Latency).Where(i => MathF.Abs(Meant(i)) > 0.05f)];
        var gain = readable.ToDictionary(i => i, i => 20 * MathF.Log10(heard[i + SoundMixer.Latency] / Meant(i)));
        float steepest = readable.Where(i => gain.ContainsKey(i - 1)).Max(i => MathF.Abs(gain[i] - gain[i - 1]));

        Assert.InRange(heard.Max(MathF.Abs), SoundMixer.EffectsCeiling - 0.05f, SoundMixer.EffectsCeiling + 0.0001f);
        float needed = 20 * MathF.Log10(SoundMixer.EffectsCeiling / readable.Max(i => MathF.Abs(Meant(i))));
        Assert.InRange(gain.Values.Min(), needed - 0.1f, needed + 0.1f);
        Assert.InRange(steepest, 0, 0.2f);
    }

    [Fact]
    public void APileOfEffectsPastTheirCeilingLeavesTheMusicUntouched()
    {
        // A tune that loops whole cycles, under three hums that together ask for 1.5: the effects are held at their
        // ceiling, and the tune comes through as it is.
        const float Tune = 0.15f;
        float[] hum = [.. Enumerable.Range(0, 2 * HalfSecond).Select(i => 0.5f * MathF.Min(1, i / 441f))];
        var music = new SceneObject("Music").Add(new SoundSource { Clip = SoundClip.From("Tune", [.. Sine.Select(sample => sample / 0.4f * Tune)]), Loops = true, IsMusic = true });
        music.Play();
        Listen(HalfSecond);
        for (int i = 0; i < 3; i++)
        {
            source.PlayOnce(SoundClip.From("Hum", hum));
        }

        float[] heard = Listen(HalfSecond);
        int settled = HalfSecond / 4;
        Assert.InRange(
            Enumerable.Range(settled, HalfSecond - settled).Max(i => MathF.Abs(heard[i] - SoundMixer.EffectsCeiling - Sine[(i - SoundMixer.Latency + HalfSecond) % HalfSecond] / 0.4f * Tune)),
            0,
            0.002f);
    }

    [Fact]
    public void ALoopFadesInOnItsFirstStartAndAFloodOfStartsStealsNoVoiceWithoutAFade()
    {
        // A loop that starts at its crest would click; so would a voice that a flood of starts pushes out uncut.
        const float Level = 0.015f;
        const int Rise = 100;
        float[] crest = [.. Enumerable.Range(0, HalfSecond).Select(i => 0.4f * MathF.Cos(MathF.Tau * 441 * i / SoundClip.SampleRate))];
        float[] hum = [.. Enumerable.Range(0, 2 * HalfSecond).Select(i => Level * MathF.Min(1, i / (float)Rise))];
        source.Clip = SoundClip.From("Crest", crest);
        source.Loops = true;
        source.Play();
        float[] start = Listen(1000);
        Assert.InRange(LargestStep([0, .. start]), 0, 0.4f * MathF.Tau * 441 / SoundClip.SampleRate);
        source.Stop();
        Listen(1000);

        for (int i = 0; i < 32; i++)
        {
            source.PlayOnce(SoundClip.From("Hum", hum));
        }

        float[] before = Listen(1000);
        for (int i = 0; i < 100; i++)
        {
            source.PlayOnce(SoundClip.From("Silence", new float[HalfSecond]));
        }

        float[] after = Listen(1000);
        Assert.Equal(32 * Level, before[^1], 1e-3f);
        Assert.InRange(LargestStep([before[^1], .. after]), 0, 32 * Level / Rise);
        Assert.Equal(0, after[^1], 1e-6f);
    }

    private static float LargestStep(float[] samples) => Enumerable.Range(1, samples.Length - 1).Max(i => MathF.Abs(samples[i] - samples[i - 1]));

    private static float[] Listen(int count)
    {
        var samples = new float[count];
        SoundMixer.Fill(samples);
        return samples;
    }
}
