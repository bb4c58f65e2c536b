namespace Corvanta.Engine;

/// <summary>One copy of a mesh, laid out as the graphics card reads it. The tint multiplies its colours.</summary>
public readonly record struct MeshInstance(Matrix4x4 ToWorld, Color Tint);
