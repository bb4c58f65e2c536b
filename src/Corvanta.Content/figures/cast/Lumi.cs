/*
 * Builds a legless character: a lathed gown stands in for the lower body, and no call to Legs is
 * made. The constructor sets the stance, shapes a faintly glowing head and body, and models the
 * night cap and lantern in builders of their own. The cap is placed only on the head, while the
 * lantern serves as both the right-hand prop and the keepsake.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A sleepy little ghost with a night cap and a lantern.</summary>
internal sealed class Lumi : Figure
{
    /// <summary>
    /// The with expression changes Floats on a copy of Moves.Spell, so other figures using that
    /// preset keep its own setting.
    /// </summary>
    public Lumi()
    {
        (Color mist, Color deep, Color night, Color light) = (Hex("#E2FFF4"), Hex("#7FE8CE"), Hex("#6A78F2"), Hex("#FFF08A"));
        (Theme, Moves, ShadowRadius) = (deep, Moves.Spell with { Floats = true }, 0.7f);

        Piece skull = Skull(mist, 1.42f, V(0.74f, 0.66f, 0.68f)).Glowing(0.3f);
        Cheeks(skull, 0.5f, 1.18f);
        Face = new Face(skull, new(0.3f, 1.38f))
        {
            Whites = null,
            Iris = Hex("#35D6C0"),
            EyeSize = new(0.25f, 0.35f),
            HasLashes = true,
            Mouth = (skull, 1.13f),
            MouthWidth = 0.17f,
        };

        var cap = new MeshBuilder();
        Piece crown = cap.Dome(night, default, V(0.6f, 0.46f, 0.57f));
        // The tube starts inside the crown, rises to about y 0.5 and droops to 0.16 at x -0.92.
        // The glowing bobble hangs just beneath that end, so the two need to move together.
        cap.Tube(
            night,
            [V(0, 0.16f, -0.04f), V(-0.24f, 0.48f, -0.1f), V(-0.66f, 0.5f, -0.12f), V(-0.92f, 0.16f, -0.08f)],
            0.4f,
            0.22f,
            0.07f);
        cap.Ring(White, default, 0.59f, 0.11f).Scaled(1, 1, 0.95f);
        cap.Ball(light, V(-0.96f, 0, -0.06f), 0.17f).Glowing(0.5f);
        cap.Paint(crown, light, Star(0.1f).Moved(0.24f, 0.23f)).Glowing();
        Head.Include(cap, V(0, 1.82f, -0.04f), V(-12, 0, 6));

        // Radius and height pairs start from y 0.24, so the gown spans 0.24 to 1.1, widest at 0.58
        // near the hem. The ring of balls below gives that hem its scallops.
        Body.Lathe(deep, V(0, 0.24f, 0), 0.5f, 0, 0.58f, 0.12f, 0.54f, 0.5f, 0.46f, 0.86f).FadingTo(mist).Glowing(0.3f);
        Body.Ball(deep, V(0, 0.27f, 0.42f), V(0.19f, 0.2f, 0.17f)).Around(8).Glowing(0.3f);
        Body.Ball(night, V(0.12f, 0.78f, 0.52f), V(0.13f, 0.09f, 0.06f)).Mirrored();
        Tail.Tube(deep, [V(0, 0.42f, -0.36f), V(0, 0.34f, -0.76f), V(0.1f, 0.6f, -1.02f)], 0.24f, 0.15f, 0.03f).Glowing(0.3f);
        Arm.Limb(mist, V(0.44f, 0.82f, 0.06f), V(0.74f, 0.84f, 0.32f), 0.15f, 0.11f).Glowing(0.3f);

        var lantern = new MeshBuilder();
        Color brass = Hex("#5A4FB0");
        lantern.Ring(brass, V(0, 0.62f, 0), 0.11f, 0.025f).Turned(90, 0, 0);
        lantern.Cylinder(brass, V(0, 0.47f, 0), 0.24f, 0.13f, 0.03f, 0.1f);
        lantern.Ball(Hex("#FFC94A"), V(0, 0.24f, 0), V(0.22f, 0.24f, 0.22f)).FadingTo(Hex("#FFFDE0")).Glowing();
        // Each post stands about 0.212 from the axis, just within the base's radius of 0.22; a
        // larger offset would push it off the edge.
        lantern.Limb(brass, V(0.15f, 0.04f, 0.15f), V(0.15f, 0.44f, 0.15f), 0.025f).Around(4).WithoutOutline();
        lantern.Cylinder(brass, V(0, 0.03f, 0), 0.22f, 0.08f, 0.03f);
        // The lantern's origin is at its foot, so it is placed low: 0.14 plus 1.1 times 0.62 puts
        // the carrying ring near y 0.82, level with the arm's end at 0.84.
        RightProp.Include(lantern, V(0.88f, 0.14f, 0.46f), default, 1.1f);
        Keepsake.Include(lantern);
    }
}
