using System.Runtime;

namespace Corvanta;

/// <summary>The game's entry point. A host calls <see cref="Start"/>, then steps the loop until the game asks to quit.</summary>
public static class GameLauncher
{
    private static string? sceneAfterPatch;

    /// <summary>The host's way to set an old profile's first password, when it runs the server itself.</summary>
    internal static Func<string, string, bool>? SetFirstPassword { get; private set; }

    /// <summary>
    /// Has a spare core compile ahead what the last start needed, while this one sits out its pauses.
    /// A host calls it first of all; it also records this start for the next.
    /// </summary>
    public static void WarmUp(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(Path.GetFullPath(dataFolder));
        ProfileOptimization.StartProfile("startup.profile");
    }

    /// <summary>Applies the options and loads the first scene, which comes to life in the next step of the loop.</summary>
    public static void Start(LaunchOptions options)
    {
        var settings = options.Settings ?? ProgramSettings.Current;
        ProgramSettings.Current = settings with { FrontServer = options.Server ?? settings.FrontServer };
        PrivateFolder.Make(options.DataFolder);
        Device.DataFolder = options.DataFolder;
        Device.QuitRequested = false;
        SetFirstPassword = options.SetFirstPassword;

        bool isBuiltIn = options.Scene is not null && BuiltIn.Load<SceneAsset>(Scenes.Folder + options.Scene) is not null;
        sceneAfterPatch = isBuiltIn ? null : options.Scene;
        Scenes.Load(isBuiltIn ? options.Scene! : SceneNames.Logo);
    }

    /// <summary>The login scene or, once only, the bundled scene that the host asked for.</summary>
    internal static string TakeSceneAfterPatch()
    {
        string scene = sceneAfterPatch ?? SceneNames.Login;
        sceneAfterPatch = null;
        return scene;
    }
}
