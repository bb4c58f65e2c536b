namespace Corvanta.Engine;

/// <summary>Shows a mesh at its object's place.</summary>
public sealed class MeshView : Drawable
{
    [Stored] public Mesh Mesh = null!;

    /// <summary>Plain toon shading when absent.</summary>
    [Stored] public Material? Material;

    /// <summary>Multiplies the colours of this copy alone. Values above one brighten.</summary>
    [Stored] public Color Tint = Color.White;

    /// <summary>Matters only for a translucent material.</summary>
    [Stored] public int SortOrder;

    protected internal override void Draw(DrawList list) =>
        list.AddMesh(Mesh, Material ?? Material.Default, Transform.LocalToWorld, Tint, SortOrder);
}
