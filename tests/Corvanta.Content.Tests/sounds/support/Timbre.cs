using System.Numerics;

namespace Corvanta.Content.Tests;

/// <summary>
/// How a sound's colour moves over time: the level of each third of an octave from 63 Hz to 16 kHz, in frames of 23 ms,
/// in decibels under the sound's loudest cell and no lower than <see cref="Floor"/>. Two sounds of one colour and one
/// shape lie near each other, whatever their loudness.
/// </summary>
public sealed class Timbre
{
    /// <summary>Cells quieter than this far under the loudest count as silence.</summary>
    public const float Floor = -50;

    private const int FrameLength = 1024;
    private const float LowestBand = 63;

    /// <summary>A fine timbre reads frames four times as long, a quarter of each apart, in bands of a semitone.</summary>
    private const int FineFrameLength = 4 * FrameLength;

    private static readonly float[] Window = Hann(FrameLength);

    private static readonly float[] FineWindow = Hann(FineFrameLength);

    private readonly float[][] frames;
    private readonly int bandCount;

    /// <param name="fine">
    /// Whether to tell pitches a semitone apart: thirds of an octave hear a voice moved by a semitone or two as the same
    /// colour, so that only the length of a sound or a change of its recipe sets it apart.
    /// </param>
    public Timbre(ReadOnlySpan<float> samples, bool fine = false)
    {
        int frameLength = fine ? FineFrameLength : FrameLength;
        int bandsPerOctave = fine ? 12 : 3;
        float[] window = fine ? FineWindow : Window;
        bandCount = 8 * bandsPerOctave + 1;
        var levels = new List<float[]>();
        var frame = new Complex[frameLength];
        for (int start = fine ? -frameLength / 2 : 0; start < samples.Length; start += FrameLength)
        {
            for (int i = 0; i < frameLength; i++)
            {
                frame[i] = start + i >= 0 && start + i < samples.Length ? samples[start + i] * window[i] : 0;
            }

            Transform(frame);
            var bands = new double[bandCount];
            for (int bin = 1; bin < frameLength / 2; bin++)
            {
                double hertz = bin * (double)SoundClip.SampleRate / frameLength;
                int band = (int)Math.Floor(bandsPerOctave * Math.Log2(hertz / LowestBand) + 0.5);
                if (band >= 0 && band < bandCount)
                {
                    bands[band] += frame[bin].Magnitude * frame[bin].Magnitude;
                }
            }

            levels.Add([.. bands.Select(energy => (float)(10 * Math.Log10(energy + 1e-20)))]);
        }

        float loudest = levels.Max(level => level.Max());
        frames = [.. levels.Select(level => level.Select(cell => MathF.Max(Floor, cell - loudest)).ToArray())];
    }

    /// <summary>The root mean square of the difference of two timbres, cell by cell, in decibels; the shorter is padded with silence.</summary>
    public float DistanceTo(Timbre other)
    {
        int length = Math.Max(frames.Length, other.frames.Length);
        int bands = Math.Min(bandCount, other.bandCount);
        double sum = 0;
        for (int f = 0; f < length; f++)
        {
            for (int band = 0; band < bands; band++)
            {
                float mine = f < frames.Length ? frames[f][band] : Floor;
                float theirs = f < other.frames.Length ? other.frames[f][band] : Floor;
                sum += (mine - theirs) * (mine - theirs);
            }
        }

        return (float)Math.Sqrt(sum / (length * bands));
    }

    /// <summary>The centre of gravity of the sound's spectrum, in hertz.</summary>
    public static float Centroid(ReadOnlySpan<float> samples)
    {
        double weighted = 0;
        double total = 0;
        var frame = new Complex[FrameLength];
        for (int start = 0; start + FrameLength <= samples.Length; start += FrameLength)
        {
            for (int i = 0; i < FrameLength; i++)
            {
                frame[i] = samples[start + i] * Window[i];
            }

            Transform(frame);
            for (int bin = 1; bin < FrameLength / 2; bin++)
            {
                double power = frame[bin].Magnitude * frame[bin].Magnitude;
                weighted += power * bin * SoundClip.SampleRate / FrameLength;
                total += power;
            }
        }

        return (float)(weighted / total);
    }

    private static float[] Hann(int length) =>
        [.. Enumerable.Range(0, length).Select(i => 0.5f - 0.5f * MathF.Cos(MathF.Tau * i / length))];

    /// <summary>An in-place fast Fourier transform of a power-of-two length.</summary>
    private static void Transform(Complex[] data)
    {
        int n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            int bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (data[i], data[j]) = (data[j], data[i]);
            }
        }

        for (int length = 2; length <= n; length <<= 1)
        {
            Complex step = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (int i = 0; i < n; i += length)
            {
                Complex turn = 1;
                for (int k = 0; k < length / 2; k++)
                {
                    Complex even = data[i + k];
                    Complex odd = data[i + k + length / 2] * turn;
                    data[i + k] = even + odd;
                    data[i + k + length / 2] = even - odd;
                    turn *= step;
                }
            }
        }
    }
}
