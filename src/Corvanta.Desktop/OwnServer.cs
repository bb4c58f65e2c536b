using Corvanta.LocalServer;

namespace Corvanta.Desktop;

/// <summary>The server that the game starts for a player alone, in the player's own data folder and in the game's process.</summary>
public static class OwnServer
{
    /// <summary>Starts the server in the data folder's own, after making the data folder for the player alone.</summary>
    public static LocalServerHost Start(string dataFolder)
    {
        PrivateFolder.Make(dataFolder);
        return LocalServerHost.Start(new ServerOptions { DataFolder = Path.Combine(dataFolder, "server") });
    }

    /// <summary>
    /// Starts the game, and first its own server when <paramref name="hostsServer"/> says so. What keeps either from starting
    /// is said on the console and, in place of the game, in the window; the server is then null.
    /// </summary>
    public static (LocalServerHost? Server, StartProblem? Problem) StartGame(LaunchOptions options, bool hostsServer)
    {
        StartProblem? problem = StartProblem.OfDataFolder(options.DataFolder);
        LocalServerHost? server = null;
        try
        {
            server = problem is null && hostsServer ? Start(options.DataFolder) : null;
        }
        catch (ServerStartException error)
        {
            problem = StartProblem.Of(error.Message);
        }

        if (problem is not null)
        {
            Console.Error.WriteLine(problem.Sentence);
        }

        GameLauncher.Start(server is null ? options : Join(options, server), problem);
        return (server, problem);
    }

    /// <summary>Points the game at the server, and lets it set an old profile's first password there, inside this process.</summary>
    public static LaunchOptions Join(LaunchOptions options, LocalServerHost server) => options with
    {
        Server = server.Address,
        SetFirstPassword = (name, password) => server.SetFirstPassword(name, password) == FirstPasswordOutcome.Set,
    };
}
