namespace Corvanta.Content;

/// <summary>The objects that the managers adopt at start-up and keep. Any scene that starts the game holds them.</summary>
public static class Shell
{
    /// <summary>Windows and dialogs lie above every scene's own canvas, and the loading screen above the scene that it loads.</summary>
    public const int InterfaceSortOrder = 100;

    public const int LoadingSortOrder = 50;

    private const float InterfaceCameraHalfHeight = 5;
    private const float WaitingNoteY = -384;

    public static SceneObject[] Roots() =>
    [
        new("UI_Camera") { new Camera { IsOrthographic = true, OrthographicSize = InterfaceCameraHalfHeight, LayerMask = 0 } },
        new("EventSystem") { new PointerSystem() },
        Ui.Canvas("UI_Canvas", InterfaceSortOrder).With(
            Ui.Group("BG"),
            Ui.Group("Window"),
            TopBarRecipe.Create(),
            Ui.Group("Popup"),
            Production()),
        ModelStudioRecipe.Create(),
        PlatformRecipes.PlugInSet(),
    ];

    private static SceneObject Production()
    {
        var layer = new Production_Fade();
        return Ui.Group(
            "Production",
            Ui.Box(Palette.Ink.WithAlpha(0)).Named("Fade").As(out layer.m_FadeImage),
            Ui.Box(Color.Clear).Named("Block").Blocking().Hidden().As(out layer.BlockImage).With(WaitingNote(layer), Spinner(layer)))
            .With(layer);
    }

    // Where the waiting note stands, on a chip of the note's colour, so that it reads as no part of the button beneath.
    private static SceneObject Spinner(Production_Fade layer) =>
        Ui.Pill(Palette.Cream, Ui.Icon("spinner", 64).Spinning(1))
            .Named("Spinner")
            .At(Anchor.Centre, 0, WaitingNoteY, 104, 104)
            .Hidden()
            .As(out layer.Spinner);

    // Below the middle, where it covers neither a dialog's title nor the toast that may tell of a failure.
    private static SceneObject WaitingNote(Production_Fade layer)
    {
        SceneObject text = Ui.Text("UI_Waiting_Server", 40).Inked().Sized(0, 56).Snug(1400);
        SceneObject line = Ui.Group("Line", Ui.Icon("spinner", 56).Spinning(1), text)
            .Sized(0, 56)
            .With(new StackLayout { Axis = Axis.Horizontal, Spacing = 16, FitsContent = true });
        SceneObject bubble = Ui.Pill(Palette.Cream, line).Sized(0, 0)
            .With(new FitToContent { Content = line.Rect(), Padding = new Vector2(40, 22) });
        return Ui.Group("Waiting", bubble).At(Anchor.Centre, 0, WaitingNoteY, 0, 0).Hidden().As(out layer.WaitingNote);
    }
}
