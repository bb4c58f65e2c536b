/*
 * Holds the colours that recipes and kit share, parsed from hex once when the type is initialised.
 * They are readonly fields because a method call can't be a constant, so they can't serve as
 * default arguments.
 */
namespace Corvanta.Content;

/// <summary>The interface's colours, by role.</summary>
public static class Palette
{
    /// <summary>
    /// Also used with a lower alpha, for the bar's ticks and the shadows of aim lines.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#1B1F3B");
    public static readonly Color SkyTop = Color.Hex("#5EC2FF");
    public static readonly Color SkyBottom = Color.Hex("#C9F0FF");
    public static readonly Color NightTop = Color.Hex("#2B3A8C");
    public static readonly Color NightBottom = Color.Hex("#1E2560");
    public static readonly Color Panel = Color.Hex("#2F3F8F");
    public static readonly Color Inset = Color.Hex("#222C6B");
    public static readonly Color Cream = Color.Hex("#FFF6E0");

    /// <summary>Captions and hints on dark ground.</summary>
    public static readonly Color Soft = Color.Hex("#B9C8FF");

    public static readonly Color Gold = Color.Hex("#FFC531");
    public static readonly Color Green = Color.Hex("#4CD964");
    public static readonly Color Blue = Color.Hex("#3D9BFF");
    /// <summary>
    /// Also the error colour of the aim lines, so it must stand apart from their normal blue and
    /// gold.
    /// </summary>
    public static readonly Color Red = Color.Hex("#FF5252");
    public static readonly Color Gem = Color.Hex("#3FE0D0");
    public static readonly Color Medal = Color.Hex("#FF9A3C");
    public static readonly Color Power = Color.Hex("#E86BFF");
}
