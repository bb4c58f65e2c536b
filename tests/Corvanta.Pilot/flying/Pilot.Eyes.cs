using System.Text.RegularExpressions;

namespace Corvanta.Piloting;

public sealed partial class Pilot
{
    /// <summary>The texts that are switched on, in draw order, even where a popup lies over them.</summary>
    public IEnumerable<string> Texts => ShownLabels.Select(label => label.Text);

    private static IEnumerable<Label> ShownLabels =>
        Scenes.FindComponents<Label>()
            .Where(label => label is { Enabled: true, Text.Length: > 0 } && label.FindInParents<Canvas>() is { Enabled: true });

    public bool Sees(string text) => Texts.Any(shown => shown.Contains(text));

    /// <summary>Waits for a label that contains <paramref name="text"/>.</summary>
    public Label WaitForText(string text) =>
        WaitFor(() => ShownLabels.FirstOrDefault(label => label.Text.Contains(text)), $"the text '{text}'");

    /// <summary>Checks that no text key or placeholder shows and, if the plan has a folder for it, saves a picture.</summary>
    public void Screenshot(string name)
    {
        if (ShownLabels.FirstOrDefault(label => UnfinishedText().IsMatch(label.Text)) is { } unfinished)
        {
            throw new PilotException($"{unfinished} shows '{unfinished.Text}'.");
        }

        SavePicture(name);
    }

    /// <summary>What a player would see and could press right now, for the report of a failure.</summary>
    public string DescribeScreen() =>
        $"""
        Game time: {Clock.Time:0.0} s. Scenes: {string.Join(", ", Scenes.Loaded.Select(scene => scene.Name))}
        Texts: {string.Join(" | ", Texts.Select(text => text.ReplaceLineEndings(" ")))}
        Can be pressed: {string.Join(", ", ReachableControls().Select(control => control.Name))}
        At the centre: {PointerSystem.HitTest(Screen.Size / 2)?.Path}
        """;

    internal void SavePicture(string name)
    {
        // Labels become sharp once they have been drawn at one size twice.
        Window?.Draw();
        if (Plan.ScreenshotFolder is { } folder)
        {
            Window?.SavePng(Path.Combine(folder, $"{name}.png"));
        }
    }

    [GeneratedRegex(@"^(UI|Error|Txt)_\w+$|\{\d(:\w+)?\}")]
    private static partial Regex UnfinishedText();
}
