namespace Corvanta.Engine;

/// <summary>
/// The pose of an interface object: a rectangle whose corners hang on two anchors, which are shares of the parent's rectangle.
/// With both anchors in one point it has a fixed size; with them apart it stretches with its parent. Y is up.
/// </summary>
public sealed class UiRect : Transform
{
    [Stored] private Vector2 anchorMin = new(0.5f);
    [Stored] private Vector2 anchorMax = new(0.5f);
    [Stored] private Vector2 pivot = new(0.5f);
    [Stored] private Vector2 anchoredPosition;
    [Stored] private Vector2 sizeDelta = new(100);

    private Rect? area;

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value);
    }

    /// <summary>The point that is positioned, and about which the rectangle scales and turns, as shares of its size.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value);
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Change(ref anchoredPosition, value);
    }

    /// <summary>The size beyond the distance between the anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value);
    }

    public Vector2 Size
    {
        get => Area.Size;
        set => SizeDelta = value - AnchorSpan;
    }

    /// <summary>The bottom left corner's offset from the lower anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeDelta * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top right corner's offset from the upper anchor. Setting it leaves the opposite corner in place.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeDelta;
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>The rectangle in its own units, around the pivot.</summary>
    public Rect Area => area ??= Rect.FromCorners(-pivot * (AnchorSpan + sizeDelta), (Vector2.One - pivot) * (AnchorSpan + sizeDelta));

    /// <summary>The screen pixels that it covers, if it is on a screen canvas.</summary>
    public Rect ScreenBounds => BoundsIn(RootCanvas is { } canvas ? LocalToWorld * canvas.WorldToScreen : LocalToWorld);

    /// <summary>Screen pixels to one of its own units, which a <see cref="LeastRoom"/> above it may make fewer than the canvas's.</summary>
    public float PixelsPerUnit
    {
        get
        {
            Matrix4x4 toScreen = RootCanvas is { } canvas ? LocalToWorld * canvas.WorldToScreen : LocalToWorld;
            return new Vector2(toScreen.M11, toScreen.M12).Length();
        }
    }

    public override Vector3 LocalPosition
    {
        get => new(AnchorPoint + anchoredPosition, base.LocalPosition.Z);
        set
        {
            base.LocalPosition = new Vector3(0, 0, value.Z);
            AnchoredPosition = new Vector2(value.X, value.Y) - AnchorPoint;
        }
    }

    private Rect ParentArea => (Parent as UiRect)?.Area ?? default;

    private Vector2 AnchorSpan => ParentArea.Size * (anchorMax - anchorMin);

    private Vector2 AnchorPoint => ParentArea.Min + ParentArea.Size * anchorMin + AnchorSpan * pivot;

    internal Canvas? RootCanvas
    {
        get
        {
            Canvas? outermost = null;
            for (Transform? node = this; node is not null; node = node.Parent)
            {
                outermost = node.Find<Canvas>() ?? outermost;
            }

            return outermost;
        }
    }

    /// <summary>A rectangle that covers its parent.</summary>
    public static UiRect Stretched() => new() { anchorMin = Vector2.Zero, anchorMax = Vector2.One, sizeDelta = Vector2.Zero };

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + sizeDelta * pivot;
    }

    /// <summary>The upright box around the rectangle's corners after a transformation.</summary>
    internal Rect BoundsIn(in Matrix4x4 space)
    {
        Vector2 centre = Vector2.Transform(Area.Center, space);
        Vector2 half = (Vector2.Abs(new Vector2(space.M11, space.M12)) * Area.Width
            + Vector2.Abs(new Vector2(space.M21, space.M22)) * Area.Height) / 2;
        return Rect.FromCorners(centre - half, centre + half);
    }

    protected override void OnInvalidated() => area = null;

    private void Change(ref Vector2 stored, Vector2 value)
    {
        if (stored != value)
        {
            stored = value;
            Invalidate();
        }
    }
}
