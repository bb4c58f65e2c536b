/*
 * Draws the welcome picture and serves it as one PNG per language. The scenery holds no text, so
 * it is drawn once and shared, and Caption copies it to a new surface before it writes the title
 * and the line. Write sets text letter by letter from font outlines, to give it a thick rim and a
 * drop shadow.
 */
using System.Text;
using SkiaSharp;

namespace Corvanta.Content;

/// <summary>The picture of the local server's welcome event, in each language: the starters on an island, under a greeting.</summary>
internal sealed class WelcomePoster : IRecipeBook
{
    private const int Width = 1280;
    private const int Height = 720;

    private static readonly SKColor Ink = SKColor.Parse(Palette.Ink.ToHex());
    private static readonly SKSamplingOptions Smooth = new(SKCubicResampler.Mitchell);

    public void Register(Catalogue catalogue)
    {
        // Lazy puts off the drawing until a file is first asked for, then hands both languages the
        // same image. Caption must therefore never dispose the scenery it receives.
        var scenery = new Lazy<SKImage>(() => DrawScenery(catalogue));
        catalogue.ServedFile("events/welcome-ko.png", () => Caption(scenery.Value, catalogue, text => text.KOR));
        catalogue.ServedFile("events/welcome-en.png", () => Caption(scenery.Value, catalogue, text => text.USA));
    }

    /// <summary>
    /// Paints from back to front, so the order of the Place calls is the order of depth: rays and
    /// clouds first, then the islands, then the figures. Rocco comes last and stands before the
    /// other two.
    /// </summary>
    private static SKImage DrawScenery(Catalogue catalogue)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        var canvas = surface.Canvas;
        SKColor[] blues = [SKColor.Parse("#3D9BFF"), SKColor.Parse("#C9F0FF")];
        using var sky =
            new SKPaint { Shader = SKShader.CreateLinearGradient(default, new SKPoint(0, Height), blues, SKShaderTileMode.Clamp) };
        canvas.DrawPaint(sky);

        // The numbers are centre, bottom edge and width. These rays span x = -60 to 1340 and end
        // at 1130, below the canvas height of 720, so the edges crop them.
        Place(Drawing("Local/kit_rays"), 640, 1130, 1400);
        Place(Drawing("Local/kit_cloud"), 150, 620, 420);
        Place(Drawing("Local/kit_cloud"), 1160, 340, 340);
        Place(Drawing("LocalBG/islet_tree"), 130, 430, 190);
        Place(Drawing("LocalBG/islet_pine"), 1160, 600, 170);
        Place(Drawing("island"), 640, 900, 1000);
        Place(Portraits.FullBody("Pip", 340, yaw: -18, isCheering: true), 400, 575, 340);
        Place(Portraits.FullBody("Mochi", 370, isCheering: true), 885, 575, 370);
        Place(Portraits.FullBody("Rocco", 400, yaw: 6, isCheering: true), 640, 610, 400);
        // The snapshot stays valid after the surface is disposed on return.
        return surface.Snapshot();

        Picture Drawing(string name) =>
            SvgPicture.Draw(name, File.ReadAllText(Path.Combine(catalogue.ContentFolder, "art", $"{name}.svg")));

        void Place(Picture picture, float centre, float bottom, float width)
        {
            var texture = picture.Texture;
            var format = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            // Copies the pixels, so the image does not depend on the texture. The format must
            // match their layout: four bytes each, with alpha already multiplied in.
            using var image = SKImage.FromPixelCopy(format, texture.Pixels);
            // Keeps the proportions: a texture of 200 × 300 placed at width 340 becomes 510 high.
            float height = width * texture.Height / texture.Width;
            canvas.DrawImage(image, SKRect.Create(centre - width / 2, bottom - height, width, height), Smooth);
        }
    }

    private static byte[] Caption(SKImage scenery, Catalogue catalogue, Func<TextRow, string> inLanguage)
    {
        var texts = catalogue.Tables.Get<Patch_Language>();
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        surface.Canvas.DrawImage(scenery, 0, 0, Smooth);
        Write(surface.Canvas, inLanguage(texts["Event_Welcome_Title"]), baseline: 140, size: 96, SKColor.Parse("#FFD23F"));
        Write(surface.Canvas, inLanguage(texts["Event_Welcome_Line"]), baseline: 680, size: 52, SKColors.White);
        using var poster = surface.Snapshot();
        using var png = poster.Encode();
        // Encode without arguments gives PNG, as the served names promise. ToArray copies the
        // bytes out before the data is disposed.
        return png.ToArray();
    }

    private static void Write(SKCanvas canvas, string text, float baseline, float size, SKColor colour)
    {
        // A stroke lies half on each side of its path: size 96 gives a width of 24, of which 12
        // show outside the letter once the face covers the rest.
        using var outline = new SKPaint { Color = Ink, IsAntialias = true, IsStroke = true, StrokeWidth = size / 4 };
        using var face = new SKPaint { Color = colour, IsAntialias = true };
        outline.StrokeJoin = SKStrokeJoin.Round;
        // Three passes over the whole text: the shadow, lowered by size / 12 (8 for size 96), then
        // the rim, then the face. Finishing each letter in turn would let the next one's rim cover
        // its neighbour's face.
        foreach (var (paint, drop) in new[] { (outline, size / 12), (outline, 0f), (face, 0f) })
        {
            // Begins each pass at the same left edge: text 800 wide starts at (1280 - 800) / 2 =
            // 240. Advances are per unit of size, hence the multiplication. Runes keep a character
            // made of two chars whole.
            float x = (Width - text.EnumerateRunes().Sum(letter => Fonts.Advance(letter.Value) * size)) / 2;
            foreach (Rune letter in text.EnumerateRunes())
            {
                // The path is moved in place and disposed after each letter, so Fonts.Outline must
                // return one that this loop may own.
                using var shape = Fonts.Outline(letter.Value, size);
                shape.Transform(SKMatrix.CreateTranslation(x, baseline + drop));
                canvas.DrawPath(shape, paint);
                x += Fonts.Advance(letter.Value) * size;
            }
        }
    }
}
