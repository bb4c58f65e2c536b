namespace Corvanta;

/// <summary>A table whose rows are found by one key.</summary>
public abstract class KeyedTable<TKey, TRow>(string keyColumn, Func<TRow, TKey> keyOf) : Table<TRow>
    where TKey : notnull
    where TRow : class
{
    public readonly Sheet sheets = new();

    /// <summary>The row of a key that is known to exist.</summary>
    public TRow this[TKey key] => Find(key) ?? throw new KeyNotFoundException($"{Name} has no row {key}.");

    private protected sealed override string KeyColumn => keyColumn;

    public TRow? Find(TKey key) => sheets.DicList.GetValueOrDefault(key);

    public sealed override bool HasIndex(int index) => index is TKey key && sheets.DicList.ContainsKey(key);

    private protected sealed override bool TryFile(TRow row) => sheets.DicList.TryAdd(keyOf(row), row);

    public sealed class Sheet
    {
        public readonly ExcelDictionary<TKey, TRow> DicList = [];
    }
}
