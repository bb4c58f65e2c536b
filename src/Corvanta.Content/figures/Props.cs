/*
 * Sculpts loose items into fresh mesh builders, which callers can place, turn and scale as a whole
 * through Include. The methods share no state, and each call returns a new builder. Flat shapes
 * are drawn in x and y and then turned where the item must point along z.
 */
using static Corvanta.Content.Outlines;
using static Corvanta.Content.Sketch;

namespace Corvanta.Content;

/// <summary>Things that heroes hold and that also fly as bullets or lie on tombstones. Each is sculpted around its grip.</summary>
internal static class Props
{
    /// <summary>Punches along +z.</summary>
    public static MeshBuilder Glove()
    {
        var glove = new MeshBuilder();
        glove.Ball(Red, V(0, 0.02f, 0.16f), V(0.33f, 0.34f, 0.38f));
        glove.Ball(Red, V(-0.26f, 0.06f, 0.1f), V(0.14f, 0.16f, 0.19f));
        // A cylinder stands along y until turned; the quarter turn about x lays the cuff along z,
        // from -0.28 to -0.1, so that it overlaps the back of the fist.
        glove.Cylinder(White, V(0, 0, -0.19f), 0.23f, 0.18f, 0.06f).Turned(90, 0, 0);
        glove.Ball(Hex("#FFB3A8"), V(0.06f, 0.29f, 0.28f), V(0.1f, 0.04f, 0.12f)).Turned(24, 0, -10).WithoutOutline().Glowing();
        return glove;
    }

    /// <summary>Flies along +z.</summary>
    public static MeshBuilder Arrow()
    {
        var arrow = new MeshBuilder();
        arrow.Limb(Cream, V(0, 0, -0.6f), V(0, 0, 0.4f), 0.04f);
        // The quarter turn about x carries the outline's +y to +z, which puts the tip at 0.35 +
        // 0.42 = 0.77, ahead of the shaft's end at 0.4.
        arrow.Plate(Steel, V(0, 0, 0.35f), Polygon(-0.17f, 0, 0.17f, 0, 0, 0.42f), 0.12f).Turned(90, 0, 0);
        arrow.Plate(Red, V(0, 0, -0.66f), Polygon(-0.17f, -0.06f, 0, 0.04f, 0.17f, -0.06f, 0.15f, 0.2f, 0, 0.34f, -0.15f, 0.2f), 0.09f)
            .Turned(90, 0, 0);
        return arrow;
    }

    public static MeshBuilder GlowingStar(Color color, float radius)
    {
        var star = new MeshBuilder();
        star.Plate(color, default, Star(radius), radius * 0.6f).FadingTo(Color.Lerp(color, White, 0.55f)).Glowing(0.7f);
        return star;
    }

    /// <summary>Lies in the x-y plane, its elbow towards +x.</summary>
    public static MeshBuilder Boomerang()
    {
        var boomerang = new MeshBuilder();
        Piece wing = boomerang.Tube(
            Gold,
            [V(-0.24f, -0.52f, 0), V(0.04f, -0.24f, 0), V(0.17f, 0, 0), V(0.04f, 0.24f, 0), V(-0.24f, 0.52f, 0)],
            0.09f,
            0.17f,
            0.09f);
        // Flattens the wing in depth alone, which leaves its outline in the x-y plane as it was.
        // The gem at the elbow is deeper than the flattened wing and so shows on both faces.
        wing.Scaled(1, 1, 0.55f);
        boomerang.Ball(Hex("#22D3C5"), V(0.15f, 0, 0), V(0.1f, 0.1f, 0.13f)).Glowing(0.5f);
        foreach (int end in (int[])[-1, 1])
        {
            boomerang.Ball(Hex("#22D3C5"), V(-0.22f, 0.5f * end, 0), V(0.125f, 0.125f, 0.075f)).WithoutOutline();
        }

        return boomerang;
    }

    /// <summary>A tongue of fire that stands on the origin, one unit high.</summary>
    public static MeshBuilder Flame(Color foot, Color tip)
    {
        var flame = new MeshBuilder();
        // The tube swells from 0.17 to 0.23 and then thins to 0.02, while its path bends towards
        // -z, so the tip licks backwards.
        flame.Tube(foot, [V(0, 0.15f, 0), V(0, 0.42f, 0.02f), V(0, 0.72f, -0.07f), V(0, 1, -0.26f)], 0.17f, 0.23f, 0.13f, 0.02f)
            .FadingTo(tip).Glowing(0.75f);
        return flame;
    }
}
