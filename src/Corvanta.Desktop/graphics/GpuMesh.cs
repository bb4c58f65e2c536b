/*
 * Uploads a mesh's vertices and indices once and draws many copies of it from a shared stream of
 * instances. The constructor records the per-vertex layout in a vertex array; Bind must run before
 * each instanced draw to point the remaining attributes at that draw's instances.
 */
using Raylib_cs;
using Mesh = Corvanta.Engine.Mesh;

namespace Corvanta.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const uint FirstInstanceLocation = 5;

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint vertexBuffer;
    private readonly uint indexBuffer;

    public GpuMesh(Mesh mesh)
    {
        // The array must be enabled first, because it records the index buffer and attribute
        // layout that are bound after it.
        Rlgl.EnableVertexArray(array);
        fixed (MeshVertex* vertices = mesh.Vertices)
        fixed (ushort* indices = mesh.Indices)
        {
            vertexBuffer = Rlgl.LoadVertexBuffer(vertices, mesh.Vertices.Length * sizeof(MeshVertex), false);
            indexBuffer = Rlgl.LoadVertexBufferElement(indices, mesh.Indices.Length * sizeof(ushort), false);
        }

        var layout = new VertexLayout(0, sizeof(MeshVertex));
        layout.Floats(3);
        layout.Floats(3);
        layout.PackedColor();
        layout.Floats(1);
        layout.Floats(2);
    }

    /// <summary>Readies the mesh for drawing the copies that start at <paramref name="first"/> in <paramref name="instances"/>.</summary>
    public void Bind(StreamBuffer instances, int first)
    {
        Rlgl.EnableVertexArray(array);
        instances.Bind();
        // The byte offset picks the first copy: the draw call itself takes only a count.
        var layout = new VertexLayout(FirstInstanceLocation, sizeof(MeshInstance), first * sizeof(MeshInstance), isPerInstance: true);
        // One attribute of four floats per Vector4, so an instance of 64 bytes would take four.
        for (int row = 0; row < sizeof(MeshInstance) / sizeof(Vector4); row++)
        {
            layout.Floats(4);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(vertexBuffer);
        Rlgl.UnloadVertexBuffer(indexBuffer);
    }
}
