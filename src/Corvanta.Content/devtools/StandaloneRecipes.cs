/*
 * Registers the start-up scene, the two panels it leads to and one template for each spawnable
 * shape. The catalogue is handed builder methods, not built objects, so each call of a builder
 * makes a fresh tree. The parts find each other by name: the scene's finish event calls UIShow
 * with "UITest", which is also the name that the test panel's template is registered under.
 */
using static Corvanta.Content.DeveloperKit;

namespace Corvanta.Content;

/// <summary>The standalone start-up's scene, its two panels and the shapes that its test spawns.</summary>
internal sealed class StandaloneRecipes : IRecipeBook
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(DeveloperScenes.Standalone, Scene, builtIn: true);
        catalogue.Template(UIManager.TemplateFolder + AssetBundleUpdateManager.PanelName, ProgressPanel, builtIn: true);
        catalogue.Template(UIManager.TemplateFolder + nameof(UITest), TestPanel);
        foreach (UITest.Shape shape in Enum.GetValues<UITest.Shape>())
        {
            // The name ends in the enum member's own name, as in UITest.TemplateFolder + "Cube". A
            // foreach variable is new in each pass, so every lambda keeps its own shape.
            catalogue.Template(UITest.TemplateFolder + shape, () => Shape(shape));
        }
    }

    private static SceneObject[] Scene()
    {
        // Held in a local because one instance is needed twice: as the component of the UIManager
        // object and as the target of the finish event's binding.
        var panels = new UIManager();
        var camera = new Camera { IsMain = true, FieldOfView = 80, Background = Palette.SkyTop };
        return
        [
            new("Main Camera") { camera, new Sky { Top = Palette.SkyTop, Bottom = Palette.SkyBottom } },
            new("EventSystem") { new PointerSystem() },
            new("UIManager") { panels, Ui.Canvas("Canvas") },
            new("AssetBundleManager") { new AssetBundleManager(), new ResourceManager() },
            new("PoolManager") { new PoolManager() },
            new("AssetBundleUpdateManager") { new AssetBundleUpdateManager() },
            new("AppStartManager") { new AppStartManager { updateAssetBundleFinishEvent = Binding.To(panels.UIShow, nameof(UITest)) } },
        ];
    }

    private static SceneObject ProgressPanel()
    {
        // Made before the tree, since the Retry key binds to its method and As writes the hidden
        // failure column into its Failure field. With must receive this same instance, or the key
        // would act on another panel.
        var panel = new UIShowUpdateAssetBundlesProgress();
        return Ui.Group(
            "Progress",
            Headline("Standalone start-up"),
            Ui.Label().Named("ProgressNum").OneLine().At(Anchor.Centre, 0, 72, 1100, 56),
            Ui.Bar(Palette.Gold).Named("Scrollbar").At(Anchor.Centre, 0, 0, 1100, 52)
                .Set<AnimatedProgressBar>(bar => bar.animateBar = false),
            Ui.Column(16, Ui.Label(text: "The update failed.").Sized(1100, 56), Key("Retry", Tone.Gold).Calls(panel.OnClick_Retry))
                .At(Anchor.Centre, 0, -160, 1100, 200).Hidden().As(out panel.Failure)).With(panel);
    }

    /// <summary>
    /// Spawn keys come from the enum, one row of 112 apart: rows 0, 1 and 2 sit 0, 112 and 224
    /// below the margin, with names such as "SpawnCubeButton".
    /// </summary>
    private static SceneObject TestPanel() => Ui.Group(
        "UITest",
        [
            Ui.Label(TextSize.Large, "Create the pools before spawning.").Plain(Palette.Ink).Named("WarningText").Sized(1000, 80),
            Key("Create pools", Tone.Gold, 340).Named("CreatePoolsButton").At(Anchor.TopLeft, Ui.Margin, Ui.Margin),
            Key("Clear pools", Tone.Red, 340).Named("ClearPoolsButton").At(Anchor.TopLeft, Ui.Margin, Ui.Margin + 112),
            .. Enum.GetValues<UITest.Shape>().Select((shape, row) =>
                Key($"Spawn {shape}", Tone.Blue, 340).Named($"Spawn{shape}Button").At(Anchor.TopRight, Ui.Margin, Ui.Margin + 112 * row)),
        ]).With(new UITest());

    private static SceneObject Shape(UITest.Shape shape)
    {
        var mesh = new MeshBuilder();
        // Run for what each arm adds to the mesh; the result is discarded because a switch
        // expression cannot stand alone as a statement. A shape without an arm of its own gets the
        // limb.
        _ = shape switch
        {
            UITest.Shape.Sphere => mesh.Ball(Palette.Red, Vector3.Zero, 1),
            UITest.Shape.Cube => mesh.Box(Palette.Gold, Vector3.Zero, new Vector3(1.7f)),
            UITest.Shape.Cylinder => mesh.Cylinder(Palette.Green, Vector3.Zero, 0.8f, 2.2f),
            _ => mesh.Limb(Palette.Power, Vectors.Down * 0.7f, Vectors.Up * 0.7f, 0.7f),
        };
        return new SceneObject(shape.ToString()) { new PoolItem(), new MeshView { Mesh = mesh.Build(), Material = Materials.Inked } };
    }
}
