/*
 * Writes a dictionary as its count followed by keys and values in turn, and rebuilds or copies it
 * into a new instance of the same type. Keys and values each go through the shape of their own
 * type.
 */
using System.Collections;

namespace Corvanta.Engine;

/// <summary>A dictionary, stored in its order of insertion.</summary>
internal sealed class DictionaryShape(Type type) : Shape
{
    private Shape Key => field ??= Of(type.GenericTypeArguments[0]);

    private Shape Value => field ??= Of(type.GenericTypeArguments[1]);

    protected override void Write(BundleWriter writer, object value)
    {
        var entries = (IDictionary)value;
        writer.WriteNumber(entries.Count);
        foreach (DictionaryEntry entry in entries)
        {
            Key.WriteOrNull(writer, entry.Key);
            Value.WriteOrNull(writer, entry.Value);
        }
    }

    protected override object Read(BundleReader reader)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        for (int left = reader.ReadCount(); left > 0; left--)
        {
            // The key is read before the value because arguments are evaluated from left to right.
            // A null or duplicate key throws an ArgumentException, which BundleReader.Read turns
            // into a BundleException.
            entries.Add(Key.ReadOrNull(reader)!, Value.ReadOrNull(reader));
        }

        return entries;
    }

    protected override object Copy(object value, Dictionary<EngineObject, EngineObject> copies)
    {
        var entries = (IDictionary)Activator.CreateInstance(type)!;
        foreach (DictionaryEntry entry in (IDictionary)value)
        {
            entries.Add(Key.CopyOrNull(entry.Key, copies)!, Value.CopyOrNull(entry.Value, copies));
        }

        return entries;
    }
}
