/*
 * Registers the projectiles, each a look made of a mesh, a trail and a wake, with a ground shadow.
 * Register puts these under a "Look" object and hands it to UnitParts.Bullet, which makes the
 * finished template. The mesh helpers all end in Show, which applies scale and tilt while the mesh
 * is built.
 */
using static Corvanta.Content.Fx;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>What the heroes shoot, each with its trail. They fly along +z.</summary>
internal sealed class Bullets : IRecipeBook
{
    public void Register(Catalogue catalogue)
    {
        void Add(string name, Func<SceneObject[]> parts) => catalogue.Template(
            TemplatePaths.BulletFolder + name,
            () => UnitParts.Bullet(name, new SceneObject("Look") { parts(), At(0, Shadow()) }));

        // Mesh, trail and wake share one holder here because nothing spins. Bullets that do spin
        // keep their trail in a second holder.
        Add("Bullet_Glove", () => [At(0, Show(Props.Glove(), 1.9f), Trail(Yellow, Red, 1), Wake("puff", White, 24, 0.7f).Tumbling(90))]);
        Add("Bullet_Arrow", () => [At(0, Show(Props.Arrow(), 1.7f), Trail(White, Green, 0.5f), Wake("spark", Green, 20, 0.5f))]);
        Add("Bullet_Star", () => StarBullet(Gold, 0.85f));
        Add("Bullet_Spark", () => StarBullet(Cyan, 0.5f));
        Add("Bullet_Cannonball", () =>
        [
            At(0, Cannonball(0.48f), Trail(Fire, White, 0.7f, 0.18f), Wake("puff", Steel, 20, 0.65f, 0.15f).Tumbling(90)),
        ]);
        Add("Bullet_Wisp", () =>
            [At(0, Wisp(), Glow(Mint, 2.8f), Trail(Mint, Cyan, 0.9f, 0.4f), Wake("flame", Mint, 24, 0.8f).With(wake => wake.Rise = 1))]);
        // Only the mesh is inside the spinner; a trail in there would be carried round with it.
        // The tilt of 90 lays the boomerang flat, so it turns in its own plane, once every 0.22
        // seconds.
        Add("Bullet_Boomerang", () =>
        [
            Spinning(V(0, 360, 0), 0.22f, At(0, Show(Props.Boomerang(), 1.8f, V(90, 0, 0)))),
            At(0, Trail(Hex("#22D3C5B0"), Gold, 1.5f), Wake("spark", Yellow, 20, 0.55f, 0.7f)),
        ]);
    }

    /// <summary>
    /// Public because the reload buff circles two small ones. The band scales with the ball: a
    /// radius of 0.3 gives a ring of 0.288 that is 0.036 thick.
    /// </summary>
    public static MeshView Cannonball(float radius)
    {
        var ball = new MeshBuilder();
        ball.Ball(Hex("#3A3F63"), default, radius).FadingTo(DarkSteel);
        ball.Ring(Gold, default, radius * 0.96f, radius * 0.12f);
        return Show(ball, 1);
    }

    /// <summary>
    /// Sizes follow the radius: 0.85 gives a glow of 3.4 and a trail 1.02 wide, so one number
    /// resizes the whole bullet.
    /// </summary>
    private static SceneObject[] StarBullet(Color color, float radius) =>
    [
        Spinning(V(0, 360, 0), 0.5f, At(0, Show(Props.GlowingStar(color, radius), 1, V(90, 0, 0)))),
        At(0, Glow(color, radius * 4), Trail(color, Violet, radius * 1.2f, 0.4f), Wake("spark", White, 28, radius, radius / 2)),
    ];

    private static MeshView Wisp()
    {
        var wisp = new MeshBuilder();
        // The limb narrows from 0.48 at the origin to 0.06 at z = -0.8. As bullets fly along +z,
        // the thin end trails behind.
        Piece body = wisp.Limb(Hex("#E2FFF4"), default, V(0, 0.1f, -0.8f), 0.48f, 0.06f).Glowing();
        wisp.Paint(body, Ink, Outlines.Oval(0.17f, 0.14f, 0.12f, 0.18f)).Mirrored();
        return Show(wisp, 1);
    }

    private static BlobShadow Shadow() => new() { Radius = 0.6f, FloorMask = BattleLayers.FloorMask };

    /// <summary>
    /// Includes the prop in a fresh builder so that scale and angles go into the mesh itself. The
    /// holder's transform stays free for position and spin.
    /// </summary>
    private static MeshView Show(MeshBuilder prop, float scale, Vector3 angles = default) =>
        new() { Mesh = new MeshBuilder().Include(prop, default, angles, scale).Build(0.7f), Material = Materials.Inked };
}
