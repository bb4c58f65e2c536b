namespace Corvanta.Engine;

/// <summary>The drawing surface in pixels. The window keeps it up to date; without one the caller may.</summary>
public static class Screen
{
    public static int Width { get; set; } = 1280;

    public static int Height { get; set; } = 720;

    public static float Dpi { get; set; } = 96;

    public static Vector2 Size => new(Width, Height);
}
