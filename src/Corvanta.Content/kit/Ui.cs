namespace Corvanta.Content;

/// <summary>
/// The kit that every screen is built from. Each builder returns a piece, which <see cref="Placement"/>, <see cref="Styling"/>
/// and <see cref="Wiring"/> then place, style and connect. A piece without a size of its own fills its parent.
/// </summary>
public static partial class Ui
{
    public const float Margin = 40;

    private const string BuiltInKeyPrefix = "Local_";

    /// <summary>The root of a scene's interface.</summary>
    public static SceneObject Canvas(string name, int sortOrder = 0) =>
        new SceneObject(name, new UiRect()).With(new Canvas { SortOrder = sortOrder });

    /// <summary>An invisible rectangle that holds other pieces.</summary>
    public static SceneObject Group(string name, params IEnumerable<SceneObject> children) =>
        new SceneObject(name, UiRect.Stretched()).With(children);

    /// <summary>Lines its pieces up from left to right; each needs a size.</summary>
    public static SceneObject Row(float spacing, params IEnumerable<SceneObject> children) =>
        Group("Row", children).With(new StackLayout { Axis = Axis.Horizontal, Spacing = spacing });

    /// <summary>Lines its pieces up from top to bottom; each needs a size.</summary>
    public static SceneObject Column(float spacing, params IEnumerable<SceneObject> children) =>
        Group("Column", children).With(new StackLayout { Axis = Axis.Vertical, Spacing = spacing });

    public static SceneObject Grid(int columns, float width, float height, float spacing, params IEnumerable<SceneObject> children) =>
        Group("Grid", children).With(new GridLayout { Columns = columns, CellSize = new(width, height), Spacing = new(spacing) });

    /// <summary>Moves the pieces of a row or column from its middle to a side.</summary>
    public static SceneObject Packed(this SceneObject stack, Anchor side) => stack.Set<StackLayout>(layout => layout.Alignment = side);

    /// <summary>Gives every child of a row the row's height, or of a column the column's width.</summary>
    public static SceneObject StretchedAcross(this SceneObject stack) => stack.Set<StackLayout>(layout => layout.StretchesAcross = true);

    /// <summary>A text from the tables, which follows the language.</summary>
    public static SceneObject Text(string key, float size = TextSize.Body) => Label(size).Named(key).With(new CExcel_Text
    {
        _textID = key,
        _textExcelFile = key.StartsWith(BuiltInKeyPrefix)
            ? CExcel_Text.eTextExcelFile.Local_Language
            : CExcel_Text.eTextExcelFile.Patch_Language,
    });

    /// <summary>A text that code fills in.</summary>
    public static SceneObject Label(float size = TextSize.Body, string text = "") =>
        Group("Label").With(new Label { Text = text, Size = size, OutlineColor = Palette.Ink });

    /// <summary>A picture that keeps its proportions inside a square. Without a name it is empty until code sets a sprite.</summary>
    public static SceneObject Icon(string? sprite, float size) =>
        Group(sprite ?? "Icon").With(new Image { Sprite = sprite is null ? null : Art.Sprite(sprite), KeepsAspect = true })
            .Sized(size, size);

    /// <summary>A sprite that stretches, in nine slices if it has them.</summary>
    public static SceneObject Picture(string sprite, params IEnumerable<SceneObject> children) =>
        Group(sprite, children).With(new Image { Sprite = Art.Sprite(sprite) });

    /// <summary>A camera's picture, a video or a download.</summary>
    public static SceneObject View(Texture? texture = null) =>
        Group("View").With(new TextureImage { Texture = texture, KeepsAspect = true });

    /// <summary>A plain rectangle of colour.</summary>
    public static SceneObject Box(Color color) => Group("Box").With(new Image { Color = color });

    public static SceneObject Gradient(Color top, Color bottom) =>
        Group("Gradient").With(new Image { Color = top, BottomColor = bottom, IsGradient = true });

    /// <summary>The blue slab that a part of a screen stands on.</summary>
    public static SceneObject Panel(params IEnumerable<SceneObject> children) => Picture("kit_panel", children).Named("Panel").Blocking();

    /// <summary>A dark hollow in a panel.</summary>
    public static SceneObject Inset(params IEnumerable<SceneObject> children) => Picture("kit_inset", children).Named("Inset");

    /// <summary>A cream slab; its texts are <see cref="Styling.Inked"/>.</summary>
    public static SceneObject Card(params IEnumerable<SceneObject> children) => Picture("kit_card", children).Named("Card");

    /// <summary>The light blue slab of a list's row.</summary>
    public static SceneObject Strip(params IEnumerable<SceneObject> children) => Picture("kit_row", children).Named("Strip");

    /// <summary>A slab of any colour.</summary>
    public static SceneObject Tile(Color color, params IEnumerable<SceneObject> children) =>
        Picture("kit_tile", children).Named("Tile").Tinted(color);

    /// <summary>A flat rounded rectangle without an outline.</summary>
    public static SceneObject Round(Color color, params IEnumerable<SceneObject> children) =>
        Picture("kit_round", children).Named("Round").Tinted(color);

    /// <summary>An outlined shape with fully round ends; a circle when it is square.</summary>
    public static SceneObject Pill(Color color, params IEnumerable<SceneObject> children) =>
        Picture("kit_chip", children).Named("Pill").Tinted(color);

    /// <summary>A banner with folded ends, for a headline. Best 112 high.</summary>
    public static SceneObject Ribbon(Color color, SceneObject text) =>
        Picture("kit_ribbon", text.Fill(72, 8, 72, 32).OneLine()).Named("Ribbon").Tinted(color);

    /// <summary>A white speech bubble with a tail below its middle; its texts are <see cref="Styling.Inked"/>.</summary>
    public static SceneObject Bubble(params IEnumerable<SceneObject> children) =>
        Picture("kit_bubble", Picture("kit_bubble_tail").Named("Tail").At(Anchor.Bottom, 0, -23, 48, 32)).Named("Bubble").With(children);

    /// <summary>The ring around what is selected.</summary>
    public static SceneObject Outline(Color color) => Picture("kit_outline").Named("Outline").Tinted(color).Fill(-8);

    public static SceneObject Glow(Color color, float size) => Picture("kit_glow").Named("Glow").Tinted(color).Sized(size, size);

    /// <summary>Slowly turning rays, for behind a prize.</summary>
    public static SceneObject Rays(Color color, float size) =>
        Picture("kit_rays").Named("Rays").Tinted(color).Sized(size, size).Spinning(24);

    /// <summary>An amount on a dark pill, with its icon over the left end.</summary>
    public static SceneObject Chip(string? icon, float width, float height = 56, string text = "") => Pill(
        Palette.Inset,
        Icon(icon, height * 1.3f).At(Anchor.Left, -height * 0.25f),
        Label(height * 0.62f, text).OneLine().Fill(height * 1.1f, 0, height * 0.3f, 0)).Named("Chip").Sized(width, height);

    /// <summary>A red dot with a count or a mark, on its parent's top right corner.</summary>
    public static SceneObject Badge(string text = "!") =>
        Pill(Palette.Red, Label(TextSize.Small, text).OneLine().Fill(6)).Named("Badge").At(Anchor.TopRight, -14, -14, 52, 52);

    /// <summary>An <see cref="AnimatedProgressBar"/>. Add a label to it for a number on top.</summary>
    public static SceneObject Bar(Color color, float width = 300, float height = 40)
    {
        var view = new BarFillView();
        SceneObject fill = Picture("kit_bar_fill").Named("Fill").Tinted(color).With(view);
        return Picture("kit_bar_back", Group("Track", fill).Fill(MathF.Min(4, height / 6)))
            .Named("Bar").With(new AnimatedProgressBar { views = [view] }).Sized(width, height);
    }

    /// <summary>What an empty list shows: a faded icon over a friendly line.</summary>
    public static SceneObject Empty(string icon, string? key) => Group(
        "Empty",
        Icon(icon, 176).At(Anchor.Centre, 0, 72).Tinted(Color.White.WithAlpha(0.55f)),
        TextOrLabel(key, TextSize.Body).Soft().Across(Anchor.Centre, -88, 112, Margin, Margin));

    private static SceneObject TextOrLabel(string? key, float size) => key is null ? Label(size) : Text(key, size);
}
