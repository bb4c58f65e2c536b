/*
 * Compares three things: the values of eUI, the declarations passed in, and the recipes of the
 * catalogue. Check works in both directions, from each declaration to its recipe through
 * ProblemsOf, and from each recipe in the window and popup folders back to its name through
 * NameProblem. It returns the problems as lines and throws none of them itself. Looking at a
 * recipe's root runs the recipe if it has not run yet.
 */
namespace Corvanta.Content;

/// <summary>
/// Each screen that <see cref="eUI"/> declares has a recipe with the declared class at its root, and every window and popup is
/// named for its kind: the folder of its template follows from the name, the root that it is shown under from the class.
/// </summary>
/// <remarks>The patch scene passes over a screen without a template, whose button would then do nothing.</remarks>
public static class ScreenRules
{
    /// <summary>
    /// These are looked up by template name alone: a recipe must exist, but the class at its root
    /// is not compared with a declaration.
    /// </summary>
    private static readonly string[] AlsoLoaded = [ScreenTemplates.MainLobby, ScreenTemplates.BattleResult, ScreenTemplates.LobbyBackground];

    public static IEnumerable<string> Check(Catalogue catalogue, IEnumerable<ScreenDeclaration> screens)
    {
        // The declarations are walked twice, for the set and for their problems, so a lazy
        // sequence is read into a list first.
        screens = [.. screens];
        var declaredSet = screens.Select(screen => screen.Screen).ToHashSet();
        return
        [
            .. Enum.GetValues<eUI>().Where(screen => !declaredSet.Contains(screen))
                .Select(screen => $"eUI.{screen} declares no template: give it a [Screen<TClass>(\"name\")]."),
            .. screens.SelectMany(screen => ProblemsOf(catalogue, screen)),
            .. AlsoLoaded.Select(TemplatePaths.OfInterface).Where(path => !catalogue.Has(path))
                .Select(path => $"The window manager loads '{path}', which no recipe makes."),
            .. catalogue.Recipes.Where(recipe => IsWindowOrPopupFolder(recipe.Address.Path))
                .SelectMany(recipe => recipe.Roots.Take(1).Select(root => NameProblem(recipe.Address.Path, root.Name, root.Find<UI_Base>())))
                .OfType<string>(),
        ];
    }

    /// <summary>
    /// Yields at most one problem for a screen, the most basic first. The path is derived from the
    /// name, so a wrong name would make the later findings misleading, and Has must come before
    /// Get, which throws for an unregistered path.
    /// </summary>
    private static IEnumerable<string> ProblemsOf(Catalogue catalogue, ScreenDeclaration screen)
    {
        string path = TemplatePaths.OfInterface(screen.Template);
        string kind = screen.IsPopup ? "popup" : "window";
        // The prefix alone is not enough: a window whose name leads OfInterface to the popup
        // folder is refused here too.
        if (!screen.Template.StartsWith(screen.Prefix, StringComparison.Ordinal) || !path.StartsWith(FolderOf(screen.IsPopup)))
        {
            yield return $"eUI.{screen.Screen}: the {kind} \"{screen.Template}\" must be named \"{screen.Prefix}...\"" +
                (screen.IsPopup ? "" : " without \"Popup\"");
        }
        else if (!catalogue.Has(path))
        {
            yield return $"eUI.{screen.Screen}: the window manager loads '{path}', which no recipe makes.";
        }
        else if (catalogue.Get<SceneObject>(path).Find<UI_Base>()?.GetType() is var found && found != screen.ScreenClass)
        {
            yield return $"eUI.{screen.Screen} declares the class {screen.ScreenClass.Name}, but the root of its recipe '{path}' is " +
                (found is null ? "no screen." : $"a {found.Name}.");
        }
    }

    /// <summary>
    /// The order of the arms matters: a well-named popup or window passes the first two and gets
    /// null from the third, which keeps it from the last arm. That one catches a root with no
    /// screen, or with one of another kind. A popup in the window folder fails the first arm, since
    /// the folder is part of the tested prefix.
    /// </summary>
    private static string? NameProblem(string path, string name, UI_Base? screen) => screen switch
    {
        UI_PopupBase when !path.StartsWith(TemplatePaths.UiPopupFolder + ScreenDeclaration.PopupPrefix, StringComparison.Ordinal) =>
            $"{path}: a popup's template must be named \"{ScreenDeclaration.PopupPrefix}...\"",
        UI_WindowBase when !path.StartsWith(TemplatePaths.UiWindowFolder + ScreenDeclaration.WindowPrefix, StringComparison.Ordinal) =>
            $"{path}: a window's template must be named \"{ScreenDeclaration.WindowPrefix}...\" without \"Popup\"",
        UI_PopupBase or UI_WindowBase => null,
        _ => $"{path}: \"{name}\" lies among the windows and popups, but its root is neither",
    };

    private static bool IsWindowOrPopupFolder(string path) =>
        path.StartsWith(TemplatePaths.UiPopupFolder, StringComparison.Ordinal) ||
        path.StartsWith(TemplatePaths.UiWindowFolder, StringComparison.Ordinal);

    private static string FolderOf(bool isPopup) => isPopup ? TemplatePaths.UiPopupFolder : TemplatePaths.UiWindowFolder;
}
