using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Xunit.Abstractions;

namespace Corvanta.LocalServer.Tests;

/// <summary>The standalone server under a flood of connections that never log in, with as few open files as a small machine gives.</summary>
public sealed class FloodTests(ITestOutputHelper output) : IDisposable
{
    private const int OpenFileLimit = 4096;
    private const int Flood = 6000;
    private const int DialsAtOnce = 256;

    /// <summary>The files that this process needs for the flood's connections and its own.</summary>
    private const int OwnOpenFiles = 8192;

    private static readonly IPAddress PlayersAddress = IPAddress.Parse("127.0.0.2");

    private readonly string folder = Directory.CreateTempSubdirectory("corvanta").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [FewOpenFilesFact]
    public async Task IdleConnectionsByTheThousandFromOneAddressShutOutNoPlayerFromAnother()
    {
        FewOpenFilesFactAttribute.Need(OwnOpenFiles);
        using var server = new ServerProcess(folder, OpenFileLimit);
        Assert.Equal(OpenFileLimit, LimitOf(server));
        using var http = WebPlayer.From(PlayersAddress);
        long before = MemoryOf(server);
        List<Socket> flood = [];
        try
        {
            int held = await Hold(flood, server.LobbyPort);
            var clock = Stopwatch.StartNew();
            var player = await WebPlayer.SignUp(server.Address, http);
            using (var lobby = new Line(PlayersAddress, server.LobbyPort))
            {
                lobby.Send(new NG_CONNECT_REQ { UserID = player.Id, AccessToken = await player.Ticket() });
                await lobby.Expect<NG_CONNECT_ACK>();
            }

            output.WriteLine(
                $"While {held} of {Flood} connections reached the server and were held or refused, a player from another address signed up and reached the lobby in "
                + $"{clock.Elapsed.TotalSeconds:0.00} s; the server held {Directory.GetFiles($"/proc/{server.Id}/fd").Length} files open "
                + $"and {MemoryOf(server) / 1_000_000} MB, from {before / 1_000_000} MB.");
        }
        finally
        {
            flood.ForEach(socket => socket.Dispose());
        }

        // It lives on, and a second flood changes nothing.
        await Hold(flood, server.GamePort);
        var another = await WebPlayer.SignUp(server.Address, http);
        using var line = new Line(PlayersAddress, server.LobbyPort);
        line.Send(new NG_CONNECT_REQ { UserID = another.Id, AccessToken = await another.Ticket() });
        await line.Expect<NG_CONNECT_ACK>();
        flood.ForEach(socket => socket.Dispose());
        Assert.False(server.HasExited);
    }

    /// <summary>How many files the server may hold open, as the system keeps it.</summary>
    private static int LimitOf(ServerProcess server)
    {
        string line = File.ReadLines($"/proc/{server.Id}/limits").Single(line => line.StartsWith("Max open files"));
        return int.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[3]);
    }

    private static long MemoryOf(ServerProcess server)
    {
        using var process = Process.GetProcessById(server.Id);
        return process.WorkingSet64;
    }

    /// <summary>Opens the flood's connections from the loopback address, and gives the number that reached the server.</summary>
    private static async Task<int> Hold(List<Socket> flood, int port)
    {
        flood.Clear();
        using var turns = new SemaphoreSlim(DialsAtOnce);
        var dials = Enumerable.Range(0, Flood).Select(async _ =>
        {
            await turns.WaitAsync();
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            lock (flood)
            {
                flood.Add(socket);
            }

            try
            {
                await socket.ConnectAsync(IPAddress.Loopback, port);
                return 1;
            }
            catch (SocketException error) when (error.SocketErrorCode == SocketError.ConnectionReset)
            {
                // Refused once it was open, which can come before the connect is reported.
                return 1;
            }
            catch (SocketException)
            {
                // A server that has gone down refuses the rest.
                return 0;
            }
            finally
            {
                turns.Release();
            }
        });
        return (await Task.WhenAll(dials)).Sum();
    }
}
