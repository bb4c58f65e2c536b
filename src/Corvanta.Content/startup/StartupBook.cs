/*
 * Registers the three scenes as factories, along with a check of the screen templates. Each
 * factory creates the scene's component, lays out a canvas around it and lets As fill the
 * component's fields with the pieces that it drives. Logo and Patch take sky, island and logo from
 * Splash unchanged, so these stay in place from one scene to the next, while Loading moves and
 * resizes them.
 */
namespace Corvanta.Content;

/// <summary>The built-in scenes: logo, patch and loading.</summary>
internal sealed class StartupBook : IRecipeBook
{
    private const float BarWidth = 1100;
    private const float BarHeight = 52;

    public void Register(Catalogue catalogue)
    {
        // Only this one of the three brings the shell's roots. Patch and Loading hold no camera or
        // pointer system and count on the roots kept from the scene that started the game.
        catalogue.Scene(SceneNames.Logo, () => [.. Shell.Roots(), Logo()], builtIn: true);
        catalogue.Scene(SceneNames.Patch, () => [Patch()], builtIn: true);
        catalogue.Scene(SceneNames.Loading, () => [Loading()], builtIn: true);
        // The lambda puts off reading the registered templates until the check runs.
        catalogue.Check(() => ScreenRules.Check(catalogue, ScreenTemplates.Registered));
    }

    private static SceneObject Logo() => Ui.Canvas("Scene_Logo").With(new Scene_Logo()).With(
        Splash.Sky(),
        Splash.Island(),
        Splash.Logo().Popping(0.3f),
        Splash.Footer(Splash.Spinner()));

    private static SceneObject Patch()
    {
        // The bar and the spinner share the same spot above the bottom edge, so the bar starts
        // hidden while the spinner turns. The status line begins at 120, clear of the bar, which
        // ends at 104.
        var scene = new Scene_Patch();
        return Ui.Canvas("Scene_Patch").With(scene).With(
            Splash.Sky(),
            Splash.Island(),
            Splash.Logo(),
            Splash.Footer(
                Ui.Label().Named("Status").OneLine().At(Anchor.Bottom, 0, 120, BarWidth, 56).As(out scene.UI_ProgressText),
                Bar().Hidden().Set<AnimatedProgressBar>(bar => bar.animateBar = false).As(out scene.UI_ProgressBar),
                Splash.Spinner().As(out scene.UI_LoadingImg),
                Ui.Label(TextSize.Small).Named("Version").Aligned(Anchor.Right).At(Anchor.BottomRight, Ui.Margin, 24, 240, 40)
                    .As(out scene.VersionText)));
    }

    private static SceneObject Loading()
    {
        var scene = new Scene_Loding();
        // This backdrop for a hero has a small logo of its own and starts hidden, while Logo1 is
        // the large logo of the plain view. All logo sizes keep the drawing's proportions of 1240
        // to 440; a new size should do the same or the letters are squashed.
        var heroStage = Ui.Box(Color.Clear).With(
            Ui.Rays(Color.White.WithAlpha(0.5f), 1200),
            Ui.Picture("kit_cloud").At(Anchor.Centre, 0, -340, 760, 280),
            Splash.Logo().At(Anchor.TopLeft, Ui.Margin, 24, 434, 154));
        return Ui.Canvas("Scene_Loading", Shell.LoadingSortOrder).With(scene).With(
            Splash.Sky(),
            heroStage.Named("Logo2").Hidden().As(out scene.Logo2),
            // Below the notices, which show in the upper middle while a battle is being joined.
            Splash.Island().At(Anchor.Centre, 0, -82, 820, 540).As(out scene.LoadingBGImage),
            Splash.Logo().Named("Logo1").At(Anchor.Centre, 0, 380, 790, 280).As(out scene.Logo1),
            Ui.Label(96).Named("HeroName").OneLine().At(Anchor.Centre, 0, 410, 900, 128).As(out scene.LoadingBGName),
            Splash.Footer(
                Ui.Label().Named("HeroLine").Aligned(Anchor.Bottom).At(Anchor.Bottom, 0, 120, 1500, 100).As(out scene.LoadingBGInfo),
                Bar().As(out scene.LoadingProgress).With(Ui.Label(32).Named("Percent").OneLine().As(out scene.LoadingText))));
    }

    /// <summary>
    /// Patch and Loading both use this, so the bar stays where it is between them.
    /// </summary>
    private static SceneObject Bar() => Ui.Bar(Palette.Gold).At(Anchor.Bottom, 0, 52, BarWidth, BarHeight);
}
