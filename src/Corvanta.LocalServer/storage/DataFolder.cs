using Microsoft.Data.Sqlite;

namespace Corvanta.LocalServer;

/// <summary>
/// The folder of the server's own files: made for its owner alone, each file in it written whole or not at all, and a
/// failure to write there told in one sentence that says what to do.
/// </summary>
internal static class DataFolder
{
    // The system's numbers for a disk that is full, or a user's share of it used up.
    private static readonly int[] FullDisk = OperatingSystem.IsWindows() ? [0x70, 0x27] : [28, OperatingSystem.IsLinux() ? 122 : 69];

    /// <exception cref="ServerStartException">The folder can't be made.</exception>
    public static void Make(string folder)
    {
        try
        {
            OwnerOnly.Folder(folder);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw Unwritable(folder, error);
        }
    }

    /// <summary>Whether the failure is one of making or writing a file, in a place that is full, read-only or forbidden.</summary>
    public static bool IsWriteFailure(Exception error) => error is IOException or UnauthorizedAccessException
        || error is SqliteException
        {
            SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL or SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_PERM,
        };

    /// <summary>What is wrong with writing to the folder, and what the operator does about it, in one line.</summary>
    public static ServerStartException Unwritable(string folder, Exception error)
    {
        string full = Path.GetFullPath(folder), reason = error.Message.ReplaceLineEndings(" ");
        return new ServerStartException(IsFull(error)
            ? $"The disk of the data folder {full} is full ({reason}): free some space on it and start again; nothing stored is lost."
            : $"The data folder {full} can't be written ({reason}): give --data-dir a folder that this user may make and write.",
            error);
    }

    /// <summary>
    /// A fault of the running server as its operator is told it: a write that the folder refused in one line without a stack
    /// trace, saying what to do, and any other fault whole. The command or message is lost; the rest goes on, and writes
    /// succeed again once the folder takes them.
    /// </summary>
    public static string Told(string folder, Exception fault)
    {
        var error = fault;
        while (error is not null && !IsFull(error) && error is not SqliteException
            {
                SqliteErrorCode: SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_IOERR or SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_PERM,
            })
        {
            error = error.InnerException;
        }

        if (error is null)
        {
            return fault.ToString();
        }

        string full = Path.GetFullPath(folder), reason = error.Message.ReplaceLineEndings(" ");
        return IsFull(error)
            ? $"the disk of the data folder {full} is full ({reason}): free some space on it; meanwhile the server answers what needs no writing."
            : $"the data folder {full} can't be written ({reason}): let this user write it again; meanwhile the server answers what needs no writing.";
    }

    /// <summary>Writes the file under a temporary name readable by its owner alone, flushes it to the disk, then renames it.</summary>
    public static void WriteWhole(string path, ReadOnlySpan<byte> bytes)
    {
        string temporary = path + ".new";
        try
        {
            File.Delete(temporary);
            using (var file = new FileStream(temporary, OwnerOnly.NewFile(FileMode.CreateNew)))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            // What a full disk let through is of no use to the next start.
            try
            {
                File.Delete(temporary);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // As unwritable as what went before: the failure that is thrown says so.
            }

            throw;
        }
    }

    private static bool IsFull(Exception error) => error switch
    {
        SqliteException sqlite => sqlite.SqliteErrorCode == SQLitePCL.raw.SQLITE_FULL,
        IOException io => FullDisk.Contains(io.HResult & (OperatingSystem.IsWindows() ? 0xFFFF : -1)),
        _ => false,
    };
}
