namespace Corvanta.Engine;

/// <summary>A sprite in the interface. Without a sprite it is plain colour, unless it keeps an aspect: then it is nothing.</summary>
public sealed class Image : Graphic
{
    [Stored] public Sprite? Sprite;
    [Stored] public ImageMode Mode;
    [Stored] public bool KeepsAspect;

    /// <summary>How much of a filled image shows, from 0 to 1.</summary>
    [Stored] public float Fill = 1;

    /// <summary>Scales the corners of a nine-sliced image and the tiles of a tiled one.</summary>
    [Stored] public float PieceScale = 1;

    /// <summary>Makes a plain or simply stretched image a gradient from <see cref="Graphic.Color"/> at the top to this.</summary>
    [Stored] public Color BottomColor;

    [Stored] public bool IsGradient;

    /// <summary>Draws the sprite in greys: a multiplied colour darkens a picture, but can't take its colours away.</summary>
    [Stored] public bool IsGreyed;

    internal bool IsOpaque =>
        Sprite is null && !KeepsAspect && Mode == ImageMode.Stretched && Color.A >= 1 && (!IsGradient || BottomColor.A >= 1);

    internal override void Paint(in Brush brush, Rect area)
    {
        if (area.Width <= 0 || area.Height <= 0 || (KeepsAspect && Sprite is null))
        {
            return;
        }

        if (KeepsAspect)
        {
            area = FitInside(area, Sprite!.Size);
        }

        uint color = brush.Pack(Color);
        brush.List.IsGreyed = IsGreyed || brush.Greys;
        Paint(brush, area, color, IsGradient ? brush.Pack(BottomColor) : color);

        // The glow under the pointer is the picture once more, so a greyed one would show its colours through it.
        if (brush.Glow > 0)
        {
            uint glow = brush.PackGlow(Color);
            Paint(brush, area, glow, glow);
        }

        brush.List.IsGreyed = false;
    }

    private void Paint(in Brush brush, Rect area, uint color, uint bottomColor)
    {
        Texture? texture = Sprite?.Texture;
        Rect uv = Sprite?.Uv ?? new Rect(0, 0, 1, 1);
        float fill = Math.Clamp(Fill, 0, 1);
        switch (Mode)
        {
            case ImageMode.FilledAcross:
                brush.Quad(texture, area with { Width = area.Width * fill }, uv with { Width = uv.Width * fill }, color);
                break;
            case ImageMode.FilledUp:
                var lower = new Rect(uv.X, uv.Y + uv.Height * (1 - fill), uv.Width, uv.Height * fill);
                brush.Quad(texture, area with { Height = area.Height * fill }, lower, color);
                break;
            case ImageMode.FilledRound:
                PaintRound(brush, area, uv, fill, color);
                break;
            case ImageMode.Tiled when Sprite is not null:
                PaintTiles(brush, area, Sprite, color);
                break;
            case ImageMode.Stretched when Sprite is not null && Sprite.Border != Vector4.Zero && !KeepsAspect:
                PaintSlices(brush, area, Sprite, color);
                break;
            default:
                brush.Quad(texture, area, uv, color, bottomColor);
                break;
        }
    }

    private void PaintSlices(in Brush brush, Rect area, Sprite sprite, uint color)
    {
        Vector4 border = sprite.Border / sprite.Density;
        Vector4 share = border / new Vector4(sprite.Size, sprite.Size.X, sprite.Size.Y);

        // Corners that don't fit shrink evenly, so that they stay round.
        border *= MathF.Min(PieceScale, MathF.Min(area.Width / (border.X + border.Z), area.Height / (border.Y + border.W)));
        Rect uv = sprite.Uv;
        ReadOnlySpan<float> x = [0, border.X, area.Width - border.Z, area.Width];
        ReadOnlySpan<float> y = [0, border.W, area.Height - border.Y, area.Height];
        ReadOnlySpan<float> u = [0, share.X, 1 - share.Z, 1];
        ReadOnlySpan<float> v = [1, 1 - share.W, share.Y, 0];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                var slice = new Rect(area.X + x[column], area.Y + y[row], x[column + 1] - x[column], y[row + 1] - y[row]);
                if (slice.Width > 0 && slice.Height > 0)
                {
                    brush.Quad(sprite.Texture, slice, Part(uv, u[column], v[row + 1], u[column + 1], v[row]), color);
                }
            }
        }
    }

    private void PaintTiles(in Brush brush, Rect area, Sprite sprite, uint color)
    {
        Vector2 tile = sprite.Size * PieceScale;
        for (float y = 0; y < area.Height; y += tile.Y)
        {
            for (float x = 0; x < area.Width; x += tile.X)
            {
                Vector2 size = Vector2.Min(tile, new Vector2(area.Width - x, area.Height - y));
                Vector2 share = size / tile;
                var shown = new Rect(area.X + x, area.Y + y, size.X, size.Y);
                brush.Quad(sprite.Texture, shown, Part(sprite.Uv, 0, 1 - share.Y, share.X, 1), color);
            }
        }
    }

    /// <summary>Paints a fan of up to eight triangles, whose outer edges follow the rectangle's.</summary>
    private void PaintRound(in Brush brush, Rect area, Rect uv, float fill, uint color)
    {
        const float eighth = 1 / 8f;
        QuadVertex centre = FanVertex(brush, area, uv, Vector2.Zero, color);
        for (float turn = 0; turn < fill; turn += eighth)
        {
            QuadVertex from = FanVertex(brush, area, uv, EdgePoint(turn), color);
            QuadVertex to = FanVertex(brush, area, uv, EdgePoint(MathF.Min(turn + eighth, fill)), color);
            brush.List.AddQuad(Sprite?.Texture, centre, from, to, to);
        }
    }

    private static Vector2 EdgePoint(float turn)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        return new Vector2(sin, cos) / MathF.Max(MathF.Abs(sin), MathF.Abs(cos));
    }

    private static QuadVertex FanVertex(in Brush brush, Rect area, Rect uv, Vector2 fromCentre, uint color)
    {
        Vector2 share = (fromCentre + Vector2.One) / 2;
        var point = new Vector2(area.X + area.Width * share.X, area.Y + area.Height * share.Y);
        return brush.Vertex(point, new Vector2(uv.X + uv.Width * share.X, uv.Y + uv.Height * (1 - share.Y)), color);
    }

    private static Rect Part(Rect uv, float left, float top, float right, float bottom) =>
        new(uv.X + uv.Width * left, uv.Y + uv.Height * top, uv.Width * (right - left), uv.Height * (bottom - top));
}
