/*
 * Plays whole battles through the running game and checks what the player would find at the end of
 * each path. A test opens a Journey and gives Fly a static lambda, which can capture nothing, so
 * test parameters travel as text through journey.Notes and come back with pilot.Hear. Inside, the
 * order is lobby, then battle, then the player's own turn, since units, turn state and camera are
 * read from the live battle. Handlers on pilot.FrameEnded watch what happens between the pilot's
 * steps and leave their findings in locals that the asserts read afterwards.
 */
namespace Corvanta.Journeys;

/// <summary>One player's battles against computer players.</summary>
public sealed class BattleJourneys
{
    /// <summary>
    /// Looked up again at each use, so no reference to a manager is held across battles; being
    /// static, it can also be reached from the static lambdas.
    /// </summary>
    private static Battle_Manager Battle => Battle_Manager.inst;

    [Theory]
    [InlineData(1, 2, 2)]
    [InlineData(2, 4, 1)]
    [InlineData(3, 3, 1)]
    [InlineData(4, 2, 1)]
    public async Task ABattleAgainstComputerPlayersRunsFromTheLobbyToTheResultAndBack(int map, int players, int battles)
    {
        using var journey = new Journey();
        // Joined with spaces because the flight splits it again: map 1 with 2 players and 2
        // battles travels as "1 2 2".
        journey.Notes["plan"] = $"{map} {players} {battles}";

        await journey.Fly(static pilot =>
        {
            int[] plan = [.. pilot.Hear("plan").Split().Select(int.Parse)];
            (int map, int players, int battles) = (plan[0], plan[1], plan[2]);
            pilot.ToLobby(new Career { Map = map, MedalsPerHero = map == 4 ? 20 : 0 });
            // A second battle starts from the lobby that LeaveResult came back to, so anything the
            // first one left behind would show up in it.
            for (int battle = 0; battle < battles; battle++)
            {
                Scene_GamePlay scene = pilot.ToBattle();
                // Three heroes to a player and no two on one spot: 4 players must give 12 distinct
                // places. Two heroes sharing a place would lower the count just as a missing one
                // would.
                Assert.Equal(players * 3, Battle.AllUnits.Select(unit => unit.Transform.Position.Flat()).Distinct().Count());
                pilot.WaitForOwnTurn();
                pilot.Screenshot($"battle-{map}-first-turn");
                // WaitForOwnTurn gives false once no further own turn comes, which is what ends
                // the loop. The wait above was for the screenshot only and played nothing, so the
                // first turn is still to be played here.
                while (pilot.WaitForOwnTurn())
                {
                    pilot.PlayTurn();
                }

                bool hasSurvived = Battle.AllUnits.Any(unit => unit.IsStanding && unit.TeamCode == Battle.MyTeamCode);
                // Comparing the two booleans checks both directions: a win without a standing hero
                // fails, and so does a survivor without a win.
                Assert.Equal(hasSurvived, scene.BattleResultType == BattleOutcome.Win);
                // Binds only when somebody survived; after a defeat, enemies may well remain.
                Assert.False(hasSurvived && BattleRoutes.Enemies.Any());
                pilot.LeaveResult();
                Assert.False(Battle.IsInBattle);
                Assert.Empty(Scenes.FindComponents<CHero_Base>());
            }
        });
    }

    [Fact]
    public async Task TheRealWindowDrawsEverythingFromLaunchThroughABattle()
    {
        using var journey = new Journey();

        await journey.Fly(new FlightPlan { InWindow = true }, static pilot =>
        {
            const int FramesPerDrawing = 20;
            pilot.FrameEnded += () =>
            {
                // Draws on frames 20, 40, 60 and so on. The window exists because the plan asks
                // for InWindow.
                if (Clock.FrameCount % FramesPerDrawing == 0)
                {
                    pilot.Window!.Draw();
                }
            };

            pilot.ToLobby();
            pilot.ToBattle();
            pilot.WaitForOwnTurn();
            AssertGrassShows();
            pilot.PlayToTheEnd();
            pilot.LeaveResult();
            AssertGrassShows();

            // Just below the middle lies the island, in the battle as in the lobby.
            void AssertGrassShows()
            {
                Texture picture = pilot.Window!.Capture();
                // With four bytes to a pixel, the picture is cut into rows and the one at six
                // tenths of the height is taken, row 432 of 720, then cut into pixels.
                byte[][] row = [.. picture.Pixels.Chunk(picture.Width * 4).ElementAt(picture.Height * 6 / 10).Chunk(4)];
                // A pixel counts as grass when its green is more than 30 above one neighbouring
                // channel and more than 60 above the other. An eighth of the row must be so, 160
                // pixels of 1280. The sums are computed as int, so a bright channel does not wrap
                // round.
                Assert.InRange(row.Count(pixel => pixel[1] > pixel[0] + 30 && pixel[1] > pixel[2] + 60), row.Length / 8, row.Length);
            }
        });
    }

    [Fact]
    public async Task AnAimCanBeTakenBackAndATurnRunsOutByItself()
    {
        using var journey = new Journey();

        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            Scene_GamePlay scene = pilot.ToBattle();
            pilot.WaitForOwnTurn();
            (CHero_Base hero, float zoom) = (BattleRoutes.OwnHeroes.First(), Battle.m_CameraTween!.GetCameraZoom);
            // Kept to show later that the interrupted drag moved nobody.
            Vector3 start = hero.Transform.Position;

            pilot.TapAt(BattleRoutes.PlaceOf(BattleRoutes.Enemies.First()));
            Assert.Null(Battle.SelectUnit);

            pilot.Aim(hero, yaw: 60, power: 14);
            // Aim leaves the pointer pressed, so this is the spot from which the aim is taken
            // back.
            Vector2 heldAt = Input.PointerPosition;
            Assert.Equal((60, 14), (MathF.Round(hero.GetAngleY), MathF.Round(hero.DragPower)));
            pilot.Wait(0.5f);
            pilot.Screenshot("battle-aim");
            // The vector (√3, 1) / 2 has length 1 and equals (sin 60°, cos 60°), the angle of the
            // aim. The pointer moves a tenth of the screen's height along it, about (62, 36) on a
            // screen 720 high, and letting go there must cancel the shot.
            pilot.MoveTo(heldAt + (new Vector2(MathF.Sqrt(3), 1) / 2 * 0.10f * Screen.Height));
            pilot.Release();
            pilot.Wait(1);
            // The zoom is compared without tolerance, so the camera has to be fully back at its
            // starting value after the second of waiting.
            Assert.Equal((eTurnState.ScreenMove, 0, zoom), (scene.CurrentTurn, hero.DragPower, Battle.m_CameraTween.GetCameraZoom));

            // The time runs out in the middle of a drag, and letting go afterwards shoots nothing.
            pilot.Aim(hero, yaw: 60, power: 14);
            // Relies on the order of eTurnState: SkillAction or any later state means that the
            // time for aiming is over. Only then is the pointer let go.
            pilot.WaitUntil(() => scene.CurrentTurn >= eTurnState.SkillAction);
            pilot.Release();
            pilot.WaitUntil(() => !Battle.MyTurnCheck);
            Assert.True(Vector3.Distance(start, hero.Transform.Position) < 0.01f);

            // At the far rim a hero's head stands against the sky.
            pilot.WaitForOwnTurn();
            hero.SetPosition(new Vector3(0, 0, 11.8f));
            pilot.Press(Camera.Main!.WorldToScreen(new Vector3(0, 2, 11.8f)).XY());
            Assert.Same(hero, Battle.SelectUnit);

            // The drag that was cut short does not keep the interface from fading for this one.
            pilot.MoveTo(Input.PointerPosition - new Vector2(0, 0.1f * Screen.Height));
            pilot.Wait(0.5f);
            // The press on the hero is still held, so this drag has to bring the interface down to
            // its fade-out value within half a second.
            Assert.Equal(scene.InGameUI.fFadeOutValue, scene.InGameUI.Get<CanvasGroup>().Alpha, 0.01f);
        });
    }

    [Fact]
    public async Task FloorsFallOnTheTurnThatTheMapOrASkillHasSet()
    {
        using var journey = new Journey();

        await journey.Fly(static pilot =>
        {
            pilot.ToLobby(new Career { HeroLevel = 10 });
            Scene_GamePlay scene = pilot.ToBattle();
            pilot.WaitForOwnTurn();
            CMap_WarningAnimation groups = pilot.WaitFor<CMap_WarningAnimation>();
            // Read before any turn passes, because GetMapDropTurn moves on to the next drop once
            // this one has happened.
            int dropTurn = scene.GetMapDropTurn();
            Transform scheduled = groups.DropObjectSet[Battle.NetMapDropList[0].DropID].Transform;

            // Two skills crack the same spot; the earlier drop takes the tiles over. A third cracks another spot at once.
            Vector3 late = new(-6, 0, 1);
            Vector3 atOnce = new(6, 0, -1);
            Battle.MapDropObject(late, 0.5f, 4);
            Battle.MapDropObject(late, 0.5f, 2);
            // Asked to fall at once as well, yet the check below expects floor to remain here and
            // only two warnings to be shown for the four calls.
            Battle.MapDropObject(Vectors.Forward, 0.5f, 0);
            Battle.MapDropObject(atOnce, 0.5f, 0);
            Assert.Equal(2, Scenes.FindComponents<CMap_WarningColor>().Count);
            // The drops asked for at once need some frames; the floor is probed only when no skill
            // drop is being worked on.
            pilot.WaitUntil(() => Battle.SkillMapDropCheck is null);
            Assert.Equal((true, true, false), (HasFloor(late), HasFloor(Vectors.Forward), HasFloor(atOnce)));

            Dictionary<string, int> turnOf = [];
            pilot.FrameEnded += () =>
            {
                Note("warned", scene.IsActivateMapWarning);
                Note("scorched", scheduled.Children[0].SceneObject.Get<MeshView>().Tint != Color.White);
                Note("cracked", !HasFloor(late));
                Note("dropped", !scheduled.Children[0].SceneObject.IsActive);
            };
            // The wait comes first, so the count is read on an own turn. The loop goes on through
            // dropTurn itself and stops only when the count has passed it.
            while (pilot.WaitForOwnTurn() && Battle.m_TurnCount <= dropTurn)
            {
                pilot.PassTurn();
            }

            // Of the drops set for 4 and 2 the earlier must win. The warning comes DropWarringTurn
            // turns ahead: with a lead of 2, a drop on turn 10 would warn on turn 8. An event that
            // was not noted has no key, and the lookup throws.
            Assert.Equal((2, dropTurn - groups.DropWarringTurn, dropTurn), (turnOf["cracked"], turnOf["warned"], turnOf["dropped"]));
            Assert.Equal(turnOf["warned"], turnOf["scorched"]);
            Assert.All(scheduled.Children, piece => Assert.False(piece.SceneObject.IsActive));
            Assert.DoesNotContain(Battle.SkillDropCheckSet, drop => drop.Position == late);

            // Called every frame, but TryAdd keeps the first entry, so each name holds the turn on
            // which its event was first seen.
            void Note(string what, bool hasHappened) => _ = hasHappened && turnOf.TryAdd(what, Battle.m_TurnCount);

            static bool HasFloor(Vector3 point) => Physics.OverlapSphere(point, 0.1f, BattleLayers.FloorMask).Count > 0;
        });
    }

    [Theory]
    [InlineData(3, "warning")]
    [InlineData(2, "drop")]
    public async Task AFloorWhoseTurnIsPassedOverStillWarnsAndFallsOnTheNextTurn(int map, string what)
    {
        using var journey = new Journey();
        journey.Notes["plan"] = $"{map} {what}";

        await journey.Fly(static pilot =>
        {
            string[] plan = pilot.Hear("plan").Split();
            bool aimsAtWarning = plan[1] == "warning";
            pilot.ToLobby(new Career { Map = int.Parse(plan[0]) });
            Scene_GamePlay scene = pilot.ToBattle();
            (int[] warnings, int[] drops) = KnockOut.FloorTurns();
            int[] targets = aimsAtWarning ? warnings : drops;
            var knockOut = KnockOut.BeforeTurns(scene, targets);

            // Filled in order of appearance, so entry i belongs to the i-th warning turn;
            // droppedAt is keyed by the scheduled turn instead.
            List<int> warnedAt = [];
            Dictionary<int, int> droppedAt = [];
            (bool wasWarning, int nextDrop) = (false, scene.GetMapDropTurn());
            pilot.FrameEnded += () =>
            {
                // Only the change from off to on counts, otherwise a warning would be listed again
                // on every frame it lasts.
                if (scene.IsActivateMapWarning && !wasWarning)
                {
                    warnedAt.Add(Battle.m_TurnCount);
                }

                // A drop shows itself by the schedule moving on. If the drop due on turn 6 falls
                // on turn 7, nextDrop is still 6 here and droppedAt[6] becomes 7.
                if (scene.GetMapDropTurn() != nextDrop)
                {
                    droppedAt[nextDrop] = Battle.m_TurnCount;
                }

                (wasWarning, nextDrop) = (scene.IsActivateMapWarning, scene.GetMapDropTurn());
            };

            // False until a turn has been passed over. For a warning, the list must reach the
            // target's index: the target at index 1 needs two entries.
            bool HasFired() => knockOut.PassedOver is int turn
                && (aimsAtWarning ? warnedAt.Count > Array.IndexOf(targets, turn) : droppedAt.ContainsKey(turn));
            // HasFired is asked first, so no further turn is waited for or passed once the floor
            // has followed.
            while (!HasFired() && pilot.WaitForOwnTurn())
            {
                pilot.PassTurn();
            }

            // Keeps a run in which no turn was passed over apart from one in which the floor
            // failed to follow.
            int target = knockOut.PassedOver ?? throw new PilotException("Nobody could be passed over before a floor's turn.");
            Assert.True(HasFired(), $"Turn {target} was passed over, and its floor never followed.");
            Assert.Equal(target + 1, aimsAtWarning ? warnedAt[Array.IndexOf(targets, target)] : droppedAt[target]);
            pilot.WaitForOwnTurn();
            Label counter = scene.InGameUI.MapDropCheckButton.FindInChildren<Label>(includeInactive: true)!;
            Assert.Equal($"{Math.Max(0, scene.GetMapDropTurn() - Battle.m_TurnCount)}", counter.Text);
            // The counter is cut off at 0, so the comparison above would also accept a drop that
            // is already due; this rules that out.
            Assert.True(scene.GetMapDropTurn() > Battle.m_TurnCount, "The counter should name a drop still to come.");
            pilot.Screenshot($"battle-{plan[0]}-after-a-{plan[1]}-passed-over");
        });
    }

    [Fact]
    public async Task TrialShotsTellWhatAShotWouldMeetAndLeaveNoTrace()
    {
        using var journey = new Journey();

        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            pilot.ToBattle();
            pilot.WaitForOwnTurn();
            CAISimulator simulator = CAIController.inst.Simulator!;
            CMap_CrashBGObject stone = Scenes.FindComponents<CMap_CrashBGObject>().MinBy(prop => prop.Transform.Position.Length())!;
            CHero_Base shooter = BattleRoutes.Enemies.First(unit => unit.IsNormalMoveHero);
            CHero_Base mate = BattleRoutes.Enemies.First(unit => unit != shooter);
            CHero_Base rival = BattleRoutes.OwnHeroes.First();
            // The shooter shares the stone's X and stands at Z = 0, with its mate 3 to one side
            // and its rival 3 to the other, so the three targets lie in different directions.
            shooter.SetPosition(stone.Transform.Position with { Z = 0 });
            mate.SetPosition(shooter.Transform.Position + new Vector3(3, 0, 0));
            rival.SetPosition(shooter.Transform.Position - new Vector3(3, 0, 0));
            pilot.Wait(0.5f);
            string before = Field();

            bool Try(Vector3 target) => simulator.PlaySimulate(shooter, (target - shooter.Transform.Position).Yaw(), 14);
            bool TryAt(Component target) => Try(target.Transform.Position);

            // Repeating the three shots would reveal a trial whose outcome depends on the one
            // before it.
            for (int round = 0; round < 3; round++)
            {
                Assert.Equal((true, false, false), (TryAt(rival), TryAt(mate), TryAt(stone)));
            }

            pilot.Wait(0.5f);
            // Compared after another half second, so that a late effect of a trial would be
            // caught, and before the shooter is moved again.
            Assert.Equal(before, Field());
            shooter.SetPosition(new Vector3(16.5f, 0, 1));
            Assert.False(Try(new Vector3(30, 0, 1)));

            // The stone's crash index with every unit's place, to three decimals, and health, as
            // one text that a single comparison covers.
            string Field() =>
                stone.ViewCrashIndex
                    + string.Concat(Battle.AllUnits.Select(unit => $" {unit.Transform.Position.Flat():F3} {unit.GetNowHP}"));
        });
    }

    [Theory]
    [InlineData("while joining")]
    [InlineData("in battle")]
    [InlineData("refused")]
    [InlineData("stage outside its folder")]
    public async Task ABattleThatCannotGoOnSaysSoAndReturnsToTheLobby(string how)
    {
        using var journey = new Journey();
        journey.Notes["how"] = how;

        await journey.Fly(static pilot =>
        {
            string how = pilot.Hear("how");
            pilot.Tap(pilot.ToLobby().PlayGameButton);
            // The faults are brought in only once loading has begun, so the lobby itself has
            // worked normally up to here.
            pilot.WaitFor<Scene_Loding>();
            switch (how)
            {
                case "refused":
                    Socket_Manager.inst.RoomPW++;
                    break;
                case "stage outside its folder":
                    UserData_Manager.inst.GetNowSelectMapData()!.MapName = "../Stage/Meadow";
                    break;
                case "while joining":
                    Socket_Manager.inst.GameServerPort = 1;
                    break;
                // The one case that reaches the battle. The server is started again straight after
                // it stops, so one is running when the lobby is due back.
                default:
                    pilot.WaitForOwnTurn();
                    pilot.StopServer();
                    pilot.StartServer();
                    break;
            }

            pilot.WaitForText("Back to the lobby!");
            pilot.WaitFor<UI_Window_MainLobby>();
            Assert.False(Battle.IsInBattle);
            Assert.Empty(Scenes.FindComponents<CHero_Base>());
        });
    }

    [Fact]
    public async Task AJoinStepThatFailsIsRepeatedASecondLaterAndFiveTimesAtMost()
    {
        using var journey = new Journey();

        await journey.Fly(static pilot =>
        {
            pilot.Tap(pilot.ToLobby().PlayGameButton);
            pilot.WaitFor<Scene_Loding>();
            var sockets = Socket_Manager.inst.Get<CKDMNetClientService>();
            List<float> askedAt = [];
            // Answers each request on the spot with a failure and notes the time, so the gaps
            // measured are the client's own delay.
            sockets.GameServerStandIn = request =>
            {
                Assert.Equal(PROTOCOL.NG_ENTER_REQ, (PROTOCOL)request.GetID());
                askedAt.Add(Clock.Time);
                sockets.Deliver(new NG_ENTER_ACK { Result = (int)ePACKET_RESULT.ER_FAIL });
            };

            pilot.WaitForText(Texts.Get("UI_Battle_JoinRefused"));
            pilot.WaitFor<UI_Window_MainLobby>();

            // The first request and five repeats. The count is taken after the return to the
            // lobby, when the joining has been given up.
            Assert.Equal(6, askedAt.Count);
            // Pairs each time with the next, so six requests give five gaps. The extra tenth of a
            // second leaves room for the frame on which the repeat goes out.
            Assert.All(askedAt.Zip(askedAt.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 1, 1.1f));
        });
    }
}
