using System.Globalization;

namespace Corvanta;

/// <summary>
/// Shorthand for the patched texts in the current language. The content build checks the keys and placeholders of its calls.
/// </summary>
public static class Texts
{
    public static string Get(string key) => Localization_Manager.inst.GetText(key);

    public static string Format(string key, params ReadOnlySpan<object?> values) =>
        string.Format(CultureInfo.InvariantCulture, Get(key), values);
}
