namespace Corvanta.Engine;

/// <summary>Writes a file under a temporary name and renames it, so that nobody ever finds half of it.</summary>
public static class AtomicFile
{
    /// <param name="ownerOnly">Whether only the user who writes the file may read it, as for credentials.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, bool ownerOnly = false)
    {
        string temporary = path + ".partial";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            File.Delete(temporary);
        }

        using (var file = new FileStream(temporary, options))
        {
            file.Write(bytes);
        }

        File.Move(temporary, path, overwrite: true);
    }
}
