namespace Corvanta.Engine;

/// <summary>A corner of a mesh, laid out as the graphics card reads it. With a glow of one it ignores the light.</summary>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint PackedColor, float Glow = 0, Vector2 Uv = default);
