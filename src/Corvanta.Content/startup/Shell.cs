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
            Ui.Box(Color.Clear).Named("Block").Blocking().Hidden().As(out layer.BlockImage)).With(layer);
    }
}
