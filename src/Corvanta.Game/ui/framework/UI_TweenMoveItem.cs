/*
 * Ignores the sprite and both numbers it is given, so setting data moves nothing.
 */
namespace Corvanta;

// PENDING(toolkit)
public sealed class UI_TweenMoveItem : PoolItem
{
    public void SetData(Sprite? spr, int x, int y) { }
}
