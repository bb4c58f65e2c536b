/*
 * Builds one test battle for two scenes, and a popup for debug text. SkillTest creates the scene
 * component first, and the interface is then built around it: buttons call its methods, and the
 * out arguments store the finished panels and labels in its fields. WithOverlay extends the result
 * of SkillTest, so it depends on the battle panel being set already. Each scene's recipe calls
 * SkillTest anew, so the overlay is added to objects of its own.
 */
using static Corvanta.Content.DeveloperKit;

namespace Corvanta.Content;

/// <summary>The skill test, and the same test battle under the debug overlay.</summary>
internal sealed class SkillTestRecipes : IRecipeBook
{
    private const int Map = 1;

    /// <summary>
    /// The outer index is the team code and also the panel's team number; the inner index is the
    /// hero's slot.
    /// </summary>
    private static readonly int[][] FirstTeams = [[1, 2, 3], [4, 5, 6]];

    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(DeveloperScenes.SkillTest, () => [SkillTest(catalogue, "Skill test").SceneObject]);
        catalogue.Scene(DeveloperScenes.DebugOverlay, () => [WithOverlay(SkillTest(catalogue, "Debug overlay"))]);
        // Being built in, the popup may refer only to objects that are built in too, or the build
        // refuses it.
        catalogue.Template("Popup_Debug", DebugPopup, builtIn: true);
    }

    private static Scene_SkillTest SkillTest(Catalogue catalogue, string title)
    {
        var test = new Scene_SkillTest
        {
            MapNumber = Map,
            TestTeamSetData = [.. FirstTeams.Select((heroes, code) => Team(catalogue, heroes, code))]
        };
        SceneObject setup = Ui.Group(
            "Setup",
            Ui.Box(Color.Clear).Blocking(),
            Headline(title),
            TeamPanel(test, 0, "You shoot with").At(Anchor.Left, Ui.Margin, 0),
            TeamPanel(test, 1, "Your targets").At(Anchor.Right, Ui.Margin, 0),
            Key("Place teams", Tone.Gold, 480, 128).At(Anchor.Bottom, 0, Ui.Margin).Calls(test.UnitCreate));
        SceneObject battle = Ui.Group("Battle", Key("New teams", Tone.Navy, 280, 80).At(Anchor.Bottom, 0, 24).Calls(test.Restart));
        // Both panels start hidden, and the component holds them in its fields. It is returned
        // instead of its object so that WithOverlay can reach those fields.
        return new SceneObject("Scene_SkillTest")
        {
            test,
            Ui.Canvas("Panels", OverlaySortOrder).With(setup.Hidden().As(out test.SetupPanel), battle.Hidden().As(out test.BattlePanel)),
        }.Get<Scene_SkillTest>();
    }

    private static TestTeamSet Team(Catalogue catalogue, int[] heroes, int code)
    {
        int places = catalogue.Tables.Get<MapTeamInfo>()[Map, code].PositionListIndex;
        // Takes one start for each hero, in table order: three heroes get the first three rows of
        // the list. With fewer rows there are fewer positions than heroes.
        var starts = catalogue.Tables.Get<MapStartPosition>().Rows.Where(row => row.PositionListIndex == places).Take(heroes.Length);
        return new TestTeamSet
        {
            UnitCode = [.. heroes],
            TeamCode = code,
            TeamStartPos = [.. starts.Select(row => new Vector3(row.PosX, Battle_Manager.SpawnHeight, row.PosZ))],
        };
    }

    /// <summary>
    /// The size fits three slots: 3 × 188 plus two gaps of 16 is 596, and Section leaves 744 - 112
    /// - 24 = 608. A fourth hero would need 800. The width is 392 for a slot plus 24 on each side.
    /// </summary>
    private static SceneObject TeamPanel(Scene_SkillTest test, int team, string caption) =>
        Section(caption, FirstTeams[team].Select((_, slot) => Slot(new TestHeroSlot { Test = test, Team = team, Slot = slot })))
            .Named($"Team{team}").Sized(440, 744);

    /// <summary>
    /// The slot must come with its test, team and number set, as the colour and the name are read
    /// from it here. Both arrows call the same Step, with -1 or 1.
    /// </summary>
    private static SceneObject Slot(TestHeroSlot slot) => Ui.Tile(
        slot.Team == 0 ? Palette.Green : Palette.Red,
        Ui.Icon(null, 136).At(Anchor.Top, 0, 6).As(out slot.Portrait),
        Ui.Label(32).OneLine().Across(Anchor.Bottom, 12, 40).As(out slot.HeroName),
        Ui.IconButton("icon_left", Tone.Navy, 80).Named("Previous").At(Anchor.Left, 16, 0).Calls(slot.Step, -1),
        Ui.IconButton("icon_right", Tone.Navy, 80).Named("Next").At(Anchor.Right, 16, 0).Calls(slot.Step, 1))
        .Named($"Slot{slot.Slot}").Sized(392, 188).With(slot);

    private static SceneObject WithOverlay(Scene_SkillTest test)
    {
        var marker = new CDragPoint();
        var pin = new MeshBuilder();
        pin.Ball(TolvaneColor.Debug, Vector3.Zero, 0.3f);
        // The ring lies 0.1 above the level that is CDragPoint.Height below the centre of the
        // ball.
        pin.Ring(TolvaneColor.Debug, Vectors.Down * (CDragPoint.Height - 0.1f), 0.6f, 0.08f);
        test.SceneObject.Add(
            new SceneObject("DragPoint") { marker, new MeshView { Mesh = pin.Build(), Material = Materials.Inked } }.Hidden());
        // The marker is an object of the scene, but its position text sits in the battle panel and
        // is hidden along with it.
        test.BattlePanel.With(new DebugOverlay { Marker = marker }).With(
            Ui.Pill(Palette.Inset, Ui.Label(32).OneLine().Fill(8).As(out marker.PosDebugText)).At(Anchor.TopLeft, Ui.Margin, 360, 440, 64));
        return test.SceneObject;
    }

    private static SceneObject DebugPopup()
    {
        var popup = new UI_Popup_Debug();
        return Ui.Round(Palette.Ink.WithAlpha(0.8f), Ui.Label(32).Aligned(Anchor.TopLeft).Fill(24, 16, 24, 16).As(out popup.textContent))
            .At(Anchor.TopLeft, Ui.Margin, 144, 440, 200).With(popup);
    }
}
