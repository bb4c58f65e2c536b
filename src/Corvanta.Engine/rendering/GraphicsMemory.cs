namespace Corvanta.Engine;

/// <summary>What the game tells the renderer about the copies of pictures that it keeps on the graphics card.</summary>
public static class GraphicsMemory
{
    /// <summary>Counts the requests to let go, so that a renderer that draws seldom still sees each one.</summary>
    public static int LetGoRequests { get; private set; }

    /// <summary>
    /// Asks the renderer to let go of the copies of pictures that its next few frames don't show and that can be made again,
    /// and to give back the memory so freed. Call it when one screen has given way to another, whose pictures differ.
    /// </summary>
    public static void LetGoOfUnshown() => LetGoRequests++;
}
