namespace Corvanta.Engine;

/// <summary>A mono recording, kept at four bits a sample and unpacked while it plays.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    /// <summary>Two samples to a byte, as <see cref="DeltaCoder"/> packs them.</summary>
    [Stored] public byte[] Packed = [];

    public int SampleCount => Packed.Length * 2;

    public float Seconds => SampleCount / (float)SampleRate;

    /// <summary>Packs samples of -1 to 1.</summary>
    public static SoundClip From(string name, ReadOnlySpan<float> samples)
    {
        var packed = new byte[(samples.Length + 1) / 2];
        var coder = default(DeltaCoder);
        for (int i = 0; i < samples.Length; i++)
        {
            packed[i / 2] |= (byte)(coder.Encode(samples[i]) << (i % 2 * 4));
        }

        return new SoundClip { Name = name, Packed = packed };
    }

    internal int CodeAt(int index) => (Packed[index / 2] >> (index % 2 * 4)) & 15;
}
