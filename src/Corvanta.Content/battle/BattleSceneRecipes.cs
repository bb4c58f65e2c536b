namespace Corvanta.Content;

/// <summary>The battle's scene, without its stage, and the pieces that the tutorial's scene shares with it.</summary>
internal sealed class BattleSceneRecipes : IRecipeBook
{
    /// <summary>Marks on the ground lie this far above it, clear of the tiles.</summary>
    private const float MarkHeight = 0.06f;

    private static readonly Vector3 LyingFlat = new(90, 0, 0);

    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(SceneNames.GamePlay, GamePlay);
        catalogue.Template($"{TemplatePaths.MapFolder}WarningColor", WarningTint);
    }

    /// <summary>The line on the screen from where a drag began to the pointer.</summary>
    internal static SceneObject AimLine(Scene_BattleBase scene) => Ui.Group(
            "AimLine",
            Ui.Box(Palette.Cream.WithAlpha(0.85f)).At(Anchor.Centre, 0, 0, 0, 0).Pivoted(Anchor.Left).As(out scene.lineImg),
            Ui.Pill(Palette.Gold).Sized(44, 44))
        .Sized(0, 0).Hidden().As(out scene.lineImgRoot);

    /// <summary>The sling that stretches out behind the hero. At scale 1 it is about as long as a drag of one unit looks.</summary>
    internal static SceneObject AimBand(Scene_BattleBase scene)
    {
        var band = new SceneObject("Band", new Transform { LocalPosition = new Vector3(0, 0, -MarkHeight) })
        {
            new SpriteView { Sprite = Art.Sprite("aim_band"), Size = new Vector2(7.4f, 1.4f) },
        };
        return new SceneObject("AimBand", new Transform { LocalEulerAngles = LyingFlat }) { band.As(out scene.WorldLineImg).Hidden() }
            .As(out scene.WorldLineImgRoot);
    }

    private static SceneObject[] GamePlay()
    {
        var scene = new Scene_GamePlay();
        SceneObject canvas = Ui.Canvas("GamePlay").With(scene, new HeroBarSpacing()).With(
            Ui.Group("InputSurface").With(new CPlayGameController { GamePlayScene = scene }),
            AimLine(scene),
            BattleHudRecipe.Hud(out scene.InGameUI).Hidden(),
            BattleHudRecipe.Intro(eGameVsMode.OneVsOne, out scene.OneVsOneAnimation),
            BattleHudRecipe.Intro(eGameVsMode.TwoVsTwo, out scene.TwoVsTwoAnimation),
            BattleHudRecipe.Intro(eGameVsMode.OneVsOneVsOne, out scene.OneVsOneVsOneAnimation));
        return [canvas, AimBand(scene)];
    }

    private static SceneObject WarningTint()
    {
        var tint = new SpriteView { Sprite = Art.Sprite("floor_warning"), Size = new Vector2(StagePlan.TileSize), SortOrder = -1 };
        return new SceneObject("WarningColor")
        {
            new CMap_WarningColor { WarningColor = tint },
            new SceneObject("Tint", new Transform { LocalPosition = Vectors.Up * MarkHeight / 2, LocalEulerAngles = LyingFlat }) { tint },
        };
    }
}
