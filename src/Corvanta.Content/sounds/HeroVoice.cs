using static Corvanta.Content.Noises;
using static Corvanta.Content.Synth;

namespace Corvanta.Content;

/// <summary>
/// A hero's throat: its pitch, the vowels that it moves between, how much it growls or trembles, and its build. A heavy
/// hero (a weight over 1) cries lower and longer and takes a blow with a deeper thud; a slight one is quick and bright.
/// </summary>
public sealed record HeroVoice(
    float Hertz,
    Vowel From,
    Vowel To,
    float Wobble = 0.01f,
    float WobbleHertz = 7,
    float Weight = 1,
    float[]? Throat = null)
{
    /// <summary>The short rising shout of an effort.</summary>
    public float[] Shout() => Say((Hertz * 0.9f, Hertz * 1.35f, Hertz * 1.25f), 0.17f, Vowel.Oo, From).Held(0.015f, 0.09f);

    private float HurtLength => MathF.Max(Weight, 0.8f);

    public float[] Yelp(float length) =>
        Say(new Contour(Hertz * 1.2f, Hertz * 1.5f, Hertz * 1.15f, Hertz * 0.8f), 0.26f * length, From, To).Held(0.012f * length, 0.17f * length);

    /// <summary>
    /// The blow, then the yelp: the heavier the hero, the deeper the one and the later and longer the other. Length follows
    /// the build down to a slight hero's, since a hurt is never a mere blip; the slightest differ in it by pitch and colour.
    /// </summary>
    public float[] Hurt() => new Mix
    {
        Thump((80 + Hertz / 12) / Weight, 0.24f * HurtLength),
        { Yelp(HurtLength), 0.65f, 0.045f * HurtLength * HurtLength },
    };

    /// <summary>The long cry of a fall, ever farther away, over the whistle of the air; a heavy hero drops slower and lower.</summary>
    public float[] Fall() => new Mix
    {
        Cry(),
        { Tone((1900 / Weight, 500 / Weight), 1.2f * Weight).Held(0.2f * Weight, 0.8f * Weight), 0.14f },
    };

    public float[] Cry() =>
        Say(new Contour(Hertz * 1.5f, Hertz * 1.7f, Hertz * 1.35f, Hertz, Hertz * 0.7f), 1.2f * Weight, From, To)
            .Pulsing(9 / Weight, 0.3f)
            .Held(0.03f, 0.95f * Weight);

    private float[] Say(Contour pitch, float seconds, Vowel from, Vowel to) =>
        Voice(pitch, seconds, from, to, Throat ?? Instruments.Buzzy, Wobble, WobbleHertz);
}
