namespace Corvanta.Engine;

/// <summary>A whole texture in the interface: a camera's picture, a video frame or a download. Without one it is nothing.</summary>
public sealed class TextureImage : Graphic
{
    [Stored] public Texture? Texture;
    [Stored] public bool KeepsAspect;

    /// <summary>The part that shows, from the texture's top left corner, from 0 to 1.</summary>
    [Stored] public Rect Uv = new(0, 0, 1, 1);

    internal override void Paint(in Brush brush, Rect area)
    {
        if (Texture is { Width: > 0, Height: > 0 })
        {
            Rect shown = KeepsAspect ? FitInside(area, new Vector2(Texture.Width * Uv.Width, Texture.Height * Uv.Height)) : area;
            brush.Quad(Texture, shown, Uv, brush.Pack(Color));
        }
    }
}
