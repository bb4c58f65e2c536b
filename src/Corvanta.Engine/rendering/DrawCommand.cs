namespace Corvanta.Engine;

/// <summary>One call to the graphics card: a run of copies of a mesh or, without a mesh, a run of quads.</summary>
public record struct DrawCommand(Mesh? Mesh, Material? Material, QuadStyle Style, int First, int Count);
