using System.Reflection;

namespace Corvanta;

/// <summary>The template behind each screen and shared piece of the interface; shared by the game and the content build.</summary>
public static class ScreenTemplates
{
    public const string MainLobby = "Win_MainLobby";
    public const string BattleResult = "Win_BattleResult";
    public const string Toast = "Etc_InfoMessage";
    public const string Banner = "Etc_NoticeMessage";
    public const string LobbyBackground = "BackGround_01";

    // The dialogs are built in, since they are needed before any bundle is here.
    public const string OneButtonDialogPath = "UI/Popup/Popup_OneButton";
    public const string TwoButtonDialogPath = "UI/Popup/Popup_TwoButton";

    /// <summary>Every screen that <see cref="eUI"/> declares, in its loading order.</summary>
    public static IReadOnlyList<ScreenDeclaration> Registered { get; } =
    [
        .. typeof(eUI).GetFields(BindingFlags.Public | BindingFlags.Static)
            .OrderBy(member => member.MetadataToken)
            .Select(member => (Screen: (eUI)member.GetValue(null)!, Declared: member.GetCustomAttribute<ScreenAttribute>()))
            .Where(member => member.Declared != null)
            .Select(member => new ScreenDeclaration(member.Screen, member.Declared!.Template, member.Declared.ScreenClass)),
    ];

    /// <summary>The asset path under which a screen's recipe is registered.</summary>
    public static string PathOf(eUI screen) => TemplatePaths.OfInterface(
        (Registered.FirstOrDefault(entry => entry.Screen == screen) ?? throw new ArgumentException($"eUI.{screen} declares no screen."))
        .Template);
}
