using System.Runtime.InteropServices;

namespace Corvanta.Desktop.Tests;

/// <summary>Opens a test scene in a real window and prints what happens in it. It ends when its standard input does.</summary>
internal static class Probe
{
    public const string InputScene = "input";
    public const string BundledScene = "bundled";
    public const string LetGoScene = "letgo";
    public const string Width = "960";
    public const string Height = "540";

    /// <summary>The renderer frees or keeps its copies every 600 frames.</summary>
    private const int FramesPastTheFirstSweep = 601;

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

        if (args[0] == BundledScene)
        {
            ShowBundledPicture(window, args[1]);
            return;
        }

        if (args[0] == LetGoScene)
        {
            LetGoOfAnUnshownPicture(window, args[1]);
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

    /// <summary>
    /// An orange picture read from a bundle on the left, a purple one made here on the right, drawn past the renderer's first
    /// sweep of its copies. Prints for each whether the graphics card holds its only copy.
    /// </summary>
    private static void ShowBundledPicture(GameWindow window, string file)
    {
        static Texture Plain(byte red, byte green, byte blue) =>
            new(4, 4, [.. Enumerable.Range(0, 16).SelectMany(_ => (byte[])[red, green, blue, 255])]) { Name = "Plain" };

        var read = (Texture)Bundle.Open("orange", Bundle.Save("orange", Plain(255, 128, 0))).Root;
        Texture made = Plain(128, 0, 255);
        Ui.Canvas("Canvas").With(
            Ui.Group("Read").With(new TextureImage { Texture = read }).At(Anchor.TopLeft, 0, 0, 960, 1080),
            Ui.Group("Made").With(new TextureImage { Texture = made }).At(Anchor.TopRight, 0, 0, 960, 1080));
        GameLoop.Step(0);
        for (int frame = 0; frame <= FramesPastTheFirstSweep; frame++)
        {
            window.Draw();
        }

        Console.WriteLine($"{read.IsOnCardOnly} {made.IsOnCardOnly} {read.Pixels.Length} {made.Pixels.Length}");
        window.SavePng(file);
    }

    /// <summary>
    /// Two large pictures read from bundles, orange on the left and purple on the right. The orange one is hidden while the
    /// renderer is asked to let go, and shown again. Prints the renderer's copies of pictures when both show, after the letting
    /// go and when both show again, then the bytes of pixels that each picture holds, and whether the renderer has said that it
    /// has let go: after the request, and after each frame drawn since.
    /// </summary>
    private static void LetGoOfAnUnshownPicture(GameWindow window, string file)
    {
        static Texture Packed(byte red, byte green, byte blue)
        {
            var made = new Texture(512, 512);
            MemoryMarshal.Cast<byte, uint>(made.Pixels.AsSpan()).Fill(BitConverter.ToUInt32([red, green, blue, 255]));
            return (Texture)Bundle.Open("plain", Bundle.Save("Plain", made)).Root;
        }

        Texture orange = Packed(255, 128, 0), purple = Packed(128, 0, 255);
        Ui.Canvas("Canvas").With(
            Ui.Group("Orange").With(new TextureImage { Texture = orange }).At(Anchor.TopLeft, 0, 0, 960, 1080).As(out SceneObject left),
            Ui.Group("Purple").With(new TextureImage { Texture = purple }).At(Anchor.TopRight, 0, 0, 960, 1080));
        GameLoop.Step(0);
        window.Draw();
        int bothShown = window.TextureCopies;

        left.SetActive(false);
        GraphicsMemory.LetGoOfUnshown();
        GameLoop.Step(0);
        List<bool> done = [GraphicsMemory.HasLetGo];
        for (int frame = 0; frame < Renderer.FramesToShowAfterLetGo; frame++)
        {
            window.Draw();
            done.Add(GraphicsMemory.HasLetGo);
        }

        int afterLettingGo = window.TextureCopies;
        left.SetActive(true);
        GameLoop.Step(0);
        window.Draw();
        Console.WriteLine(
            $"{bothShown} {afterLettingGo} {window.TextureCopies} {orange.HeldPixelBytes} {purple.HeldPixelBytes} {string.Join(",", done)}");
        window.SavePng(file);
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
