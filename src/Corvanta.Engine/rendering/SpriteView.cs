namespace Corvanta.Engine;

/// <summary>Shows a sprite in the world, centred on its object and lying in the object's x-y plane.</summary>
public sealed class SpriteView : Drawable
{
    [Stored] public Sprite? Sprite;
    [Stored] public Color Color = Color.White;

    /// <summary>Width and height in local units.</summary>
    [Stored] public Vector2 Size = Vector2.One;

    /// <summary>From 0, ordinary paint, to 1, pure added light.</summary>
    [Stored] public float Glow;

    [Stored] public bool FacesCamera;

    /// <summary>Whether solid meshes in front of the sprite hide it.</summary>
    [Stored] public bool IsDepthTested = true;

    [Stored] public int SortOrder;

    protected internal override void Draw(DrawList list)
    {
        if (Sprite is null)
        {
            return;
        }

        Vector3 centre = Transform.Position;
        Vector3 scale = Transform.WorldScale;
        Vector3 across = (FacesCamera ? list.Right : Transform.Right) * (Size.X * scale.X);
        Vector3 upward = (FacesCamera ? list.Up : Transform.Up) * (Size.Y * scale.Y);
        list.BeginGroup(SortOrder, centre, IsDepthTested);
        list.AddQuad(Sprite.Texture, centre - (across + upward) / 2, across, upward, Sprite.Uv, QuadVertex.Pack(Color, Glow));
    }
}
