/*
 * Builds short effects by shaping tones and filtered noise from Synth with an envelope, often
 * layering two or three in a Mix. The hero, stage and interface recipes combine the results, and
 * each call makes its sound anew from its arguments alone.
 */
using static Corvanta.Content.Instruments;
using static Corvanta.Content.Synth;

namespace Corvanta.Content;

/// <summary>The props cupboard: short noises from which the effects are put together.</summary>
public static class Noises
{
    /// <summary>A soft body taking a blow.</summary>
    public static float[] Thump(float hertz, float seconds = 0.2f) => new Mix
    {
        Tone(new Contour(hertz * 2.4f, hertz * 1.1f, hertz * 0.8f, hertz * 0.6f), seconds, Round).Struck(0.002f),
        { Noise((hertz * 14, hertz * 4), seconds * 0.4f).Struck(0.001f), 0.6f },
    };

    public static float[] Knock(float hertz) => new Mix
    {
        Tone((hertz * 1.15f, hertz), 0.08f).Struck(0.001f),
        { Tone(hertz * 2.7f, 0.035f).Struck(0.001f), 0.4f },
    };

    /// <summary>Overtones out of tune with each other, as metal has them.</summary>
    public static float[] Clang(float hertz, float seconds) => new Mix
    {
        { Tone(hertz, seconds).Struck(0.001f), 0.6f },
        { Tone(hertz * 1.52f, seconds * 0.8f).Struck(0.001f), 0.4f },
        { Tone(hertz * 2.76f, seconds * 0.5f).Struck(0.001f), 0.3f },
    };

    /// <summary>
    /// The rise and the fade add up to the whole length, so nothing is held between them: 0.4 s
    /// swells for 0.14 s and dies away for 0.26 s.
    /// </summary>
    public static float[] Whoosh(Contour centre, float seconds) => Noise(centre, seconds, 2.5f).Held(seconds * 0.35f, seconds * 0.65f);

    public static float[] Boom(float seconds) => new Mix
    {
        Tone(new Contour(150, 70, 52, 42, 36), seconds, Round).Struck(),
        { Noise(new Contour(1300, 400, 220, 130), seconds, 1).Struck(), 0.9f },
    };

    public static float[] Bubble(Contour pitch, float seconds = 0.09f) => Tone(pitch, seconds).Struck(0.005f);

    public static float[] Spring(Contour pitch, float seconds) => Tone(pitch, seconds, Round, 0.16f, 17).Struck(0.006f);

    /// <summary>
    /// Starts a fifth sharp and settles halfway through: 260 glides from 312 Hz to 260 Hz in 0.14
    /// s, then stays there.
    /// </summary>
    public static float[] Twang(float hertz) => Tone((hertz * 1.2f, hertz, hertz), 0.28f, Brassy, 0.03f, 32).Struck();

    public static float[] Zap(Contour pitch, float seconds) => Tone(pitch, seconds, Hollow, 0.3f, 61).Pulsing(34, 0.6f).Struck();

    /// <summary>
    /// Ringing bells overlap and add up, so the peak is set afterwards; a caller's level then means
    /// the same for two notes as for seven.
    /// </summary>
    public static float[] Sparkle(string notes, float stepSeconds = 0.05f) => Score.Play(Bell, stepSeconds, notes).PeakAt(1);

    public static float[] Crumble(float hertz, float seconds) => Noise((hertz, hertz / 2), seconds).Pulsing(23, 0.8f).Struck();
}
