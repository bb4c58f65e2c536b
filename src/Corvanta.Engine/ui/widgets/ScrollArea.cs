namespace Corvanta.Engine;

/// <summary>A window onto longer content that drags, glides, springs back at the ends and follows the wheel.</summary>
public class ScrollArea : Component, IPointerDown, IPointerDrag, IPointerWheel
{
    private const float UnitsPerNotch = 180;
    private const float WheelSeconds = 0.16f;
    private const float GlideDecay = 3;
    private const float SpringRate = 14;
    private const float OverdragShare = 0.35f;
    private const float SlowestGlide = 8;
    private const float ShortestThumb = 0.08f;

    /// <summary>A child whose top left corner is pinned to the area's.</summary>
    [Stored] public UiRect Content = null!;

    [Stored] public Axis Axis = Axis.Vertical;
    [Stored] public bool CanScroll = true;

    /// <summary>Shows which part is in view, by its anchors in its parent, the track.</summary>
    [Stored] public UiRect? Thumb;

    private float position;
    private float velocity;
    private float draggedTo;
    private float lastPosition;
    private bool isDragging;
    private Travel? travel;

    /// <summary>Raised with the new <see cref="ScrollPosition"/>.</summary>
    public event Action<float>? Scrolled;

    public UiRect Rect => (UiRect)Transform;

    public float ViewLength => Rect.Size[(int)Axis];

    /// <summary>The largest position at rest.</summary>
    public float ScrollRange => MathF.Max(0, Content.Size[(int)Axis] - ViewLength);

    /// <summary>How far the content has moved, from its top or left end. Setting it stops any movement.</summary>
    public float ScrollPosition
    {
        get => position;
        set
        {
            Stop();
            MoveTo(Math.Clamp(value, 0, ScrollRange));
        }
    }

    /// <summary>The position from 0 at the top or left end to 1 at the other.</summary>
    public float NormalizedPosition
    {
        get => ScrollRange > 0 ? Math.Clamp(position / ScrollRange, 0, 1) : 0;
        set => ScrollPosition = value * ScrollRange;
    }

    /// <summary>Travels to a position at an even pace. A drag cancels that, and then <paramref name="arrived"/> doesn't run.</summary>
    public void ScrollTo(float target, float seconds, Action? arrived = null)
    {
        Stop();
        travel = new Travel(position, Math.Clamp(target, 0, ScrollRange), Clock.Time, seconds, arrived);
        if (seconds <= 0)
        {
            Advance(travel);
        }
    }

    void IPointerDown.OnPointerDown(PointerEvent pointer) => velocity = 0;

    void IPointerDrag.OnDragStart(PointerEvent pointer)
    {
        Stop();
        isDragging = CanScroll;
        draggedTo = lastPosition = position;
    }

    void IPointerDrag.OnDrag(PointerEvent pointer)
    {
        if (isDragging)
        {
            draggedTo += (Axis == Axis.Vertical ? pointer.Delta.Y : -pointer.Delta.X) / ((UiRect)Transform).PixelsPerUnit;
            MoveTo(float.Lerp(Math.Clamp(draggedTo, 0, ScrollRange), draggedTo, OverdragShare));
        }
    }

    void IPointerDrag.OnDragEnd(PointerEvent pointer) => isDragging = false;

    void IPointerWheel.OnWheel(float notches)
    {
        if (CanScroll && !isDragging)
        {
            ScrollTo((travel?.To ?? position) - notches * UnitsPerNotch, WheelSeconds);
        }
    }

    /// <summary>Runs whenever the content has moved, before the listeners.</summary>
    protected virtual void OnMoved()
    {
    }

    protected override void OnDisable()
    {
        isDragging = false;
        Stop();
    }

    protected override void OnLateUpdate()
    {
        float seconds = Clock.DeltaTime;
        if (travel is not null)
        {
            Advance(travel);
        }
        else if (isDragging && seconds > 0)
        {
            velocity = float.Lerp(velocity, (position - lastPosition) / seconds, 0.5f);
        }
        else
        {
            Glide(seconds);
        }

        lastPosition = position;
        ShowThumb();
    }

    private void Stop()
    {
        velocity = 0;
        travel = null;
    }

    private void Advance(Travel way)
    {
        float share = way.Seconds > 0 ? MathF.Min(1, (Clock.Time - way.Start) / way.Seconds) : 1;
        travel = share < 1 ? way : null;
        MoveTo(float.Lerp(way.From, way.To, share));
        if (share >= 1)
        {
            way.Arrived?.Invoke();
        }
    }

    private void Glide(float seconds)
    {
        float next = position + velocity * seconds;
        float excess = next - Math.Clamp(next, 0, ScrollRange);
        velocity *= MathF.Exp(-seconds * (excess == 0 ? GlideDecay : 2 * SpringRate));
        velocity = MathF.Abs(velocity) < SlowestGlide ? 0 : velocity;
        next = MathF.Abs(excess) < 0.5f ? Math.Clamp(next, 0, ScrollRange) : next - excess * (1 - MathF.Exp(-seconds * SpringRate));
        if (next != position)
        {
            MoveTo(next);
        }
    }

    private void MoveTo(float target)
    {
        position = target;
        Content.AnchoredPosition = Axis == Axis.Vertical ? new Vector2(0, position) : new Vector2(-position, 0);
        OnMoved();
        Scrolled?.Invoke(position);
    }

    private void ShowThumb()
    {
        Thumb?.SceneObject.SetActive(ScrollRange > 0);
        if (Thumb is not null && ScrollRange > 0)
        {
            float length = MathF.Max(ShortestThumb, ViewLength / (ViewLength + ScrollRange));
            float start = (Axis == Axis.Vertical ? 1 - NormalizedPosition : NormalizedPosition) * (1 - length);
            Thumb.AnchorMin = Thumb.AnchorMin.WithElement((int)Axis, start);
            Thumb.AnchorMax = Thumb.AnchorMax.WithElement((int)Axis, start + length);
        }
    }

    private sealed record Travel(float From, float To, float Start, float Seconds, Action? Arrived);
}
