/*
 * Route runs once on a frame's input and sends hover, then press or drag, then release, then
 * wheel. The static fields carry a gesture from frame to frame: Press fills pressed and dragged,
 * Drag may take the press away, and Release clears both. Targets are found by walking up from the
 * hit object, and Send delivers to the enabled listeners on the target alone.
 */
namespace Corvanta.Engine;

/// <summary>Turns the frame's input into pointer events. Each goes to the nearest object, from the hit upwards, that listens.</summary>
internal static class PointerRouter
{
    private static SceneObject? hovered;
    private static SceneObject? pressed;
    private static SceneObject? dragged;
    /// <summary>
    /// Static so that the static lambdas can read it; it must be up to date before each Send.
    /// </summary>
    private static PointerEvent pointer;

    public static void Route()
    {
        Vector2 position = Input.PointerPosition;
        // Keeps PressPosition and IsDragging from earlier frames, which Drag and Release rely on.
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        SceneObject? hit = PointerSystem.HitTest(position);
        Hover(Nearest<IPointerHover>(hit));
        if (Input.PointerDown)
        {
            Press(hit);
        }
        else if (pointer.Delta != Vector2.Zero)
        {
            Drag();
        }

        // Not an else branch: a move in the frame of the release is still dragged before the drag
        // ends.
        if (Input.PointerUp)
        {
            Release(hit);
        }

        if (Input.Wheel != 0 && Nearest<IPointerWheel>(hit) is { } scrolled)
        {
            Send<IPointerWheel>(scrolled, static listener => listener.OnWheel(Input.Wheel));
            // Comes after the send, because the listener is handed Input.Wheel, which this sets to
            // zero.
            Input.UseWheel();
        }
    }

    public static void Reset()
    {
        hovered = pressed = dragged = null;
        pointer = default;
    }

    /// <summary>
    /// Press and Release both use this walk, so a click can begin on a button's label and end on
    /// its icon.
    /// </summary>
    public static SceneObject? PressTarget(SceneObject? hit)
    {
        while (hit is not null && !Listens<IPointerDown>(hit) && !Listens<IPointerUp>(hit) && !Listens<IPointerClick>(hit))
        {
            hit = hit.Transform.Parent?.SceneObject;
        }

        return hit;
    }

    private static void Hover(SceneObject? target)
    {
        if (target != hovered)
        {
            Send<IPointerHover>(hovered, static listener => listener.OnHover(false));
            hovered = target;
            Send<IPointerHover>(hovered, static listener => listener.OnHover(true));
        }
    }

    private static void Press(SceneObject? hit)
    {
        pointer = new PointerEvent(pointer.Position, Vector2.Zero, pointer.Position, IsDragging: false);
        pressed = PressTarget(hit);
        // May differ from pressed, as with a button inside a scrolling list; Drag settles which of
        // them keeps the gesture.
        dragged = Nearest<IPointerDrag>(hit);
        Send<IPointerDown>(pressed, static listener => listener.OnPointerDown(pointer));
    }

    private static void Drag()
    {
        int threshold = PointerSystem.Current?.DragThreshold ?? PointerSystem.DefaultDragThreshold;
        // Measured from the press and not from the last frame, so slow moves add up: with a
        // threshold of 10, steps of 4 pixels start the drag on the third, at 12. That frame sends
        // both OnDragStart and OnDrag.
        if (dragged is not null && !pointer.IsDragging && Vector2.Distance(pointer.Position, pointer.PressPosition) >= threshold)
        {
            pointer = pointer with { IsDragging = true };
            if (pressed != dragged)
            {
                // A list that starts to scroll takes the press away from the button it began on.
                Send<IPointerUp>(pressed, static listener => listener.OnPointerUp(pointer));
                // With no pressed object left, the later release brings the button neither a
                // second OnPointerUp nor a click.
                pressed = null;
            }

            Send<IPointerDrag>(dragged, static listener => listener.OnDragStart(pointer));
        }

        if (pointer.IsDragging)
        {
            Send<IPointerDrag>(dragged, static listener => listener.OnDrag(pointer));
        }
    }

    private static void Release(SceneObject? hit)
    {
        Send<IPointerUp>(pressed, static listener => listener.OnPointerUp(pointer));
        // An object that is both pressed and dragged still gets its click if released over itself;
        // IsDragging is cleared only at the end, so the listener can tell.
        if (PressTarget(hit) == pressed)
        {
            Send<IPointerClick>(pressed, static listener => listener.OnPointerClick(pointer));
        }

        if (pointer.IsDragging)
        {
            Send<IPointerDrag>(dragged, static listener => listener.OnDragEnd(pointer));
        }

        pressed = dragged = null;
        pointer = pointer with { IsDragging = false };
    }

    private static SceneObject? Nearest<T>(SceneObject? hit)
    {
        while (hit is not null && !Listens<T>(hit))
        {
            hit = hit.Transform.Parent?.SceneObject;
        }

        return hit;
    }

    /// <summary>
    /// A disabled listener does not count, so the search goes on to the parent.
    /// </summary>
    private static bool Listens<T>(SceneObject target)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T and Component { Enabled: true })
            {
                return true;
            }
        }

        return false;
    }

    private static void Send<T>(SceneObject? target, Action<T> send)
    {
        // The target may have been destroyed or deactivated since an earlier frame stored it.
        if (!target.IsAlive() || !target.IsActive)
        {
            return;
        }

        // All listeners hear of the event, even if the first one closes the window they are in.
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is T listener && target.Components[i].Enabled)
            {
                // Caught for each listener, so one that throws is logged and the rest still hear
                // of the event.
                try
                {
                    send(listener);
                }
                catch (Exception exception)
                {
                    Log.Error($"A pointer event failed on {target.Path}", exception);
                }
            }
        }
    }
}
