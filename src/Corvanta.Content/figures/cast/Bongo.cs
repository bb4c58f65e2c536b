/*
 * Sculpts a broad figure whose large fists hang almost to the floor. The constructor records the
 * skull's measures through Skull before Headband reads them, and sculpts right arm and foot for
 * the base class to mirror. One drum is built apart and included twice, on the belly and as the
 * keepsake.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>A gorilla drummer who lands fists first.</summary>
internal sealed class Bongo : Figure
{
    public Bongo()
    {
        (Color fur, Color skin, Color banana, Color leaf) = (Hex("#6E4A45"), Hex("#D9B3A0"), Hex("#FFDC3A"), Hex("#2FC77E"));
        (Theme, Moves, ShadowRadius, Shoulder, Neck) = (banana, Moves.Slam, 1.1f, V(0.6f, 1.16f, 0), V(0, 1.25f, 0.1f));

        Piece skull = Skull(fur, 1.78f, V(0.64f, 0.58f, 0.62f));
        Head.Paint(skull, skin, Oval(0.22f, 1.84f, 0.5f, 0.52f)).Mirrored();
        Head.Stroke(skull, leaf, 0.05f, 0.32f, 1.72f, 0.5f, 1.76f).Mirrored();
        // The muzzle reaches z = 0.74, past the skull's 0.62, so nostrils and mouth are painted on
        // it while the eyes stay on the skull.
        Piece muzzle = Head.Ball(skin, V(0, 1.5f, 0.42f), V(0.45f, 0.28f, 0.32f));
        Head.Paint(muzzle, Hex("#7A4630"), Oval(0.08f, 1.66f, 0.08f, 0.05f, 25)).Mirrored();
        // These ears belong to Head and are mirrored here, so they move with the head and the ear
        // joints stay without a mesh.
        Head.Ball(skin, V(0.66f, 1.78f, 0), V(0.14f, 0.17f, 0.09f)).Mirrored();
        Head.Tube(leaf, [V(0, 2.26f, 0.16f), V(0, 2.48f, 0.16f), V(0, 2.62f, 0.32f)], 0.17f, 0.12f, 0.02f);
        Head.Tube(leaf, [V(0, 2.24f, -0.1f), V(0, 2.46f, -0.14f), V(0, 2.62f, -0.04f)], 0.17f, 0.12f, 0.02f);
        Head.Tube(leaf, [V(0, 2.12f, -0.34f), V(0, 2.3f, -0.44f), V(0, 2.48f, -0.42f)], 0.15f, 0.1f, 0.02f);
        Face = new Face(skull, new(0.23f, 1.9f)) { EyeSize = new(0.24f, 0.27f), Frown = 0.4f, Mouth = (muzzle, 1.48f), MouthWidth = 0.5f };

        Piece chest = Body.Ball(fur, V(0, 0.9f, -0.06f), V(0.68f, 0.66f, 0.54f));
        Body.Paint(chest, skin, Oval(0, 0.95f, 0.74f, 0.6f));
        Body.Ball(Cream, V(0, 1.24f, 0.42f), 0.09f).Around(14);
        Body.Ball(leaf, V(0, 0.48f, 0.47f), V(0.17f, 0.25f, 0.07f)).Turned(-18, 0, 0).Around(9);
        // Goes onto the head, 0.4 above the skull's middle: sqrt(1 - (0.4 / 0.58)²) is about 0.72,
        // which gives a radius of 0.46. A height beyond the skull's top or bottom would give no
        // real root.
        Headband(banana, 2.18f, 0.07f);
        Arm.Tube(fur, [Shoulder, V(0.92f, 0.94f, 0.04f), V(1.0f, 0.62f, 0.18f)], 0.28f, 0.22f, 0.25f);
        Arm.Ring(Gold, V(1.0f, 0.56f, 0.2f), 0.24f, 0.07f).Turned(-18, 0, 0);
        Piece fist = Arm.Box(skin, V(1.0f, 0.3f, 0.28f), V(0.56f, 0.48f, 0.54f), 0.2f);
        Arm.Stroke(fist, Hex("#94685A"), 0.03f, 0.92f, 0.34f, 0.92f, 0.14f);
        Arm.Stroke(fist, Hex("#94685A"), 0.03f, 1.08f, 0.34f, 1.08f, 0.14f);
        Legs(fur, skin, 0.32f, 1.15f);

        var drum = new MeshBuilder();
        Piece barrel = drum.Cylinder(banana, default, 0.33f, 0.42f, 0.06f);
        drum.Cylinder(Cream, V(0, 0.21f, 0), 0.31f, 0.06f, 0.02f);
        drum.Ring(Red, V(0, 0.19f, 0), 0.33f, 0.045f);
        drum.Ring(Red, V(0, -0.19f, 0), 0.33f, 0.045f);
        // A slanted stroke and its mirror image form a V, and six of them around the barrel make a
        // zigzag.
        drum.Stroke(barrel, Red, 0.035f, 0, -0.15f, 0.16f, 0.15f).Mirrored().Around(6);
        Body.Include(drum, V(0, 0.56f, 0.62f), V(20, 0, 0));
        // The drum is centred on its origin and 0.42 high, so raising it by 0.22 stands it on the
        // stone.
        Keepsake.Include(drum, V(0, 0.22f, 0));
    }
}
