using System.Globalization;
using System.Text;

namespace Corvanta;

/// <summary>
/// Unicode's compatibility composition (NFKC), from a table of our own. The runtime runs without ICU, where
/// <see cref="string.Normalize()"/> changes nothing, and a system's ICU changes with its version; the keys of stored names
/// are hashes of this form, so it has to be the same on every machine and in every year.
/// </summary>
public static class UnicodeForms
{
    // Hangul syllables are built from conjoining letters by arithmetic (Unicode's chapter on Hangul), so the table has none.
    private const int SyllableBase = 0xAC00;
    private const int LeadBase = 0x1100;
    private const int VowelBase = 0x1161;
    private const int TailBase = 0x11A7;
    private const int Leads = 19;
    private const int Vowels = 21;
    private const int Tails = 28;
    private const int Syllables = Leads * Vowels * Tails;

    private static readonly Lazy<Table> Data = new(Read);

    /// <summary>The text in the form that Unicode calls NFKC: taken apart as far as it goes, then put together again.</summary>
    public static string Nfkc(string text) => Ascii.IsValid(text) ? text : Written(Compose(Decomposed(text), Data.Value));

    /// <summary>The text in the form that Unicode calls NFKD: every letter taken apart into its plain letter and its marks.</summary>
    public static string Nfkd(string text) => Ascii.IsValid(text) ? text : Written(Decomposed(text));

    private static List<int> Decomposed(string text)
    {
        var table = Data.Value;
        var letters = new List<int>(text.Length);
        foreach (Rune rune in text.EnumerateRunes())
        {
            Decompose(rune.Value, table, letters);
        }

        Reorder(letters, table);
        return letters;
    }

    private static string Written(List<int> letters)
    {
        var built = new StringBuilder(letters.Count);
        foreach (int letter in letters)
        {
            built.Append(char.ConvertFromUtf32(letter));
        }

        return built.ToString();
    }

    private static void Decompose(int letter, Table table, List<int> into)
    {
        int syllable = letter - SyllableBase;
        if (syllable is >= 0 and < Syllables)
        {
            into.Add(LeadBase + (syllable / (Vowels * Tails)));
            into.Add(VowelBase + (syllable % (Vowels * Tails) / Tails));
            if (syllable % Tails != 0)
            {
                into.Add(TailBase + (syllable % Tails));
            }
        }
        else if (table.Decompositions.TryGetValue(letter, out int[]? parts))
        {
            into.AddRange(parts);
        }
        else
        {
            into.Add(letter);
        }
    }

    // Marks that follow one letter are put in the order of their classes; marks of one class keep theirs.
    private static void Reorder(List<int> letters, Table table)
    {
        for (int i = 1; i < letters.Count; i++)
        {
            int rank = table.ClassOf(letters[i]);
            for (int j = i; rank != 0 && j > 0 && table.ClassOf(letters[j - 1]) > rank; j--)
            {
                (letters[j - 1], letters[j]) = (letters[j], letters[j - 1]);
            }
        }
    }

    private static List<int> Compose(List<int> letters, Table table)
    {
        var composed = new List<int>(letters.Count);
        int starter = -1, lastClass = 0;
        foreach (int letter in letters)
        {
            int rank = table.ClassOf(letter);
            bool isBlocked = composed.Count - 1 != starter && (lastClass == 0 || lastClass >= rank);
            if (starter >= 0 && !isBlocked && Joined(composed[starter], letter, table) is { } joined)
            {
                composed[starter] = joined;
                continue;
            }

            if (rank == 0)
            {
                starter = composed.Count;
            }

            lastClass = rank;
            composed.Add(letter);
        }

        return composed;
    }

    /// <summary>The Hangul syllable that a leading letter and a vowel, or an open syllable and a trailing letter, make; else null.</summary>
    public static int? JoinedHangul(int first, int second)
    {
        if (first - LeadBase is >= 0 and < Leads && second - VowelBase is >= 0 and < Vowels)
        {
            return SyllableBase + ((((first - LeadBase) * Vowels) + (second - VowelBase)) * Tails);
        }

        bool isOpenSyllable = first - SyllableBase is >= 0 and < Syllables && (first - SyllableBase) % Tails == 0;
        return isOpenSyllable && second - TailBase is > 0 and < Tails ? first + (second - TailBase) : null;
    }

    private static int? Joined(int first, int second, Table table) => JoinedHangul(first, second)
        ?? (table.Composites.TryGetValue(((long)first << 21) | (uint)second, out int composite) ? composite : null);

    private static Table Read()
    {
        using var file = typeof(UnicodeForms).Assembly.GetManifestResourceStream("unicode-forms.txt")!;
        using var reader = new StreamReader(file);
        var table = new Table();
        for (string? line = reader.ReadLine(); line is not null; line = reader.ReadLine())
        {
            string[] fields = line.Split(' ');
            switch (fields[0])
            {
                case "d":
                    table.Decompositions[Code(fields[1])] = [.. fields.Skip(2).Select(Code)];
                    break;
                case "c":
                    table.Classes[Code(fields[1])] = int.Parse(fields[2], CultureInfo.InvariantCulture);
                    break;
                case "p":
                    table.Composites[((long)Code(fields[1]) << 21) | (uint)Code(fields[2])] = Code(fields[3]);
                    break;
                default:
                    break;
            }
        }

        return table;
    }

    private static int Code(string hex) => int.Parse(hex, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture);

    private sealed class Table
    {
        public Dictionary<int, int[]> Decompositions { get; } = [];

        public Dictionary<int, int> Classes { get; } = [];

        public Dictionary<long, int> Composites { get; } = [];

        public int ClassOf(int letter) => Classes.GetValueOrDefault(letter);
    }
}
