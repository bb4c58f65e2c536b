namespace Corvanta;

/// <summary>The one entry to the lobby and game servers: it connects, logs in, reconnects, sends and dispatches.</summary>
public sealed partial class Socket_Manager : MonoManager<Socket_Manager, DontDestroyable>
{
    private const float FirstReconnectSeconds = 1f;
    private const float ReconnectSeconds = 5f;

    public string ConnectIP = "";
    public int ConnectPortNumber;

    /// <summary>The lobby connection has opened and wasn't closed from this side, so a drop is to be mended.</summary>
    public bool LobbyServerConnected;

    public string GameServerIP = "";
    public int GameServerPort;
    public uint RoomID;
    public uint RoomPW;
    public uint NetPlayerID;
    public uint HostNetPlayerID;
    public bool GameServerConnected;

    private readonly Dictionary<PROTOCOL, CPacket> LobbyPacketCheck = [], GamePacketCheck = [];
    private readonly Dictionary<PROTOCOL, Action<CPacket>?> LobbyResiveAction = [], GameResiveAction = [];
    private readonly Dictionary<PROTOCOL, Action<int>?> LobbyErrorAction = [], GameErrorAction = [];
    private readonly Slot lobby;
    private readonly Slot game;
    private CKDMNetClientService SocketServer = null!;

    public Socket_Manager()
    {
        lobby = new Slot(new RequestTracker(LobbyPacketCheck, LobbyResiveAction, LobbyErrorAction));
        game = new Slot(new RequestTracker(GamePacketCheck, GameResiveAction, GameErrorAction));
    }

    /// <summary>Raised when the game server drops the connection or can't be reached.</summary>
    public event Action? GameConnectionLost;

    public bool LobbySocketConnectCheck => SocketServer.LobbyConnectCheck;

    public bool GameSocketConnectCheck => SocketServer.GameConnectCheck;

    public bool HostCheck => NetPlayerID == HostNetPlayerID;

    public override void Initialize()
    {
        LobbyServerConnected = false;
        GameServerConnected = false;
        SocketServer = SceneObject.Add<CKDMNetClientService>();
        SocketServer.appcallback_on_status_changed += on_status_changed;
        SocketServer.appcallback_on_message += on_message;
        SocketServer.appcallback_on_connect_failed += OnConnectFailed;
        StartRoutine(MessageCheck());
    }

    public override void Terminate()
    {
        SocketDisConnect(SocketServerType.Lobby);
        SocketDisConnect(SocketServerType.Game);
    }

    public void SetSocketConnectData(string ip, int port) => (ConnectIP, ConnectPortNumber) = (ip, port);

    public void GameServerIpPortSave(string ip, int port, uint roomId, uint roomPassword, uint netPlayerId) =>
        (GameServerIP, GameServerPort, RoomID, RoomPW, NetPlayerID) = (ip, port, roomId, roomPassword, netPlayerId);

    public void connect() => Connect(SocketServerType.Lobby);

    /// <summary>Connects the lobby slot to a new address, whichever slot is named.</summary>
    public void connect(string ip, ushort port, SocketServerType svrType)
    {
        SetSocketConnectData(ip, port);
        connect();
    }

    public void GameServerConnect() => Connect(SocketServerType.Game);

    /// <summary>Closes a slot for good: nothing reconnects it, and its unanswered requests are forgotten.</summary>
    public void SocketDisConnect(SocketServerType svrType)
    {
        LobbyServerConnected &= svrType != SocketServerType.Lobby;
        GameServerConnected &= svrType != SocketServerType.Game;
        Slot slot = SlotOf(svrType);
        slot.IsWanted = false;
        ReleaseHeld(slot);
        slot.Requests.CancelAll();
        StopRoutine(slot.Timer);
        SocketServer?.DisconnectSocket(svrType);
    }

    /// <summary>Tries to connect now, and every few seconds until the slot is connected or closed.</summary>
    public void SocketReConnectStart(SocketServerType svrType)
    {
        if (!SocketServer.ServerConnectCheck(svrType))
        {
            Connect(svrType);
            ReconnectAfter(svrType, ReconnectSeconds);
        }
    }

    public void on_status_changed(NETWORK_EVENT status)
    {
        switch (status)
        {
            // An attempt that was under way when its slot was closed.
            case NETWORK_EVENT.connected_lobby when !lobby.IsWanted:
                SocketDisConnect(SocketServerType.Lobby);
                break;
            case NETWORK_EVENT.connected_game when !game.IsWanted:
                SocketDisConnect(SocketServerType.Game);
                break;
            case NETWORK_EVENT.connected_lobby:
                LogInToLobby();
                LobbyServerConnected = true;
                break;
            case NETWORK_EVENT.connected_game:
                GameServerConnected = true;
                break;
            case NETWORK_EVENT.disconnected_lobby when LobbyServerConnected:
                ReleaseHeld(lobby);
                lobby.Requests.Cancel(PROTOCOL.NG_CONNECT_REQ);
                ReconnectAfter(SocketServerType.Lobby, FirstReconnectSeconds);
                break;
            case NETWORK_EVENT.disconnected_lobby or NETWORK_EVENT.disconnected_lobby_byClient:
                ReleaseHeld(lobby);
                break;
            case NETWORK_EVENT.disconnected_game when GameServerConnected:
                ReconnectAfter(SocketServerType.Game, FirstReconnectSeconds);
                GameConnectionLost?.Invoke();
                break;
            default:
                Log.Info($"Socket event {status}");
                break;
        }
    }

    private Slot SlotOf(SocketServerType svrType) => svrType == SocketServerType.Game ? game : lobby;

    private void Connect(SocketServerType svrType)
    {
        SlotOf(svrType).IsWanted = true;
        bool isGame = svrType == SocketServerType.Game;
        SocketServer.connect(isGame ? GameServerIP : ConnectIP, isGame ? GameServerPort : ConnectPortNumber, svrType);
    }

    private void OnConnectFailed(SocketServerType svrType)
    {
        // A refusal comes back at once, so a running timer sets the pace.
        if (SlotOf(svrType) is { IsWanted: true, Timer: not { IsRunning: true } })
        {
            SocketReConnectStart(svrType);
        }

        if (svrType == SocketServerType.Game && game.IsWanted)
        {
            GameConnectionLost?.Invoke();
        }
    }

    private void ReconnectAfter(SocketServerType svrType, float seconds)
    {
        Slot slot = SlotOf(svrType);
        StopRoutine(slot.Timer);
        slot.Timer = StartRoutine(Countdown());

        IEnumerator Countdown()
        {
            yield return Wait.Seconds(seconds);
            SocketReConnectStart(svrType);
        }
    }

    /// <summary>
    /// Gets the one-use ticket that a login to the slot's server carries in its token field. The sockets are not enciphered,
    /// so the access token itself never goes there.
    /// </summary>
    public void TakeTicket(SocketServerType svrType, Action<string> ticketed, Action failed)
    {
        // A developer's stand-in for the game server has nothing to prove.
        if (svrType == SocketServerType.Game && SocketServer.GameServerStandIn != null)
        {
            ticketed("");
        }
        else
        {
            Network_Manager.inst.SocketTicketGet(ticketed, _ => failed());
        }
    }

    private void LogInToLobby()
    {
        // The server reports everyone who is online after each login, but not who left in the meantime.
        UserData_Manager.inst.OnlineFriendList.Clear();
        var connection = lobby.Held = [];
        TakeTicket(SocketServerType.Lobby, SendLogin, GiveUp);

        void SendLogin(string ticket)
        {
            if (lobby.Held != connection)
            {
                return;
            }

            lobby.Held = null;
            var request = new NG_CONNECT_REQ { AccessToken = ticket, UserID = UserData_Manager.inst.GetMyUserData.UserID };
            SocketPacketSend(SocketServerType.Lobby, PROTOCOL.NG_CONNECT_REQ, request, OnLobbyLogin, null);
            connection.ForEach(packet => SocketServer.send(packet, SocketServerType.Lobby));
        }

        // A connection without a login is of no use; dropping it brings the usual reconnect, and a new ticket with it.
        void GiveUp()
        {
            if (lobby.Held == connection)
            {
                SocketServer.DisconnectSocket(SocketServerType.Lobby);
            }
        }
    }

    /// <summary>Sends now, or after the login that waits for its ticket: the server hears nothing before the login.</summary>
    private void Transmit(CPacket packet, SocketServerType svrType)
    {
        if (SlotOf(svrType).Held is { } held)
        {
            held.Add(packet);
        }
        else
        {
            SocketServer.send(packet, svrType);
        }
    }

    /// <summary>Drops what waited for a login on a connection that is gone, as the connection would have.</summary>
    private static void ReleaseHeld(Slot slot)
    {
        slot.Held?.ForEach(CPacket.destroy);
        slot.Held = null;
    }

    private void OnLobbyLogin(CPacket packet)
    {
        var answer = packet.Read<NG_CONNECT_ACK>();
        foreach (CPacket stored in LobbyPacketCheck.Values)
        {
            SocketServer.send(CopyOf(stored), SocketServerType.Lobby);
        }

        UserData_Manager.inst.GetMyUserData.SetNetPlayerID(answer.NetPlayerID);
    }

    private sealed class Slot(RequestTracker requests)
    {
        public RequestTracker Requests => requests;

        /// <summary>A connection was asked for, and the slot wasn't closed since.</summary>
        public bool IsWanted { get; set; }

        public Routine? Timer { get; set; }

        /// <summary>What is to be sent once the login, which waits for its ticket, has gone out; null when none waits.</summary>
        public List<CPacket>? Held { get; set; }
    }
}
