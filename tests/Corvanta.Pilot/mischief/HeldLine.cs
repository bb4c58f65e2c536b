using System.Net;
using System.Net.Sockets;

namespace Corvanta.Piloting;

/// <summary>
/// A relay whose queue is full for a while, as a busy server's can be: a connection to it is opened only when the system
/// tries again, a second or more later in real time, however fast the game runs meanwhile.
/// </summary>
public sealed class HeldLine : Relay
{
    /// <summary>The queue that the system keeps for a backlog of one.</summary>
    private const int Queued = 2;

    private readonly List<TcpClient> fillers = [];

    private HeldLine(int serverPort, TimeSpan heldFor)
        : base(serverPort, opening: Task.Delay(heldFor), backlog: 1)
    {
        for (int i = 0; i < Queued; i++)
        {
            fillers.Add(new TcpClient(IPAddress.Loopback.ToString(), Port));
        }
    }

    /// <summary>Presses Play in the lobby and leads the battle that is found through the held relay.</summary>
    public static HeldLine ToBattle(Pilot pilot, TimeSpan heldFor)
    {
        pilot.Tap(pilot.WaitFor<UI_Window_MainLobby>().PlayGameButton);
        pilot.WaitFor<Scene_Loding>();
        var line = new HeldLine(Socket_Manager.inst.GameServerPort, heldFor);
        Socket_Manager.inst.GameServerPort = line.Port;
        return line;
    }

    public override void Dispose()
    {
        fillers.ForEach(filler => filler.Dispose());
        base.Dispose();
    }

    // The fillers that were queued ahead of the client's connection are passed on too, and end at once.
    protected override Task Carry(Stream client, Stream server) =>
        Task.WhenAny(Pump(client, server, _ => true), Pump(server, client, _ => true));
}
