/*
 * Registers a builder for the login scene, which runs when the catalogue calls it and makes a
 * fresh Scene_Login each time. The tree is built around that object: buttons call its methods, and
 * As stores the finished parts in its fields, through which it can reach them later.
 */
namespace Corvanta.Content;

/// <summary>The login scene.</summary>
public sealed class LoginBook : IRecipeBook
{
    private const float ButtonWidth = 520;
    private const float ButtonHeight = 128;

    public void Register(Catalogue catalogue) => catalogue.Scene(SceneNames.Login, () => [Login(new Scene_Login())]);

    /// <summary>
    /// The choices and the developer group start hidden. Text keys and member names differ here:
    /// the profile button calls OnClick_Google. The developer group has the size of one button,
    /// with a field of 520 - 120 = 400 beside its check button.
    /// </summary>
    private static SceneObject Login(Scene_Login scene) => Ui.Canvas("Login").With(scene).With(
        Splash.Sky(),
        Splash.Island(),
        Splash.Logo(),
        Splash.Footer(
            Ui.Row(
                40,
                Choice("UI_Login_Profile", Tone.Blue, "icon_user", scene.OnClick_Google).As(out scene.GoogleLogIn),
                Choice("UI_Login_Guest", Tone.Gold, "icon_play", scene.OnClick_Guest).As(out scene.GuestLogin),
                Choice("UI_Login_Social", Tone.Blue, "icon_friends", scene.OnClick_FaceBook).As(out scene.FaceBookLogin),
                Ui.Group(
                    "Developer",
                    Ui.Field(null, ButtonWidth - 120).At(Anchor.Left).As(out scene.EditorLoginInput),
                    Ui.IconButton("icon_check").At(Anchor.Right).Calls(scene.OnClick_EditorLogin))
                    .Sized(ButtonWidth, ButtonHeight).Hidden().As(out scene.EditorLogin)).Across(Anchor.Bottom, 56, ButtonHeight),
            Ui.Group("Busy", Ui.Text("UI_Login_Busy").Across(Anchor.Bottom, 120, 56), Splash.Spinner()).As(out scene.BusyMark),
            Ui.Label(TextSize.Small, $"v{GameVersion.ClientVersionString}").Aligned(Anchor.Right).At(Anchor.BottomRight, 24, 16, 200, 40)));

    private static SceneObject Choice(string key, Tone tone, string icon, Action action) =>
        Ui.Button(key, tone, ButtonWidth, ButtonHeight, icon).Calls(action).Hidden();
}
