/*
 * Builds a character whose crest, ears, tail and keepsake are all placements of a single flame
 * mesh. The constructor sets theme, moves and shoulder, shapes the head and face, then asks Props
 * for the flame and includes it with a different offset, turn and scale each time. Wings are flat
 * plates hung from Shoulder, so that value must be set before the feather loop runs.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A phoenix chick: a ball of down with fire at both ends.</summary>
internal sealed class Ember : Figure
{
    public Ember()
    {
        (Color down, Color chest, Color fire, Color spark) = (Hex("#FF8226"), Hex("#FFE39A"), Hex("#F5352B"), Hex("#FFE23D"));
        (Theme, Moves, Shoulder) = (down, Moves.Dive, V(0.42f, 0.84f, 0));

        Piece skull = Skull(down, 1.46f, V(0.76f, 0.66f, 0.68f));
        Head.Paint(skull, chest, Blob(0, 1.56f, 0.36f, 1.94f, 0.7f, 1.46f, 0.42f, 0.94f, -0.42f, 0.94f, -0.7f, 1.46f, -0.36f, 1.94f));
        Cheeks(skull, 0.5f, 1.24f, Hex("#FF8F6B"));
        Head.Limb(Hex("#FFB01F"), V(0, 1.32f, 0.62f), V(0, 1.28f, 0.9f), 0.13f, 0.025f).Scaled(1.35f, 0.8f, 1);
        // The lower beak ends at z 0.78 against 0.9 for the upper one, which leaves the upper half
        // overhanging.
        Head.Limb(Hex("#F07F16"), V(0, 1.22f, 0.6f), V(0, 1.17f, 0.78f), 0.09f, 0.025f).Scaled(1.3f, 0.7f, 1);
        Face = new Face(skull, new(0.31f, 1.5f)) { Iris = Hex("#1FA8F0"), Frown = 0.3f, EyeSize = new(0.31f, 0.38f) };

        MeshBuilder flame = Props.Flame(fire, spark);
        Head.Include(flame, V(0, 1.94f, 0.14f), V(4, 0, 0), 1.02f);
        Head.Include(flame, V(0, 1.86f, -0.24f), V(-32, 0, 0), 0.85f);
        EarRoot = V(0.2f, 1.96f, 0);
        Ear.Include(flame, V(0.2f, 1.92f, 0.04f), V(0, -50, -24), 0.72f);
        Keepsake.Include(flame, V(0, -0.04f, 0), V(0, 70, 0), 0.85f);

        Body.Paint(Torso(down, 0.52f), chest, Oval(0, 0.6f, 0.62f, 0.62f));
        Body.Ball(fire, V(0, 0.9f, 0.38f), V(0.13f, 0.17f, 0.1f)).Turned(-30, 0, 0).Around(9);
        // One loop serves two parts, adding a wing feather and a tail flame per pass, so changing
        // its count alters both.
        for (int quill = 0; quill < 3; quill++)
        {
            // Feathers shorten from 0.98 to 0.82 to 0.66 while their roll goes 26, -2, -30, which
            // spreads them like a fan. The z step of 0.05 staggers the overlapping plates.
            Vector2[] plume = Blob(0, -0.1f, 0.5f, -0.2f, 0.98f - quill * 0.16f, 0.08f, 0.44f, 0.19f, 0, 0.1f);
            Arm.Plate(quill == 2 ? down : Gold, Shoulder + V(0, -0.06f, quill * 0.05f), plume, 0.13f)
                .Turned(-25, 0, 26 - quill * 28).FadingTo(spark);
            // Yaw comes out as -36, 0 and 36 degrees, and the middle flame is the largest at 1.15.
            Tail.Include(flame, V(0, 0.42f, -0.34f), V(-62, (quill - 1) * 36, 0), quill == 1 ? 1.15f : 0.95f);
        }

        Legs(Hex("#F07F16"), Hex("#FFB01F"), 0.22f, 0.8f);
    }
}
