namespace Corvanta.Content;

/// <summary>The two resonances of the mouth, in hertz, that make a buzz sound like a vowel.</summary>
public readonly record struct Vowel(float Low, float High)
{
    public static readonly Vowel Ah = new(800, 1250);
    public static readonly Vowel Eh = new(560, 1900);
    public static readonly Vowel Ee = new(330, 2400);
    public static readonly Vowel Oh = new(500, 880);
    public static readonly Vowel Oo = new(340, 760);
}
