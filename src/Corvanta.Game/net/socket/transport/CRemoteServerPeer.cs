/*
 * Stands between a slot's token and the event manager: the token calls in with messages and
 * closes, which are queued, while outgoing packets go straight to the token.
 */
namespace KDMNetClient;

/// <summary>Turns what happens on one slot's connection into entries of the main thread's queues.</summary>
public sealed class CRemoteServerPeer : IPeer
{
    private readonly WeakReference<CKDMNetEventManager> kdmnet_eventmanager;

    public CRemoteServerPeer(CUserToken token, CKDMNetEventManager eventManager)
    {
        this.token = token;
        kdmnet_eventmanager = new WeakReference<CKDMNetEventManager>(eventManager);
        token.peer = this;
    }

    public CUserToken token { get; }

    /// <summary>
    /// Null once the manager has been collected; messages and closes are then dropped.
    /// </summary>
    private CKDMNetEventManager? Events => kdmnet_eventmanager.TryGetTarget(out var events) ? events : null;

    /// <summary>
    /// The resolver wipes this array once the call returns, so the array itself can't wait in the
    /// queue.
    /// </summary>
    public void on_message(Const<byte[]> message) => Events?.enqueue_network_message(CPacket.Create(message.Value, true));

    /// <summary>
    /// The flag decides what follows: Socket_Manager starts a reconnect only for closes with
    /// byClient false.
    /// </summary>
    public void on_removed(bool byClient) => Events?.enqueue_network_event((token.svrType, byClient) switch
    {
        (SocketServerType.Game, true) => NETWORK_EVENT.disconnected_game_byClient,
        (SocketServerType.Game, false) => NETWORK_EVENT.disconnected_game,
        (_, true) => NETWORK_EVENT.disconnected_lobby_byClient,
        (_, false) => NETWORK_EVENT.disconnected_lobby,
    });

    public void send(CPacket packet) => token.send(packet);

    public void disconnect(bool byClient) => token.socket?.Disconnect(reuseSocket: false);

    public void process_user_operation(CPacket packet)
    {
    }
}
