using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>The stone that a fallen hero leaves: in the hero's colour, with its keepsake on top.</summary>
internal static class Tombstone
{
    public static SceneObject Of(Figure figure)
    {
        (Color stone, Color carving) = (Hex("#A7B0CE"), Hex("#5E6790"));
        var tomb = new MeshBuilder();
        tomb.Cylinder(Hex("#7F89B0"), V(0, 0.11f, 0), 0.74f, 0.22f, 0.07f);
        tomb.Ring(figure.Theme, V(0, 0.24f, 0), 0.58f, 0.09f);
        Piece slab = tomb.Box(stone, V(0, 0.72f, 0), V(1, 1.2f, 0.62f), 0.26f).FadingTo(Hex("#D5DBEE"));

        // A stone may be pushed to face any way, so both sides are carved.
        tomb.Stroke(slab, carving, 0.06f, 0.12f, 0.98f, 0.3f, 0.8f).Mirrored().Around(2);
        tomb.Stroke(slab, carving, 0.06f, 0.12f, 0.8f, 0.3f, 0.98f).Mirrored().Around(2);
        tomb.Paint(slab, carving, Oval(0, 0.58f, 0.16f, 0.18f)).Around(2);
        tomb.Include(figure.Keepsake, V(0, 1.28f, 0), V(0, 0, 7), 1.15f);
        return new SceneObject("Look")
        {
            new MeshView { Mesh = new MeshBuilder().Include(tomb, scale: 1.15f).Build(), Material = Materials.Inked },
            new BlobShadow { Radius = 1.1f, FloorMask = BattleLayers.FloorMask },
        };
    }
}
