namespace Corvanta.Engine;

/// <summary>Where a canvas lives.</summary>
public enum CanvasSpace
{
    /// <summary>It covers the window, above everything that cameras draw, and takes pointer events.</summary>
    Screen,

    /// <summary>It stands in the world with its own size and pose.</summary>
    World,
}
