/*
 * Holds the client's version as three numbers, from which the full text 1.0.9 and the part-by-part
 * checks are built.
 */
namespace Corvanta;

/// <summary>The client's version, and the server that checks it.</summary>
public static class GameVersion
{
    public const int CLIENT_MAJOR = 1;
    public const int CLIENT_MIDDLE = 0;
    public const int CLIENT_MINOR = 9;

    /// <summary>
    /// Trailing slashes are cut so that a path can be appended with its own.
    /// </summary>
    public static string FrontServer => ProgramSettings.Current.FrontServer.TrimEnd('/');

    public static string ClientVersionString { get; } = $"{CLIENT_MAJOR}.{CLIENT_MIDDLE}.{CLIENT_MINOR}";

    /// <summary>
    /// Compared as text, so "1" matches but "01" and null don't.
    /// </summary>
    public static bool IsMatchMajorVersion(string? strVersion_) => strVersion_ == $"{CLIENT_MAJOR}";

    public static bool IsMatchMiddleVersion(string? strVersion_) => strVersion_ == $"{CLIENT_MIDDLE}";

    public static bool IsMatchMinorVersion(string? strVersion_) => strVersion_ == $"{CLIENT_MINOR}";
}
