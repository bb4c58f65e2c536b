namespace Corvanta.Engine;

/// <summary>
/// A mono recording of 16-bit samples: plain enough to start, stop and wrap anywhere without a trace. It is kept packed,
/// each sample as its miss from the straight line through the two before it, which squeezes to about half.
/// </summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    internal const float FullScale = short.MaxValue;

    /// <summary>The misses: all their high bytes, then all their low bytes, since the high ones are nearly always alike.</summary>
    [Stored] public byte[] Packed = [];

    private short[]? samples;

    public int SampleCount => Packed.Length / sizeof(short);

    public float Seconds => SampleCount / (float)SampleRate;

    /// <summary>The samples, unpacked on first use.</summary>
    internal short[] Samples => samples ??= Unpack(Packed);

    /// <summary>Keeps samples of -1 to 1, rounded to the nearest step.</summary>
    public static SoundClip From(string name, ReadOnlySpan<float> samples)
    {
        int count = samples.Length;
        var packed = new byte[count * sizeof(short)];
        short last = 0;
        short beforeLast = 0;
        for (int i = 0; i < count; i++)
        {
            short level = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
            short miss = (short)(level - Line(last, beforeLast));
            (packed[i], packed[count + i]) = ((byte)(miss >> 8), (byte)miss);
            (beforeLast, last) = (last, level);
        }

        return new SoundClip { Name = name, Packed = packed };
    }

    private static short[] Unpack(byte[] packed)
    {
        int count = packed.Length / sizeof(short);
        var unpacked = new short[count];
        short last = 0;
        short beforeLast = 0;
        for (int i = 0; i < count; i++)
        {
            // The sums wrap round as they did when packing, so that every sample comes back exactly.
            unpacked[i] = (short)(Line(last, beforeLast) + (short)(packed[i] << 8 | packed[count + i]));
            (beforeLast, last) = (last, unpacked[i]);
        }

        return unpacked;
    }

    private static int Line(short last, short beforeLast) => 2 * last - beforeLast;
}
