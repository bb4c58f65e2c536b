namespace Corvanta.Engine;

/// <summary>The surface of a mesh. Objects that share both mesh and material are drawn in one call, whatever their tints.</summary>
public sealed class Material : Asset
{
    [Stored] public Color Color = Color.White;
    [Stored] public Shading Shading;

    /// <summary>Lets what lies behind show through, as far as the alpha of the colours allows.</summary>
    [Stored] public bool IsTranslucent;

    /// <summary>The width of the ink line around a solid mesh, in the mesh's own units.</summary>
    [Stored] public float Outline;

    /// <summary>Repeats in both directions.</summary>
    [Stored] public Texture? Texture;

    [Stored] public Vector2 TextureOffset;

    public static Material Default { get; } = new();
}
