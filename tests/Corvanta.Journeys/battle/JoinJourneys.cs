using System.Net;
using System.Net.Sockets;

namespace Corvanta.Journeys;

/// <summary>A join whose game server refuses the first connections.</summary>
public sealed class JoinJourneys
{
    private const float Patience = 20;

    /// <summary>One against one against one: a computer player takes the third seat, and plays on with whoever came.</summary>
    private const int ThreeSides = 3;

    /// <summary>How soon, in game seconds, the players who came hear of one who won't.</summary>
    private const float WordOfTheAbsent = 5;

    private const double SoakSpeed = 1000;

    private static Battle_Manager Battle => Battle_Manager.inst;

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

            Scene_Loding joining = Scenes.FindComponent<Scene_Loding>()!;
            (string?, string) joiningHero = (joining.LoadingBGImage.Sprite?.Name, joining.LoadingBGName.Text);
            pilot.WaitForText(Texts.Get("UI_Battle_ConnectionLost"));
            Assert.InRange(Clock.Time - first, Patience - 0.5f, Patience + 0.5f);

            // The loading screen back to the lobby shows the same hero under the notice.
            Scene_Loding leaving = pilot.WaitFor(
                () => Scenes.FindComponent<Scene_Loding>() is { } loading && loading != joining ? loading : null, "the way back");
            Assert.Equal(joiningHero, (leaving.LoadingBGImage.Sprite?.Name, leaving.LoadingBGName.Text));
            pilot.WaitFor<UI_Window_MainLobby>();
            Assert.False(Battle_Manager.inst.IsInBattle);

            // At once, and then every five seconds.
            float[] retries = [.. refusedAt.Skip(1).Select(time => time - first)];
            Assert.Equal([0, 5, 10, 15], retries.Where(time => time < Patience).Select(time => MathF.Round(time)));
        });
    }

    [Fact]
    public async Task AConnectionThatOpensSecondsLateCostsNoBattleHoweverFastTheGameRuns()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();

            // The soak's pace, at which a busy machine once made the join give up before its connection had opened.
            (pilot.Speed, pilot.FrameSeconds) = (SoakSpeed, 1f / 30);
            using HeldLine line = HeldLine.ToBattle(pilot, heldFor: TimeSpan.FromSeconds(1.5));
            pilot.WaitForOwnTurn();
            pilot.PlayTurn();
            Assert.False(pilot.Sees(Texts.Get("UI_Battle_ConnectionLost")));
        });
    }

    [Fact]
    public async Task WhenOnePlayerCannotReachTheBattleTheOthersHearAtOnceAndPlayOnWithoutHim()
    {
        using var journey = new Journey(options => options with { SeatFillDelay = TimeSpan.FromSeconds(5) });

        await Task.WhenAll(journey.Fly("Ann", Play), journey.Fly(new FlightPlan { Player = "Ben", Seed = 2 }, Play));

        static void Play(Pilot pilot)
        {
            bool isAnn = pilot.Plan.Player == "Ann";
            pilot.ToLobby(new Career { Map = ThreeSides, Team = isAnn ? [1, 2, 3] : [7, 5, 4] });
            pilot.Tell($"{pilot.Plan.Player} is ready");
            pilot.Hear("Ann is ready");
            pilot.Hear("Ben is ready");
            pilot.Tap(pilot.WaitFor<UI_Window_MainLobby>().PlayGameButton);
            if (isAnn)
            {
                pilot.WaitFor<Scene_Loding>();
                Socket_Manager.inst.GameServerPort = FreePort();
                pilot.WaitForText(Texts.Get("UI_Battle_ConnectionLost"));
                pilot.Tell("Ann gave up");
                pilot.WaitFor<UI_Window_MainLobby>();
                return;
            }

            // From here the word and the answers take real time, and so does the game.
            Scene_GamePlay scene = pilot.WaitFor<Scene_GamePlay>();
            pilot.WaitUntil(() => scene.ServerConnectProgressStep >= Scene_GamePlay.JoinStep.UserList);
            pilot.Speed = 1;
            pilot.Hear("Ann gave up");
            float heardAt = Clock.Time;
            pilot.WaitForText(Texts.Format("UI_Battle_PlayerAbsent", "Ann"));
            Assert.InRange(Clock.Time - heardAt, 0, WordOfTheAbsent);

            pilot.Speed = 40;
            long ann = Battle.NetPlayTeamList.Single(player => player.Name == "Ann").ID;
            pilot.WaitUntil(() => Battle.GetTeamUnitList(ann)!.TrueForAll(hero => !hero.IsStanding));
            pilot.WaitForOwnTurn();
            pilot.Screenshot("join-absent-player");
            PanelsShowTheField(scene);
            pilot.PlayTurn();
            int turn = Battle.m_TurnCount;
            pilot.WaitUntil(() => Battle.m_TurnCount != turn || scene.CurrentTurn == eTurnState.BattleEnd);
            PanelsShowTheField(scene);
        }

        static void PanelsShowTheField(Scene_GamePlay scene) => Assert.All(Battle.AllUnits, hero =>
        {
            UI_Battle_TeamListItem entry = scene.InGameUI.GetTeamListItem(hero.UserID)!;
            Assert.Equal(!hero.IsStanding, entry.BlockImages[entry.SlotOf(hero)].SceneObject.IsActiveSelf);
        });
    }

    /// <summary>A port that nothing listens on, and that nothing else takes before the journey opens it itself.</summary>
    private static int FreePort() => ReservedPorts.KeepOne();
}
