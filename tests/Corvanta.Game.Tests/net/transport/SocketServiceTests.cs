/*
 * Tests the client's socket service for the game slot against a plain listener: framing, ordering,
 * closing and reconnecting. Connect opens a connection from the service and returns the server's
 * end, while the service's callbacks fill messages and events. Those callbacks arrive as the game
 * loop is stepped, so tests wait with StepWhileWaiting before they check the lists. Messages start
 * with an eight-byte header whose first two bytes hold the total size and the next two the id, low
 * byte first.
 */
using System.Net;
using System.Net.Sockets;
using Corvanta.Engine.Tests;
using static KDMNetClient.NETWORK_EVENT;

namespace Corvanta.Game.Tests;

/// <summary>The client's socket service against a bare listener on loopback.</summary>
public sealed class SocketServiceTests : EngineTest
{
    private const SocketServerType Slot = SocketServerType.Game;

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CKDMNetClientService service;
    private readonly List<(long Frame, byte[] Bytes)> messages = [];
    private readonly List<NETWORK_EVENT> events = [];

    public SocketServiceTests()
    {
        listener.Start();
        service = new SceneObject("Sockets").Add<CKDMNetClientService>();
        // The range copies the bytes out of the packet. At least 8 are taken, as a message may
        // claim a size smaller than its header.
        service.appcallback_on_message = packet =>
            messages.Add((Clock.FrameCount, packet.GetBuffer()[..Math.Max(8, (int)packet.GetSize())]));
        service.appcallback_on_status_changed = events.Add;
    }

    private int Port => ((IPEndPoint)listener.LocalEndpoint).Port;

    public override void Dispose()
    {
        service.DisconnectSocket(Slot);
        listener.Dispose();
        base.Dispose();
    }

    [Theory]
    [InlineData(1, 3)]
    [InlineData(2, 40)]
    [InlineData(3, 3000)]
    public void AStreamCutAtRandomPlacesDeliversTheSameMessagesInOrderOneAFrame(int seed, int longestCut)
    {
        var random = new Random(seed);
        // Fixed sizes cover the bare header of 8, one byte more, and 1024, the largest that gets
        // through; the seed makes the random ones repeatable.
        int[] sizes = [8, 1024, 9, .. Enumerable.Range(0, 20).Select(_ => random.Next(8, 300))];
        // The message that claims a size of 4 still takes up its 8 header bytes, and the one after
        // it shows that the stream stays in step.
        byte[][] sent = [.. sizes.Select(size => Message(size, random)), [4, 0, 1, 2, 0, 0, 0, 0], Message(12, random)];
        byte[] stream = [.. sent.SelectMany(message => message)];
        var resolver = new CMessageResolver();
        var resolved = new List<byte[]>();
        using var server = Connect();

        // The network may join the pieces up again, so the reassembly is also fed them directly.
        for (int at = 0, cut; at < stream.Length; at += cut)
        {
            // Cuts are at least one byte and shorter than longestCut, so a limit of 3 gives pieces
            // of 1 or 2 bytes, which split even the size field.
            cut = Math.Min(stream.Length - at, random.Next(1, longestCut));
            server.Send(stream.AsSpan(at, cut));
            // The count is read before the message is added, so it points at the sent message
            // whose length is due.
            resolver.on_receive(stream, at, cut, message => resolved.Add(message.Value[..sent[resolved.Count].Length]));
        }

        StepWhileWaiting(() => messages.Count == sent.Length);
        Assert.Equal(sent, messages.Select(message => message.Bytes));
        Assert.Equal(sent, resolved);
        // Distinct frame numbers show that no two messages were delivered in the same frame.
        Assert.Distinct(messages.Select(message => message.Frame));
    }

    [Fact]
    public void PacketsArriveWholeAndInOrderWhenTheServerReadsLate()
    {
        const int Count = 8000;
        using var server = Connect();
        for (int i = 0; i < Count; i++)
        {
            // About 8 MB is sent before the server reads anything, so the service must keep what
            // the network does not take yet.
            service.send(CPacket.Create((ushort)i).WriteData(new byte[1001]).Wr(i), Slot);
        }

        using var stream = new NetworkStream(server);
        // The length is 8 header bytes, 1001 of filler and 4 for the number, which therefore
        // starts at offset 1009.
        var frame = new byte[1013];
        for (int i = 0; i < Count; i++)
        {
            stream.ReadExactly(frame);
            Assert.Equal((1013, i, i),
                (BitConverter.ToUInt16(frame, 0), BitConverter.ToUInt16(frame, 2), BitConverter.ToInt32(frame, 1009)));
        }
    }

    [Fact]
    public void AnOversizedMessageClosesTheConnection()
    {
        using var server = Connect();

        // The size bytes 01 04 read as 1025, one more than the largest message that is accepted.
        server.Send([0x01, 0x04, 0, 0, 0, 0, 0, 0]);

        StepWhileWaiting(() => events.Contains(disconnected_game));
        // Receiving 0 bytes means that the client closed its end.
        Assert.Equal(0, server.Receive(new byte[1]));
        Assert.Empty(messages);
    }

    [Fact]
    public void ANewConnectionStartsWithoutTheHalfMessageAndTheUnsentPacketsOfTheLast()
    {
        using (var first = Connect())
        {
            // The header announces 20 bytes but only 9 are sent, so the client holds half a
            // message when the connection closes.
            first.Send([20, 0, 1, 1, 0, 0, 0, 0, 0xFF]);
        }

        StepWhileWaiting(() => events.Contains(disconnected_game) && !service.GameConnectCheck);
        // Sent while nothing is connected, so the packet must be dropped and not reach the next
        // connection, whose first packet has to be 3.
        service.send(CPacket.Create(1), Slot);
        using var second = Connect();
        second.Send([8, 0, 2, 0, 0, 0, 0, 0]);
        service.send(CPacket.Create(3), Slot);

        StepWhileWaiting(() => messages.Count == 1);
        var received = new byte[8];
        second.Receive(received);
        Assert.Equal((2, 3), (messages[0].Bytes[2], received[2]));
    }

    [Fact]
    public void ClosingFromTheClientReportsThatFirst()
    {
        using var server = Connect();

        service.DisconnectSocket(Slot);

        StepWhileWaiting(() => events.Count == 3);
        // The client's own close raises two events, its own kind first and then the general one.
        Assert.Equal([connected_game, disconnected_game_byClient, disconnected_game], events);
        Assert.False(service.GameConnectCheck);
    }

    [Fact]
    public void SendingIntoAResetConnectionClosesItAndTheNextOneSendsAgain()
    {
        var first = Connect();
        // The server reads none of this, so packets are still unsent when the connection is reset.
        for (int i = 0; i < 8000; i++)
        {
            service.send(CPacket.Create(1).WriteData(new byte[1000]), Slot);
        }

        // A timeout of 0 drops the connection with a reset instead of closing it in order.
        first.Close(timeout: 0);

        StepWhileWaiting(() => events.Contains(disconnected_game) && !service.GameConnectCheck);
        using var second = Connect();
        service.send(CPacket.Create(3), Slot);
        // There is room for 100 bytes, so receiving 8 shows the new packet alone, with nothing
        // left over from the old queue.
        Assert.Equal(8, second.Receive(new byte[100]));
    }

    [Fact]
    public void AFailedAttemptReachesTheMainThreadAndRaisesNoEvent()
    {
        // The port is read before the stop, because the listener's endpoint is gone afterwards.
        int port = Port;
        listener.Stop();
        var failures = new List<(SocketServerType, int)>();
        service.appcallback_on_connect_failed = slot => failures.Add((slot, Environment.CurrentManagedThreadId));

        service.connect("127.0.0.1", port, Slot);

        StepWhileWaiting(() => failures.Count > 0);
        // The thread id is taken inside the callback, so equality shows that it ran on the test's
        // thread, which steps the loop.
        Assert.Equal([(Slot, Environment.CurrentManagedThreadId)], failures);
        Assert.Empty(events);
    }

    [Fact]
    public void ASlotMakesOneAttemptAtATimeEvenBeforeItsFirstConnection()
    {
        // A listener whose backlog is full leaves further attempts hanging.
        using var stuck = new TcpListener(IPAddress.Loopback, 0);
        stuck.Start(backlog: 0);
        int stuckPort = ((IPEndPoint)stuck.LocalEndpoint).Port;
        using var filler = new TcpClient("127.0.0.1", stuckPort);
        bool hasFailed = false;
        service.appcallback_on_connect_failed = _ => hasFailed = true;

        service.connect("127.0.0.1", stuckPort, Slot);
        // The first attempt is still hanging, so this one must be ignored even though its listener
        // would accept it.
        service.connect("127.0.0.1", Port, Slot);
        // Stopping the listener makes the hanging attempt fail, which ends the wait below.
        stuck.Stop();

        StepWhileWaiting(() => hasFailed || events.Count > 0);
        Assert.False(listener.Pending());
    }

    /// <summary>
    /// Fills the message with random bytes, then writes the size over the first two, low byte
    /// first: 1024 becomes 0 and 4.
    /// </summary>
    private static byte[] Message(int size, Random random)
    {
        var bytes = new byte[size];
        random.NextBytes(bytes);
        (bytes[0], bytes[1]) = ((byte)size, (byte)(size >> 8));
        return bytes;
    }

    private Socket Connect()
    {
        // Counting the earlier connections lets this wait for a new one when a test connects more
        // than once.
        int connections = events.Count(status => status == connected_game);
        service.connect("127.0.0.1", Port, Slot);
        StepWhileWaiting(() => events.Count(status => status == connected_game) > connections);
        var accepted = listener.AcceptSocket();
        (accepted.NoDelay, accepted.ReceiveTimeout) = (true, (int)Patience.TotalMilliseconds);
        return accepted;
    }
}
