using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvanta.Content;

/// <summary>
/// Everything that the content build makes, by asset path. Each recipe runs once, when its result is first wanted, on any
/// thread. What a recipe takes from <see cref="Get{T}"/> is stored as a reference to the other bundle, not as a copy.
/// </summary>
public sealed class Catalogue
{
    private static readonly Lazy<Catalogue> GameCatalogue = new(Discover);

    private readonly Dictionary<string, Recipe> recipes = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<(string Place, Func<IEnumerable<string>> Problems)> checks = [];
    private readonly Dictionary<string, Func<byte[]>> servedFiles = [];
    private readonly Lazy<TableSet> tables;

    public Catalogue(string contentFolder, bool isBeforeVideos = false)
    {
        ContentFolder = contentFolder;
        IsBeforeVideos = isBeforeVideos;
        Sprites = new SpriteLibrary(this);
        tables = new Lazy<TableSet>(() => TableSet.Load(contentFolder));
    }

    /// <summary>The game's own catalogue: every recipe book of this project, over the repository's content folder.</summary>
    public static Catalogue Game => GameCatalogue.Value;

    public static string RepositoryRoot { get; } =
        typeof(Catalogue).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == nameof(RepositoryRoot)).Value!;

    public string ContentFolder { get; }

    /// <summary>
    /// Whether this build is the one that the skill-video recorder runs on, before the videos that it records exist: it takes
    /// a hero without its videos.
    /// </summary>
    public bool IsBeforeVideos { get; }

    public TableSet Tables => tables.Value;

    public SpriteLibrary Sprites { get; }

    public IEnumerable<string> Paths => recipes.Keys;

    internal IReadOnlyCollection<Recipe> Recipes => recipes.Values;

    /// <summary>Each check, with the place in the source that registered it, which names it when it fails.</summary>
    internal IReadOnlyList<(string Place, Func<IEnumerable<string>> Problems)> Checks => checks;

    internal IReadOnlyDictionary<string, Func<byte[]>> ServedFiles => servedFiles;

    /// <summary>Registers an object template. Its root takes the last part of the path as its name.</summary>
    public void Template(string path, Func<SceneObject> recipe, bool builtIn = false) => Add(new Recipe(path, builtIn, recipe));

    public void Asset(string path, Func<Asset> recipe, bool builtIn = false) => Add(new Recipe(path, builtIn, recipe));

    /// <summary>Registers a scene by its name, such as "Corvanta_Login" or "Stage/Meadow"; the recipe gives its root objects.</summary>
    public void Scene(string name, Func<SceneObject[]> recipe, bool builtIn = false) =>
        Asset(name.StartsWith(Scenes.Folder) ? name : Scenes.Folder + name, () => new SceneAsset { Roots = recipe() }, builtIn);

    /// <summary>Registers a plain file that the bundle server offers under this path, such as an event's picture.</summary>
    public void ServedFile(string path, Func<byte[]> recipe) => servedFiles.Add(path, recipe);

    /// <summary>Registers a check that runs after the recipes; every line that it yields fails the build.</summary>
    public void Check(
        Func<IEnumerable<string>> problems, [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        checks.Add(($"The check at {PlaceOf(file)}, line {line}", problems));

    public bool Has(string path) => recipes.ContainsKey(path);

    /// <summary>The result of another recipe, or its root's component of that type. It is shared: copy it before changing it.</summary>
    public T Get<T>(string path)
        where T : class
    {
        EngineObject made = (recipes.GetValueOrDefault(path) ?? throw new ContentException($"Nothing is registered at '{path}'.")).Result;
        return made as T ?? (made as SceneObject)?.Find<T>() ?? throw new ContentException($"'{path}' is no {typeof(T).Name}.");
    }

    /// <summary>Every component of a type in every template and scene, with the path that it is stored under. For checks.</summary>
    public IEnumerable<(string Path, T Component)> AllComponents<T>()
        where T : class =>
        Recipes.SelectMany(recipe => recipe.Roots
            .SelectMany(root => root.AllInChildren<T>(includeInactive: true))
            .Select(component => (recipe.Address.Path, component)));

    /// <summary>A catalogue of every recipe book of this project, over another content folder.</summary>
    /// <inheritdoc cref="Of" />
    public static Catalogue Over(string contentFolder, bool isBeforeVideos = false) => Of(
        contentFolder,
        typeof(Catalogue).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(IRecipeBook)) && !type.IsAbstract),
        isBeforeVideos);

    /// <summary>A catalogue of the recipes that these books register.</summary>
    /// <exception cref="TableException">The tables can't be read; each fault is named by file, row and column.</exception>
    /// <exception cref="ContentException">A book failed to register its recipes; each is named with its failure.</exception>
    public static Catalogue Of(string contentFolder, IEnumerable<Type> books, bool isBeforeVideos = false)
    {
        var catalogue = new Catalogue(contentFolder, isBeforeVideos);

        // Read before any book, so that a broken cell is reported as itself rather than as the failure of whichever book
        // happened to touch the tables first.
        _ = catalogue.Tables;
        List<string> problems = [];
        foreach (Type book in books.OrderBy(type => type.FullName, StringComparer.Ordinal))
        {
            try
            {
                ((IRecipeBook)Activator.CreateInstance(book)!).Register(catalogue);
            }
            catch (Exception failure)
            {
                problems.Add($"{book.Name} failed to register its recipes: {failure}");
            }
        }

        return problems.Count == 0 ? catalogue : throw new ContentException(problems);
    }

    /// <summary>The content folder that the game is built from.</summary>
    public static string RepositoryContent => Path.Combine(RepositoryRoot, "content");

    private static Catalogue Discover() => Over(RepositoryContent);

    private static string PlaceOf(string sourceFile) =>
        sourceFile.StartsWith(RepositoryRoot, StringComparison.Ordinal) ? Path.GetRelativePath(RepositoryRoot, sourceFile) : sourceFile;

    private void Add(Recipe recipe)
    {
        if (!recipes.TryAdd(recipe.Address.Path, recipe))
        {
            throw new ContentException($"'{recipe.Address.Path}' is registered twice.");
        }
    }
}
