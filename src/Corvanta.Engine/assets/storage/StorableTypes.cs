using System.Collections.Concurrent;
using System.Reflection;

namespace Corvanta.Engine;

/// <summary>The only types that a bundle can name: scene objects, and the components and assets of the running program.</summary>
internal static class StorableTypes
{
    private static readonly ConcurrentDictionary<string, Type> ByName = new();

    public static bool CanBeNamed(Type type) =>
        type.IsAssignableTo(typeof(EngineObject)) && type is { IsAbstract: false, IsGenericType: false }
        && type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) != null;

    public static Type Named(string name) => ByName.GetOrAdd(name, static name =>
    {
        // Only plain names are looked up: brackets and commas would let the name load other assemblies.
        Type? type = name.Length > 0 && name.All(letter => char.IsLetterOrDigit(letter) || letter is '.' or '+' or '_')
            ? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(name)).FirstOrDefault(found => found != null)
            : null;
        return type != null && (type == typeof(SceneObject) || CanBeNamed(type))
            ? type
            : throw new InvalidDataException($"names the unknown type '{name}'");
    });
}
