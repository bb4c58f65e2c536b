/*
 * Reads, writes, checks and deletes files for the bundle code, and prunes folders that deletions
 * leave empty. It keeps no state; the defaults for the bundle folder and names come from
 * ConfigureManager at each call.
 */
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;

namespace Corvanta;

/// <summary>Whole-file operations on the local bundle folder. Paths are full, with "/" separators; errors reach the caller.</summary>
public static class FileIOManager
{
    public static byte[] FileConvertToBytes(string filePath) => File.ReadAllBytes(filePath);

    public static void BytesConvertToFile(byte[] bytes, string filePath) => AtomicFile.Write(filePath, bytes);

    public static void BytesConvertToFileIfFileCurrentDirectoryNotExistThenCreateDirectoryFirst(byte[] bytes, string filePath)
    {
        // Creates missing parent folders too, and does nothing when the folder exists.
        Directory.CreateDirectory(FolderOf(filePath));
        BytesConvertToFile(bytes, filePath);
    }

    public static bool CheckFileIsExist(string filePath) => File.Exists(filePath);

    /// <summary>Whether the bundle of an asset path is on this device.</summary>
    public static bool CheckAssetFileIsExist(string filePath) =>
        File.Exists($"{ConfigureManager.AssetBundlesLocalPath}/{ConfigureManager.Configuration.BundleNameOf(filePath)}");

    public static void DeleteFile(string filePath)
    {
        // File.Delete ignores a missing file but throws when its folder is missing; this check
        // covers both.
        if (File.Exists(filePath))
        {
            File.Delete(filePath);
        }
    }

    public static void DeleteDirectory(string folderPath, bool isRecursive)
    {
        if (Directory.Exists(folderPath))
        {
            Directory.Delete(folderPath, isRecursive);
        }
    }

    /// <summary>Removes the folders that a deleted file left empty, up to but never including the bundle folder.</summary>
    public static void IfDeletedFileCurrentDirectoryIsEmptyDeleteRecursively(string filePath, string? bundleFolder = null)
    {
        // The trailing slash keeps the bundle folder itself, and siblings that share its prefix,
        // from matching. For /d/b/x/y/f in /d/b, the loop visits /d/b/x/y and /d/b/x, then stops
        // at /d/b.
        string inside = (bundleFolder ?? ConfigureManager.AssetBundlesLocalPath) + "/";
        for (string folder = FolderOf(filePath); folder.StartsWith(inside, StringComparison.Ordinal); folder = FolderOf(folder))
        {
            // A folder that is already gone doesn't end the climb; its parent is checked next.
            if (Directory.Exists(folder) && Directory.EnumerateFileSystemEntries(folder).Any())
            {
                return;
            }

            // Not recursive, so a file that appears after the check makes the delete throw instead
            // of being lost.
            DeleteDirectory(folder, isRecursive: false);
        }
    }

    [SuppressMessage("Security", "CA5351", Justification = "The patch list names each manifest by its MD5 digest.")]
    public static string CalculateMd5(byte[] bytes) => Convert.ToHexStringLower(MD5.HashData(bytes));

    /// <summary>
    /// Without a slash LastIndexOf gives -1, which Max turns into 0, so the result is an empty
    /// string.
    /// </summary>
    private static string FolderOf(string path) => path[..Math.Max(path.LastIndexOf('/'), 0)];
}
