namespace Corvanta.Engine;

/// <summary>Shows one of several meshes, such as the expressions of a face. A clip turns the pages by moving the dial.</summary>
public sealed class Flipbook : Drawable
{
    [Stored] public Mesh[] Pages = [];
    [Stored] public Material? Material;

    /// <summary>Its local x, rounded, is the page.</summary>
    [Stored] public Transform Dial = null!;

    public Mesh Page => Pages[Math.Clamp((int)MathF.Round(Dial.LocalPosition.X), 0, Pages.Length - 1)];

    protected internal override void Draw(DrawList list) =>
        list.AddMesh(Page, Material ?? Material.Default, Transform.LocalToWorld, Color.White);
}
