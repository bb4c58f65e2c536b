/*
 * Picks, once per declared type, the strategy that stores its values. Callers get a shape from Of
 * and use the OrNull methods, which deal with null and pass only real values to the subclass's
 * Write, Read and Copy. Writing and reading must go through the same declared type, as it alone
 * decides the layout and whether a null flag comes first.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Corvanta.Engine;

/// <summary>How values of one declared type are written, read and copied.</summary>
internal abstract class Shape
{
    private static readonly ConcurrentDictionary<Type, Shape> Known = new();

    private bool canBeNull;

    public static Shape Of(Type type) => Known.GetOrAdd(type, static type =>
    {
        Type? underlying = Nullable.GetUnderlyingType(type);
        Shape shape = Choose(underlying ?? type);
        // For int?, Choose sees int and gives a RawShape<int> with the flag set, separate from the
        // one cached for int, which has none.
        shape.canBeNull = underlying != null || !type.IsValueType;
        return shape;
    });

    public void WriteOrNull(BundleWriter writer, object? value)
    {
        if (canBeNull)
        {
            writer.Body.Write(value != null);
        }

        if (value != null)
        {
            Write(writer, value);
        }
    }

    public object? ReadOrNull(BundleReader reader) => canBeNull && !reader.ReadFlag() ? null : Read(reader);

    public object? CopyOrNull(object? value, Dictionary<EngineObject, EngineObject> copies) => value == null ? null : Copy(value, copies);

    protected abstract void Write(BundleWriter writer, object value);

    protected abstract object Read(BundleReader reader);

    /// <summary>
    /// Handing back the same object suits values that can't change, such as strings; RawArrayShape
    /// and RecordShape override it.
    /// </summary>
    protected virtual object Copy(object value, Dictionary<EngineObject, EngineObject> copies) => value;

    private static Shape Choose(Type type)
    {
        Type? generic = type.IsGenericType ? type.GetGenericTypeDefinition() : null;
        // The first match wins, so order matters: string and List<> are System classes that the
        // later refusal would otherwise catch.
        return type switch
        {
            _ when type == typeof(string) => new TextShape(),
            _ when PackedSize(type) > 0 => Make(typeof(RawShape<>), type),
            { IsSZArray: true } when PackedSize(type.GetElementType()!) > 0 => Make(typeof(RawArrayShape<>), type.GetElementType()!),
            { IsSZArray: true } => new ListShape(type, type.GetElementType()!),
            _ when generic == typeof(List<>) => new ListShape(type, type.GenericTypeArguments[0]),
            _ when generic == typeof(Dictionary<,>) => new DictionaryShape(type),
            _ when type.IsAssignableTo(typeof(EngineObject)) || (type.IsInterface && generic == null) => new ReferenceShape(type),
            _ when type.IsAbstract || type.IsArray || type.Namespace?.StartsWith(nameof(System)) == true && !type.IsValueType
                || type.IsAssignableTo(typeof(Delegate)) => throw new NotSupportedException($"a {type.Name} can't be stored"),
            _ => new RecordShape(type),
        };
    }

    private static Shape Make(Type definition, Type argument) => (Shape)Activator.CreateInstance(definition.MakeGenericType(argument))!;

    /// <summary>The size of a type that is nothing but numbers, else 0. Padding counts against it: it would make builds differ.</summary>
    private static int PackedSize(Type type)
    {
        if (!type.IsValueType || Nullable.GetUnderlyingType(type) != null)
        {
            return 0;
        }

        int size = System.Runtime.CompilerServices.RuntimeHelpers.SizeOf(type.TypeHandle);
        // This must come before the field walk, because a primitive's own field has its own type
        // and the recursion would not end.
        if (type.IsPrimitive || type.IsEnum)
        {
            return size;
        }

        int[] fields = [.. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
            .Select(field => PackedSize(field.FieldType))];
        // A byte and an int sum to 5 but take up 8 with padding, giving 0 and so a RecordShape;
        // three floats give 12 and go raw.
        return !fields.Contains(0) && fields.Sum() == size ? size : 0;
    }
}
