/*
 * Finds by reflection which members of a type are stored, once per type, and keeps the result for
 * later calls of Of. Members of base classes come first, and those of one class are in ordinal
 * order of their names, so the order doesn't depend on reflection. Create makes an empty instance,
 * which BundleReader or CopyMembers then fills.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Corvanta.Engine;

/// <summary>The one description of a type's stored members, which serves saving, loading and copying.</summary>
internal sealed class StoredType
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, StoredType> Known = new();

    private readonly bool hasConstructor;

    private StoredType(Type type)
    {
        Type = type;
        // Engine objects must go through their constructor. Another type without a parameterless
        // one, such as a positional record, is created with zeroed fields, and no initializer
        // runs.
        hasConstructor = type.IsAssignableTo(typeof(EngineObject)) || type.GetConstructor(Declared, []) != null;
        // Of members with the same name, such as an overridden property, the one from the base
        // class stays.
        Members = [.. MembersOf(type, isRecord: !type.IsAssignableTo(typeof(EngineObject))).DistinctBy(member => member.Name)];
    }

    public Type Type { get; }

    public StoredMember[] Members { get; }

    public static StoredType Of(Type type) => Known.GetOrAdd(type, static type => new StoredType(type));

    public object Create() =>
        hasConstructor ? Activator.CreateInstance(Type, nonPublic: true)! : RuntimeHelpers.GetUninitializedObject(Type);

    public void CopyMembers(object original, object copy, Dictionary<EngineObject, EngineObject> copies)
    {
        foreach (StoredMember member in Members)
        {
            member.Set(copy, member.Shape.CopyOrNull(member.Get(original), copies));
        }
    }

    // A plain record stores all that is public and writable; components and assets only what they mark.
    private static IEnumerable<StoredMember> MembersOf(Type type, bool isRecord) =>
        (type.BaseType == null ? [] : MembersOf(type.BaseType, isRecord)).Concat(
            type.GetMembers(Declared)
                .Where(member => member.IsDefined(typeof(StoredAttribute)) || (isRecord && IsPublicData(member)))
                .OrderBy(member => member.Name, StringComparer.Ordinal)
                .Select(member => new StoredMember(member)));

    /// <summary>
    /// A private or init-only setter counts as writable; computed properties and indexers are left
    /// out.
    /// </summary>
    private static bool IsPublicData(MemberInfo member) =>
        member is FieldInfo { IsPublic: true }
        || (member is PropertyInfo { GetMethod.IsPublic: true, CanWrite: true } property && property.GetIndexParameters().Length == 0);
}
