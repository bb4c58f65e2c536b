/*
 * Keeps credentials as texts by key in one enciphered file, opened on first use and held in a
 * shared field. Each read or change goes through that file, which saves itself on a change.
 * Setting the data folder calls Close, so the next use reopens the file, with a new protector,
 * under the new folder.
 */
using System.Security.Cryptography;
using Microsoft.AspNetCore.DataProtection;

namespace Corvanta.Engine;

/// <summary>Credentials, kept enciphered in the data folder under keys that only this user can read.</summary>
public static class ProtectedStorage
{
    public const string FileName = "credentials.bin";
    private const string KeyFolderName = "keys";
    /// <summary>
    /// Enters the key derivation both as application name and as purpose, so changing it makes
    /// credentials already stored undecipherable.
    /// </summary>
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
        string keyFolder = Path.Combine(Device.DataFolder, KeyFolderName);
        try
        {
            // The keys are read on first use, and one damaged file among them would fail every use from then on.
            IDataProtector protector = ProtectorIn(keyFolder);
            // The result is dropped; the call only forces the keys to load here, where a failure
            // can be caught.
            protector.Protect(Purpose);
            return protector;
        }
        catch (CryptographicException error)
        {
            foreach (string key in Directory.GetFiles(keyFolder, "*.xml"))
            {
                KeyValueFile.SetAside(key, error.InnerException ?? error);
            }

            // With the old keys set aside, a new one is made. Credentials enciphered under the old
            // ones no longer decipher, so KeyValueFile sets their file aside and starts empty.
            return ProtectorIn(keyFolder);
        }
    }

    private static IDataProtector ProtectorIn(string keyFolder)
    {
        var keys = Directory.CreateDirectory(keyFolder);
        if (!OperatingSystem.IsWindows())
        {
            // Applied on every call, so a folder that already existed is narrowed too.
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
