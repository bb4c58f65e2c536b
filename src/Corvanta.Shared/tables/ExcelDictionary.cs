namespace Corvanta;

/// <summary>Rows by key. Nothing is ever removed, so they enumerate in the order of the sheet.</summary>
public sealed class ExcelDictionary<TKey, TRow> : Dictionary<TKey, TRow>
    where TKey : notnull
{
    /// <summary>A dictionary of the same rows that the caller may change.</summary>
    public Dictionary<TKey, TRow> Clone() => new(this);
}
