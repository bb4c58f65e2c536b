using System.Net;
using System.Net.Sockets;
using System.Text;
using Corvanta.Engine.Tests;
using KDM.Shared;

namespace Corvanta.Game.Tests;

/// <summary>How long a web command waits before it tells its caller that no answer came.</summary>
public sealed class WebCommandTransportTests : EngineTest
{
    private const float MostWaitSeconds = 5;

    [Fact]
    public void ACommandToAServerThatIsGoneTellsItsCallerWithinAFewSecondsOfTheGamesClock()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        string gone = $"http://{listener.LocalEndpoint}/command";
        listener.Stop();
        int answers = 0;
        int silences = 0;
        byte[] body = Encoding.UTF8.GetBytes(WebPayload.Encode(new BaseRequest()));
        var send = new SceneObject("Caller").Transform.StartRoutine(
            HttpUtility2.HttpPost3_WebRequest<BaseResponse>(gone, body, _ => answers++, _ => silences++));

        // The game's clock stands still while a send is out, so that only the pauses between sends count, at any speed.
        float start = Clock.Time;
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                GameLoop.Step(Engine.WebRequest.AreAnyOut ? 0 : Frame);
                return !send.IsRunning || Clock.Time - start > MostWaitSeconds;
            },
            Patience));

        Assert.False(send.IsRunning);
        Assert.Equal((0, 1), (answers, silences));
        Assert.InRange(Clock.Time - start, 1, MostWaitSeconds);
    }
}
