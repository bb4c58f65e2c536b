/*
 * Lists the developer scenes twice over: as constants for code that opens one, and as name and
 * purpose pairs for showing the choice.
 */
namespace Corvanta;

/// <summary>The scenes that no path of the game leads to; a developer opens them by name from the command line.</summary>
public static class DeveloperScenes
{
    /// <summary>
    /// These are compile-time constants, copied into whatever assembly uses them, so renaming a
    /// scene means rebuilding those too.
    /// </summary>
    public const string SkillTest = "Corvanta_SkillTest";
    public const string DebugOverlay = "Corvanta_DebugOverlay";
    public const string InterfaceTest = "Corvanta_UITest";
    public const string PlatformTest = "Corvanta_SDKTest";
    public const string TweenTest = "Corvanta_TweenTest";
    public const string Standalone = "Corvanta_Standalone";
    public const string Permissions = "Corvanta_Permissions";
    public const string Kit = "Corvanta_Kit";

    /// <summary>
    /// Built once from the constants above. A new constant does not appear here by itself; it needs
    /// its own entry.
    /// </summary>
    public static IReadOnlyList<(string Name, string Purpose)> All { get; } =
    [
        (SkillTest, "pick two teams and try their skills"),
        (DebugOverlay, "a test battle with the turn state and a ruler"),
        (InterfaceTest, "dialogs, notices and popups on their own"),
        (PlatformTest, "sign-in, push and advertisement bridges"),
        (TweenTest, "a playground for interface tweens"),
        (Standalone, "the standalone start-up and its test panel"),
        (Permissions, "the permission gate in front of the game"),
        (Kit, "every piece of the interface kit"),
    ];
}
