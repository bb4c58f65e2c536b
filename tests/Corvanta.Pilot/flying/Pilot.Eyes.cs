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

    /// <summary>Where a hero's model shows on the screen, through the picture of the camera that films it.</summary>
    public static Rect FigureOnScreen(Camera camera, SceneObject hero, TextureImage picture)
    {
        Rect shown = ((UiRect)picture.Transform).ScreenBounds;
        List<Vector2> points = [];
        foreach (MeshView piece in hero.AllInChildren<MeshView>())
        {
            foreach (MeshVertex vertex in piece.Mesh.Vertices)
            {
                Vector3 seen = camera.WorldToScreen(Vector3.Transform(vertex.Position, piece.Transform.LocalToWorld));

                // A picture's coordinates run down from its top.
                Vector2 uv = new Vector2(seen.X, camera.PixelSize.Y - seen.Y) / camera.PixelSize;
                Vector2 share = (uv - picture.Uv.Min) / picture.Uv.Size;
                points.Add(new Vector2(shown.Min.X + (share.X * shown.Width), shown.Max.Y - (share.Y * shown.Height)));
            }
        }

        return Rect.FromCorners(
            new Vector2(points.Min(point => point.X), points.Min(point => point.Y)),
            new Vector2(points.Max(point => point.X), points.Max(point => point.Y)));
    }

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
