/*
 * Lists the interface's sounds as names with functions that make them, for SoundBook to level and
 * register. Short clicks are layered from the props in Noises, while jingles are written as notes
 * that Score.Play gives to an instrument at a fixed step in seconds. A recipe runs only when it is
 * called, and the levels in it set its layers against each other, since the whole is levelled
 * later.
 */
using static Corvanta.Content.Instruments;
using static Corvanta.Content.Noises;
using static Corvanta.Content.Synth;

namespace Corvanta.Content;

/// <summary>Clicks, chimes and jingles, by the file names of the sound table.</summary>
public static class InterfaceSounds
{
    /// <summary>
    /// Late layers are timed to the notes, so a changed step needs a changed start. UI_Lose plays
    /// six steps of 0.12 s and its drooping tone enters at 0.72 s; the sparkle of UI_NewHero starts
    /// at 0.6 s, on the seventh step of 0.1 s, where the long last note begins. UI_Alarm is
    /// rendered to exactly half a second with its second knock at 0.25 s, which keeps the knocks
    /// even if it is looped.
    /// </summary>
    public static IEnumerable<(string Name, Func<float[]> Make)> All() =>
    [
        ("UI_Click", () => new Mix { Bubble((520, 900), 0.33f), { Knock(1100), 0.25f } }),
        ("UI_Back", () => Bubble((720, 340), 0.33f)),
        ("UI_Tab", () => new Mix { Knock(700), { Knock(940), 0.6f, 0.04f }, { Bubble((940, 1100), 0.29f), 0.3f, 0.04f } }),
        ("UI_Confirm", () => Score.Play(Marimba, 0.06f, "F5 C6")),
        ("UI_Token", () => new Mix { Clang(1320, 0.12f), { Clang(1760, 0.29f), 0.8f, 0.045f } }),
        ("UI_Reward", () => Sparkle("A5 F6", 0.055f)),
        ("UI_YourTurn", () => Score.Play(Marimba, 0.08f, "G5 B5 E6")),
        ("UI_Alarm", () => new Mix { Knock(1050), { Bell(988, 0), 0.3f }, { Knock(790), 0.8f, 0.25f } }.Render(Samples(0.5f))),
        ("UI_Win", () => new Mix
        {
            Score.Play(Horn, 0.09f, "E5 G5 C6 . G5 C6 E6 - - - - - -"),
            { Score.Play(Horn, 0.09f, "C5 E5 G5 . E5 G5 G5 - - - - - -"), 0.6f },
            { Sparkle("C6 E6 G6 C7"), 0.5f, 0.55f },
        }),
        ("UI_Lose", () => new Mix
        {
            Score.Play(Reed, 0.12f, "E5 - C5 - B4 -"),
            { Tone(new Contour(440, 440, 440, 370), 0.9f, Hollow, 0.02f).Held(0.02f, 0.5f), 1, 0.72f },
        }),
        ("UI_LevelUp", () => new Mix
        {
            { Whoosh((400, 3600), 0.45f), 0.5f },
            { Score.Play(Horn, 0.06f, "F4 A4 C5 F5 A5 C6 - -"), 0.6f },
            { Sparkle("F6 C6 A6 F6 C7", 0.04f).Cut(0.4f), 0.6f, 0.3f },
        }),
        ("UI_Egg", () => new Mix
        {
            Knock(520),
            { Knock(620), 1, 0.14f },
            { Crumble(2600, 0.25f), 0.7f, 0.28f },
            { Bubble((260, 1000), 0.16f), 1, 0.4f },
            { Sparkle("F5 A5 C6 F6 A6").Cut(0.45f), 0.7f, 0.46f },
        }),
        ("UI_NewHero", () => new Mix
        {
            { Boom(0.5f), 0.6f },
            Score.Play(Horn, 0.1f, "C5 F5 . A5 G5 . C6 - - - - - - -"),
            { Score.Play(Horn, 0.1f, "A4 C5 . F5 E5 . A5 - - - - - - -"), 0.6f },
            { Sparkle("F6 A6 C7 A6 F6 A6 C7", 0.07f).Cut(0.6f), 0.5f, 0.6f },
        }),
    ];
}
