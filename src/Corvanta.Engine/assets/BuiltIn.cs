namespace Corvanta.Engine;

/// <summary>The resources that ship beside the program and need no download.</summary>
public static class BuiltIn
{
    private static readonly Dictionary<string, Bundle> Opened = new(StringComparer.OrdinalIgnoreCase);

    public static string Folder
    {
        get;
        set
        {
            field = value;
            Opened.Clear();
        }
    } = Path.Combine(AppContext.BaseDirectory, "content", "builtin");

    /// <summary>The file of a resource, relative to <see cref="Folder"/>.</summary>
    public static string FileName(string path) => path.ToLowerInvariant() + ".resource";

    /// <summary>The resource at a path, or its component of type <typeparamref name="T"/>; null when there is none.</summary>
    public static T? Load<T>(string path)
        where T : class => Open(path)?.RootAs<T>();

    internal static Bundle? Open(string path)
    {
        if (Opened.TryGetValue(path, out Bundle? known))
        {
            return known;
        }

        string file = Path.Combine(Folder, FileName(path));
        bool staysInside = !path.Contains("..") && !Path.IsPathRooted(path);
        return staysInside && File.Exists(file) ? Opened[path] = BundleReader.Read(path, File.ReadAllBytes(file)) : null;
    }
}
