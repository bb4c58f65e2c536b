/*
 * Describes one field per call and then moves on to the next location and byte offset, so calls
 * must follow the field order in the buffer.
 */
using Raylib_cs;

namespace Corvanta.Desktop;

/// <summary>Describes the fields of the bound buffer to the shaders, one after another.</summary>
internal struct VertexLayout(uint firstLocation, int stride, int firstByte = 0, bool isPerInstance = false)
{
    private uint location = firstLocation;
    private int offset = firstByte;

    public void Floats(int count) => Add(count, Rlgl.FLOAT, count * sizeof(float));

    public void PackedColor() => Add(4, Rlgl.UNSIGNED_BYTE, sizeof(uint));

    private void Add(int count, int type, int size)
    {
        // Bytes are normalised, so 255 reaches the shader as 1.0, while floats pass unchanged.
        Rlgl.SetVertexAttribute(location, count, type, type == Rlgl.UNSIGNED_BYTE, stride, offset);
        Rlgl.SetVertexAttributeDivisor(location, isPerInstance ? 1 : 0);
        Rlgl.EnableVertexAttribute(location++);
        offset += size;
    }
}
