namespace Corvanta.Engine;

/// <summary>The interface's share of a frame.</summary>
internal static class Interface
{
    private static Vector2 arrangedFor;

    public static void BeginFrame()
    {
        Input.BeginFrame();
        for (int i = 0; i < Canvas.Shown.Count; i++)
        {
            Canvas.Shown[i].FitToScreen();
        }

        // The pointer must find things where the new size puts them, not where the last frame's layouts left them.
        if (Screen.Size != arrangedFor)
        {
            arrangedFor = Screen.Size;
            ArrangeRoots();
        }

        // Whoever hears of a press may count the fingers.
        Input.UpdateTouches();
        PointerRouter.Route();
        Input.PinchByWheel();
    }

    public static void EndFrame() => ArrangeRoots();

    public static void Reset()
    {
        Input.Reset();
        PointerRouter.Reset();
        Canvas.Shown.Clear();
        arrangedFor = default;
    }

    private static void ArrangeRoots()
    {
        for (int i = 0; i < Canvas.Shown.Count; i++)
        {
            if (Canvas.Shown[i].IsRoot)
            {
                Layouts.Arrange(Canvas.Shown[i].Transform);
            }
        }
    }
}
