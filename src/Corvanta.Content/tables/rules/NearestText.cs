namespace Corvanta.Content;

/// <summary>The fault of a text key that names no text, with the text whose key is closest to it: most often a slip of typing.</summary>
public static class NearestText
{
    /// <summary>How far a key may lie from the one asked for to count as meant, in letters changed, added or left out.</summary>
    private const int LettersPerSlip = 4;

    public static string NoTextProblem(TableSet tables, string key) =>
        Nearest(tables, key) is { } near
            ? $"there is no text \"{key}\"; the closest is \"{near.Index}\", at {Place(tables, near)}"
            : $"there is no text \"{key}\"";

    private static Patch_Language.Param? Nearest(TableSet tables, string key)
    {
        int most = Math.Max(2, key.Length / LettersPerSlip);
        return tables.Get<Patch_Language>().Rows
            .Select(row => (Row: row, Distance: Distance(key, row.Index)))
            .Where(found => found.Distance <= most)
            .OrderBy(found => found.Distance)
            .ThenBy(found => found.Row.Index, StringComparer.Ordinal)
            .Select(found => found.Row)
            .FirstOrDefault();
    }

    private static string Place(TableSet tables, Patch_Language.Param row)
    {
        TableFault place = tables.FaultAt(row, nameof(row.Index), "");
        return $"{place.File}, row {place.Row}";
    }

    /// <summary>The least number of letters to change, add or leave out to turn one text into the other.</summary>
    private static int Distance(string from, string to)
    {
        int[] previous = [.. Enumerable.Range(0, to.Length + 1)];
        int[] current = new int[to.Length + 1];
        for (int i = 1; i <= from.Length; i++)
        {
            current[0] = i;
            for (int j = 1; j <= to.Length; j++)
            {
                int change = previous[j - 1] + (from[i - 1] == to[j - 1] ? 0 : 1);
                current[j] = Math.Min(change, Math.Min(previous[j], current[j - 1]) + 1);
            }

            (previous, current) = (current, previous);
        }

        return previous[to.Length];
    }
}
