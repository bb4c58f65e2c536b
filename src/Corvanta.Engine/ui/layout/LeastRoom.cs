namespace Corvanta.Engine;

/// <summary>
/// Gives a stretched rectangle at least this much room in its own units. Where its parent leaves it less, the rectangle
/// shrinks about its pivot until it has that room, covering the same pixels as before with more units, so that a layout
/// made for a wider screen fits whole, if smaller, instead of running off the window.
/// </summary>
public sealed class LeastRoom : Component, IFitsFirst
{
    /// <summary>The least width and height; zero leaves that side as it comes.</summary>
    [Stored] public Vector2 Size;

    private Vector2 ownSizeDelta;
    private Vector2 writtenSizeDelta;
    private float writtenScale = 1;

    /// <summary>How much smaller than its parent's units the rectangle's are: 1 where it has room enough.</summary>
    public float Scale => writtenScale;

    private UiRect Rect => (UiRect)Transform;

    void IFitsFirst.Fit()
    {
        // Whoever sets the size or the scale otherwise sets the size that the room is measured from.
        if (Rect.SizeDelta != writtenSizeDelta || Rect.LocalScale.X != writtenScale)
        {
            ownSizeDelta = Rect.SizeDelta;
        }

        Vector2 span = Rect.Size - Rect.SizeDelta;
        Vector2 natural = span + ownSizeDelta;
        float scale = 1;
        for (int axis = 0; axis < 2; axis++)
        {
            if (Size[axis] > 0 && natural[axis] > 0)
            {
                scale = MathF.Min(scale, natural[axis] / Size[axis]);
            }
        }

        writtenScale = scale;
        writtenSizeDelta = (natural / scale) - span;
        Rect.SizeDelta = writtenSizeDelta;
        Rect.LocalScale = new Vector3(scale, scale, 1);
    }

    protected override void OnEnable() => ((IFitsFirst)this).Fit();
}
