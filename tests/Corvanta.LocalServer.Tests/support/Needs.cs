using System.Diagnostics;

namespace Corvanta.LocalServer.Tests;

/// <summary>
/// A test of a server process whose open files are few, next to a flood that needs many of this process's own. A shell
/// starts the server with the lower limit; a test run whose own limit is too low fails and says so.
/// </summary>
public sealed class FewOpenFilesFactAttribute : FactAttribute
{

    /// <summary>Fails the test, with what the machine lacks, unless this process may hold the files.</summary>
    public static void Need(int files)
    {
        long limit = ConnectionLimits.OpenFileLimit();
        Assert.True(
            limit >= files,
            $"The flood needs {files:N0} open files in the test process, and this machine allows it {limit:N0}: raise the hard limit "
            + "(ulimit -Hn as root, or nofile in limits.conf); ./test raises the soft limit up to the hard one by itself.");
    }
}

/// <summary>A test on a disk of its own, small or read-only, which it mounts in memory; a machine that can't mount one fails it.</summary>
public sealed class SmallDiskFactAttribute : FactAttribute
{
}

/// <summary>
/// A memory disk of a few pages, mounted on a folder of its own until disposed. Mounting takes root's rights: those of the
/// machine's root, or of the user's own in a namespace, where ./test runs the tests of a user who is not root.
/// </summary>
internal sealed class SmallDisk : IDisposable
{
    private readonly DirectoryInfo mountPoint = Directory.CreateTempSubdirectory("corvanta-disk");

    public SmallDisk(int bytes)
    {
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={bytes}", "tmpfs", mountPoint.FullName);
        }
        catch (Exception error)
        {
            mountPoint.Delete();
            Assert.Fail(
                "The test can't mount a small memory disk, which takes root's rights or a user namespace of its own: run it as root, "
                + $"or through ./test on a system that lets users make namespaces (unshare --user --map-root-user --mount). {error.Message}");
        }
    }

    public string Folder => mountPoint.FullName;

    /// <summary>Gives the disk another size, or makes it read-only, keeping what it holds.</summary>
    /// <remarks>
    /// Only the options given are changed: the ones that the system lists for the disk name its owner as the machine
    /// knows them, which a namespace can't map, and would refuse the change.
    /// </remarks>
    public void Remount(string options) => Run("mount", "--options-source", "disable", "-o", $"remount,{options}", Folder);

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
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {errors.Trim().ReplaceLineEndings(" ")}");
        }
    }
}
