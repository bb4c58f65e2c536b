/*
 * Writes the number of items and then each item through the shape of the item type. Reading and
 * copying share Fill, which differs only in where it gets an item from.
 */
using System.Collections;

namespace Corvanta.Engine;

/// <summary>An array or a list, stored item by item.</summary>
internal sealed class ListShape(Type type, Type itemType) : Shape
{
    private Shape Item => field ??= Of(itemType);

    protected override void Write(BundleWriter writer, object value)
    {
        var items = (IList)value;
        writer.WriteNumber(items.Count);
        foreach (object? item in items)
        {
            Item.WriteOrNull(writer, item);
        }
    }

    /// <summary>
    /// The index is ignored, so this relies on Fill asking for each item once and in ascending
    /// order.
    /// </summary>
    protected override object Read(BundleReader reader) => Fill(reader.ReadCount(), _ => Item.ReadOrNull(reader));

    protected override object Copy(object value, Dictionary<EngineObject, EngineObject> copies) =>
        Fill(((IList)value).Count, index => Item.CopyOrNull(((IList)value)[index], copies));

    private IList Fill(int count, Func<int, object?> itemAt)
    {
        IList items = type.IsArray ? Array.CreateInstanceFromArrayType(type, count) : (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < count; i++)
        {
            // An array already has its full length and throws on Add, so its slots are assigned; a
            // list starts empty and has to grow.
            if (type.IsArray)
            {
                items[i] = itemAt(i);
            }
            else
            {
                items.Add(itemAt(i));
            }
        }

        return items;
    }
}
