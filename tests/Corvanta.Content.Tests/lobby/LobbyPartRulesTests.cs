/*
 * Renames one child of a screen's template, runs LobbyPartRules.Check over all its components and
 * expects exactly one problem, which quotes the old name.
 */
namespace Corvanta.Content.Tests;

/// <summary>The build's check of the children that lobby screens find by name.</summary>
public sealed class LobbyPartRulesTests
{
    [Theory]
    [InlineData(eUI.Shop, "RemainText")]
    [InlineData(eUI.Shop, "ItemGroup")]
    [InlineData(eUI.Popup_RewardAcheive, "Max")]
    [InlineData(eUI.MedalProgress, "Check_Image")]
    [InlineData(eUI.HeroList, "Old Member")]
    public void ARenamedChildIsReported(eUI screen, string child)
    {
        SceneObject template = Catalogue.Game.Get<SceneObject>(ScreenTemplates.PathOf(screen));
        Transform part = template.AllInChildren<Transform>(includeInactive: true).First(candidate => candidate.Name == child);
        part.SceneObject.Name = "Renamed";
        // The list is filled here, while the child is renamed; a lazy query would run only after
        // the name is back.
        List<string> problems = [.. template.AllInChildren<Component>(includeInactive: true).SelectMany(LobbyPartRules.Check)];
        // Restored before the assertion, so a failure can't leave the template renamed.
        part.SceneObject.Name = child;

        Assert.Contains($"{child}\"", Assert.Single(problems));
    }
}
