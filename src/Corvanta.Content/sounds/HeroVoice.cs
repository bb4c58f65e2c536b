using static Corvanta.Content.Synth;

namespace Corvanta.Content;

/// <summary>A hero's throat: its pitch, the vowels that it moves between, and how much it growls or trembles.</summary>
public sealed record HeroVoice(float Hertz, Vowel From, Vowel To, float Wobble = 0.01f, float WobbleHertz = 7)
{
    /// <summary>The short rising shout of an effort.</summary>
    public float[] Shout() => Say((Hertz * 0.9f, Hertz * 1.35f, Hertz * 1.25f), 0.17f, Vowel.Oo, From).Held(0.015f, 0.09f);

    public float[] Yelp() => Say(new Contour(Hertz * 1.2f, Hertz * 1.5f, Hertz * 1.15f, Hertz * 0.8f), 0.26f, From, To).Held(0.012f, 0.17f);

    /// <summary>The long cry of a fall, ever farther away.</summary>
    public float[] Cry() =>
        Say(new Contour(Hertz * 1.5f, Hertz * 1.7f, Hertz * 1.35f, Hertz, Hertz * 0.7f), 1.2f, From, To).Pulsing(9, 0.3f)
            .Held(0.03f, 0.95f);

    private float[] Say(Contour pitch, float seconds, Vowel from, Vowel to) =>
        Voice(pitch, seconds, from, to, Instruments.Buzzy, Wobble, WobbleHertz);
}
