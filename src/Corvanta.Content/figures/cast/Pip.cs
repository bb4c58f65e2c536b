/*
 * Builds a wide-headed character whose eyes rest on two raised bulges above the skull. The
 * constructor shapes the head, then a cap used on both head and keepsake, then the clothes, quiver
 * and webbed feet. The bow is modelled upright around its grip and anchored to OtherHand, as is
 * the hand that holds it, so both follow that point.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A frog in a feathered cap who never goes out without his bow.</summary>
internal sealed class Pip : Figure
{
    public Pip()
    {
        (Color skin, Color belly, Color cloth) = (Hex("#86DB3A"), Hex("#F1FBB5"), Hex("#1F9461"));
        (Theme, Moves) = (skin, Moves.Archery);

        Piece skull = Skull(skin, 1.46f, V(0.84f, 0.54f, 0.68f));
        Piece bulges = Head.Ball(skin, V(0.43f, 1.88f, 0.26f), 0.33f).Mirrored();
        Head.Paint(skull, belly, Blob(-0.72f, 1.38f, 0, 1.3f, 0.72f, 1.38f, 0.5f, 1.0f, -0.5f, 1.0f));
        Head.Paint(skull, Hex("#3F8F2A"), Oval(0.07f, 1.58f, 0.045f, 0.06f)).Mirrored();
        Cheeks(skull, 0.58f, 1.48f);
        // Eyes are laid on the bulges, not the skull, with their centre at (0.43, 1.9) close to
        // the bulge centre at (0.43, 1.88). The mouth names the skull as its own surface, since
        // the bulges do not reach down to y 1.37.
        Face = new Face(bulges, new(0.43f, 1.9f))
        {
            EyeSize = new(0.41f, 0.43f),
            Iris = Hex("#F59B23"),
            Mouth = (skull, 1.37f),
            MouthWidth = 0.8f,
        };

        var cap = new MeshBuilder();
        cap.Tube(cloth, [V(0, 0.02f, 0), V(0, 0.26f, -0.1f), V(0, 0.48f, -0.42f)], 0.36f, 0.25f, 0.05f);
        cap.Ring(Hex("#14704B"), V(0, 0.02f, 0.04f), 0.38f, 0.08f).Scaled(1, 1.2f, 1.25f);
        cap.Plate(Red, V(0.26f, 0.1f, -0.02f), Blob(0, -0.1f, 0.2f, 0.3f, 0.14f, 0.92f, -0.16f, 0.42f), 0.1f)
            .Turned(-22, 0, -24).FadingTo(Hex("#FFB03A"));
        Head.Include(cap, V(0, 2.06f, -0.16f), V(-10, 0, 0));
        Keepsake.Include(cap, V(0, 0.16f, 0), default, 0.85f);

        Body.Paint(Torso(cloth, 0.43f), belly, Polygon(-0.2f, 1.0f, 0.2f, 1.0f, 0, 0.62f));
        Body.Ring(Wood, V(0, 0.5f, 0), 0.41f, 0.055f).Scaled(1, 1.2f, 0.92f);
        Body.Box(Gold, V(0, 0.5f, 0.41f), V(0.17f, 0.15f, 0.07f), 0.03f);
        // The quiver leans across the back at z -0.52; the arrow below is placed by separate
        // numbers and will not follow if the quiver moves.
        Body.Cylinder(Wood, V(0.16f, 0.78f, -0.52f), 0.14f, 0.66f, 0.06f, 0.18f).Turned(-12, 0, -32);
        Body.Include(Props.Arrow(), V(0.4f, 1.1f, -0.62f), V(56, -110, 0), 0.75f);
        Arms(skin, skin, 0.1f);
        LeftProp.Limb(skin, OtherHand, OtherHand + V(-0.2f, 0.04f, 0.14f), 0.11f, 0.14f);
        Legs(skin, skin, 0.3f, 0.9f);
        // Toe positions are fixed numbers, so they do not follow a change to the arguments given
        // to Legs.
        Foot.Ball(belly, V(0.24f, 0.07f, 0.33f), 0.075f);
        Foot.Ball(belly, V(0.38f, 0.07f, 0.33f), 0.075f);
        Foot.Ball(belly, V(0.49f, 0.07f, 0.22f), 0.075f);

        var bow = new MeshBuilder();
        bow.Tube(
            Wood,
            [V(0, -0.74f, -0.26f), V(0, -0.46f, -0.02f), V(0, 0, 0.1f), V(0, 0.46f, -0.02f), V(0, 0.74f, -0.26f)],
            0.045f,
            0.085f,
            0.045f);
        // The string runs straight at z -0.28 between the curved tips, 0.38 behind the grip at z
        // 0.1. Its ends, the tips and the gold beads need to stay lined up.
        bow.Limb(Cream, V(0, -0.72f, -0.28f), V(0, 0.72f, -0.28f), 0.016f).WithoutOutline();
        bow.Ball(Gold, V(0, 0.76f, -0.27f), 0.075f);
        bow.Ball(Gold, V(0, -0.76f, -0.27f), 0.075f);
        // This offset is within 0.04 of the end of the hand limb on each axis, which puts the grip
        // in the fist.
        LeftProp.Include(bow, OtherHand + V(-0.16f, 0.08f, 0.14f), V(22, -62, 0));
    }
}
