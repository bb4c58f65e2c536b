using Corvanta.Engine.Tests;

namespace Corvanta.Content.Tests;

/// <summary>The game's own sounds together in the mixer: pile-ups, a tune's first start, and a flood of starts.</summary>
public sealed class SoundMixTests : EngineTest
{
    [Theory]
    [InlineData("Stage_Stone", "Stage_Stone", "Stage_Tree")]
    [InlineData("Pip_Hurt", "Pip_Hurt", "Rocco_Attack")]
    public void APileUpInOneFrameBarelyMovesTheGainOfTheBattleMusic(params string[] pile)
    {
        PileUp heard = PileUp.Take(pile);
        Assert.True(heard.ReductionDecibels <= 2, $"{heard.Name} cuts the mix by {heard.ReductionDecibels:0.00} dB, more than 2; SoundMixer.EffectsCeiling and the volumes of content/tables/SoundData.csv set it");
        Assert.True(heard.SteepestStepDecibels <= 0.2f, $"{heard.Name} moves the mixer's gain by {heard.SteepestStepDecibels:0.00} dB in one sample, more than 0.2; the Limiter sets it");
    }

    /// <summary>
    /// A minute of battle over its tune, with frames that start five and six distinct sounds at once: neither limiter of the
    /// mixer cuts its gain by more than 2 dB, and neither it nor a flood of 40 starts in 4 frames peaks, between samples
    /// too, over -1 dB of full scale.
    /// </summary>
    [Fact]
    public void ABattleAndAFloodOfStartsNeitherDuckTheMixNorPeakOverMinusOneDecibel()
    {
        const float DeepestCut = 2;
        const float HighestPeak = -1;
        float cut = BattleMix.BattleCutDecibels();
        Assert.True(cut <= DeepestCut, $"The battle's piles cut the mix by {cut:0.00} dB, more than {DeepestCut}; SoundMixer.EffectsCeiling and the battle volumes of content/tables/SoundData.csv set it");
        Assert.All(new[] { BattleMix.Battle(), BattleMix.Flood() }, heard => Assert.True(
            Meter.TruePeak(heard) <= HighestPeak,
            $"The mix peaks at {Meter.TruePeak(heard):0.00} dBTP, over {HighestPeak}; SoundMixer.Ceiling sets it"));
    }

    [Fact]
    public void EveryTuneFadesInOnItsFirstStartAndOutWhenAFloodOfStartsStealsIt()
    {
        Assert.All(Catalogue.Game.Tables.Get<SoundData>().Rows.Where(row => row.Type == SoundData.MusicType), row =>
        {
            GameLoop.Reset();
            SoundClip clip = Catalogue.Game.Get<SoundSource>(TemplatePaths.SoundFolder + row.FileName).Clip!;
            var tune = new SceneObject("Music").Add(new SoundSource { Clip = clip, Loops = true, Volume = row.Volume });
            tune.Play();
            float[] once = Listen(clip.SampleCount + SoundMixer.Latency);
            float inside = LargestStep(once.AsSpan(SoundMixer.Latency + SoundClip.SampleRate / 100));
            Assert.InRange(LargestStep([0, .. once.AsSpan(0, SoundClip.SampleRate / 50)]), 0, inside);

            // A click is a step out of scale with how the tune usually moves from one sample to the next.
            Assert.InRange(MathF.Abs(once[SoundMixer.Latency]), 0, TypicalStep(once.AsSpan(SoundMixer.Latency)));

            // Loops only, so that the tune is the oldest voice and the first to go; with 100 it leaves even the fading list.
            for (int i = 0; i < 100; i++)
            {
                new SceneObject("Hush").Add(new SoundSource { Clip = SoundClip.From("Hush", new float[1000]), Loops = true }).Play();
            }

            float[] stolen = Listen(SoundClip.SampleRate / 20);
            Assert.InRange(LargestStep([once[^1], .. stolen]), 0, inside);
            Assert.Equal(0, stolen[^1]);
        });
    }

    /// <summary>The root mean square of the steps from one sample to the next.</summary>
    private static float TypicalStep(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            sum += (samples[i] - samples[i - 1]) * (samples[i] - samples[i - 1]);
        }

        return (float)Math.Sqrt(sum / (samples.Length - 1));
    }

    private static float LargestStep(ReadOnlySpan<float> samples)
    {
        float largest = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            largest = MathF.Max(largest, MathF.Abs(samples[i] - samples[i - 1]));
        }

        return largest;
    }

    private static float[] Listen(int count)
    {
        var samples = new float[count];
        SoundMixer.Fill(samples);
        return samples;
    }
}
