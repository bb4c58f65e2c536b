/*
 * Starts a program with its input, output and errors redirected, so that a test can wait for a
 * line and then end it. Expect reads the output line by line, Finish closes the input and waits
 * for the exit code, and Dispose kills what is still running. The errors are collected in the
 * background from the start.
 */
using System.Diagnostics;
using System.Text;

namespace Corvanta.Desktop.Tests;

/// <summary>A program that a test runs and listens to.</summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>
    /// Applies to each wait in Expect and Finish on its own, not to the whole run.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly Process process;
    /// <summary>
    /// The lines read so far by all calls of Expect, quoted when one of them fails.
    /// </summary>
    private readonly List<string> heard = [];

    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            StandardOutputEncoding = Encoding.UTF8,
            Environment = { ["LC_ALL"] = "C.UTF-8" },
        };
        foreach ((string name, string? value) in environment)
        {
            // Replaces an inherited variable of the same name, LC_ALL included.
            start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        // Read from the start, since a program that fills the pipe of its errors would block. The
        // task ends only when that stream closes.
        Errors = process.StandardError.ReadToEndAsync();
    }

    public Task<string> Errors { get; }

    /// <summary>The probe, on a virtual screen that its window just fills.</summary>
    public static ChildProcess StartProbe(params string[] arguments) => StartProbe(arguments, []);

    public static ChildProcess StartProbe(string[] arguments, params (string Name, string? Value)[] environment) =>
        new(
            [
                "xvfb-run",
                "-a",
                "-s",
                $"-screen 0 {Probe.Width}x{Probe.Height}x24",
                "dotnet",
                typeof(Probe).Assembly.Location,
                .. arguments,
            ],
            environment);

    /// <summary>
    /// Lines passed over on the way are used up: a later call goes on after the line returned here.
    /// </summary>
    public async Task<string> Expect(Predicate<string> isWanted)
    {
        using var deadline = new CancellationTokenSource(Patience);
        try
        {
            while (await process.StandardOutput.ReadLineAsync(deadline.Token) is { } line)
            {
                heard.Add(line);
                if (isWanted(line))
                {
                    return line;
                }
            }
        }
        catch (OperationCanceledException silence)
        {
            throw new TimeoutException($"The line never came. So far: {string.Join(" | ", heard)}", silence);
        }

        throw new IOException($"The program ended early: {string.Join(" | ", heard)} {await Errors}");
    }

    public async Task<int> Finish()
    {
        // A program that reads its input sees the end of it here, and may take that as the sign to
        // stop.
        process.StandardInput.Close();
        await process.WaitForExitAsync().WaitAsync(Patience);
        return process.ExitCode;
    }

    public void Dispose()
    {
        process.StandardInput.Close();
        if (!process.WaitForExit(TimeSpan.FromSeconds(10)))
        {
            // The whole tree, because a wrapper such as xvfb-run starts further processes that
            // would outlive it.
            process.Kill(entireProcessTree: true);
        }

        process.Dispose();
    }
}
