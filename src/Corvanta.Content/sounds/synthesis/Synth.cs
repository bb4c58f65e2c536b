namespace Corvanta.Content;

/// <summary>The raw materials of every sound: tones, noise and voices, and the envelopes that shape them.</summary>
public static class Synth
{
    private const int Rate = SoundClip.SampleRate;
    private const int CycleLength = 2048;

    /// <summary>Filters follow their contour in blocks of this many samples.</summary>
    private const int TuningBlock = 32;

    private static readonly float[] SineCycle = Cycle(1);

    /// <summary>One cycle of a wave, from the strengths of its harmonics. Few harmonics keep it soft and free of aliasing.</summary>
    public static float[] Cycle(params float[] harmonics)
    {
        var cycle = new float[CycleLength + 1];
        for (int i = 0; i < cycle.Length; i++)
        {
            for (int h = 0; h < harmonics.Length; h++)
            {
                cycle[i] += harmonics[h] * MathF.Sin(MathF.Tau * (h + 1) * i / CycleLength);
            }
        }

        return cycle.PeakAt(1);
    }

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>A steady tone, a sine unless a cycle is given. The wobble is a share of the pitch.</summary>
    public static float[] Tone(Contour pitch, float seconds, float[]? cycle = null, float wobble = 0, float wobbleHertz = 5.5f)
    {
        cycle ??= SineCycle;
        var samples = new float[Samples(seconds)];
        float phase = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = Read(cycle, phase);
            float bend = wobble == 0 ? 1 : 1 + wobble * Read(SineCycle, i * wobbleHertz / Rate);
            phase += pitch.At(i / (float)samples.Length) * bend / Rate;
            phase -= (int)phase;
        }

        return samples;
    }

    /// <summary>Noise around a moving centre. It is seeded, so that every build makes the same bytes.</summary>
    public static float[] Noise(Contour centre, float seconds, float sharpness = 1.2f)
    {
        var random = new Random(Samples(seconds));
        var white = new float[Samples(seconds)];
        foreach (ref float sample in white.AsSpan())
        {
            sample = random.NextSingle() * 2 - 1;
        }

        return Filter(Filter(white, centre, sharpness), centre, 1).PeakAt(1);
    }

    /// <summary>A buzz sent through a mouth that moves from one vowel to another.</summary>
    public static float[] Voice(Contour pitch, float seconds, Vowel from, Vowel to, float[] cycle, float wobble, float wobbleHertz)
    {
        float[] buzz = Tone(pitch, seconds, cycle, wobble, wobbleHertz);
        float[] low = Filter(buzz, (from.Low, to.Low), 3.5f);
        float[] high = Filter(buzz, (from.High, to.High), 6);
        for (int i = 0; i < buzz.Length; i++)
        {
            buzz[i] = 0.18f * buzz[i] + low[i] + 0.7f * high[i];
        }

        return buzz.PeakAt(1);
    }

    /// <summary>Rises in a moment and dies away to nothing, like something hit or plucked.</summary>
    public static float[] Struck(this float[] samples, float attackSeconds = 0.003f)
    {
        float attack = Samples(attackSeconds);
        for (int i = 0; i < samples.Length; i++)
        {
            float left = 1 - i / (float)samples.Length;
            samples[i] *= MathF.Min(1, i / attack) * left * left * left;
        }

        return samples;
    }

    /// <summary>Rises, holds and lets go, like something blown or sung.</summary>
    public static float[] Held(this float[] samples, float attackSeconds, float releaseSeconds)
    {
        float attack = Samples(attackSeconds);
        float release = Samples(releaseSeconds);
        for (int i = 0; i < samples.Length; i++)
        {
            float tail = MathF.Min(1, (samples.Length - 1 - i) / release);
            samples[i] *= MathF.Min(1, i / attack) * tail * tail;
        }

        return samples;
    }

    /// <summary>Cuts a ringing sound short: it keeps its first seconds and dies away over the last third of them.</summary>
    public static float[] Cut(this float[] samples, float seconds)
    {
        float[] kept = samples[..Math.Min(samples.Length, Samples(seconds))];
        int fade = kept.Length / 3;
        for (int i = kept.Length - fade; i < kept.Length; i++)
        {
            float left = (kept.Length - 1 - i) / (float)fade;
            kept[i] *= left * left;
        }

        return kept;
    }

    /// <summary>Makes the loudness pulse, by a depth of 0 to 1.</summary>
    public static float[] Pulsing(this float[] samples, float hertz, float depth)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= 1 - depth * (0.5f - 0.5f * Read(SineCycle, i * hertz / Rate));
        }

        return samples;
    }

    public static float[] PeakAt(this float[] samples, float peak)
    {
        float loudest = float.Epsilon;
        foreach (float sample in samples)
        {
            loudest = MathF.Max(loudest, MathF.Abs(sample));
        }

        foreach (ref float sample in samples.AsSpan())
        {
            sample = sample / loudest * peak;
        }

        return samples;
    }

    private static float[] Filter(float[] input, Contour centre, float sharpness)
    {
        var output = new float[input.Length];
        var resonator = new Resonator(sharpness);
        for (int i = 0; i < input.Length; i++)
        {
            if (i % TuningBlock == 0)
            {
                resonator.Tune(centre.At(i / (float)input.Length));
            }

            output[i] = resonator.Pass(input[i]);
        }

        return output;
    }

    private static float Read(float[] cycle, float phase)
    {
        float position = (phase - (int)phase) * CycleLength;
        int index = (int)position;
        return cycle[index] + (cycle[index + 1] - cycle[index]) * (position - index);
    }
}
