using Microsoft.AspNetCore.DataProtection;

namespace Corvanta.Engine;

/// <summary>Credentials, kept enciphered in the data folder under keys that only this user can read.</summary>
public static class ProtectedStorage
{
    public const string FileName = "credentials.bin";
    private const string KeyFolderName = "keys";
    private const string Purpose = "Corvanta.Engine.ProtectedStorage";

    private static KeyValueFile? file;

    private static KeyValueFile Entries => file ??= new KeyValueFile(Path.Combine(Device.DataFolder, FileName), CreateProtector());

    public static bool HasKey(string key) => Entries.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Entries.Get(key) ?? fallback;

    public static void SetString(string key, string value) => Entries.Set(key, value);

    public static void DeleteKey(string key) => Entries.Remove(key);

    internal static void Close() => file = null;

    private static IDataProtector CreateProtector()
    {
        var keys = Directory.CreateDirectory(Path.Combine(Device.DataFolder, KeyFolderName));
        if (!OperatingSystem.IsWindows())
        {
            keys.UnixFileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        }

        return DataProtectionProvider.Create(keys, Configure).CreateProtector(Purpose);
    }

    private static void Configure(IDataProtectionBuilder protection)
    {
        protection.SetApplicationName(Purpose);
        if (OperatingSystem.IsWindows())
        {
            protection.ProtectKeysWithDpapi();
        }
    }
}
