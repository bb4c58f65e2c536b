using System.Diagnostics;

namespace Corvanta.Content.Tests;

public sealed class ContentBuildTests
{
    private const string Square = """<svg xmlns="http://www.w3.org/2000/svg" width="8" height="8" data-slice="2"><path d="M0 0H8V8H0Z" fill="red"/></svg>""";

    private readonly Catalogue _catalogue = new(contentFolder: "");
    private readonly ConfigurationScriptableObject _configuration = new();

    public ContentBuildTests()
    {
        _catalogue.Sprites.AddSvg("Icons", "square", () => Square);
        _catalogue.Sprites.AddAtlas("Icons");
    }

    [Fact]
    public void WhatOneRecipeTakesFromAnotherBecomesADependencyAndNotACopy()
    {
        _catalogue.Template("UI/Card", CardRecipe);
        _catalogue.Template("UI/Deck", () => new SceneObject("Deck") { new Card { Next = _catalogue.Get<Card>("UI/Card") } });
        Dictionary<string, byte[]> files = Build();
        Bundle Open(string name) => Bundle.Open(name, _configuration.Unseal(files[$"bundles/{_configuration.RelativeFolder}/{name}"]));

        string[] needs = ((BundleManifest)Open(_configuration.ManifestName).Root).DependenciesOf("ui/deck.bundle");
        Assert.Equal(["atlas/icons.bundle", "ui/card.bundle"], needs);
        Bundle[] opened = [.. needs.Select(Open)];
        Sprite sprite = Open("ui/deck.bundle").Load<Card>("Deck")!.Next!.Face!;

        Assert.Same(opened[0].Load<SpriteAtlas>("Icons")!.GetSprite("square"), sprite);
        Assert.Equal((new Vector2(8), new Vector4(2)), (sprite.Size, sprite.Border));
        Assert.Equal([255, 0, 0, 255], sprite.Texture.Pixels[..4]);
    }

    [Fact]
    public void OneBuildReportsEveryBrokenRecipeByItsPath()
    {
        _catalogue.Template("UI/Blank", () => new SceneObject("Blank") { new Card { Face = _catalogue.Sprites.Get("circle") } });
        _catalogue.Template("UI/Dangling", () => _catalogue.Get<SceneObject>("UI/Nowhere"));

        Assert.Equal(
            ["UI/Blank: There is no sprite named 'circle'.", "UI/Dangling: Nothing is registered at 'UI/Nowhere'."],
            Assert.Throws<ContentException>(Build).Problems);
    }

    [Fact]
    public void ABuiltInResourceCannotLeanOnADownload()
    {
        _catalogue.Template("UI/Card", CardRecipe, builtIn: true);

        Assert.Contains("Atlas/Icons", Assert.Throws<ContentException>(Build).Message);
    }

    [Fact]
    public void ASecondBuildOfTheGameGivesTheSameBytes()
    {
        DirectoryInfo second = Directory.CreateTempSubdirectory("corvanta-content-");
        try
        {
            using var build = Process.Start("dotnet", [typeof(Catalogue).Assembly.Location, second.FullName]);
            build.WaitForExit();

            Assert.Equal(Hashes(Path.Combine(AppContext.BaseDirectory, "content")), Hashes(second.FullName));
        }
        finally
        {
            second.Delete(recursive: true);
        }
    }

    private static string[] Hashes(string folder) =>
        [.. OutputFolder.Verbatim(folder, "").Select(file => $"{file.Key} {Bundle.HashOf(file.Value)}").Order()];

    private SceneObject CardRecipe() => new("Card") { new Card { Face = _catalogue.Sprites.Get("square") } };

    private Dictionary<string, byte[]> Build() => new ContentBuild(_catalogue, _configuration).Run();

    private sealed class Card : Component
    {
        [Stored] public Sprite? Face;
        [Stored] public Card? Next;
    }
}
