namespace Corvanta.Piloting;

public sealed partial class Pilot
{
    private const int DragFrames = 12;

    /// <summary>Where a press is tried on a target, as shares of its size: the centre first, then round about.</summary>
    private static readonly Vector2[] Spots =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.15f, 0.5f), new(0.85f, 0.5f), new(0.05f, 0.05f)];

    private Vector2 pointer;

    /// <summary>Taps the object with this name, or whose path ends so, once it can be reached.</summary>
    public void Tap(string nameOrPathEnd) => Tap($"'{nameOrPathEnd}'", () => Scenes.FindComponents<UiRect>()
        .Where(rect => nameOrPathEnd.EndsWith(rect.Name) && $"/{rect.SceneObject.Path}".EndsWith($"/{nameOrPathEnd}")));

    public void Tap(SceneObject target) => Tap($"'{target.Path}'", () => [(UiRect)target.Transform]);

    public void Tap(Component target) => Tap(target.SceneObject);

    /// <summary>Taps the button that is labelled exactly so.</summary>
    public void TapText(string text) =>
        Tap($"the button '{text}'", () => ShownLabels.Where(label => label.Text == text)
            .Select(label => label.FindInParents<Control>()?.Rect ?? label.Rect));

    /// <summary>Presses and releases at a screen point (pixels from the bottom left), whatever lies there.</summary>
    public void TapAt(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        MoveTo(to);
        Release();
    }

    public void Press(Vector2 point)
    {
        Feed(point, held: false);
        Feed(point, held: true);
    }

    /// <summary>Moves the held pointer in a straight line, and rests there for a frame.</summary>
    public void MoveTo(Vector2 point, int frames = DragFrames)
    {
        Vector2 start = pointer;
        for (int frame = 1; frame <= frames; frame++)
        {
            Feed(Vector2.Lerp(start, point, (float)frame / frames), held: true);
        }

        Step();
    }

    public void Release() => Feed(pointer, held: false);

    public void Wheel(Vector2 point, float notches)
    {
        Feed(point, held: false);
        Input.FeedWheel(notches);
        Step();
    }

    /// <summary>Clicks into a field and replaces its text.</summary>
    public void Type(TextField field, string text)
    {
        Tap(field);
        for (int left = field.Text.Length; left > 0; left--)
        {
            Input.FeedKey(Key.Backspace);
        }

        Step();
        Input.FeedText(text);
        Step();
    }

    public void PressKey(Key key)
    {
        Input.FeedKey(key);
        Step(2);
    }

    public void Back() => PressKey(Key.Back);

    /// <summary>Whether a press would get through to the target right now.</summary>
    public bool CanTap(Component target) => SpotOn((UiRect)target.Transform) != null;

    public IEnumerable<Control> ReachableControls() => Scenes.FindComponents<Control>().Where(CanTap);

    internal static Vector2? SpotOn(UiRect target)
    {
        if (!target.SceneObject.IsActive || target.Find<Control>() is { Interactable: false })
        {
            return null;
        }

        Rect bounds = target.ScreenBounds;
        foreach (Vector2 share in Spots)
        {
            Vector2 spot = bounds.Min + (bounds.Size * share);
            SceneObject? taker = new Rect(0, 0, Screen.Width, Screen.Height).Contains(spot) ? PointerSystem.PressTargetAt(spot) : null;

            // A control must take the press itself; a plain object may leave it to a control inside or around it.
            if (taker == target.SceneObject || (taker != null && target.Find<IPointerListener>() == null
                && (target.Contains(taker.Transform) || taker == target.FindInParents<Control>()?.SceneObject)))
            {
                return spot;
            }
        }

        return null;
    }

    /// <summary>Waits until a target has stopped sliding or springing in, scrolls it into view if need be, and taps it.</summary>
    private void Tap(string description, Func<IEnumerable<UiRect>> candidates)
    {
        const float Still = 1.5f;
        Vector2? before = null;
        WaitUntil(
            () =>
            {
                UiRect[] found = [.. candidates()];
                Vector2? now = found.Select(SpotOn).FirstOrDefault(spot => spot != null);
                bool isStill = now != null && before != null && Vector2.Distance(now.Value, before.Value) < Still;
                before = now;
                if (now == null && found is [UiRect hidden, ..])
                {
                    ScrollTowards(hidden);
                }

                return isStill;
            },
            $"a way to tap {description}");
        TapAt(before!.Value);
    }

    private void ScrollTowards(UiRect target)
    {
        if (target.FindInParents<ScrollArea>() is { } area && !area.Rect.ScreenBounds.Contains(target.ScreenBounds.Center))
        {
            Vector2 offset = target.ScreenBounds.Center - area.Rect.ScreenBounds.Center;
            Wheel(area.Rect.ScreenBounds.Center, MathF.Sign(area.Axis == Axis.Vertical ? offset.Y : -offset.X));
            Wait(0.25f);
        }
    }

    private void Feed(Vector2 point, bool held)
    {
        pointer = point;
        Input.FeedPointer(point, held);
        Step();
    }
}
