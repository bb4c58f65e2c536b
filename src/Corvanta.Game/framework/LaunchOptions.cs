namespace Corvanta;

/// <summary>What a host decides before the game starts.</summary>
public sealed record LaunchOptions
{
    /// <summary>The folder for this player's bundles, preferences and credentials.</summary>
    public string DataFolder { get; init; } = DefaultDataFolder;

    /// <summary>The settings to run under; by default those beside the program.</summary>
    public ProgramSettings? Settings { get; init; }

    /// <summary>A front server to use in place of the one in the settings.</summary>
    public string? Server { get; init; }

    /// <summary>A scene to open instead of the usual ones: a built-in one at once, a bundled one in place of the login.</summary>
    public string? Scene { get; init; }

    /// <summary>
    /// Given by a host that runs the server in this process, in this data folder: sets the first password of a profile that
    /// was made before profiles had passwords, and tells whether it did. Nothing that travels could prove such a profile.
    /// </summary>
    public Func<string, string, bool>? SetFirstPassword { get; init; }

    public static string DefaultDataFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Corvanta");
}
