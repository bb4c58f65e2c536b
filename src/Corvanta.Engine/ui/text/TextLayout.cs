using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>A text broken into lines, shrunk until it fits and aligned in a rectangle.</summary>
internal sealed class TextLayout
{
    private const float ShrinkStep = 0.94f;
    private const float SmallestScale = 0.3f;

    /// <summary>A long word shrinks the text this far before it is broken instead.</summary>
    private const float WordBreakingScale = 0.7f;

    /// <summary>Keeps rounding from shrinking a text whose rectangle was sized to it.</summary>
    private const float Slack = 0.5f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    /// <summary>The factor by which the text was shrunk.</summary>
    public float Scale { get; private set; } = 1;

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    public void Read(string text, float size, bool readsTags) => Markup.Read(text, size, readsTags, letters);

    /// <summary>The room the text needs at its full size, when wrapped at <paramref name="width"/>.</summary>
    public Vector2 Measure(float width)
    {
        Break(width);
        return Size;
    }

    public void Arrange(Rect area, Anchor alignment, bool wraps, bool shrinks)
    {
        for (Scale = 1; ; Scale *= ShrinkStep)
        {
            bool wordsAreWhole = Break(wraps ? area.Width / Scale + Slack : float.PositiveInfinity);

            // The gap above the first line and below the last may stick out.
            float height = Size.Y - (lines.Count > 0 ? lines[0].Size * (Fonts.LineHeight - 1) : 0);
            bool fits = Size.X * Scale <= area.Width + Slack && height * Scale <= area.Height + Slack;
            if (!shrinks || Scale < SmallestScale || (fits && (wordsAreWhole || Scale < WordBreakingScale)))
            {
                break;
            }
        }

        Size *= Scale;
        Place(area, alignment.Share());
    }

    /// <summary>
    /// Breaks lines at spaces, and inside a word only if it is too long for a line: after a separator such as the colons of a
    /// fingerprint or the slashes of a path if it has one, else anywhere. False when the word had no separator.
    /// </summary>
    private bool Break(float width)
    {
        lines.Clear();
        Size = Vector2.Zero;
        bool wordsAreWhole = true;
        int start = 0;
        int wordStart = 0;
        int separated = 0;
        float pen = 0;
        for (int i = 0; i < letters.Count; i++)
        {
            pen += letters[i].Advance;
            if (letters[i].Character == ' ')
            {
                wordStart = i + 1;
            }
            else if (letters[i].Character == '\n' || (pen > width && i > start))
            {
                bool isForced = letters[i].Character == '\n';
                bool isSeparated = separated > start && separated <= i;
                wordsAreWhole &= isForced || wordStart > start || isSeparated;
                int end = isForced ? i + 1 : wordStart > start ? wordStart : isSeparated ? separated : i;
                AddLine(start, end);
                (start, wordStart, pen, i) = (end, end, 0, end - 1);
            }
            else if (letters[i].Character is ':' or '/' or '\\' or '-')
            {
                separated = i + 1;
            }
        }

        if (start < letters.Count)
        {
            AddLine(start, letters.Count);
        }

        return wordsAreWhole;
    }

    private void AddLine(int start, int end)
    {
        float pen = 0;
        float width = 0;
        float size = 0;
        for (int i = start; i < end; i++)
        {
            pen += letters[i].Advance;
            width = letters[i].Character is ' ' or '\n' ? width : pen;
            size = MathF.Max(size, letters[i].Size);
        }

        lines.Add(new Line(start, end, width, size));
        Size = new Vector2(MathF.Max(Size.X, width), Size.Y + size * Fonts.LineHeight);
    }

    private void Place(Rect area, Vector2 alignment)
    {
        Span<Letter> placed = CollectionsMarshal.AsSpan(letters);
        float top = area.Y + Size.Y + (area.Height - Size.Y) * alignment.Y;
        foreach (Line line in lines)
        {
            var pen = new Vector2(area.X + (area.Width - line.Width * Scale) * alignment.X, top - line.Size * Scale * Fonts.Baseline);
            for (int i = line.Start; i < line.End; i++)
            {
                placed[i].Position = pen;
                pen.X += placed[i].Advance * Scale;
            }

            top -= line.Size * Scale * Fonts.LineHeight;
        }
    }

    private readonly record struct Line(int Start, int End, float Width, float Size);
}
