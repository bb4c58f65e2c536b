/*
 * Keeps one buffer on the graphics card, which Write fills from its start and Bind then selects
 * for describing attributes.
 */
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>A vertex buffer that is rewritten for each pass and grows as needed.</summary>
internal sealed unsafe class StreamBuffer : IDisposable
{
    private uint id;
    private int capacity;

    public void Write<T>(ReadOnlySpan<T> items)
        where T : unmanaged
    {
        int size = items.Length * sizeof(T);
        if (size == 0)
        {
            return;
        }

        if (size > capacity)
        {
            Dispose();
            // Doubling spares reallocations: 100 bytes reserve 200. The new buffer may have
            // another id, so attributes must be described again after growth.
            capacity = size * 2;
            id = Rlgl.LoadVertexBuffer(null, capacity, true);
        }

        fixed (T* data = items)
        {
            Rlgl.UpdateVertexBuffer(id, data, size, 0);
        }
    }

    public void Bind() => Rlgl.EnableVertexBuffer(id);

    public void Dispose()
    {
        if (id != 0)
        {
            Rlgl.UnloadVertexBuffer(id);
        }
    }
}
