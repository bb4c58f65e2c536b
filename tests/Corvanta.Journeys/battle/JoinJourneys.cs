using System.Net;
using System.Net.Sockets;
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>A join whose game server refuses the first connections, or takes them and says nothing.</summary>
public sealed class JoinJourneys
{
    private const float Patience = 20;

    /// <summary>One against one against one: a computer player takes the third seat, and plays on with whoever came.</summary>
    private const int ThreeSides = 3;

    /// <summary>How soon, in game seconds, the players who came hear of one who won't.</summary>
    private const float WordOfTheAbsent = 5;

    private const double SoakSpeed = 1000;

    private const string JoinRefused = "UI_Battle_JoinRefused";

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
            pilot.WaitForText(Texts.Get(JoinRefused));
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

        await AnnAndBen(journey, Play);

        static void Play(Pilot pilot)
        {
            if (MeetAndPlay(pilot, ThreeSides))
            {
                pilot.WaitFor<Scene_Loding>();
                Socket_Manager.inst.GameServerPort = FreePort();
                pilot.WaitForText(Texts.Get(JoinRefused));
                pilot.Tell("Ann gave up");
                pilot.WaitFor<UI_Window_MainLobby>();
                return;
            }

            Scene_GamePlay scene = HearsOfTheAbsentInTime(pilot);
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

    [Fact]
    public async Task AJoinerWhoseConnectionCarriesNothingGivesUpWithinItsPatienceAndTheOthersHearInSeconds()
    {
        // The room would wait longer than the journey for her, so only her word over the lobby can let her seat go in time.
        using var journey = new Journey(options => options with
        {
            SeatFillDelay = TimeSpan.FromSeconds(5),
            JoinPatience = TimeSpan.FromSeconds(90),
        });

        await AnnAndBen(journey, Play);

        static void Play(Pilot pilot)
        {
            bool isAnn = MeetAndPlay(pilot, ThreeSides);
            if (isAnn)
            {
                using SilentLine line = SilentLine.ToBattle(pilot);

                // Real time and game time go together from here, so that the patience can be read off the game's clock.
                pilot.Speed = 1;
                Scene_GamePlay joining = pilot.WaitFor<Scene_GamePlay>();
                pilot.WaitUntil(() => joining.ServerConnectProgressStep == Scene_GamePlay.JoinStep.Enter);
                float askedAt = Clock.Time;
                pilot.WaitForText(Texts.Get(JoinRefused));
                Assert.InRange(Clock.Time - askedAt, Patience - 0.5f, Patience + 1);
                pilot.Tell("Ann gave up");
                pilot.WaitFor<UI_Window_MainLobby>();
                Assert.False(Battle.IsInBattle);
                return;
            }

            HearsOfTheAbsentInTime(pilot);
            pilot.Speed = 40;
            Assert.True(pilot.WaitForOwnTurn());
        }
    }

    [Fact]
    public async Task AJoinerThatFreezesAfterEnteringIsGivenUpByTheRoomWithinTheJoinsPatience()
    {
        using var journey = new Journey(options => options with { SeatFillDelay = TimeSpan.FromSeconds(10) });

        await AnnAndBen(journey, Play);

        static void Play(Pilot pilot)
        {
            // Ben searches first, and so hosts: the room has a layout to go on with once it has let her seat go.
            bool isAnn = ToLobby(pilot, ThreeSides);
            BenSearchesFirst(pilot, isAnn);
            if (isAnn)
            {
                pilot.Tap(pilot.WaitFor<UI_Window_MainLobby>().PlayGameButton);
                Scene_GamePlay joining = pilot.WaitFor<Scene_GamePlay>();
                pilot.WaitUntil(() => joining.ServerConnectProgressStep >= Scene_GamePlay.JoinStep.UserList);
                pilot.Tell("Ann entered");
                pilot.SuspendUntil("Ben heard");

                // Back, she finds her seat given up.
                pilot.WaitForText(Texts.Get(JoinRefused));
                pilot.WaitFor<UI_Window_MainLobby>();
                Assert.False(Battle.IsInBattle);
                return;
            }

            pilot.Hear("Ann entered");

            // The room counts in real time; at this speed the game's clock is never ahead of it.
            pilot.Speed = 1;
            float frozeAt = Clock.Time;
            pilot.WaitForText(Texts.Format("UI_Battle_PlayerAbsent", "Ann"));
            Assert.InRange(Clock.Time - frozeAt, 0, Patience);
            pilot.Tell("Ben heard");
            pilot.Speed = 40;
            Assert.True(pilot.WaitForOwnTurn());
        }
    }

    [Fact]
    public async Task EscapeOnAStalledJoinOffersTheWayBackToTheLobbyAtAnyMoment()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.Tap(pilot.ToLobby().PlayGameButton);
            using SilentLine line = SilentLine.ToBattle(pilot);
            Scene_GamePlay scene = pilot.WaitFor<Scene_GamePlay>();
            pilot.WaitUntil(() => scene.ServerConnectProgressStep == Scene_GamePlay.JoinStep.Enter);
            string offer = Texts.Get("UI_Battle_WayBack_Title");
            pilot.Back();
            pilot.WaitForText(offer);
            pilot.Screenshot("join-way-back");

            // The key takes the offer back, and the join goes on.
            pilot.Back();
            pilot.WaitUntil(() => !pilot.Sees(offer));
            Assert.Equal(Scene_GamePlay.JoinStep.Enter, scene.ServerConnectProgressStep);
            Assert.NotNull(Scenes.FindComponent<Scene_Loding>());

            pilot.Back();
            pilot.TapText(Texts.Get("UI_BattleResult_03"));
            pilot.WaitFor<UI_Window_MainLobby>();
            Assert.False(Battle.IsInBattle);
            Assert.False(pilot.Sees(Texts.Get(JoinRefused)));
        });
    }

    [Fact]
    public async Task EscapeBeforeTheBattleSceneIsThereOffersTheSameWayBackAndTheNextSearchStillPlays()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.Tap(pilot.ToLobby().PlayGameButton);
            pilot.WaitFor<Scene_Loding>();
            string offer = Texts.Get("UI_Battle_WayBack_Title");
            pilot.Back();
            pilot.WaitForText(offer);
            Assert.Null(Scenes.FindComponent<Scene_GamePlay>());
            pilot.Screenshot("join-way-back-early");

            // Taken before the battle scene has started, the way back is taken as soon as it starts.
            pilot.TapText(Texts.Get("UI_BattleResult_03"));
            pilot.WaitFor<UI_Window_MainLobby>();
            Assert.False(Battle.IsInBattle);
            Assert.False(pilot.Sees(Texts.Get(JoinRefused)));
            pilot.SettleInLobby();
            pilot.ToBattle();
            Assert.True(pilot.WaitForOwnTurn());
        });
    }

    [Fact]
    public async Task ADuelWhoseOpponentNeverEntersIsPlayedAgainstAComputerPlayer()
    {
        // They meet each other as soon as both search, never a computer player before that.
        using var journey = new Journey(options => options with { SeatFillDelay = TimeSpan.FromSeconds(60) });

        await AnnAndBen(journey, Play);

        static void Play(Pilot pilot)
        {
            if (MeetAndPlay(pilot, map: 1))
            {
                using SilentLine line = SilentLine.ToBattle(pilot);
                pilot.WaitForText(Texts.Get(JoinRefused));
                pilot.WaitFor<UI_Window_MainLobby>();
                return;
            }

            Assert.True(pilot.WaitForOwnTurn());
            NetPlayerInfo rival = Battle.NetPlayTeamList.Single(player => player.ID != Socket_Manager.inst.NetPlayerID);
            Assert.Equal((1, false), (rival.IsAI, rival.Name == "Ann"));
            Assert.True(Socket_Manager.inst.HostCheck);
            pilot.Screenshot("join-stand-in");
            pilot.PlayTurn();

            // This client plays the computer player's turn, as host, and the battle goes on.
            int turn = Battle.m_TurnCount;
            Assert.True(pilot.WaitForOwnTurn());
            Assert.Equal(turn + 2, Battle.m_TurnCount);
            Assert.False(pilot.Sees(Texts.Format("UI_Battle_PlayerAbsent", "Ann")));
        }
    }

    [Fact]
    public async Task ADuelWhoseOpponentGoesSilentAfterThePlayerListPaysAndCostsNothing()
    {
        using var journey = new Journey(options => options with { SeatFillDelay = TimeSpan.FromSeconds(60) });

        await AnnAndBen(journey, Play);

        static void Play(Pilot pilot)
        {
            // Ben searches first, and so lays the battle out as its host; Ann never hears of the layout.
            bool isAnn = ToLobby(pilot, map: 1);
            (int, int, int) standing = StandingOf(UserData_Manager.inst.m_PlayUserData);
            BenSearchesFirst(pilot, isAnn);
            if (isAnn)
            {
                using TappedLine line = TappedLine.ToBattle(pilot);
                line.Swallows = PROTOCOL.NG_HOSTDATA_ACK;
                pilot.WaitForText(Texts.Get(JoinRefused));
                pilot.WaitFor<UI_Window_MainLobby>();
                return;
            }

            // The battle's own banner already says what the result window will.
            Scene_GamePlay scene = pilot.WaitFor<Scene_GamePlay>();
            Label banner = scene.InGameUI.EndText.FindInChildren<Label>(includeInactive: true)!;
            pilot.WaitUntil(() => scene.InGameUI.EndText.IsActive, "the battle's end banner");
            pilot.Screenshot("join-no-result-banner");
            Assert.Equal(BattleOutcome.TextOf(BattleOutcome.Draw), banner.Text);
            UI_Window_BattleResult result = pilot.WaitFor<UI_Window_BattleResult>();
            Assert.Equal(0, result.ServerResultData.BattleResult);
            Assert.All(result.ServerResultData.HeroRewardList, hero => Assert.Equal(0, hero.BattleMedal));
            pilot.Wait(3);
            pilot.Screenshot("join-no-result");
            pilot.Tap(result.ResultNextButton);
            pilot.Wait(3);
            pilot.Screenshot("join-no-result-rewards");
            pilot.Tap(result.GoLobbyButtonAnimation);
            pilot.SettleInLobby();
            Assert.Equal(standing, StandingOf(UserData_Manager.inst.m_PlayUserData));
        }

        static (int, int, int) StandingOf(PlayerInfoData player) => (player.CurrentMedal, player.OneVsOneWinCount, player.SilverToken);
    }

    /// <summary>
    /// Waits for Ann's word that she gave up, and for the notice that she didn't make it. The room's own patience may have
    /// let her seat go before she gave up, so the notice may come first: only its lateness counts.
    /// </summary>
    private static Scene_GamePlay HearsOfTheAbsentInTime(Pilot pilot)
    {
        // From here the word and the answers take real time, and so does the game.
        Scene_GamePlay scene = pilot.WaitFor<Scene_GamePlay>();
        pilot.WaitUntil(() => scene.ServerConnectProgressStep >= Scene_GamePlay.JoinStep.UserList);
        pilot.Speed = 1;
        string absent = Texts.Format("UI_Battle_PlayerAbsent", "Ann");
        float? toldAt = null;
        pilot.FrameEnded += Watch;
        pilot.Hear("Ann gave up");
        float heardAt = Clock.Time;
        pilot.WaitUntil(() => toldAt != null);
        pilot.FrameEnded -= Watch;
        Assert.True(toldAt - heardAt <= WordOfTheAbsent, $"Told {toldAt - heardAt} s after Ann had given up.");
        return scene;

        void Watch() => toldAt ??= pilot.Sees(absent) ? Clock.Time : null;
    }

    /// <summary>Flies Ann and Ben side by side, each through the same script.</summary>
    private static Task AnnAndBen(Journey journey, Action<Pilot> play) =>
        Task.WhenAll(journey.Fly("Ann", play), journey.Fly(new FlightPlan { Player = "Ben", Seed = 2 }, play));

    /// <summary>Takes Ann or Ben to the lobby with a team of their own, on the map. True for Ann.</summary>
    private static bool ToLobby(Pilot pilot, int map)
    {
        bool isAnn = pilot.Plan.Player == "Ann";
        pilot.ToLobby(new Career { Map = map, Team = isAnn ? [1, 2, 3] : [7, 5, 4] });
        return isAnn;
    }

    /// <summary>Ben searches, and tells Ann so; she waits for his word before she searches herself, so that he hosts.</summary>
    private static void BenSearchesFirst(Pilot pilot, bool isAnn)
    {
        if (isAnn)
        {
            pilot.Hear("Ben searches");
            return;
        }

        pilot.Tap(pilot.WaitFor<UI_Window_MainLobby>().PlayGameButton);
        pilot.Tell("Ben searches");
    }

    /// <summary>Two players on their way into one battle together. True for Ann.</summary>
    private static bool MeetAndPlay(Pilot pilot, int map)
    {
        bool isAnn = ToLobby(pilot, map);
        pilot.Tell($"{pilot.Plan.Player} is ready");
        pilot.Hear("Ann is ready");
        pilot.Hear("Ben is ready");
        pilot.Tap(pilot.WaitFor<UI_Window_MainLobby>().PlayGameButton);
        return isAnn;
    }

    /// <summary>A port that nothing listens on, and that nothing else takes before the journey opens it itself.</summary>
    private static int FreePort() => ReservedPorts.KeepOne();

    /// <summary>Takes the client's connection to its game server and passes nothing either way, like a stalled link.</summary>
    private sealed class SilentLine : Relay
    {
        private SilentLine(int serverPort)
            : base(serverPort)
        {
        }

        /// <summary>Leads the battle that was found, once its loading screen shows, through the silent line.</summary>
        public static SilentLine ToBattle(Pilot pilot)
        {
            pilot.WaitFor<Scene_Loding>();
            var line = new SilentLine(Socket_Manager.inst.GameServerPort);
            Socket_Manager.inst.GameServerPort = line.Port;
            return line;
        }

        protected override Task Carry(Stream client, Stream server) => Pump(client, Stream.Null, _ => true);
    }
}
