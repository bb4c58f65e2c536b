/*
 * Builds small catalogues in memory, or copies of the game's content, and checks the bundles and
 * messages that come out. Each test starts from a new catalogue that holds one square icon in the
 * Icons atlas, and adds its own recipes. Build runs ContentBuild directly and gives the files or
 * throws ContentException with a list of problems; Report goes through BuildCommand and gives the
 * lines printed on a refusal. The last test compares a whole second build of the game with the
 * first.
 */
using System.Diagnostics;

namespace Corvanta.Content.Tests;

/// <summary>What the content build makes of recipes, and how it reports the broken ones.</summary>
public sealed class ContentBuildTests : IDisposable
{
    /// <summary>
    /// The size, slice and fill return as the sprite's Size, Border and first pixel in the first
    /// test, so they must change together.
    /// </summary>
    private const string Square =
        """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" data-slice="2"><path d="M0 0H8V8H0Z" fill="red"/></svg>""";

    private readonly Catalogue catalogue = new(contentFolder: "");
    private readonly ConfigurationScriptableObject configuration = new();

    // An output folder that no build writes, beside which a refused build keeps its report. Each test has its own.
    private readonly string neverBuilt = Path.Combine(Path.GetTempPath(), $"corvanta-never-built-{Guid.NewGuid():N}");

    public ContentBuildTests()
    {
        catalogue.Sprites.AddSvg("Icons", "square", () => Square);
        catalogue.Sprites.AddAtlas("Icons");
    }

    [Fact]
    public void WhatOneRecipeTakesFromAnotherBecomesADependencyAndNotACopy()
    {
        // The deck takes the card, and the card takes its face from the atlas. The deck's manifest
        // entry must therefore list the atlas too, though the deck reaches it only through the
        // card.
        catalogue.Template("UI/Card", CardRecipe);
        catalogue.Template("UI/Deck", () => new SceneObject("Deck") { new Card { Next = catalogue.Get<Card>("UI/Card") } });
        Dictionary<string, byte[]> files = Build();
        Bundle Open(string name) => Bundle.Open(name, configuration.Unseal(files[$"bundles/{configuration.RelativeFolder}/{name}"]));

        string[] needs = ((BundleManifest)Open(configuration.ManifestName).Root).DependenciesOf("ui/deck.bundle");
        Assert.Equal(["atlas/icons.bundle", "ui/card.bundle"], needs);
        // The spread opens the needed bundles at once, before the deck's own bundle. They follow
        // the order of needs, so opened[0] is the atlas.
        Bundle[] opened = [.. needs.Select(Open)];
        Sprite sprite = Open("ui/deck.bundle").Load<Card>("Deck")!.Next!.Face!;

        // Same asks for the very object in the atlas bundle; an equal copy stored with the card or
        // the deck would fail.
        Assert.Same(opened[0].Load<SpriteAtlas>("Icons")!.GetSprite("square"), sprite);
        Assert.Equal((new Vector2(8), new Vector4(2)), (sprite.Size, sprite.Border));
        Assert.Equal([255, 0, 0, 255], sprite.Texture.Pixels[..4]);
    }

    [Fact]
    public void OneBuildReportsEveryBrokenRecipeByItsPath()
    {
        catalogue.Template("UI/Blank", () => new SceneObject("Blank") { new Card { Face = catalogue.Sprites.Get("circle") } });
        catalogue.Template("UI/Dangling", () => catalogue.Get<SceneObject>("UI/Nowhere"));

        // The list is compared whole, so the first broken recipe must not stop the build from
        // reaching the second.
        Assert.Equal(
            ["UI/Blank: There is no sprite named 'circle'.", "UI/Dangling: Nothing is registered at 'UI/Nowhere'."],
            Assert.Throws<ContentException>(Build).Problems);
    }

    [Fact]
    public void ABookThatFailsToRegisterIsNamedWithItsCause()
    {
        // EmptyBook registers nothing and must add no problem, which Assert.Single below confirms.
        var failure = Assert.Throws<ContentException>(
            () => Catalogue.Of(Catalogue.Game.ContentFolder, [typeof(UndeclaredScreenBook), typeof(EmptyBook)]));

        Assert.StartsWith(
            "UndeclaredScreenBook failed to register its recipes: System.ArgumentException: eUI.99 declares no screen.",
            Assert.Single(failure.Problems));
    }

    [Fact]
    public void ACheckThatFailsIsNamedByWhereItWasRegistered()
    {
        catalogue.Check(() => throw new InvalidOperationException("The check itself is broken."));

        // The line number is left open so that edits above do not break the test, but the path
        // must follow if this file moves.
        Assert.Matches(
            @"^The check at tests/Corvanta\.Content\.Tests/build/ContentBuildTests\.cs, line \d+: System\.InvalidOperationException: The check",
            Assert.Single(Assert.Throws<ContentException>(Build).Problems));
    }

    [Theory]
    [InlineData("RequireMedal", "5x0", "\"5x0\" is not a whole number")]
    [InlineData("MatchType", "OneOnOne", "\"OneOnOne\" is not one of ")]
    public void ABrokenCellIsOneErrorLineThatNamesItsPlace(string column, string cell, string problem)
    {
        DirectoryInfo content = Directory.CreateTempSubdirectory("corvanta-content-");
        try
        {
            // The cell is spoiled in a copy, because the game's content folder is shared with
            // other tests.
            foreach (string folder in (string[])["tables", "texts"])
            {
                string copy = content.CreateSubdirectory(folder).FullName;
                Directory.GetFiles(Path.Combine(Catalogue.Game.ContentFolder, folder))
                    .ToList().ForEach(file => File.Copy(file, Path.Combine(copy, Path.GetFileName(file))));
            }

            string maps = Path.Combine(content.FullName, "tables", "MapBase.csv");
            string[] lines = File.ReadAllLines(maps);
            string[] cells = lines[1].Split(',');
            cells[Array.IndexOf(lines[0].Split(','), column)] = cell;
            lines[1] = string.Join(',', cells);
            File.WriteAllLines(maps, lines);

            // Catalogue.Over is called inside the lambda, so its failure arises within
            // BuildCommand.Run and becomes an error line instead of escaping into the test.
            string error = Assert.Single(Errors(Report(() => Catalogue.Over(content.FullName))));
            Assert.StartsWith($"content : error : tables/MapBase.csv, row 2, column {column}: {problem}", error);
        }
        finally
        {
            content.Delete(recursive: true);
        }
    }

    [Fact]
    public void ARecipeThatThrowsIsOneErrorLineWithItsTraceBelow()
    {
        catalogue.Asset(ConfigureManager.ConfigurationFileName, () => new ConfigurationScriptableObject(), builtIn: true);
        catalogue.Template("UI/Broken", () => throw new InvalidOperationException("The plan has no floor."));

        string[] lines = Report(() => catalogue);

        string kept = BuildCommand.ReportFile(neverBuilt);
        Assert.Equal($"content : error : UI/Broken: System.InvalidOperationException: The plan has no floor. (its trace is in {kept})", lines[0]);
        Assert.Single(Errors(lines));
        Assert.NotEmpty(lines[1..]);
        // Trace lines must not look like errors to the build tools, which would otherwise count
        // one fault many times.
        Assert.All(lines[1..], line => Assert.StartsWith("   at ", line));
        // The kept file holds the first line without its prefix and its note about the trace, then
        // the trace, then an empty line. Report drops empty lines, so that last one is added here.
        Assert.Equal([lines[0]["content : error : ".Length..^$" (its trace is in {kept})".Length], .. lines[1..], ""], File.ReadAllLines(kept));
    }

    [Fact]
    public void ABuiltInResourceCannotLeanOnADownload()
    {
        // The card is marked built-in, but the Icons atlas that holds its face is not, so the
        // build must refuse and name the atlas.
        catalogue.Template("UI/Card", CardRecipe, builtIn: true);

        Assert.Contains("Atlas/Icons", Assert.Throws<ContentException>(Build).Message);
    }

    [Fact]
    public void ASecondBuildOfTheGameGivesTheSameBytes()
    {
        DirectoryInfo second = Directory.CreateTempSubdirectory("corvanta-content-");
        try
        {
            // Runs the content project in a process of its own. String hash codes differ between
            // processes, so output that depended on hash order would show up as a difference.
            using var build = Process.Start("dotnet", [typeof(Catalogue).Assembly.Location, second.FullName]);
            build.WaitForExit();

            Assert.Equal(Hashes(Path.Combine(AppContext.BaseDirectory, "content")), Hashes(second.FullName));
        }
        finally
        {
            second.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Gives one "path hash" entry for each file, sorted so that the order of reading does not
    /// matter. A missing or extra file changes the list as well.
    /// </summary>
    private static string[] Hashes(string folder) =>
        [.. OutputFolder.Verbatim(folder, "").Select(file => $"{file.Key} {Bundle.HashOf(file.Value)}").Order()];

    /// <summary>
    /// File.Delete does nothing when the file is missing, as after a test that never calls Report.
    /// </summary>
    public void Dispose() => File.Delete(BuildCommand.ReportFile(neverBuilt));

    /// <summary>What the content build prints when it refuses to build, line by line.</summary>
    private string[] Report(Func<Catalogue> catalogueOf)
    {
        using var errors = new StringWriter();
        // The exit code is checked first, so a build that passes by mistake fails here and not in
        // a later look at its lines.
        Assert.Equal(BuildCommand.Refused, BuildCommand.Run(catalogueOf, neverBuilt, errors));
        return errors.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries);
    }

    /// <summary>The lines that the build tools take for errors.</summary>
    private static string[] Errors(string[] lines) => [.. lines.Where(line => line.Contains(" : error : ", StringComparison.Ordinal))];

    private SceneObject CardRecipe() => new("Card") { new Card { Face = catalogue.Sprites.Get("square") } };

    /// <summary>
    /// Tests hand this method itself to Assert.Throws, so a failure in the constructor or in Run is
    /// caught alike.
    /// </summary>
    private Dictionary<string, byte[]> Build() => new ContentBuild(catalogue, configuration).Run();

    private sealed class UndeclaredScreenBook : IRecipeBook
    {
        /// <summary>
        /// The value 99 has no declaration, so PathOf throws while the argument is evaluated and
        /// Template is never reached.
        /// </summary>
        public void Register(Catalogue catalogue) => catalogue.Template(ScreenTemplates.PathOf((eUI)99), () => new SceneObject("Lost"));
    }

    private sealed class EmptyBook : IRecipeBook
    {
        public void Register(Catalogue catalogue)
        {
        }
    }

    /// <summary>
    /// Its two stored fields give the tests both kinds of reference: Face to a sprite in an atlas,
    /// Next to a component of another template.
    /// </summary>
    private sealed class Card : Component
    {
        [Stored] public Sprite? Face;
        [Stored] public Card? Next;
    }
}
