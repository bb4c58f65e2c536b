using System.Diagnostics;

namespace Corvanta.LocalServer.Tests;

/// <summary>The server as a program of its own, on a free port. Disposing kills it without warning.</summary>
internal sealed class ServerProcess : IDisposable
{
    private const string Greeting = "listening on ";
    private const string FingerprintLine = "certificate fingerprint (SHA-256): ";

    private readonly Process process;

    public ServerProcess(string dataFolder)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Corvanta.LocalServer.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, "--port", "0"]) { RedirectStandardOutput = true };
        process = Process.Start(start)!;
        List<string> said = [];
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(Greeting))
            {
                Address = line[Greeting.Length..];
                Fingerprint = said.Find(earlier => earlier.StartsWith(FingerprintLine))?[FingerprintLine.Length..] ?? "";
                return;
            }

            said.Add(line);
        }

        throw new InvalidOperationException($"The server said '{string.Join(Environment.NewLine, said)}'.");
    }

    public string Address { get; } = "";

    /// <summary>What the server printed of its certificate before it answered.</summary>
    public string Fingerprint { get; } = "";

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
