namespace Corvanta.Engine;

/// <summary>The loaded scenes: loading, unloading and searching them.</summary>
public static class Scenes
{
    /// <summary>The folder that scenes are stored under, both built in and in bundles.</summary>
    public const string Folder = "Scenes/";

    private static readonly List<Scene> LoadedScenes = [new Scene("")];
    private static readonly ActiveSet<SceneLoad> Loads = new();
    private static readonly Queue<Scene> Unloads = new();

    /// <summary>The scene that new objects go into.</summary>
    public static Scene Active { get; private set; } = LoadedScenes[0];

    public static IReadOnlyList<Scene> Loaded => LoadedScenes;

    /// <summary>The root objects of all scenes, those that survive loads first.</summary>
    public static IEnumerable<SceneObject> Roots => LoadedScenes.Prepend(Kept).SelectMany(scene => scene.Roots);

    internal static Scene Kept { get; } = new("Kept");

    /// <summary>Replaces all scenes with a built-in one at the start of the next frame.</summary>
    public static SceneLoad Load(string builtInName) =>
        LoadAsync(BuiltIn.Load<SceneAsset>(Folder + builtInName) ?? throw new BundleException(builtInName, "is no built-in scene"), false);

    /// <summary>Starts a load that activates at the start of a later frame, unless it is held.</summary>
    public static SceneLoad LoadAsync(SceneAsset scene, bool additive)
    {
        var load = new SceneLoad(scene, additive);
        Loads.Add(load);
        return load;
    }

    /// <summary>Unloads the named scene, if it is loaded, at the start of the next frame.</summary>
    public static void Unload(string name)
    {
        if (Find(name) is { } scene)
        {
            Unloads.Enqueue(scene);
        }
    }

    public static Scene? Find(string name) => LoadedScenes.Find(scene => scene.Name == name);

    /// <summary>Makes the named scene the active one; false when it isn't loaded.</summary>
    public static bool SetActive(string name)
    {
        Scene? scene = Find(name);
        Active = scene ?? Active;
        return scene != null;
    }

    /// <summary>Finds an active object by its name, or by its parents' names and its own joined with slashes.</summary>
    public static SceneObject? FindObject(string nameOrPath)
    {
        string[] parts = nameOrPath.Split('/', 2);
        return FindComponents<Transform>()
            .Where(transform => transform.Name == parts[0])
            .Select(transform => (parts.Length == 1 ? transform : transform.FindChild(parts[1]))?.SceneObject)
            .FirstOrDefault(found => found is { IsActive: true });
    }

    public static T? FindComponent<T>()
        where T : class =>
            Roots.Where(root => root.IsActive).Select(root => root.FindInChildren<T>()).FirstOrDefault(found => found != null);

    /// <summary>All components of a type on active objects.</summary>
    public static List<T> FindComponents<T>()
        where T : class
    {
        List<T> found = [];
        foreach (SceneObject root in Roots.Where(root => root.IsActive))
        {
            root.CollectInChildren(found);
        }

        return found;
    }

    internal static void Advance()
    {
        while (Unloads.TryDequeue(out Scene? scene))
        {
            Close(scene);
        }

        foreach (SceneLoad load in Loads)
        {
            load.Prepare();
            if (load.AllowActivation)
            {
                Loads.Remove(load);
                load.Activate();
            }
        }
    }

    internal static Scene Open(string name, bool additive)
    {
        Scene[] replaced = additive ? [] : [.. LoadedScenes];
        var scene = new Scene(name);
        LoadedScenes.Add(scene);
        Array.ForEach(replaced, Close);
        return scene;
    }

    internal static void Reset()
    {
        Loads.Clear();
        Unloads.Clear();
        Kept.DestroyAll();
        Open("", additive: false);
        Kept.DestroyAll();
    }

    private static void Close(Scene scene)
    {
        scene.DestroyAll();
        LoadedScenes.Remove(scene);
        if (LoadedScenes.Count == 0)
        {
            LoadedScenes.Add(new Scene(""));
        }

        Active = Active == scene ? LoadedScenes[0] : Active;
    }
}
