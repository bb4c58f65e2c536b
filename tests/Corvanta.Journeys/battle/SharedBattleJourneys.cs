namespace Corvanta.Journeys;

/// <summary>Battles with two real clients in one room.</summary>
public sealed class SharedBattleJourneys
{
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
