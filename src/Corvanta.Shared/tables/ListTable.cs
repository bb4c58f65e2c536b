/*
 * Keeps rows in a plain list, duplicates included.
 */
namespace Corvanta;

/// <summary>A table whose rows have no key.</summary>
public abstract class ListTable<TRow> : Table<TRow>
    where TRow : class
{
    public readonly Sheet sheets = new();

    private protected sealed override bool TryFile(TRow row)
    {
        sheets.list.Add(row);
        // With no key to clash, no row is refused, and TryAdd goes on to add it to Rows.
        return true;
    }

    public sealed class Sheet
    {
        public readonly List<TRow> list = [];
    }
}
