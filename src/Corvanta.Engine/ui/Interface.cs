namespace Corvanta.Engine;

/// <summary>The interface's share of a frame.</summary>
internal static class Interface
{
    public static void BeginFrame()
    {
        Input.BeginFrame();
        for (int i = 0; i < Canvas.Shown.Count; i++)
        {
            Canvas.Shown[i].FitToScreen();
        }

        // Whoever hears of a press may count the fingers.
        Input.UpdateTouches();
        PointerRouter.Route();
        Input.PinchByWheel();
    }

    public static void EndFrame()
    {
        for (int i = 0; i < Canvas.Shown.Count; i++)
        {
            if (Canvas.Shown[i].IsRoot)
            {
                Layouts.Arrange(Canvas.Shown[i].Transform);
            }
        }
    }

    public static void Reset()
    {
        Input.Reset();
        PointerRouter.Reset();
        Canvas.Shown.Clear();
    }
}
