using System.Globalization;
using System.Text;

namespace Corvanta;

/// <summary>What client and server both ask of a profile, the sign-in that finds an account again from any machine.</summary>
public static class Profiles
{
    public const int MinimumPasswordLength = 8;

    /// <summary>The authorisation code of a profile sign-in that asks for a new profile: only such a one makes it.</summary>
    public const string NewProfileCode = "new profile";

    /// <summary>The authorisation code of every other profile sign-in. It proves nothing; the password or token does.</summary>
    public const string ProfileCode = "profile";

    /// <summary>The most characters that a profile's name may have: as many as the sign-in sheet takes.</summary>
    public const int LongestName = 24;

    private static readonly Lazy<HashSet<string>> CommonPasswords = new(ReadCommonPasswords);

    /// <summary>
    /// The form in which a name is compared: in Unicode's compatibility form (NFKC, so that full-width letters, letters with
    /// separate marks and Hangul letters meet their plain and whole forms), without case, trimmed.
    /// </summary>
    public static string NameKey(string name) => UnicodeForms.Nfkc(UnicodeForms.Nfkc(name).ToLowerInvariant()).Trim();

    /// <summary>Why a name is not taken for a new profile, or <see cref="NameProblem.None"/>.</summary>
    public static NameProblem ProblemOfName(string name) =>
        NameKey(name).Length == 0 ? NameProblem.Blank
        : name.EnumerateRunes().Any(IsUnseen) ? NameProblem.Unseen
        : name.Trim().EnumerateRunes().Count() > LongestName ? NameProblem.TooLong
        : NameProblem.None;

    /// <summary>Why a new password would be refused, or <see cref="PasswordProblem.None"/>.</summary>
    public static PasswordProblem ProblemOf(string name, string password) =>
        password.Length < MinimumPasswordLength ? PasswordProblem.TooShort
        : NameKey(password) == NameKey(name) ? PasswordProblem.SameAsName
        : CommonPasswords.Value.Contains(password.ToLowerInvariant()) ? PasswordProblem.Common
        : PasswordProblem.None;

    public static bool IsGoodPassword(string name, string password) => ProblemOf(name, password) == PasswordProblem.None;

    // Controls, format characters (zero-width ones, direction marks and overrides, the byte-order mark), line and paragraph
    // separators, halves of pairs and characters that Unicode has not yet given a meaning, whose form may still change.
    private static bool IsUnseen(Rune letter) => Rune.GetUnicodeCategory(letter) is UnicodeCategory.Control or UnicodeCategory.Format
        or UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator or UnicodeCategory.Surrogate or UnicodeCategory.OtherNotAssigned
        || letter == Rune.ReplacementChar;

    private static HashSet<string> ReadCommonPasswords()
    {
        using var list = typeof(Profiles).Assembly.GetManifestResourceStream("common-passwords.txt")!;
        using var reader = new StreamReader(list);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
    }
}
