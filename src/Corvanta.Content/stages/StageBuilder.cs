/*
 * Builds the scene objects of one island from its plan and theme. Island sorts the cells by drop
 * group and has Pieces make one parent object for each group, and one more for the ground that no
 * scheduled drop takes. Pieces puts each tile and the prop on it under the same parent, so that
 * they belong to the same drop. Meshes are cached in the builder and shared by its tiles and
 * props, so a builder must keep to its one plan and theme.
 */
namespace Corvanta.Content;

/// <summary>Turns a plan and a theme into an island: tiles, drop groups, breakable props, and the sky around it.</summary>
public sealed class StageBuilder(StagePlan plan, StageTheme theme)
{
    /// <summary>How many turns before it drops a floor group flashes.</summary>
    public const int WarningLeadTurns = 2;

    private const float FloorThickness = 2;
    private const float PropRadius = 1;
    private const float PropHeight = 4;
    private const int HitsToCrack = 2;
    private const int QuarterTurn = 90;

    private readonly Dictionary<TileKind, Mesh> tileMeshes = [];
    /// <summary>
    /// Holds four meshes at most: tree and stone, each whole and battered.
    /// </summary>
    private readonly Dictionary<(char Prop, bool IsWhole), Mesh> propMeshes = [];

    /// <summary>The island and its surroundings. Its <see cref="CMap_WarningAnimation"/> lists the drop groups.</summary>
    public SceneObject Island()
    {
        // The place in this array is the group number, so the order must stay. A digit that the
        // plan skips still gets its object: tiles '1' and '3' alone give three groups, with
        // DropGroup1 empty.
        SceneObject[] groups = [.. Enumerable.Range(0, plan.GroupCount).Select(group => Pieces($"DropGroup{group}", group))];
        return new SceneObject("Island")
        {
            new CMap_WarningAnimation { DropWarringTurn = WarningLeadTurns, DropObjectSet = groups },
            Pieces("Ground", null),
            groups,
            new StageBackdrop(plan, theme).Build(),
        };
    }

    /// <summary>The theme's sky, for the object that carries the camera.</summary>
    public Sky Sky() => new() { Top = theme.Sky.Light, Bottom = theme.Sky.Dark };

    private SceneObject Pieces(string name, int? group)
    {
        // A null group equals null here, which picks the '#' and bedrock cells for the ground.
        StageCell[] cells = [.. plan.Cells.Where(cell => cell.Group == group)];
        return new SceneObject(name) { cells.Select(Tile), cells.Where(cell => cell.HasProp).Select(Prop) };
    }

    private SceneObject Tile(StageCell cell)
    {
        var kind = TileKind.Of(cell, plan, theme);
        // Quarter turns vary the look while the square tile still fits its neighbours. A variety
        // of 45 gives 45 / 8 = 5, 5 % 4 = 1, hence 90 degrees. The collider is centred half its
        // thickness down, so the surface to stand on is at height 0.
        var pose = new Transform
        {
            LocalPosition = cell.Position,
            LocalEulerAngles = new Vector3(0, cell.Variety / 8 % 4 * QuarterTurn, 0),
        };
        var tile = new SceneObject(kind.Name, pose)
        {
            new MeshView
            {
                Mesh = tileMeshes.GetValueOrDefault(kind) ?? (tileMeshes[kind] = kind.BuildMesh()),
                Material = Materials.Scenery,
            },
            new Body { IsKinematic = true, UsesGravity = false },
            new BoxCollider
            {
                Centre = new Vector3(0, -FloorThickness / 2, 0),
                Size = new Vector3(StagePlan.TileSize, FloorThickness, StagePlan.TileSize),
            },
        };
        tile.Layer = (int)eBattleLayer.MapFloor;
        return tile;
    }

    private SceneObject Prop(StageCell cell)
    {
        // A hero that hits an obstacle picks the sound by these words in its name.
        string name = cell.Prop == StageCell.Tree ? $"{theme.Name}_Tree" : $"{theme.Name}_stone";
        // Battered comes first and whole second. Both exist from the start, but PropStage leaves
        // only the whole one active.
        SceneObject[] stages = [PropStage(name, cell, isWhole: false), PropStage(name, cell, isWhole: true)];
        var prop = new SceneObject(name, new Transform { LocalPosition = cell.Position })
        {
            new Body { IsKinematic = true, UsesGravity = false },
            new CMap_CrashBGObject { CrashObjectSet = stages, CrashCount = HitsToCrack },
            stages,
        };
        // This must follow the initialiser, since the layer has to reach the stages added there as
        // well.
        prop.SetLayerDeep((int)eBattleLayer.MapColliderObject);
        return prop;
    }

    private SceneObject PropStage(string name, StageCell cell, bool isWhole)
    {
        if (!propMeshes.TryGetValue((cell.Prop, isWhole), out Mesh? mesh))
        {
            var builder = new MeshBuilder();
            (cell.Prop == StageCell.Tree ? theme.Tree : Stone)(builder, theme, isWhole);
            propMeshes[(cell.Prop, isWhole)] = mesh = builder.Build();
        }

        // Variety is never negative, so the turn lies between -30 and 29 degrees; 100 gives 40 -
        // 30 = 10. Both stages of a prop use the same cell and so face the same way.
        var pose = new Transform { LocalEulerAngles = new Vector3(0, (cell.Variety % 60) - 30, 0) };
        var stage = new SceneObject($"{name}_{(isWhole ? "Whole" : "Battered")}", pose)
        {
            new MeshView { Mesh = mesh, Material = Materials.Inked },
            new BlobShadow { Radius = PropRadius * 1.3f },
            new CapsuleCollider { Centre = Vectors.Up, Radius = PropRadius, Height = PropHeight },
        };
        // The collider is the same for both stages, so a battered prop still blocks as much room
        // as a whole one.
        stage.SetActive(isWhole);
        return stage;
    }

    private static void Stone(MeshBuilder mesh, StageTheme theme, bool isWhole)
    {
        // Only the main block shrinks when battered; the two side blocks stay. Its centre follows
        // the height, 1.0 or 0.45, so that before the tilt its foot is 0.1 below the floor either
        // way.
        float height = isWhole ? 2.2f : 1.1f;
        mesh.Box(theme.Rock.Dark, new(0, (height / 2) - 0.1f, 0), new(1.55f, height, 1.45f), 0.42f).Turned(4, 18, -6)
            .FadingTo(theme.Rock.Light);
        mesh.Box(theme.Rock.Dark, new(0.72f, 0.3f, -0.5f), new(0.9f, 0.85f, 0.85f), 0.26f).Turned(10, 50, 8).FadingTo(theme.Rock.Light);
        mesh.Box(theme.Rock.Dark, new(-0.78f, 0.18f, -0.52f), new(0.6f, 0.55f, 0.6f), 0.18f).Turned(0, -25, 12).FadingTo(theme.Rock.Light);
    }
}
