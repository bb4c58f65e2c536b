using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;
using Corvanta.LocalServer;

namespace Corvanta.Piloting;

/// <summary>
/// A local server in a fresh folder, and the clients that fly against it. The game's managers are static, so each client is
/// a process of its own and its script a static lambda: <c>await journey.Fly(static pilot => pilot.Tap("Play"));</c>
/// </summary>
public sealed class Journey : IDisposable
{
    internal const string StopRequest = "stop server";
    internal const string StartRequest = "start server";
    internal const string TellRequest = "tell";
    internal const string HearRequest = "hear";
    internal const string ServerFolderRequest = "server folder";
    internal const string LandedRequest = "landed";
    internal const string SuspendRequest = "suspend";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("corvanta-journey-");
    private readonly ConcurrentDictionary<string, Func<string, string?>> handlers = [];
    private readonly ConcurrentQueue<string> serverFaults = new();
    private readonly CancellationTokenSource givenUp = new();
    private readonly ReservedPorts ports = new(3);
    private ServerOptions options;

    public Journey(Func<ServerOptions, ServerOptions>? adjust = null)
    {
        options = new ServerOptions
        {
            DataFolder = FolderOf("server"),
            Port = ports[0],
            FirstServicePorts = (ports[1], ports[2]),
            SeatFillDelay = TimeSpan.FromSeconds(0.1),
            Seed = 1,
            ReportFault = serverFaults.Enqueue,
        };
        options = adjust?.Invoke(options) ?? options;
        On(StopRequest, StopServer);
        On(StartRequest, StartServer);
        On(TellRequest, line => Notes[line.Split('\n', 2)[0]] = line.Split('\n', 2)[1]);
        On(HearRequest, topic => Notes.GetValueOrDefault(topic));
        On(ServerFolderRequest, _ => ServerFolder);
        StartServer();
    }

    /// <summary>What the clients have told, by topic. A note put here beforehand is an argument to their scripts.</summary>
    public ConcurrentDictionary<string, string> Notes { get; } = [];

    /// <summary>The server while it runs.</summary>
    public LocalServerHost? Server { get; private set; }

    public string ServerFolder => options.DataFolder;

    public string Address => $"{(options.UsesTls ? Uri.UriSchemeHttps : Uri.UriSchemeHttp)}://127.0.0.1:{options.Port}";

    /// <summary>Starts the server again, on the same ports and data.</summary>
    public void StartServer() => Server = LocalServerHost.Start(options);

    public void StopServer()
    {
        Server?.Dispose();
        Server = null;
    }

    /// <summary>A player's data folder.</summary>
    public string FolderOf(string player) => Path.Combine(folder.FullName, player);

    /// <summary>Answers <see cref="Pilot.Ask"/> in the journey's process, where the server is.</summary>
    public void On(string request, Func<string, string?> answer) => handlers[request] = answer;

    public void On(string request, Action action) => On(request, _ =>
    {
        action();
        return null;
    });

    public Task Fly(Action<Pilot> script) => Fly(new FlightPlan(), script);

    /// <summary>Starts a client, has the script play it, and quits it. When one client fails, the others are stopped.</summary>
    public async Task Fly(FlightPlan plan, Action<Pilot> script)
    {
        var flight = Flight.Of(plan with { DataFolder = FolderOf(plan.Player), Server = plan.Server ?? Address }, script);
        using Process client = Process.Start(flight.StartInfo())!;
        using var deadline = CancellationTokenSource.CreateLinkedTokenSource(givenUp.Token);
        deadline.CancelAfter(plan.TimeLimit);
        await using CancellationTokenRegistration killer = deadline.Token.Register(() => client.Kill(entireProcessTree: true));

        // Pipes block the thread that reads them, and the server needs the pool's threads for itself.
        List<string> output = [];
        Task<string> errors = Task.Factory.StartNew(client.StandardError.ReadToEnd, TaskCreationOptions.LongRunning);
        bool hasLanded = await Task.Factory.StartNew(() => Serve(client, output), TaskCreationOptions.LongRunning);
        await client.WaitForExitAsync();
        if (serverFaults.TryDequeue(out string? fault))
        {
            throw new PilotException($"The server reported a fault: {fault}");
        }

        if (!hasLanded)
        {
            // A client that was stopped for another's failure has nothing to add to it.
            givenUp.Token.ThrowIfCancellationRequested();
            string ending = deadline.IsCancellationRequested ? "hung" : "failed";
            await killer.DisposeAsync();
            await givenUp.CancelAsync();
            throw new PilotException(string.Join(Environment.NewLine, [$"{plan.Player} {ending}:", .. output, await errors]));
        }
    }

    public void Dispose()
    {
        givenUp.Cancel();
        StopServer();
        ports.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>Answers the client until it ends, and tells whether its script got to the end.</summary>
    private bool Serve(Process client, List<string> output)
    {
        bool hasLanded = false;
        while (client.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith(HostLine.Mark)
                && JsonSerializer.Deserialize<string[]>(line[HostLine.Mark.Length..]) is [string request, string argument])
            {
                hasLanded |= request == LandedRequest;
                string? answer = request switch
                {
                    LandedRequest => null,
                    SuspendRequest => SuspendUntil(client, argument),
                    _ => handlers[request](argument),
                };
                client.StandardInput.WriteLine(JsonSerializer.Serialize(answer));
            }
            else
            {
                output.Add(line);
            }
        }

        return hasLanded;
    }

    private string? SuspendUntil(Process client, string topic)
    {
        using var released = CancellationTokenSource.CreateLinkedTokenSource(givenUp.Token);
        released.CancelAfter(TimeSpan.FromMinutes(5));
        ProcessSignals.Suspend(client.Id, () => Notes.ContainsKey(topic) || released.IsCancellationRequested);
        return null;
    }
}
