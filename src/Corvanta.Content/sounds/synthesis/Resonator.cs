namespace Corvanta.Content;

/// <summary>A band-pass filter whose centre may move while it runs, with a gain of 1 at the centre.</summary>
internal struct Resonator(float sharpness)
{
    private float tuning;
    private float low;
    private float band;

    /// <summary>The filter is stable up to about a sixth of the sample rate.</summary>
    public void Tune(float hertz) => tuning = 2 * MathF.Sin(MathF.PI * MathF.Min(hertz / SoundClip.SampleRate, 1f / 6.5f));

    public float Pass(float sample)
    {
        low += tuning * band;
        band += tuning * (sample - low - band / sharpness);
        return band / sharpness;
    }
}
