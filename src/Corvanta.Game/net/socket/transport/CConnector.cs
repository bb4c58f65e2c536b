using System.Net;
using System.Net.Sockets;

namespace KDMNet;

/// <summary>Opens the connections of one slot, one attempt at a time. Both callbacks come on a worker thread.</summary>
public sealed class CConnector(CNetworkService network_service, SocketServerType svrType)
{
    public ConnectedHandler? connected_callback;
    public Action<SocketServerType>? failed_callback;

    private static int attemptsUnderWay;

    private Socket? client;
    private volatile bool isConnecting;

    public delegate void ConnectedHandler(CUserToken token);

    /// <summary>Whether any slot awaits the outcome of an attempt. Whoever steps the clock faster than real time slows down meanwhile.</summary>
    public static bool AreAnyUnderWay => Volatile.Read(ref attemptsUnderWay) > 0;

    /// <summary>Tells connectors apart in diagnostic lines.</summary>
    public int Idx { get; } = Random.Shared.Next();

    public bool connecting => isConnecting;

    public string SocketHandle => CUserToken.HandleOf(client);

    /// <summary>Starts an attempt; the token is the slot's own, or none before its first connection.</summary>
    public void connect(IPEndPoint remote_endpoint, CUserToken? token)
    {
        isConnecting = true;
        Interlocked.Increment(ref attemptsUnderWay);
        client = CreateSocket();
        var attempt = new SocketAsyncEventArgs { RemoteEndPoint = remote_endpoint, UserToken = token };
        attempt.Completed += on_connect_completed;
        if (!client.ConnectAsync(attempt))
        {
            on_connect_completed(client, attempt);
        }
    }

    /// <summary>Blocks on a plain connect and logs how it went, for trying an address by hand.</summary>
    public void TestConnect(string address, int port)
    {
        if (client == null)
        {
            client = CreateSocket();
            client.Connect(IPAddress.Parse(address), port);
        }

        Log.Info($"Connector {Idx} connected: {client.Connected}");
    }

    private static Socket CreateSocket() =>
        new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp) { LingerState = new LingerOption(false, 0), NoDelay = true };

    private void on_connect_completed(object? sender, SocketAsyncEventArgs attempt)
    {
        var socket = client!;
        bool succeeded = attempt.SocketError == SocketError.Success;
        var known = (CUserToken?)attempt.UserToken;
        attempt.Dispose();
        if (!succeeded)
        {
            socket.Dispose();
            isConnecting = false;
            failed_callback?.Invoke(svrType);
            Interlocked.Decrement(ref attemptsUnderWay);
            return;
        }

        network_service.on_connect_completed(socket, known ?? new CUserToken(this, svrType), Announce);
    }

    // The attempt ends only once the slot counts as connected, or the main thread could start a second one in between.
    private void Announce(CUserToken token)
    {
        connected_callback?.Invoke(token);
        isConnecting = false;
        Interlocked.Decrement(ref attemptsUnderWay);
    }
}
