/*
 * Turns the command line into launch options and a window size, then runs the game until its
 * window closes. Main declares the options and hands the parsed values to Play, which makes the
 * data folder, opens the window, starts the player's own server if no address was given, and only
 * then launches the game. The exit code is 0 after a normal run and 1 when the data folder or the
 * server fails.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Corvanta.LocalServer;

namespace Corvanta.Desktop;

/// <summary>Reads the command line, starts the local server unless another is named, and plays the game in a window.</summary>
internal static class Program
{
    /// <summary>
    /// Inclusive upper limit for either side that --size accepts.
    /// </summary>
    private const int LargestSide = 16384;

    private static int Main(string[] args)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "The folder for your account, downloads and preferences.",
            HelpName = "DIR",
            DefaultValueFactory = _ => LaunchOptions.DefaultDataFolder,
        };
        var server = new Option<string?>("--server")
        {
            Description = "The server to play on. Without it, one is started on this machine for you alone.",
            HelpName = "URL",
            CustomParser = ParseServer,
        };
        var scene = new Option<string?>("--scene")
        {
            Description = "A developer scene to open instead of the game:"
                + string.Concat(DeveloperScenes.All.Select(one => $"\n{one.Name}: {one.Purpose}")),
            HelpName = "NAME",
        }.AcceptOnlyFromAmong([.. DeveloperScenes.All.Select(one => one.Name)]);
        var size = new Option<(int Width, int Height)?>("--size")
        {
            Description = $"The size of the window. [default: {GameWindow.DefaultWidth}x{GameWindow.DefaultHeight}]",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var smooth = new Option<bool>("--smooth") { Description = "Keep edges smooth even when that lowers the frame rate." };

        var command = new RootCommand("Corvanta: pull back, let go, knock them off the island.")
        {
            dataFolder, server, scene, size, smooth,
        };
        // This runs only when parsing left no errors, so Play never sees an address or size that
        // its parser refused. An absent --smooth is passed as null instead of false, which keeps
        // "not asked for" apart from a refusal.
        command.SetAction(given => Play(
            new LaunchOptions
            {
                DataFolder = given.GetRequiredValue(dataFolder),
                Server = given.GetValue(server),
                Scene = given.GetValue(scene),
            },
            given.GetValue(size) ?? (GameWindow.DefaultWidth, GameWindow.DefaultHeight),
            given.GetValue(smooth) ? true : null));
        return command.Parse(args).Invoke();
    }

    private static int Play(LaunchOptions options, (int Width, int Height) size, bool? smoothEdges)
    {
        try
        {
            // The folder comes before everything else in the run, since the warm-up and the
            // player's own server are both given it.
            PrivateFolder.Make(options.DataFolder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(
                $"The data folder {Path.GetFullPath(options.DataFolder)} can't be made ({error.Message}): give --data-dir a folder that this user may write to.");
            return 1;
        }

        GameLauncher.WarmUp(options.DataFolder);

        // First, because a missing display ends the process on the spot.
        using var window = new GameWindow(size.Width, size.Height, smoothEdges);
        try
        {
            // Declared inside the try, the server is disposed before the window, and after
            // GameLoop.Shutdown, so it is still up while the game shuts down. With --server given
            // it stays null and the options go through unchanged.
            using var ownServer = options.Server is null ? OwnServer.Start(options.DataFolder) : null;
            GameLauncher.Start(ownServer is null ? options : OwnServer.Join(options, ownServer));
            window.Run();
            GameLoop.Shutdown();
            return 0;
        }
        catch (ServerStartException error)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }

    /// <summary>
    /// The address is returned even when it is refused, because the added error alone is enough to
    /// stop the launch.
    /// </summary>
    private static string? ParseServer(ArgumentResult argument)
    {
        string address = argument.Tokens[0].Value;
        if (WebAddress.Parse(address) is null)
        {
            argument.AddError("--server takes an http or https address.");
        }

        return address;
    }

    private static (int, int)? ParseSize(ArgumentResult argument)
    {
        // The text must split into exactly two whole numbers within the limits: 1280x720 and
        // 1280X720 both give (1280, 720), while 1280 or 1280x720x2 fail the two-part pattern.
        if (argument.Tokens[0].Value.Split('x', 'X') is [string across, string down]
            && int.TryParse(across, out int width) && width is >= GameWindow.SmallestWidth and <= LargestSide
            && int.TryParse(down, out int height) && height is >= GameWindow.SmallestHeight and <= LargestSide)
        {
            return (width, height);
        }

        argument.AddError(
            $"--size takes a width and a height such as 1280x720, from {GameWindow.SmallestWidth}x{GameWindow.SmallestHeight} up.");
        return null;
    }
}
