/*
 * Builds a character whose arms are wings and whose cape is attached to the Tail part. The
 * constructor sets the pivots, shapes and paints the head, then layers shirt, brooch, collar and
 * cape around the torso. One wing is modelled in its own builder and used for the arm and the
 * keepsake. The keepsake is completed by mirroring its own contents, which makes the order of its
 * last steps matter.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A bat count with a high collar and a taste for others' health.</summary>
internal sealed class Vesper : Figure
{
    public Vesper()
    {
        (Color fur, Color pale, Color cape, Color lining) = (Hex("#D42F58"), Hex("#FFE2E0"), Hex("#3A2560"), Hex("#8B46D6"));
        (Theme, Moves, ShadowRadius, EarRoot, TailRoot) = (fur, Moves.Bite, 0.78f, V(0.42f, 1.96f, 0), V(0, 1, -0.2f));

        Piece skull = Skull(fur, 1.58f, V(0.7f, 0.6f, 0.62f));
        Head.Paint(skull, pale, Blob(0, 1.6f, 0.36f, 2.06f, 0.68f, 1.6f, 0.44f, 1.08f, -0.44f, 1.08f, -0.68f, 1.6f, -0.36f, 2.06f));
        Head.Paint(skull, cape, Blob(-0.07f, 1.46f, 0.07f, 1.46f, 0, 1.37f));
        Head.Tube(cape, [V(0, 2.08f, -0.1f), V(0, 2.2f, 0.2f), V(0, 2.02f, 0.48f), V(0, 1.84f, 0.58f)], 0.16f, 0.17f, 0.02f);
        Face = new Face(skull, new(0.3f, 1.6f))
        {
            Iris = Hex("#FFB020"),
            Frown = 0.7f,
            EyeSize = new(0.3f, 0.34f),
            Mouth = (skull, 1.3f),
            MouthWidth = 0.38f,
            HasFangs = true,
        };
        Piece ear =
            Ear.Plate(fur, V(0.44f, 1.92f, -0.04f), Blob(-0.26f, -0.05f, 0.34f, -0.2f, 0.46f, 0.4f, 0.4f, 1.0f, -0.08f, 0.5f), 0.38f);
        Ear.Paint(ear, cape, Blob(0.42f, 2.08f, 0.72f, 1.98f, 0.78f, 2.7f, 0.5f, 2.4f));

        Body.Paint(Torso(cape, 0.37f), White, Polygon(-0.2f, 1.02f, 0.2f, 1.02f, 0, 0.42f));
        Body.Ball(Gold, V(0, 0.9f, 0.31f), V(0.1f, 0.1f, 0.06f));
        // The gem reaches z 0.405 and the gold mount only 0.37, so it shows through the front
        // instead of being swallowed.
        Body.Ball(Red, V(0, 0.9f, 0.35f), 0.055f).WithoutOutline().Glowing();
        Body.Plate(lining, V(0.2f, 0.98f, -0.22f), Polygon(-0.2f, 0, 0.2f, -0.06f, 0.74f, 0.5f, -0.1f, 0.42f), 0.1f)
            .Turned(-28, -14, 0).Mirrored();
        // The scalloped lower edge hangs up to 0.92 below the anchor, and the 30 degree turn
        // swings it backwards, clear of the legs. TailRoot lies near the top edge, at y 1.
        Tail.Plate(
            cape,
            V(0, 1.02f, -0.3f),
            Polygon(-0.3f, 0, 0.3f, 0, 0.6f, -0.86f, 0.26f, -0.72f, 0, -0.92f, -0.26f, -0.72f, -0.6f, -0.86f),
            0.26f).Turned(30, 0, 0);
        Legs(cape, Hex("#241842"), 0.19f, 0.85f);

        var wing = new MeshBuilder();
        wing.Plate(
            cape,
            default,
            Polygon(0, 0.04f, 0.5f, 0.3f, 1.02f, -0.1f, 0.74f, -0.14f, 0.7f, -0.46f, 0.44f, -0.32f, 0.26f, -0.58f, 0, -0.34f),
            0.09f).FadingTo(lining);
        // The bone traces the membrane's upper edge, from the root over (0.48, 0.28) to the tip.
        // Reshaping that edge means reshaping this path.
        wing.Tube(fur, [V(0, 0, 0), V(0.48f, 0.28f, 0), V(0.98f, -0.06f, 0)], 0.09f, 0.065f, 0.025f);
        wing.Limb(White, V(0.5f, 0.3f, 0), V(0.54f, 0.46f, 0.02f), 0.045f, 0.01f);
        Arm.Include(wing, V(0.3f, 0.86f, 0.02f), V(-24, 12, -4));
        // Include runs before the argument of IncludeMirrored is built, so the temporary builder
        // already holds the first wing and its reflection supplies the second. Anything added to
        // Keepsake earlier would be mirrored too; the red ball comes afterwards and stays single.
        Keepsake.Include(wing, V(0.04f, 0.3f, 0), default, 0.62f).IncludeMirrored(new MeshBuilder().Include(Keepsake));
        Keepsake.Ball(Red, V(0, 0.2f, 0), 0.17f).Glowing(0.5f);
    }
}
