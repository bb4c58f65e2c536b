/*
 * Builds the tutorial's loader scene and its practice scene. Tutorial creates the Scene_Tutorial
 * component first and passes it to the helpers, which build the scene objects and store the parts
 * that the scene or its window needs in their fields. The practice scene joins a canvas, the
 * camera rig, the island, the aiming band and the markers of three phases. Most of the overlay
 * starts hidden, as does the team entry.
 */
namespace Corvanta.Content;

/// <summary>The tutorial's two scenes: its loader, and the practice island with the guide's overlay.</summary>
internal sealed class TutorialRecipes : IRecipeBook
{
    /// <summary>Hints are placed one unit of the interface camera above a hero's feet.</summary>
    private const float HintRise = 108;

    /// <summary>Narrower than in a battle: there are few heroes to see, and they should be seen well.</summary>
    private const float FieldOfView = 34;

    /// <summary>
    /// Below this canvas width the guide's box, made for 16:9, would run off the right and under the team entry: it then
    /// stretches between the two, and grows a little taller for the lines that it has to wrap once more.
    /// </summary>
    private const float NarrowWidth = 1900;

    private const float GuideHeight = 260;
    private const float NarrowGuideHeight = 296;
    private const float GuideBottom = 24;
    /// <summary>
    /// Kept between the first team seat and the guide, in the narrow layout only.
    /// </summary>
    private const float GuideGap = 24;

    /// <summary>The anchor from which the icon mission places its note.</summary>
    private static readonly Vector2 BesideTeamEntry = new(0.07f, 0.19f);

    /// <summary>
    /// Takes everything but leaves and blossom from the meadow theme, which itself stays unchanged.
    /// </summary>
    private static readonly StageTheme Theme = StageTheme.Meadow with
    {
        Leaves = new(Color.Hex("#FFC2DA"), Color.Hex("#F277AE")),
        Blossom = Color.White,
    };

    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(SceneNames.TutorialPlay, () => [new SceneObject("TutorialPlay") { new Scene_TutorialPlay() }]);
        // The plan is loaded inside the delegate, so registering the scene doesn't read it.
        catalogue.Scene(SceneNames.Tutorial, () => Tutorial(new StageBuilder(StagePlan.Load(catalogue, "Tutorial"), Theme)));
    }

    private static SceneObject[] Tutorial(StageBuilder stage)
    {
        var scene = new Scene_Tutorial();
        SceneObject rig = BattleCameraRecipe.Create(BattleCameraRecipe.TutorialFieldOfView)
            .As(out scene.BattleCmaeraTween!).As(out scene.BattleCamera!);
        // The sky hangs under the camera's own object, so it moves and turns with the camera.
        scene.BattleCamera.SceneObject.Add(stage.Sky());
        // Replaces the 46 with which the rig was created.
        scene.BattleCamera.FieldOfView = FieldOfView;

        // Every lesson shoots to the right, the way the hand shows.
        SceneObject[] phases =
        [
            Markers("Phase0", ("1;0;1", 6.5f, 12), ("2;1;0", 12.5f, 12)),
            Markers("Phase1", ("1;0;1", -12, -3), ("2;0;1", -9, -5.8f), ("3;0;1", -6, -8.6f)),
            Markers("Phase2", ("3;0;1", -13.5f, -4), ("1;0;0", -8, -4), ("8;1;0", -2.5f, 0.5f)),
        ];
        // The scene gets only the transforms, in phase order; the objects themselves enter the
        // scene as roots in the return below.
        scene.PhasePosition = [.. phases.Select(phase => phase.Transform)];

        SceneObject canvas = Ui.Canvas("Tutorial").With(scene);
        // The canvas exists before its children because the overlay's window needs its Canvas
        // component. The team entry's interface is still detached while TeamEntryOnly runs, and
        // that method relies on it.
        canvas.With(Overlay(scene, canvas.Get<Canvas>()), BattleSceneRecipes.AimLine(scene), TeamEntryOnly(scene));
        return [canvas, rig, stage.Island(), BattleSceneRecipes.AimBand(scene), .. phases];
    }

    /// <summary>
    /// A marker's text becomes its object's name unchanged. The positions are relative to the
    /// phase's object, which is given no offset, and lie at height 0.
    /// </summary>
    private static SceneObject Markers(string name, params (string Name, float X, float Z)[] markers) =>
        new(name) { markers.Select(at => new SceneObject(at.Name, new Transform { LocalPosition = new Vector3(at.X, 0, at.Z) })) };

    /// <summary>The battle interface with everything hidden but the way to the first team entry, which the missions show.</summary>
    private static SceneObject TeamEntryOnly(Scene_Tutorial scene)
    {
        SceneObject hud = BattleHudRecipe.Hud(out scene.InGameUI);
        UI_Battle_TeamListItem entry = scene.InGameUI.TeamListItems[0];
        // Climbs from the entry to the root of the interface, switching on each parent and hiding
        // the siblings of each step, so that only one path stays visible. It stops where there is
        // no parent: were the interface already on the canvas, the climb would go on and hide the
        // overlay too.
        for (Transform step = entry.Transform; step.Parent is { } parent; step = parent)
        {
            parent.SceneObject.SetActive(true);
            parent.Children.Where(sibling => sibling != step).ToList().ForEach(sibling => sibling.SceneObject.Hidden());
        }

        // Its parents stay on, so showing the entry alone is enough to bring it up.
        entry.SceneObject.Hidden();
        return hud;
    }

    private static SceneObject Overlay(Scene_Tutorial scene, Canvas canvas)
    {
        var window = new UI_Window_Tutorial { Tutorial = scene, TutorialCanvas = canvas, vectorPos3 = new Vector3(-5, 0, 0) };
        scene.TutorialUI = window;
        // Hole numbers start at 1 in each mask, so a name such as FocusImage1 is unique only
        // within its own mask. In the third mask the hero's hole carries on from the icons as
        // number 4.
        window.UnMaskLayers =
        [
            Mask(HeroHole(1), HeroHole(2)),
            Mask(IconHole(1), IconHole(2).With(TapHint()), IconHole(3)),
            Mask(IconHole(1), IconHole(2), IconHole(3), HeroHole(4)),
            Mask(HeroHole(1), HeroHole(2), HeroHole(3)),
        ];
        return Ui.Group("Overlay", window.UnMaskLayers).With(window).With(
                DragHint().As(out window.DragSimulationObj),
                MissionNote(window),
                Guide(window),
                Ui.Button("UI_Tutorial_Restart", Tone.Navy, 280, 88, "icon_refresh").Named("Exit")
                    .At(Anchor.TopRight, Ui.Margin, Ui.Margin).Calls(window.OnTouch_ExitButton))
            .Hidden();
    }

    private static SceneObject Mask(params SceneObject[] holes) =>
        Ui.Group("Mask", holes).With(new CutOutMask { Color = Palette.Ink.WithAlpha(0.5f) }).Hidden();

    /// <summary>
    /// The pivot at 0.3 splits the height of 380 into 114 and 266 about the point where the hole is
    /// placed, so it sits off centre on the hero.
    /// </summary>
    private static SceneObject HeroHole(int number) =>
        Ui.Group($"FocusImage{number}").Sized(380, 380).Set<UiRect>(rect => rect.Pivot = new Vector2(0.5f, 0.3f)).With(new CutOutHole());

    /// <summary>
    /// Unlike a hero's hole it is created at 0 by 0, and has no extent until one is set.
    /// </summary>
    private static SceneObject IconHole(int number) =>
        Ui.Group($"FocusImage{number}").Sized(0, 0).With(new CutOutHole { CornerRadius = 28 });

    /// <summary>
    /// The same hand as in the drag hint, turned half round. As a child of the hole it goes
    /// wherever the hole is placed.
    /// </summary>
    private static SceneObject TapHint() =>
        Ui.Picture("hint_hand").At(Anchor.Top, -16, -216, 128, 144).Pivoted().Turned(180).Bobbing(28, 0.45f);

    private static SceneObject DragHint()
    {
        var hint = new DragHint { Group = new CanvasGroup() };
        // Must be set before the hand is built below, which takes the captions as its children so
        // that they travel with it. All three lie at the same spot, so they can be read only one
        // at a time.
        hint.Captions = [Caption("UI_Tutorial_Hold"), Caption("UI_Tutorial_Pull"), Caption("UI_Tutorial_Release")];
        SceneObject onHero = Ui.Group(
            "OnHero",
            Ui.Round(Color.White.WithAlpha(0.8f)).Sized(0, 18).Pivoted(Anchor.Right).As(out hint.Trail),
            Ui.Picture("hint_arrow").Sized(112, 84).As(out hint.Arrow),
            Ui.Picture("hint_hand", hint.Captions).Sized(128, 144).Set<UiRect>(rect => rect.Pivot = new Vector2(0.375f, 0.95f))
                .As(out hint.Hand));
        // Takes back the rise of the hint: 40 - 108 is -68 from the hint's origin, which leaves
        // the drawing 40 above the hero's feet. The CanvasGroup added here must be the instance
        // that the hint holds, or the hint would control a group that isn't on this object.
        return Ui.Group("DragHint", onHero.At(Anchor.Centre, 0, 40 - HintRise, 0, 0)).Sized(0, 0).With(hint, hint.Group).Hidden();

        static SceneObject Caption(string key) => Ui.Text(key, TextSize.Large).At(Anchor.Bottom, 8, -64, 300, 60);
    }

    /// <summary>
    /// The outer group is a point without size, with both anchors at the same fraction of its
    /// parent: 0.07 of a width of 2000 is 140. The card hangs from that point at a fixed offset,
    /// and pops on its own.
    /// </summary>
    private static SceneObject MissionNote(UI_Window_Tutorial window) => Ui.Group(
            "MissionNote",
            Ui.Card(
                    Ui.Icon("icon_flag", 64).At(Anchor.Left, 20, 4),
                    Ui.Label().Inked().Fill(92, 12, 20, 20).As(out window.Text_MissionExplanation))
                .At(Anchor.Top, 120, 48, 480, 136).Popping())
        .Sized(0, 0).Set<UiRect>(rect => rect.AnchorMin = rect.AnchorMax = BesideTeamEntry).Hidden().As(out window.MissionCommentObj);

    /// <summary>
    /// The usual box is 1360 wide with its centre 200 right of the middle. On a canvas 1900 wide it
    /// therefore spans 470 to 1830; any narrower, and the layout given to WhenNarrow takes over,
    /// fixing the distances to both sides and letting the width follow. The teller's picture starts
    /// empty and is kept in the window for filling in later.
    /// </summary>
    private static SceneObject Guide(UI_Window_Tutorial window) => Ui.Group(
            "Guide",
            Ui.Card(
                    Ui.Label(TextSize.Large).Inked().Tagged().Aligned(Anchor.Left).Fill(168, 28, 40, 44)
                        .As(out window.Text_MainExplanation),
                    Ui.Pill(Palette.Panel, Ui.Text("UI_Tutorial_Continue", TextSize.Small).Fill(20, 4, 60, 4))
                        .With(Ui.Icon("icon_play", 36).At(Anchor.Right, 20))
                        .At(Anchor.BottomRight, 32, -28, 290, 60).Pulsing().As(out window.TouchDerivationObj))
                .Fill(120, 24, 0, 32),
            Ui.Group(
                    "Teller",
                    Ui.Pill(Color.Hex("#9B6BFF")).Fill(12),
                    Ui.Icon(null, 270).At(Anchor.Centre, 0, 12).Bobbing(8).As(out window.TellerImage),
                    Ui.Pill(Palette.Gold, Ui.Text("UI_Tutorial_Guide").Fill(8, 2, 8, 6)).At(Anchor.Bottom, 0, -12, 170, 60))
                .At(Anchor.Left, 0, 0, 268, 268))
        .At(Anchor.Bottom, 200, GuideBottom, 1360, GuideHeight).Popping(0.85f)
        .WhenNarrow(NarrowWidth, narrow => narrow.Across(
            Anchor.Bottom, GuideBottom, NarrowGuideHeight, BattleHudRecipe.FirstSeatRight + GuideGap, Ui.Margin))
        .As(out window.MainCommentObj);
}
