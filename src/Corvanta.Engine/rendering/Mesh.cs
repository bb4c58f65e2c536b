using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>Coloured triangles, clockwise as seen from outside. A mesh never changes once it is made.</summary>
public sealed class Mesh : Asset
{
    /// <summary>The same shape in fewer triangles, drawn while the mesh is small on the screen.</summary>
    [Stored] public Mesh? Coarse;

    [Stored] private byte[] vertexBytes = [];
    [Stored] private byte[] indexBytes = [];

    public Mesh()
    {
    }

    public Mesh(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<ushort> indices, int outlinedIndexCount)
    {
        vertexBytes = MemoryMarshal.AsBytes(vertices).ToArray();
        indexBytes = MemoryMarshal.AsBytes(indices).ToArray();
        OutlinedIndexCount = outlinedIndexCount;
        if (vertices.IsEmpty)
        {
            return;
        }

        Vector3 low = vertices[0].Position;
        Vector3 high = low;
        foreach (MeshVertex vertex in vertices)
        {
            low = Vector3.Min(low, vertex.Position);
            high = Vector3.Max(high, vertex.Position);
        }

        Centre = (low + high) / 2;
        Radius = Vector3.Distance(low, high) / 2;
    }

    /// <summary>Only the triangles before this index get an outline; those after it are details such as eyes.</summary>
    [Stored] public int OutlinedIndexCount { get; private set; }

    /// <summary>The middle of a sphere that holds the whole mesh.</summary>
    [Stored] public Vector3 Centre { get; private set; }

    [Stored] public float Radius { get; private set; }

    public ReadOnlySpan<MeshVertex> Vertices => MemoryMarshal.Cast<byte, MeshVertex>(vertexBytes);

    public ReadOnlySpan<ushort> Indices => MemoryMarshal.Cast<byte, ushort>(indexBytes);

    internal override bool IsConsistent =>
        OutlinedIndexCount >= 0
        && OutlinedIndexCount <= Indices.Length
        && (Vertices.Length > ushort.MaxValue || !Indices.ContainsAnyInRange((ushort)Vertices.Length, ushort.MaxValue));
}
