namespace Corvanta.Content;

/// <summary>The pieces that the developer scenes share. Their texts are for developers, and so are not in the tables.</summary>
internal static class DeveloperKit
{
    /// <summary>Above the battle's interface, below the loading screen.</summary>
    public const int OverlaySortOrder = Shell.LoadingSortOrder - 1;

    /// <summary>A silent button, because the sound players belong to managers that some of these scenes never start.</summary>
    public static SceneObject Key(string text, Tone tone = Tone.Blue, float width = 400, float height = 96) =>
        Ui.Button(null, tone, width, height).Saying(text).Named(text).Sounds(GameSounds.None);

    /// <summary>A full screen with a headline and a line that says what it is for.</summary>
    public static SceneObject Page(string name, string title, string purpose, params IEnumerable<SceneObject> body) =>
        Ui.Canvas(name).With(new Scene_Base()).With(
            Ui.Backdrop(),
            Headline(title),
            Ui.Label(TextSize.Body, purpose).Soft().Across(Anchor.Top, 144, 56),
            Ui.Group("Body", body).Fill(Ui.Margin, 224, Ui.Margin, Ui.Margin));

    public static SceneObject Headline(string title) =>
        Ui.Ribbon(Palette.Red, Ui.Label(TextSize.Large, title)).At(Anchor.Top, 0, 24, 800, 112);

    /// <summary>A panel with a caption over a column of buttons.</summary>
    public static SceneObject Section(string caption, params IEnumerable<SceneObject> buttons) => Ui.Panel(
        Ui.Label(TextSize.Large, caption).Across(Anchor.Top, 24, 64),
        Ui.Column(16, buttons).Packed(Anchor.Top).Fill(24, 112, 24, 24));
}
