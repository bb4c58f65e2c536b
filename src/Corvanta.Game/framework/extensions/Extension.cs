/*
 * Turns numbers into display texts, with an overload per number type so that callers needn't
 * choose a format. Whole numbers are printed as they are, and floating ones are rounded to no
 * decimals. Separators follow the current culture.
 */
namespace Corvanta;

/// <summary>Small shared functions: number texts here, and objects, controls and collections in the other parts of the class.</summary>
public static partial class Extension
{
    private const int HighestMaterialCount = 999;

    /// <summary>
    /// Null on either side counts as empty text, so the result is never null.
    /// </summary>
    public static string Concat(this string? text, object? other) => text + other;

    public static string Concat(this string? text, string? other) => text + other;

    public static bool IsNullOrEmptyString(this string? text) => string.IsNullOrEmpty(text);

    public static string ToStringMoney(this short value) => value.ToString();

    public static string ToStringMoney(this int value) => value.ToString();

    public static string ToStringMoney(this long value) => value.ToString();

    public static string ToStringMoney(this ulong value) => value.ToString();

    public static string ToStringMoney(this float value) => value.ToString("F0");

    public static string ToStringMoney(this double value) => value.ToString("F0");

    /// <summary>
    /// Unlike the other money texts this one groups thousands and keeps up to two decimals: 1234.5
    /// becomes 1,234.5 and 0 stays 0 where the culture uses a comma and a point.
    /// </summary>
    public static string ToStringMoney(this decimal value) => value.ToString("###,##0.##");

    public static string ToStringStat(this short value) => value.ToString();

    public static string ToStringStat(this int value) => value.ToString();

    public static string ToStringStat(this long value) => value.ToString();

    public static string ToStringStat(this float value) => value.ToString("F0");

    public static string ToStringStat(this double value) => value.ToString("F0");

    public static string ToStringStat(this decimal value) => value.ToString("F0");

    /// <summary>A one-digit level gets a space, so that it is as wide as a two-digit one.</summary>
    public static string ToStringLevel(this int level) => level > 9 ? $"Lv.{level}" : $"Lv.{level: 0}";

    /// <summary>
    /// 999 is still shown in full; 1000 becomes 999+.
    /// </summary>
    public static string ToStringMaterialCount(this int count) => count > HighestMaterialCount ? $"{HighestMaterialCount}+" : $"{count}";

    /// <summary>Halves go to the even neighbour.</summary>
    public static string ToStringRound(this float value) => ((long)MathF.Round(value)).ToString("N0");

    /// <summary>
    /// Rounds towards negative infinity, so 1234.9 gives 1234 and -0.5 gives -1, with thousands
    /// grouped.
    /// </summary>
    public static string ToStringFloor(this float value) => ((long)MathF.Floor(value)).ToString("N0");

    /// <summary>
    /// Climbs the base classes until one equals the other type; past the root the type is null and
    /// the answer false. Interfaces are not on that path, so they don't match.
    /// </summary>
    public static bool IsKindOf(this Type? type, Type? other) => type is not null && (type == other || type.BaseType.IsKindOf(other));
}
