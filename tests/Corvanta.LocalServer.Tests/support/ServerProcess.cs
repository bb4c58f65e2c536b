using System.Diagnostics;

namespace Corvanta.LocalServer.Tests;

/// <summary>The server as a program of its own, on a free port. Disposing kills it without warning.</summary>
internal sealed class ServerProcess : IDisposable
{
    private const string Greeting = "listening on ";

    private readonly Process process;

    public ServerProcess(string dataFolder)
    {
        string program = Path.Combine(AppContext.BaseDirectory, "Corvanta.LocalServer.dll");
        var start = new ProcessStartInfo("dotnet", [program, "--data-dir", dataFolder, "--port", "0"]) { RedirectStandardOutput = true };
        process = Process.Start(start)!;
        string line = process.StandardOutput.ReadLine() ?? "";
        Address = line.StartsWith(Greeting) ? line[Greeting.Length..] : throw new InvalidOperationException($"The server said '{line}'.");
    }

    public string Address { get; }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}
