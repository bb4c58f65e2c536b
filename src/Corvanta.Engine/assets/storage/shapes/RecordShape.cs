/*
 * Stores a class or struct by handing its members to the writer, reader or StoredType, with a
 * fresh instance made for each read and copy.
 */
namespace Corvanta.Engine;

/// <summary>A plain class or struct, stored member by member as exactly its declared type.</summary>
internal sealed class RecordShape(Type type) : Shape
{
    /// <summary>
    /// Read creates the declared type, so a subclass instance is refused here rather than coming
    /// back as its base.
    /// </summary>
    protected override void Write(BundleWriter writer, object value) =>
        writer.WriteMembers(value.GetType() == type
            ? value
            : throw new NotSupportedException($"a {value.GetType().Name} can't stand for a {type.Name}"));

    protected override object Read(BundleReader reader)
    {
        object record = StoredType.Of(type).Create();
        reader.ReadMembers(record);
        return record;
    }

    protected override object Copy(object value, Dictionary<EngineObject, EngineObject> copies)
    {
        StoredType stored = StoredType.Of(type);
        object copy = stored.Create();
        stored.CopyMembers(value, copy, copies);
        return copy;
    }
}
