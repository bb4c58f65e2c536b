namespace Corvanta.Content;

/// <summary>
/// Synthesises every sound, brings it to one loudness and wraps it in the player template that the sound table names.
/// The table's volumes then set each kind of sound where it belongs in the mix.
/// </summary>
public sealed class SoundBook : IRecipeBook
{
    /// <summary>
    /// The loudness of every finished sound, in loudness units below full scale: the mean of its loudest 400 ms, as a
    /// meter's needle reads it, and of its loudness over its own length (its loudest 3 s when longer), as the ear sums it.
    /// </summary>
    public const float Level = -20;

    /// <summary>No finished sound peaks higher, so that a played one never meets the mixer's limiters alone.</summary>
    public const float Ceiling = 0.5f;

    /// <summary>Where a sound's peak would pass the ceiling, its gain dips over about 1.5 ms either side of it...</summary>
    private const int Reach = 66;

    /// <summary>...and comes back over about 40 ms.</summary>
    private const float Recovery = 25f / SoundClip.SampleRate;

    public static IEnumerable<(string Name, Func<float[]> Make)> Sounds() =>
    [
        ("Music_Lobby", () => Tunes.Lobby().Render()),
        ("Music_Victory", () => Tunes.Victory().Render()),
        ("Music_Defeat", () => Tunes.Defeat().Render()),
        ("Music_Battle", () => Tunes.Battle().Render()),
        ("Music_Tutorial", () => Tunes.Tutorial().Render()),
        .. InterfaceSounds.All(),
        .. StageSounds.All(),
        .. HeroSounds.All(),
    ];

    /// <summary>
    /// Brings a sound to <see cref="Level"/> by <see cref="Balanced"/>, and eases down any peak that would pass
    /// <see cref="Ceiling"/>: a sound that is all attack is as loud as a held one, with its crest rounded.
    /// </summary>
    public static float[] Finish(float[] samples, bool loops)
    {
        // Rounding the peaks takes a little of the loudness, which the next round gives back.
        for (int round = 0; round < 8; round++)
        {
            float miss = Level - Balanced(samples, loops);
            if (round > 0 && MathF.Abs(miss) < 0.1f)
            {
                break;
            }

            float gain = MathF.Pow(10, miss / 20);
            foreach (ref float sample in samples.AsSpan())
            {
                sample *= gain;
            }

            EaseDownPeaks(samples);
        }

        return samples;
    }

    /// <summary>
    /// A sound's loudness halfway between its loudest moment and its mean: a click is loud for its length but soon over,
    /// a long call quiet on the whole with a loud moment, and the ear weighs both.
    /// </summary>
    public static float Balanced(float[] samples, bool loops) =>
        (Loudness.Momentary(samples, loops) + Loudness.ShortTerm(samples, loops)) / 2;

    /// <summary>
    /// Keeps every sample under the ceiling with a gain that is smooth enough not to be heard as a click: the least gain
    /// that any sample within <see cref="Reach"/> needs, recovering slowly, and averaged over the same reach, which keeps it
    /// no greater than what each sample needs.
    /// </summary>
    private static void EaseDownPeaks(float[] samples)
    {
        if (samples.Max(MathF.Abs) <= Ceiling)
        {
            return;
        }

        int length = samples.Length;
        var held = new float[length];
        float recovering = 1;
        for (int i = 0; i < length; i++)
        {
            float least = 1;
            for (int j = Math.Max(0, i - Reach); j <= Math.Min(length - 1, i + Reach); j++)
            {
                least = MathF.Min(least, MathF.Abs(samples[j]) > Ceiling ? Ceiling / MathF.Abs(samples[j]) : 1);
            }

            recovering = MathF.Min(least, recovering + (1 - recovering) * Recovery);
            held[i] = recovering;
        }

        var sums = new double[length + 1];
        for (int i = 0; i < length; i++)
        {
            sums[i + 1] = sums[i] + held[i];
        }

        for (int i = 0; i < length; i++)
        {
            int from = Math.Max(0, i - Reach);
            int to = Math.Min(length, i + Reach + 1);
            samples[i] *= (float)((sums[to] - sums[from]) / (to - from));
        }
    }

    public void Register(Catalogue catalogue)
    {
        foreach ((string name, Func<float[]> make) in Sounds())
        {
            catalogue.Template(
                TemplatePaths.SoundFolder + name,
                () => Player(SoundClip.From(name, Finish(make(), Loops(catalogue, name))), IsMusic(catalogue, name)));
        }
    }

    /// <summary>Whether the sound table plays the sound over and over.</summary>
    public static bool Loops(Catalogue catalogue, string name) =>
        catalogue.Tables.Get<SoundData>().Rows.Any(row => row.FileName == name && row.Loop);

    /// <summary>Whether the sound table calls the sound music, which the mixer keeps apart from the effects.</summary>
    public static bool IsMusic(Catalogue catalogue, string name) =>
        catalogue.Tables.Get<SoundData>().Rows.Any(row => row.FileName == name && row.Type == SoundData.MusicType);

    private static SceneObject Player(SoundClip clip, bool isMusic) => new(clip.Name)
    {
        new SoundSource { Clip = clip, IsMusic = isMusic },
        new SimpleSound { _SoundFile = clip },
    };
}
