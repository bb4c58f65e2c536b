namespace Corvanta.Content;

/// <summary>The objects that the managers adopt at start-up and keep. Any scene that starts the game holds them.</summary>
public static class Shell
{
    /// <summary>Windows and dialogs lie above every scene's own canvas, and the loading screen above the scene that it loads.</summary>
    public const int InterfaceSortOrder = 100;

    public const int LoadingSortOrder = 50;

    private const float InterfaceCameraHalfHeight = 5;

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
            Ui.Box(Color.Clear).Named("Block").Blocking().Hidden().As(out layer.BlockImage).With(WaitingNote(layer))).With(layer);
    }

    // Below the middle, where it covers neither a dialog's title nor the toast that may tell of a failure.
    private static SceneObject WaitingNote(Production_Fade layer)
    {
        SceneObject text = Ui.Text("UI_Waiting_Server", 40).Inked().Sized(0, 56).Snug(1500);
        SceneObject bubble = Ui.Pill(Palette.Cream, text).Sized(0, 0)
            .With(new FitToContent { Content = text.Rect(), Padding = new Vector2(56, 22) });
        return Ui.Group("Waiting", bubble).At(Anchor.Centre, 0, -384, 0, 0).Hidden().As(out layer.WaitingNote);
    }
}
