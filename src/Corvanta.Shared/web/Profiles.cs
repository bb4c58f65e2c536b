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

    // Hangul syllables are built from conjoining letters by arithmetic (Unicode's chapter on Hangul), so no table is needed.
    private const int SyllableBase = 0xAC00;
    private const int LeadBase = 0x1100;
    private const int VowelBase = 0x1161;
    private const int TailBase = 0x11A7;
    private const int Leads = 19;
    private const int Vowels = 21;
    private const int Tails = 28;
    private const int Syllables = Leads * Vowels * Tails;

    // The full-width forms of the printable ASCII letters, digits and signs lie this far above them.
    private const char FirstWide = '\uFF01';
    private const char LastWide = '\uFF5E';
    private const int WideOffset = 0xFEE0;

    private static readonly Lazy<HashSet<string>> CommonPasswords = new(ReadCommonPasswords);

    /// <summary>
    /// The form in which a name is compared: trimmed, full-width letters as plain ones, Hangul letters joined into syllables,
    /// without case. The runtime runs without ICU, where <see cref="string.Normalize()"/> changes nothing, so the foldings that
    /// players meet are done here.
    /// </summary>
    public static string NameKey(string name)
    {
        var key = new StringBuilder(name.Length);
        foreach (char letter in name.Trim())
        {
            char plain = letter is >= FirstWide and <= LastWide ? (char)(letter - WideOffset) : letter == '\u3000' ? ' ' : letter;
            if (key.Length > 0 && Joined(key[^1], plain) is { } syllable)
            {
                key[^1] = syllable;
            }
            else
            {
                key.Append(plain);
            }
        }

        return key.ToString().ToLowerInvariant();
    }

    /// <summary>Why a new password would be refused, or <see cref="PasswordProblem.None"/>.</summary>
    public static PasswordProblem ProblemOf(string name, string password) =>
        password.Length < MinimumPasswordLength ? PasswordProblem.TooShort
        : NameKey(password) == NameKey(name) ? PasswordProblem.SameAsName
        : CommonPasswords.Value.Contains(password.ToLowerInvariant()) ? PasswordProblem.Common
        : PasswordProblem.None;

    public static bool IsGoodPassword(string name, string password) => ProblemOf(name, password) == PasswordProblem.None;

    private static char? Joined(char first, char second)
    {
        if (first - LeadBase is >= 0 and < Leads && second - VowelBase is >= 0 and < Vowels)
        {
            return (char)(SyllableBase + ((((first - LeadBase) * Vowels) + (second - VowelBase)) * Tails));
        }

        bool isOpenSyllable = first - SyllableBase is >= 0 and < Syllables && (first - SyllableBase) % Tails == 0;
        return isOpenSyllable && second - TailBase is > 0 and < Tails ? (char)(first + (second - TailBase)) : null;
    }

    private static HashSet<string> ReadCommonPasswords()
    {
        using var list = typeof(Profiles).Assembly.GetManifestResourceStream("common-passwords.txt")!;
        using var reader = new StreamReader(list);
        return [.. reader.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)];
    }
}
