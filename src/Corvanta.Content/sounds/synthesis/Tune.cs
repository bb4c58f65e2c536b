namespace Corvanta.Content;

/// <summary>A looping piece in bars of eight steps: a melody over chords, a bass line that follows them, and a beat.</summary>
public sealed class Tune
{
    private const int StepsPerBar = 8;
    private const int LowestBassKey = 38;
    private const int LowestChordKey = 55;
    /// <summary>Each melody note comes back this many steps later, an octave up and softly, as a glint over the tune.</summary>
    private const int EchoSteps = 3;

    private readonly Dictionary<(Instrument, int Key, int Length), float[]> played = [];

    public required float BeatsPerMinute { get; init; }

    /// <summary>How late every second step comes, as a share of a step.</summary>
    public float Swing { get; init; }

    /// <summary>One to a bar: "C", "F#m", "Bb".</summary>
    public required string Chords { get; init; }

    /// <summary>The melody in sections that follow each other, each with the instrument that takes it.</summary>
    public required (Instrument Instrument, float Gain, string Line)[] Melody { get; init; }

    /// <summary>One bar, in notes of the chord: 1, 3, 5 and 8 for the octave.</summary>
    public required string Bass { get; init; }

    /// <summary>One bar each, like <see cref="Bass"/>; "x" strikes the whole chord.</summary>
    public required (Instrument Instrument, float Gain, string Bar)[] Backing { get; init; }

    /// <summary>Patterns of half steps that repeat: "x" is a hit, "o" a soft one.</summary>
    public required (Func<float[]> Drum, float Gain, string Pattern)[] Beat { get; init; }

    private float StepSeconds => 30 / BeatsPerMinute;

    public float[] Render()
    {
        string[] chords = Score.Steps(Chords);
        int steps = chords.Length * StepsPerBar;
        var mix = new Mix();
        AddMelody(mix, steps);
        for (int bar = 0; bar < chords.Length; bar++)
        {
            AddBar(mix, bar, chords[bar], Instruments.Bass, 0.36f, Bass, LowestBassKey);
            foreach ((Instrument instrument, float gain, string pattern) in Backing)
            {
                AddBar(mix, bar, chords[bar], instrument, gain, pattern, LowestChordKey);
            }
        }

        AddBeat(mix, steps);
        return mix.Render(Synth.Samples(steps * StepSeconds));
    }

    private void AddMelody(Mix mix, int steps)
    {
        int first = 0;
        foreach ((Instrument instrument, float gain, string line) in Melody)
        {
            foreach ((string name, int step, int length) in Score.Notes(line))
            {
                float[] note = Note(instrument, Score.Key(name), length);
                mix.Add(note, gain, TimeOf(first + step));
                mix.Add(Note(instrument, Score.Key(name) + 12, length), gain * 0.2f, TimeOf(first + step + EchoSteps));
            }

            first += Score.Steps(line).Length;
        }

        if (first != steps)
        {
            throw new InvalidOperationException($"The melody has {first} steps, but its chords last {steps}.");
        }
    }

    private void AddBar(Mix mix, int bar, string chord, Instrument instrument, float gain, string pattern, int lowestKey)
    {
        int Lowest(int semitone) => lowestKey + ((semitone - lowestKey) % 12 + 12) % 12;
        int root = Lowest(Score.Semitone(chord));
        int third = root + (chord.EndsWith('m') ? 3 : 4);
        foreach ((string degree, int step, int length) in Score.Notes(pattern))
        {
            int[] keys = degree switch
            {
                "1" => [root],
                "3" => [third],
                "5" => [root + 7],
                "8" => [root + 12],
                _ => [root, Lowest(third), Lowest(root + 7)],
            };
            foreach (int key in keys)
            {
                mix.Add(Note(instrument, key, length), gain, TimeOf(bar * StepsPerBar + step));
            }
        }
    }

    private void AddBeat(Mix mix, int steps)
    {
        foreach ((Func<float[]> drum, float gain, string pattern) in Beat)
        {
            float[] hit = drum();
            string hits = pattern.Replace(" ", "");
            for (int half = 0; half < steps * 2; half++)
            {
                char mark = hits[half % hits.Length];
                if (mark != '.')
                {
                    mix.Add(hit, mark == 'x' ? gain : gain / 2, (TimeOf(half / 2) + TimeOf((half + 1) / 2)) / 2);
                }
            }
        }
    }

    private float TimeOf(int step) => (step + step % 2 * Swing) * StepSeconds;

    private float[] Note(Instrument instrument, int key, int length)
    {
        if (!played.TryGetValue((instrument, key, length), out float[]? note))
        {
            played[(instrument, key, length)] = note = instrument(Score.Hertz(key), length * StepSeconds);
        }

        return note;
    }
}
