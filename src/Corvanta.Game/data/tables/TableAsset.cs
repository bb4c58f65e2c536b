namespace Corvanta;

/// <summary>A table as it travels in a bundle: its checked cells, from which the rows are built on loading.</summary>
public sealed class TableAsset : Asset
{
    [Stored] public string[] Columns = [];
    [Stored] public string[][] Rows = [];

    public static string PathOf(string tableName) => $"ExcelData/{tableName}";

    public TableCells ToCells() => new(Name, Columns, Rows);
}
