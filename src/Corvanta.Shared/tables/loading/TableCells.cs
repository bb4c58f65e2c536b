namespace Corvanta;

/// <summary>One sheet as plain text: what a CSV file holds, and the form in which a table travels in its bundle.</summary>
/// <param name="File">Where the cells came from, for error messages.</param>
/// <param name="Lines">The line of the file on which each row starts.</param>
public sealed record TableCells(string File, string[] Columns, string[][] Rows, int[] Lines)
{
    /// <summary>Cells without a file, numbered as if the header were line 1.</summary>
    public TableCells(string name, string[] columns, string[][] rows)
        : this(name, columns, rows, [.. Enumerable.Range(2, rows.Length)])
    {
    }
}
