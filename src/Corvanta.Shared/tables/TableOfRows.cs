namespace Corvanta;

/// <summary>A table whose rows are of one type.</summary>
public abstract class Table<TRow> : Table
    where TRow : class
{
    private readonly List<TRow> rows = [];

    /// <summary>The rows in the order of the sheet.</summary>
    public IReadOnlyList<TRow> Rows => rows;

    public sealed override Type RowType => typeof(TRow);

    public sealed override IReadOnlyList<object> UntypedRows => rows;

    private protected sealed override bool TryAdd(object row)
    {
        if (!TryFile((TRow)row))
        {
            return false;
        }

        rows.Add((TRow)row);
        return true;
    }

    /// <summary>Puts the row into the sheet's container, unless its key is taken.</summary>
    private protected abstract bool TryFile(TRow row);
}
