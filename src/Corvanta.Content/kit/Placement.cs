namespace Corvanta.Content;

/// <summary>Chained calls that place a piece of interface in its parent.</summary>
public static class Placement
{
    public static UiRect Rect(this SceneObject piece) => (UiRect)piece.Transform;

    /// <summary>
    /// Pins a piece by one of its nine points to the same point of its parent. An offset from an edge counts inwards;
    /// one from the middle counts right and up.
    /// </summary>
    public static SceneObject At(this SceneObject piece, Anchor anchor, float x = 0, float y = 0)
    {
        UiRect rect = piece.Rect();
        rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Share();
        rect.AnchoredPosition = Inwards(anchor, x, y);
        return piece;
    }

    public static SceneObject At(this SceneObject piece, Anchor anchor, float x, float y, float width, float height) =>
        piece.At(anchor, x, y).Sized(width, height);

    /// <summary>Pins a placed piece elsewhere, as <see cref="At(SceneObject, Anchor, float, float)"/> does, while the canvas is narrower than <paramref name="below"/>.</summary>
    public static SceneObject AtWhenNarrow(this SceneObject piece, float below, Anchor anchor, float x = 0, float y = 0) =>
        piece.AtWhenNarrow(below, anchor, x, y, piece.Rect().SizeDelta.X, piece.Rect().SizeDelta.Y);

    /// <summary>Pins a piece elsewhere and at another size while the canvas is narrower than <paramref name="below"/>.</summary>
    public static SceneObject AtWhenNarrow(this SceneObject piece, float below, Anchor anchor, float x, float y, float width, float height) =>
        piece.WhenNarrow(below, narrow => narrow.At(anchor, x, y, width, height));

    /// <summary>
    /// Places a piece by any of these calls, such as <see cref="Fill(SceneObject, float, float, float, float)"/>, while the
    /// canvas is narrower than <paramref name="below"/>, and where it is now on a wider one.
    /// </summary>
    public static SceneObject WhenNarrow(this SceneObject piece, float below, Func<SceneObject, SceneObject> place)
    {
        UiRect rect = piece.Rect();
        var wide = (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta);
        place(piece);
        var pose = new NarrowPose
        {
            Below = below,
            AnchorMin = rect.AnchorMin,
            AnchorMax = rect.AnchorMax,
            Pivot = rect.Pivot,
            AnchoredPosition = rect.AnchoredPosition,
            SizeDelta = rect.SizeDelta,
        };
        (rect.AnchorMin, rect.AnchorMax, rect.Pivot, rect.AnchoredPosition, rect.SizeDelta) = wide;
        return piece.With(pose);
    }

    /// <summary>Gives a piece another size while the canvas is narrower than <paramref name="below"/>, leaving its place to its code.</summary>
    public static SceneObject SizedWhenNarrow(this SceneObject piece, float below, float width, float height) =>
        piece.With(new NarrowPose { Below = below, KeepsPlace = true, SizeDelta = new Vector2(width, height) });

    public static SceneObject Sized(this SceneObject piece, float width, float height)
    {
        if (piece.Rect().AnchorMin != piece.Rect().AnchorMax)
        {
            piece.At(Anchor.Centre);
        }

        piece.Rect().SizeDelta = new Vector2(width, height);
        return piece;
    }

    public static SceneObject Fill(this SceneObject piece, float margin = 0) => piece.Fill(margin, margin, margin, margin);

    /// <summary>Stretches a piece over its parent, less the margins.</summary>
    public static SceneObject Fill(this SceneObject piece, float left, float top, float right, float bottom) =>
        piece.Span(Vector2.Zero, Vector2.One, new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>Stretches a piece along its parent's top, middle or bottom, <paramref name="y"/> away from there.</summary>
    public static SceneObject Across(this SceneObject piece, Anchor edge, float y, float height, float left = 0, float right = 0)
    {
        float share = edge.Share().Y;
        float bottom = (share == 1 ? -y : y) - height * share;
        return piece.Span(new Vector2(0, share), new Vector2(1, share), new Vector2(left, bottom), new Vector2(-right, bottom + height));
    }

    /// <summary>Stretches a piece down its parent's left, middle or right, <paramref name="x"/> away from there.</summary>
    public static SceneObject Down(this SceneObject piece, Anchor edge, float x, float width, float top = 0, float bottom = 0)
    {
        float share = edge.Share().X;
        float left = (share == 1 ? -x : x) - width * share;
        return piece.Span(new Vector2(share, 0), new Vector2(share, 1), new Vector2(left, bottom), new Vector2(left + width, -top));
    }

    /// <summary>Gives a piece the full height and a share of the width of its parent, such as 0 to 0.5 for the left half.</summary>
    public static SceneObject Between(this SceneObject piece, float from, float to, float sideMargin = 0) =>
        piece.Span(new Vector2(from, 0), new Vector2(to, 1), new Vector2(sideMargin, 0), new Vector2(-sideMargin, 0));

    /// <summary>Changes the point about which a placed piece scales and turns, without moving the piece.</summary>
    public static SceneObject Pivoted(this SceneObject piece, Anchor pivot = Anchor.Centre)
    {
        UiRect rect = piece.Rect();
        (Vector2 min, Vector2 max) = (rect.OffsetMin, rect.OffsetMax);
        rect.Pivot = pivot.Share();
        rect.SetOffsets(min, max);
        return piece;
    }

    /// <summary>Turns a piece anticlockwise.</summary>
    public static SceneObject Turned(this SceneObject piece, float degrees)
    {
        piece.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        return piece;
    }

    public static SceneObject Scaled(this SceneObject piece, float scale)
    {
        piece.Transform.LocalScale = new Vector3(scale);
        return piece;
    }

    // An offset from an edge counts inwards; one from the middle counts right and up.
    private static Vector2 Inwards(Anchor anchor, float x, float y)
    {
        Vector2 share = anchor.Share();
        return new Vector2(share.X == 1 ? -x : x, share.Y == 1 ? -y : y);
    }

    private static SceneObject Span(this SceneObject piece, Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin, Vector2 offsetMax)
    {
        UiRect rect = piece.Rect();
        rect.AnchorMin = anchorMin;
        rect.AnchorMax = anchorMax;
        rect.SetOffsets(offsetMin, offsetMax);
        return piece;
    }
}
