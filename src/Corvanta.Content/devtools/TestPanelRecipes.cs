/*
 * Builds three developer scenes, each a single page of keys wired to a handler object. The
 * builders share one order: create the handler, bind keys to its methods while the tree is laid
 * out, let As write built nodes into its fields, and pass the same handler to With. Each call of a
 * scene's lambda makes a new handler, so no state passes from one opening to the next.
 */
using static Corvanta.Content.DeveloperKit;

namespace Corvanta.Content;

/// <summary>The developer scenes that are panels of buttons: interface, platform services and tweens.</summary>
internal sealed class TestPanelRecipes : IRecipeBook
{
    public void Register(Catalogue catalogue)
    {
        catalogue.Scene(DeveloperScenes.InterfaceTest, () => [InterfaceTest()]);
        catalogue.Scene(DeveloperScenes.PlatformTest, () => [PlatformTest()]);
        catalogue.Scene(DeveloperScenes.TweenTest, () => [TweenTest()]);
    }

    private static SceneObject InterfaceTest()
    {
        // Must exist before the page does: the six keys take its methods, and As fills its Answer
        // field. The Scene_UITest passed to With is separate, and no key here refers to it.
        var samples = new InterfaceSamples();
        return Page(
            "Scene_UITest",
            "Interface test",
            "The shared screens on their own, without a login",
            Thirds(
                Section("Dialogs", Key("One button").Calls(samples.OpenMessage), Key("Two buttons").Calls(samples.OpenQuestion)),
                Section("Notices", Key("Toast").Calls(samples.ShowToast), Key("Banner").Calls(samples.ShowBanner)),
                Section("Popups", Key("Language").Calls(samples.OpenLanguages), Key("Skill video").Calls(samples.OpenSkillVideo))),
            Readout("No dialog answered yet").As(out samples.Answer)).With(new Scene_UITest(), samples);
    }

    private static SceneObject PlatformTest()
    {
        // All eight keys and the Status readout belong to this one instance, so a click handler
        // and the line that it can write to stay together.
        var test = new SDKTest();
        return Page(
            "SDKTest",
            "Platform services",
            "The game's bridges, on the desktop's stand-ins",
            Thirds(
                Section(
                    "Games sign-in",
                    Key("Sign in", Tone.Green).Calls(test.OnClick_GoogleSignIn),
                    Key("Fetch code").Calls(test.OnClick_GoogleGetToken),
                    Key("Sign out", Tone.Red).Calls(test.OnClick_GoogleSignOut)),
                Section(
                    "Push",
                    Key("Push sign-in", Tone.Green).Calls(test.OnClick_PushSignIn),
                    Key("Push sign-out", Tone.Red).Calls(test.OnClick_PushSignOut)),
                Section(
                    "Advertisement",
                    Key("Load").Calls(test.OnClick_LoadAd),
                    Key("Show", Tone.Green).Calls(test.OnClick_ShowAd),
                    Key("Restart all bridges", Tone.Navy).Calls(test.OnClick_PlugInInit))),
            Readout("").As(out test.Status)).With(test);
    }

    private static SceneObject TweenTest()
    {
        var test = new GameTest { tempEase2 = Ease.InQuad, fValue = 1.5f };
        // Holds a reference to the same GameTest, so keys bound to either object work on one
        // stage. The fields that As fills below are visible through Playground too, although they
        // are still unset at this point.
        var buttons = new TweenButtons { Playground = test };
        // Building the stage is also what fills root, MoveTarget, target, temp1 and temp2 of the
        // test object. Leaving out an As here would leave its field unassigned for the tweens.
        SceneObject stage = Ui.Inset(
            Ui.Group("Clones").As(out test.root),
            Ui.Icon("icon_gem", 128).Named("MoveTarget").At(Anchor.Centre, 440, 240).As(out test.MoveTarget),
            Ui.Icon("icon_coin", 128).Named("Target").At(Anchor.Centre, -220, -100).As(out test.target),
            Ui.Ribbon(Palette.Green, Ui.Label(TextSize.Large, "Your turn!")).At(Anchor.Centre, -260, 300, 520, 112).As(out test.temp1),
            Ui.Ribbon(Palette.Red, Ui.Label(TextSize.Large, "Their turn")).At(Anchor.Centre, 300, -300, 520, 112).As(out test.temp2));
        SceneObject[] keys =
        [
            Small("Coin burst").Calls(test.StartIconTween),
            Small("Gem burst").Calls(buttons.FlyBack),
            Small("Hop up").Calls(buttons.HopUp),
            Small("World y").Calls(test.TestMoveTween),
            Small("Local y").Calls(test.TestMoveTween1),
            Small("Anchored y").Calls(buttons.MoveRect),
            Small("Pop text").Calls(buttons.PopText),
            Small("Sweep text").Calls(buttons.SweepText),
            Small("Centre text").Calls(buttons.CentreText),
            Key("Put back", Tone.Gold, 260).Calls(buttons.PutBack),
        ];
        // Two columns of 260 with a gap of 20 and 24 of padding on each side take 588 of the
        // panel's 600. The stage starts at 624, which leaves a gap of 24 beside the panel.
        return Page(
            "GameTest",
            "Tween playground",
            "Timings and eases are the stored values of GameTest",
            Ui.Panel(Ui.Grid(2, 260, 128, 20, keys).Fill(24)).Down(Anchor.Left, 0, 600),
            stage.Fill(624, 0, 0, 0)).With(test, buttons);

        // The width equals the grid's column width of 260, as does that of "Put back"; change them
        // together.
        static SceneObject Small(string text) => Key(text, Tone.Blue, 260);
    }

    /// <summary>
    /// Section i spans i/3 to (i + 1)/3 of the width, so the second runs from 0.33 to 0.67. The
    /// divisor is fixed: a fourth section would start at 1, past the right edge. The 3f matters,
    /// because whole-number division would give 0 for the first three. The 264 kept free at the
    /// bottom is the readout's 240 and a gap of 24.
    /// </summary>
    private static SceneObject Thirds(params SceneObject[] sections) =>
        Ui.Group("Sections", sections.Select((section, i) => section.Between(i / 3f, (i + 1) / 3f, 12))).Fill(0, 0, 0, 264);

    private static SceneObject Readout(string text) =>
        Ui.Card(Ui.Label(TextSize.Large, text).Inked().Fill(24, 16, 24, 24)).Across(Anchor.Bottom, 0, 240, 12, 12);
}
