using System.Net.Sockets;

namespace KDMNet;

/// <summary>Runs the receive loop of each connection and passes its send completions on.</summary>
public sealed class CNetworkService
{
    private const int buffer_size = Defines.PACKET_SIZE;

    /// <summary>Sets a new connection up. It is announced before the first receive, so that no early message or close is missed.</summary>
    public void on_connect_completed(Socket socket, CUserToken token, CConnector.ConnectedHandler announce)
    {
        token.Attach(socket, CreateOperation(token, receive_completed), CreateOperation(token, send_completed));
        var receive_args = token.receive_event_args!;
        announce(token);
        begin_receive(socket, receive_args);
    }

    public void close_clientsocket(CUserToken token, bool byClient) => token.disconnect(byClient);

    private static SocketAsyncEventArgs CreateOperation(CUserToken token, EventHandler<SocketAsyncEventArgs> completed)
    {
        var operation = new SocketAsyncEventArgs { UserToken = token };
        operation.SetBuffer(new byte[buffer_size], 0, buffer_size);
        operation.Completed += completed;
        return operation;
    }

    private static void send_completed(object? sender, SocketAsyncEventArgs e) => ((CUserToken)e.UserToken!).process_send(e);

    private void receive_completed(object? sender, SocketAsyncEventArgs e)
    {
        if (process_receive(e))
        {
            begin_receive((Socket)sender!, e);
        }
    }

    private void begin_receive(Socket socket, SocketAsyncEventArgs e)
    {
        try
        {
            while (!socket.ReceiveAsync(e) && process_receive(e))
            {
            }
        }
        catch (ObjectDisposedException)
        {
            // Closed between two receives: the same end as a receive that the close cut short.
            EndLoop(e);
        }
    }

    /// <summary>Takes in one completed receive and tells whether the loop goes on.</summary>
    private bool process_receive(SocketAsyncEventArgs e)
    {
        var token = (CUserToken)e.UserToken!;
        bool received = e.SocketError == SocketError.Success && e.BytesTransferred > 0;
        if (received && e == token.receive_event_args && token.on_receive(e.Buffer!, e.Offset, e.BytesTransferred))
        {
            return true;
        }

        EndLoop(e);
        return false;
    }

    private void EndLoop(SocketAsyncEventArgs e)
    {
        Log.Info($"error {e.SocketError},  transferred {e.BytesTransferred}");

        // The loop of an earlier connection can end late; it must not take the slot's new connection with it.
        var token = (CUserToken)e.UserToken!;
        if (e == token.receive_event_args)
        {
            close_clientsocket(token, byClient: false);
        }

        e.Dispose();
    }
}
