namespace Corvanta.Content;

/// <summary>Synthesises every sound and wraps it in the player template that the sound table names.</summary>
public sealed class SoundBook : IRecipeBook
{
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

    public void Register(Catalogue catalogue)
    {
        foreach ((string name, Func<float[]> make) in Sounds())
        {
            catalogue.Template(TemplatePaths.SoundFolder + name, () => Player(SoundClip.From(name, make().PeakAt(Mix.Peak))));
        }
    }

    private static SceneObject Player(SoundClip clip) => new(clip.Name)
    {
        new SoundSource { Clip = clip },
        new SimpleSound { _SoundFile = clip },
    };
}
