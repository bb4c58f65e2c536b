using System.Net;
using System.Net.Sockets;

namespace Corvanta.LocalServer;

/// <summary>Accepts the TCP connections of one service and closes them all when it is disposed.</summary>
internal sealed class Listener : IDisposable
{
    /// <summary>How long a connection may take to log in: a client sends its login as soon as it has its ticket.</summary>
    public static readonly TimeSpan TimeToLogIn = TimeSpan.FromSeconds(10);

    private static readonly TimeSpan PauseAfterFailedAccept = TimeSpan.FromMilliseconds(100);

    private readonly CancellationTokenSource stopping = new();
    private readonly ISocketService service;
    private readonly Gate gate;
    private readonly Doorway doorway;
    private readonly ServerOptions options;

    public Listener(Socket socket, ISocketService service, Gate gate, Doorway doorway, ServerOptions options)
    {
        (this.service, this.gate, this.doorway, this.options) = (service, gate, doorway, options);
        _ = Accept(socket);
    }

    public void Dispose() => stopping.Cancel();

    /// <summary>Hangs up at once, with a reset: a refused connection leaves nothing behind on either side.</summary>
    private static void Refuse(Socket socket)
    {
        try
        {
            socket.LingerState = new LingerOption(enable: true, seconds: 0);
        }
        catch (SocketException)
        {
            // Already reset by the other side.
        }

        socket.Dispose();
    }

    /// <summary>Goes on accepting whatever fails: a listener that stopped would shut out every player who comes later.</summary>
    private async Task Accept(Socket socket)
    {
        string? failure = null;
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                Welcome(await socket.AcceptAsync(stopping.Token).ConfigureAwait(false));
                failure = null;
            }
            catch (Exception) when (stopping.IsCancellationRequested)
            {
                return;
            }
            catch (Exception error)
            {
                // Said once for a run of the same failure, such as the process's open files running out.
                if (error.Message != failure)
                {
                    options.ReportFault($"A connection could not be accepted: {error.Message}");
                    failure = error.Message;
                }

                await Task.Delay(PauseAfterFailedAccept, CancellationToken.None).ConfigureAwait(false);
            }
        }
    }

    private void Welcome(Socket accepted)
    {
        Doorway.Entry? entry = null;
        try
        {
            entry = doorway.TryEnter(((IPEndPoint)accepted.RemoteEndPoint!).Address);
            if (entry is null)
            {
                Refuse(accepted);
                return;
            }

            _ = Serve(new Connection(accepted, entry));
        }
        catch (Exception error)
        {
            entry?.Dispose();
            accepted.Dispose();

            // One that is gone before it could be looked at is no fault of ours.
            if (error is not SocketException)
            {
                throw;
            }
        }
    }

    private async Task Serve(Connection connection)
    {
        try
        {
            await connection.Serve(service, gate, TimeToLogIn, stopping.Token).ConfigureAwait(false);
        }
        finally
        {
            gate.Run(connection.Dispose);
        }
    }
}
