/*
 * Dresses a pooled icon for its flight with a picture that keeps its proportions within the given
 * size.
 */
namespace Corvanta;

/// <summary>A flying reward icon.</summary>
public sealed class UI_TweenMoveItem : PoolItem
{
    public void SetData(Sprite? img, int sizeX, int sizeY)
    {
        Image image = Get<Image>();
        image.Sprite = img;
        image.KeepsAspect = true;
        image.Rect.SizeDelta = new Vector2(sizeX, sizeY);
    }
}
