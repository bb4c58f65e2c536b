/*
 * Plays the tutorial on a client under script, with a Journey for each test and a scripted run of
 * the client for each Fly. The scripts move between two helpers: ReadOn taps through the guide's
 * words until a mission is in play, and Hear waits for the mission to be over and checks which
 * text the guide then shows. Hear therefore has to follow whatever ends a mission, and ReadOn has
 * to come before the next shot or tap that should count. Units are looked up in the global
 * Battle_Manager, so Hero gives a unit only while the tutorial's field is up.
 */
using KDM.CSPacket;

namespace Corvanta.Journeys;

/// <summary>A new player's way through the tutorial.</summary>
public sealed class TutorialJourneys
{
    /// <summary>
    /// A yaw in degrees that points along +X: from (2.5, 0, 12) it strikes a rival at (5.5, 0, 12).
    /// Tests add to it, so + 180 shoots straight back the other way.
    /// </summary>
    private const float AlongTheHint = 90;

    /// <summary>
    /// Both flights share one journey, so the second finds the progress that the first one saved
    /// and goes on from there.
    /// </summary>
    [Fact]
    public async Task ANewPlayerFailsRetriesQuitsResumesAndReachesTheLobby()
    {
        using var journey = new Journey();

        await journey.Fly(static pilot =>
        {
            pilot.Tap(pilot.ToLogin().GuestLogin);
            UI_Window_Tutorial guide = Hear(pilot, "UI_TutorialDesc_01");
            ReadOn(pilot, guide, eMissionGoal.EnemyFallen);
            // Tapping an opponent's hero must not select it.
            pilot.TapAt(BattleRoutes.PlaceOf(Hero(Scene_Tutorial.Opponent, Scene_Tutorial.Archer)));
            Assert.Null(Battle_Manager.inst.SelectUnit);

            // A yaw of 200 is 110 degrees off the hint, so the mission fails, and ReadOn must then
            // lead back to the same goal.
            pilot.Shoot(Hero(Scene_Tutorial.Player, Scene_Tutorial.Striker), yaw: 200, power: 12);
            Hear(pilot, "UI_TutorialDesc_05");
            ReadOn(pilot, guide, eMissionGoal.EnemyFallen);
            pilot.Shoot(Hero(Scene_Tutorial.Player, Scene_Tutorial.Striker), AlongTheHint, power: 17);
            Hear(pilot, "UI_TutorialDesc_07");
            // The next flight resumes from the saved step, so the client may not quit while a
            // request is still unanswered.
            pilot.WaitUntil(() => !WebRequest.AreAnyOut);
        });

        await journey.Fly(static pilot =>
        {
            // No login is tapped this time: the client goes from the patch to the tutorial by
            // itself, at text 08 and not at 01.
            pilot.PassPatch();
            UI_Window_Tutorial guide = Hear(pilot, "UI_TutorialDesc_08");
            ChooseByIcon(slot: 0);
            pilot.TapAt(Screen.Size / 2);
            Hear(pilot, "UI_TutorialDesc_14");

            ChooseByIcon(slot: 1);
            // A sideways drag over a tenth of the screen's width is shot enough here: it earns
            // text 07, as the good shot in the first flight did.
            pilot.Drag(Screen.Size * 0.7f, Screen.Size * new Vector2(0.6f, 0.7f));
            Hear(pilot, "UI_TutorialDesc_07");

            pilot.TapAt(Screen.Size / 2);
            Hear(pilot, "UI_TutorialDesc_10");
            ReadOn(pilot, guide, eMissionGoal.ActivePassiveSkill);
            CHero_Base guard = Hero(Scene_Tutorial.Opponent, Scene_Tutorial.Guard);

            // The player is through the last words before the server has heard of the last mission.
            using var line = new LossyLine(pilot);
            line.HoldBack<TutorialSave.Request>(() =>
            {
                // The shot has to end the last mission and also cost the guard health, which is
                // checked before the guide closes.
                pilot.Shoot(Hero(Scene_Tutorial.Player, Scene_Tutorial.Healer), AlongTheHint, power: 17);
                Hear(pilot, "UI_TutorialDesc_07");
                Assert.True(guard.GetNowHP < guard.GetMaxHP);
                // The number of closing texts is not fixed here; the taps go on until the guide
                // itself goes away.
                while (guide.SceneObject.IsActive)
                {
                    pilot.TapAt(Screen.Size / 2);
                }

                // Keeps the save held for half a second after the guide has closed; the lobby is
                // awaited only once it is let through.
                pilot.Wait(0.5f);
            });

            pilot.WaitFor<UI_Window_MainLobby>();
            Assert.Empty(Scenes.FindComponents<CHero_Base>());

            // Picks a hero by its icon, counted from 0 in the first team list, and stops with the
            // ShootHero mission running, so the caller's next touch is what that mission judges.
            void ChooseByIcon(int slot)
            {
                ReadOn(pilot, guide, eMissionGoal.TouchIcon);
                pilot.Tap(guide.InGameUI.TeamListItems[0].HeroIconGroup.Transform.Children[slot]);
                Hear(pilot, "UI_TutorialDesc_09");
                ReadOn(pilot, guide, eMissionGoal.ShootHero);
            }
        });
    }

    [Fact]
    public async Task AnyReasonableShotAlongTheHintPassesTheFirstMission()
    {
        using var journey = new Journey();

        await journey.Fly(static pilot =>
        {
            pilot.Tap(pilot.ToLogin().GuestLogin);
            UI_Window_Tutorial guide = pilot.WaitFor<UI_Window_Tutorial>();
            // Pairs of aim and power: dead straight at the extremes of 6 and 45, up to 12 degrees
            // off at power 10, but only 8 off at 25. The pair (-12, 10) shoots at yaw 78.
            foreach ((float off, float power) in new[] { (0f, 6f), (-12, 10), (12, 10), (-8, 25), (8, 25), (0, 45) })
            {
                // Each round starts again from the first mission, so no shot profits from the one
                // before it.
                guide.ResetTutorial();
                ReadOn(pilot, guide, eMissionGoal.EnemyFallen);
                pilot.Shoot(Hero(Scene_Tutorial.Player, Scene_Tutorial.Striker), AlongTheHint + off, power);
                pilot.WaitUntil(() => guide.eState != ePhaseState.InMission);
                // Aim and power stand on both sides only so that a failure names the shot that
                // caused it.
                Assert.Equal((off, power, ePhaseState.SucceedMission), (off, power, guide.eState));
            }
        });
    }

    [Fact]
    public async Task AShotThatCostsAHeroOfThePlayersOwnIsNotPraised()
    {
        using var journey = new Journey();

        await journey.Fly(static pilot =>
        {
            pilot.Tap(pilot.ToLogin().GuestLogin);
            UI_Window_Tutorial guide = pilot.WaitFor<UI_Window_Tutorial>();
            ReadOn(pilot, guide, eMissionGoal.EnemyFallen);
            pilot.Shoot(Hero(Scene_Tutorial.Player, Scene_Tutorial.Striker), AlongTheHint, power: 17);
            Hear(pilot, "UI_TutorialDesc_07");
            ReadOn(pilot, guide, eMissionGoal.TouchIcon);
            pilot.Tap(guide.InGameUI.TeamListItems[0].HeroIconGroup.Transform.Children[0]);
            Hear(pilot, "UI_TutorialDesc_09");
            ReadOn(pilot, guide, eMissionGoal.ShootHero);

            // Over the edge: the lesson is passed, but it was no shot to praise.
            CHero_Base chosen = Battle_Manager.inst.SelectUnit!;
            // Yaw 270 at power 45 sends the chosen hero away from the hint and off the field.
            pilot.Shoot(chosen, AlongTheHint + 180, power: 45);
            Hear(pilot, "UI_TutorialDesc_15");
            Assert.True(chosen.IsFallen);
        });
    }

    [Fact]
    public async Task LeavingWaitsForTheLastSave()
    {
        using var journey = new Journey();

        await journey.Fly(static pilot =>
        {
            pilot.Tap(pilot.ToLogin().GuestLogin);
            UI_Window_Tutorial guide = Hear(pilot, "UI_TutorialDesc_01");

            // Held, the save is still out when the player leaves, however soon a fast server would have answered it.
            using var line = new LossyLine(pilot);
            line.HoldBack<TutorialSave.Request>(() =>
            {
                // The save goes out before the exit is pressed, so there is a request for leaving
                // to wait for.
                guide.RequestTutorialStepSave(3);
                guide.OnTouch_ExitButton();
                // Gives an exit that did not wait thirty steps in which to clear the heroes away.
                pilot.Step(30);

                // The heroes go when the player is reloaded.
                Assert.NotEmpty(guide.ActiveHeroList);
            });
            pilot.WaitFor<UI_Window_MainLobby>();
        });
    }

    [Fact]
    public async Task TheGuideSaysWhatWentWrongAndPutsBothHeroesBackUnharmed()
    {
        using var journey = new Journey();

        await journey.Fly(static pilot =>
        {
            pilot.Tap(pilot.ToLogin().GuestLogin);
            UI_Window_Tutorial guide = pilot.WaitFor<UI_Window_Tutorial>();
            ReadOn(pilot, guide, eMissionGoal.EnemyFallen);
            (CHero_Base hero, CHero_Base rival) = (guide.ActiveHeroList[0], guide.ActiveHeroList[1]);
            // The untouched field as text; after each failed try it must read exactly the same
            // again.
            string start = Field();

            // With the whole islet behind it, the rival survives a hit.
            hero.SetPosition(new Vector3(2.5f, 0, 12));
            rival.SetPosition(new Vector3(5.5f, 0, 12));
            pilot.Shoot(hero, AlongTheHint, power: 6);
            Hear(pilot, "UI_TutorialDesc_06");
            ReadOn(pilot, guide, eMissionGoal.EnemyFallen);
            Assert.Equal(start, Field());

            pilot.Shoot(hero, AlongTheHint, power: 17);
            // The hero is moved only once the rival is already falling, so the hit itself has
            // counted. The same shot at power 17 earns text 07 elsewhere; with the hero gone too
            // it must earn text 13.
            pilot.WaitUntil(() => rival.Transform.Position.Y < -1);
            hero.SetPosition(new Vector3(20, 0, 12));
            Hear(pilot, "UI_TutorialDesc_13");
            ReadOn(pilot, guide, eMissionGoal.EnemyFallen);
            Assert.Equal(start, Field());

            // State, health and flat position of each active hero, rounded to one decimal so that
            // tiny differences in placing do not count.
            string Field() =>
                string.Join(
                    ' ',
                    guide.ActiveHeroList.Select(unit => $"{unit.HeroState} {unit.GetNowHP} {unit.Transform.Position.Flat():F1}"));
        });
    }

    private static CHero_Base Hero(int side, int index) => Battle_Manager.inst.GetUnitData(side, index)!;

    /// <summary>
    /// Waits out a running mission, then compares the guide's text with the one stored under the
    /// key. It returns the guide, so a script can open with it and keep the window for later calls.
    /// </summary>
    private static UI_Window_Tutorial Hear(Pilot pilot, string key)
    {
        UI_Window_Tutorial guide = pilot.WaitFor<UI_Window_Tutorial>();
        // None is ruled out as well as InMission, so a guide that has not begun to speak is waited
        // for too.
        pilot.WaitUntil(() => guide.eState is not (ePhaseState.None or ePhaseState.InMission));
        pilot.Wait(1);
        Assert.Equal(Texts.Get(key), guide.Text_MainExplanation.Text);
        pilot.Screenshot($"tutorial-{guide.PhaseNumber}-{key}");
        return guide;
    }

    /// <summary>
    /// Taps the middle of the screen until a mission runs, and checks that it is the expected one.
    /// With a mission already running it taps nothing.
    /// </summary>
    private static void ReadOn(Pilot pilot, UI_Window_Tutorial guide, eMissionGoal goal)
    {
        while (guide.eState != ePhaseState.InMission)
        {
            pilot.TapAt(Screen.Size / 2);
            // Each tap must be heard: the click sound has to be playing right after it.
            Assert.True(Prefab_Manager.inst.SoundSpawn(GameSounds.Click)!.IsPlaying());
        }

        pilot.Wait(1.3f);
        Assert.Equal(goal, guide.eMissionGoal);
        pilot.Screenshot($"tutorial-{goal}");
    }
}
