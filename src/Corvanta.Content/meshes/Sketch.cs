/*
 * Gives modelling code one set of colours and short constructors. Ink, Gold and White follow
 * Palette and Color, so a change there reaches the models too, while the other colours are parsed
 * from their hex text once, when the class is initialised.
 */
namespace Corvanta.Content;

/// <summary>Shorthands and shared colours for code that models things. Import it with <c>using static</c>.</summary>
public static class Sketch
{
    public static readonly Color Ink = Palette.Ink;
    public static readonly Color White = Color.White;
    public static readonly Color Cream = Hex("#FFF3DA");
    public static readonly Color Gold = Palette.Gold;
    public static readonly Color Red = Hex("#F5413F");
    public static readonly Color Steel = Hex("#C3D0E4");
    public static readonly Color DarkSteel = Hex("#66739A");
    public static readonly Color Wood = Hex("#A8642F");
    public static readonly Color Blush = Hex("#FF9BAA");

    public static Vector3 V(float x, float y, float z) => new(x, y, z);

    public static Color Hex(string text) => Color.Hex(text);
}
