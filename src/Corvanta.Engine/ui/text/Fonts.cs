using SkiaSharp;

namespace Corvanta.Engine;

/// <summary>The interface's typeface, backed glyph by glyph by a second one for what the first lacks.</summary>
public static class Fonts
{
    /// <summary>Line height, and the baseline's depth below the top of a line, as shares of the font size.</summary>
    public const float LineHeight = 1.2f;

    public const float Baseline = 0.95f;

    private const float MeasuringSize = 256;

    /// <summary>The typeface is small for its nominal size.</summary>
    private const float Enlargement = 1.08f;

    private static readonly SKFont[] faces = [Load("Jua-Regular.ttf"), Load("Pretendard-ExtraBold.otf")];
    private static readonly Dictionary<int, Shape> shapes = [];

    /// <summary>How far a character moves the pen, as a share of the font size.</summary>
    public static float Advance(int character) => ShapeOf(character).Advance;

    /// <summary>The outline of a character at a size, with y down from the baseline.</summary>
    public static SKPath Outline(int character, float size)
    {
        Shape shape = ShapeOf(character);
        SKPath path = shape.Font.GetGlyphPath(shape.Glyph) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / MeasuringSize, size / MeasuringSize));
        return path;
    }

    // The content build lays out text on several threads at once.
    private static Shape ShapeOf(int character)
    {
        lock (shapes)
        {
            if (!shapes.TryGetValue(character, out Shape shape))
            {
                shapes[character] = shape = FindShape(character) ?? ShapeOf('?');
            }

            return shape;
        }
    }

    private static Shape? FindShape(int character)
    {
        // The first face's apostrophe is as wide as a letter, and would split a word in two.
        foreach (SKFont font in faces.AsSpan(character == '\'' ? 1 : 0))
        {
            ushort glyph = font.GetGlyph(character);

            // A font may map a character that it has no drawing for.
            using SKPath? path = glyph == 0 ? null : font.GetGlyphPath(glyph);
            if (glyph != 0 && (path is { IsEmpty: false } || char.IsWhiteSpace((char)character)))
            {
                return new Shape(font, glyph, font.GetGlyphWidths([glyph])[0] / MeasuringSize);
            }
        }

        return null;
    }

    private static SKFont Load(string file)
    {
        using Stream stream = typeof(Fonts).Assembly.GetManifestResourceStream(file)!;
        using SKData data = SKData.Create(stream);
        return new SKFont(SKTypeface.FromData(data), MeasuringSize * Enlargement)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }

    private readonly record struct Shape(SKFont Font, ushort Glyph, float Advance);
}
