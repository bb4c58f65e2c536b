namespace Corvanta.Content.Tests;

/// <summary>
/// A loudness meter as broadcasters read one, kept apart from the game's own measure: K-weighting, momentary (400 ms) and
/// short-term (3 s) windows, gated integrated loudness, and the true peak between samples by four-times oversampling.
/// </summary>
public static class Meter
{
    public const float Silence = -120;

    public const float MomentarySeconds = 0.4f;

    public const float ShortTermSeconds = 3;

    private const double Offset = -0.691;

    private const double AbsoluteGate = -70;

    private const double RelativeGate = -10;

    /// <summary>The integrated reading's blocks overlap by three quarters.</summary>
    private const float BlockStepSeconds = 0.1f;

    /// <summary>The sliding windows of the maxima move on by this much, finer than a block, so that a short sound's peak is found.</summary>
    private const float SlideSeconds = 0.01f;

    private const int Oversampling = 4;

    /// <summary>Taps of the oversampling filter on each side of a sample, per phase.</summary>
    private const int Reach = 16;

    private static readonly float[][] Phases = InterpolationPhases();

    /// <summary>The loudest 400 ms of a sound, heard out of silence and into silence.</summary>
    public static float MomentaryMax(ReadOnlySpan<float> samples, int sampleRate = SoundClip.SampleRate) =>
        LoudestWindow(samples, MomentarySeconds, sampleRate);

    /// <summary>The loudest three seconds of a sound, heard out of silence and into silence.</summary>
    public static float ShortTermMax(ReadOnlySpan<float> samples, int sampleRate = SoundClip.SampleRate) =>
        LoudestWindow(samples, ShortTermSeconds, sampleRate);

    /// <summary>
    /// The integrated loudness: the mean of the 400 ms blocks that pass the absolute gate of -70 LUFS and then the gate
    /// 10 LU under the mean of those.
    /// </summary>
    public static float Integrated(ReadOnlySpan<float> samples, int sampleRate = SoundClip.SampleRate)
    {
        double[] sums = RunningSums(Weighted(samples, sampleRate));
        int block = (int)(MomentarySeconds * sampleRate);
        int step = (int)(BlockStepSeconds * sampleRate);
        var powers = new List<double>();
        for (int start = 0; start + block <= samples.Length; start += step)
        {
            powers.Add((sums[start + block] - sums[start]) / block);
        }

        double[] loud = [.. powers.Where(power => Reading(power) > AbsoluteGate)];
        if (loud.Length == 0)
        {
            return Silence;
        }

        double gate = Reading(loud.Average()) + RelativeGate;
        double[] kept = [.. loud.Where(power => Reading(power) > gate)];
        return (float)Reading(kept.Average());
    }

    /// <summary>The highest peak of the signal between its samples as well as at them, in decibels of full scale.</summary>
    public static float TruePeak(ReadOnlySpan<float> samples)
    {
        float highest = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            highest = MathF.Max(highest, MathF.Abs(samples[i]));
            for (int phase = 1; phase < Oversampling; phase++)
            {
                float[] taps = Phases[phase];
                float between = 0;
                for (int k = 0; k < taps.Length; k++)
                {
                    int at = i - Reach + 1 + k;
                    between += at >= 0 && at < samples.Length ? taps[k] * samples[at] : 0;
                }

                highest = MathF.Max(highest, MathF.Abs(between));
            }
        }

        return highest > 0 ? 20 * MathF.Log10(highest) : Silence;
    }

    /// <summary>The K-weighting shelf and high-pass at a sample rate, each as b0 b1 b2 a1 a2.</summary>
    public static (double[] Shelf, double[] HighPass) Weighting(int sampleRate) =>
        (Loudness.ShelfCoefficients(sampleRate), Loudness.HighPassCoefficients(sampleRate));

    private static float LoudestWindow(ReadOnlySpan<float> samples, float seconds, int sampleRate)
    {
        int window = (int)(seconds * sampleRate);
        var padded = new float[samples.Length + 2 * window];
        samples.CopyTo(padded.AsSpan(window));
        double[] sums = RunningSums(Weighted(padded, sampleRate));
        int slide = (int)(SlideSeconds * sampleRate);
        double loudest = 0;
        for (int start = 0; start + window <= padded.Length; start += slide)
        {
            loudest = Math.Max(loudest, sums[start + window] - sums[start]);
        }

        return (float)Reading(loudest / window);
    }

    private static double Reading(double power) => power > 0 ? Math.Max(Silence, Offset + 10 * Math.Log10(power)) : Silence;

    private static double[] RunningSums(double[] squares)
    {
        var sums = new double[squares.Length + 1];
        for (int i = 0; i < squares.Length; i++)
        {
            sums[i + 1] = sums[i] + squares[i];
        }

        return sums;
    }

    private static double[] Weighted(ReadOnlySpan<float> samples, int sampleRate)
    {
        (double[] shelf, double[] highPass) = Weighting(sampleRate);
        var squares = new double[samples.Length];
        (double x1, double x2, double y1, double y2) = (0, 0, 0, 0);
        (double u1, double u2, double z1, double z2) = (0, 0, 0, 0);
        for (int i = 0; i < samples.Length; i++)
        {
            double x = samples[i];
            double y = shelf[0] * x + shelf[1] * x1 + shelf[2] * x2 - shelf[3] * y1 - shelf[4] * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            double z = highPass[0] * y + highPass[1] * u1 + highPass[2] * u2 - highPass[3] * z1 - highPass[4] * z2;
            (u2, u1, z2, z1) = (u1, y, z1, z);
            squares[i] = z * z;
        }

        return squares;
    }

    /// <summary>
    /// Windowed-sinc interpolation at a quarter, a half and three quarters of the way from one sample to the next; phase 0
    /// is the sample itself. Each phase reads <see cref="Reach"/> samples on either side.
    /// </summary>
    private static float[][] InterpolationPhases()
    {
        var phases = new float[Oversampling][];
        for (int phase = 0; phase < Oversampling; phase++)
        {
            double offset = (double)phase / Oversampling;
            var taps = new float[2 * Reach];
            double sum = 0;
            for (int k = 0; k < taps.Length; k++)
            {
                // Tap k reads the sample at i - Reach + 1 + k; the point sought lies at i + offset.
                double distance = offset - (k - Reach + 1);
                double sinc = Math.Abs(distance) < 1e-12 ? 1 : Math.Sin(Math.PI * distance) / (Math.PI * distance);
                double edge = distance / (Reach + 1);
                double window = Math.Abs(edge) < 1 ? 0.42 + 0.5 * Math.Cos(Math.PI * edge) + 0.08 * Math.Cos(2 * Math.PI * edge) : 0;
                taps[k] = (float)(sinc * window);
                sum += taps[k];
            }

            phases[phase] = [.. taps.Select(tap => (float)(tap / sum))];
        }

        return phases;
    }
}
