using System.Net;
using System.Net.Sockets;
using System.Threading.Channels;

namespace Corvanta.LocalServer;

/// <summary>One client of the lobby or game server: whole messages in, and a queue out so that a slow reader holds up nobody.</summary>
internal sealed class Connection(Socket socket, Doorway.Entry entry) : IDisposable
{
    private const int LongestBacklog = 4096;

    private static readonly TimeSpan TimeToFlush = TimeSpan.FromSeconds(5);

    private readonly Channel<byte[]> outbox = Channel.CreateBounded<byte[]>(LongestBacklog);
    private readonly CancellationTokenSource closed = new();
    private IDisposable? loginDeadline;
    private bool isClosing;

    /// <summary>The server's address as this client knows it.</summary>
    public IPAddress ReachedAt { get; } = ((IPEndPoint)socket.LocalEndPoint!).Address;

    /// <summary>Releases the flush timer once <see cref="Serve"/> has ended; closing does nothing after. Inside the gate.</summary>
    public void Dispose()
    {
        isClosing = true;
        closed.Dispose();
    }

    /// <summary>Lifts the login deadline and gives up the newcomer's place: a client that has said who it is may stay idle for ever.</summary>
    public void Admit()
    {
        loginDeadline?.Dispose();
        entry.LogIn();
    }

    public void Send(SocketMessage message)
    {
        if (!outbox.Writer.TryWrite(message.ToBytes()))
        {
            Close();
        }
    }

    /// <summary>Takes no more messages, sends what is queued and hangs up.</summary>
    public void Close()
    {
        if (!isClosing)
        {
            isClosing = true;
            outbox.Writer.Complete();
            closed.CancelAfter(TimeToFlush);
        }
    }

    public async Task Serve(ISocketService service, Gate gate, TimeSpan loginTime, CancellationToken stopping)
    {
        try
        {
            using var stream = new NetworkStream(socket, ownsSocket: true);
            using var stop = stopping.Register(stream.Dispose);
            gate.Run(() => loginDeadline = gate.After(loginTime, Close));
            var sending = UntilBroken(() => SendQueued(stream));
            await Task.WhenAny(sending, UntilBroken(() => ReceiveAll(stream, service, gate)));
            gate.Run(() =>
            {
                Admit();
                Close();
                service.Forget(this);
            });
            await sending;
        }
        finally
        {
            socket.Dispose();
            entry.Dispose();
        }
    }

    private static async Task UntilBroken(Func<Task> transfer)
    {
        try
        {
            await transfer();
        }
        catch (Exception end) when (end is IOException or SocketException or OperationCanceledException or ObjectDisposedException)
        {
            // Closing the connection is how a client leaves, so this is the usual end.
        }
    }

    private async Task SendQueued(NetworkStream stream)
    {
        socket.NoDelay = true;
        await foreach (byte[] message in outbox.Reader.ReadAllAsync(closed.Token))
        {
            await stream.WriteAsync(message, closed.Token);
        }
    }

    private async Task ReceiveAll(NetworkStream stream, ISocketService service, Gate gate)
    {
        var packet = new CPacket();
        byte[] buffer = packet.GetBuffer();
        bool goesOn = true;
        while (goesOn)
        {
            packet.Reset();
            await stream.ReadExactlyAsync(buffer.AsMemory(0, Defines.HEADER_SIZE), closed.Token);
            int size = packet.GetSize();
            if (size is < Defines.HEADER_SIZE or > Defines.PACKET_SIZE)
            {
                return;
            }

            await stream.ReadExactlyAsync(buffer.AsMemory(Defines.HEADER_SIZE..size), closed.Token);
            bool isSound = false;
            goesOn = gate.Run(() => isSound = !isClosing && service.Receive(this, (PROTOCOL)packet.GetID(), packet)) && isSound;
        }
    }
}
