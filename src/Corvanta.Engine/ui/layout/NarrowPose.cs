namespace Corvanta.Engine;

/// <summary>
/// Moves its rectangle to another place in its parent while the canvas is narrower than <see cref="Below"/>, for a piece
/// that a narrow screen has no room for beside its neighbours. With <see cref="KeepsPlace"/> it gives only another size, for
/// a piece that its code moves about.
/// </summary>
public sealed class NarrowPose : Component, IFitsFirst
{
    [Stored] public float Below;
    [Stored] public Vector2 AnchorMin;
    [Stored] public Vector2 AnchorMax;
    [Stored] public Vector2 Pivot;
    [Stored] public Vector2 AnchoredPosition;
    [Stored] public Vector2 SizeDelta;

    /// <summary>Leaves the anchors, the pivot and the position to whoever sets them, and changes only the size.</summary>
    [Stored] public bool KeepsPlace;

    private (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position, Vector2 Size) wide;
    private (Vector2 Min, Vector2 Max, Vector2 Pivot, Vector2 Position, Vector2 Size)? written;

    private UiRect Rect => (UiRect)Transform;

    void IFitsFirst.Fit()
    {
        var now = (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot, Rect.AnchoredPosition, Rect.SizeDelta);

        bool isNarrow = Rect.RootCanvas is { } canvas && canvas.Rect.Area.Width < Below;
        if (KeepsPlace)
        {
            // A move is no new size for a wide parent.
            if (now.SizeDelta != written?.Size)
            {
                wide = now;
            }

            Rect.SizeDelta = isNarrow ? SizeDelta : wide.Size;
            written = now with { SizeDelta = Rect.SizeDelta };
            return;
        }

        // Whoever places the rectangle otherwise places it for a wide parent.
        if (now != written)
        {
            wide = now;
        }

        var pose = isNarrow ? (AnchorMin, AnchorMax, Pivot, AnchoredPosition, SizeDelta) : wide;
        (Rect.AnchorMin, Rect.AnchorMax, Rect.Pivot, Rect.AnchoredPosition, Rect.SizeDelta) = pose;
        written = pose;
    }

    protected override void OnEnable() => ((IFitsFirst)this).Fit();
}
