using System.Globalization;

namespace KDMNetClient;

/// <summary>Dates as socket messages carry them: the same text on every device, in UTC unless it names an offset.</summary>
public static class WireTime
{
    private const string Plain = "yyyy-MM-dd HH:mm:ss";
    private const DateTimeStyles AsUniversal = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;

    private static readonly string[] Formats = [Plain, "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFK", "yyyy-MM-dd'T'HH:mmK", "yyyy-MM-dd"];

    public static string Format(DateTime time) =>
        (time.Kind == DateTimeKind.Local ? time.ToUniversalTime() : time).ToString(Plain, CultureInfo.InvariantCulture);

    public static bool TryParse(string text, out DateTime time) =>
        DateTime.TryParseExact(text, Formats, CultureInfo.InvariantCulture, AsUniversal, out time);
}
