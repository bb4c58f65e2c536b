/*
 * Builds each basic shape alone and checks it triangle by triangle: the corners' normals must
 * agree with the winding, and the enclosed volume must come near the one worked out for the shape.
 * The coarse mesh must exist and have fewer indices.
 */
namespace Corvanta.Content.Tests;

/// <summary>The geometry of the basic shapes.</summary>
public sealed class MeshBuilderTests
{
    /// <summary>
    /// Volumes come from the ideal solids: the ball with radii 1, 2 and 1 holds 4/3 π × 2 = 8.38,
    /// and the mirrored limb counts twice, 2 × 2.09 = 4.19.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Add, float Volume)> Shapes = new()
    {
        ["ball"] = (shapes => shapes.Ball(Color.White, Vector3.One, new Vector3(1, 2, 1)), 8.38f),
        ["box"] = (shapes => shapes.Box(Color.White, default, new Vector3(2, 1, 3), 0.05f).Turned(20, 30, 0), 6),
        ["cylinder"] = (shapes => shapes.Cylinder(Color.White, default, 1, 2, 0), 6.28f),
        ["ring"] = (shapes => shapes.Ring(Color.White, default, 2, 0.5f), 9.87f),
        ["mirrored limb"] = (shapes => shapes.Limb(Color.White, new(2, 0, 0), new(2, 0, 2), 0.5f).Mirrored(), 4.19f),
        ["plate"] = (shapes => shapes.Plate(Color.White, default, [.. Outlines.Oval(0, 0, 2, 2).Reverse()], 1), 2.45f),
    };

    public static TheoryData<string> Names => [.. Shapes.Keys];

    /// <summary>A shape that is inside out has a negative volume, and would show only its outline.</summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void AShapeIsClosedAndFacesOutwards(string name)
    {
        var builder = new MeshBuilder();
        Shapes[name].Add(builder);
        Mesh mesh = builder.Build();

        float volume = 0;
        foreach (ushort[] corners in mesh.Indices.ToArray().Chunk(3))
        {
            (MeshVertex a, MeshVertex b, MeshVertex c) = (mesh.Vertices[corners[0]], mesh.Vertices[corners[1]], mesh.Vertices[corners[2]]);
            Vector3 facing = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            Assert.True(Vector3.Dot(facing, a.Normal + b.Normal + c.Normal) >= 0);
            // Each triangle spans a signed tetrahedron with the origin. Over a closed surface the
            // parts outside the shape cancel, so it needn't lie around the origin.
            volume += Vector3.Dot(a.Position, facing) / 6;
        }

        // Flat facets and rounded edges miss the ideal volume a little: the ball may read from
        // 7.79 to 8.80.
        Assert.InRange(volume / Shapes[name].Volume, 0.93f, 1.05f);
        Assert.True(mesh.Coarse!.Indices.Length < mesh.Indices.Length);
    }
}
