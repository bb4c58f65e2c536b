using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Corvanta.Content;

/// <summary>Layers of samples added up on one time line, written as <c>new Mix { { samples, gain, startSeconds }, ... }</c>.</summary>
[SuppressMessage("Design", "CA1010", Justification = "Enumerable only so that a collection initialiser can list the layers; nothing enumerates a mix.")]
[SuppressMessage("Naming", "CA1710", Justification = "A mix is a sound, not a collection; the interface is there for the initialiser alone.")]
public sealed class Mix : IEnumerable
{
    private readonly List<(float[] Samples, float Gain, int Start)> layers = [];

    public static implicit operator float[](Mix mix) => mix.Render(mix.layers.Max(layer => layer.Start + layer.Samples.Length));

    public void Add(float[] samples, float gain = 1, float startSeconds = 0) => layers.Add((samples, gain, Synth.Samples(startSeconds)));

    /// <summary>Adds up the layers. Whatever rings on past the end sounds at the beginning, so a loop has no seam.</summary>
    public float[] Render(int length)
    {
        var sum = new float[length];
        foreach ((float[] samples, float gain, int start) in layers)
        {
            int at = start % length;
            foreach (float sample in samples)
            {
                sum[at] += sample * gain;
                at = at + 1 == length ? 0 : at + 1;
            }
        }

        return sum;
    }

    public IEnumerator GetEnumerator() => layers.GetEnumerator();
}
