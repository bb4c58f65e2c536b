/*
 * Lists the stage's sounds as names and recipes for SoundBook, layering the props from Noises with
 * tones and noise shaped on the spot.
 */
using static Corvanta.Content.Noises;
using static Corvanta.Content.Synth;

namespace Corvanta.Content;

/// <summary>The sounds of the island and of aiming, by the file names of the sound table.</summary>
public static class StageSounds
{
    /// <summary>
    /// The layers of Stage_FloorDrop start at different times but finish close together: the last
    /// thump starts at 0.42 s and lasts 0.2 s, ending with the 0.62 s rumble.
    /// </summary>
    public static IEnumerable<(string Name, Func<float[]> Make)> All() =>
    [
        ("Stage_Tree", () => new Mix { Knock(240), { Thump(110), 0.6f, 0.015f }, { Crumble(4200, 0.45f), 0.6f, 0.03f } }),
        ("Stage_Stone", () => new Mix { Thump(95), { Clang(610, 0.1f), 0.7f }, { Crumble(1500, 0.3f), 0.5f, 0.02f } }),
        ("Stage_Drag", () => Tone((190, 250), 0.3f, Instruments.Round).Pulsing(20, 0.9f).Held(0.04f, 0.12f)),
        ("Stage_FloorDrop", () => new Mix
        {
            Boom(0.6f),
            { Noise((190, 90), 0.62f).Pulsing(11, 0.5f).Held(0.05f, 0.42f), 1.1f },
            { Crumble(1200, 0.56f), 0.6f, 0.05f },
            { Thump(70, 0.26f), 0.6f, 0.25f },
            { Thump(85, 0.2f), 0.4f, 0.42f },
        }),
    ];
}
