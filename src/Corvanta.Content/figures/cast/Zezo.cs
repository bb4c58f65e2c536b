/*
 * Assembles a round character with a tall bent hat and a star-topped staff. The constructor shapes
 * the head and face, models the hat in its own builder and places it on the head and, at 0.66
 * scale, in the keepsake. Body feathers, wings and tail follow, and the staff is built last around
 * its grip. The star comes from Props and is nested into the staff, so it moves with it.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>An owl wizard under a starry hat.</summary>
internal sealed class Zezo : Figure
{
    public Zezo()
    {
        (Color feather, Color pale, Color felt, Color beak) = (Hex("#9A68F0"), Hex("#F0E4FF"), Hex("#3B3BB8"), Hex("#FFA52E"));
        (Theme, Moves, EarRoot) = (feather, Moves.Spell, V(0.6f, 1.8f, 0));

        Piece skull = Skull(feather, 1.48f, V(0.8f, 0.62f, 0.68f));
        Head.Paint(skull, pale, Oval(0.31f, 1.46f, 0.68f, 0.68f)).Mirrored();
        Head.Tube(beak, [V(0, 1.38f, 0.64f), V(0, 1.33f, 0.78f), V(0, 1.19f, 0.8f)], 0.11f, 0.08f, 0.02f);
        Face = new Face(skull, new(0.32f, 1.48f)) { EyeSize = new(0.42f, 0.43f), Iris = Gold };
        Ear.Tube(Hex("#6E45CC"), [V(0.62f, 1.66f, 0.06f), V(0.86f, 1.72f, 0.04f), V(1.04f, 1.9f, 0)], 0.16f, 0.11f, 0.02f);

        var hat = new MeshBuilder();
        hat.Cylinder(felt, default, 0.84f, 0.09f, 0.04f);
        // The cone stops at height 0.74 with a radius of 0.17 still open. The tube below starts
        // inside it at 0.62, where the cone is about 0.25 wide, and carries on as the bent tip.
        Piece cone = hat.Lathe(felt, default, 0.54f, 0, 0.44f, 0.28f, 0.29f, 0.56f, 0.17f, 0.74f);
        hat.Tube(felt, [V(0, 0.62f, 0), V(-0.08f, 0.86f, -0.04f), V(-0.34f, 0.94f, -0.1f), V(-0.54f, 0.8f, -0.12f)], 0.23f, 0.12f, 0.04f);
        hat.Ring(Gold, V(0, 0.1f, 0), 0.51f, 0.065f).Scaled(1, 1.3f, 1);
        hat.Ball(Gold, V(-0.58f, 0.72f, -0.12f), 0.1f).Glowing(0.6f);
        // Stars are painted on the cone piece alone, so they stay off the tube and brim. Around(3)
        // repeats each design about the hat.
        hat.Paint(cone, Gold, Star(0.15f).Moved(0.06f, 0.4f)).Around(3).Glowing();
        hat.Paint(cone, White, Star(0.065f, 4, 0.4f).Moved(-0.17f, 0.3f)).Around(3).Glowing();
        Head.Include(hat, V(0, 1.94f, -0.06f), V(-14, 0, -5));
        Keepsake.Include(hat, V(0, 0.02f, 0), default, 0.66f);

        Piece torso = Torso(feather, 0.54f);
        Body.Paint(torso, pale, Oval(0, 0.58f, 0.66f, 0.66f));
        // Each entry is the centre of a small V. For (0, 0.5) the stroke runs from (-0.07, 0.53)
        // down to (0, 0.47) and up to (0.07, 0.53).
        foreach ((float x, float y) in ((float, float)[])[(-0.13f, 0.68f), (0.13f, 0.68f), (0, 0.5f)])
        {
            Body.Stroke(torso, feather, 0.035f, x - 0.07f, y + 0.03f, x, y - 0.03f, x + 0.07f, y + 0.03f);
        }

        Arm.Ball(Hex("#6E45CC"), V(0.6f, 0.74f, 0.14f), V(0.17f, 0.34f, 0.24f)).Turned(-25, 0, 42);
        Legs(beak, beak, 0.22f, 0.8f);
        Tail.Ball(Hex("#6E45CC"), V(0.12f, 0.4f, -0.58f), V(0.14f, 0.08f, 0.3f)).Turned(15, -18, 0).Mirrored();

        var staff = new MeshBuilder();
        staff.Tube(Wood, [V(0, -0.55f, 0), V(0.02f, 0.1f, 0), V(-0.02f, 0.6f, 0), V(0, 0.82f, 0)], 0.045f, 0.07f);
        staff.Include(Props.GlowingStar(Gold, 0.33f), V(0, 1.02f, 0));
        // The staff extends 0.55 below its origin and 0.82 above, so this offset marks where it is
        // held, not its foot.
        RightProp.Include(staff, V(0.82f, 0.62f, 0.34f), V(10, 0, -16));
    }
}
