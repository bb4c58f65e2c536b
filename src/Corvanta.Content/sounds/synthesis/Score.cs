namespace Corvanta.Content;

/// <summary>
/// Music as text. A line is a row of steps apart by spaces: a note ("C5", "F#4", "Bb3"), "-" to hold the one before,
/// "." for a rest. Bar lines ("|") are for the reader.
/// </summary>
public static class Score
{
    private const string Letters = "C D EF G A B";
    private const int ConcertA = 69;

    public static string[] Steps(string line) => line.Split([' ', '|', '\n', '\r'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The notes of a line, with the step that each starts at and the steps that it lasts.</summary>
    public static IEnumerable<(string Name, int Step, int Length)> Notes(string line)
    {
        string[] steps = Steps(line);
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is not ("-" or "."))
            {
                yield return (steps[i], i, 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count());
            }
        }
    }

    /// <summary>Semitones above C, of a note's or a chord's name.</summary>
    public static int Semitone(string name) => Letters.IndexOf(name[0]) + (name.Contains('#') ? 1 : name.Contains('b') ? -1 : 0);

    /// <summary>The key number of a note; C4 is 60.</summary>
    public static int Key(string note) => 12 * (note[^1] - '0' + 1) + Semitone(note);

    public static float Hertz(int key) => 440 * MathF.Pow(2, (key - ConcertA) / 12f);

    /// <summary>Plays one line on one instrument.</summary>
    public static float[] Play(Instrument instrument, float stepSeconds, string line)
    {
        var mix = new Mix();
        foreach ((string name, int step, int length) in Notes(line))
        {
            mix.Add(instrument(Hertz(Key(name)), length * stepSeconds), 1, step * stepSeconds);
        }

        return mix;
    }
}
