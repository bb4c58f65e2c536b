/*
 * Holds a colour as four floats and converts it to and from bytes and hex text. Parsing goes
 * through FromBytes, and ToHex through ToByte, which clamps; the constructor and the operators
 * don't, so channels may leave 0 to 1 in between.
 */
using System.Globalization;

namespace Corvanta.Engine;

/// <summary>A colour with channels from 0 to 1; alpha is not premultiplied.</summary>
public record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>
    /// Tints channel by channel, alpha included; White leaves the other colour unchanged.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color FromBytes(int r, int g, int b, int a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA"; the "#" may be left out.</summary>
    public static Color Hex(string text) => TryParse(text, out Color color) ? color : throw new FormatException($"'{text}' is no colour.");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        bool isValid = uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint bits) && text.Length is 6 or 8;
        // Six digits get an opaque alpha appended, so both forms unpack alike: "#FF8000" becomes
        // 0xFF8000FF, giving bytes 255, 128, 0 and 255.
        bits = text.Length == 6 ? (bits << 8) | 0xFF : bits;
        color = isValid ? FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits) : default;
        return isValid;
    }

    public static Color Lerp(Color from, Color to, float t) =>
        new(Maths.Lerp(from.R, to.R, t), Maths.Lerp(from.G, to.G, t), Maths.Lerp(from.B, to.B, t), Maths.Lerp(from.A, to.A, t));

    /// <summary>
    /// The cast truncates, so adding a half rounds to the nearest: 0.5 gives 127.5, then 128.
    /// </summary>
    public static byte ToByte(float channel) => (byte)((Maths.Clamp01(channel) * 255) + 0.5f);

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>The colour as "RRGGBB".</summary>
    public readonly string ToHex() => $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}";
}
