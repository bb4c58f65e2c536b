/*
 * Loads each listed project's csproj and compares its references with the allowed ones, and checks
 * that only Desktop takes the Raylib-cs package.
 */
using System.Xml.Linq;

namespace Corvanta.Content.Tests;

/// <summary>References run one way, and only the desktop project touches the window library.</summary>
public sealed class ProjectLayoutTests
{
    [Theory]
    [InlineData("Engine", "")]
    [InlineData("Shared", "")]
    [InlineData("Game", "Engine Shared")]
    [InlineData("Content", "Game")]
    [InlineData("LocalServer", "Shared")]
    [InlineData("Desktop", "Game LocalServer")]
    public void EachProjectRefersOnlyToWhatLiesBelowIt(string project, string allowed)
    {
        var file = XDocument.Load(Path.Combine(Catalogue.RepositoryRoot, "src", $"Corvanta.{project}", $"Corvanta.{project}.csproj"));
        IEnumerable<string> Included(string kind) => file.Descendants(kind).Select(item => item.Attribute("Include")!.Value);

        // Split at dots, a path ending in "Corvanta.Game.csproj" has "Game" second from the end.
        // The names are sorted, so the allowed list must be alphabetical too.
        Assert.Equal(allowed, string.Join(' ', Included("ProjectReference").Select(path => path.Split('.')[^2]).Order()));
        Assert.Equal(project == "Desktop", Included("PackageReference").Contains("Raylib-cs"));
    }
}
