using Corvanta.Engine.Tests;

namespace Corvanta.Content.Tests;

/// <summary>The synthesised sounds, measured sample by sample as the mixer plays them.</summary>
public sealed class SoundBookTests : EngineTest
{
    private const float LargestSpread = 2;
    private const float LeastSignalToNoise = 40;

    private static readonly Lazy<IReadOnlyList<SoundSurvey>> Surveys = new(SoundSurvey.TakeAll);

    private static readonly SoundFamily[] OverTheMusic = [SoundFamily.Attacks, SoundFamily.Hurts, SoundFamily.Hits, SoundFamily.Results];
    /// <summary>A click over the lobby tune by this much is heard however busy the tune is.</summary>
    private const float ClearlyOver = 2;

    private const float LobbyBattleGap = 3;

    [Fact]
    public void EverySoundOfTheTableStaysUnderItsCeilingNeitherClicksAtItsEndsAndOnlyTheTunesPlayAsMusic()
    {
        Assert.All(Catalogue.Game.Tables.Get<SoundData>().Rows, row =>
        {
            SoundSource player = Catalogue.Game.Get<SoundSource>(TemplatePaths.SoundFolder + row.FileName);
            Assert.Equal(row.Type == SoundData.MusicType, player.IsMusic);
            float[] heard = Listen(player.Clip!);
            float peak = heard.Max(MathF.Abs);
            Assert.True(
                peak is >= 0.1f and <= SoundBook.Ceiling + 0.001f,
                $"{row.FileName} peaks at {peak:0.000}, outside 0.1 to SoundBook.Ceiling, {SoundBook.Ceiling}; see its recipe");

            // A loop's end meets its start; any other sound's meets silence.
            float seam = MathF.Abs(heard[^1] - (row.Loop ? heard[0] : 0));
            Assert.True(seam <= 0.08f, $"{row.FileName} ends {seam:0.000} away from {(row.Loop ? "its start" : "silence")}, more than 0.08: a click; let its recipe fade out");
        });
    }

    /// <summary>
    /// Every family is even by its loudest moment, as a meter reads it and as a player hears one sound after another: a
    /// long sound read over its own length would pass for quiet while its loudest 400 ms stand out. The tunes are left
    /// out: the lobby's plays alone, and so louder than those under a battle.
    /// </summary>
    [Fact]
    public void EachFamilyIsEvenByItsLoudestMoment() => Assert.All(
        Surveys.Value.Where(survey => survey.Family != SoundFamily.Music).GroupBy(survey => survey.Family),
        family => Assert.True(
            family.Max(s => s.Momentary) - family.Min(s => s.Momentary) <= LargestSpread,
            $"{family.Key}: {family.MinBy(s => s.Momentary)!.Name} reads {family.Min(s => s.Momentary):0.0} LUFS and " +
            $"{family.MaxBy(s => s.Momentary)!.Name} {family.Max(s => s.Momentary):0.0}, more than {LargestSpread} LU apart; " +
            "SoundBook.Finish brings every sound to one level, and the volumes of content/tables/SoundData.csv set each family"));

    /// <summary>
    /// Every family, the tunes too, is also even over each sound's own length, as the ear sums a click against a jingle,
    /// and read over at least a fifth of a second: a sound can't pass by its loudest moment alone while it is much longer
    /// or shorter than the rest of its kind.
    /// </summary>
    [Fact]
    public void EachFamilyIsEvenOverItsSoundsOwnLengths() => Assert.All(
        new (string Reading, Func<SoundSurvey, float> Loudness)[] { ("its own length", s => s.Loudness), ("at least 0.2 s", s => s.HeardLoudness) },
        reading => Assert.All(Surveys.Value.GroupBy(survey => survey.Family), family => Assert.True(
            family.Max(reading.Loudness) - family.Min(reading.Loudness) <= LargestSpread,
            $"{family.Key}, read over {reading.Reading}: {family.MinBy(reading.Loudness)!.Name} reads {family.Min(reading.Loudness):0.0} LUFS and " +
            $"{family.MaxBy(reading.Loudness)!.Name} {family.Max(reading.Loudness):0.0}, more than {LargestSpread} LU apart; " +
            "bring their lengths and tails nearer in their recipes, which SoundBook.Finish then meets halfway")));

    [Fact]
    public void HitsRiseOverTheMusicUnderThemStepsStayUnderItAndClicksRiseOverTheLobbyTune()
    {
        ILookup<SoundFamily, SoundSurvey> families = Surveys.Value.ToLookup(survey => survey.Family);
        Assert.Equal(Enum.GetValues<SoundFamily>(), families.Select(family => family.Key).Order());
        SoundSurvey[] tunes = [.. families[SoundFamily.Music]];
        float lobby = tunes.Single(s => s.Name == "Music_Lobby").Momentary;
        float loudestUnder = tunes.Where(s => s.Name != "Music_Lobby").Max(s => s.Momentary);
        float quietestUnder = tunes.Where(s => s.Name != "Music_Lobby").Min(s => s.Momentary);
        Assert.All(OverTheMusic.SelectMany(family => families[family]), s => Assert.True(
            s.Momentary > loudestUnder + 1,
            $"{s.Name} reads {s.Momentary:0.0} LUFS at its loudest, not 1 LU over the loudest tune under it ({loudestUnder:0.0}); raise its volume in content/tables/SoundData.csv"));
        Assert.All(families[SoundFamily.Steps], s => Assert.True(
            s.Momentary < quietestUnder - 1,
            $"{s.Name} reads {s.Momentary:0.0} LUFS at its loudest, not 1 LU under the quietest tune ({quietestUnder:0.0}); lower its volume in content/tables/SoundData.csv"));
        Assert.All(families[SoundFamily.Interface], s => Assert.True(
            s.Momentary >= lobby + ClearlyOver,
            $"{s.Name} reads {s.Momentary:0.0} LUFS at its loudest, under {ClearlyOver} LU over the lobby tune's {lobby:0.0}; " +
            "raise its volume in content/tables/SoundData.csv"));
    }

    [Fact]
    public void TheLobbyWithItsClicksIsAboutAsLoudAsABattle()
    {
        float gap = Meter.Integrated(BattleMix.Battle()) - Meter.Integrated(BattleMix.Lobby());
        Assert.True(
            Math.Abs(gap) <= LobbyBattleGap,
            $"The battle reads {gap:0.0} LU over the lobby, more than {LobbyBattleGap}; Music_Lobby's volume in content/tables/SoundData.csv sets it");
    }

    [Fact]
    public void EveryClipKeepsWhatWasSynthesisedAndEveryLoopWrapsWithoutAStep()
    {
        Assert.All(Surveys.Value, s => Assert.True(
            s.SignalToNoise >= LeastSignalToNoise,
            $"{s.Name} is heard {s.SignalToNoise:0.0} dB over what the mixer or its clip adds, under {LeastSignalToNoise}: a volume in content/tables/SoundData.csv so high that the mixer limits it alone, or a recipe too quiet for its clip"));
        Assert.All(Surveys.Value, s => Assert.True(
            s.WrapStep <= s.LargestStep,
            $"{s.Name} steps {s.WrapStep:0.000} across its wrap, more than anywhere inside it ({s.LargestStep:0.000}); let its recipe end where it starts"));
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
