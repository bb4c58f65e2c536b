/*
 * Assembles a stocky character from the inherited part builders, with no separate builder of its
 * own. The gloves come from Props and are requested twice, once for the arm and once, slightly
 * enlarged, for the keepsake. Head markings are painted in order, pale blaze first and dark patch
 * over it, before the muzzle pieces are added in front.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A bulldog pup in a headband, with boxing gloves too big for him.</summary>
internal sealed class Rocco : Figure
{
    public Rocco()
    {
        (Color fur, Color patch, Color shorts) = (Hex("#E9A95E"), Hex("#8F5530"), Hex("#3478F0"));
        (Theme, Moves, EarRoot) = (Red, Moves.Punch, V(0.52f, 2.08f, 0));

        Piece skull = Skull(fur, 1.6f, V(0.8f, 0.68f, 0.68f));
        Head.Paint(skull, Cream, Blob(-0.07f, 2.0f, 0.07f, 2.0f, 0.13f, 1.6f, 0.5f, 1.2f, 0, 1.0f, -0.5f, 1.2f, -0.13f, 1.6f));
        // Left unmirrored on purpose of shape: the patch surrounds just the eye on the negative x
        // side, near -0.35.
        Head.Paint(skull, patch, Oval(-0.38f, 1.66f, 0.5f, 0.52f, 20));
        Head.Ball(Cream, V(0, 1.13f, 0.5f), V(0.3f, 0.15f, 0.2f));
        // One jowl is modelled and mirrored. The lip line is then stroked on that mirrored piece
        // and mirrored itself, starting at x 0.01 so that the halves meet in the middle.
        Piece jowls = Head.Ball(Cream, V(0.21f, 1.3f, 0.57f), V(0.27f, 0.19f, 0.2f)).Turned(0, 0, -22).Mirrored();
        Head.Stroke(jowls, Ink, 0.035f, 0.01f, 1.38f, 0.06f, 1.25f, 0.2f, 1.2f, 0.33f, 1.27f).Mirrored();
        Head.Ball(Hex("#2E2A40"), V(0, 1.45f, 0.72f), V(0.14f, 0.09f, 0.1f));
        Head.Ball(Hex("#FF7C93"), V(0, 1.13f, 0.7f), V(0.1f, 0.11f, 0.05f));
        Headband(Red, 2.0f, 0.075f).Scaled(1, 1.35f, 1);
        Head.Tube(Red, [V(0, 2, -0.58f), V(0.16f, 1.96f, -0.84f), V(0.34f, 1.7f, -0.98f)], 0.07f, 0.11f, 0.05f).Mirrored();
        Ear.Tube(patch, [V(0.46f, 2.14f, -0.02f), V(0.74f, 2.22f, 0.04f), V(0.9f, 1.94f, 0.12f)], 0.13f, 0.19f, 0.11f);
        Face = new Face(skull, new(0.35f, 1.67f)) { Frown = 0.45f };

        Body.Paint(Torso(fur, 0.5f), Cream, Oval(0, 0.78f, 0.5f, 0.5f));
        Body.Cylinder(shorts, V(0, 0.38f, 0), 0.49f, 0.34f, 0.14f).Scaled(1, 1, 0.92f);
        // Waistband and shorts share the 0.92 squeeze in z, so the band keeps hugging the cloth.
        // That brings its front to about z 0.43, where the buckle at 0.46 stands slightly proud.
        Body.Ring(White, V(0, 0.55f, 0), 0.47f, 0.06f).Scaled(1, 1, 0.92f);
        Body.Ball(Gold, V(0, 0.55f, 0.46f), V(0.17f, 0.13f, 0.07f));
        Arms(fur, fur, 0.13f);
        Arm.Include(Props.Glove(), V(0.72f, 0.78f, 0.42f), V(-24, 14, 0));
        Legs(fur, Red, 0.27f);
        Tail.Tube(patch, [V(0, 0.56f, -0.4f), V(0, 0.64f, -0.62f), V(0, 0.84f, -0.66f)], 0.11f, 0.06f);
        Keepsake.Include(Props.Glove(), V(0, 0.26f, 0), V(-80, 0, 0), 1.05f);
    }
}
