/*
 * Builds the scenery below an island as one scene object: clouds and islets, with one mesh shared
 * by all clouds and another by all islets. Build works out the place, size and pace of each piece
 * from its index alone, so every build of a plan gives the same backdrop. Place turns an angle, a
 * margin and a depth into a position, and Drifting hangs the mesh there with an endless
 * back-and-forth motion.
 */
namespace Corvanta.Content;

/// <summary>What floats far below an island: drifting clouds and a few islets. None of it is solid.</summary>
internal sealed class StageBackdrop(StagePlan plan, StageTheme theme)
{
    private const int CloudCount = 14;
    private const int IsletCount = 5;

    /// <summary>Steps of this angle spread any number of things evenly round a circle.</summary>
    private const float GoldenAngle = 137.5f;

    /// <summary>The camera looks down from the south, so what lies lower must lie further north to appear around the island.</summary>
    private const float NorthwardPerDepth = 0.7f;

    /// <summary>
    /// The remainders scatter the values: cloud 3 gets 14 + 33 % 30 = 17 beyond the edge, 20 + 15 %
    /// 14 = 21 of depth and a scale of 1.3 + 4 * 0.28 = 2.42. The seconds grow with the index, so
    /// no two clouds keep time with each other.
    /// </summary>
    public SceneObject Build()
    {
        Mesh cloud = Cloud();
        Mesh islet = Islet();
        return new SceneObject("Backdrop")
        {
            Enumerable.Range(0, CloudCount).Select(i =>
                Drifting("Cloud", cloud, Place(i * GoldenAngle, 14 + (i * 11 % 30), 20 + (i * 5 % 14)),
                    1.3f + (i * 3 % 5 * 0.28f), new Vector3(4, 0, 0), 14 + i)),
            Enumerable.Range(0, IsletCount).Select(i =>
                Drifting("Islet", islet, Place(65 + (i * GoldenAngle), 14 + (i * 3 % 5), 8 + (i * 2 % 5)),
                    0.75f + (i % 3 * 0.15f), new Vector3(0, 0.8f, 0), 3 + i)),
        };
    }

    private static SceneObject Drifting(string name, Mesh mesh, Vector3 position, float scale, Vector3 reach, float seconds) =>
        new(name, new Transform { LocalPosition = position, LocalScale = new Vector3(scale) })
        {
            new MeshView { Mesh = mesh, Material = Materials.Scenery },
            new TweenAnimation
            {
                Kind = TweenKind.Move,
                From = -reach,
                To = reach,
                Seconds = seconds,
                Ease = Ease.InOutSine,
                Repeats = Tween.Forever,
                RepeatMode = RepeatMode.BackAndForth,
                PlaysOnStart = true,
            },
        };

    private Vector3 Place(float degrees, float beyondEdge, float depth)
    {
        (float sin, float cos) = MathF.SinCos(degrees * Maths.DegreesToRadians);
        // Half the island's size plus the margin gives the half axes of an ellipse: 10 by 8 tiles
        // and a margin of 14 give 24 and 22. Zero degrees points north, and a depth of 20 then
        // shifts the piece another 14 north.
        Vector2 reach = (new Vector2(plan.Columns, plan.Rows) * StagePlan.TileSize / 2) + new Vector2(beyondEdge);
        return new Vector3(sin * reach.X, -depth, (cos * reach.Y) + (depth * NorthwardPerDepth));
    }

    private Mesh Cloud()
    {
        var mesh = new MeshBuilder();
        (float, float, float)[] puffs =
            [(0f, 0.3f, 1.9f), (-2.1f, 0f, 1.4f), (2.2f, 0.1f, 1.5f), (-3.5f, -0.2f, 0.9f), (3.7f, -0.1f, 0.9f), (0.9f, -1f, 1.2f)];
        foreach ((float x, float z, float radius) in puffs)
        {
            mesh.Ball(theme.Cloud.Dark, new(x, radius * 0.3f, z), new Vector3(radius, radius * 0.8f, radius))
                .FadingTo(theme.Cloud.Light).Glowing(0.8f);
        }

        return mesh.Build(detail: 0.5f);
    }

    private Mesh Islet()
    {
        // The ground disc spans 0 to -0.5 and the rock cone -0.4 to -4.2, so they overlap and
        // leave no gap.
        var mesh = new MeshBuilder();
        mesh.Cylinder(theme.Ground.Dark, new(0, -0.25f, 0), 2.1f, 0.5f, 0.2f).FadingTo(theme.Ground.Light);
        mesh.Cylinder(theme.Rock.Dark, new(0, -2.3f, 0), 0.3f, 3.8f, 0.01f, topRadius: 2).FadingTo(theme.Earth.Light).Faceted(0.15f);
        theme.Tree(mesh, theme, true);
        return mesh.Build(MeshBuilder.CoarseDetail);
    }
}
