namespace Corvanta.Engine;

/// <summary>
/// Something to press. It brightens under the pointer, sinks while held and is dimmed while it can't be used. All that is
/// applied to its whole subtree as it is painted, so it never fights with a tween or moves the area that takes the press.
/// </summary>
public abstract class Control : Component, IPointerDown, IPointerUp, IPointerClick, IPointerHover
{
    private const float HoverGlow = 0.14f;
    private const float SinkUnits = 5;
    private const float ShrinkUnits = 10;
    private const float ReactionSeconds = 0.06f;

    [Stored] public bool Interactable = true;

    /// <summary>Off for a surface that takes taps without looking like a button.</summary>
    [Stored] public bool Reacts = true;

    [Stored] public Color DisabledTint = new(0.6f, 0.62f, 0.7f, 1);

    /// <summary>Takes the colours from the pictures while the control can't be used, for one whose colour says that it can.</summary>
    [Stored] public bool GreysWhenDisabled;

    private bool isHovered;
    private bool isHeld;
    private float hover;
    private float sink;

    public event Action? Clicked;

    /// <summary>A press while the control can't be used, for telling the player why.</summary>
    public event Action? Refused;

    public UiRect Rect => (UiRect)Transform;

    void IPointerDown.OnPointerDown(PointerEvent pointer) => isHeld = true;

    void IPointerUp.OnPointerUp(PointerEvent pointer) => isHeld = false;

    void IPointerHover.OnHover(bool isOver) => isHovered = isOver;

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Press();

    /// <summary>Does what a click does, unless the control can't be used.</summary>
    public void Press()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
            OnPress();
        }
        else
        {
            Refused?.Invoke();
        }
    }

    /// <summary>Forgets the listeners of <see cref="Clicked"/>. A stored binding stays.</summary>
    public void ClearListeners() => Clicked = null;

    internal void ApplyLook(ref Matrix4x4 fromWorld, ref Brush brush)
    {
        if (!Interactable)
        {
            brush.Tint *= new Vector4(DisabledTint.R, DisabledTint.G, DisabledTint.B, DisabledTint.A);
            brush.Greys |= GreysWhenDisabled;
        }

        brush.Glow = hover * HoverGlow;
        if (sink > 0)
        {
            Matrix4x4 toWorld = Rect.LocalToWorld;
            Vector3 centre = Vector3.Transform(new Vector3(Rect.Size * (new Vector2(0.5f) - Rect.Pivot), 0), toWorld);
            float scale = 1 - sink * ShrinkUnits / MathF.Max(Rect.Size.Length(), 10 * ShrinkUnits);
            Vector3 drop = Vector3.TransformNormal(new Vector3(0, -sink * SinkUnits, 0), toWorld);
            fromWorld = Matrix4x4.CreateScale(scale, centre) * Matrix4x4.CreateTranslation(drop) * fromWorld;
        }
    }

    protected abstract void OnPress();

    protected override void OnUpdate()
    {
        bool answers = Reacts && Interactable && isHovered;
        float step = Clock.DeltaTime / ReactionSeconds;
        hover = Math.Clamp(hover + (answers ? step : -step), 0, 1);
        sink = Math.Clamp(sink + (answers && isHeld ? step : -step), 0, 1);
    }

    protected override void OnDisable()
    {
        isHovered = isHeld = false;
        hover = sink = 0;
    }
}
