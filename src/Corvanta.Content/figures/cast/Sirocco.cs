/*
 * Builds a slender character dominated by its ears, which are modelled upright in their own
 * builder and tilted into place. The constructor sets the stance, layers veil, bands and jewel
 * onto the head, then dresses the body and adds the tail. Shoulder and Hand are not assigned here;
 * the bangle and boomerang take their positions from the values already held. Props supplies the
 * boomerang for both the hand and the keepsake.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A desert fox, all ears, behind a turquoise veil.</summary>
internal sealed class Sirocco : Figure
{
    public Sirocco()
    {
        (Color fur, Color silk, Color plum) = (Hex("#F7CF8F"), Hex("#22D3C5"), Hex("#168C9E"));
        (Theme, Moves, ShadowRadius, EarRoot) = (silk, Moves.Throw, 0.75f, V(0.4f, 1.86f, 0));

        Piece skull = Skull(fur, 1.54f, V(0.68f, 0.57f, 0.6f));
        Head.Paint(skull, Cream, Oval(0.31f, 1.54f, 0.52f, 0.52f)).Mirrored();
        Head.Limb(Cream, V(0.54f, 1.42f, 0.08f), V(0.86f, 1.32f, 0.06f), 0.16f, 0.02f).Mirrored();
        Head.Plate(silk, V(0, 1.3f, 0.5f), Polygon(-0.5f, 0.1f, 0, 0.15f, 0.5f, 0.1f, 0.34f, -0.22f, 0, -0.48f, -0.34f, -0.22f), 0.32f)
            .Turned(8, 0, 0);
        // The bead hangs from the veil's lowest point: 0.48 below its anchor at y 1.3, and the 8
        // degree tilt draws that tip back from z 0.5 to about 0.43.
        Head.Ball(Gold, V(0, 0.82f, 0.44f), 0.06f);
        Headband(silk, 1.34f, 0.06f).Scaled(1, 1.6f, 1);
        Headband(Gold, 1.9f, 0.035f);
        Head.Ball(Hex("#FF4F8E"), V(0, 1.88f, 0.5f), V(0.075f, 0.1f, 0.05f)).Glowing(0.5f);
        Face = new Face(skull, new(0.29f, 1.63f)) { Iris = Hex("#9A4FE0"), HasLashes = true, EyeSize = new(0.3f, 0.33f) };

        var ear = new MeshBuilder();
        Piece shell = ear.Plate(fur, default, Blob(-0.2f, -0.14f, 0.24f, -0.14f, 0.5f, 0.42f, 0, 1.42f, -0.46f, 0.42f), 0.38f)
            .FadingTo(Hex("#E89A4E"));
        // Since the plate's anchor is the origin, outline and paint share the same coordinates
        // here. Pink goes on first, and the smaller cream patch covers its base.
        ear.Paint(shell, Hex("#FFC1B4"), Blob(0, 0, 0.32f, 0.4f, 0, 1.14f, -0.3f, 0.4f));
        ear.Paint(shell, Cream, Blob(0, -0.04f, 0.18f, 0.2f, 0, 0.62f, -0.18f, 0.2f));
        ear.Ring(Gold, V(0.37f, 0.2f, 0), 0.1f, 0.025f).Turned(70, 0, 0);
        Ear.Include(ear, V(0.4f, 1.88f, -0.06f), V(-6, 0, -34));

        Torso(Cream, 0.35f);
        Body.Ball(plum, V(0.16f, 0.38f, 0), V(0.24f, 0.23f, 0.27f)).Mirrored();
        Body.Ring(Gold, V(0, 0.56f, 0), 0.33f, 0.05f).Scaled(1, 1.2f, 0.92f);
        Arms(fur, Cream, 0.09f);
        // Interpolating puts the bangle 66 percent of the way from shoulder to hand, so it stays
        // on the arm if either point changes.
        Arm.Ball(Gold, Vector3.Lerp(Shoulder, Hand, 0.66f), 0.12f);
        Legs(plum, Gold, 0.2f, 0.8f);
        Tail.Tube(fur, [V(0, 0.46f, -0.3f), V(-0.12f, 0.46f, -0.7f), V(-0.36f, 0.74f, -0.92f)], 0.1f, 0.26f, 0.25f);
        // The pale tip begins close to the tail's last point with a slightly smaller radius, 0.23
        // against 0.25, so the join is buried in the fur.
        Tail.Limb(Cream, V(-0.4f, 0.82f, -0.93f), V(-0.6f, 1.2f, -0.92f), 0.23f, 0.03f);
        RightProp.Include(Props.Boomerang(), Hand + V(0.36f, 0.32f, 0.1f), V(10, 0, -16), 0.95f);
        Keepsake.Include(Props.Boomerang(), V(0, 0.26f, 0), V(0, 0, 90), 0.85f);
    }
}
