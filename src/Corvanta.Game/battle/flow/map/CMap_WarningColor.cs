namespace Corvanta;

/// <summary>The tint over a floor piece that is going to fall: a red flash for the map's drops, steady magenta for a skill's.</summary>
public sealed class CMap_WarningColor : PoolItem
{
    private const float FlashSeconds = 0.15f;
    private const int FlashLegs = 6;

    private static readonly Color Glaring = new(1, 0.15f, 0.1f);
    private static readonly Color Red = new(1, 0, 0, 0.5f);
    private static readonly Color Magenta = new(1, 0, 1, 0.5f);

    [Stored] public SpriteView WarningColor = null!;

    public void StartWarningColorAnimation() => Flash().WhenDone(Recycle);

    public void NoReturnWarningColorAnimation() => Flash().WhenDone(WarningColorView);

    public void WarningColorView() => WarningColor.Color = Magenta;

    public void ReturnPool()
    {
        WarningColor.Color = Red;
        Recycle();
    }

    private Tween Flash()
    {
        // A pooled copy keeps the colour of its last use, from which the flash might not show.
        WarningColor.Color = Glaring;
        return Tweens.Value(this, () => WarningColor.Color, color => WarningColor.Color = color, Red, FlashSeconds)
            .Repeat(FlashLegs, RepeatMode.BackAndForth);
    }
}
