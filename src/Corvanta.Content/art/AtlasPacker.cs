/*
 * Lays out an atlas's pictures on pages and copies their pixels there. Pack decides the positions,
 * working with sizes that include the margin; Paint then makes one texture for each page and a
 * sprite for each picture, and Blit copies the pixels and fills the margins. Sprites of one page
 * share its texture.
 */
using System.Runtime.InteropServices;

namespace Corvanta.Content;

/// <summary>Packs pictures onto pages, shelf by shelf, tallest first.</summary>
internal static class AtlasPacker
{
    private const int PageSide = 2048;

    /// <summary>A picture's edge pixels are repeated this far, so that filtering never reaches a neighbour.</summary>
    private const int Margin = 4;

    public static SpriteAtlas Pack(string atlas, IEnumerable<(string Name, Picture Picture)> pictures)
    {
        List<List<Placed>> pages = [];
        List<Placed> page = [];
        (int x, int y, int shelfHeight) = (0, 0, 0);
        // With the tallest first, no later picture outgrows the shelf it joins. The sort is
        // stable, so equal heights keep the caller's order and the layout is repeatable.
        foreach ((string name, Picture picture) in pictures.OrderByDescending(entry => entry.Picture.Texture.Height))
        {
            var placed = new Placed(name, picture, 0, 0);
            // A large picture gets a page to itself and leaves the open shelf as it was. At 1100
            // by 600 it measures 1108 by 608 with margins, over the limits of 1024 and 512.
            if (placed.Width > PageSide / 2 && placed.Height > PageSide / 4)
            {
                pages.Add([placed]);
                continue;
            }

            if (x + placed.Width > PageSide)
            {
                (x, y, shelfHeight) = (0, y + shelfHeight, 0);
            }

            // Checked after the wrap above, since a new shelf may start too low for this picture.
            if (y + placed.Height > PageSide)
            {
                pages.Add(page);
                (page, x, y, shelfHeight) = ([], 0, 0, 0);
            }

            page.Add(placed with { X = x, Y = y });
            x += placed.Width;
            shelfHeight = Math.Max(shelfHeight, placed.Height);
        }

        // The page still open is added last, and dropped if it is empty, as when there were no
        // pictures.
        return new SpriteAtlas
        {
            Sprites = [.. pages.Append(page).Where(full => full.Count > 0).SelectMany((full, number) => Paint($"{atlas} {number}", full))],
        };
    }

    private static IEnumerable<Sprite> Paint(string name, List<Placed> page)
    {
        // The texture reaches only as far as its items do, so a sparse page is smaller than 2048
        // and a large picture's own page may exceed it.
        var texture = new Texture(page.Max(item => item.X + item.Width), page.Max(item => item.Y + item.Height)) { Name = name };
        foreach (Placed item in page)
        {
            Blit(item, texture);
            yield return new Sprite
            {
                Name = item.Name,
                Texture = texture,
                Region = new Rect(item.X + Margin, item.Y + Margin, item.Picture.Texture.Width, item.Picture.Texture.Height),
                Border = item.Picture.Border,
                Density = item.Picture.Density,
            };
        }
    }

    private static void Blit(Placed item, Texture page)
    {
        Texture source = item.Picture.Texture;
        Span<uint> from = MemoryMarshal.Cast<byte, uint>(source.Pixels.AsSpan());
        Span<uint> to = MemoryMarshal.Cast<byte, uint>(page.Pixels.AsSpan());
        for (int row = 0; row < item.Height; row++)
        {
            Span<uint> line = from.Slice(Math.Clamp(row - Margin, 0, source.Height - 1) * source.Width, source.Width);
            Span<uint> target = to.Slice(((item.Y + row) * page.Width) + item.X, item.Width);
            target[..Margin].Fill(line[0]);
            line.CopyTo(target[Margin..]);
            target[^Margin..].Fill(line[^1]);
        }
    }

    private sealed record Placed(string Name, Picture Picture, int X, int Y)
    {
        public int Width => Picture.Texture.Width + (2 * Margin);

        public int Height => Picture.Texture.Height + (2 * Margin);
    }
}
