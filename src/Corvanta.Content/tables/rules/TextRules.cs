using System.Text;

namespace Corvanta.Content;

/// <summary>Every text exists in both languages, and both take the same values.</summary>
public static class TextRules
{
    public static IEnumerable<TableFault> Check(TableSet tables)
    {
        TextRow[] texts = [.. tables.Get<Local_Language>().Rows, .. tables.Get<Patch_Language>().Rows];
        const string badBraces = "a brace is not part of a placeholder like {0}";
        return
        [
            .. tables.Each(texts, nameof(TextRow.KOR), text => text.KOR != "", "the Korean text is missing"),
            .. tables.Each(texts, nameof(TextRow.USA), text => text.USA != "", "the English text is missing"),
            .. tables.Each(texts, nameof(TextRow.KOR), text => ValuesTaken(text.KOR) != null, badBraces),
            .. tables.Each(texts, nameof(TextRow.USA), text => ValuesTaken(text.USA) != null, badBraces),
            .. tables.Each(
                texts, nameof(TextRow.USA), text => !(ValuesTaken(text.KOR) - ValuesTaken(text.USA) is > 0 or < 0),
                "the placeholders differ from those of the Korean text"),
        ];
    }

    /// <summary>How many values a text needs to be formatted, or null when it can't be formatted at all.</summary>
    public static int? ValuesTaken(string text)
    {
        try
        {
            return CompositeFormat.Parse(text).MinimumArgumentCount;
        }
        catch (FormatException)
        {
            return null;
        }
    }
}
