using System.Runtime;
using System.Runtime.InteropServices;

namespace Corvanta.Engine;

/// <summary>Gives the memory that the program has stopped using back to the system, at moments when a pause goes unseen.</summary>
public static class FreeMemory
{
    /// <summary>The C library's name for the size from which a block gets pages of its own.</summary>
    private const int MmapThresholdOption = -3;

    /// <summary>About the smallest picture that is worth keeping apart: 512 by 512 pixels.</summary>
    private const int LargeBlock = 1 << 20;

    private static bool hasGnuHeap = OperatingSystem.IsLinux();

    /// <summary>
    /// Compacts the whole managed heap, large objects included, and returns what that frees, then trims the native heap.
    /// Loading leaves gaps that the collector otherwise keeps committed for a long time.
    /// </summary>
    public static void GiveBack()
    {
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        TrimNativeHeap();
    }

    /// <summary>
    /// Has the C library give every large native block pages of its own, which go back to the system as soon as it is freed.
    /// By default it moves the bar up to the largest block freed so far, after which the copies of pictures on a graphics card
    /// that lives in main memory come from the shared heap, and the holes that they leave stay with the process.
    /// </summary>
    public static void ReturnLargeBlocksAtOnce()
    {
        if (hasGnuHeap)
        {
            Call(() => _ = SetMallocOption(MmapThresholdOption, LargeBlock));
        }
    }

    /// <summary>
    /// Hands the free pages inside the native heap back to the system, where the C library can do so. Large blocks that native
    /// code freed, such as pictures on a graphics card that lives in main memory, otherwise stay with the process.
    /// </summary>
    public static void TrimNativeHeap()
    {
        if (hasGnuHeap)
        {
            Call(() => _ = MallocTrim(0));
        }
    }

    private static void Call(Action call)
    {
        try
        {
            call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library other than GNU's has no such calls, and manages its heap its own way.
            hasGnuHeap = false;
        }
    }

    [DllImport("libc.so.6", EntryPoint = "malloc_trim", ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int MallocTrim(nuint pad);

    [DllImport("libc.so.6", EntryPoint = "mallopt", ExactSpelling = true)]
    [DefaultDllImportSearchPaths(DllImportSearchPath.SafeDirectories)]
    private static extern int SetMallocOption(int option, int value);
}
