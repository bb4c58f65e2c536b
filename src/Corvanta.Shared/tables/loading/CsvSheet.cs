using nietras.SeparatedValues;

namespace Corvanta;

/// <summary>Reads a CSV sheet. Blank lines and lines that start with # are skipped, and \n in a cell is a line break.</summary>
public static class CsvSheet
{
    private static readonly SepReaderOptions Options = new(Sep.New(','))
    {
        HasHeader = false,
        DisableColCountCheck = true,
        Unescape = true,
    };

    /// <param name="file">The name by which errors call the sheet.</param>
    public static TableCells Parse(string file, string text)
    {
        // Comments are blanked first: a stray quote in one would otherwise swallow the rows below it.
        var lines = text.ReplaceLineEndings("\n").Split('\n').Select(line => line.StartsWith('#') ? "" : line);
        using var reader = Options.FromText(string.Join('\n', lines));

        var rows = new List<string[]>();
        var lineNumbers = new List<int>();
        foreach (var row in reader)
        {
            if (row.Span.IsWhiteSpace())
            {
                continue;
            }

            var cells = new string[row.ColCount];
            for (var i = 0; i < cells.Length; i++)
            {
                cells[i] = row[i].ToString().Replace("\\n", "\n");
            }

            rows.Add(cells);
            lineNumbers.Add(row.LineNumberFrom);
        }

        return new TableCells(file, rows.FirstOrDefault() ?? [], [.. rows.Skip(1)], [.. lineNumbers.Skip(1)]);
    }
}
