/*
 * Turns SVG text into a Picture. Draw first parses the XML itself, to read the two data attributes
 * and refuse text elements, and then hands the same text to Svg.Skia for rendering. Errors that it
 * detects become ContentExceptions carrying the sprite's name.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Corvanta.Content;

/// <summary>
/// Draws SVG at its own size, one unit to a layout unit. On the root element, <c>data-density="2"</c> asks for more pixels
/// to a unit, and <c>data-slice="left top right bottom"</c> (or one number for all) makes it a nine-slice.
/// </summary>
public static class SvgPicture
{
    public static Picture Draw(string name, string text)
    {
        XElement root = Parse(name, text);
        // Without the attribute, or with more than one number in it, the density is 1.
        float density = Numbers(root, "data-density") is [float given] ? given : 1;
        Vector4 border = Numbers(root, "data-slice") switch
        {
            [] => default,
            [float all] => new Vector4(all),
            [float left, float top, float right, float bottom] => new Vector4(left, top, right, bottom),
            _ => throw new ContentException($"{name}.svg: data-slice takes one number or four."),
        };

        using var svg = new SKSvg();
        SKPicture drawing = svg.FromSvg(text) ?? throw new ContentException($"{name}.svg draws nothing.");
        // The size comes from the picture's cull rectangle: 64 units at density 2 give 128 pixels.
        // The canvas is scaled by the same density so that the drawing fills the bitmap.
        int width = Maths.RoundToInt(drawing.CullRect.Width * density);
        int height = Maths.RoundToInt(drawing.CullRect.Height * density);
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(density);
        canvas.DrawPicture(drawing);
        // Bytes gives a managed copy, which outlives the bitmap disposed on return. The border
        // turns from units into pixels here: a slice of 12 at density 2 becomes 24.
        return new Picture(new Texture(width, height, bitmap.Bytes), density, border * density);
    }

    private static XElement Parse(string name, string text)
    {
        try
        {
            XElement root = XElement.Parse(text);
            // Comparing the local name finds the element whatever its namespace prefix, at any
            // depth.
            return root.Descendants().Any(element => element.Name.LocalName == "text")
                ? throw new ContentException($"{name}.svg: <text> isn't drawn; use paths.")
                : root;
        }
        catch (XmlException error)
        {
            throw new ContentException($"{name}.svg: {error.Message}");
        }
    }

    /// <summary>
    /// A missing attribute gives an empty array, which the callers take as their default. Spaces
    /// and commas both separate, and the invariant culture keeps the point as the decimal sign on
    /// every machine.
    /// </summary>
    private static float[] Numbers(XElement element, string attribute) =>
        [.. (element.Attribute(attribute)?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];
}
