using System.ComponentModel;
using System.Diagnostics;

namespace Corvanta.LocalServer.Tests;

/// <summary>A test of a server process whose open files are few, which needs Linux's prlimit and many open files of its own.</summary>
public sealed class FewOpenFilesFactAttribute : FactAttribute
{
    public FewOpenFilesFactAttribute()
    {
        if (!OperatingSystem.IsLinux() || !File.Exists("/usr/bin/prlimit"))
        {
            Skip = "It needs Linux and its prlimit, to start the server with few open files.";
        }
        else if (ConnectionLimits.OpenFileLimit() < 8192)
        {
            Skip = "It needs 8,192 open files for the connections that it holds; raise the limit with ulimit -n.";
        }
    }
}

/// <summary>A test on a disk of its own, small or read-only, which needs the rights to mount one.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
    public SmallDiskFactAttribute()
    {
        if (!SmallDisk.CanMount)
        {
            Skip = "It needs Linux and the rights to mount a small memory disk, as root has them.";
        }
    }
}

/// <summary>A memory disk of a few pages, mounted on a folder of its own until disposed.</summary>
internal sealed class SmallDisk : IDisposable
{
    private static readonly Lazy<bool> Mountable = new(() =>
    {
        if (!OperatingSystem.IsLinux() || Environment.UserName != "root")
        {
            return false;
        }

        try
        {
            new SmallDisk(4096).Dispose();
            return true;
        }
        catch (Exception error) when (error is InvalidOperationException or Win32Exception)
        {
            return false;
        }
    });

    private readonly DirectoryInfo mountPoint = Directory.CreateTempSubdirectory("corvanta-disk");

    public SmallDisk(int bytes)
    {
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", mountPoint.FullName);
        }
        catch
        {
            mountPoint.Delete();
            throw;
        }
    }

    public static bool CanMount => Mountable.Value;

    public string Folder => mountPoint.FullName;

    /// <summary>Gives the disk another size, or makes it read-only, keeping what it holds.</summary>
    public void Remount(string options) => Run("mount", "-o", $"remount,{options}", Folder);

    public void Dispose()
    {
        Run("umount", Folder);
        mountPoint.Delete();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        string errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {errors}");
        }
    }
}
