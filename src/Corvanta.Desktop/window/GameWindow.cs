using System.Diagnostics;
using Raylib_cs;
using SkiaSharp;

namespace Corvanta.Desktop;

/// <summary>The native window. There is one to a process, and only the thread that opened it may use it.</summary>
public sealed class GameWindow : IDisposable
{
    public const int DefaultWidth = 1280;
    public const int DefaultHeight = 720;
    public const int SmallestWidth = 480;
    public const int SmallestHeight = 270;

    private const string Title = "Corvanta";

    /// <summary>A longer hitch slows the game down instead of making it leap.</summary>
    private const float LongestFrameSeconds = 0.25f;

    private readonly Renderer renderer;
    private readonly SmoothingGovernor? governor;

    /// <param name="smoothEdges">By default <see cref="Run"/> smooths edges whenever the frame rate allows it.</param>
    public GameWindow(int width = DefaultWidth, int height = DefaultHeight, bool? smoothEdges = null)
    {
        LibraryLog.Listen();
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow);
        Raylib.InitWindow(width, height, Title);
        Raylib.SetWindowMinSize(SmallestWidth, SmallestHeight);
        Raylib.SetExitKey(KeyboardKey.Null);
        renderer = new Renderer();
        SmoothEdges = smoothEdges ?? true;
        governor = smoothEdges is null ? new SmoothingGovernor() : null;
        ReportSize();
    }

    /// <summary>Whether meshes are drawn at twice the size and shrunk, which takes the steps out of their edges.</summary>
    public bool SmoothEdges
    {
        get => renderer.Supersampling > 1;
        set => renderer.Supersampling = value ? 2 : 1;
    }

    /// <summary>The copies of pictures that the graphics card holds.</summary>
    internal int TextureCopies => renderer.TextureCopies;

    /// <summary>Plays the game in real time, with sound and the player's input, until it quits or the window is closed.</summary>
    public void Run()
    {
        ClickWatch.Attach();
        using var audio = AudioDevice.TryOpen();
        if (!LibraryLog.IsSoftwareRenderer)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        }

        long previous = Stopwatch.GetTimestamp();
        while (!Device.QuitRequested && !Raylib.WindowShouldClose())
        {
            long now = Stopwatch.GetTimestamp();
            WindowInput.Feed();
            GameLoop.Step(Math.Min((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds, LongestFrameSeconds));
            previous = now;
            long drawStart = Stopwatch.GetTimestamp();
            Draw();
            governor?.Note(Stopwatch.GetElapsedTime(drawStart).TotalSeconds);
            SmoothEdges = governor?.IsSmooth ?? SmoothEdges;
            WaitOutFrame(now);
        }
    }

    /// <summary>Shows the world as it is now, without waiting.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        renderer.Draw();
        Raylib.EndDrawing();
        ReportSize();
    }

    /// <summary>A picture of the world as it is now.</summary>
    public unsafe Texture Capture()
    {
        renderer.Draw();
        int width = Raylib.GetRenderWidth();
        int height = Raylib.GetRenderHeight();
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        var picture = new Texture(width, height, new ReadOnlySpan<byte>(pixels, width * height * 4).ToArray());
        Raylib.MemFree(pixels);
        return picture;
    }

    public void SavePng(string path)
    {
        Texture picture = Capture();
        using var image = SKImage.FromPixelCopy(new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888), picture.Pixels);
        using SKData png = image.Encode();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }

    private static void ReportSize()
    {
        // A minimised window may report no size at all.
        if (Raylib.GetRenderWidth() > 0 && Raylib.GetRenderHeight() > 0)
        {
            Screen.Width = Raylib.GetRenderWidth();
            Screen.Height = Raylib.GetRenderHeight();
        }
    }

    private static void WaitOutFrame(long frameStart)
    {
        double frameSeconds = 1.0 / GameLoop.TargetFrameRate;
        double left = frameSeconds - Stopwatch.GetElapsedTime(frameStart).TotalSeconds;
        if (left > 0)
        {
            Raylib.WaitTime(left);
        }
    }
}
