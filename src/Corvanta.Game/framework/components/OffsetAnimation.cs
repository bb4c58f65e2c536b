/*
 * Starts one tween per configured group on the first frame, each moving a material's texture
 * offset from zero to the group's end value.
 */
namespace Corvanta;

/// <summary>Scrolls the textures of some materials, once or without end.</summary>
public sealed class OffsetAnimation : Component
{
    [Stored] public OffsetAnimationGrop[] OffsetAniGrop = [];

    protected override void OnFirstFrame()
    {
        foreach (var group in OffsetAniGrop)
        {
            var material = group.OffSetMaterial;
            // The tween reads its start from the material, so the reset must come first.
            material.TextureOffset = Vector2.Zero;
            var scroll = Tweens.Value(
                this, () => material.TextureOffset, offset => material.TextureOffset = offset, group.EndOffSetValue, group.Sec);
            if (group.Loop)
            {
                scroll.Eased(Ease.Linear).Repeat(Tween.Forever);
            }
        }
    }
}
