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

    public int SampleCount => Packed.Length / sizeof(short);

    public float Seconds => SampleCount / (float)SampleRate;

    /// <summary>All the samples at once. The mixer reads them through a <see cref="Cursor"/> instead, and holds no copy.</summary>
    internal short[] Samples
    {
        get
        {
            var cursor = new Cursor(this);
            var samples = new short[SampleCount];
            for (int i = 0; i < samples.Length; i++)
            {
                samples[i] = cursor.Next();
            }

            return samples;
        }
    }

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

    private static int Line(short last, short beforeLast) => 2 * last - beforeLast;

    /// <summary>
    /// Reads a clip's samples in order, unpacking each as it comes. A tune unpacked whole would hold megabytes for as long as
    /// it plays; this holds two samples. Going back to the start is exact, since packing began from silence too.
    /// </summary>
    internal struct Cursor(SoundClip clip)
    {
        private readonly byte[] packed = clip.Packed;
        private readonly int count = clip.SampleCount;
        private int position;
        private short last;
        private short beforeLast;

        public readonly bool IsAtEnd => position == count;

        public short Next()
        {
            // The sums wrap round as they did when packing, so that every sample comes back exactly.
            short level = (short)(Line(last, beforeLast) + (short)(packed[position] << 8 | packed[count + position]));
            position++;
            (beforeLast, last) = (last, level);
            return level;
        }

        public void Rewind() => (position, last, beforeLast) = (0, 0, 0);
    }
}
