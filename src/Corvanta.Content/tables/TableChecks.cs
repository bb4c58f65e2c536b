using System.Runtime.CompilerServices;

namespace Corvanta.Content;

/// <summary>The words in which rules about tables are written. Each gives the faults that it finds, with file, row and column.</summary>
public static class TableChecks
{
    public static void CheckTables(
        this Catalogue catalogue, Func<TableSet, IEnumerable<TableFault>> rules,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) =>
        catalogue.Check(() => rules(catalogue.Tables).Select(fault => fault.ToString()), file, line);

    /// <summary>Something that must hold for each of the rows.</summary>
    public static IEnumerable<TableFault> Each<TRow>(
        this TableSet tables, IEnumerable<TRow> rows, string column, Func<TRow, bool> holds, string problem)
        where TRow : class => rows.Where(row => !holds(row)).Select(row => tables.FaultAt(row, column, problem));

    /// <summary>Something that must hold between each row and the one above it.</summary>
    public static IEnumerable<TableFault> EachStep<TRow>(
        this TableSet tables, IReadOnlyList<TRow> rows, string column, Func<TRow, TRow, bool> holds, string problem)
        where TRow : class =>
        rows.Zip(rows.Skip(1)).Where(pair => !holds(pair.First, pair.Second)).Select(pair => tables.FaultAt(pair.Second, column, problem));

    /// <summary>Rows that a table must have.</summary>
    public static IEnumerable<TableFault> Has<T>(this TableSet tables, string column, params IEnumerable<int> indexes)
        where T : Table =>
        indexes.Where(index => !tables.Get<T>().HasIndex(index))
            .Select(index => tables.FaultIn<T>(column, $"the row for {index} is missing"));

    /// <summary>Every cell of the columns that carry a mark, in all tables.</summary>
    public static IEnumerable<(object Row, string Column, TMark Mark, TValue Value)> Marked<TMark, TValue>(this TableSet tables)
        where TMark : Attribute =>
        from table in tables.All
        from field in table.RowType.GetFields()
        from mark in field.GetCustomAttributes(inherit: false).OfType<TMark>()
        from row in table.UntypedRows
        select (row, field.Name, mark, (TValue)field.GetValue(row)!);
}
