namespace Corvanta.Content;

/// <summary>Chained calls that change how a piece looks and moves. Those for text reach the first label on or below the piece.</summary>
public static class Styling
{
    public static SceneObject Tinted(this SceneObject piece, Color color) => piece.Set<Graphic>(graphic => graphic.Color = color);

    /// <summary>Dark text without an outline, for cards and bubbles.</summary>
    public static SceneObject Inked(this SceneObject piece) => piece.Plain(Palette.Ink);

    /// <summary>Pale text without an outline, for captions and hints on dark ground.</summary>
    public static SceneObject Soft(this SceneObject piece) => piece.Plain(Palette.Soft);

    public static SceneObject Plain(this SceneObject piece, Color color) =>
        piece.Set<Label>(label => (label.Color, label.OutlineColor) = (color, Color.Clear));

    /// <summary>Sets a fixed text, or what a label shows until code fills it in.</summary>
    public static SceneObject Saying(this SceneObject piece, string text) => piece.Set<Label>(label => label.Text = text);

    public static SceneObject Aligned(this SceneObject piece, Anchor alignment) => piece.Set<Label>(label => label.Alignment = alignment);

    /// <summary>Shrinks a text instead of wrapping it.</summary>
    public static SceneObject OneLine(this SceneObject piece) => piece.Set<Label>(label => label.Wraps = false);

    /// <summary>Lets a text use colour and size tags. Never for what players wrote.</summary>
    public static SceneObject Tagged(this SceneObject piece) => piece.Set<Label>(label => label.ReadsTags = true);

    /// <summary>Makes a label as wide as its text, for use in a row.</summary>
    public static SceneObject Snug(this SceneObject piece, float widest = 800) =>
        piece.OneLine().Set<Label>(label => label.FitsWidthUpTo = widest);

    /// <summary>Springs up each time it is shown.</summary>
    public static SceneObject Popping(this SceneObject piece, float startScale = 0.75f, float delay = 0) =>
        piece.Pivoted().With(new PopIn { StartScale = startScale, Delay = delay });

    /// <summary>Swells and shrinks without end, to draw the eye.</summary>
    public static SceneObject Pulsing(this SceneObject piece, float swell = 0.06f, float seconds = 0.6f) =>
        piece.Pivoted().With(TweenAnimation.Sway(TweenKind.Scale, Vector3.One, new Vector3(1 + swell), seconds));

    /// <summary>Floats up and down without end.</summary>
    public static SceneObject Bobbing(this SceneObject piece, float height = 12, float seconds = 1.2f) =>
        piece.With(TweenAnimation.Sway(TweenKind.Move, Vector3.Zero, new Vector3(0, height, 0), seconds));

    /// <summary>Turns clockwise without end.</summary>
    public static SceneObject Spinning(this SceneObject piece, float secondsPerTurn) => piece.Pivoted().With(new TweenAnimation
    {
        Kind = TweenKind.Rotate,
        To = new Vector3(0, 0, -360),
        Seconds = secondsPerTurn,
        Ease = Ease.Linear,
        Repeats = Tween.Forever,
        PlaysOnStart = true,
    });
}
