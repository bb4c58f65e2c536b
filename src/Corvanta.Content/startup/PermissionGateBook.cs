/*
 * Registers a scene made of the shell's roots and a canvas with three dialogs: the request, the
 * notice after a refusal, and the phone's own question. Two components on the canvas handle the
 * buttons, and As stores each dialog in the field through which its component reaches it. The
 * local functions at the end of Gate build the dialogs, labels and buttons, and draw their words
 * from the language table by key.
 */
namespace Corvanta.Content;

/// <summary>A first scene that holds the permission gate, on the desktop's stand-in for a phone's permissions.</summary>
internal sealed class PermissionGateBook : IRecipeBook
{
    /// <summary>
    /// The table is looked up inside the factory, so it is read when the scene is made and not
    /// while books are being registered.
    /// </summary>
    public void Register(Catalogue catalogue) =>
        catalogue.Scene(DeveloperScenes.Permissions, () => [.. Shell.Roots(), Gate(catalogue.Tables.Get<Local_Language>())], builtIn: true);

    private static SceneObject Gate(Local_Language texts)
    {
        // Both components must exist before the canvas is put together, since the buttons take
        // their methods and As writes into their fields. Those fields are filled only while the
        // second With's arguments are worked out, after the components have been attached.
        var gate = new AndroidPermissionsUsageExample();
        var phone = new LocalPermissions();
        return Ui.Canvas("PermissionGate").With(gate, phone).With(
            Splash.Sky(),
            Splash.Island(),
            Splash.Logo(),
            Dialog(
                "Local_Permission_Title",
                Text("Local_Permission_Msg"),
                Button("Local_Permission_Grant", Tone.Gold).Calls(gate.OnGrantButtonPress)).Named("Request").As(out gate.canvas_popup),
            Dialog(
                "Local_Permission_Denied_Title",
                Text("Local_Permission_Denied"),
                Button("Local_Permission_Forget", Tone.Navy).Calls(phone.OnClick_Forget),
                Button("Local_Permission_Close", Tone.Blue).Calls(gate.PressDeniedCanvasButton)).Named("Denied").As(out gate.canvas_denied),
            Dialog(
                "Local_Permission_Ask_Title",
                Ui.Group(
                    "Question",
                    Text("Local_Permission_Ask").Across(Anchor.Top, 16, 96),
                    Ui.Inset(Ui.Label(32).OneLine().Fill(16).As(out phone.Question)).Across(Anchor.Bottom, 16, 88)),
                Button("Local_Permission_Never", Tone.Navy).Calls(phone.OnClick_Answer, PermissionAnswer.DeniedForGood),
                Button("Local_Permission_Deny", Tone.Red).Calls(phone.OnClick_Answer, PermissionAnswer.Denied),
                Button("Local_Permission_Allow", Tone.Green).Calls(phone.OnClick_Answer, PermissionAnswer.Granted))
                .Named("Phone").As(out phone.Sheet));

        // The managers have not started yet, so the texts are put in here and the buttons make no sound.
        SceneObject Fill(SceneObject piece, string key) => piece.Set<Label>(label =>
            label.SceneObject.Add(new DeviceLanguageText { Korean = texts[key].KOR, English = texts[key].USA }));

        SceneObject Text(string key) => Fill(Ui.Label(), key);

        // The key serves as the object's name too, so changing a key renames the button. The label
        // starts empty because Fill supplies the words.
        SceneObject Button(string key, Tone tone) => Fill(Ui.Button(null, tone), key).Named(key).Sounds(GameSounds.None);

        // The body keeps 128 free at the bottom for the row of buttons, which is 104 high, so 24
        // remain between them. Each dialog starts hidden, so one of the components has to show it.
        SceneObject Dialog(string titleKey, SceneObject body, params SceneObject[] buttons) => Fill(
            Ui.Popup(new CanvasGroup(), null, 1120, 560, null, body.Fill(16, 0, 16, 128), Ui.Row(24, buttons)
                .Across(Anchor.Bottom, 0, 104)),
            titleKey).Hidden();
    }
}
