namespace Corvanta.Piloting;

/// <summary>A relay between the client and its lobby or game server, which can slip messages in and swallow the server's.</summary>
public sealed class TappedLine : Relay
{
    private readonly Lock writing = new();
    private Stream? client;
    private volatile PROTOCOL swallowed;
    private volatile byte[]? lastSwallowed;

    private TappedLine(int serverPort, int listenPort = 0)
        : base(serverPort, listenPort)
    {
    }

    /// <summary>The id of the server's messages that never reach the client.</summary>
    public PROTOCOL Swallows { get => swallowed; set => swallowed = value; }

    public bool HasSwallowed => lastSwallowed != null;

    /// <summary>The last message that was swallowed, for a journey to deliver late.</summary>
    public byte[]? Swallowed => lastSwallowed;

    /// <summary>Has a client that is in the lobby log in to it again, through the relay.</summary>
    public static TappedLine ToLobby(Pilot pilot)
    {
        Socket_Manager sockets = Socket_Manager.inst;
        var line = new TappedLine(sockets.ConnectPortNumber);
        sockets.SocketDisConnect(SocketServerType.Lobby);
        UserData_Manager.inst.GetMyUserData.SetNetPlayerID(0);
        sockets.ConnectPortNumber = line.Port;
        sockets.connect();
        pilot.WaitUntil(() => UserData_Manager.inst.GetMyUserData.NetPlayerID != 0, "the lobby login");
        return line;
    }

    /// <summary>Presses Play in the lobby and leads the battle that is found through the relay.</summary>
    public static TappedLine ToBattle(Pilot pilot)
    {
        pilot.Tap(pilot.WaitFor<UI_Window_MainLobby>().PlayGameButton);
        pilot.WaitFor<Scene_Loding>();
        var line = new TappedLine(Socket_Manager.inst.GameServerPort);
        Socket_Manager.inst.GameServerPort = line.Port;
        return line;
    }

    /// <summary>Opens a line on a port where nothing listened before, to a server that was out of reach there.</summary>
    public static TappedLine Opening(int port, int serverPort) => new(serverPort, port);

    /// <summary>Sends the client a whole message as if from the server. False when the client is not connected.</summary>
    public bool Slip(ReadOnlySpan<byte> message)
    {
        lock (writing)
        {
            try
            {
                client?.Write(message);
                return client != null;
            }
            catch (Exception end) when (end is IOException or ObjectDisposedException)
            {
                return false;
            }
        }
    }

    protected override Task Carry(Stream client, Stream server)
    {
        lock (writing)
        {
            this.client = client;
        }

        return Task.WhenAny(Pump(client, server, _ => true), PassMessages(server));
    }

    // Message by message, so that a slipped one never lands inside another.
    private async Task PassMessages(Stream server)
    {
        var packet = new CPacket();
        byte[] buffer = packet.GetBuffer();
        while (true)
        {
            await server.ReadExactlyAsync(buffer.AsMemory(0, Defines.HEADER_SIZE));
            await server.ReadExactlyAsync(buffer.AsMemory(Defines.HEADER_SIZE..packet.GetSize()));
            if ((PROTOCOL)packet.GetID() == swallowed)
            {
                lastSwallowed = buffer[..packet.GetSize()];
            }
            else
            {
                Slip(buffer.AsSpan(0, packet.GetSize()));
            }
        }
    }
}
