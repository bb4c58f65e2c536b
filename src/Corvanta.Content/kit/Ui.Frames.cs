namespace Corvanta.Content;

public static partial class Ui
{
    /// <summary>The height of a window's title strip. The currency menu lies over its right half.</summary>
    public const float HeaderHeight = 128;

    /// <summary>The width of a window's body on the reference screen, which it keeps, smaller, on a narrower one.</summary>
    public const float WideBodyWidth = 1840;

    /// <summary>The width of a window's body on a 4:3 screen, for a window whose body stretches all the way.</summary>
    public const float NarrowestBodyWidth = 1360;

    private const float PopupTitleHeight = 104;

    /// <summary>The dark, faintly patterned ground of a window. It stops the pointer.</summary>
    public static SceneObject Backdrop() =>
        Gradient(Palette.NightTop, Palette.NightBottom).Named("Backdrop").Blocking().With(Pattern(0.04f));

    /// <summary>Scattered stars and shields, to lay over a colour.</summary>
    public static SceneObject Pattern(float alpha) =>
        Picture("kit_pattern").Named("Pattern").Tinted(Color.White.WithAlpha(alpha)).Set<Image>(image => image.Mode = ImageMode.Tiled);

    /// <summary>The daytime sky with drifting clouds.</summary>
    public static SceneObject Sky() => Gradient(Palette.SkyTop, Palette.SkyBottom).Named("Sky").With(
        Cloud(Anchor.TopLeft, 260, 190, 0.7f, 0.55f),
        Cloud(Anchor.TopRight, 240, 150, 0.9f, 0.7f),
        Cloud(Anchor.Top, -60, 110, 0.45f, 0.4f),
        Cloud(Anchor.Left, 60, -90, 1.1f, 0.8f),
        Cloud(Anchor.Right, -40, -20, 0.8f, 0.65f),
        Cloud(Anchor.BottomLeft, -160, -90, 2.1f, 0.95f),
        Cloud(Anchor.Bottom, 60, -150, 1.9f, 0.8f),
        Cloud(Anchor.BottomRight, -200, -70, 2.3f, 0.95f));

    /// <summary>Darkens everything behind a popup and stops the pointer.</summary>
    public static SceneObject Dim(float alpha = 0.72f) => Box(Color.Hex("#0D1030").WithAlpha(alpha)).Named("Dim").Blocking();

    /// <summary>
    /// A full-screen window: backdrop, back button and title at the top left, home at the top right. The pieces go into its
    /// body, which is at least 1840 by 888.
    /// </summary>
    public static SceneObject Window(UI_WindowBase window, string? titleKey, params IEnumerable<SceneObject> body) =>
        Window(window, titleKey, WideBodyWidth, body);

    /// <summary>A window whose body stretches down to <paramref name="leastBodyWidth"/> and on a narrower screen shrinks to fit.</summary>
    public static SceneObject Window(UI_WindowBase window, string? titleKey, float leastBodyWidth, params IEnumerable<SceneObject> body) =>
        Group(
            "Window",
            Backdrop(),
            Group("Body", body).Fill(Margin, HeaderHeight + 24, Margin, Margin).With(new LeastRoom { Size = new(leastBodyWidth, 0) }),
            Header(titleKey)).With(window);

    /// <summary>The title strip alone, for a window with a ground of its own.</summary>
    public static SceneObject Header(string? titleKey)
    {
        var bar = new TopBarButton();
        return Box(Color.Hex("#202862")).Named("Header").Across(Anchor.Top, 0, HeaderHeight).With(bar).With(
            Box(Color.White.WithAlpha(0.12f)).Across(Anchor.Bottom, -4, 4),
            TextOrLabel(titleKey, 56).Named("Title").OneLine().Aligned(Anchor.Left).At(Anchor.Left, 196, 0, 640, 96),
            Group(
                "Buttons",
                IconButton("icon_back").Named("BackButton").At(Anchor.Left, Margin, 0, 128, 96)
                    .Sounds(GameSounds.Back).Calls(bar.OnClick_BackButton).As(out bar.BackButton),
                IconButton("icon_chat").Named("ChatButton").At(Anchor.Right, Margin + 128, 0, 112, 96)
                    .Calls(bar.OnClick_ChatButon).Hidden().As(out bar.ChatButton),
                IconButton("icon_home").Named("HomeButton").At(Anchor.Right, Margin, 0, 112, 96)
                    .Sounds(GameSounds.Back).Calls(bar.OnClick_HomeButton).As(out bar.HomeButton)).As(out bar.WindowViewBtRoot));
    }

    /// <summary>Shows the chat button in a window's title strip. It stands where other windows have the currency menu.</summary>
    public static SceneObject WithChat(this SceneObject window) =>
        window.Set<TopBarButton>(bar => bar.ChatButton.SceneObject.SetActive(true));

    /// <summary>
    /// A titled panel that springs in over a dimmed screen, with a close button if there is a method for it. The pieces go into
    /// its body, which is 80 narrower and 168 lower than the panel.
    /// </summary>
    public static SceneObject Popup(
        Component popup, string? titleKey, float width, float height, Action? close, params IEnumerable<SceneObject> body)
    {
        SceneObject frame = Panel(
            Slab(Tone.Blue, TextOrLabel(titleKey, TextSize.Large).Named("Title").OneLine().Fill(112, 8, 112, 8 + Lip))
                .Named("Header").Across(Anchor.Top, 0, PopupTitleHeight),
            Group("Body", body).Fill(Margin, PopupTitleHeight + 24, Margin, Margin));
        if (close is not null)
        {
            frame.Add(IconButton("icon_close", Tone.Red, 88).Named("CloseButton").At(Anchor.TopRight, -20, -20)
                .Sounds(GameSounds.Back).Calls(close));
        }

        return Group("Popup", Dim().With(new PopupCover()), frame.Named("Frame").Sized(width, height).Popping()).With(popup);
    }

    /// <summary>
    /// A popup with a title and a message, which code fills in, over a row of buttons. A message that doesn't fit at its size
    /// gets a panel as large as a 4:3 screen leaves room for.
    /// </summary>
    public static SceneObject Dialog(SharedDialog dialog, params IEnumerable<SceneObject> buttons)
    {
        (dialog.UsualSize, dialog.RoomySize) = (new Vector2(960, 580), new Vector2(1360, 920));
        SceneObject popup = Popup(
            dialog,
            null,
            dialog.UsualSize.X,
            dialog.UsualSize.Y,
            null,
            Inset(Label(40).Named("Message").Fill(32, 24, 32, 24).As(out dialog.Message)).Fill(0, 0, 0, 128),
            Row(32, buttons).Across(Anchor.Bottom, 0, 104)).As(out dialog.Title);
        dialog.Frame = (UiRect)popup.Transform.FindChild("Frame")!;
        return popup;
    }

    private static SceneObject Cloud(Anchor anchor, float x, float y, float scale, float alpha) =>
        Picture("kit_cloud").Named("Cloud").Tinted(Color.White.WithAlpha(alpha)).At(anchor, x, y, 420 * scale, 200 * scale)
            .With(TweenAnimation.Sway(TweenKind.Move, new Vector3(-50, 0, 0), new Vector3(50, 0, 0), 9 + x % 7 + 6 * scale));
}
