namespace Corvanta;

/// <summary>A table whose rows are found by two numbers, such as a hero and a level.</summary>
public abstract class TwoKeyTable<TRow>(string innerKeyColumn, Func<TRow, (int Outer, int Inner)> keysOf) : Table<TRow>
    where TRow : class
{
    public readonly Sheet sheets = new();

    /// <summary>The row of keys that are known to exist.</summary>
    public TRow this[int outer, int inner] => Find(outer, inner) ?? throw new KeyNotFoundException($"{Name} has no row {outer}, {inner}.");

    private protected sealed override string KeyColumn => innerKeyColumn;

    public TRow? Find(int outer, int inner) => sheets.MultiDicList.GetValueOrDefault(outer)?.GetValueOrDefault(inner);

    public sealed override bool HasIndex(int index) => sheets.MultiDicList.ContainsKey(index);

    private protected sealed override bool TryFile(TRow row)
    {
        var (outer, inner) = keysOf(row);
        if (!sheets.MultiDicList.TryGetValue(outer, out var group))
        {
            sheets.MultiDicList[outer] = group = [];
        }

        return group.TryAdd(inner, row);
    }

    public sealed class MultiDictionary : Dictionary<int, ExcelDictionary<int, TRow>>;

    public sealed class Sheet
    {
        public readonly MultiDictionary MultiDicList = [];
    }
}
