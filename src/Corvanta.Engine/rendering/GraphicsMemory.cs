namespace Corvanta.Engine;

/// <summary>What the game and the renderer tell each other about the copies of pictures that the graphics card keeps.</summary>
public static class GraphicsMemory
{
    /// <summary>
    /// Game frames without a picture after which a renderer counts as no longer drawing: one that draws seldom, or only when
    /// asked, never carries a request out, and nobody should wait for it.
    /// </summary>
    public const int FramesOfADrawingRenderer = 60;

    private static int lastDrawnFrame = -1;

    /// <summary>Counts the requests to let go, so that a renderer that draws seldom still sees each one.</summary>
    public static int LetGoRequests { get; private set; }

    /// <summary>The requests that a renderer has carried out: it has freed what the frames drawn after them did not show.</summary>
    public static int LetGoRequestsDone { get; private set; }

    /// <summary>
    /// Whether every request so far has been carried out, so that what shows next is unpacked beside no copy that was let go
    /// of. Always so where no renderer draws, since then none holds any copies.
    /// </summary>
    public static bool HasLetGo => LetGoRequestsDone >= LetGoRequests || !IsDrawing;

    private static bool IsDrawing => lastDrawnFrame >= 0 && Clock.FrameCount - lastDrawnFrame is >= 0 and <= FramesOfADrawingRenderer;

    /// <summary>
    /// Asks the renderer to let go of the copies of pictures that its next few frames don't show and that can be made again,
    /// and to give back the memory so freed. Call it when one screen has given way to another, whose pictures differ.
    /// </summary>
    public static void LetGoOfUnshown() => LetGoRequests++;

    /// <summary>Told by a renderer after each picture, with the requests that it has carried out by then.</summary>
    public static void Drew(int requestsDone)
    {
        lastDrawnFrame = Clock.FrameCount;
        LetGoRequestsDone = requestsDone;
    }
}
