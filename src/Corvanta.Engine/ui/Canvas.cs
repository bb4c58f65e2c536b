namespace Corvanta.Engine;

/// <summary>The root of a tree of interface rectangles. Disabling one, also a nested one, hides everything below it.</summary>
public sealed class Canvas : Drawable
{
    /// <summary>The shape that screens are laid out on. A screen canvas is this high; a wider window adds width.</summary>
    public static readonly Vector2 ReferenceSize = new(1920, 1080);

    /// <summary>
    /// Every screen canvas offers at least this much room, which a 4:3 window gives at the reference height; a narrower
    /// window adds height instead. A piece that needs the reference width says so with a <see cref="LeastRoom"/>.
    /// </summary>
    public static readonly Vector2 LeastSize = new(1440, 1080);

    internal static readonly List<Canvas> Shown = [];

    [Stored] public CanvasSpace Space;

    /// <summary>Canvases with a greater order lie on top of the others.</summary>
    [Stored] public int SortOrder;

    /// <summary>Lets solid things hide a canvas in the world. Otherwise it shows through them.</summary>
    [Stored] public bool IsDepthTested;

    /// <summary>With a camera, a screen canvas's world positions are that camera's; without one they are screen pixels.</summary>
    [Stored]
    public Camera? Camera
    {
        get;
        set
        {
            field = value;
            if (IsRunning)
            {
                FitToScreen();
            }
        }
    }

    [Stored] public float PlaneDistance { get; set; }

    public UiRect Rect => (UiRect)Transform;

    /// <summary>Screen pixels to one unit of a screen canvas: the height decides, unless the window is narrower than 4:3.</summary>
    public static float ScaleFactor => MathF.Min(Screen.Width / LeastSize.X, Screen.Height / LeastSize.Y);

    internal bool IsRoot => Transform is UiRect && Transform.Parent?.SceneObject.FindInParents<Canvas>() is null;

    internal bool IsOnScreen => Space == CanvasSpace.Screen && IsRoot;

    /// <summary>Takes world points of this screen canvas to screen pixels.</summary>
    internal Matrix4x4 WorldToScreen
    {
        get
        {
            Matrix4x4.Invert(Transform.LocalToWorld, out Matrix4x4 toLocal);
            return toLocal * Matrix4x4.CreateScale(ScaleFactor, ScaleFactor, 0)
                * Matrix4x4.CreateTranslation(Screen.Width / 2f, Screen.Height / 2f, 0);
        }
    }

    /// <summary>The point of this canvas, in its own units from its centre, that lies under a screen point.</summary>
    public Vector2 ScreenToLocal(Vector2 screen) => (screen - Screen.Size / 2) / ScaleFactor;

    /// <summary>The world position of the point of this canvas that lies under a screen point.</summary>
    public Vector3 ScreenToWorld(Vector2 screen) => Vector3.Transform(new Vector3(ScreenToLocal(screen), 0), Transform.LocalToWorld);

    internal void FitToScreen()
    {
        if (!IsOnScreen || ScaleFactor <= 0)
        {
            return;
        }

        Vector2 pixels = Screen.Size;
        var position = new Vector3(pixels / 2, 0);
        float scale = ScaleFactor;
        if (Camera.IsAlive())
        {
            position = Camera.ScreenToWorld(pixels / 2, PlaneDistance);
            scale *= 2 * Camera.HalfExtentAt(PlaneDistance).Y / pixels.Y;
        }

        Rect.AnchorMin = Rect.AnchorMax = Rect.Pivot = new Vector2(0.5f);
        Rect.SizeDelta = pixels / ScaleFactor;
        if (Rect.Position != position || Rect.LocalScale.X != scale)
        {
            Rect.Position = position;
            Rect.LocalScale = new Vector3(scale);
        }
    }

    protected internal override bool IsSeenBy(Camera? camera) =>
        IsRoot && (Space == CanvasSpace.Screen ? camera is null : base.IsSeenBy(camera));

    protected internal override void Draw(DrawList list)
    {
        FitToScreen();
        list.BeginGroup(SortOrder, Space == CanvasSpace.Screen ? Vector3.Zero : Transform.Position, IsDepthTested);
        Painter.Paint(this, list);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Shown.Add(this);
        FitToScreen();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Shown.Remove(this);
    }
}
