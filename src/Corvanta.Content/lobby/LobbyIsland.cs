/*
 * Builds the meshes of the floating island and of the small round pedestal out of simple solids.
 * Create returns an object with two meshes, the ground in the scenery material and the garden in
 * the inked one, and builds both anew on each call. Pedestal reuses one mesh. The builders keep
 * the walking surface at height 0, and each lower layer starts inside the one above it so that no
 * gap shows between them.
 */
namespace Corvanta.Content;

/// <summary>The floating ground that heroes stand on in the interface. Its top is at height 0 and it is seen from negative z.</summary>
internal static class LobbyIsland
{
    /// <summary>
    /// Width and depth of a tile. The garden's positions are plain numbers fitted to this grid, so
    /// changing it means placing the garden again.
    /// </summary>
    private const float TileSize = 1.2f;
    private const float TurfHeight = 0.34f;

    private static readonly Color LightGrass = Color.Hex("#92E35F");
    private static readonly Color DarkGrass = Color.Hex("#72CC4E");
    private static readonly Color Earth = Color.Hex("#C98A52");
    private static readonly Color DeepEarth = Color.Hex("#A2663D");
    private static readonly Color Rock = Color.Hex("#9A93BD");
    private static readonly Color DeepRock = Color.Hex("#6C6B9E");

    /// <summary>The tiles of each row, from the front to the back.</summary>
    private static readonly int[] RowLengths = [5, 7, 7, 7, 5];

    /// <summary>
    /// Built at the first use and then shared by the pedestals, so a change to this mesh would show
    /// on all of them.
    /// </summary>
    private static readonly Lazy<Mesh> PedestalMesh = new(BuildPedestal);

    public static SceneObject Create() => new("Island")
    {
        new SceneObject("Ground") { new MeshView { Mesh = BuildGround(), Material = Materials.Scenery } },
        new SceneObject("Garden") { new MeshView { Mesh = BuildGarden(), Material = Materials.Inked } },
    };

    /// <summary>A round islet for one hero.</summary>
    public static SceneObject Pedestal() => new("Pedestal") { new MeshView { Mesh = PedestalMesh.Value, Material = Materials.Inked } };

    /// <summary>
    /// The grass is centred at -0.11 with a height of 0.22, which puts its top at 0. The earth
    /// reaches from -0.53 to -0.19 and so overlaps the grass, whose underside is at -0.22.
    /// </summary>
    private static Mesh BuildPedestal()
    {
        var mesh = new MeshBuilder();
        mesh.Cylinder(LightGrass, new Vector3(0, -0.11f, 0), 1.05f, 0.22f, 0.09f);
        mesh.Cylinder(DeepEarth, new Vector3(0, -0.36f, 0), 0.62f, 0.34f, 0.08f, topRadius: 0.98f).FadingTo(Earth);
        return mesh.Build();
    }

    private static Mesh BuildGround()
    {
        var mesh = new MeshBuilder();
        foreach ((int row, int length) in RowLengths.Index())
        {
            // Integer division makes this symmetrical: a length of 5 runs from -2 to 2. Lengths
            // must be odd, as 6 would run from -3 to 3 and give 7 tiles.
            for (int column = -length / 2; column <= length / 2; column++)
            {
                var top = new Vector3(column * TileSize, 0, (row - 1.3f) * TileSize);
                // Varies the depth between 0.55, 0.71 and 0.87 without randomness, so the island
                // looks the same each time. Adding 40 keeps the sum positive for the leftmost
                // columns, where % would otherwise give a negative remainder. Column 0 of row 0
                // gives 40 % 3 = 1 and so 0.71.
                float depth = 0.55f + 0.16f * ((column * 7 + row * 3 + 40) % 3);
                // Makes a chequered lawn. The comparison with 0 also holds for negative sums,
                // where an odd number leaves -1.
                Color grass = (row + column) % 2 == 0 ? LightGrass : DarkGrass;
                mesh.Box(grass, top - Vector3.UnitY * TurfHeight / 2, new Vector3(TileSize, TurfHeight, TileSize), 0.07f);
                var clod = new Vector3(TileSize - 0.07f, depth, TileSize - 0.07f);
                // The earth's top is at -0.25, inside the turf that reaches down to -0.34.
                mesh.Box(DeepEarth, top - Vector3.UnitY * (0.25f + depth / 2), clod, 0.12f).FadingTo(Earth);
            }
        }

        (float X, float Z, float Radius, float Length)[] crags =
        [
            (0, -0.1f, 1.9f, 2.3f), (-1.8f, -0.4f, 1.25f, 1.6f), (1.9f, -0.4f, 1.25f, 1.8f),
            (-3.1f, 0.4f, 1, 1.2f), (3.1f, 0.4f, 1, 1.1f),
        ];
        // The index doubles as the seed of the facets, so reordering the list changes the shapes
        // of the rocks.
        foreach ((int seed, var crag) in crags.Index())
        {
            // Puts the crag's top at -0.6, inside even the shallowest earth, which ends at -0.25 -
            // 0.55 = -0.8.
            var centre = new Vector3(crag.X, -0.6f - crag.Length / 2, crag.Z);
            mesh.Cylinder(DeepRock, centre, 0.15f, crag.Length, topRadius: crag.Radius).FadingTo(Rock).Faceted(0.12f, seed);
        }

        return mesh.Build(MeshBuilder.CoarseDetail);
    }

    /// <summary>
    /// The back row of tiles reaches only x = -3 to 3, so the trees near x = 3.8 stand on the wider
    /// row before it. The flowers keep to the front row, within the same limits.
    /// </summary>
    private static Mesh BuildGarden()
    {
        var mesh = new MeshBuilder();
        Tree(mesh, new Vector3(-3.75f, 0, 2.1f), 0.95f, Color.Hex("#3FB85C"));
        Tree(mesh, new Vector3(3.8f, 0, 2.2f), 0.85f, Color.Hex("#FF9EC4"));
        foreach (float x in (float[])[-1.5f, 1.35f])
        {
            mesh.Ball(Color.Hex("#45BE62"), new Vector3(x, 0.2f, 3.1f), new Vector3(0.5f, 0.45f, 0.4f));
            mesh.Ball(Color.Hex("#5BD06F"), new Vector3(x + 0.42f, 0.12f, 2.9f), new Vector3(0.34f, 0.3f, 0.3f));
        }

        mesh.Ball(Color.Hex("#C3C9E3"), new Vector3(3.85f, 0.1f, -0.5f), new Vector3(0.28f, 0.24f, 0.26f));
        mesh.Ball(Color.Hex("#AAB1D1"), new Vector3(3.55f, 0.04f, -0.72f), new Vector3(0.15f, 0.13f, 0.14f));
        // The stem spans -0.01 to 0.21, so it touches the ground and runs into the cap placed at
        // 0.19.
        mesh.Cylinder(Palette.Cream, new Vector3(-3.8f, 0.1f, -0.55f), 0.08f, 0.22f);
        mesh.Dome(Palette.Red, new Vector3(-3.8f, 0.19f, -0.55f), new Vector3(0.23f, 0.2f, 0.23f));
        foreach ((float x, float z) in ((float, float)[])[(-2.5f, -1.7f), (-1.3f, -1.85f), (1.5f, -1.8f), (2.6f, -1.55f)])
        {
            // The two comparisons are made first and then compared with each other, which
            // alternates the colours from left to right. At (-2.5, -1.7) they differ and give the
            // tinted flower, at (-1.3, -1.85) both are true and give white.
            Flower(mesh, new Vector3(x, 0.04f, z), x < 0 == z < -1.75f ? Color.White : Color.Hex("#FF9EC4"));
        }

        return mesh.Build(0.7f);
    }

    /// <summary>
    /// All measures grow with size from the foot. The trunk ends at 1.4, inside the main ball of
    /// leaves, which begins at 1.95 - 0.72 = 1.23.
    /// </summary>
    private static void Tree(MeshBuilder mesh, Vector3 foot, float size, Color leaves)
    {
        Color lit = Color.Lerp(leaves, Color.White, 0.25f);
        mesh.Limb(Color.Hex("#96603A"), foot, foot + Vector3.UnitY * 1.4f * size, 0.2f * size, 0.14f * size);
        mesh.Ball(leaves, foot + new Vector3(0, 1.95f, 0) * size, 0.72f * size).FadingTo(lit);
        mesh.Ball(leaves, foot + new Vector3(-0.48f, 1.45f, -0.15f) * size, 0.5f * size).FadingTo(lit);
        mesh.Ball(leaves, foot + new Vector3(0.5f, 1.5f, -0.1f) * size, 0.52f * size).FadingTo(lit);
    }

    private static void Flower(MeshBuilder mesh, Vector3 centre, Color petals)
    {
        // Five petals stand 72 degrees apart. At 0.09 from the centre neighbours are about 0.106
        // apart, less than two radii of 0.06, so they join into one blossom.
        for (int petal = 0; petal < 5; petal++)
        {
            (float sin, float cos) = MathF.SinCos(petal * MathF.Tau / 5);
            mesh.Ball(petals, centre + new Vector3(cos, 0, sin) * 0.09f, 0.06f).WithoutOutline();
        }

        mesh.Ball(Palette.Gold, centre + Vector3.UnitY * 0.04f, 0.055f).WithoutOutline();
    }
}
