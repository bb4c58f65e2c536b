using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace KDMNetClient;

/// <summary>Owns the lobby and game connections, and hands the main thread one packet and one event a frame.</summary>
public sealed class CKDMNetClientService : Component
{
    public StatusChangedHandler? appcallback_on_status_changed;
    public MessageHandler? appcallback_on_message;

    /// <summary>Hears, on the main thread, of each connection attempt that failed.</summary>
    public Action<SocketServerType>? appcallback_on_connect_failed;

    private readonly CRemoteServerPeer?[] ServerList = new CRemoteServerPeer?[(int)SocketServerType.Max];
    private readonly CConnector?[] connectors = new CConnector?[(int)SocketServerType.Max];
    private readonly CNetworkService service = new();
    private readonly CKDMNetEventManager event_manager = new();
    private readonly ConcurrentQueue<SocketServerType> failedAttempts = new();

    public delegate void StatusChangedHandler(NETWORK_EVENT status);

    public delegate void MessageHandler(CPacket packet);

    /// <summary>Takes the game slot's requests in place of a server, for a developer scene; it answers by <see cref="Deliver"/>.</summary>
    public MessageHandler? GameServerStandIn { get; set; }

    public bool LobbyConnectCheck => IsConnected(SocketServerType.Lobby);

    public bool GameConnectCheck => GameServerStandIn != null || IsConnected(SocketServerType.Game);

    public bool ServerConnectCheck(SocketServerType svrType) => svrType == SocketServerType.Game ? GameConnectCheck : LobbyConnectCheck;

    /// <summary>Connects a slot to a dotted IPv4 address, unless an attempt of that slot is still under way.</summary>
    public void connect(string host, int port, SocketServerType svrType)
    {
        var connector = connectors[(int)svrType] ??= new CConnector(service, svrType)
        {
            connected_callback = on_connected_remoteserver,
            failed_callback = failedAttempts.Enqueue,
        };
        if (connector.connecting || StandInFor(svrType) != null)
        {
            return;
        }

        if (IPAddress.TryParse(host, out var address) && address.AddressFamily == AddressFamily.InterNetwork)
        {
            connector.connect(new IPEndPoint(address, port), ServerList[(int)svrType]?.token);
        }
        else
        {
            Log.Warning($"The {svrType} server's address \"{host}\" is not dotted IPv4.");
            if (svrType == SocketServerType.Game)
            {
                // The battle waits behind its loading screen until it hears either way.
                failedAttempts.Enqueue(svrType);
            }
        }
    }

    /// <summary>Takes the packet over; a slot that is not connected drops it.</summary>
    public void send(CPacket packet, SocketServerType svrType)
    {
        if (StandInFor(svrType) is not { } standIn)
        {
            ServerList[(int)svrType]?.send(packet);
            return;
        }

        packet.Rewind();
        standIn(packet);
        CPacket.destroy(packet);
    }

    /// <summary>Queues a message as if a server had sent it.</summary>
    public void Deliver(BaseACK message) => event_manager.enqueue_network_message(CPacket.Create(message.ToBytes(), true));

    public void DisconnectSocket(SocketServerType svrType) => ServerList[(int)svrType]?.token.disconnect(byClient: true);

    protected override void OnCreate() => CPacketBufferManager.initialize(CPacketBufferManager.DefaultCapacity);

    protected override void OnUpdate()
    {
        if (event_manager.has_message())
        {
            var packet = event_manager.dequeue_network_message();
            appcallback_on_message?.Invoke(packet);
            CPacket.destroy(packet);
        }

        if (event_manager.has_event())
        {
            var status = event_manager.dequeue_network_event();
            appcallback_on_status_changed?.Invoke(status);
        }

        if (failedAttempts.TryDequeue(out var slot))
        {
            appcallback_on_connect_failed?.Invoke(slot);
        }
    }

    protected override void OnQuit()
    {
        DisconnectSocket(SocketServerType.Lobby);
        DisconnectSocket(SocketServerType.Game);
    }

    protected override void OnDestroy() => OnQuit();

    private MessageHandler? StandInFor(SocketServerType slot) => slot == SocketServerType.Game ? GameServerStandIn : null;

    private bool IsConnected(SocketServerType slot) => ServerList[(int)slot]?.token.socket is { Connected: true };

    private void on_connected_remoteserver(CUserToken token)
    {
        ServerList[(int)token.svrType] ??= new CRemoteServerPeer(token, event_manager);
        bool isGame = token.svrType == SocketServerType.Game;
        event_manager.enqueue_network_event(isGame ? NETWORK_EVENT.connected_game : NETWORK_EVENT.connected_lobby);
    }
}
