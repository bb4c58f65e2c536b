/*
 * Assembles a character with tall ears, a lathed dress and a two-handed-size hammer. Cap and
 * mallet are modelled around their own origins, then placed on the head and at Hand. Unlike the
 * mallet, the cap is used again as the keepsake, so changes to it appear there as well. Painted
 * marks are layered, later ones covering earlier ones.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A rabbit nurse. Her mallet is good for what ails friend and foe alike.</summary>
internal sealed class Mochi : Figure
{
    public Mochi()
    {
        (Color fur, Color pink, Color rose) = (Hex("#FFFAF7"), Hex("#FFA3C7"), Hex("#FF4F8E"));
        (Theme, Moves, EarRoot) = (pink, Moves.Smash, V(0.36f, 2, -0.1f));

        Piece skull = Skull(fur, 1.54f, V(0.76f, 0.62f, 0.66f));
        Cheeks(skull, 0.52f, 1.34f);
        Head.Paint(skull, rose, Blob(-0.08f, 1.46f, 0.08f, 1.46f, 0, 1.35f));
        Face = new Face(skull, new(0.32f, 1.56f))
        {
            Whites = null,
            Iris = rose,
            EyeSize = new(0.24f, 0.31f),
            HasLashes = true,
            Mouth = (skull, 1.3f),
            MouthWidth = 0.2f,
        };
        Piece ear = Ear.Ball(fur, V(0.44f, 2.46f, -0.14f), V(0.21f, 0.54f, 0.13f)).Turned(0, 0, -12);
        // The painted oval carries the same -12 degree tilt as the ear; if only one is changed,
        // the pink lining sits askew.
        Ear.Paint(ear, pink, Oval(0.45f, 2.5f, 0.22f, 0.7f, -12));

        var cap = new MeshBuilder();
        // Scaling z by 0.7 flattens the cap from front to back. The heart is painted on before the
        // cap is placed, so it comes along to both uses.
        Piece peak = cap.Cylinder(pink, V(0, 0.1f, 0), 0.3f, 0.32f, 0.08f, 0.38f).Scaled(1, 1, 0.7f);
        cap.Paint(peak, White, Heart(0.125f).Moved(0, 0.12f));
        Head.Include(cap, V(0, 2.08f, 0.24f), V(16, 0, 0));

        // The profile narrows from 0.52 near the hem to 0.26 at the top, covering y 0.26 to 1.06.
        // The apron is painted next and its heart last, or the white would hide it.
        Piece dress = Body.Lathe(pink, V(0, 0.26f, 0), 0.5f, 0, 0.52f, 0.1f, 0.4f, 0.42f, 0.26f, 0.8f);
        Body.Paint(dress, White, Blob(-0.15f, 0.95f, 0.15f, 0.95f, 0.36f, 0.34f, -0.36f, 0.34f));
        Body.Paint(dress, rose, Heart(0.11f).Moved(0, 0.6f));
        Body.Ring(White, V(0, 0.28f, 0), 0.49f, 0.055f);
        Arms(pink, fur, 0.11f);
        Legs(fur, fur, 0.22f);
        Tail.Ball(fur, V(0, 0.5f, -0.56f), 0.2f);

        var mallet = new MeshBuilder();
        mallet.Limb(Cream, V(0, -0.2f, 0), V(0, 0.7f, 0), 0.055f);
        // Turned a quarter about x, the cylinder lies along z and shows a round face to the front
        // for the heart. It reaches z 0.31 each way, so the bands at 0.24 sit just inside its
        // ends.
        Piece block = mallet.Cylinder(rose, V(0, 0.82f, 0), 0.29f, 0.62f, 0.08f).Turned(90, 0, 0);
        mallet.Paint(block, White, Heart(0.17f).Moved(0, 0.83f));
        mallet.Ring(Gold, V(0, 0.82f, 0.24f), 0.28f, 0.05f).Turned(90, 0, 0);
        mallet.Ring(Gold, V(0, 0.82f, -0.24f), 0.28f, 0.05f).Turned(90, 0, 0);
        RightProp.Include(mallet, Hand, V(14, 0, -32));
        Keepsake.Include(cap, V(0, 0.06f, 0), default, 1.15f);
    }
}
