namespace Corvanta.Content;

/// <summary>
/// Synthesises every sound, brings it to one loudness and wraps it in the player template that the sound table names.
/// The table's volumes then set each kind of sound where it belongs in the mix.
/// </summary>
public sealed class SoundBook : IRecipeBook
{
    /// <summary>The short-term loudness of every finished sound, in loudness units below full scale.</summary>
    public const float Level = -20;

    /// <summary>No finished sound peaks higher, so that a played one never meets the mixer's limiter alone.</summary>
    public const float Ceiling = 0.85f;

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
    /// Brings a sound to <see cref="Level"/>, unless its peak would pass <see cref="Ceiling"/> first: a sound that is
    /// all attack can't be as loud as a held one.
    /// </summary>
    public static float[] Finish(float[] samples, bool loops)
    {
        float reading = Loudness.Heard(samples, loops);
        float peak = samples.Max(MathF.Abs);
        float gain = MathF.Min(MathF.Pow(10, (Level - reading) / 20), Ceiling / peak);
        foreach (ref float sample in samples.AsSpan())
        {
            sample *= gain;
        }

        return samples;
    }

    public void Register(Catalogue catalogue)
    {
        foreach ((string name, Func<float[]> make) in Sounds())
        {
            catalogue.Template(
                TemplatePaths.SoundFolder + name,
                () => Player(SoundClip.From(name, Finish(make(), Loops(catalogue, name)))));
        }
    }

    /// <summary>Whether the sound table plays the sound over and over.</summary>
    public static bool Loops(Catalogue catalogue, string name) =>
        catalogue.Tables.Get<SoundData>().Rows.Any(row => row.FileName == name && row.Loop);

    private static SceneObject Player(SoundClip clip) => new(clip.Name)
    {
        new SoundSource { Clip = clip },
        new SimpleSound { _SoundFile = clip },
    };
}
