namespace Corvanta.Engine;

public static partial class Input
{
    /// <summary>How far one wheel notch spreads the two fingers, as a share of the screen's height.</summary>
    private const float PinchPerNotch = 0.06f;

    /// <summary>A notch is spread over a few frames, so that the zoom glides.</summary>
    private const float PinchSharePerFrame = 0.3f;

    private const float SmallestPinch = 0.25f;
    private const float FingerOffset = 0.25f;

    private static float pinchLeft;

    /// <summary>Derives the fingers from the mouse.</summary>
    internal static void UpdateTouches()
    {
        int before = touches.Count > 0 && touches[0].Phase != TouchPhase.Ended ? touches.Count : 0;
        touches.Clear();
        Vector2 moved = PointerPosition - previousPosition;

        if (PointerHeld || PointerUp)
        {
            pinchLeft = 0;
            Vector2 delta = PointerDown ? Vector2.Zero : moved;
            touches.Add(new Touch(PointerPosition, delta, PointerUp ? TouchPhase.Ended : PhaseOf(PointerDown, delta)));
        }
        else if (fedSecondary)
        {
            // Both fingers move as one and only vertically: a tilt, never a pinch or a turn.
            var delta = new Vector2(0, before == 2 ? moved.Y : 0);
            AddFingerPair(delta, delta, before != 2);
        }
    }

    /// <summary>Turns whatever the interface has left of the wheel into a pinch.</summary>
    internal static void PinchByWheel()
    {
        pinchLeft += Wheel * PinchPerNotch * Screen.Height;
        if (touches.Count == 0 && MathF.Abs(pinchLeft) > SmallestPinch)
        {
            float spread = pinchLeft * PinchSharePerFrame;
            pinchLeft -= spread;
            AddFingerPair(new Vector2(-spread / 2, 0), new Vector2(spread / 2, 0), began: false);
        }
    }

    private static void AddFingerPair(Vector2 leftDelta, Vector2 rightDelta, bool began)
    {
        var offset = new Vector2(Screen.Height * FingerOffset, 0);
        touches.Add(new Touch(PointerPosition - offset, leftDelta, PhaseOf(began, leftDelta)));
        touches.Add(new Touch(PointerPosition + offset, rightDelta, PhaseOf(began, rightDelta)));
    }

    private static TouchPhase PhaseOf(bool began, Vector2 delta) =>
        began ? TouchPhase.Began : delta == Vector2.Zero ? TouchPhase.Still : TouchPhase.Moved;
}
