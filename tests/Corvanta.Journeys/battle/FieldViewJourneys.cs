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

    /// <summary>The longest that a camera glide takes, which a view that the player left may need to be set right.</summary>
    private const float LongestGlideSeconds = 0.4f;

    /// <summary>Where a free spot of ground is looked for, as shares of the window's size: from the middle outwards.</summary>
    private static readonly float[] Shares = [0.5f, 0.4f, 0.6f, 0.3f, 0.7f];

    private static Battle_Manager Battle => Battle_Manager.inst;

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 800)]
    [InlineData(2560, 1080)]
    public async Task EachMapKeepsItsFieldInTheWindowAndOutFromUnderThePanelsOnEveryTurn(int width, int height)
    {
        using var journey = new Journey();
        string shots = FreshShotsFolder("field", width, height);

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
    /// <summary>
    /// The player's own aim, with the hero picked by a press on it and by its icon, from the view that the turn starts on and
    /// from one that a drag over the ground left: through the whole aim, the shooter and every standing enemy stay in the window
    /// and clear of the panels. A view that the player left may take the camera's glide to set right.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1024, 768)]
    [InlineData(1280, 1024)]
    [InlineData(1440, 900)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public async Task TheOwnAimKeepsTheShooterAndEveryEnemyInViewFromAnyViewThePlayerLeft(int width, int height)
    {
        using var journey = new Journey();
        string shots = FreshShotsFolder("aim", width, height);

        int[] maps = [1, 3];
        foreach (int map in maps)
        {
            journey.Notes["map"] = $"{map}";
            var plan = new FlightPlan { Player = $"Aim{map}", Width = width, Height = height, InWindow = true, ScreenshotFolder = shots };
            await journey.Fly(plan, static pilot =>
            {
                int map = int.Parse(pilot.Hear("map"));
                pilot.ToLobby(new Career { Map = map });
                Scene_GamePlay scene = pilot.ToBattle();
                (CHero_Base? aimed, float pickedAt, float settling, string how, int looks) = (null, 0f, 0f, "", 0);
                pilot.FrameEnded += () =>
                {
                    if (Battle.SelectUnit is not { } shooter || !Battle.MyTurnCheck || scene.CurrentTurn is not (eTurnState.ScreenMove or eTurnState.SelectUnit))
                    {
                        aimed = null;
                        return;
                    }

                    (aimed, pickedAt) = aimed == shooter ? (aimed, pickedAt) : (shooter, Clock.Time);
                    if (Clock.Time >= pickedAt + settling)
                    {
                        FieldChecks.AssertHeroesAreClear(scene, [shooter, .. BattleRoutes.Enemies], $"while {how}");
                        looks++;
                    }
                };

                // Each aim is looked at from its pick to its release; the last of a turn is shot, the others are taken back.
                (bool Dragged, bool ByIcon, bool Shoots)[][] turns =
                [
                    [(false, false, false), (false, true, false), (true, false, true)],
                    [(true, true, true)],
                ];
                for (int turn = 0; turn < turns.Length && pilot.WaitForOwnTurn(); turn++)
                {
                    foreach ((bool dragged, bool byIcon, bool shoots) in turns[turn])
                    {
                        how = $"aiming {(byIcon ? "from the icon" : "from a press")} {(dragged ? "after a ground drag" : "from the framed view")} on map {map}";
                        settling = dragged ? LongestGlideSeconds : 0;
                        if (dragged)
                        {
                            DragTheGround(pilot, turn == 0 ? new Vector2(-0.3f, 0.25f) : new Vector2(0.3f, -0.25f));
                        }

                        int looksBefore = looks;
                        // From an icon, the hero furthest from an enemy, which a camera that closed in on it would lose.
                        (CHero_Base hero, float yaw, float power) = byIcon ? LongestShot() : BattleRoutes.PlanTurn();
                        Vector2 start = pilot.Aim(hero, yaw, power, byIcon);
                        pilot.Wait(0.8f);
                        pilot.Screenshot($"map{map}-{(dragged ? "dragged" : "framed")}-{(byIcon ? "icon" : "press")}");
                        if (!shoots)
                        {
                            pilot.MoveTo(start);
                        }

                        pilot.Release();
                        Assert.True(looks - looksBefore >= 20, $"The aim was looked at {looks - looksBefore} times {how}.");
                        if (shoots)
                        {
                            pilot.WaitUntil(() => scene.CurrentTurn >= eTurnState.SkillAction, "the shot to play");
                        }
                        else
                        {
                            pilot.WaitUntil(() => Battle.SelectUnit is null && scene.CurrentTurn == eTurnState.ScreenMove, "the aim to be taken back");
                            pilot.Wait(0.3f);
                        }
                    }
                }
            });
        }
    }

    /// <summary>An empty folder for the screenshots of one kind of journey at one window size.</summary>
    private static string FreshShotsFolder(string kind, int width, int height)
    {
        string shots = Path.Combine(AppContext.BaseDirectory, "screenshots", kind, $"{width}x{height}");
        if (Directory.Exists(shots))
        {
            Directory.Delete(shots, recursive: true);
        }

        return shots;
    }

    /// <summary>The own hero and the enemy that stand furthest apart, with the yaw and the drag power that send it there.</summary>
    private static (CHero_Base Hero, float Yaw, float Power) LongestShot()
    {
        (CHero_Base hero, Vector3 way) = BattleRoutes.OwnHeroes
            .SelectMany(_ => BattleRoutes.Enemies, (own, enemy) => (own, Way: enemy.Transform.Position - own.Transform.Position))
            .MaxBy(shot => shot.Way.Length());
        return (hero, way.Yaw(), way.Length());
    }

    /// <summary>Drags the ground from a free spot near the middle of the window by the given shares of its size, and lets go.</summary>
    private static void DragTheGround(Pilot pilot, Vector2 shares)
    {
        Vector2 from = FreeGround();
        pilot.Press(from);
        pilot.MoveTo(from + (shares * Screen.Size));
        pilot.Wait(0.5f);
        pilot.Release();
        pilot.Wait(0.3f);
        Assert.Null(Battle.SelectUnit);
    }

    /// <summary>A point of the window over the island's floor, where a press takes hold of the ground and of no hero.</summary>
    private static Vector2 FreeGround()
    {
        Camera camera = Camera.Main!;
        Vector2[] spots = [.. from y in Shares from x in Shares select new Vector2(x, y) * Screen.Size];
        return spots.First(spot => PointerSystem.PressTargetAt(spot)?.Find<IPointerDrag>() is not null
            && Physics.Raycast(camera.ScreenToRay(spot), out _, float.MaxValue, BattleLayers.FloorMask)
            && !Physics.Raycast(camera.ScreenToRay(spot), out _, float.MaxValue, eBattleLayer.ModelTouchBox.Mask()));
    }
}
