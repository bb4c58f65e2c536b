namespace Corvanta;

/// <summary>Something wrong in a table, and the place where a designer can mend it. Rows count as the file's lines do.</summary>
public sealed record TableFault(string File, int Row, string Column, string Problem)
{
    public const int HeaderRow = 1;

    public override string ToString() => $"{File}, row {Row}, column {Column}: {Problem}";
}
