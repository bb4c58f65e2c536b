namespace Corvanta.Content.Tests;

/// <summary>
/// Sounds that start together in one frame over the battle music, played through the mixer: how deep its limiters cut
/// their gain for them, and how fast that gain moves.
/// </summary>
public sealed record PileUp(string Name, float ReductionDecibels, float SteepestStepDecibels)
{
    /// <summary>The music starts this long before the pile, so that the limiters have settled on it.</summary>
    private const int Lead = SoundClip.SampleRate / 20;

    /// <summary>The battle music from a little before where it swings farthest from nought, for as long as a pile lasts.</summary>
    private static readonly Lazy<SoundClip> LoudestMusic = new(() =>
    {
        int length = Clip("Music_Battle").SampleCount;
        float[] heard = BattleMix.Play("Music_Battle", [.. Enumerable.Range(0, length / BattleMix.FrameSamples + 1).Select(_ => new List<string>())], 1);
        float[] once = heard[SoundMixer.Latency..(SoundMixer.Latency + length)];
        int loudest = Enumerable.Range(0, length).MaxBy(i => MathF.Abs(once[i]));
        float volume = Row("Music_Battle").Volume;
        return SoundClip.From("Music", [.. Enumerable.Range(0, 4 * SoundClip.SampleRate).Select(i => once[((loudest - Lead + i) % length + length) % length] / volume)]);
    });

    /// <summary>Every pile of two starts of one battle sound and one of another, each met by the music at its loudest.</summary>
    public static PileUp Worst()
    {
        string[] sounds = [.. BattleMix.BattleSounds()];
        return sounds
            .SelectMany(twice => sounds.Where(once => once != twice).Select(once => Take(twice, twice, once)))
            .MaxBy(pile => pile.ReductionDecibels)!;
    }

    /// <summary>Sounds of the table by file name, started together.</summary>
    public static PileUp Take(params string[] names)
    {
        GameLoop.Reset();
        var music = new SceneObject("Music").Add(new SoundSource { Clip = LoudestMusic.Value, Volume = Row("Music_Battle").Volume, IsMusic = true });
        var source = new SceneObject("Speaker").Add<SoundSource>();
        music.Play();
        Fill(Lead);
        SoundMixer.TakeGainMoves();
        foreach (string name in names)
        {
            source.PlayOnce(Clip(name), Row(name).Volume);
        }

        Fill(names.Max(name => Clip(name).SampleCount) + SoundMixer.Latency);
        (float cut, float steepest) = SoundMixer.TakeGainMoves();
        GameLoop.Reset();
        return new PileUp(string.Join(" + ", names), cut, steepest);
    }

    private static void Fill(int count)
    {
        var samples = new float[count];
        SoundMixer.Fill(samples);
    }

    private static SoundClip Clip(string name) => Catalogue.Game.Get<SoundSource>(TemplatePaths.SoundFolder + name).Clip!;

    private static SoundData.Param Row(string name) => Catalogue.Game.Tables.Get<SoundData>().Rows.Single(row => row.FileName == name);
}
