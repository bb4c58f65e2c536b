using Corvanta.Engine.Tests;

namespace Corvanta.Content.Tests;

/// <summary>The synthesised sounds, measured sample by sample as the mixer plays them.</summary>
public sealed class SoundBookTests : EngineTest
{
    private const float LargestSpread = 2;
    private const float LeastSignalToNoise = 40;

    private static readonly Lazy<IReadOnlyList<SoundSurvey>> Surveys = new(SoundSurvey.TakeAll);

    private static readonly SoundFamily[] OverTheMusic = [SoundFamily.Attacks, SoundFamily.Hurts, SoundFamily.Hits, SoundFamily.Results];
    private static readonly SoundFamily[] UnderTheMusic = [SoundFamily.Steps, SoundFamily.Interface];

    [Fact]
    public void EverySoundOfTheTableStaysUnderItsCeilingAndNeitherClicksAtItsEnds()
    {
        Assert.All(Catalogue.Game.Tables.Get<SoundData>().Rows, row =>
        {
            float[] heard = Listen(Catalogue.Game.Get<SoundSource>(TemplatePaths.SoundFolder + row.FileName).Clip!);
            Assert.InRange(heard.Max(MathF.Abs), 0.1f, SoundBook.Ceiling + 0.001f);

            // A loop's end meets its start; any other sound's meets silence.
            Assert.InRange(MathF.Abs(heard[^1] - (row.Loop ? heard[0] : 0)), 0, 0.08f);
        });
    }

    [Fact]
    public void EachFamilyIsEvenAndHitsRiseOverTheMusicWhileStepsAndClicksStayUnderIt()
    {
        ILookup<SoundFamily, SoundSurvey> families = Surveys.Value.ToLookup(survey => survey.Family);
        Assert.Equal(Enum.GetValues<SoundFamily>(), families.Select(family => family.Key).Order());
        Assert.All(families, family => Assert.InRange(family.Max(s => s.Loudness) - family.Min(s => s.Loudness), 0, LargestSpread));

        float loudestMusic = families[SoundFamily.Music].Max(s => s.Loudness);
        float quietestMusic = families[SoundFamily.Music].Min(s => s.Loudness);
        Assert.All(OverTheMusic.SelectMany(family => families[family]), s => Assert.True(s.Loudness > loudestMusic + 1, s.Name));
        Assert.All(UnderTheMusic.SelectMany(family => families[family]), s => Assert.True(s.Loudness < quietestMusic - 1, s.Name));
    }

    [Fact]
    public void EachFamilyIsEvenAlsoAsTheEarSumsAShortSound() => Assert.All(
        Surveys.Value.GroupBy(survey => survey.Family),
        family => Assert.InRange(family.Max(s => s.HeardLoudness) - family.Min(s => s.HeardLoudness), 0, LargestSpread));

    [Fact]
    public void EveryClipKeepsWhatWasSynthesisedAndEveryLoopWrapsWithoutAStep()
    {
        Assert.All(Surveys.Value, s => Assert.True(s.SignalToNoise >= LeastSignalToNoise, $"{s.Name}: {s.SignalToNoise:0.0} dB"));
        Assert.All(Surveys.Value, s => Assert.True(s.WrapStep <= s.LargestStep, s.Name));
    }

    private static float[] Listen(SoundClip clip)
    {
        GameLoop.Reset();
        new SceneObject("Speaker").Add<SoundSource>().PlayOnce(clip);
        var heard = new float[clip.SampleCount + SoundMixer.Latency];
        SoundMixer.Fill(heard);
        return heard[SoundMixer.Latency..];
    }
}
