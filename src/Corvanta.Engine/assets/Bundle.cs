using System.Security.Cryptography;

namespace Corvanta.Engine;

/// <summary>An opened bundle: one asset, template or scene, with everything that belongs only to it.</summary>
public sealed class Bundle
{
    private static readonly Dictionary<string, Bundle> OpenByPath = new(StringComparer.OrdinalIgnoreCase);

    private readonly IReadOnlyList<EngineObject> objects;

    internal Bundle(string path, EngineObject root, IReadOnlyList<EngineObject> objects)
    {
        Path = path;
        Root = root;
        this.objects = objects;
    }

    /// <summary>The asset path that the bundle was built for.</summary>
    public string Path { get; }

    public EngineObject Root { get; }

    /// <summary>Reads a bundle whose dependencies are open. <paramref name="name"/> is what errors call it.</summary>
    /// <exception cref="BundleException">The bytes are damaged, too new, or name something that this program lacks.</exception>
    public static Bundle Open(string name, byte[] bytes)
    {
        Bundle bundle = BundleReader.Read(name, bytes);
        bundle.Reopen();
        return bundle;
    }

    /// <summary>Stores <paramref name="root"/> and all it refers to, but for what <paramref name="locate"/> finds elsewhere.</summary>
    public static byte[] Save(string path, EngineObject root, Func<EngineObject, BundleAddress?>? locate = null) =>
        BundleWriter.Write(path, root, locate ?? (_ => null));

    /// <summary>The hash by which a manifest knows these bytes.</summary>
    public static string HashOf(byte[] bytes) => Convert.ToHexStringLower(SHA256.HashData(bytes).AsSpan(0, 16));

    /// <summary>The stored object when it has this name, or its component of type <typeparamref name="T"/>; else null.</summary>
    public T? Load<T>(string name)
        where T : class => Root.Name.Equals(name, StringComparison.OrdinalIgnoreCase) ? RootAs<T>() : null;

    /// <summary>Lets other bundles refer to this one again after it was closed.</summary>
    public void Reopen() => OpenByPath[Path] = this;

    /// <summary>Closes the bundle. Whatever was loaded from it stays usable.</summary>
    public void Close()
    {
        if (OpenByPath.GetValueOrDefault(Path) == this)
        {
            OpenByPath.Remove(Path);
        }
    }

    internal static Bundle? FindOpen(BundleAddress address) =>
        address.IsBuiltIn ? BuiltIn.Open(address.Path) : OpenByPath.GetValueOrDefault(address.Path);

    internal T? RootAs<T>()
        where T : class => Root as T ?? (Root as SceneObject)?.Find<T>();

    internal EngineObject? Find(Type type, string name) => objects.FirstOrDefault(item => item.GetType() == type && item.Name == name);
}
