using System.Net;
using System.Net.Sockets;
using System.Text;
using KDM.Shared;

namespace Corvanta.Piloting;

/// <summary>A relay between the client and the web server, which can hold a command up or lose its answer.</summary>
public sealed class LossyLine : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly Pilot _pilot;
    private readonly Uri _server = new(Network_Manager.inst.ServerAddress);
    private volatile string? _doomedRequest;
    private volatile string? _heldRequest;
    private volatile bool _isCut;

    /// <summary>Leads the commands of a client that is logged in through the relay.</summary>
    public LossyLine(Pilot pilot)
    {
        _pilot = pilot;
        _listener.Start();
        Network_Manager.inst.ServerAddress = $"http://{_listener.LocalEndpoint}";
        _ = Accept();
    }

    /// <summary>Has the player send a command, which the server carries out; it then restarts, and its answer never arrives.</summary>
    public void LoseAnswerTo<TRequest>(Action send)
        where TRequest : BaseRequest
    {
        _doomedRequest = PathOf<TRequest>();
        send();
        _pilot.WaitUntil(() => _isCut, $"the server's answer to {typeof(TRequest).FullName}");
        _pilot.StopServer();
        _pilot.StartServer();
        (_doomedRequest, _isCut) = (null, false);
    }

    /// <summary>Keeps one kind of command from the server while the player goes on; all others pass.</summary>
    public void HoldBack<TRequest>(Action meanwhile)
        where TRequest : BaseRequest
    {
        _heldRequest = PathOf<TRequest>();
        meanwhile();
        _heldRequest = null;
    }

    public void Dispose()
    {
        Network_Manager.inst.ServerAddress = _server.OriginalString;
        _listener.Dispose();
    }

    private static string PathOf<TRequest>() => $"/{CommandHelper.GetApiPath(typeof(TRequest))} ";

    /// <summary>Copies until a side closes or a chunk is not let through.</summary>
    private static async Task Pump(Stream from, Stream to, Func<string, bool> letsThrough)
    {
        byte[] chunk = new byte[16 * 1024];
        while (await from.ReadAsync(chunk) is > 0 and int length && letsThrough(Encoding.ASCII.GetString(chunk, 0, length)))
        {
            await to.WriteAsync(chunk.AsMemory(0, length));
        }
    }

    // Ends with an exception that nobody awaits, when the listener closes.
    private async Task Accept()
    {
        while (true)
        {
            _ = Relay(await _listener.AcceptTcpClientAsync());
        }
    }

    private async Task Relay(TcpClient client)
    {
        using TcpClient near = client, far = new();
        await far.ConnectAsync(_server.Host, _server.Port);
        bool isDoomed = false;
        await Task.WhenAny(
            Pump(near.GetStream(), far.GetStream(), request =>
            {
                SpinWait.SpinUntil(() => _heldRequest is not { } held || !request.Contains(held));
                isDoomed |= _doomedRequest is { } doomed && request.Contains(doomed);
                return true;
            }),
            Pump(far.GetStream(), near.GetStream(), _ =>
            {
                if (isDoomed)
                {
                    _isCut = true;
                }

                return !isDoomed;
            }));
    }
}
