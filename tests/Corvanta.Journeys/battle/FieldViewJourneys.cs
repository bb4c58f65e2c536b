namespace Corvanta.Journeys;

/// <summary>
/// Every map, at window shapes from 4:3 to 21:9: the island and the living heroes stay in view and clear of the interface, on
/// every turn and through every shot, whoever takes it.
/// </summary>
public sealed class FieldViewJourneys
{
    private const int OwnTurns = 2;

    /// <summary>The game time between two looks at the field.</summary>
    private const float SampleSeconds = 0.1f;

    private static Battle_Manager Battle => Battle_Manager.inst;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 800)]
    [InlineData(2560, 1080)]
    public async Task EachMapKeepsItsFieldInTheWindowAndOutFromUnderThePanelsOnEveryTurn(int width, int height)
    {
        using var journey = new Journey();
        string shots = Path.Combine(AppContext.BaseDirectory, "screenshots", "field", $"{width}x{height}");
        if (Directory.Exists(shots))
        {
            Directory.Delete(shots, recursive: true);
        }

        int[] maps = [1, 2, 3, 4];
        foreach (int map in maps)
        {
            journey.Notes["map"] = $"{map}";
            var plan = new FlightPlan { Player = $"Map{map}", Width = width, Height = height, InWindow = true, ScreenshotFolder = shots };
            await journey.Fly(plan, static pilot =>
            {
                int map = int.Parse(pilot.Hear("map"));
                pilot.ToLobby(new Career { Map = map, MedalsPerHero = map == 4 ? 20 : 0 });
                Scene_GamePlay scene = pilot.ToBattle();
                (int looks, int othersLooks, bool othersShotSeen) = (0, 0, false);
                float nextLook = float.MaxValue;
                pilot.FrameEnded += () =>
                {
                    // From the first turn on, once the intro and the start banner have gone.
                    if (nextLook == float.MaxValue && scene.CurrentTurn == eTurnState.ScreenMove)
                    {
                        nextLook = Clock.Time;
                    }

                    if (Clock.Time < nextLook || scene.CurrentTurn is eTurnState.BattleEnd || !scene.IsAlive())
                    {
                        return;
                    }

                    nextLook = Clock.Time + SampleSeconds;
                    FieldChecks.AssertFieldIsClear(scene);
                    looks++;
                    if (!Battle.MyTurnCheck)
                    {
                        othersLooks++;
                        if (!othersShotSeen && scene.CurrentTurn == eTurnState.SkillAction)
                        {
                            othersShotSeen = true;
                            pilot.Screenshot($"map{map}-others-shot");
                        }
                    }
                };

                for (int turn = 1; turn <= OwnTurns && pilot.WaitForOwnTurn(); turn++)
                {
                    // The entry of the player whose turn it is rises; the screenshot is taken once it has.
                    pilot.Wait(0.5f);
                    pilot.Screenshot($"map{map}-turn{turn}");

                    // Nor does the aim, which zooms as it is pulled, lose any of the field; nor the shot that follows.
                    (CHero_Base hero, float yaw, float power) = BattleRoutes.PlanTurn();
                    pilot.Aim(hero, yaw, power);
                    pilot.Wait(0.5f);
                    pilot.Release();
                    pilot.WaitUntil(() => scene.CurrentTurn >= eTurnState.SkillAction, "the shot to play");
                    pilot.Wait(0.6f);
                    pilot.Screenshot($"map{map}-turn{turn}-shot");
                }

                // Another player's turn, its shot and the turn that follows it were all looked at, many times over.
                pilot.WaitForOwnTurn();
                Assert.True(othersLooks >= 20 && looks > othersLooks, $"{othersLooks} of {looks} looks were at others' turns.");
            });
        }

        Assert.All(maps, map => Assert.True(File.Exists(Path.Combine(shots, $"map{map}-turn1.png"))));
    }
}
