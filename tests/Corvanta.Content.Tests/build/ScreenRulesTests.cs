/*
 * Feeds ScreenRules.Check with broken declarations and misnamed recipes and compares the problems
 * it returns. Broken declarations are edited into a copy of the registered list and checked
 * against the real game catalogue; misnamed recipes go into a new catalogue with no declarations.
 * One more test pins the registered list itself.
 */
namespace Corvanta.Content.Tests;

/// <summary>The build's hold on how screens are declared, named and made.</summary>
public sealed class ScreenRulesTests
{
    /// <summary>
    /// The first value must equal a case label in the test below. A label without a case falls to
    /// default, which removes the quest screen.
    /// </summary>
    public static TheoryData<string, string> BrokenDeclarations => new()
    {
        { "window named as a popup", "eUI.Shop: the window \"Popup_Shop\" must be named \"Win_...\" without \"Popup\"" },
        { "popup named as a window", "eUI.Popup_SkillVideo: the popup \"Win_SkillVideo\" must be named \"Popup_...\"" },
        { "no recipe", "eUI.Shop: the window manager loads 'Prefab/UI/Window/Win_Nowhere', which no recipe makes." },
        {
            "another class",
            "eUI.Shop declares the class UI_Window_Shop, but the root of its recipe 'Prefab/UI/Window/Win_MapList' is a UI_Window_MapList."
        },
        { "undeclared", "eUI.Quest declares no template: give it a [Screen<TClass>(\"name\")]." },
    };

    [Theory]
    [MemberData(nameof(BrokenDeclarations))]
    public void ABrokenDeclarationIsRefusedByName(string name, string problem)
    {
        // The spread makes a new list and "with" makes a changed copy of an entry, so the shared
        // registered list stays as it was for other tests.
        List<ScreenDeclaration> screens = [.. ScreenTemplates.Registered];
        int shop = screens.FindIndex(screen => screen.Screen == eUI.Shop);
        int video = screens.FindIndex(screen => screen.Screen == eUI.Popup_SkillVideo);
        switch (name)
        {
            case "window named as a popup":
                screens[shop] = screens[shop] with { Template = "Popup_Shop" };
                break;
            case "popup named as a window":
                screens[video] = screens[video] with { Template = "Win_SkillVideo" };
                break;
            case "no recipe":
                screens[shop] = screens[shop] with { Template = "Win_Nowhere" };
                break;
            case "another class":
                screens[shop] = screens[shop] with { Template = "Win_MapList" };
                break;
            default:
                screens.RemoveAll(screen => screen.Screen == eUI.Quest);
                break;
        }

        // Equality with a list of one also shows that the untouched declarations raise no problem.
        Assert.Equal([problem], ScreenRules.Check(Catalogue.Game, screens));
    }

    [Fact]
    public void EveryScreenIsDeclaredOnceInLoadingOrder()
    {
        // Fewer distinct screens than enum values would mean that some screen has no declaration.
        Assert.Equal(Enum.GetValues<eUI>().Length, ScreenTemplates.Registered.Select(screen => screen.Screen).Distinct().Count());
        // Pins the 16th to 19th places. A screen added or removed before them shifts this window,
        // and the numbers here must follow.
        Assert.Equal(
            [eUI.UserProfile, eUI.Quest, eUI.Popup_Chatting, eUI.Popup_EventImage],
            ScreenTemplates.Registered.Select(screen => screen.Screen).Skip(15).Take(4));
    }

    [Theory]
    [InlineData("Prefab/UI/Window/Win_Odd", true, "a popup's template must be named \"Popup_...\"")]
    [InlineData("Prefab/UI/Popup/Popup_Odd", false, "a window's template must be named \"Win_...\"")]
    public void ARecipeOfTheWrongKindForItsNameIsRefused(string path, bool isPopup, string problem)
    {
        var catalogue = new Catalogue(contentFolder: "");
        // The root is of the opposite kind to the path: isPopup puts a popup under a Win_ name,
        // and its absence a window under a Popup_ name.
        catalogue.Template(path, () => new SceneObject("Odd") { isPopup ? new UI_PopupBase() : (Component)new UI_Window_Shop() });

        // Contains, unlike the exact list above, leaves room for other problems that this recipe
        // may raise.
        Assert.Contains(ScreenRules.Check(catalogue, []), found => found.StartsWith($"{path}: {problem}", StringComparison.Ordinal));
    }
}
