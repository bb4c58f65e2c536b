namespace Corvanta.Engine;

/// <summary>
/// Keeps the mix under a ceiling without a click. It hears each sample <see cref="LookAhead"/> samples before it lets it
/// out, so that it can lower its gain over that time instead of in one sample, and raises it again slowly.
/// </summary>
internal sealed class Limiter(float ceiling)
{
    /// <summary>About 1.5 ms: long enough for a smooth dip, too short for anyone to hear the delay.</summary>
    public const int LookAhead = 66;

    /// <summary>The gain comes back over about a fifth of a second.</summary>
    private const float RecoveryPerSample = 5f / SoundClip.SampleRate;

    private readonly float[] delayed = new float[LookAhead];
    private readonly float[] recent = [.. Enumerable.Repeat(1f, LookAhead)];

    // The least gain that the last LookAhead + 1 samples ask for, kept as a queue of rising needs: the first is the least.
    private readonly float[] needs = new float[LookAhead + 1];
    private readonly long[] needsAt = new long[LookAhead + 1];
    private int needsFirst;
    private int needsCount;

    private long position;
    private int slot;
    private float held = 1;
    private double recentSum = LookAhead;
    private float lastGain = 1;

    /// <summary>The least gain let out since the limiter was made or its moves were last taken.</summary>
    public float LeastGain { get; private set; } = 1;

    /// <summary>The largest ratio of one sample's gain to the next one's, either way, over the same time.</summary>
    public float SteepestStep { get; private set; } = 1;

    /// <summary>Starts the record of <see cref="LeastGain"/> and <see cref="SteepestStep"/> afresh.</summary>
    public void ForgetMoves() => (LeastGain, SteepestStep) = (1, 1);

    /// <summary>Takes the next sample of the mix and gives back the one <see cref="LookAhead"/> samples earlier, limited.</summary>
    public float Pass(float sample)
    {
        float magnitude = MathF.Abs(sample);
        Need(magnitude > ceiling ? ceiling / magnitude : 1);

        // Every need holds for LookAhead + 1 samples, and the gain is the average of the last LookAhead held values, so a
        // sample is let out with a gain no greater than its own need, reached by a straight ramp.
        held = MathF.Min(needs[needsFirst], held + (1 - held) * RecoveryPerSample);
        recentSum += held - recent[slot];
        recent[slot] = held;

        float earlier = delayed[slot];
        delayed[slot] = sample;
        position++;
        slot = slot + 1 == LookAhead ? 0 : slot + 1;
        float gain = (float)(recentSum / LookAhead);
        LeastGain = MathF.Min(LeastGain, gain);
        SteepestStep = MathF.Max(SteepestStep, MathF.Max(gain / lastGain, lastGain / gain));
        lastGain = gain;
        return earlier * gain;
    }

    private void Need(float gain)
    {
        int length = needs.Length;
        while (needsCount > 0 && needsAt[needsFirst] < position - LookAhead)
        {
            needsFirst = needsFirst + 1 == length ? 0 : needsFirst + 1;
            needsCount--;
        }

        while (needsCount > 0 && needs[(needsFirst + needsCount - 1) % length] >= gain)
        {
            needsCount--;
        }

        int last = (needsFirst + needsCount) % length;
        (needs[last], needsAt[last]) = (gain, position);
        needsCount++;
    }
}
