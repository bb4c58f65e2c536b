using SkiaSharp;

namespace Corvanta.Engine;

/// <summary>
/// White pictures of the glyphs in use, each drawn once at the pixel size it is shown at. The pages are drawn in pieces, one a
/// glyph, so that only the graphics card holds them whole.
/// </summary>
internal static class GlyphAtlas
{
    /// <summary>The width of the outline, and how far it drops below the glyph as a shadow, as shares of the font size.</summary>
    public const float OutlineWidth = 0.075f;

    private const float ShadowDrop = 0.06f;
    private const int PageSize = 1024;
    private const int PageLimit = 4;

    private static readonly Dictionary<(int Character, int Size, bool IsOutline), Picture> pictures = [];
    private static readonly List<Texture> pages = [];
    private static int page;
    private static int shelfX;
    private static int shelfY;
    private static int shelfHeight;
    private static int lastFrame;

    public static Picture Get(int character, int pixelSize, bool isOutline)
    {
        // Quads of the running frame point into the pages, so those are only wiped between frames.
        if (lastFrame != Clock.FrameCount)
        {
            lastFrame = Clock.FrameCount;
            if (page >= PageLimit)
            {
                StartOver();
            }
        }

        if (!pictures.TryGetValue((character, pixelSize, isOutline), out Picture picture))
        {
            pictures[(character, pixelSize, isOutline)] = picture = Draw(character, pixelSize, isOutline);
        }

        return picture;
    }

    private static void StartOver()
    {
        pictures.Clear();
        pages.ForEach(static texture => texture.Wipe());
        page = shelfX = shelfY = shelfHeight = 0;
    }

    private static Picture Draw(int character, int pixelSize, bool isOutline)
    {
        using SKPath path = Fonts.Outline(character, pixelSize);
        if (path.IsEmpty)
        {
            return default;
        }

        float stroke = isOutline ? MathF.Max(1, pixelSize * OutlineWidth) : 0;
        float drop = isOutline ? pixelSize * ShadowDrop : 0;
        SKRect bounds = SKRect.Inflate(path.Bounds, stroke + 1, stroke + 1);
        bounds.Bottom += drop;
        SKRectI box = SKRectI.Ceiling(bounds, outwards: true);

        using var bitmap = new SKBitmap(box.Width, box.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Clear();
        canvas.Translate(-box.Left, -box.Top);
        if (isOutline)
        {
            paint.Style = SKPaintStyle.StrokeAndFill;
            paint.StrokeWidth = 2 * stroke;
            canvas.DrawPath(path, paint);
            canvas.Translate(0, drop);
        }

        canvas.DrawPath(path, paint);
        return Store(bitmap, new Rect(box.Left, -box.Bottom, box.Width, box.Height));
    }

    private static Picture Store(SKBitmap bitmap, Rect area)
    {
        if (shelfX + bitmap.Width > PageSize)
        {
            (shelfX, shelfY, shelfHeight) = (0, shelfY + shelfHeight, 0);
        }

        if (shelfY + bitmap.Height > PageSize)
        {
            (page, shelfX, shelfY, shelfHeight) = (page + 1, 0, 0, 0);
        }

        if (page == pages.Count)
        {
            pages.Add(Texture.DrawnInPieces(PageSize, PageSize, $"Glyphs {page}"));
        }

        pages[page].Draw(new TexturePiece(shelfX, shelfY, bitmap.Width, bitmap.Height, bitmap.GetPixelSpan().ToArray()));
        const float texel = 1f / PageSize;
        var uv = new Rect(shelfX * texel, shelfY * texel, bitmap.Width * texel, bitmap.Height * texel);
        shelfX += bitmap.Width;
        shelfHeight = Math.Max(shelfHeight, bitmap.Height);
        return new Picture(pages[page], uv, area);
    }

    /// <summary>Where a glyph is in the atlas, and the pixels it covers around the pen. A blank one has no page.</summary>
    public readonly record struct Picture(Texture? Page, Rect Uv, Rect Area);
}
