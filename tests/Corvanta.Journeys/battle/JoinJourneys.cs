using System.Net;
using System.Net.Sockets;

namespace Corvanta.Journeys;

/// <summary>A join whose game server refuses the first connections.</summary>
public sealed class JoinJourneys
{
    private const float Patience = 20;

    [Theory]
    [InlineData("comes up")]
    [InlineData("stays down")]
    public async Task AJoinKeepsTryingARefusingServerForTwentySecondsAndSaysSo(string how)
    {
        using var journey = new Journey();
        journey.Notes["how"] = how;

        await journey.Fly(static pilot =>
        {
            pilot.Tap(pilot.ToLobby().PlayGameButton);
            pilot.WaitFor<Scene_Loding>();
            Socket_Manager sockets = Socket_Manager.inst;
            (int serverPort, int closedPort) = (sockets.GameServerPort, FreePort());
            sockets.GameServerPort = closedPort;
            List<float> refusedAt = [];
            sockets.GameConnectionLost += () => refusedAt.Add(Clock.Time);

            pilot.WaitForText(Texts.Get("UI_Battle_Connecting"));
            pilot.Wait(1);
            pilot.Screenshot("join-connecting");
            Rect notice = ((UiRect)Scenes.FindComponent<UIEntry_InfoMessage>()!.BGImage.Transform).ScreenBounds;
            Rect picture = ((UiRect)Scenes.FindComponent<Scene_Loding>()!.LoadingBGImage.Transform).ScreenBounds;
            Assert.False(notice.Overlaps(picture), $"The notice at {notice} covers the picture at {picture}.");
            float first = refusedAt[0];
            if (pilot.Hear("how") == "comes up")
            {
                pilot.WaitUntil(() => Clock.Time >= first + 7);
                using TappedLine line = TappedLine.Opening(closedPort, serverPort);
                pilot.WaitForOwnTurn();
                pilot.PlayTurn();
                Assert.InRange(refusedAt.Count, 3, 4);
                Assert.False(pilot.Sees(Texts.Get("UI_Battle_ConnectionLost")));
                return;
            }

            pilot.WaitForText(Texts.Get("UI_Battle_ConnectionLost"));
            Assert.InRange(Clock.Time - first, Patience - 0.5f, Patience + 0.5f);
            pilot.WaitFor<UI_Window_MainLobby>();
            Assert.False(Battle_Manager.inst.IsInBattle);

            // At once, and then every five seconds.
            float[] retries = [.. refusedAt.Skip(1).Select(time => time - first)];
            Assert.Equal([0, 5, 10, 15], retries.Where(time => time < Patience).Select(time => MathF.Round(time)));
        });
    }

    private static int FreePort()
    {
        var listener = new TcpListener(IPAddress.Loopback, 0);
        listener.Start();
        int port = ((IPEndPoint)listener.LocalEndpoint).Port;
        listener.Stop();
        return port;
    }
}
