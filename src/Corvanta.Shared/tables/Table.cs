namespace Corvanta;

/// <summary>A read-only table of game data. Its rows are shared by every reader and are never changed.</summary>
public abstract class Table
{
    public string Name => GetType().Name;

    public abstract Type RowType { get; }

    /// <summary>The rows in the order of the sheet, for code that treats all tables alike.</summary>
    public abstract IReadOnlyList<object> UntypedRows { get; }

    /// <summary>Builds a table from its cells.</summary>
    /// <exception cref="TableException">A column, a cell or a key is wrong; every such fault is listed.</exception>
    public static T From<T>(TableCells cells)
        where T : Table, new()
    {
        var table = new T();
        var faults = new List<TableFault>();
        table.Fill(cells, faults);
        TableException.ThrowIfAny(faults);
        return table;
    }

    /// <summary>Whether a row has this as its first key.</summary>
    public virtual bool HasIndex(int index) => false;

    /// <summary>Adds the rows of one sheet and tells <paramref name="added"/> the line that each came from.</summary>
    internal void Fill(TableCells cells, List<TableFault> faults, Action<object, int>? added = null)
    {
        foreach (var (row, line) in RowParser.Parse(RowType, cells, faults))
        {
            if (TryAdd(row))
            {
                added?.Invoke(row, line);
            }
            else
            {
                faults.Add(new TableFault(cells.File, line, KeyColumn, "an earlier row has the same key"));
            }
        }

        OnFilled();
    }

    private protected virtual string KeyColumn => "";

    private protected abstract bool TryAdd(object row);

    private protected virtual void OnFilled()
    {
    }
}
