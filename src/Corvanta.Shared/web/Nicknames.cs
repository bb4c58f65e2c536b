namespace Corvanta;

/// <summary>What client and server both ask of a nickname.</summary>
public static class Nicknames
{
    /// <summary>Whether the name holds only Latin letters, digits and whole Hangul syllables.</summary>
    public static bool IsPlain(string name) => name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter is >= '가' and <= '힣');
}
