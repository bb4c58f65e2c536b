namespace Corvanta.Engine;

/// <summary>Outlined text that wraps and shrinks to stay inside its rectangle, drawn at the screen's real pixel size.</summary>
public sealed class Label : Graphic, ILayout
{
    private const int LargestPixelSize = 320;

    [Stored] public string Text = "";
    [Stored] public float Size = 36;
    [Stored] public Anchor Alignment = Anchor.Centre;
    [Stored] public bool Wraps = true;
    [Stored] public bool Shrinks = true;

    /// <summary>Reads colour and size tags. Off by default, so that what other players wrote can't restyle a label.</summary>
    [Stored] public bool ReadsTags;

    /// <summary>Clear for no outline.</summary>
    [Stored] public Color OutlineColor;

    /// <summary>Above zero, the rectangle takes the text's width, up to this much.</summary>
    [Stored] public float FitsWidthUpTo;

    private readonly TextLayout layout = new();
    private (string Text, float Size, bool ReadsTags) read;
    private (Rect Area, Anchor Alignment, bool Wraps, bool Shrinks)? arranged;
    private float sharpScale;
    private float lastScale;

    /// <summary>Shows only this many characters, each in its final place; for typing a text in.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters without the tags.</summary>
    public int CharacterCount => Arranged().Letters.Length;

    /// <summary>The room that the text takes as it is shown.</summary>
    public Vector2 TextSize => Arranged().Size;

    /// <summary>The font size after shrinking.</summary>
    public float ShownSize => Size * Arranged().Scale;

    public int LineCount => Arranged().LineCount;

    /// <summary>Where the next character would go, in the label's rectangle.</summary>
    internal float EndX => Arranged().Letters is [.., var last]
        ? last.Position.X + last.Advance * layout.Scale
        : Rect.Area.X + Rect.Area.Width * Alignment.Share().X;

    void ILayout.Arrange()
    {
        if (FitsWidthUpTo > 0 && !IsArranged())
        {
            Vector2 needed = layout.Measure(Wraps ? FitsWidthUpTo : float.PositiveInfinity);
            Rect.Size = new Vector2(MathF.Min(needed.X, FitsWidthUpTo), Rect.Size.Y);
            arranged = null;
            ArrangeInRect();
        }
    }

    internal override void Paint(in Brush brush, Rect area)
    {
        TextLayout text = Arranged();
        float scale = brush.PixelsPerUnit;

        // While a label is being scaled, its glyphs stretch; they are drawn anew once it has come to rest.
        if (MathF.Abs(scale - lastScale) <= scale * 1e-4f || sharpScale == 0)
        {
            sharpScale = sharpScale == 0 && brush.IsOnScreen ? Canvas.ScaleFactor : scale;
        }

        lastScale = scale;
        Matrix4x4 m = brush.ToTarget;
        bool snaps = brush.IsOnScreen && sharpScale == scale && m.M12 == 0 && m.M22 > 0 && MathF.Abs(m.M11 - m.M22) < scale * 1e-3f;
        if (OutlineColor.A > 0)
        {
            PaintLetters(brush, text, snaps, isOutline: true);
        }

        PaintLetters(brush, text, snaps, isOutline: false);
    }

    private void PaintLetters(in Brush brush, TextLayout text, bool snaps, bool isOutline)
    {
        uint plain = brush.Pack(isOutline ? Faded(OutlineColor) : Color);
        foreach (ref readonly Letter letter in text.Letters[..Math.Min(VisibleCharacters, text.Letters.Length)])
        {
            if (letter.Character is ' ' or '\n')
            {
                continue;
            }

            float size = letter.Size * text.Scale;
            int pixelSize = Math.Clamp((int)MathF.Round(size * sharpScale), 1, LargestPixelSize);
            GlyphAtlas.Picture picture = GlyphAtlas.Get(letter.Character, pixelSize, isOutline);
            if (picture.Page is null)
            {
                continue;
            }

            uint color = !isOutline && letter.Color is { } tagged ? brush.Pack(Faded(tagged)) : plain;
            Rect box = picture.Area;
            if (snaps && pixelSize < LargestPixelSize)
            {
                Vector2 pen = Vector2.Round(Vector2.Transform(letter.Position, brush.ToTarget));
                var corner = new Vector3(pen.X + box.X, pen.Y + box.Y, 0);
                brush.List.AddQuad(picture.Page, corner, Vector3.UnitX * box.Width, Vector3.UnitY * box.Height, picture.Uv, color);
            }
            else
            {
                float unit = size / pixelSize;
                var area = Engine.Rect.FromCorners(letter.Position + box.Min * unit, letter.Position + box.Max * unit);
                brush.Quad(picture.Page, area, picture.Uv, color);
            }
        }
    }

    private Color Faded(Color color) => color.WithAlpha(color.A * Color.A);

    private TextLayout Arranged()
    {
        ((ILayout)this).Arrange();
        ArrangeInRect();
        return layout;
    }

    private void ArrangeInRect()
    {
        if (!IsArranged())
        {
            layout.Arrange(Rect.Area, Alignment, Wraps, Shrinks);
            arranged = (Rect.Area, Alignment, Wraps, Shrinks);
        }
    }

    private bool IsArranged()
    {
        if (read != (Text, Size, ReadsTags))
        {
            read = (Text, Size, ReadsTags);
            layout.Read(Text, Size, ReadsTags);
            arranged = null;
        }

        return arranged == (Rect.Area, Alignment, Wraps, Shrinks);
    }
}
