using static Corvanta.Content.Instruments;

namespace Corvanta.Content;

/// <summary>The game's music.</summary>
public static class Tunes
{
    /// <summary>A sunny stroll: marimba, answered by the flute.</summary>
    public static Tune Lobby() => new()
    {
        BeatsPerMinute = 108,
        Swing = 0.18f,
        Chords = "F Am Bb C  F Dm Gm C  Bb C Am Dm  Gm Bb C C",
        Melody =
        [
            (Marimba, 0.8f, """
                A5 . C6 A5 . F5 G5 A5 | E5 - . C5 E5 . A5 . | F5 . D5 F5 . Bb5 A5 F5 | G5 - - . C5 D5 E5 G5
                A5 . C6 A5 . F5 G5 A5 | D6 - . A5 F5 . D5 . | G5 . Bb5 A5 . G5 F5 D5 | E5 - C5 - . . . .
                """),
            (Flute, 0.4f, """
                D5 - F5 - Bb5 - - A5 | G5 - E5 - C5 - . E5 | A5 - G5 E5 - C5 E5 G5 | F5 - - - D5 - . .
                Bb4 - D5 - G5 - - F5 | D5 - F5 - Bb5 - A5 F5 | G5 - - - E5 - G5 - | C6 - - . . C5 E5 G5
                """),
        ],
        Bass = "1 - . 5 1 . 5 .",
        Backing = [(Pluck, 0.15f, ". x . x . x . x"), (Pad, 0.05f, "x - - - - - - -")],
        Beat = [(Kick, 0.45f, "x... .... x... ..o."), (WoodBlock, 0.22f, ".... x... .... x..."), (Shaker, 0.24f, "x.o.")],
    };

    /// <summary>Bouncy and bold, with room between the phrases for the hits.</summary>
    public static Tune Battle() => new()
    {
        BeatsPerMinute = 138,
        Chords = "Em Em C D  Em G Am B  C D G Em  Am C B B  Em C Am D  Em C Am B",
        Melody =
        [
            (Horn, 0.46f, """
                E5 . . B4 E5 . G5 F#5 | E5 - B4 - . . . . | E5 . . C5 E5 . G5 A5 | F#5 - D5 - . . A4 D5
                E5 . . B4 E5 . G5 A5 | B5 - G5 D5 - G5 B5 - | A5 . E5 C5 . E5 A5 G5 | F#5 - - - D#5 - B4 .
                """),
            (Reed, 0.42f, """
                G5 - - E5 - - C6 - | A5 - - F#5 - - D5 - | B5 - A5 G5 - D5 G5 A5 | B5 - - - G5 - E5 .
                C6 - - A5 - - E5 - | G5 - - E5 - G5 C6 - | B5 . B5 . F#5 . D#5 F#5 | B5 - - - . . . .
                """),
            (Marimba, 0.75f, """
                B4 E5 G5 . E5 . B5 . | . . G5 E5 G5 . C5 . | A4 C5 E5 . C5 . A5 . | . . F#5 D5 F#5 . A5 .
                B4 E5 G5 . E5 . B5 . | . . C6 G5 E5 . G5 . | A5 . E5 . C5 E5 A5 . | B4 . D#5 . F#5 . D#5 B4
                """),
        ],
        Bass = "1 1 8 1 . 1 5 8",
        Backing = [(Pluck, 0.17f, "x . . x . . x ."), (Pad, 0.05f, "x - - - - - - -")],
        Beat =
        [
            (Kick, 0.56f, "x... ..x. x... ...."),
            (Snare, 0.42f, ".... x... .... x... .... x... .... x..o .... x... .... x... .... x... ..o. xoxo"),
            (Shaker, 0.29f, "o.xo"),
        ],
    };

    /// <summary>Light and unhurried, so that one can read over it.</summary>
    public static Tune Tutorial() => new()
    {
        BeatsPerMinute = 100,
        Swing = 0.28f,
        Chords = "G C G D  Em C Am D  C G Am D",
        Melody =
        [
            (Pluck, 0.7f, "B4 . D5 . G5 . D5 B4 | C5 . E5 G5 - . E5 . | D5 . B4 . G4 B4 D5 G5 | F#5 - D5 . A4 . . ."),
            (Bell, 0.45f, "G5 . E5 . B5 . G5 E5 | G5 . C6 G5 - . E5 . | A5 . E5 . C5 E5 A5 G5 | F#5 - - . D5 . . ."),
            (Flute, 0.34f, "E5 - G5 - E5 - C5 . | D5 - G5 - B5 - - . | A5 - E5 - C5 - E5 . | D5 - - - . . A4 ."),
        ],
        Bass = "1 . . . 5 . . 3",
        Backing = [(Marimba, 0.14f, ". . x . . . x ."), (Pad, 0.05f, "x - - - - - - -")],
        Beat = [(Kick, 0.3f, "x... ...."), (WoodBlock, 0.18f, ".... x... .... x.o."), (Shaker, 0.18f, "..x.")],
    };

    /// <summary>A parade. Its first bar leaves the stage to the fanfare that starts with it.</summary>
    public static Tune Victory() => new()
    {
        BeatsPerMinute = 126,
        Chords = "C C F G  Am F G G",
        Melody =
        [
            (Horn, 0.48f, """
                . . . . . . . G4 | C5 . E5 G5 - E5 G5 . | A5 - - F5 C6 - A5 . | G5 . D5 G5 - B5 D6 .
                C6 - A5 E5 - A5 C6 . | A5 . F5 A5 - C6 A5 F5 | G5 - - D5 G5 A5 B5 - | D6 - - - B5 - G5 .
                """),
        ],
        Bass = "1 . 5 . 8 . 5 .",
        Backing = [(Pluck, 0.17f, ". x . x . x . x"), (Bell, 0.13f, "1 3 5 8 . 5 8 .")],
        Beat = [(Kick, 0.52f, "x... ...."), (Snare, 0.36f, ".... x..o .... x.oo"), (Shaker, 0.26f, "o.x.")],
    };

    /// <summary>A sulk that cheers up a little toward its end.</summary>
    public static Tune Defeat() => new()
    {
        BeatsPerMinute = 88,
        Swing = 0.22f,
        Chords = "Am Am Dm E  F C Dm E",
        Melody =
        [
            (Reed, 0.36f, """
                . . . . . . . . | E5 - - C5 A4 - . C5 | D5 - F5 - A4 - - . | B4 - - G#4 E4 - . .
                A4 - C5 - F5 - - E5 | E5 - G5 - C5 - - . | D5 - F5 E5 D5 - A4 - | B4 - - - G#4 - - .
                """),
        ],
        Bass = "1 - - . 5 - - .",
        Backing = [(Marimba, 0.2f, "1 . 5 . 8 . 5 3"), (Pad, 0.06f, "x - - - - - - -")],
        Beat = [(Kick, 0.34f, "x... .... ..o. ...."), (Shaker, 0.2f, ".... x...")],
    };
}
