using System.Buffers.Binary;

namespace Corvanta.Engine;

/// <summary>A mono recording, kept as 16-bit samples: plain enough to start, stop and wrap anywhere without a trace.</summary>
public sealed class SoundClip : Asset
{
    public const int SampleRate = 44100;

    private const int BytesPerSample = sizeof(short);
    private const float FullScale = short.MaxValue;

    /// <summary>The samples, little-endian.</summary>
    [Stored] public byte[] Pcm = [];

    public int SampleCount => Pcm.Length / BytesPerSample;

    public float Seconds => SampleCount / (float)SampleRate;

    /// <summary>Keeps samples of -1 to 1, rounded to the nearest step.</summary>
    public static SoundClip From(string name, ReadOnlySpan<float> samples)
    {
        var pcm = new byte[samples.Length * BytesPerSample];
        for (int i = 0; i < samples.Length; i++)
        {
            short level = (short)MathF.Round(Math.Clamp(samples[i], -1, 1) * FullScale);
            BinaryPrimitives.WriteInt16LittleEndian(pcm.AsSpan(i * BytesPerSample), level);
        }

        return new SoundClip { Name = name, Pcm = pcm };
    }

    public float SampleAt(int index) => BinaryPrimitives.ReadInt16LittleEndian(Pcm.AsSpan(index * BytesPerSample)) / FullScale;
}
