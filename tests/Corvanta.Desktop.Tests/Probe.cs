namespace Corvanta.Desktop.Tests;

/// <summary>Opens a test scene in a real window and prints what happens in it. It ends when its standard input does.</summary>
internal static class Probe
{
    public const string InputScene = "input";
    public const string Width = "960";
    public const string Height = "540";

    private static void Main(string[] args)
    {
        SpareKeys.Assign("한글");
        using var window = new GameWindow(int.Parse(Width), int.Parse(Height), smoothEdges: args.Contains("smooth"));
        if (args[0] == InputScene)
        {
            BuildControls();
            Task.Run(Console.In.ReadToEnd).ContinueWith(_ => Device.Quit());
            window.Run();
            Console.WriteLine("closed");
            return;
        }

        BuildPicture();
        GameLoop.Step(0);
        window.Draw();
        window.SavePng(args[0]);
    }

    /// <summary>A button in the top left corner, a text field below it and a list down the right side.</summary>
    private static void BuildControls()
    {
        Ui.Canvas("Canvas").With(
            Ui.Button(null, Tone.Gold).At(Anchor.TopLeft).As(out Button button),
            Ui.Field(null).At(Anchor.TopLeft, 0, 200).As(out TextField field),
            Ui.Scroll(Axis.Vertical, Ui.Box(Color.White).Sized(400, 9000)).Down(Anchor.Right, 0, 400));
        button.Clicked += () => Console.WriteLine("clicked");
        field.Changed += text => Console.WriteLine($"text {text}");
        Scenes.FindComponent<ScrollArea>()!.Scrolled += _ => Console.WriteLine(
            $"scrolled {Scenes.FindComponent<ScrollArea>()!.ScrollPosition:0}");
        _ = new SceneObject("EventSystem") { new PointerSystem(), new Reporter() };
    }

    /// <summary>
    /// The left half shows a camera directly and the right half the same view through a render texture, with its lower right
    /// quarter clipped away. The view: an inked red ball, high up, that hides part of a blue wall, under a half-clear white veil.
    /// </summary>
    private static void BuildPicture()
    {
        var texture = new RenderTexture(1920, 1080);
        foreach (RenderTexture? target in (RenderTexture?[])[null, texture])
        {
            var camera = new SceneObject("Camera")
            {
                new Camera { IsOrthographic = true, Background = new Color(0, 1, 0), Target = target },
            };
            camera.Transform.Position = new Vector3(target is null ? 4.444f : -4.444f, 0, -20);
        }

        var shapes = new MeshBuilder();
        shapes.Ball(new Color(1, 0, 0), new Vector3(0, 2.5f, 0), 1).Glowing();
        shapes.Box(new Color(0, 0, 1), new Vector3(0, 0, 5), new Vector3(6, 9, 1)).Glowing().WithoutOutline();
        _ = new SceneObject("Shapes") { new MeshView { Mesh = shapes.Build(), Material = new Material { Outline = 0.2f } } };
        var white = Sprite.Of(new Texture(1, 1, [255, 255, 255, 255]));
        _ = new SceneObject("Veil") { new SpriteView { Sprite = white, Color = Color.White.WithAlpha(0.5f), Size = new Vector2(2, 1) } };

        SceneObject view = Ui.Group("View").With(new TextureImage { Texture = texture }).At(Anchor.TopRight, 0, 0, 1920, 1080);
        Ui.Canvas("Canvas").With(Ui.Group("Window", view).At(Anchor.TopRight, 0, 0, 960, 810).With(new Clip()));
    }

    private sealed class Reporter : Component
    {
        protected override void OnFirstFrame() =>
            Console.WriteLine($"ready {Environment.GetEnvironmentVariable("DISPLAY")} {Environment.GetEnvironmentVariable("XAUTHORITY")}");

        protected override void OnUpdate()
        {
            if (Input.BackKeyDown)
            {
                Console.WriteLine("back");
            }
        }
    }
}
