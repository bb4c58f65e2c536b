using System.Text;
using KDM.Shared;

namespace Corvanta.Piloting;

/// <summary>A relay between the client and the web server, which can hold a command up, refuse it or lose its answer.</summary>
public sealed class LossyLine : Relay
{
    private static readonly byte[] EmptyReply = Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 0\r\nConnection: close\r\n\r\n");

    private readonly Pilot pilot;
    private readonly string server = Network_Manager.inst.ServerAddress;
    private volatile string? doomedRequest;
    private volatile string? heldRequest;
    private volatile string? refusedRequest;
    private volatile bool isCut;

    /// <summary>Leads the commands of a client that has passed the version check through the relay.</summary>
    public LossyLine(Pilot pilot)
        : base(new Uri(Network_Manager.inst.ServerAddress).Port)
    {
        this.pilot = pilot;
        Network_Manager.inst.ServerAddress = $"http://127.0.0.1:{Port}";
    }

    /// <summary>Has the player send a command, which the server carries out, but whose answer never arrives.</summary>
    /// <param name="mishap">What happens at that moment; by default the server restarts.</param>
    public void LoseAnswerTo<TRequest>(Action send, Action? mishap = null)
        where TRequest : BaseRequest
    {
        doomedRequest = PathOf<TRequest>();
        send();
        pilot.WaitUntil(() => isCut, $"the server's answer to {typeof(TRequest).FullName}");
        (mishap ?? pilot.RestartServer)();
        (doomedRequest, isCut) = (null, false);
    }

    /// <summary>Keeps one kind of command from the server while the player goes on; all others pass.</summary>
    public void HoldBack<TRequest>(Action meanwhile)
        where TRequest : BaseRequest
    {
        heldRequest = PathOf<TRequest>();
        meanwhile();
        heldRequest = null;
    }

    /// <summary>
    /// Answers every send of one kind of command with an empty reply while the player goes on. The server never hears of
    /// it, and the client has no usable answer at once, without the resends that a silent server costs.
    /// </summary>
    public void Refuse<TRequest>(Action meanwhile)
        where TRequest : BaseRequest
    {
        refusedRequest = PathOf<TRequest>();
        meanwhile();
        refusedRequest = null;
    }

    public override void Dispose()
    {
        Network_Manager.inst.ServerAddress = server;
        base.Dispose();
    }

    protected override Task Carry(Stream client, Stream server)
    {
        bool isDoomed = false;
        return Task.WhenAny(
            Pump(client, server, chunk =>
            {
                string request = Encoding.ASCII.GetString(chunk);
                SpinWait.SpinUntil(() => heldRequest is not { } held || !request.Contains(held));
                isDoomed |= doomedRequest is { } doomed && request.Contains(doomed);
                if (refusedRequest is { } refused && request.Contains(refused))
                {
                    client.Write(EmptyReply);
                    return false;
                }

                return true;
            }),
            Pump(server, client, _ =>
            {
                if (isDoomed)
                {
                    isCut = true;
                }

                return !isDoomed;
            }));
    }

    private static string PathOf<TRequest>() => $"/{CommandHelper.GetApiPath(typeof(TRequest))} ";
}
