/*
 * Compares Nfkc with known pairs of text and normal form, then checks the name key built for
 * comparing players' names.
 */
namespace Corvanta.Shared.Tests;

/// <summary>Names are brought to Unicode's compatibility form by a table of our own, which has to agree with Unicode's.</summary>
public sealed class UnicodeFormsTests
{
    /// <summary>
    /// The pairs cover composing, reordering of marks (s with a dot above and one below), Hangul
    /// arithmetic, a syllable that already has its final consonant and takes no second, U+0344,
    /// which stays decomposed, and a surrogate pair.
    /// </summary>
    public static TheoryData<string, string> Forms => new()
    {
        { "Rene\u0301e", "Ren\u00E9e" },
        { "\u212B", "\u00C5" },
        { "\uFB01", "fi" },
        { "\uFF21\uFF4E\uFF4E\u3000", "Ann " },
        { "x\u00B2", "x2" },
        { "\u1112\u1161\u11AB", "\uD55C" },
        { "\uD55C\u11BC", "\uD55C\u11BC" },
        { "\u3131\u314F", "\uAC00" },
        { "s\u0307\u0323", "\u1E69" },
        { "a\u0301\u0301", "\u00E1\u0301" },
        { "a\u0328\u0301", "\u0105\u0301" },
        { "\u0344", "\u0308\u0301" },
        { "\uD835\uDC00", "A" },
        { "plain", "plain" },
    };

    [Theory]
    [MemberData(nameof(Forms))]
    public void ATextIsBroughtToItsCompatibilityForm(string text, string form)
    {
        Assert.Equal(form, UnicodeForms.Nfkc(text));
        // A normal form must map to itself, or normalising a stored text again would change it.
        Assert.Equal(form, UnicodeForms.Nfkc(form));
    }

    [Theory]
    [InlineData(" RENE\u0301E\u3000", "ren\u00E9e")]
    [InlineData("\uFB01ONA", "fiona")]
    [InlineData("\u1112\u1161\u11AB\u1107\u1167\u11AF", "\uD55C\uBCC4")]
    public void ANameIsComparedInThatFormWithoutCaseOrOuterSpaces(string name, string key) => Assert.Equal(key, Profiles.NameKey(name));
}
