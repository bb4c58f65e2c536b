/*
 * Describes the look of a floor tile as a value and builds the mesh for it. Of picks the kind for
 * a cell of a plan, AllOf lists the kinds that a theme can have, and BuildMesh models one from its
 * four properties alone. Being a record, two kinds with equal properties are equal, and Name is
 * put together from the same properties. A new property that changes the mesh therefore has to
 * enter Name and AllOf as well.
 */
namespace Corvanta.Content;

/// <summary>One look of a floor tile. Tiles of a kind share their mesh, their name and with it their falling copy.</summary>
internal sealed record TileKind(StageTheme Theme, bool IsDark, TileKind.Surfaces Surface, bool IsAtEdge)
{
    private const float Size = StagePlan.TileSize;
    private const float TurfDepth = 0.5f;
    private const float RimWidth = 0.15f;
    private const float EarthDepth = 1.5f;

    private static readonly bool[] Both = [false, true];

    /// <summary>
    /// These names become part of the tile's Name, so renaming one renames its tiles.
    /// </summary>
    public enum Surfaces
    {
        Plain,
        Flowers,
        Cracked,
        Bedrock,
    }

    /// <summary>The game leaves pieces with "Pu_" in their names alone when the floor drops.</summary>
    public string Name =>
        $"{(Surface == Surfaces.Bedrock ? "Pu_" : "")}{Theme.Name}_{Surface}{(IsDark ? "B" : "A")}{(IsAtEdge ? "_Edge" : "")}";

    /// <summary>
    /// Four surfaces, two shades and two edge states make 16 kinds for a theme.
    /// </summary>
    public static IEnumerable<TileKind> AllOf(StageTheme theme) =>
        from surface in Enum.GetValues<Surfaces>()
        from isDark in Both
        from isAtEdge in Both
        select new TileKind(theme, isDark, surface, isAtEdge);

    /// <summary>
    /// The first match wins. A Variety of 15 fits both remainders: with a Group the tile is
    /// cracked, without one it has flowers. Bedrock comes before either, so it is never decorated.
    /// </summary>
    public static TileKind Of(StageCell cell, StagePlan plan, StageTheme theme) => new(
        theme,
        cell.IsDark,
        cell.Floor == StageCell.Bedrock ? Surfaces.Bedrock
            : cell.Group != null && cell.Variety % 5 == 0 ? Surfaces.Cracked
            : cell.Variety % 7 == 1 ? Surfaces.Flowers
            : Surfaces.Plain,
        plan.IsAtAnEdge(cell));

    public Mesh BuildMesh()
    {
        StageTheme.Tones tones = Surface == Surfaces.Bedrock ? Theme.Bedrock : Theme.Ground;
        Color top = IsDark ? tones.Dark : tones.Light;
        Color shade = Color.Lerp(top, Theme.Earth.Dark, 0.3f);
        var mesh = new MeshBuilder();
        // The turf's upper face lies at height 0 and its body below, down to -0.5.
        mesh.Box(shade, new(0, -TurfDepth / 2, 0), new(Size, TurfDepth, Size), 0.05f).FadingTo(top);
        // The earth is 0.1 taller than its depth, so it reaches 0.05 up into the turf and leaves
        // no gap. It is also 0.08 narrower, which keeps its sides just behind the turf's.
        mesh.Box(Theme.Earth.Dark, new(0, -TurfDepth - (EarthDepth / 2), 0), new(Size - 0.08f, EarthDepth + 0.1f, Size - 0.08f), 0)
            .FadingTo(Theme.Earth.Light);
        if (IsAtEdge)
        {
            // The rim lies just under the turf, so it shows only where no neighbour covers it: it outlines the island.
            Color rim = Color.Lerp(Theme.Earth.Dark, Palette.Ink, 0.55f);
            mesh.Box(rim, new(0, -0.15f, 0), new(Size + RimWidth * 2, 0.16f, Size + RimWidth * 2), 0);
            float length = IsDark ? 2.6f : 4.2f;
            // A spike hangs below the edge, wide at the top and narrow at the tip. The 0.2 pushes
            // it up into the earth, so it starts at -1.8, above the earth's lower face at -2.05.
            // It ends at -4.4 under a dark tile and at -6 under a light one, which makes the
            // underside uneven.
            mesh.Cylinder(Theme.Rock.Dark, new(0, -TurfDepth - EarthDepth - (length / 2) + 0.2f, 0), 0.25f, length, 0.01f, topRadius: 1.05f)
                .FadingTo(Theme.Earth.Dark).Faceted(0.12f, IsDark ? 1 : 2);
        }

        Decorate(mesh, shade);
        return mesh.Build(MeshBuilder.CoarseDetail);
    }

    /// <summary>
    /// Plain and Bedrock fall through both branches and get nothing. The shade is passed in so that
    /// marks match the tile's own tone.
    /// </summary>
    private void Decorate(MeshBuilder mesh, Color shade)
    {
        if (Surface == Surfaces.Flowers)
        {
            mesh.Ball(Theme.Blossom, new(0.42f, 0.04f, 0.36f), new Vector3(0.13f, 0.07f, 0.13f));
            mesh.Ball(Theme.Cloud.Light, new(-0.35f, 0.04f, -0.42f), new Vector3(0.11f, 0.06f, 0.11f));
            mesh.Ball(shade, new(-0.56f, 0.02f, -0.2f), new Vector3(0.15f, 0.06f, 0.09f));
        }
        else if (Surface == Surfaces.Cracked)
        {
            (float, float, float, float)[] cracks =
                [(-0.62f, 0.2f, 0.7f, 20f), (-0.1f, 0.25f, 0.6f, -38f), (0.3f, 0.34f, 0.45f, 25f), (-0.26f, -0.12f, 0.45f, 75f)];
            foreach ((float x, float z, float length, float yaw) in cracks)
            {
                // Centred on the surface, the strip stands 0.015 above the turf; lying level with
                // it, the two faces would compete for the same pixels.
                mesh.Box(shade, new(x, 0, z), new(length, 0.03f, 0.06f), 0).Turned(0, yaw, 0);
            }
        }
    }
}
