/*
 * Adds obstacle models to the caller's MeshBuilder, built up from a foot at height 0, and keeps
 * nothing between calls. Each public method takes isWhole to choose between the intact and the
 * battered shape. Orchard and Fir hand the battered case to the shared Stump, while Cactus and
 * Toadstool shrink their own shape. Most colours come from the theme, so one shape suits different
 * stages.
 */
namespace Corvanta.Content;

/// <summary>What grows on the islands. Each is about a tile wide; a battered one keeps enough to still look like an obstacle.</summary>
internal static class StageTrees
{
    private static readonly Color Bark = Color.Hex("#96603A");
    private static readonly Color Pith = Color.Hex("#F2CF94");
    private static readonly Color Cream = Color.Hex("#FFF6E0");

    public static void Orchard(MeshBuilder mesh, StageTheme theme, bool isWhole)
    {
        if (!isWhole)
        {
            Stump(mesh, theme);
            return;
        }

        // After the foot's position the numbers run in pairs of radius and height: 0.7 at the
        // ground, 0.42 at 0.45 and 0.36 at 1.6.
        mesh.Lathe(Bark, Vector3.Zero, 0.7f, 0, 0.42f, 0.45f, 0.36f, 1.6f);
        mesh.Ball(theme.Leaves.Dark, new(0.55f, 1.85f, 0), new Vector3(0.8f, 0.7f, 0.8f)).FadingTo(theme.Leaves.Light).Around(4);
        mesh.Ball(theme.Leaves.Light, new(0, 2.55f, 0), 0.92f);
        mesh.Ball(theme.Blossom, new(0.78f, 2.4f, 0.62f), 0.2f).Around(3);
    }

    public static void Cactus(MeshBuilder mesh, StageTheme theme, bool isWhole)
    {
        float height = isWhole ? 2.6f : 1.1f;
        mesh.Dome(theme.Earth.Light, Vector3.Zero, new Vector3(0.95f, 0.3f, 0.95f));
        mesh.Limb(theme.Leaves.Dark, new(0, 0.5f, 0), new(0, height, 0), 0.58f, 0.62f).FadingTo(theme.Leaves.Light);
        // The arms climb to 2.2 and 2.5, far beyond the battered trunk's end at 1.1, so only a
        // whole cactus has them. The flower's 0.62 matches the trunk's upper radius and sets it on
        // the rounded top; change the two together.
        if (isWhole)
        {
            mesh.Tube(theme.Leaves.Light, [new(0.3f, 1.1f, 0), new(1.05f, 1.3f, 0), new(1.15f, 2.2f, 0)], 0.3f, 0.33f);
            mesh.Tube(theme.Leaves.Light, [new(-0.3f, 1.5f, 0), new(-1, 1.7f, 0), new(-1.08f, 2.5f, 0)], 0.28f, 0.3f);
            mesh.Ball(theme.Blossom, new(0.2f, height + 0.62f, 0), new Vector3(0.19f, 0.12f, 0.16f)).Around(5);
        }
    }

    public static void Fir(MeshBuilder mesh, StageTheme theme, bool isWhole)
    {
        if (!isWhole)
        {
            Stump(mesh, theme);
            return;
        }

        // Each piece is placed by its middle and reaches into the one below, so no gap opens: the
        // trunk ends at 0.8, and the tiers span 0.65 to 1.75, 1.55 to 2.55 and 2.45 to 3.45.
        mesh.Cylinder(Bark, new(0, 0.4f, 0), 0.38f, 0.8f);
        mesh.Cylinder(theme.Leaves.Dark, new(0, 1.2f, 0), 1.3f, 1.1f, 0.14f, topRadius: 0.6f).FadingTo(theme.Leaves.Light);
        mesh.Cylinder(theme.Leaves.Dark, new(0, 2.05f, 0), 1, 1, 0.14f, topRadius: 0.38f).FadingTo(theme.Leaves.Light);
        mesh.Cylinder(theme.Ground.Light, new(0, 2.95f, 0), 0.68f, 1, 0.12f, topRadius: 0.12f);
    }

    public static void Toadstool(MeshBuilder mesh, StageTheme theme, bool isWhole)
    {
        float scale = isWhole ? 1 : 0.68f;
        // Only the heights are scaled, so a battered stem is shorter but as stout as before. Its
        // top falls from 1.9 to about 1.29, still above the cap's base at about 1.16, so the cap
        // hides the end.
        mesh.Lathe(Cream, Vector3.Zero, 0.62f, 0, 0.66f, 0.4f * scale, 0.44f, 1.9f * scale);
        mesh.Dome(theme.Leaves.Dark, new(0, 1.7f * scale, 0), new Vector3(1.35f, 1.15f, 1.35f) * scale).FadingTo(theme.Leaves.Light);
        mesh.Ball(theme.Blossom, new Vector3(0.8f, 2.48f, 0) * scale, 0.24f * scale).Glowing().WithoutOutline().Around(isWhole ? 5 : 2);
    }

    private static void Stump(MeshBuilder mesh, StageTheme theme)
    {
        mesh.Lathe(Bark, Vector3.Zero, 0.95f, 0, 0.7f, 0.35f, 0.66f, 1.1f);
        // The disc is centred on the cut at 1.1, so half of its thickness stands out, and its
        // radius of 0.58 leaves a ring of the 0.66 bark around it.
        mesh.Cylinder(Pith, new(0, 1.1f, 0), 0.58f, 0.12f).WithoutOutline();
        mesh.Limb(Bark, new(0.4f, 0.6f, 0), new(0.95f, 1.4f, 0), 0.16f, 0.1f);
        mesh.Ball(theme.Leaves.Light, new(1, 1.55f, 0), 0.32f);
    }
}
