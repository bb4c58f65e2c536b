/*
 * Builds typed row objects from a sheet's text cells by reflection. Parse first has MatchColumns
 * pair the header with the public fields of the row type, and returns no rows if that fails.
 * ParseCell then converts each filled cell by its field's type or its OneOf values, giving null
 * for text that does not fit. Faults go into the caller's list instead of being thrown, so one
 * pass can report many.
 */
using System.Globalization;
using System.Reflection;

namespace Corvanta;

/// <summary>Turns cells into rows. A column fills the field of its name; an empty cell leaves the field at its default.</summary>
internal static class RowParser
{
    private const char ListSeparator = '|';

    /// <summary>The sound rows with their lines. Whatever is wrong with the others goes into <paramref name="faults"/>.</summary>
    public static List<(object Row, int Line)> Parse(Type rowType, TableCells cells, List<TableFault> faults)
    {
        var rows = new List<(object, int)>(cells.Rows.Length);
        if (MatchColumns(rowType, cells, faults) is not { } fields)
        {
            return rows;
        }

        var kinds = Array.ConvertAll(fields, field => field.GetCustomAttribute<OneOfAttribute>());
        for (var r = 0; r < cells.Rows.Length; r++)
        {
            // The list may already hold faults from other rows or sheets, so the count is kept
            // here to tell later whether this row added any.
            var (texts, line, faultsBefore) = (cells.Rows[r], cells.Lines[r], faults.Count);
            if (texts.Length != fields.Length)
            {
                // Points at the column where the lengths part: under a header of 5, a row of 3
                // cells names the fourth column, and a row of 7 is capped to the fifth.
                var column = cells.Columns[Math.Min(texts.Length, fields.Length - 1)];
                faults.Add(new TableFault(cells.File, line, column, $"the row has {texts.Length} cells, the header {fields.Length}"));
                continue;
            }

            var row = Activator.CreateInstance(rowType)!;
            for (var c = 0; c < fields.Length; c++)
            {
                if (texts[c].Length == 0)
                {
                    continue;
                }

                if (ParseCell(texts[c], fields[c].FieldType, kinds[c]) is { } value)
                {
                    fields[c].SetValue(row, value);
                }
                else
                {
                    var expected = Describe(fields[c].FieldType, kinds[c]);
                    faults.Add(new TableFault(cells.File, line, fields[c].Name, $"\"{texts[c]}\" is not {expected}"));
                }
            }

            if (faults.Count == faultsBefore)
            {
                rows.Add((row, line));
            }
        }

        return rows;
    }

    private static FieldInfo[]? MatchColumns(Type rowType, TableCells cells, List<TableFault> faults)
    {
        var faultsBefore = faults.Count;
        var unmatched = rowType.GetFields().ToDictionary(field => field.Name);
        var fields = new FieldInfo[cells.Columns.Length];
        for (var c = 0; c < fields.Length; c++)
        {
            // Remove also takes the field out, so a second column of the same name fails like an
            // unknown one, and what remains afterwards is the fields without a column.
            if (!unmatched.Remove(cells.Columns[c], out fields[c]!))
            {
                faults.Add(new TableFault(cells.File, TableFault.HeaderRow, cells.Columns[c], "the column is unknown or repeated"));
            }
        }

        foreach (var name in unmatched.Keys)
        {
            faults.Add(new TableFault(cells.File, TableFault.HeaderRow, name, "the column is missing"));
        }

        return faults.Count == faultsBefore ? fields : null;
    }

    private static object? ParseCell(string text, Type type, OneOfAttribute? kinds)
    {
        if (kinds != null)
        {
            // Text that reads as a number is judged only as a number; other text must equal a name
            // exactly, case included. The cast to int? makes an unknown name come out as null, not
            // as 0, which could pass for a value.
            return ParseInt(text) is { } number
                ? kinds.Allows(number) ? number : null
                : kinds.Values.Where(known => known.Name == text).Select(known => (int?)known.Value).FirstOrDefault();
        }

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Int32 => ParseInt(text),
            TypeCode.Single => float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                && float.IsFinite(number) ? number : null,
            TypeCode.Boolean => text switch
            {
                "1" => true,
                "0" => false,
                _ => bool.TryParse(text, out var flag) ? flag : null,
            },
            _ => ParseList(text),
        };
    }

    private static int? ParseInt(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : null;

    private static int[]? ParseList(string text)
    {
        var numbers = Array.ConvertAll(text.Split(ListSeparator), ParseInt);
        // One bad entry rejects the whole list: "1|2|3" gives three numbers, but "1||3" gives null
        // because its empty middle part does not parse.
        return Array.TrueForAll(numbers, number => number.HasValue) ? Array.ConvertAll(numbers, number => number!.Value) : null;
    }

    private static string Describe(Type type, OneOfAttribute? kinds) => Type.GetTypeCode(type) switch
    {
        _ when kinds != null => $"one of {kinds.Listed()}",
        TypeCode.Int32 => "a whole number",
        TypeCode.Single => "a number",
        TypeCode.Boolean => "true or false",
        _ => $"a list of whole numbers like 1{ListSeparator}2{ListSeparator}3",
    };
}
