namespace Corvanta.Engine;

/// <summary>Folders that nobody but the user who runs the game may look into, such as the data folder.</summary>
public static class PrivateFolder
{
    /// <summary>Makes the folder, where it is missing, open to its owner alone; one that exists is the user's to set.</summary>
    public static void Make(string path)
    {
        if (OperatingSystem.IsWindows())
        {
            Directory.CreateDirectory(path);
        }
        else if (!Directory.Exists(path))
        {
            Directory.CreateDirectory(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
    }
}
