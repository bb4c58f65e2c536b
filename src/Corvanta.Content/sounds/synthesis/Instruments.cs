/*
 * Provides the waveforms and the instruments that turn a pitch and a held time into samples. The
 * pitched methods fit the Instrument delegate, so Score.Play and the tunes can take them by name;
 * the drums take no arguments, as their pitch and length are fixed. The waveforms are shared
 * arrays that must only be read, since a change would alter every sound made from them.
 */
using static Corvanta.Content.Synth;

namespace Corvanta.Content;

/// <summary>The toy orchestra that plays the tunes and the jingles.</summary>
public static class Instruments
{
    /// <summary>
    /// The numbers are the strengths of the harmonics, from the fundamental upward.
    /// </summary>
    public static readonly float[] Round = Cycle(1, 0.4f, 0.18f, 0.07f);
    /// <summary>
    /// The even harmonics are zero, which gives the hollow colour.
    /// </summary>
    public static readonly float[] Hollow = Cycle(1, 0, 0.3f, 0, 0.13f, 0, 0.05f);
    public static readonly float[] Brassy = Cycle(1, 0.62f, 0.45f, 0.28f, 0.17f, 0.09f, 0.04f);
    /// <summary>
    /// Fourteen harmonics, each at one over its number, come close to a sawtooth.
    /// </summary>
    public static readonly float[] Buzzy = Cycle([.. Enumerable.Range(1, 14).Select(harmonic => 1f / harmonic)]);

    /// <summary>
    /// The ring outlasts the note, so even a held time of zero sounds for 0.45 s.
    /// </summary>
    public static float[] Marimba(float hertz, float seconds) => new Mix
    {
        Tone(hertz, 0.45f + seconds / 2).Struck(),
        { Tone(hertz * 4, 0.1f).Struck(), 0.35f },
        { Tone(hertz * 9.2f, 0.03f).Struck(0.001f), 0.12f },
    };

    public static float[] Bell(float hertz, float seconds) => new Mix
    {
        Tone(hertz, 0.5f + seconds).Struck(),
        { Tone(hertz * 2, 0.35f).Struck(), 0.3f },
        { Tone(hertz * 3.01f, 0.18f).Struck(), 0.14f },
    };

    public static float[] Pluck(float hertz, float seconds) => new Mix
    {
        { Tone(hertz, 0.25f + seconds, Round).Struck(), 0.7f },
        { Tone(hertz, 0.14f, Brassy).Struck(), 0.6f },
    };

    public static float[] Flute(float hertz, float seconds) => Tone(hertz, seconds + 0.04f, Round, 0.004f).Held(0.03f, 0.14f);

    public static float[] Reed(float hertz, float seconds) => Tone(hertz, seconds + 0.02f, Hollow, 0.005f).Held(0.015f, 0.1f);

    /// <summary>
    /// The second layer is 0.4% sharp and beats slowly against the first, about twice a second at
    /// 500 Hz.
    /// </summary>
    public static float[] Horn(float hertz, float seconds) => new Mix
    {
        { Tone(hertz, seconds + 0.02f, Brassy, 0.003f).Held(0.018f, 0.1f), 0.7f },
        { Tone(hertz * 1.004f, seconds + 0.02f, Round).Held(0.03f, 0.1f), 0.3f },
    };

    public static float[] Pad(float hertz, float seconds) => Tone(hertz, seconds + 0.3f, Round, 0.003f, 4).Held(0.2f, 0.5f);

    public static float[] Bass(float hertz, float seconds) => new Mix
    {
        { Tone(hertz, seconds, Round).Held(0.006f, 0.09f), 0.7f },
        { Tone(hertz, 0.18f, Brassy).Struck(), 0.45f },
    };

    /// <summary>
    /// The points are evenly spaced, so the pitch drops from 170 to 75 Hz in the first quarter,
    /// 0.055 s, which makes the punch.
    /// </summary>
    public static float[] Kick() => Tone(new Contour(170, 75, 55, 48, 45), 0.22f).Struck(0.002f);

    public static float[] Snare() => new Mix { Noise((2600, 1700), 0.17f, 1).Struck(0.001f), { Tone((230, 160), 0.1f).Struck(), 0.6f } };

    public static float[] Shaker() => Noise(6000, 0.06f, 1.6f).Struck(0.006f);

    public static float[] WoodBlock() => new Mix { Tone(880, 0.06f).Struck(0.001f), { Tone(2150, 0.025f).Struck(0.001f), 0.35f } };
}
