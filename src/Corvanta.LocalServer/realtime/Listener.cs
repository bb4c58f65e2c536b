using System.Net.Sockets;

namespace Corvanta.LocalServer;

/// <summary>Accepts the TCP connections of one service and closes them all when it is disposed.</summary>
internal sealed class Listener : IDisposable
{
    private static readonly TimeSpan PauseAfterFailedAccept = TimeSpan.FromMilliseconds(100);

    private readonly CancellationTokenSource stopping = new();

    public Listener(Socket socket, ISocketService service, Gate gate, ServerOptions options) => _ = Accept(socket, service, gate, options);

    public void Dispose() => stopping.Cancel();

    private async Task Accept(Socket socket, ISocketService service, Gate gate, ServerOptions options)
    {
        while (!stopping.IsCancellationRequested)
        {
            try
            {
                var accepted = await socket.AcceptAsync(stopping.Token).ConfigureAwait(false);
                _ = Serve(new Connection(accepted), service, gate, options.Patience);
            }
            catch (Exception) when (stopping.IsCancellationRequested)
            {
                return;
            }
            catch (SocketException error)
            {
                options.ReportFault($"A connection could not be accepted: {error.Message}");
                await Task.Delay(PauseAfterFailedAccept).ConfigureAwait(false);
            }
        }
    }

    private async Task Serve(Connection connection, ISocketService service, Gate gate, TimeSpan loginTime)
    {
        try
        {
            await connection.Serve(service, gate, loginTime, stopping.Token).ConfigureAwait(false);
        }
        finally
        {
            gate.Run(connection.Dispose);
        }
    }
}
