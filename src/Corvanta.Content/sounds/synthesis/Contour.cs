namespace Corvanta.Content;

/// <summary>A frequency that glides through evenly spaced points over the length of a sound.</summary>
public readonly struct Contour(params float[] hertz)
{
    public static implicit operator Contour(float hertz) => new(hertz);

    public static implicit operator Contour((float From, float To) glide) => new(glide.From, glide.To);

    public static implicit operator Contour((float From, float Via, float To) arc) => new(arc.From, arc.Via, arc.To);

    /// <summary>The frequency at a share of the way, 0 to 1.</summary>
    public float At(float share)
    {
        float position = share * (hertz.Length - 1);
        int index = (int)position;
        return index >= hertz.Length - 1 ? hertz[^1] : float.Lerp(hertz[index], hertz[index + 1], position - index);
    }
}
