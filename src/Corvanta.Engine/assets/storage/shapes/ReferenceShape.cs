/*
 * Stores a link to an engine object, not its contents: the writer and reader resolve it, and the
 * declared type is checked on reading.
 */
namespace Corvanta.Engine;

/// <summary>A reference to a scene object, a component or an asset.</summary>
internal sealed class ReferenceShape(Type type) : Shape
{
    protected override void Write(BundleWriter writer, object value) =>
        writer.WriteReference(value as EngineObject ?? throw new NotSupportedException($"a {value.GetType().Name} can't be stored"));

    protected override object Read(BundleReader reader)
    {
        EngineObject target = reader.ReadReference();
        return type.IsInstanceOfType(target) ? target : throw new InvalidDataException($"has a {target.GetType().Name} for a {type.Name}");
    }

    /// <summary>
    /// A target found in the map is swapped for its copy; one outside it stays shared with the
    /// original.
    /// </summary>
    protected override object Copy(object value, Dictionary<EngineObject, EngineObject> copies) =>
        value is EngineObject original && copies.TryGetValue(original, out EngineObject? copy) ? copy : value;
}
