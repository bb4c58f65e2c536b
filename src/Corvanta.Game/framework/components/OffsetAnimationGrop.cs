/*
 * Holds the settings from which OffsetAnimation builds one tween.
 */
namespace Corvanta;

/// <summary>One material's texture scroll.</summary>
public sealed class OffsetAnimationGrop
{
    public Material OffSetMaterial = null!;
    public Vector2 EndOffSetValue;
    public bool Loop;
    public float Sec;
}
