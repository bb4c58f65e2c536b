namespace Corvanta.LocalServer;

/// <summary>Files and folders of the server that hold what nobody but the user who runs it may read.</summary>
internal static class OwnerOnly
{
    private const UnixFileMode FileMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode FolderMode = FileMode | UnixFileMode.UserExecute;

    /// <summary>Makes the folder, where it is missing, open to its owner alone; a folder that exists is the user's to set.</summary>
    public static void Folder(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else if (!Directory.Exists(path))
        {
            Directory.CreateDirectory(path, FolderMode);
        }
    }

    /// <summary>How to open a file so that, when it is made, only its owner can read it.</summary>
    public static FileStreamOptions NewFile(System.IO.FileMode mode)
    {
        var options = new FileStreamOptions { Mode = mode, Access = FileAccess.ReadWrite };
        if (!OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = FileMode;
        }

        return options;
    }

    /// <summary>Makes the file if it is missing, and takes from anyone but its owner what they could read of it.</summary>
    public static void File(string path)
    {
        new FileStream(path, NewFile(System.IO.FileMode.OpenOrCreate)).Dispose();
        if (!OperatingSystem.IsWindows())
        {
            System.IO.File.SetUnixFileMode(path, FileMode);
        }
    }
}
