using System.Globalization;

namespace Corvanta.Engine;

/// <summary>The player's small choices, kept in the data folder from one run to the next. Every change is saved at once.</summary>
public static class StoredSettings
{
    public const string FileName = "preferences.json";

    private static KeyValueFile? file;

    private static KeyValueFile Entries => file ??= new KeyValueFile(Path.Combine(Device.DataFolder, FileName));

    public static bool HasKey(string key) => Entries.Get(key) is not null;

    public static int GetInt(string key, int fallback = 0) =>
        int.TryParse(Entries.Get(key), CultureInfo.InvariantCulture, out int value) ? value : fallback;

    public static void SetInt(string key, int value) => Entries.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static string GetString(string key, string fallback = "") => Entries.Get(key) ?? fallback;

    public static void SetString(string key, string value) => Entries.Set(key, value);

    public static void DeleteKey(string key) => Entries.Remove(key);

    internal static void Close() => file = null;
}
