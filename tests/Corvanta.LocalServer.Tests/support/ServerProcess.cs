/*
 * Runs the built server under dotnet as a child process and learns from its printed lines where it
 * listens. StartInfo builds the command for both ways in. The constructor blocks on standard
 * output until the greeting, then fills the address, fingerprint and ports, so an instance that
 * exists has greeted. Refusal expects the opposite: the process must end by itself without a
 * greeting.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Corvanta.LocalServer.Tests;

/// <summary>The server as a program of its own, on a free port. Disposing kills it without warning.</summary>
internal sealed partial class ServerProcess : IDisposable
{
    private const string Greeting = "listening on ";
    private const string FingerprintLine = "certificate fingerprint (SHA-256): ";

    private readonly Process process;

    /// <param name="openFileLimit">How many files the process may hold open, where not the system's usual figure; set by the shell, on Linux.</param>
    public ServerProcess(string dataFolder, int? openFileLimit = null, params string[] options)
    {
        process = Process.Start(StartInfo(dataFolder, openFileLimit, options))!;
        List<string> said = [];
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Greeting))
            {
                Address = line[Greeting.Length..];
                Fingerprint = said.Find(earlier => earlier.StartsWith(FingerprintLine))?[FingerprintLine.Length..] ?? "";
                // Only the lines printed before the greeting are searched. A missing fingerprint
                // becomes an empty string, but missing ports throw.
                var ports = said.Select(earlier => PortsLine().Match(earlier)).FirstOrDefault(match => match.Success)
                    ?? throw new InvalidOperationException($"The server named no ports: '{string.Join(Environment.NewLine, said)}'.");
                (WebPort, LobbyPort, GamePort) = (int.Parse(ports.Groups[1].Value), int.Parse(ports.Groups[2].Value), int.Parse(ports.Groups[3].Value));
                return;
            }

            said.Add(line);
        }

        // Reached when the output ends without a greeting, which means that the server gave up;
        // what it printed goes into the message.
        throw new InvalidOperationException($"The server said '{string.Join(Environment.NewLine, said)}'.");
    }

    public string Address { get; } = "";

    /// <summary>What the server printed of its certificate before it answered.</summary>
    public string Fingerprint { get; } = "";

    public int WebPort { get; }

    public int LobbyPort { get; }

    public int GamePort { get; }

    public bool HasExited => process.HasExited;

    public int Id => process.Id;

    /// <summary>Starts the server where it can't start, and gives its exit code and what it wrote to its error output.</summary>
    public static async Task<(int ExitCode, string[] Errors)> Refusal(string dataFolder)
    {
        using var process = Process.Start(StartInfo(dataFolder, openFileLimit: null, [], hearsErrors: true))!;
        // The error stream is read while the output is still awaited: a child that fills an unread
        // pipe would block, and neither stream would end.
        Task<string> errors = process.StandardError.ReadToEndAsync();
        string said = await process.StandardOutput.ReadToEndAsync();
        await process.WaitForExitAsync();
        if (said.Contains(Greeting))
        {
            throw new InvalidOperationException($"The server started after all: '{said}'.");
        }

        return (process.ExitCode, (await errors).Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    public void Dispose()
    {
        process.Kill();
        // Kill returns before the process is gone, so waiting keeps a caller from reusing the data
        // folder too early.
        process.WaitForExit();
        process.Dispose();
    }

    private static ProcessStartInfo StartInfo(string dataFolder, int? openFileLimit, string[] options, bool hearsErrors = false)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Corvanta.LocalServer.dll");
        string[] arguments = [program, "--data-dir", dataFolder, "--port", "0", .. options];
        // With a limit of 64, sh runs "ulimit -n 64" and then exec replaces the shell with dotnet,
        // passed as $0, and the remaining arguments as $@. Id and Kill therefore reach the server
        // itself rather than a shell around it, and the arguments need no quoting.
        var start = openFileLimit is { } limit
            ? new ProcessStartInfo("sh", ["-c", $"ulimit -n {limit} && exec \"$0\" \"$@\"", "dotnet", .. arguments])
            : new ProcessStartInfo("dotnet", arguments);
        start.RedirectStandardOutput = true;
        start.RedirectStandardError = hearsErrors;
        return start;
    }

    [GeneratedRegex(@"^TCP ports to open to players: web (\d+), lobby (\d+), game (\d+)$")]
    private static partial Regex PortsLine();
}
