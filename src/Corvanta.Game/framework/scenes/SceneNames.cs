/*
 * Holds names that serve both as keys for loading scenes and as values compared with the active
 * scene's name, so each must match its scene exactly.
 */
namespace Corvanta;

/// <summary>The names of the main scenes.</summary>
public static class SceneNames
{
    public const string Logo = "Corvanta_Logo";
    public const string Patch = "Corvanta_Patch";
    public const string Loading = "Corvanta_Loading";
    public const string Login = "Corvanta_Login";
    public const string MainLobby = "Corvanta_MainLobby";
    public const string GamePlay = "Corvanta_GamePlay";
    public const string TutorialPlay = "Corvanta_TutorialPlay";
    public const string Tutorial = "Corvanta_Tutorial";
}
