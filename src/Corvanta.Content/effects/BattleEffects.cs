/*
 * Registers the one-shot effects of hits, blasts and body moves, along with the buffs. Each recipe
 * is a function that returns positioned holders full of emitters; Register wraps it in a root
 * object with an effect player. Recipes start from a preset of Fx and then override single fields
 * through With, so a later call in a chain replaces what an earlier one set. Impact and the local
 * Wave supply the layers that hits and blasts have in common.
 */
using static Corvanta.Content.Fx;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>
/// The effects of hits and skills. Hits are centred one unit up; blasts have a radius of one, to be scaled to their range.
/// </summary>
internal sealed partial class BattleEffects : IRecipeBook
{
    private const string Folder = TemplatePaths.EffectFolder;

    /// <summary>A sliding hero is slow and wide, so its trail must linger to be seen at all.</summary>
    private const float DashSeconds = 0.6f;

    /// <summary>
    /// Lets the group methods register effects without knowing the folder, the catalogue or the
    /// wrapper around their parts.
    /// </summary>
    private delegate void AddEffect(string name, Func<SceneObject[]> parts);

    public void Register(Catalogue catalogue)
    {
        // The parts function runs inside the template's factory, so each build gets emitters of
        // its own. Calling it out here would share one set between builds.
        void Add(string name, Func<SceneObject[]> parts) =>
            catalogue.Template(Folder + name, () => new SceneObject(name) { new CEffectPlayer(), parts() });

        AddHits(Add);
        AddBlasts(Add);
        AddBodyEffects(Add);
        AddBuffs(Add);
        // Bypasses Add, which would give it a player that knows nothing of its pips.
        catalogue.Template(Folder + "Ef_Buff_Focus", Focus);
    }

    /// <summary>The comic-book star at the heart of every hit.</summary>
    private static Component[] Impact(Color color, float size) =>
        [
            Flash("ring", White.WithAlpha(0.6f), size * 1.35f),
            Flash("burst", color, size).Tumbling(),
            Flash("burst", White, size * 0.6f).Tumbling(),
        ];

    private static void AddHits(AddEffect add)
    {
        // Centred on its own origin, whereas the Ef_Hit_ effects below sit one unit up, so whoever
        // places this one decides its height. With size 2.8, Impact gives a ring of 3.78, a
        // coloured star of 2.8 and a white core of 1.68.
        add("Ef_Hit", () => [At(0, [.. Impact(Yellow, 2.8f), Streaks(White, 8, 2.4f)])]);
        add("Ef_Hit_Punch", () =>
        [
            At(1, [.. Impact(Fire, 4), Streaks(Yellow, 10, 3.2f, 0.4f), Scatter("star", Yellow, 5, 2.6f, 0.8f, 0.65f).Tumbling(300)]),
        ]);
        add("Ef_Hit_Spark", () => [At(1, [.. Impact(Gold, 2.6f), Scatter("spark", Yellow, 9, 2.3f, 0.8f)])]);
        add("Ef_Hit_Heart", () =>
        [
            At(1, [.. Impact(Pink, 3), Scatter("heart", Pink, 7, 2.3f, 0.85f, 0.75f).With(hearts => hearts.Rise = 1.6f)]),
        ]);
        // The two slashes start at random angles and turn opposite ways; the white one follows
        // 0.07 seconds later, so they read as two cuts.
        add("Ef_Hit_Slash", () =>
        [
            At(1, Flash("slash", Cyan, 5.2f, 0.28f).Tumbling(120), Flash("slash", White, 4.6f, 0.28f).Tumbling(-120).After(0.07f)),
            At(1, Flash("spark", White, 3), Streaks(Cyan, 8, 2.6f)),
        ]);
        // Tossed derives gravity from the life already set, so a change of Life must come before
        // it in the chain. A rise of 6 and a life of 0.65 give 2 × 6 / 0.65, about 18.5, which
        // brings a drop back to its starting height just as it dies.
        add("Ef_Hit_Splash", () =>
        [
            At(1, [.. Impact(Hex("#FFD764"), 3.2f), Scatter("drop", Hex("#FFDF7E"), 9, 2.6f, 0.7f, 0.65f).Tossed(6).With(FlyHeadFirst)]),
            At(1, Scatter("drop", Hex("#C96E2C"), 5, 1.8f, 0.55f, 0.6f).Tossed(7).With(FlyHeadFirst)),
        ]);
        // The jaws snap shut because Size runs from start to end: 5 shrinks to 2.6, where Flash
        // would grow. The size of 1 passed to Flash is overwritten.
        add("Ef_Hit_Bite", () =>
        [
            At(
                1,
                Flash("burst", Hex("#D42F58"), 3.8f, 0.35f).Tumbling(),
                Flash("fangs", White, 1, 0.45f).With(jaws => jaws.Size = new(5, 2.6f))),
            At(1, Scatter("heart", Red, 5, 2.2f, 0.6f, 0.7f).Tossed(4)),
        ]);
        add("Ef_Hit_Volt", () => [At(1, [.. Impact(Cyan, 3), Scatter("bolt", Yellow, 7, 2.3f, 1.1f, 0.45f).With(FlyHeadFirst)])]);
        // For ends what would otherwise be an endless fountain: 14 × 0.35 is about five signs, on
        // top of the burst of four at the start.
        add("Ef_Healing", () =>
        [
            At(0.4f, Fountain("plus", Mint, 14, 1.4f, 0.85f, 3.8f).For(0.35f).With(signs => signs.Burst = 4)),
            At(0, Ripple("ring", Green, 3.6f)),
        ]);
        // The sight closes in from 7 to 3 while it turns; the size of 1 given to Flash is
        // replaced.
        add("Ef_Target", () => [At(-1.4f, Flash("target", Red, 1, 1.1f).With(sight => (sight.Size, sight.Spin) = (new(7, 3), 90)))]);
        add("Ef_run_smoke_2", () => [At(0.1f, Clouds(White.WithAlpha(0.85f), 3, 0.25f, 0.55f))]);
    }

    private static void AddBlasts(AddEffect add)
    {
        // The coloured ring ends 2.1 across, just over the width of a blast with a radius of one.
        // The white ring starts 0.06 later but is gone at 0.46, before the coloured one ends at
        // 0.6.
        static Component[] Wave(Color color) => [Ripple("ring", color, 2.1f, 0.6f), Ripple("ring", White, 1.7f, 0.4f).After(0.06f)];

        add("Ef_Blast_Star", () =>
        [
            At(0, Wave(Violet)),
            At(
                0.2f,
                Flash("burst", Violet, 1.3f),
                Flash("star", Yellow, 0.9f, 0.35f).Tumbling(200),
                Scatter("star", Yellow, 10, 1, 0.24f, 0.7f).Tumbling(300)),
            At(0.2f, Scatter("spark", White, 10, 0.8f, 0.22f)),
        ]);
        // The second Scatter names "puff" only because the preset needs a sprite; MakeRubble
        // clears it and puts a rock mesh in its place. Tossed makes the rocks fall back within
        // their life of 0.7.
        add("Ef_Blast_Quake", () =>
        [
            At(0, [Ripple("crack", Hex("#4A2F2A"), 1.7f, 0.85f).Tumbling(), .. Wave(Hex("#FFB85C")), Clouds(Dust, 12, 0.95f, 0.42f)]),
            At(0.05f, Scatter("puff", White, 9, 0.75f, 0.1f, 0.7f).Tossed(2.6f).Tumbling(400).With(MakeRubble)),
        ]);
        add("Ef_Blast_Wisp", () =>
        [
            At(0, [.. Wave(Mint), Ripple("swirl", White, 1.6f, 0.7f).Tumbling(240)]),
            At(
                0.2f,
                Flash("glow", Mint, 1.6f, 0.4f),
                Scatter("flame", Mint, 10, 0.85f, 0.28f, 0.75f).Turning(White).With(wisps => wisps.Rise = 0.6f)),
        ]);
        // An elevation of 0 to 12 replaces Scatter's -15 to 70, so the flames race outwards low
        // over the ground and Rise lifts them gently.
        add("Ef_Blast_Fire", () =>
        [
            At(0, [Ripple("glow", Hex("#5A1E14"), 1.8f, 0.85f), .. Wave(Fire)]),
            At(
                0.14f,
                Scatter("flame", Yellow, 16, 0.92f, 0.45f, 0.65f).Turning(Red)
                    .With(flames => (flames.Elevation, flames.Rise) = (new(0, 12), 0.5f))),
            At(0.25f, Flash("burst", Fire, 1.4f).Tumbling(), Flash("burst", Yellow, 0.9f).Tumbling(), Streaks(Yellow, 10, 1.1f, 0.09f)),
        ]);
        // Both fountains are cut off after 0.3 seconds, which yields about ten plus signs (34 ×
        // 0.3) and nine sparks (30 × 0.3).
        add("Ef_Aura_Heal", () =>
        [
            At(0, Wave(Green)),
            At(0.05f, Fountain("plus", Mint, 34, 0.75f, 0.2f, 0.7f).For(0.3f), Fountain("spark", White, 30, 0.45f, 0.18f, 0.9f).For(0.3f)),
        ]);
    }

    private static void AddBodyEffects(AddEffect add)
    {
        // The dashes pass DashSeconds, twice Trail's default of 0.3. Trail and Wake only show
        // while the object moves, one as a ribbon and the other as flames left behind.
        add("Ef_Dash_Fire", () =>
        [
            At(1, Trail(Yellow, Red, 2, DashSeconds), Wake("flame", Yellow, 40, 1.3f, 0.6f).Turning(Red).With(fire => fire.Rise = 1.5f)),
        ]);
        add("Ef_Dash_Wind", () =>
        [
            At(0.9f, Trail(White.WithAlpha(0.8f), Cyan, 2.4f, DashSeconds)),
            At(0.3f, Wake("puff", Dust, 24, 1.1f, 0.7f).Tumbling(60)),
        ]);
        add("Ef_Dash_Shadow", () => [At(1, Trail(Violet, Hex("#2A1655"), 2, DashSeconds), Wake("spark", Hex("#E3C8FF"), 26, 0.8f, 0.8f))]);
        add("Ef_Dash_Volt", () => [At(1, Trail(White, Cyan, 1.7f, DashSeconds), Wake("bolt", Yellow, 22, 0.95f, 0.8f).Tumbling())]);
        // Both holders share one point ahead of the body, along the +z that bullets fly in. The
        // sparks get a smaller Fan than the smoke, 50 against 90.
        add("Ef_Muzzle", () =>
        [
            At(V(0.6f, 1.1f, 1.7f), Flash("burst", Fire, 2.8f, 0.26f).Tumbling(), Flash("burst", Yellow, 1.8f, 0.22f).Tumbling()),
            At(
                V(0.6f, 1.1f, 1.7f),
                Clouds(White, 5, 1.5f, 1.1f).With(smoke => smoke.Fan = 90),
                Streaks(Yellow, 6, 3).With(sparks => sparks.Fan = 50)),
        ]);
        // Setting Rate adds a steady stream to the burst of five that Streaks already has: 40 ×
        // 0.45 makes about 18 more sparks before For stops it.
        add("Ef_Rev", () =>
        [
            At(
                V(1, 0.9f, 1.9f),
                Flash("spark", White, 2.2f).Tumbling(400),
                Streaks(Yellow, 5, 2).With(sparks => sparks.Rate = 40).For(0.45f)),
            At(0, Clouds(Dust, 7, 1.8f, 1.1f)),
        ]);
        add("Ef_Guard", () =>
        [
            At(1.6f, Flash("ring", Cyan, 4.6f, 0.4f), Flash("shield", Cyan, 2.4f, 0.6f), Scatter("spark", White, 6, 2.2f, 0.7f)),
        ]);
        // The rays shorten Fountain's life from 0.8 to 0.5; at a rise of 8 each climbs about 4
        // units before it goes. About 20 appear in the 0.4 seconds.
        add("Ef_Revive", () =>
        [
            At(0, Ripple("ring", Gold, 6, 0.7f), Ripple("swirl", White, 4.5f, 0.8f).Tumbling(300)),
            At(0.3f, Fountain("streak", Yellow, 50, 1.2f, 0.35f, 8).For(0.4f).With(rays => (rays.Stretch, rays.Life) = (5, 0.5f))),
            At(1.6f, Flash("glow", White, 6, 0.5f), Scatter("star", Yellow, 8, 2.8f, 0.7f, 0.8f).Tumbling(200)),
        ]);
    }

    /// <summary>
    /// Written as a method so that With can take it by name; it turns pictures with a clear front,
    /// such as drops and bolts, along their path.
    /// </summary>
    private static void FlyHeadFirst(ParticleEmitter emitter) => emitter.Facing = ParticleFacing.Flight;

    /// <summary>
    /// Swaps the emitter's picture for a mesh. Sprite, Mesh and Material are set together, since
    /// the preset has already filled in a sprite. The rock is built anew for each emitter.
    /// </summary>
    private static void MakeRubble(ParticleEmitter emitter)
    {
        var rock = new MeshBuilder();
        rock.Ball(Hex("#A9805C"), default, 0.7f).Faceted(0.15f);
        (emitter.Sprite, emitter.Mesh, emitter.Material) = (null, rock.Build(MeshBuilder.CoarseDetail), Materials.Scenery);
        emitter.Facing = ParticleFacing.Flight;
    }
}
