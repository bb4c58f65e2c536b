using System.Text;

namespace Corvanta.LocalServer;

/// <summary>
/// The forms under which older versions of the server stored a profile's name: first the name exactly as typed, then a
/// folding of its own that came before Unicode's. A profile still stored so is found by them, and moved to the form of today.
/// </summary>
internal static class EarlierNames
{
    /// <summary>
    /// Letters of a name up to which every mix of their cases is tried: 1,024 spellings at most, which cost a few milliseconds,
    /// and only while a profile of an older version has not been found since.
    /// </summary>
    public const int MostMixedLetters = 10;

    // The full-width forms of the printable ASCII letters, digits and signs lie this far above them.
    private const char FirstWide = '\uFF01';
    private const char LastWide = '\uFF5E';
    private const int WideOffset = 0xFEE0;

    /// <summary>The folding of the version before: trimmed, full-width letters as plain ones, Hangul letters joined, without case.</summary>
    public static string Folded(string name)
    {
        var key = new StringBuilder(name.Length);
        foreach (char letter in name.Trim())
        {
            char plain = letter is >= FirstWide and <= LastWide ? (char)(letter - WideOffset) : letter == '\u3000' ? ' ' : letter;
            if (key.Length > 0 && UnicodeForms.JoinedHangul(key[^1], plain) is { } syllable)
            {
                key[^1] = (char)syllable;
            }
            else
            {
                key.Append(plain);
            }
        }

        return key.ToString().ToLowerInvariant();
    }

    /// <summary>
    /// The spellings under which a name typed so may have been stored exactly: trimmed, as typed and in its Unicode form, in
    /// every mix of cases while they have at most <see cref="MostMixedLetters"/> letters, and beyond that as typed, in lower, upper and
    /// title case.
    /// </summary>
    public static IEnumerable<string> Spellings(string name)
    {
        HashSet<string> seen = [];
        foreach (string basis in (string[])[name.Trim(), UnicodeForms.Nfkc(name).Trim()])
        {
            foreach (string spelling in CaseForms(basis))
            {
                if (seen.Add(spelling))
                {
                    yield return spelling;
                }
            }
        }
    }

    private static IEnumerable<string> CaseForms(string basis)
    {
        int[] cased = [.. Enumerable.Range(0, basis.Length).Where(i => char.ToUpperInvariant(basis[i]) != char.ToLowerInvariant(basis[i]))];
        if (cased.Length > MostMixedLetters)
        {
            var title = new StringBuilder(basis.ToLowerInvariant());
            for (int i = 0; i < title.Length; i++)
            {
                if (i == 0 || char.IsWhiteSpace(title[i - 1]))
                {
                    title[i] = char.ToUpperInvariant(title[i]);
                }
            }

            yield return basis;
            yield return basis.ToLowerInvariant();
            yield return basis.ToUpperInvariant();
            yield return title.ToString();
            yield break;
        }

        char[] spelling = basis.ToCharArray();
        for (int mix = 0; mix < 1 << cased.Length; mix++)
        {
            for (int bit = 0; bit < cased.Length; bit++)
            {
                char letter = basis[cased[bit]];
                spelling[cased[bit]] = (mix & (1 << bit)) != 0 ? char.ToUpperInvariant(letter) : char.ToLowerInvariant(letter);
            }

            yield return new string(spelling);
        }
    }
}
