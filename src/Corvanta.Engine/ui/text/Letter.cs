namespace Corvanta.Engine;

/// <summary>One character of a label with its style and, once laid out, its place.</summary>
internal struct Letter
{
    public int Character;
    public float Size;

    /// <summary>Set by a colour tag.</summary>
    public Color? Color;

    /// <summary>The pen's position on the baseline, in the label's rectangle.</summary>
    public Vector2 Position;

    public readonly float Advance => Character == '\n' ? 0 : Fonts.Advance(Character) * Size;
}
