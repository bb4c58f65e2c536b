using System.Net.Sockets;

namespace KDMNet;

/// <summary>The state of one connection slot, reused by each of its connections: socket, reassembly and send queue.</summary>
public sealed class CUserToken
{
    private readonly Lock cs_sending_queue = new();
    private readonly Queue<CPacket> sending_queue = new();
    private readonly Action<Const<byte[]>> deliver;
    private CMessageResolver message_resolver = new();
    private SocketAsyncEventArgs? send_event_args;
    private int sentOfHead;

    public CUserToken(CConnector connector, SocketServerType svrType)
    {
        this.connector = connector;
        this.svrType = svrType;
        deliver = on_message;
    }

    public CConnector connector { get; }

    public SocketServerType svrType { get; }

    public Socket? socket { get; private set; }

    public IPeer? peer { get; set; }

    public SocketAsyncEventArgs? receive_event_args { get; private set; }

    public string SocketHandle => HandleOf(socket);

    /// <summary>Feeds a chunk to the reassembly; false when the stream is broken.</summary>
    public bool on_receive(byte[] buffer, int offset, int transferred) => message_resolver.on_receive(buffer, offset, transferred, deliver);

    public void on_message(Const<byte[]> message) => peer?.on_message(message);

    /// <summary>Takes the packet over and sends it after those before it. On a closed connection it is dropped.</summary>
    public void send(CPacket packet)
    {
        lock (cs_sending_queue)
        {
            if (send_event_args == null)
            {
                return;
            }

            sending_queue.Enqueue(packet);
            if (sending_queue.Count == 1)
            {
                start_send();
            }
        }
    }

    public void disconnect(bool byClient)
    {
        var closing = socket;
        on_removed(byClient);
        Close(closing);
    }

    public void on_removed(bool byClient)
    {
        lock (cs_sending_queue)
        {
            StopSending();
        }

        peer?.on_removed(byClient);
    }

    internal static string HandleOf(Socket? socket) => socket?.SafeHandle.DangerousGetHandle().ToString() ?? "";

    /// <summary>Starts afresh on a new connection: nothing half received or unsent of the last one carries over.</summary>
    internal void Attach(Socket connected, SocketAsyncEventArgs receive_args, SocketAsyncEventArgs send_args)
    {
        var previous = socket;
        lock (cs_sending_queue)
        {
            StopSending();
            receive_event_args = receive_args;
            send_event_args = send_args;
            message_resolver = new CMessageResolver();
            socket = connected;
        }

        Close(previous);
    }

    internal void process_send(SocketAsyncEventArgs e)
    {
        lock (cs_sending_queue)
        {
            // A close has emptied the queue since this send began.
            if (e != send_event_args)
            {
                return;
            }

            if (e.SocketError != SocketError.Success || e.BytesTransferred < 1)
            {
                // The receive loop notices the close and reports it.
                StopSending();
                Close(socket);
                return;
            }

            sentOfHead += e.BytesTransferred;
            int size = sending_queue.Peek().position;
            if (sentOfHead < size)
            {
                Log.Info($"Need to send more! transferred {e.BytesTransferred},  packet size {size}");
            }
            else
            {
                CPacket.destroy(sending_queue.Dequeue());
                sentOfHead = 0;
            }

            start_send();
        }
    }

    private static void Close(Socket? closing)
    {
        if (closing == null || closing.SafeHandle.IsClosed)
        {
            return;
        }

        try
        {
            closing.Shutdown(SocketShutdown.Both);
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            // The other side, or another thread, was first.
        }

        Log.Info($"Socket Close.Handle: {HandleOf(closing)}");
        closing.Close();
    }

    /// <summary>Sends what is left of the head packet. The caller holds the queue's lock.</summary>
    private void start_send()
    {
        if (!sending_queue.TryPeek(out var head))
        {
            return;
        }

        var e = send_event_args!;
        head.GetBuffer().AsSpan(sentOfHead..head.position).CopyTo(e.Buffer);
        e.SetBuffer(0, head.position - sentOfHead);
        if (!socket!.SendAsync(e))
        {
            process_send(e);
        }
    }

    /// <summary>Drops the waiting packets and refuses new ones until the next connection. Comes before every close.</summary>
    private void StopSending()
    {
        sending_queue.Clear();
        sentOfHead = 0;
        send_event_args = null;
    }
}
