namespace Corvanta.Content.Tests;

/// <summary>
/// What a player tells two voices apart by, measured from the sound as it is heard: the pitch that it is sung at, how long
/// it is heard, and how bright it is. A voice moved by a semitone, of the same length and colour, passes for the same
/// hero, however far apart two spectra lie cell by cell.
/// </summary>
public sealed record Voicing(float Hertz, float Seconds, float Brightness)
{
    /// <summary>Pitches this many semitones apart, a minor third, are heard as two voices; a sound with no pitch is apart by none.</summary>
    public const float PitchApart = 3;

    /// <summary>Lengths apart by this share of the shorter, a quarter, are heard as two voices.</summary>
    public const float LengthApart = 0.25f;

    /// <summary>Centres of the spectrum this many semitones apart, half an octave, are heard as another vowel or another recipe.</summary>
    public const float BrightnessApart = 6;

    private const int Rate = SoundClip.SampleRate;
    private const int FrameLength = 1024;
    private const float LowestHertz = 70;
    private const float HighestHertz = 1400;

    /// <summary>A frame is sung when no more than this share of it is left over by its best period (the aperiodicity).</summary>
    private const float Sung = 0.25f;

    /// <summary>The frames read for pitch and the span read for length are those within this many decibels of the loudest.</summary>
    private const float Heard = 20;

    public static Voicing Of(float[] samples) => new(Pitch(samples), Length(samples), Timbre.Centroid(samples));

    /// <summary>How the two differ as a player hears them, or null where they pass for one voice.</summary>
    public string? ApartFrom(Voicing other)
    {
        float semitones = Hertz > 0 && other.Hertz > 0 ? Math.Abs(12 * MathF.Log2(Hertz / other.Hertz)) : 0;
        float length = Math.Max(Seconds, other.Seconds) / Math.Min(Seconds, other.Seconds) - 1;
        float brightness = Math.Abs(12 * MathF.Log2(Brightness / other.Brightness));
        return semitones >= PitchApart ? $"pitch {semitones:0.0} semitones apart"
            : length >= LengthApart ? $"length {length:P0} apart"
            : brightness >= BrightnessApart ? $"brightness {brightness:0.0} semitones apart"
            : null;
    }

    public override string ToString() => $"{Hertz:0} Hz, {Seconds:0.00} s, {Brightness:0} Hz bright";

    /// <summary>
    /// The median pitch over the loud frames that have one: for each, the shortest period whose difference from the frame
    /// shifted by it is small against the differences of shorter shifts (a cumulative mean normalised difference).
    /// </summary>
    private static float Pitch(float[] samples)
    {
        int shortest = (int)(Rate / HighestHertz);
        int longest = (int)(Rate / LowestHertz);
        double loudest = Frames(samples).Max(start => Energy(samples.AsSpan(start, FrameLength)));
        var pitches = new List<float>();
        var difference = new double[longest + 2];
        foreach (int start in Frames(samples))
        {
            if (start + FrameLength + longest + 1 > samples.Length
                || Energy(samples.AsSpan(start, FrameLength)) < loudest * Math.Pow(10, -Heard / 10))
            {
                continue;
            }

            double sum = 0;
            int best = -1;
            double bestValue = double.MaxValue;
            for (int lag = 1; lag <= longest + 1; lag++)
            {
                double d = 0;
                for (int i = start; i < start + FrameLength; i++)
                {
                    float step = samples[i] - samples[i + lag];
                    d += step * step;
                }

                sum += d;
                difference[lag] = sum == 0 ? 1 : d * lag / sum;
            }

            for (int lag = shortest; lag <= longest; lag++)
            {
                if (difference[lag] < Sung)
                {
                    while (lag < longest && difference[lag + 1] < difference[lag])
                    {
                        lag++;
                    }

                    best = lag;
                    bestValue = difference[lag];
                    break;
                }
            }

            if (best > 0 && bestValue < Sung)
            {
                // Between samples, where a parabola through the best lag and its neighbours bottoms out.
                double left = difference[best - 1];
                double right = difference[best + 1];
                double bend = left - 2 * bestValue + right;
                double lag = best + (bend > 0 ? 0.5 * (left - right) / bend : 0);
                pitches.Add((float)(Rate / lag));
            }
        }

        if (pitches.Count == 0)
        {
            return 0;
        }

        pitches.Sort();
        return pitches[pitches.Count / 2];
    }

    /// <summary>From the first to the last 10 ms that come within <see cref="Heard"/> decibels of the loudest.</summary>
    private static float Length(float[] samples)
    {
        const int Slice = Rate / 100;
        int count = samples.Length / Slice;
        var energy = new double[count];
        for (int s = 0; s < count; s++)
        {
            energy[s] = Energy(samples.AsSpan(s * Slice, Slice));
        }

        double threshold = energy.Max() * Math.Pow(10, -Heard / 10);
        int first = Array.FindIndex(energy, e => e >= threshold);
        int last = Array.FindLastIndex(energy, e => e >= threshold);
        return (last - first + 1) / 100f;
    }

    private static List<int> Frames(float[] samples)
    {
        var starts = new List<int>();
        for (int start = 0; start + FrameLength <= samples.Length; start += FrameLength / 2)
        {
            starts.Add(start);
        }

        return starts;
    }

    private static double Energy(ReadOnlySpan<float> samples)
    {
        double sum = 0;
        foreach (float sample in samples)
        {
            sum += sample * sample;
        }

        return sum;
    }
}
