namespace Corvanta.Content.Tests;

/// <summary>
/// Sounds that start together in one frame over the battle music, played through the mixer: how deep its limiter cuts
/// the whole mix for them, and how fast its gain moves.
/// </summary>
public sealed record PileUp(string Name, float ReductionDecibels, float SteepestStepDecibels)
{
    /// <summary>A run at this share of the volumes never reaches the limiter, so it shows what the mix would be without.</summary>
    private const float Unlimited = 1f / 16;

    /// <summary>The music starts this long before the pile, so that the limiter has settled on it.</summary>
    private const int Lead = SoundClip.SampleRate / 20;

    /// <summary>Below this, a sample is too near nought to read the gain from.</summary>
    private const float Readable = 0.05f;

    private static readonly Lazy<float[]> BattleMusic = new(() => Heard(Clip("Music_Battle"), Row("Music_Battle").Volume));

    /// <summary>Where the music swings farthest below nought, and where farthest above.</summary>
    private static readonly Lazy<(int Lowest, int Highest)> Loudest = new(() =>
    {
        float[] music = BattleMusic.Value;
        IEnumerable<int> all = Enumerable.Range(0, music.Length);
        return (all.MinBy(i => music[i]), all.MaxBy(i => music[i]));
    });

    /// <summary>Every pile of two starts of one battle sound and one of another, each met by the music at its loudest.</summary>
    public static PileUp Worst()
    {
        (SoundClip Clip, float Volume)[] sounds =
        [
            .. Catalogue.Game.Tables.Get<SoundData>().Rows
                .Where(row => row.Type == SoundData.BattleType && !row.Loop)
                .Select(row => (Clip(row.FileName), row.Volume)),
        ];
        return sounds
            .SelectMany(twice => sounds.Where(once => once.Clip != twice.Clip).Select(once => Take(twice, twice, once)))
            .MaxBy(pile => pile.ReductionDecibels)!;
    }

    /// <summary>Sounds of the table by file name, started together.</summary>
    public static PileUp Take(params string[] names) => Take([.. names.Select(name => (Clip(name), Row(name).Volume))]);

    private static PileUp Take(params (SoundClip Clip, float Volume)[] pile)
    {
        float[] alone = Play(null, 0, pile, Unlimited);
        int peak = Enumerable.Range(0, alone.Length).MaxBy(i => MathF.Abs(alone[i]));

        // The music's loudest moment of the same sign meets the pile's.
        float[] music = BattleMusic.Value;
        int loudest = alone[peak] < 0 ? Loudest.Value.Lowest : Loudest.Value.Highest;
        int from = ((loudest - peak - Lead) % music.Length + music.Length) % music.Length;
        var excerpt = SoundClip.From("Music", [.. Enumerable.Range(0, Lead + alone.Length).Select(i => music[(from + i) % music.Length])]);

        // Without the limiter, the mix would be the sum of the music and of the pile as each is heard alone.
        float[] limited = Play(excerpt, Lead, pile, 1);
        float[] musicAlone = Play(excerpt, limited.Length, [], 1);
        float least = 0;
        float steepest = 0;
        float? last = null;
        for (int i = Lead; i < limited.Length; i++)
        {
            float meant = musicAlone[i] + alone[i - Lead] / Unlimited;
            if (MathF.Abs(meant) < Readable)
            {
                last = null;
                continue;
            }

            float gain = 20 * MathF.Log10(limited[i] / meant);
            least = MathF.Min(least, gain);
            steepest = last is { } before ? MathF.Max(steepest, MathF.Abs(gain - before)) : steepest;
            last = gain;
        }

        return new PileUp(string.Join(" + ", pile.Select(sound => sound.Clip.Name)), -least, steepest);
    }

    private static int Latency => SoundMixer.Latency;

    /// <summary>The music and, after its lead, the pile in one frame, as the mixer plays them.</summary>
    private static float[] Play(SoundClip? music, int lead, (SoundClip Clip, float Volume)[] pile, float share)
    {
        GameLoop.Reset();
        var source = new SceneObject("Speaker").Add<SoundSource>();
        var heard = new float[lead + pile.Select(sound => sound.Clip.SampleCount).DefaultIfEmpty().Max() + Latency];
        source.PlayOnce(music, share);

        SoundMixer.Fill(heard.AsSpan(0, lead));
        foreach ((SoundClip clip, float volume) in pile)
        {
            source.PlayOnce(clip, volume * share);
        }

        SoundMixer.Fill(heard.AsSpan(lead));
        GameLoop.Reset();
        return heard;
    }

    /// <summary>A clip's samples as the mixer plays it alone, on time.</summary>
    private static float[] Heard(SoundClip clip, float volume)
    {
        GameLoop.Reset();
        new SceneObject("Speaker").Add<SoundSource>().PlayOnce(clip, volume);
        var heard = new float[clip.SampleCount + Latency];
        SoundMixer.Fill(heard);
        GameLoop.Reset();
        return heard[Latency..];
    }

    private static SoundClip Clip(string name) => Catalogue.Game.Get<SoundSource>(TemplatePaths.SoundFolder + name).Clip!;

    private static SoundData.Param Row(string name) => Catalogue.Game.Tables.Get<SoundData>().Rows.Single(row => row.FileName == name);
}
