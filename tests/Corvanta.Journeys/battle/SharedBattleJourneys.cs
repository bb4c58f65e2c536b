namespace Corvanta.Journeys;

/// <summary>Battles with two real clients in one room.</summary>
public sealed class SharedBattleJourneys
{
    /// <summary>Game seconds from a passed turn to the next one: the pass plays, the heroes settle and the camera moves.</summary>
    private const float MostToTheNextTurn = 20;

    private static Battle_Manager Battle => Battle_Manager.inst;

    [Fact]
    public async Task TwoClientsAgreeOnEveryHeroAfterEveryTurn()
    {
        using var journey = new Journey(options => options with { SeatFillDelay = TimeSpan.FromMinutes(5) });

        await Task.WhenAll(journey.Fly("Ann", Duel), journey.Fly(new FlightPlan { Player = "Ben", Seed = 2 }, Duel));

        Assert.True(journey.Notes["Ann saw"].Split('|').Length > 4);
        Assert.Equal(journey.Notes["Ann saw"].Split('|'), journey.Notes["Ben saw"].Split('|'));
        Assert.Equal(BattleOutcome.Win + BattleOutcome.Lose, int.Parse(journey.Notes["Ann got"]) + int.Parse(journey.Notes["Ben got"]));

        static void Duel(Pilot pilot)
        {
            pilot.ToLobby(new Career { Team = pilot.Plan.Player == "Ann" ? [1, 2, 3] : [7, 5, 4] });
            Scene_GamePlay scene = pilot.ToBattle();
            List<string> seen = [];
            scene.onChangeTurnState += state =>
            {
                if (state == eTurnState.BuffCheck)
                {
                    string heroes = string.Join(", ", Battle.AllUnits.Select(Describe).Order());
                    seen.Add($"turn {Battle.m_TurnCount} of {Battle.NowTurnSID}: {heroes}");
                }
            };
            pilot.PlayToTheEnd();
            pilot.Tell($"{pilot.Plan.Player} saw", string.Join('|', seen.Where(turn => !turn.StartsWith("turn 0 "))));
            pilot.Tell($"{pilot.Plan.Player} got", scene.BattleResultType);
        }

        static string Describe(CHero_Base unit) => unit.HeroState == eHeroState.Destroy
            ? $"{unit.UserID}/{unit.HeroIndex} gone"
            : $"{unit.UserID}/{unit.HeroIndex} {unit.HeroState} {unit.GetNowHP} at {unit.Transform.Position.Flat():F1}";
    }

    [Fact]
    public async Task AnOwnerThatStopsAnsweringLosesItsTurnAndComesBackInStep()
    {
        // The room's silence limit would give the stopped host up on a busy machine, whose game clock lags; only the hand-over
        // may let the battle go on here. Its limits on the join count real time too, and this join runs at the speed of real
        // time, slowest of all where the machine is busy: they are other journeys' subject.
        using var journey = new Journey(options => options with
        {
            SeatFillDelay = TimeSpan.FromMinutes(5),
            Patience = TimeSpan.FromMinutes(5),
            JoinPatience = TimeSpan.FromMinutes(5),
        });

        await Task.WhenAll(journey.Fly("Ann", Play), journey.Fly(new FlightPlan { Player = "Ben", Seed = 2 }, Play));

        Assert.Equal(["stopped", "waited"], journey.Notes.Keys.Order());

        static void Play(Pilot pilot)
        {
            pilot.ToLobby(new Career { Team = pilot.Plan.Player == "Ann" ? [1, 2, 3] : [7, 5, 4] });

            // The room counts the turn time in real time, as it does for players.
            pilot.Speed = 1;
            pilot.Tap(pilot.WaitFor<UI_Window_MainLobby>().PlayGameButton);
            Scene_GamePlay scene = pilot.WaitFor<Scene_GamePlay>();
            float turnBegan = float.NaN;
            scene.onChangeTurnState += state => turnBegan = state == eTurnState.BuffCheck ? Clock.Time : turnBegan;
            pilot.WaitForBattle();
            long owner = Battle.NowTurnSID;
            string ownerName = Battle.NetPlayTeamList.Single(player => player.ID == owner).Name;
            if (owner == Battle.MySID)
            {
                // The first turn is the host's: the one who stops also holds the report that counts, and the computer players.
                Assert.True(Socket_Manager.inst.HostCheck);
                pilot.WaitForOwnTurn();
                pilot.SuspendUntil("waited");

                // Its own clock has hardly moved, but the turn is over: it follows the others rather than play on in it.
                float cameBack = Clock.Time;
                pilot.WaitUntil(() => !scene.AwaitsAction, "the passed turn to end");
                Assert.InRange(Clock.Time - cameBack, 0, scene.MaxTurnTime / 2);
                Assert.NotEqual(Battle.MySID, Battle.NextTurnSID);
                pilot.Tell("stopped");
            }
            else
            {
                pilot.WaitForText(Texts.Format("UI_Battle_PlayerSilent", ownerName));
                Assert.True(scene.AwaitsAction);
                pilot.Wait(1);
                pilot.Screenshot("owner-not-answering");
                pilot.WaitUntil(() => !scene.AwaitsAction, "the silent owner's turn to pass");
                Assert.InRange(Clock.Time - turnBegan, 0, scene.MaxTurnTime + 10);

                // The battle goes on while the host is still stopped: this client hosts from the next turn, which is its own.
                float passedAt = Clock.Time;
                Assert.True(pilot.WaitForOwnTurn());
                Assert.InRange(Clock.Time - passedAt, 0, MostToTheNextTurn);
                Assert.True(Socket_Manager.inst.HostCheck);
                pilot.Tell("waited");
            }

            // Both play on in step: each takes its next turn, and sees the other's.
            for (int shots = 0; shots < 2 && pilot.WaitForOwnTurn(); shots++)
            {
                pilot.PlayTurn();
            }

            Assert.Equal(owner != Battle.MySID, Socket_Manager.inst.HostCheck);
        }
    }

    [Fact]
    public async Task WhenTheHostLeavesTheOtherClientTakesOverTheComputerPlayersAndFinishes()
    {
        using var journey = new Journey(options => options with { SeatFillDelay = TimeSpan.FromSeconds(5) });

        await Task.WhenAll(journey.Fly("Ann", Play), journey.Fly("Ben", Play));

        Assert.True(journey.Notes.ContainsKey("finished"));

        static void Play(Pilot pilot)
        {
            pilot.ToLobby(new Career { Map = 3 });
            pilot.Tell($"{pilot.Plan.Player} is ready");
            pilot.Hear("Ann is ready");
            pilot.Hear("Ben is ready");
            Scene_GamePlay scene = pilot.ToBattle();
            uint firstHost = Socket_Manager.inst.HostNetPlayerID;
            uint bot = Assert.Single(CAIController.inst.AiDictionary.Keys);
            if (Socket_Manager.inst.HostCheck)
            {
                pilot.WaitForOwnTurn();
                pilot.PlayTurn();
                pilot.WaitUntil(() => Battle.NowTurnSID == bot);
                pilot.Crash();
            }

            int botShots = 0;
            scene.onChangeTurnState += state =>
                botShots += state == eTurnState.SkillAction ? Battle.GetTeamUnitList(bot)!.Count(unit => unit.AttackUnit) : 0;
            while (pilot.WaitForOwnTurn())
            {
                pilot.PlayTurn();
            }

            Assert.True(Socket_Manager.inst.HostCheck);
            Assert.True(Battle.TeamEndCheck(firstHost));
            Assert.True(botShots > 0);
            pilot.LeaveResult();
            pilot.Tell("finished");
        }
    }
}
