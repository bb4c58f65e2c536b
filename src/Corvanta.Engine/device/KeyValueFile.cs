using System.Security.Cryptography;
using System.Text.Json;
using Microsoft.AspNetCore.DataProtection;

namespace Corvanta.Engine;

/// <summary>Texts by key in one JSON file that only its owner may read, saved on every change and enciphered when a protector is given.</summary>
internal sealed class KeyValueFile
{
    private static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    private readonly string path;
    private readonly IDataProtector? protector;
    private readonly Dictionary<string, string?> entries;
    private bool hasFailedToSave;

    public KeyValueFile(string path, IDataProtector? protector = null)
    {
        this.path = path;
        this.protector = protector;
        entries = File.Exists(path) ? Read() : [];
    }

    /// <summary>Moves a file out of the way without destroying it.</summary>
    public static void SetAside(string path, Exception reason)
    {
        string aside = path + ".unreadable";
        File.Move(path, aside, overwrite: true);
        Log.Warning($"{path} could not be read and was set aside as {aside}: {reason.Message}");
    }

    public string? Get(string key) => entries.GetValueOrDefault(key);

    public void Set(string key, string value)
    {
        if (Get(key) != value)
        {
            entries[key] = value;
            Save();
        }
    }

    public void Remove(string key)
    {
        if (entries.Remove(key))
        {
            Save();
        }
    }

    private Dictionary<string, string?> Read()
    {
        try
        {
            byte[] bytes = File.ReadAllBytes(path);
            return JsonSerializer.Deserialize<Dictionary<string, string?>>(protector?.Unprotect(bytes) ?? bytes)
                ?? throw new JsonException("Expected a JSON object.");
        }
        catch (Exception error) when (error is JsonException or CryptographicException or IOException or UnauthorizedAccessException)
        {
            SetAside(path, error);
            return [];
        }
    }

    // A folder that takes no file, such as one on a full or read-only disk, costs the choices only when the run ends.
    private void Save()
    {
        byte[] bytes = JsonSerializer.SerializeToUtf8Bytes(entries, Readable);
        try
        {
            PrivateFolder.Make(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, protector?.Protect(bytes) ?? bytes, ownerOnly: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!hasFailedToSave)
            {
                Log.Warning($"{path} could not be saved, so what it holds lasts only until the game ends: {error.Message}");
            }

            hasFailedToSave = true;
        }
    }
}
