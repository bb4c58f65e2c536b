using System.Net;
using System.Net.Sockets;

namespace Corvanta.Piloting;

/// <summary>Stands between the client and one port of its server, so that a journey can tamper with what passes.</summary>
public abstract class Relay : IDisposable
{
    private readonly TcpListener listener;
    private readonly int serverPort;

    /// <param name="listenPort">0 for any free port.</param>
    /// <param name="opening">Until it ends, no connection is taken from the queue of at most <paramref name="backlog"/>.</param>
    protected Relay(int serverPort, int listenPort = 0, Task? opening = null, int backlog = (int)SocketOptionName.MaxConnections)
    {
        this.serverPort = serverPort;
        listener = new TcpListener(IPAddress.Loopback, listenPort);
        listener.Start(backlog);
        _ = Accept(opening ?? Task.CompletedTask);
    }

    protected int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        listener.Dispose();
    }

    /// <summary>Copies until a side closes or a chunk is not let through.</summary>
    protected static async Task Pump(Stream from, Stream to, Func<ArraySegment<byte>, bool> letsThrough)
    {
        byte[] chunk = new byte[16 * 1024];
        while (await from.ReadAsync(chunk) is > 0 and int length && letsThrough(new ArraySegment<byte>(chunk, 0, length)))
        {
            await to.WriteAsync(chunk.AsMemory(0, length));
        }
    }

    /// <summary>Carries one connection, both ends of which are closed afterwards.</summary>
    protected abstract Task Carry(Stream client, Stream server);

    // Ends with an exception that nobody awaits, when the listener closes.
    private async Task Accept(Task opening)
    {
        await opening;
        while (true)
        {
            _ = Connect(await listener.AcceptTcpClientAsync());
        }
    }

    private async Task Connect(TcpClient client)
    {
        using TcpClient near = client, far = new();
        near.NoDelay = far.NoDelay = true;
        await far.ConnectAsync(IPAddress.Loopback, serverPort);
        await Carry(near.GetStream(), far.GetStream());
    }
}
