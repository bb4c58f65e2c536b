using System.Diagnostics;

namespace Corvanta.Piloting;

public sealed partial class Pilot
{
    /// <summary>Has the journey run what it registered with <see cref="Journey.On"/>. The game stands still meanwhile.</summary>
    public string Ask(string request, string argument = "") => Host.Ask(request, argument) ?? "";

    public void StopServer() => Ask(Journey.StopRequest);

    public void StartServer() => Ask(Journey.StartRequest);

    public void RestartServer()
    {
        StopServer();
        StartServer();
    }

    /// <summary>Leaves a note for the other clients, for later flights and for the journey itself.</summary>
    public void Tell(string topic, object? note = null) => Ask(Journey.TellRequest, $"{topic}\n{note}");

    /// <summary>Plays on until someone has left a note on the topic.</summary>
    public string Hear(string topic) => WaitFor(() => Host.Ask(Journey.HearRequest, topic), $"a note on '{topic}'");

    /// <summary>
    /// Has the journey stop this whole process, its sockets' threads too, as a suspended laptop or a stalled machine would
    /// be, until another client has left a note on the topic. The servers hear nothing from it meanwhile, and what they send
    /// waits for it.
    /// </summary>
    public void SuspendUntil(string topic) => Ask(Journey.SuspendRequest, topic);

    /// <summary>Ends the flight as a power cut would: the process is killed, and nothing is saved or closed.</summary>
    public void Crash()
    {
        Ask(Journey.LandedRequest);
        Process.GetCurrentProcess().Kill();
        Thread.Sleep(Timeout.Infinite);
    }

    private HostLine Host => host ?? throw new InvalidOperationException("This pilot flies outside a journey.");
}
