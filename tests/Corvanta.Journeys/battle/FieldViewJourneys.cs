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
                    AssertFieldIsClear(scene);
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

    private static void AssertFieldIsClear(Scene_GamePlay scene)
    {
        Camera camera = Camera.Main!;
        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        UI_Window_InGame hud = Battle.InGameUI!;
        SceneObject[] banners =
            [hud.MyTurnText, hud.OhterPlayerTurnText, hud.WarningRedText.Transform.Parent!.SceneObject, hud.WarningPurpleText.Transform.Parent!.SceneObject];
        // While a drag aims, the interface has faded nearly away, and the field shows through it.
        bool faded = hud.Get<CanvasGroup>().Alpha < 0.5f;
        Rect[] shownBanners = faded ? [] :
            [.. banners.Where(banner => banner.IsActive && BannersAreInPlace(hud)).Select(banner => ((UiRect)banner.Transform).ScreenBounds)];
        Rect[] panels = faded ? [] :
        [
            .. hud.TeamListItems.Where(entry => entry.SceneObject.IsActive).Select(entry => ((UiRect)entry.Transform).ScreenBounds),
            .. new Component[] { hud.TurnEndButton, hud.MapDropCheckButton, hud.TimeProgressBar }.Select(Bounds),
            .. shownBanners,
        ];
        string when = $"in {scene.CurrentTurn} of turn {Battle.m_TurnCount} ({(Battle.MyTurnCheck ? "own" : "another's")})";

        foreach (BoxCollider floor in Scenes.FindComponents<BoxCollider>().Where(box => box.IsFloor() && box.Enabled))
        {
            Vector3 top = floor.Transform.Position + floor.Centre + (Vectors.Up * floor.Size.Y / 2);
            if (MathF.Abs(top.Y) <= 0.5f)
            {
                Rect tile = OnScreen(camera, top, floor.Size with { Y = 0 });
                Assert.True(Holds(window, tile), $"The tile {floor.SceneObject.Path} at {tile} is cut off {when}.");
                Assert.All(shownBanners, banner => Assert.False(banner.Overlaps(tile), $"The tile {floor.SceneObject.Path} is under a banner {when}."));
            }
        }

        foreach (CHero_Base hero in Battle.AllUnits.Where(unit => unit.IsStanding && unit.Transform.Position.Y >= -0.5f))
        {
            BoxCollider box = hero.AllInChildren<BoxCollider>().Single(collider => collider.SceneObject.IsOn(eBattleLayer.ModelTouchBox));
            Rect figure = Union(OnScreen(camera, box.Transform.Position + box.Centre, box.Size), BarOnScreen(camera, hero));
            string where = $"{hero} at {figure} of a {Screen.Width}x{Screen.Height} window {when}";
            Assert.True(Holds(window, figure), $"{where} is cut off.");
            Assert.All(panels, panel => Assert.False(panel.Overlaps(figure), $"{where} is under the panel at {panel}."));
        }
    }

    private static Rect Bounds(Component part) => ((UiRect)part.Transform).ScreenBounds;

    /// <summary>
    /// A server's announcement, which comes at its own time, takes the top of the screen and pushes the banners down under it;
    /// only in their own place do they keep clear of the field.
    /// </summary>
    private static bool BannersAreInPlace(UI_Window_InGame hud) => ((UiRect)hud.MyTurnText.Transform.Parent!).AnchoredPosition.Y == 0;

    private static bool Holds(Rect outer, Rect inner) =>
        inner.Min.X >= outer.Min.X && inner.Min.Y >= outer.Min.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    /// <summary>The hit-point bar hangs in the world, turned to the camera.</summary>
    private static Rect BarOnScreen(Camera camera, CHero_Base hero)
    {
        var bar = (UiRect)hero.UI2DRoot.Transform;
        Vector2[] corners =
        [
            .. from corner in new[] { bar.Area.Min, bar.Area.Max, new Vector2(bar.Area.Min.X, bar.Area.Max.Y), new Vector2(bar.Area.Max.X, bar.Area.Min.Y) }
            select camera.WorldToScreen(Vector3.Transform(new Vector3(corner, 0), bar.LocalToWorld)).XY(),
        ];
        return Enclosing(corners);
    }

    /// <summary>The screen rectangle around a box in the world.</summary>
    private static Rect OnScreen(Camera camera, Vector3 middle, Vector3 size)
    {
        Vector2[] corners =
        [
            .. from x in new[] { -0.5f, 0.5f }
            from y in new[] { -0.5f, 0.5f }
            from z in new[] { -0.5f, 0.5f }
            select camera.WorldToScreen(middle + (size * new Vector3(x, y, z))).XY(),
        ];
        return Enclosing(corners);
    }

    private static Rect Enclosing(Vector2[] corners) => Rect.FromCorners(
        new Vector2(corners.Min(corner => corner.X), corners.Min(corner => corner.Y)),
        new Vector2(corners.Max(corner => corner.X), corners.Max(corner => corner.Y)));

    private static Rect Union(Rect one, Rect other) =>
        Rect.FromCorners(Vector2.Min(one.Min, other.Min), Vector2.Max(one.Max, other.Max));
}
