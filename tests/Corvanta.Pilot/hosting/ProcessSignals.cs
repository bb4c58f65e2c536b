using System.Runtime.InteropServices;

namespace Corvanta.Piloting;

/// <summary>Stops a process whole, every thread of it, and lets it go on, as a suspended laptop or a debugger would.</summary>
internal static partial class ProcessSignals
{
    private const int Continue = 18;
    private const int Stop = 19;

    /// <summary>Stops the process until the condition holds. Its connections stay open, and what arrives waits for it.</summary>
    public static void Suspend(int processId, Func<bool> until)
    {
        Send(processId, Stop);
        try
        {
            SpinWait.SpinUntil(until);
        }
        finally
        {
            Send(processId, Continue);
        }
    }

    private static void Send(int processId, int signal)
    {
        if (Kill(processId, signal) != 0)
        {
            throw new PilotException($"Signal {signal} did not reach process {processId}: error {Marshal.GetLastPInvokeError()}.");
        }
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int processId, int signal);
}
