using SkiaSharp;

namespace Corvanta.Desktop.Tests;

/// <summary>The real window on a virtual display: input, picture and failed starts.</summary>
public sealed class WindowTests
{
    [Fact]
    public async Task RealMouseAndKeyboardReachTheInterface()
    {
        using ChildProcess probe = ChildProcess.StartProbe(Probe.InputScene);
        string[] display = (await probe.Expect(line => line.StartsWith("ready"))).Split(' ');
        async Task Do(string actions)
        {
            using var hands = new ChildProcess(["xdotool", .. actions.Split(' ')], ("DISPLAY", display[1]), ("XAUTHORITY", display[2]));
            Assert.Equal(0, await hands.Finish());
        }

        Task ScrolledPast(int position) => probe.Expect(line => line.Split(' ') is ["scrolled", var now] && int.Parse(now) > position);

        // The press and the release come within one frame.
        await Do("mousemove 80 25 click 1");
        await probe.Expect(line => line == "clicked");

        await Do("mousemove 860 270 click 5");
        await ScrolledPast(20);
        await Do("mousemove 860 520 mousedown 1 sleep 0.3 mousemove 860 480 sleep 0.3 mousemove 860 20");
        await ScrolledPast(800);
        await Do("mouseup 1 mousemove 100 120 click 1 sleep 1");

        await Do("type 한글a");
        await probe.Expect(line => line == "text 한글a");
        await Do("key BackSpace");
        await probe.Expect(line => line == "text 한글");

        await Do("key Escape sleep 0.3 key Escape");
        await probe.Expect(line => line == "back");
        await Do("mousemove 80 25 click 1");
        await probe.Expect(line => line == "clicked");
        Assert.Equal(0, await probe.Finish());
    }

    [Fact]
    public async Task WithoutAnAudioDeviceTheGameSaysOnceThatItIsSilent()
    {
        // An empty sound configuration and an unreachable sound server leave no device to open, whatever the machine has.
        using ChildProcess probe = ChildProcess.StartProbe(
            [Probe.InputScene],
            ("ALSA_CONFIG_PATH", "/dev/null"),
            ("PULSE_SERVER", "unix:/nonexistent"));
        await probe.Expect(line => line.StartsWith("ready"));

        Assert.Equal(0, await probe.Finish());
        Assert.Equal(
            ["Corvanta is silent: no audio device was found."],
            (await probe.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries).Where(line => line.Contains("silent")));
    }

    [Theory]
    [InlineData("plain")]
    [InlineData("smooth")]
    public async Task TheWindowAndARenderTextureShowTheSamePicture(string edges)
    {
        string file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.png");
        using ChildProcess probe = ChildProcess.StartProbe(file, edges);
        Assert.True(await probe.Finish() == 0, await probe.Errors);
        using SKBitmap picture = SKBitmap.Decode(file);
        File.Delete(file);

        string At(int x, int y)
        {
            SKColor pixel = picture.GetPixel(x, y);
            return $"{pixel.Red >> 5}{pixel.Green >> 5}{pixel.Blue >> 5}".Replace('3', '4');
        }

        // Channels in eighths: ball, its outline, wall, veil over the wall, background.
        foreach (int middle in (int[])[240, 720])
        {
            Assert.Equal(
                ["700", "001", "007", "447", "070"],
                [At(middle, 135), At(middle + 59, 135), At(middle, 380), At(middle, 270), At(middle + 200, 135)]);
        }

        Assert.Equal(["007", "070"], [At(240, 450), At(720, 450)]);
    }

    [Fact]
    public async Task APictureFromABundleLetsGoOfItsPixelsAndIsStillDrawnFromTheCard()
    {
        (string report, string[] halves) = await ShowInProbe(Probe.BundledScene);

        // The picture made at run time keeps its 4 by 4 pixels, to be changed or read.
        Assert.Equal("True False 0 64", report);
        Assert.Equal(["740", "407"], halves);
    }

    [Fact]
    public async Task APackedPictureThatNoFrameShowsIsLetGoOfAndUnpackedAgainWhenItShows()
    {
        (string report, string[] halves) = await ShowInProbe(Probe.LetGoScene);

        // Neither picture ever holds its unpacked pixels on the heap; the renderer says that it has let go once it has.
        Assert.Equal("2 1 2 0 0 False,False,False,True", report);
        Assert.Equal(["740", "407"], halves);
    }

    [Theory]
    [InlineData("--size=1280x720", 2, "could not open a window")]
    [InlineData("--size=12", 1, "--size takes")]
    [InlineData("--server=ftp://elsewhere", 1, "--server takes")]
    public async Task AStartThatCannotWorkSaysWhyInOneLine(string argument, int exitCode, string reason)
    {
        string dataFolder = Path.Combine(AppContext.BaseDirectory, "player");
        using var game = new ChildProcess(
            ["dotnet", typeof(GameWindow).Assembly.Location, "--data-dir", dataFolder, argument],
            ("DISPLAY", null),
            ("WAYLAND_DISPLAY", null));

        Assert.Equal(exitCode, await game.Finish());
        Assert.Contains(reason, Assert.Single((await game.Errors).Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    /// <summary>Runs a probe scene that prints a line and saves a picture: the line, and the colour in the middle of each half.</summary>
    private static async Task<(string Report, string[] Halves)> ShowInProbe(string scene)
    {
        string file = Path.Combine(Path.GetTempPath(), $"{Guid.NewGuid()}.png");
        using ChildProcess probe = ChildProcess.StartProbe(scene, file);
        string report = await probe.Expect(_ => true);
        Assert.True(await probe.Finish() == 0, await probe.Errors);
        using SKBitmap picture = SKBitmap.Decode(file);
        File.Delete(file);
        return (report, [.. ((int[])[240, 720]).Select(x => picture.GetPixel(x, 270)).Select(pixel => $"{pixel.Red >> 5}{pixel.Green >> 5}{pixel.Blue >> 5}")]);
    }
}
