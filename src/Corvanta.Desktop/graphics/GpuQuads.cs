/*
 * Draws quads from a streamed vertex buffer through one fixed index buffer. Write replaces the
 * corners, four to a quad, and Draw then shows any run of them, split into calls that 16-bit
 * indices can address.
 */
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>The quads of the current pass on the graphics card.</summary>
internal sealed unsafe class GpuQuads : IDisposable
{
    /// <summary>As many as 16-bit indices can reach.</summary>
    private const int MostPerCall = (ushort.MaxValue + 1) / 4;

    private readonly uint array = Rlgl.LoadVertexArray();
    private readonly uint indexBuffer;
    private readonly StreamBuffer vertices = new();

    public GpuQuads()
    {
        ushort[] corners = [0, 1, 2, 0, 2, 3];
        // Quad 1 gets 4, 5, 6, 4, 6, 7. The last, 16383, ends at corner 65535, the largest ushort.
        ushort[] indices = [.. Enumerable.Range(0, MostPerCall).SelectMany(quad => corners.Select(corner => (ushort)(quad * 4 + corner)))];
        Rlgl.EnableVertexArray(array);
        fixed (ushort* data = indices)
        {
            indexBuffer = Rlgl.LoadVertexBufferElement(data, indices.Length * sizeof(ushort), false);
        }
    }

    public void Write(ReadOnlySpan<QuadVertex> corners) => vertices.Write(corners);

    public void Draw(int first, int count)
    {
        Rlgl.EnableVertexArray(array);
        vertices.Bind();
        for (int done = 0; done < count; done += MostPerCall)
        {
            // The indices start at zero in each call, so the vertex offset moves instead. A count
            // of 20000 is drawn as 16384 quads and then 3616.
            var layout = new VertexLayout(0, sizeof(QuadVertex), (first + done) * 4 * sizeof(QuadVertex));
            layout.Floats(3);
            layout.Floats(2);
            layout.PackedColor();
            Rlgl.DrawVertexArrayElements(0, Math.Min(count - done, MostPerCall) * 6, null);
        }
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(array);
        Rlgl.UnloadVertexBuffer(indexBuffer);
        vertices.Dispose();
    }
}
