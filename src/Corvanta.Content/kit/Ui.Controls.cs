namespace Corvanta.Content;

public static partial class Ui
{
    /// <summary>The darker edge along the bottom of a slab. What stands on the slab is centred above it.</summary>
    public const float Lip = 8;

    /// <summary>A button with a text from the tables; without a key, code fills its label in.</summary>
    public static SceneObject Button(string? key, Tone tone, float width = 320, float height = 104, string? icon = null)
    {
        float iconSize = height * 0.62f;
        SceneObject text = TextOrLabel(key, CaptionSize(height)).Named("Text");
        SceneObject face = icon is null
            ? text.Fill(20, 8, 20, 8 + Lip)
            : Row(12, Icon(icon, iconSize), text.Sized(0, height - 24).Snug(width - iconSize - 52)).Fill(0, 0, 0, Lip);
        return Button(tone, face).Named(key ?? "Button").Sized(width, height);
    }

    /// <summary>
    /// Lets the icon and caption of a button made with an icon shrink together wherever the button has less than this width,
    /// as a button that narrows on a narrow window may.
    /// </summary>
    public static SceneObject FaceFits(this SceneObject button, float width)
    {
        button.FindInChildren<StackLayout>(includeInactive: true)!.SceneObject.With(new LeastRoom { Size = new(width, 0) });
        return button;
    }

    /// <summary>A button with any pieces on it.</summary>
    public static SceneObject Button(Tone tone, params IEnumerable<SceneObject> children) =>
        Slab(tone, children).Named("Button").Pressable(tone == Tone.Gold ? GameSounds.Confirm : GameSounds.Click);

    public static SceneObject IconButton(string icon, Tone tone = Tone.Blue, float size = 96) =>
        Button(tone, Icon(icon, size * 0.66f).At(Anchor.Centre, 0, Lip / 2)).Named(icon).Sized(size, size);

    /// <summary>A square button with a big icon and a caption under it.</summary>
    public static SceneObject MenuButton(string icon, string key, Tone tone = Tone.Blue, float width = 168, float height = 152) => Button(
        tone,
        Icon(icon, height * 0.7f).At(Anchor.Top, 0, height * 0.02f),
        Text(key, TextSize.Small).OneLine().Across(Anchor.Bottom, 14, 36, 8, 8)).Named(key).Sized(width, height);

    /// <summary>One of the two looks of a tab. Windows keep both in the same place and show one.</summary>
    public static SceneObject Tab(string? key, bool isChosen, float width = 300, float height = 88) =>
        Button(key, isChosen ? Tone.Blue : Tone.Navy, width, height).Sounds(GameSounds.Tab)
            .Set<Label>(label => label.Color = isChosen ? Color.White : Palette.Soft);

    /// <summary>A toggle that looks like a tab. Put the group on an ancestor.</summary>
    public static SceneObject Toggle(SceneObject text, ToggleGroup? group, float width = 300, float height = 88)
    {
        SceneObject chosen = Slab(Tone.Blue).Named("On").Hidden();
        return Slab(Tone.Navy, chosen, text.Fill(12, 8, 12, 8 + Lip)).Named("Toggle").Sized(width, height)
            .With(new Toggle { Group = group, OnLook = chosen }).Sounds(GameSounds.Tab);
    }

    public static SceneObject CheckBox(float size = 72)
    {
        SceneObject tick = Icon("icon_check", size).Named("On").Hidden();
        return Picture("kit_bar_back", tick).Named("CheckBox").Sized(size, size)
            .With(new Toggle { OnLook = tick }).Sounds(GameSounds.Tab);
    }

    /// <summary>A text field, with a hint from the tables that shows while it is empty.</summary>
    public static SceneObject Field(string? hintKey, float width = 560, float height = 88, int characterLimit = 32)
    {
        var field = new TextField { CharacterLimit = characterLimit, Reacts = false };
        SceneObject line = Group(
            "Line",
            TextOrLabel(hintKey, TextSize.Body).Named("Hint").Plain(Color.Hex("#8D96B8")).OneLine().Aligned(Anchor.Left)
                .Fill(6, 0, 0, 0).As(out field.Placeholder),
            Label().Named("Text").Inked().OneLine().Aligned(Anchor.Left).As(out field.View),
            Box(Palette.Blue).Named("Caret").Sized(4, 44).Hidden().As(out field.Caret));
        return Picture("kit_bubble", line.Fill(28, 8, 28, 10)).Named("Field").Sized(width, height).With(field);
    }

    /// <summary>A recycling list. Give it its cell templates as children.</summary>
    public static SceneObject List(Axis axis, float spacing, params IEnumerable<SceneObject> cells) =>
        Scroller(new ListView { Spacing = spacing, Padding = spacing }, axis, Group("Content")).Named("List").With(cells);

    /// <summary>The template of a list's cell. The list gives each copy its full breadth and the length that the source asks for.</summary>
    public static SceneObject Cell(ListCell cell, params IEnumerable<SceneObject> children) => Group("Cell", children).With(cell).Hidden();

    /// <summary>Scrolls one long piece: a row or column, which then takes the length of its pieces, or one with a size.</summary>
    public static SceneObject Scroll(Axis axis, SceneObject content)
    {
        content.Find<StackLayout>()?.FitsContent = true;
        return Scroller(new ScrollArea(), axis, content).Named("Scroll");
    }

    /// <summary>The look of a button, without its behaviour.</summary>
    public static SceneObject Slab(Tone tone, params IEnumerable<SceneObject> children) =>
        Picture($"kit_button_{tone.ToString().ToLowerInvariant()}", children);

    private static float CaptionSize(float buttonHeight) => buttonHeight switch
    {
        < 80 => TextSize.Small,
        < 112 => TextSize.Body,
        < 160 => TextSize.Large,
        _ => TextSize.Huge,
    };

    private static SceneObject Scroller(ScrollArea area, Axis axis, SceneObject content)
    {
        const float thumbWidth = 8;
        const float thumbGap = -14;
        area.Axis = axis;
        bool isVertical = axis == Axis.Vertical;
        float length = content.Rect().SizeDelta[(int)axis];
        content.Rect().Pivot = Anchor.TopLeft.Share();
        content = isVertical ? content.Across(Anchor.Top, 0, length) : content.Down(Anchor.Left, 0, length);
        SceneObject thumb = Picture("kit_pill").Named("Thumb").Tinted(Palette.Soft.WithAlpha(0.5f)).Hidden().As(out area.Thumb);
        SceneObject track = Group("Track", thumb);
        return Group(
            "Scroller",
            Group("Viewport", content.As(out area.Content)).With(new Clip()),
            isVertical ? track.Down(Anchor.Right, thumbGap, thumbWidth, 16, 16) : track.Across(Anchor.Bottom, thumbGap, thumbWidth, 16, 16))
            .With(area);
    }
}
