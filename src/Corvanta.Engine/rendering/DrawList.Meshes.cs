/*
 * Gathers the meshes of one camera's frame and turns them into instanced commands. AddMesh culls,
 * picks the level of detail, then either files the instance in a batch for its mesh and material
 * or, if translucent, queues an entry to be sorted with the quads. After drawing, EmitSolidMeshes
 * writes the batches first and EmitTranslucentMesh follows in sorted order, both into the one
 * instance list that the commands index. ClearMeshes must run before the next frame is gathered.
 */
using System.Runtime.InteropServices;

namespace Corvanta.Engine;

public sealed partial class DrawList
{
    /// <summary>A mesh switches to its coarse form once a world unit of it covers less than this share of the picture's height.</summary>
    private const float CoarseBelow = 0.075f;

    private readonly List<MeshInstance> instances = [];
    private readonly List<MeshInstance> translucentInstances = [];
    private readonly Dictionary<(Mesh Mesh, Material Material), List<MeshInstance>> solidBatches = [];
    /// <summary>
    /// Emptied lists kept for later batches, so that their storage is not allocated anew each
    /// frame.
    /// </summary>
    private readonly Stack<List<MeshInstance>> spareBatches = [];

    /// <summary>The direction from any surface to the light.</summary>
    public Vector3 TowardLight { get; private set; }

    /// <summary>How many of the first commands draw solid meshes, whose order does not matter.</summary>
    public int SolidCount => solidBatches.Count;

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    public void AddMesh(Mesh mesh, Material material, in Matrix4x4 toWorld, Color tint, int sortOrder = 0)
    {
        Vector3 centre = Vector3.Transform(mesh.Centre, toWorld);
        float scale = LargestScale(toWorld);
        // The overlay has no camera and takes no meshes.
        if (Camera is null || scale == 0 || !IsInView(centre, mesh.Radius * scale))
        {
            return;
        }

        float distance = Vector3.Dot(centre - Eye, Forward);
        // The picture is twice the half extent high at this distance. Where that is 20 units, a
        // mesh scaled below 1.5 turns coarse.
        if (mesh.Coarse is not null && scale < CoarseBelow * 2 * Camera.HalfExtentAt(distance).Y)
        {
            mesh = mesh.Coarse;
        }

        var instance = new MeshInstance(toWorld, tint * material.Color);
        if (!material.IsTranslucent)
        {
            // The reference points into the dictionary, so nothing may be added to it before the
            // batch is stored. A new key starts as null.
            ref List<MeshInstance>? batch = ref CollectionsMarshal.GetValueRefOrAddDefault(solidBatches, (mesh, material), out _);
            batch ??= spareBatches.TryPop(out List<MeshInstance>? spare) ? spare : [];
            batch.Add(instance);
            return;
        }

        BeginGroup(sortOrder, centre);
        // First counts within translucentInstances for now; EmitTranslucentMesh replaces it once
        // the order is known.
        AddEntry(new DrawCommand { Mesh = mesh, Material = material, First = translucentInstances.Count, Count = 1 });
        translucentInstances.Add(instance);
    }

    /// <summary>False when a sphere lies wholly outside the picture.</summary>
    private bool IsInView(Vector3 centre, float radius)
    {
        Vector4 clip = Vector4.Transform(centre, WorldToClip);
        // A point is in the picture while x and y lie within w of zero; the margin widens that by
        // the sphere's radius. Near and far are not tested.
        Vector2 reach = new Vector2(clip.W) + cullMargin * radius;
        return MathF.Abs(clip.X) <= reach.X && MathF.Abs(clip.Y) <= reach.Y;
    }

    /// <summary>
    /// The rows of the matrix are the images of the three axes, so the longest row is the largest
    /// scale: factors 1, 3 and 2 give 3.
    /// </summary>
    private static float LargestScale(in Matrix4x4 m) => MathF.Sqrt(MathF.Max(
        m.M11 * m.M11 + m.M12 * m.M12 + m.M13 * m.M13,
        MathF.Max(m.M21 * m.M21 + m.M22 * m.M22 + m.M23 * m.M23, m.M31 * m.M31 + m.M32 * m.M32 + m.M33 * m.M33)));

    /// <summary>How far one world unit of radius can reach past the sides of the picture, in clip space.</summary>
    private static Vector2 CullMargin(in Matrix4x4 m)
    {
        // Moving a point changes w as well as x and y, hence the added depth column. In a
        // perspective view it is at right angles to the other two, so one sum serves opposite
        // edges. With a half extent of 1 at distance 1 the margin is √2, about 1.41.
        var depth = new Vector3(m.M14, m.M24, m.M34);
        return new Vector2((new Vector3(m.M11, m.M21, m.M31) + depth).Length(), (new Vector3(m.M12, m.M22, m.M32) + depth).Length());
    }

    private void ClearMeshes()
    {
        instances.Clear();
        translucentInstances.Clear();
        foreach (List<MeshInstance> batch in solidBatches.Values)
        {
            batch.Clear();
            spareBatches.Push(batch);
        }

        solidBatches.Clear();
    }

    private void EmitSolidMeshes()
    {
        // Each batch becomes one unbroken run: batches of 3 and 2 instances start at 0 and 3. This
        // must come before other commands are emitted, since SolidCount counts from the first.
        foreach (((Mesh mesh, Material material), List<MeshInstance> batch) in solidBatches)
        {
            commands.Add(new DrawCommand { Mesh = mesh, Material = material, First = instances.Count, Count = batch.Count });
            instances.AddRange(CollectionsMarshal.AsSpan(batch));
        }
    }

    private void EmitTranslucentMesh(in DrawCommand command)
    {
        // Copying in sorted order puts neighbours side by side, which lets Append merge equal
        // meshes and materials into one command by raising its count.
        instances.Add(translucentInstances[command.First]);
        Append(command with { First = instances.Count - 1 });
    }
}
