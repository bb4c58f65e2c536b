using System.Net;
using System.Net.Sockets;

namespace Corvanta.LocalServer.Tests;

/// <summary>A TCP connection to the lobby or game server that expects its messages one by one, in order.</summary>
internal sealed class Line : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly TcpClient client;

    public Line(string host, int port) => client = new TcpClient(host, port) { NoDelay = true };

    /// <summary>A line from another address of the loopback network, as a second machine's would be.</summary>
    public Line(IPAddress from, int port)
    {
        client = new TcpClient(new IPEndPoint(from, 0)) { NoDelay = true };
        client.Connect(IPAddress.Loopback, port);
    }

    public void Send(params SocketMessage[] messages) => SendBytes([.. messages.SelectMany(message => message.ToBytes())]);

    public void SendBytes(byte[] bytes) => client.GetStream().Write(bytes);

    public async Task<T> Expect<T>(ePACKET_RESULT result = ePACKET_RESULT.ER_SUCCESS)
        where T : BaseACK, new()
    {
        var packet = new CPacket();
        using var deadline = new CancellationTokenSource(Patience);
        await client.GetStream().ReadExactlyAsync(packet.GetBuffer().AsMemory(0, Defines.HEADER_SIZE), deadline.Token);
        await client.GetStream().ReadExactlyAsync(packet.GetBuffer().AsMemory(Defines.HEADER_SIZE..packet.GetSize()), deadline.Token);
        var message = packet.Read<T>();
        Assert.Equal((message.Protocol, result), ((PROTOCOL)packet.GetID(), (ePACKET_RESULT)message.Result));
        return message;
    }

    public async Task ExpectHangUp()
    {
        try
        {
            Assert.Equal(0, await client.GetStream().ReadAsync(new byte[1]).AsTask().WaitAsync(Patience));
        }
        catch (IOException)
        {
            // A server that hangs up on unread bytes resets the connection.
        }
    }

    /// <summary>Proves that the lobby has handled all that was sent, and has had nothing else to say.</summary>
    public Task ExpectQuietLobby()
    {
        Send(new NG_HEARTBEAT_REQ());
        return Expect<NG_HEARTBEAT_ACK>();
    }

    /// <summary>The same for a room, which refuses an emoticon in nobody's name at any stage.</summary>
    public Task ExpectQuietRoom()
    {
        Send(new NG_EMOTICON_REQ());
        return Expect<NG_EMOTICON_ACK>(ePACKET_RESULT.GIR_INVALID_STATE);
    }

    public void Dispose() => client.Dispose();
}
