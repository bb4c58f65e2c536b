/*
 * Answers HTTP calls on a loopback port with whatever a test scripts, and keeps each call for
 * later checks. The constructor picks the port and starts the loop in Serve, which takes one call
 * at a time, records it and then asks Answer for the reply.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>A web server inside the flight, for the answers that the local server never gives.</summary>
internal sealed class ScriptedWebServer : IDisposable
{
    private readonly HttpListener listener = new();

    public ScriptedWebServer()
    {
        // Port 0 lets the system choose a free port, which the listener's prefix then names. The
        // probe is closed first, because both can't hold the port.
        using (var probe = new TcpListener(IPAddress.Loopback, 0))
        {
            probe.Start();
            Address = $"http://{probe.LocalEndpoint}";
        }

        listener.Prefixes.Add($"{Address}/");
        listener.Start();
        _ = Serve();
    }

    public string Address { get; }

    /// <summary>Gives the answer to a path: a response record, a raw text, or null for status 500.</summary>
    public Func<string, object?> Answer { get; set; } = _ => null;

    /// <summary>
    /// Filled by the serving loop while the test reads it, hence the concurrent queue.
    /// </summary>
    public ConcurrentQueue<(string Path, string Body)> Received { get; } = [];

    public IEnumerable<string> Paths => Received.Select(request => request.Path);

    public static BaseResponse Result(ApiResultCode result) => new() { Result = result };

    public void Dispose() => listener.Close();

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            HttpListenerContext call = await listener.GetContextAsync();
            string path = call.Request.Url!.AbsolutePath.TrimStart('/');
            Received.Enqueue((path, await new StreamReader(call.Request.InputStream).ReadToEndAsync()));
            object? answer = Answer(path);
            // Null gives 500 with an empty body, a string goes out as it is, and other objects are
            // encoded first.
            call.Response.StatusCode = answer is null ? 500 : 200;
            call.Response.Close(
                Encoding.UTF8.GetBytes(answer is null ? "" : answer as string ?? WebPayload.Encode(answer)),
                willBlock: true);
        }
    }
}
