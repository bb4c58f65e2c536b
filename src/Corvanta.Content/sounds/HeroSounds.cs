/*
 * Holds a table of heroes and turns it into named recipes for their sounds, which SoundBook
 * gathers with those of the interface and the stage. A row pairs a HeroVoice, which makes the
 * cries, with recipes built from the props in Noises, and Sounds joins the two under fixed
 * occasions. All then flattens the rows into names and functions. Nothing is synthesised while the
 * table is built or listed: samples come into being when a recipe is called, so listing the sounds
 * is cheap and a recipe can be run again for a new array.
 */
using static Corvanta.Content.Noises;
using static Corvanta.Content.Synth;
using static Corvanta.Content.Vowel;

namespace Corvanta.Content;

/// <summary>What each hero sounds like. The file names are the hero's name and the occasion, as in "Rocco_Hurt".</summary>
public static class HeroSounds
{
    /// <summary>
    /// The numbers of a voice are its pitch, the two vowels, wobble, wobble rate and weight. Where
    /// a row skips to a named Weight, the wobble stays at 0.01 and 7 Hz; where it gives no Throat,
    /// the voice uses Buzzy. Weight changes length as well as depth: Boulder's 1.4 makes a falling
    /// cry of 1.2 * 1.4 = 1.68 s and a blow at (80 + 90 / 12) / 1.4 = 62.5 Hz, while Bolt's 0.5
    /// gives a cry of 0.6 s. Inside a Mix, the number after a sound is its level and the next its
    /// start in seconds.
    /// </summary>
    private static readonly Hero[] Heroes =
    [
        new("Rocco", new(170, Ah, Oo, 0.06f, 38, 1.0f), () => new Mix { Thump(150, 0.1f), { Crumble(1800, 0.2f), 0.35f, 0.01f } },
            Attack: () => new Mix { Whoosh((500, 1900), 0.16f), { Thump(120), 0.8f, 0.1f } },
            Passive: () => new Mix { Clang(1180, 0.35f), { Spring((200, 520), 0.3f), 0.8f, 0.08f } },
            PassiveBulletHit: () => new Mix { Thump(130, 0.3f), { Spring((380, 220), 0.26f), 0.5f } }),
        new("Pip", new(250, Eh, Ee, 0.14f, 29, 0.8f, Throat: Instruments.Brassy), () => new Mix { Bubble((420, 700), 0.07f), { Bubble((520, 860), 0.12f), 0.6f, 0.08f } },
            Attack: () => new Mix { Twang(260), { Whoosh((3600, 1500), 0.3f), 0.6f, 0.03f } },
            Passive: () => Sparkle("B5 E6").Cut(0.5f),
            BulletHit: () => new Mix { Knock(430), { Tone(140, 0.3f, Instruments.Brassy).Pulsing(36, 0.9f).Struck(), 0.6f } }),
        new("Mochi", new(600, Ee, Ah, Weight: 0.7f, Throat: Instruments.Hollow), () => Spring((700, 980), 0.2f),
            Attack: () => new Mix { Knock(330), { Bubble((900, 1700, 1200), 0.27f), 0.7f, 0.03f } },
            Passive: () => Sparkle("G5 B5 D6 G6", 0.07f).Cut(0.6f)),
        new("Boulder", new(90, Oh, Oo, Weight: 1.4f, Throat: Instruments.Brassy), () => new Mix { Thump(70, 0.22f), { Knock(140), 0.6f } },
            Attack: () => new Mix { Whoosh((250, 800), 0.3f), { Clang(310, 0.45f), 0.9f, 0.1f } },
            Passive: () => new Mix { Clang(520, 0.5f), { Thump(110), 0.6f } }),
        new("Zezo", new(330, Oo, Oh, 0.03f, 11, 0.9f), () => new Mix { Tone((1500, 1200), 0.2f, Instruments.Hollow).Struck(0.002f), { Knock(600), 0.5f } },
            Attack: () => new Mix { Sparkle("E5 B5 E6 G6", 0.04f).Cut(0.5f), { Whoosh((700, 3000), 0.3f), 0.5f } },
            Passive: () => new Mix { Zap((700, 1800), 0.2f), { Sparkle("B6").Cut(0.42f), 0.5f, 0.08f } },
            BulletHit: () => new Mix { Boom(0.45f), { Sparkle("G6 E6 B5 G5").Cut(0.5f), 0.7f } },
            PassiveBulletHit: () => new Mix { Zap((1600, 600), 0.3f), { Thump(170, 0.12f), 0.7f } }),
        new("Kiri", new(380, Eh, Oo, Weight: 0.75f, Throat: Instruments.Hollow), () => new Mix { Knock(2400), { Noise((6000, 4000), 0.2f, 3).Struck(0.002f), 0.5f } },
            Attack: () => new Mix
            {
                Whoosh((5200, 1600), 0.14f),
                { Whoosh((1900, 5600), 0.13f), 1, 0.1f },
                { Clang(2100, 0.3f), 0.4f, 0.12f },
            },
            Passive: () => new Mix { Whoosh((2000, 6000), 0.25f), { Clang(1980, 0.4f), 0.8f, 0.16f } }),
        new("Bongo", new(130, Ah, Oh, 0.05f, 31, 1.3f), () => new Mix { Tone((200, 150), 0.22f, Instruments.Round).Struck(0.001f), { Knock(340), 0.5f } },
            Attack: () => new Mix { Boom(0.5f), { Crumble(900, 0.42f), 0.5f, 0.05f } },
            Passive: () => new Mix { Knock(180), { Knock(240), 1, 0.09f }, { Knock(180), 1, 0.18f }, { Thump(120), 1, 0.27f } }),
        new("Puddin", new(235, Oh, Oo, 0.13f, 14, 1.15f, Throat: Instruments.Round), () => Spring((200, 320, 260), 0.24f),
            Attack: () => new Mix { Bubble((520, 140), 0.2f), { Bubble((180, 760), 0.16f), 1, 0.2f } },
            Passive: () => Spring((130, 330, 420), 0.55f)),
        new("Finn", new(150, Eh, Ee, 0.09f, 44, 0.75f, Throat: Instruments.Round), () => new Mix { Knock(280), { Noise((2400, 900), 0.2f).Struck(), 0.5f, 0.01f } },
            Attack: () => new Mix { Bubble((300, 1400), 0.12f), { Noise((5000, 2000), 0.3f).Struck(), 0.8f, 0.02f } },
            Passive: () => new Mix { Clang(820, 0.07f), { Crumble(2800, 0.08f), 0.6f, 0.05f }, { Clang(1150, 0.2f), 1, 0.14f } },
            BulletHit: () => new Mix { Thump(90, 0.3f), { Clang(270, 0.18f), 0.6f } }),
        new("Lumi", new(390, Oo, Oo, 0.05f, 6, 1.2f, Throat: Instruments.Hollow), () => Tone((620, 760), 0.22f, wobble: 0.03f, wobbleHertz: 9).Held(0.05f, 0.15f),
            Attack: () => Tone((420, 880, 740), 0.5f, wobble: 0.04f, wobbleHertz: 8).Held(0.08f, 0.35f),
            Passive: () => Sparkle("A5 E6 C6 A6", 0.09f).Cut(0.65f),
            BulletHit: () => new Mix { Whoosh((1600, 400), 0.4f), { Sparkle("E6 C6 A5", 0.06f).Cut(0.5f), 0.8f } }),
        new("Vesper", new(290, Ah, Ee, 0.03f, 23, 1.35f), () => new Mix { Knock(1900), { Knock(1500), 0.7f, 0.12f } },
            Attack: () => new Mix { Knock(900), { Crumble(2400, 0.14f), 0.8f }, { Spring((300, 780), 0.25f), 0.5f, 0.12f } },
            Passive: () => new Mix { Whoosh((500, 1500), 0.4f).Pulsing(16, 0.9f), { Bubble((2300, 3100, 2000), 0.14f), 0.4f, 0.15f } }),
        new("Sirocco", new(470, Ah, Ee, Weight: 1.05f, Throat: Instruments.Brassy), () => Noise((3000, 6500), 0.22f, 1.5f).Pulsing(30, 0.6f).Struck(0.01f),
            Attack: () => Whoosh((800, 2100, 900), 0.4f).Pulsing(18, 0.9f),
            Passive: () => new Mix { Whoosh((3800, 1200), 0.55f), { Sparkle("E6 F6 G#6 B6", 0.06f).Cut(0.6f), 0.6f } },
            BulletHit: () => new Mix { Knock(560), { Whoosh((3800, 1400), 0.3f), 0.7f } }),
        new("Bolt", new(300, Ee, Eh, 0.25f, 95, 0.5f), () => new Mix
            {
                Clang(900, 0.2f),
                { Tone((480, 560), 0.08f, Instruments.Hollow).Held(0.01f, 0.05f), 0.6f },
            },
            Attack: () => new Mix { Zap((1200, 3200, 2000), 0.22f), { Sparkle("E6 B6", 0.05f).Cut(0.45f), 0.5f, 0.05f }, { Crumble(5200, 0.2f), 0.4f } },
            Passive: () => Score.Play(Instruments.Reed, 0.06f, "E4 B4 E5 . B5 E6 - -")),
        new("Digby", new(175, Oo, Eh, 0.08f, 33, 1.5f, Throat: Instruments.Brassy), () => new Mix { Crumble(600, 0.24f), { Thump(110, 0.12f), 0.7f } },
            Attack: () => new Mix
            {
                Tone((90, 260, 220), 0.36f, Instruments.Buzzy).Pulsing(42, 0.7f).Held(0.03f, 0.15f),
                Crumble(1300, 0.36f),
            },
            Passive: () => new Mix { Thump(75, 0.3f), { Clang(230, 0.4f), 0.8f } }),
        new("Ember", new(700, Ee, Eh, 0.05f, 19, 1.05f), () => new Mix { Bubble((900, 1300), 0.05f), { Crumble(3000, 0.2f), 0.5f, 0.01f } },
            Attack: () => new Mix { Boom(0.5f), { Whoosh((2600, 500), 0.55f), 0.8f }, { Crumble(3800, 0.45f), 0.3f, 0.1f } },
            Passive: () => new Mix { Whoosh((300, 2800), 0.6f), { Sparkle("E5 G#5 B5 E6 G#6", 0.06f).Cut(0.6f), 0.8f, 0.1f } }),
    ];

    /// <summary>
    /// Drops the occasions a hero has no recipe for, since SoundBook calls each function it is
    /// given and a null would throw. Rocco has no BulletHit, so six names come out, from
    /// "Rocco_Step" to "Rocco_PassiveBulletHit"; Zezo has both hits and yields seven. The name
    /// becomes the template's path and is compared with the sound table's FileName, so changing a
    /// hero's name or an occasion here means changing the table too.
    /// </summary>
    public static IEnumerable<(string Name, Func<float[]> Make)> All() =>
        from hero in Heroes
        from sound in hero.Sounds()
        where sound.Make is not null
        select ($"{hero.Name}_{sound.Occasion}", sound.Make);

    /// <summary>
    /// One row of the table. Step, Attack and Passive must be given, while a hit left null means
    /// that the hero has no such sound. Attack is the weapon or the blow alone, because Sounds lays
    /// the shout over it; a shout written into the recipe as well would be heard twice. Hurt and
    /// Fall have no parameter, as they come wholly from Voice.
    /// </summary>
    private sealed record Hero(
        string Name,
        HeroVoice Voice,
        Func<float[]> Step,
        Func<float[]> Attack,
        Func<float[]> Passive,
        Func<float[]>? BulletHit = null,
        Func<float[]>? PassiveBulletHit = null)
    {
        /// <summary>
        /// Pairs each occasion with its recipe and leaves the missing ones null for All to filter
        /// out. The attack is brought to a peak of 1 before the shout joins at 0.4, so the balance
        /// between them does not hang on how many layers the effect has or how loud they add up.
        /// The final loudness is not settled here: SoundBook.Finish levels the finished mix as a
        /// whole, which keeps that balance but for the easing of its peaks. Attack and Voice.Shout
        /// are called inside the lambda, so they run only when the sound is made.
        /// </summary>
        public (string Occasion, Func<float[]>? Make)[] Sounds() =>
        [
            ("Step", Step),
            ("Attack", () => new Mix { Attack().PeakAt(1), { Voice.Shout(), 0.4f } }),
            ("Hurt", Voice.Hurt),
            ("BulletHit", BulletHit),
            ("Fall", Voice.Fall),
            ("Passive", Passive),
            ("PassiveBulletHit", PassiveBulletHit),
        ];
    }
}
