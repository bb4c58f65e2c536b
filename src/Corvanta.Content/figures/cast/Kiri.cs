/*
 * Builds a slim character whose weapons belong to the arm part instead of a prop. The constructor
 * sets colours and pivots, shapes and paints the head, dresses the body, then models one blade in
 * its own builder. That blade is included once in Arm at Hand and twice in the keepsake. The
 * trailing scarf ends are added to Tail alongside the real tail, so both belong to the same part.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A ninja cat with a long red scarf and two short blades.</summary>
internal sealed class Kiri : Figure
{
    public Kiri()
    {
        (Color fur, Color suit, Color pale) = (Hex("#555B8A"), Hex("#363A66"), Hex("#EEF0FA"));
        (Theme, Moves, ShadowRadius, EarRoot) = (Hex("#5A60A0"), Moves.Blades, 0.72f, V(0.42f, 1.98f, 0));

        Piece skull = Skull(fur, 1.58f, V(0.74f, 0.6f, 0.62f));
        Head.Paint(skull, pale, Blob(0, 1.62f, 0.16f, 1.4f, 0.44f, 1.28f, 0.2f, 1.04f, -0.2f, 1.04f, -0.44f, 1.28f, -0.16f, 1.4f));
        Head.Paint(skull, Blush, Blob(-0.075f, 1.46f, 0.075f, 1.46f, 0, 1.36f));
        Head.Limb(fur, V(0.6f, 1.42f, 0.1f), V(0.88f, 1.36f, 0.1f), 0.14f, 0.02f).Mirrored();
        Head.Limb(pale, V(0.5f, 1.38f, 0.42f), V(0.86f, 1.46f, 0.46f), 0.014f).Mirrored().WithoutOutline();
        Head.Limb(pale, V(0.48f, 1.31f, 0.41f), V(0.82f, 1.24f, 0.46f), 0.014f).Mirrored().WithoutOutline();
        Headband(Red, 1.92f, 0.055f).Scaled(1, 1.4f, 1);
        // The plate sits at y 1.94 on the headband at 1.92 and leans back 22 degrees to follow the
        // curve of the forehead.
        Head.Box(Steel, V(0, 1.94f, 0.55f), V(0.4f, 0.17f, 0.07f), 0.03f).Turned(-22, 0, 0);
        Face = new Face(skull, new(0.32f, 1.6f))
        {
            EyeSize = new(0.33f, 0.36f),
            Whites = Hex("#FFE94D"),
            Iris = Hex("#8FD93A"),
            Frown = 0.65f,
            Mouth = (skull, 1.29f),
            MouthWidth = 0.18f,
        };
        Piece ear = Ear.Plate(fur, V(0.46f, 2.0f, 0), Polygon(-0.28f, -0.05f, 0.26f, -0.12f, 0.14f, 0.62f), 0.34f).Turned(0, 0, -8);
        // The plate's outline is relative to its anchor at (0.46, 2.0), but paint uses the
        // builder's own coordinates. That is why these points lie around y 2.1 to 2.4 and must be
        // shifted by hand if the ear moves.
        Ear.Paint(ear, Blush, Polygon(0.38f, 2.14f, 0.62f, 2.08f, 0.63f, 2.42f));

        Torso(suit, 0.37f);
        Body.Ring(Red, V(0, 1.0f, 0), 0.33f, 0.13f);
        Body.Ring(pale, V(0, 0.52f, 0), 0.35f, 0.05f).Scaled(1, 1.3f, 0.9f);
        Arms(suit, pale, 0.095f);
        Legs(suit, pale, 0.2f, 0.85f);
        TailRoot = V(0, 0.8f, -0.3f);
        Tail.Tube(fur, [V(0, 0.42f, -0.3f), V(-0.14f, 0.34f, -0.66f), V(-0.34f, 0.6f, -0.86f), V(-0.44f, 0.9f, -0.76f)], 0.075f, 0.1f);
        // Both scarf ends start at y 1, the height of the red ring around the neck, so they appear
        // to come from its knot.
        Tail.Tube(Red, [V(0.05f, 1, -0.36f), V(0.3f, 1.02f, -0.76f), V(0.62f, 1.16f, -1.0f), V(0.94f, 1.04f, -1.2f)], 0.1f, 0.16f, 0.03f);
        Tail.Tube(Red, [V(0, 1, -0.36f), V(0.1f, 0.86f, -0.76f), V(0.34f, 0.8f, -1.12f)], 0.1f, 0.14f, 0.03f);

        var blade = new MeshBuilder();
        blade.Limb(Red, V(0, -0.2f, 0), V(0, 0.16f, 0), 0.05f);
        blade.Cylinder(Gold, V(0, 0.17f, 0), 0.13f, 0.05f, 0.02f);
        // The blade's outline is lopsided, one edge ending at 0.48 and the other at 0.78, which
        // gives a slanted point.
        blade.Plate(Steel, V(0, 0.18f, 0), Polygon(-0.07f, 0, 0.08f, 0, 0.11f, 0.48f, -0.07f, 0.78f), 0.07f).FadingTo(White);
        Arm.Include(blade, Hand, V(28, 0, -42));
        // Half a turn about y reverses the second blade's lean, so the pair crosses. Its z offset
        // of 0.06 keeps the two from lying in the same plane.
        Keepsake.Include(blade, V(-0.14f, 0.1f, 0), V(0, 0, -32)).Include(blade, V(0.14f, 0.1f, 0.06f), V(0, 180, -32));
    }
}
