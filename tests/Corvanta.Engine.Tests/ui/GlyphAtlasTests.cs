namespace Corvanta.Engine.Tests;

/// <summary>The pages that glyphs are drawn on, which only the graphics card holds whole.</summary>
public sealed class GlyphAtlasTests : EngineTest
{
    [Fact]
    public void TheGlyphPagesHoldNoPixelsOnceTheCardHasTakenTheirPieces()
    {
        // Enough syllables at a large size to fill more than one page.
        GlyphAtlas.Picture[] glyphs = [.. Enumerable.Range(0xAC00, 600).Select(character => GlyphAtlas.Get(character, 72, isOutline: true))];
        Texture[] pages = [.. glyphs.Select(glyph => glyph.Page!).Distinct()];
        Assert.True(pages.Length > 1);

        // The card's copy, put together from the pieces as the renderer does, shows every glyph where its picture says.
        Dictionary<Texture, byte[]> onCard = pages.ToDictionary(page => page, page => Apply(page, new byte[page.PixelByteCount]));
        Assert.All(glyphs, glyph => Assert.True(CoverageIn(onCard[glyph.Page!], glyph.Page!, glyph.Uv) > 0));
        Assert.All(pages, page => Assert.True(page is { HeldPixelBytes: 0, Pixels.Length: 0, IsOnCardOnly: true }));
    }

    private static byte[] Apply(Texture page, byte[] card)
    {
        foreach (TexturePiece piece in page.TakePieces().Pieces)
        {
            for (int row = 0; row < piece.Height; row++)
            {
                piece.Pixels.AsSpan(row * piece.Width * 4, piece.Width * 4).CopyTo(card.AsSpan((((piece.Y + row) * page.Width) + piece.X) * 4));
            }
        }

        return card;
    }

    private static int CoverageIn(byte[] card, Texture page, Rect uv)
    {
        var (x, y) = ((int)MathF.Round(uv.X * page.Width), (int)MathF.Round(uv.Y * page.Height));
        var (width, height) = ((int)MathF.Round(uv.Width * page.Width), (int)MathF.Round(uv.Height * page.Height));
        return Enumerable.Range(y, height).Sum(row => Enumerable.Range(x, width).Count(column => card[(((row * page.Width) + column) * 4) + 3] > 0));
    }
}
