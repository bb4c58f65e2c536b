namespace Corvanta.Engine;

/// <summary>
/// Loudness as the broadcast standard measures it: K-weighted (a shelf that lifts what the ear favours, then a high-pass that
/// drops what it barely hears) and averaged over a window, in loudness units relative to full scale.
/// </summary>
public static class Loudness
{
    /// <summary>The standard's short-term window.</summary>
    public const float ShortTermSeconds = 3;

    /// <summary>The standard's momentary window: how loud a moment of a sound is, as a meter's needle shows it.</summary>
    public const float MomentarySeconds = 0.4f;

    /// <summary>The ear sums a sound's loudness over about this long, so a shorter one sounds quieter than its own mean.</summary>
    public const float HeardSeconds = 0.2f;

    /// <summary>What a silent window reads.</summary>
    public const float Silence = -120;

    /// <summary>The reading of a mono signal whose K-weighted mean square is 1.</summary>
    private const double Offset = -0.691;

    /// <summary>The short-term reading moves on ten times a second.</summary>
    private const int HopsPerSecond = 10;

    private const double ShelfHertz = 1681.974450955533;
    private const double ShelfGainDecibels = 3.999843853973347;
    private const double ShelfQuality = 0.7071752369554196;
    private const double ShelfBandExponent = 0.4996667741545416;
    private const double HighPassHertz = 38.13547087602444;
    private const double HighPassQuality = 0.5003270373238773;

    /// <summary>The shelf's coefficients at a sample rate: three for the input, then two for the output.</summary>
    public static double[] ShelfCoefficients(double sampleRate)
    {
        double k = Math.Tan(Math.PI * ShelfHertz / sampleRate);
        double high = Math.Pow(10, ShelfGainDecibels / 20);
        double band = Math.Pow(high, ShelfBandExponent);
        double norm = 1 + k / ShelfQuality + k * k;
        return
        [
            (high + band * k / ShelfQuality + k * k) / norm,
            2 * (k * k - high) / norm,
            (high - band * k / ShelfQuality + k * k) / norm,
            2 * (k * k - 1) / norm,
            (1 - k / ShelfQuality + k * k) / norm,
        ];
    }

    /// <summary>The high-pass filter's coefficients at a sample rate, laid out as <see cref="ShelfCoefficients"/>.</summary>
    public static double[] HighPassCoefficients(double sampleRate)
    {
        double k = Math.Tan(Math.PI * HighPassHertz / sampleRate);
        double norm = 1 + k / HighPassQuality + k * k;
        return [1, -2, 1, 2 * (k * k - 1) / norm, (1 - k / HighPassQuality + k * k) / norm];
    }

    /// <summary>
    /// The loudest short-term reading of a sound as it is heard: a loop over and over, anything else once, out of silence.
    /// A sound shorter than the window is read over its own length, since a player hears it alone and not as part of three
    /// seconds of quiet.
    /// </summary>
    public static float ShortTerm(ReadOnlySpan<float> samples, bool loops) => Loudest(samples, loops, ShortTermSeconds, padded: false);

    /// <summary>
    /// The loudest momentary reading of a sound: its loudest 400 ms, a loop's across its wrap too. A sound shorter than the
    /// window is read over the whole window, as a meter reads it out of silence.
    /// </summary>
    public static float Momentary(ReadOnlySpan<float> samples, bool loops) => Loudest(samples, loops, MomentarySeconds, padded: true);

    private static float Loudest(ReadOnlySpan<float> samples, bool loops, float seconds, bool padded)
    {
        if (samples.IsEmpty)
        {
            return Silence;
        }

        double[] squares = loops ? SettledLoop(samples) : Weighted(samples);
        int length = samples.Length;
        int full = (int)(seconds * SoundClip.SampleRate);
        int window = Math.Min(length, full);
        int hop = padded ? SoundClip.SampleRate / 100 : SoundClip.SampleRate / HopsPerSecond;

        // Running sums over the squares, twice over for a loop so that a window may run across its wrap.
        int span = loops ? 2 * length : length;
        var sums = new double[span + 1];
        for (int i = 0; i < span; i++)
        {
            sums[i + 1] = sums[i] + squares[i % length];
        }

        double loudest = 0;
        int lastStart = loops ? length - 1 : length - window;
        for (int start = 0; ; start = Math.Min(start + hop, lastStart))
        {
            loudest = Math.Max(loudest, sums[start + window] - sums[start]);
            if (start == lastStart)
            {
                break;
            }
        }

        return Reading(loudest / (padded && !loops ? Math.Max(window, full) : window));
    }

    /// <summary>
    /// The loudest short-term reading of a sound as the ear hears it: like <see cref="ShortTerm"/>, but a sound shorter than
    /// <see cref="HeardSeconds"/> is read over that long, so that a click counts for less than a held note of its level.
    /// </summary>
    public static float Heard(ReadOnlySpan<float> samples, bool loops)
    {
        int shortest = (int)(HeardSeconds * SoundClip.SampleRate);
        if (loops || samples.Length >= shortest)
        {
            return ShortTerm(samples, loops);
        }

        var padded = new float[shortest];
        samples.CopyTo(padded);
        return ShortTerm(padded, loops: false);
    }

    /// <summary>The reading of a K-weighted mean square.</summary>
    public static float Reading(double meanSquare) =>
        meanSquare > 0 ? (float)Math.Max(Silence, Offset + 10 * Math.Log10(meanSquare)) : Silence;

    /// <summary>The K-weighted squares of a loop's samples, once its filters have settled into the repetition.</summary>
    private static double[] SettledLoop(ReadOnlySpan<float> samples)
    {
        var twice = new float[2 * samples.Length];
        samples.CopyTo(twice);
        samples.CopyTo(twice.AsSpan(samples.Length));
        return Weighted(twice)[samples.Length..];
    }

    private static double[] Weighted(ReadOnlySpan<float> samples)
    {
        var squares = new double[samples.Length];
        var shelf = new Biquad(ShelfCoefficients(SoundClip.SampleRate));
        var highPass = new Biquad(HighPassCoefficients(SoundClip.SampleRate));
        for (int i = 0; i < samples.Length; i++)
        {
            double weighted = highPass.Pass(shelf.Pass(samples[i]));
            squares[i] = weighted * weighted;
        }

        return squares;
    }

    private struct Biquad(double[] coefficients)
    {
        private double in1;
        private double in2;
        private double out1;
        private double out2;

        public double Pass(double sample)
        {
            double output = coefficients[0] * sample + coefficients[1] * in1 + coefficients[2] * in2 - coefficients[3] * out1 -
                coefficients[4] * out2;
            (in2, in1, out2, out1) = (in1, sample, out1, output);
            return output;
        }
    }
}
