/*
 * Assembles a complete character model in one constructor, which sets the colours and stance
 * values and then adds pieces to the part builders inherited from Figure. Helmet and drill are
 * first modelled around their own origins in separate builders, then placed with Include. The
 * helmet goes in twice, on the head and at 0.62 scale as the keepsake, so an edit to it shows in
 * both. Shoulder has to be assigned before the arm is built, because the limb starts from it.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A mole in a miner's helmet, armed with a drill as big as he is.</summary>
internal sealed class Digby : Figure
{
    public Digby()
    {
        (Color fur, Color pale, Color pink, Color denim, Color orange) =
            (Hex("#8B8AA6"), Hex("#DCD8E6"), Hex("#FF8FA8"), Hex("#3566C9"), Hex("#FF8A1F"));
        (Theme, Moves, ShadowRadius, Shoulder) = (orange, Moves.Thrust, 1.1f, V(0.56f, 0.94f, 0.04f));

        Piece skull = Skull(fur, 1.52f, V(0.78f, 0.6f, 0.68f));
        Piece snout = Head.Ball(pale, V(0, 1.3f, 0.56f), V(0.36f, 0.24f, 0.26f));
        Head.Ball(pink, V(0, 1.43f, 0.82f), V(0.18f, 0.14f, 0.14f));
        Head.Box(White, V(0.055f, 1.13f, 0.74f), V(0.1f, 0.17f, 0.05f), 0.02f).Mirrored();
        // The numbers after the width are x, y pairs laid on the snout: the mouth runs from
        // (-0.24, 1.29) down to (0, 1.2) and up again, a dip of 0.09.
        Head.Stroke(snout, Ink, 0.035f, -0.24f, 1.29f, 0, 1.2f, 0.24f, 1.29f);
        Head.Limb(Ink, V(0.3f, 1.34f, 0.7f), V(0.66f, 1.4f, 0.7f), 0.012f).Mirrored().WithoutOutline();
        Head.Limb(Ink, V(0.3f, 1.28f, 0.7f), V(0.62f, 1.2f, 0.68f), 0.012f).Mirrored().WithoutOutline();
        Cheeks(skull, 0.56f, 1.38f);
        Face = new Face(skull, new(0.33f, 1.6f)) { Whites = null, EyeSize = new(0.18f, 0.22f) };

        var helmet = new MeshBuilder();
        helmet.Dome(orange, default, V(0.72f, 0.54f, 0.68f));
        helmet.Cylinder(orange, V(0, 0, 0.06f), 0.8f, 0.08f, 0.035f);
        helmet.Dome(Hex("#FFB04D"), V(0, 0.03f, 0), V(0.17f, 0.58f, 0.73f));
        helmet.Cylinder(DarkSteel, V(0, 0.27f, 0.64f), 0.21f, 0.2f).Turned(90, 0, 0);
        helmet.Ball(Hex("#FFF6A8"), V(0, 0.27f, 0.73f), V(0.16f, 0.16f, 0.07f)).WithoutOutline().Glowing();
        Head.Include(helmet, V(0, 1.82f, -0.04f), V(-13, 0, 0));
        Keepsake.Include(helmet, V(0, 0.08f, 0), default, 0.62f);

        Piece torso = Body.Ball(fur, V(0, 0.72f, 0), V(0.7f, 0.54f, 0.58f));
        // Turned upside down, the dome becomes the seat of the dungarees. Its radii are 0.03 wider
        // than the fur in x and z, so the cloth stays outside the body.
        Body.Dome(denim, V(0, 0.66f, 0), V(0.73f, 0.52f, 0.61f)).Turned(180, 0, 0);
        Body.Stroke(torso, denim, 0.13f, 0.28f, 0.66f, 0.32f, 1.06f).Mirrored().Around(2);
        // The button sits at x 0.28, y 0.66, the lower end of the strap stroked above, so move the
        // two together.
        Body.Ball(Gold, V(0.28f, 0.66f, 0.56f), 0.065f).Mirrored();
        Arm.Limb(fur, Shoulder, V(0.84f, 0.72f, 0.22f), 0.18f);
        LeftProp.Ball(pink, V(-0.9f, 0.68f, 0.32f), 0.21f);
        for (int claw = -1; claw <= 1; claw++)
        {
            // Roots are 0.11 apart but tips 0.16, so the claws fan out: claw -1 runs from x -1.01
            // to -1.08, claw 1 from -0.79 to -0.76.
            LeftProp.Limb(Cream, V(-0.9f + claw * 0.11f, 0.68f, 0.46f), V(-0.92f + claw * 0.16f, 0.58f, 0.68f), 0.06f, 0.015f);
        }

        Legs(denim, Wood, 0.34f, 1.25f);

        var drill = new MeshBuilder();
        drill.Cylinder(orange, V(0, 0.02f, 0), 0.33f, 0.36f, 0.1f);
        drill.Limb(Steel, V(0, 0.3f, 0), V(0, 1.08f, 0), 0.28f, 0.025f);
        for (int thread = 0; thread < 4; thread++)
        {
            // Rings shrink as they climb to follow the cone: heights 0.24, 0.44, 0.64, 0.84 with
            // radii 0.31, 0.242, 0.174, 0.106. The first is a level gold collar; the others tilt
            // 12 degrees to read as a screw thread.
            drill.Ring(thread == 0 ? Gold : DarkSteel, V(0, 0.24f + thread * 0.2f, 0), 0.31f - thread * 0.068f, 0.045f)
                .Turned(thread == 0 ? 0 : 12, 0, 0);
        }

        RightProp.Include(drill, V(0.9f, 0.7f, 0.3f), V(76, 16, 0));
    }
}
