namespace Corvanta;

/// <summary>Marks a column that names a row of another table, or 0 for none. The content build checks that the row exists.</summary>
[AttributeUsage(AttributeTargets.Field)]
public abstract class RowOfAttribute(Type table) : Attribute
{
    public Type Table => table;
}

/// <inheritdoc />
public sealed class RowOfAttribute<TTable>() : RowOfAttribute(typeof(TTable))
    where TTable : Table;
