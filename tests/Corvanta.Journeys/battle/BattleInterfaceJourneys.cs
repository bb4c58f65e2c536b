/*
 * Plays real battles through the pilot and checks what lies over the field: team icons, emoticons
 * and messages, the turn clock, turn texts, floor warnings, announcements, and the bars and
 * numbers over heroes. Most tests start with ToOwnTurn, then tap, feed in server notices or set
 * hero states directly, and read the interface back. Where something must hold throughout, a
 * handler on the pilot's FrameEnded checks it after each frame, so it has to be attached before
 * the action it watches.
 */
namespace Corvanta.Journeys;

/// <summary>The icons, clock and messages that lie over a battle.</summary>
public sealed class BattleInterfaceJourneys
{
    /// <summary>
    /// The properties below read the current battle anew at each use. A test that needs an object
    /// after its battle is over must keep it in a local first.
    /// </summary>
    private static Battle_Manager Battle => Battle_Manager.inst;

    private static UI_Window_InGame Hud => Battle.InGameUI!;

    private static UI_Battle_TeamListItem Own => Hud.GetTeamListItem(Battle.MySID)!;

    private static UI_Battle_TeamListItem Enemy => Hud.TeamListItems.First(entry => !entry.IsMyTeamList);

    [Fact]
    public async Task EmoticonsAndMessagesGoThroughTheServerAndStandOverTheirHero()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);

            // Two emoticons for the same hero: the second replaces the first, whose bubble is
            // destroyed, instead of joining it in the list.
            Say(pilot, Own, slot: 0, choice: 0);
            var first = Assert.Single(Hud.ActiveEmoticonList);
            Say(pilot, Own, slot: 0, choice: 6);
            Assert.False(first.IsAlive());
            Assert.Equal("Emoticon_Angry", Assert.Single(Hud.ActiveEmoticonList).EmoticonImage.Sprite!.Name);

            Say(pilot, Enemy, slot: 1, choice: 0);
            Say(pilot, Enemy, slot: 1, choice: 1);
            var message = Assert.Single(Hud.ActiveSimpleMsgList);
            // The second message has replaced the first. It stands over the enemy hero it is
            // about, yet wears the sender's team colour.
            Assert.Equal((Enemy.Members[1], Texts.Get("QuickMessage_Danger")), (message.Hero, message.BigMessageText.Text));
            Assert.Equal(TolvaneColor.MyTeamColor, message.BigBubble_BackImage.Color);
            Assert.Equal(BattleRoutes.PlaceOf(Enemy.Members[1]).X, message.BigBubble_BackImage.Rect.ScreenBounds.Center.X, 1f);
            pilot.Screenshot("hud-bubbles");

            pilot.WaitUntilGone<HeroBubble>();
            Assert.Empty(Hud.ActiveEmoticonList);

            // Five notices that must show nothing, such as an emoticon numbered 99, an action of
            // -1 or a player 999. A logged error would fail the flight too, so they have to be
            // passed over quietly.
            var (me, hero) = ((uint)Battle.MySID, Own.Members[0].HeroIndex);
            pilot.Receive(new NG_EMOTICON_NOTICE { NetPlayerID = me, HeroID = hero, EmoticonID = 99 });
            pilot.Receive(new NG_EMOTICON_NOTICE { NetPlayerID = me, HeroID = 99 });
            pilot.Receive(new NG_ACTION_COMMAND_NOTICE { Commander = me, Receiver = me, HeroID = hero, ActionID = -1 });
            pilot.Receive(new NG_ACTION_COMMAND_NOTICE { Commander = me, Receiver = 999, HeroID = hero });
            pilot.Receive(new NG_HERO_CONTROL_VIEW_NOTICE { NetPlayerID = 999, HeroID = hero });
            Assert.Null(Scenes.FindComponent<HeroBubble>());
        });
    }

    [Fact]
    public async Task AnIconSelectsItsHeroForAsLongAsThatHeroStands()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);

            // An enemy's icon can be tapped, but it doesn't select a unit to play.
            pilot.Tap(Enemy.HeroIconImages[0]);
            Assert.Null(Battle.SelectUnit);

            var hero = Own.Members[1];
            pilot.Tap(Own.HeroIconImages[1]);
            Assert.Same(hero, Battle.SelectUnit);
            // The marker is moved under the selected hero's own transform, so it follows that
            // hero.
            pilot.WaitUntil(() => Hud.ControllHeroViewObj.IsActive && hero.Transform.Contains(Hud.ControllHeroViewObj.Transform));

            pilot.Tap("HeroInfoButton");
            pilot.Tap("ActiveSkill");
            Assert.Equal($"{hero.GetMaxHP}", Hud.HeroInfoUI.Text_Hp.Text);
            // The text must hold a digit and neither @ nor [, so a description with its number
            // filled in passes.
            Assert.Matches(@"^[^@\[]*\d[^@\[]*$", Hud.HeroInfoUI.Text_SpeechBubbleDescription.Text);
            pilot.Screenshot("hud-hero-panel");
            pilot.Tap(Hud.HeroInfoUI.ConfirmButton);
            Assert.True(pilot.CanTap(Hud.TurnEndButton));

            pilot.Tap(Own.HeroIconImages[1]);
            pilot.Tap("EmoticonButton");
            // The hero dies while the picker is open for it. The choice that follows must not
            // bring up an emoticon, and tapping its icon again must not select it.
            hero.HeroPositionAckUpdate(eHeroState.Dead);
            pilot.Tap(Choice(pilot, Hud.EmoticonScroller, 0));
            pilot.TapAt(Screen.Size / 2);
            pilot.Tap(Own.HeroIconImages[1]);
            // Gives a reply from the server time to arrive, so that the empty list below means
            // something.
            pilot.Wait(1);

            Assert.True(Own.BlockImages[1].SceneObject.IsActive);
            Assert.Null(UI_Battle_TeamListItem.SelectedHeroBase);
            Assert.Null(Battle.SelectUnit);
            Assert.Empty(Hud.ActiveEmoticonList);
        });
    }

    [Fact]
    public async Task TheIconRowsShowEachPlayersHitPointsAndSelectOnlyOwnLivingHeroes()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);
            // Sets up one destroyed hero, one at 25 of 100 hit points and one untouched, before
            // the icon rows are filled from the team list.
            Own.Members[0].HeroPositionAckUpdate(eHeroState.Destroy);
            Own.Members[1].SetHeroIdleHP(25, 100);

            Hud.HeroIconSetting(Battle.BattleTeamList, Battle.MyTeamCode, Battle.MySID);
            pilot.WaitForBattle().ControllUIView();
            // Leaves the bars time to ease to their values: 0, 25 / 100 = 0.25 and 1.
            pilot.Wait(2);

            var (own, enemy) = (Hud.MyTemaIconSet[0].SelectHeroIcon, Hud.EnemyIconSet[0].SelectHeroIcon);
            Assert.Equal([(true, 0f), (false, 0.25f), (false, 1f)], own.Select(icon => (icon.Block.IsActive, icon.HPProgressBar.Value)));
            Assert.False(pilot.CanTap(enemy[0]));
            pilot.Tap(own[0]);
            // The enemy's icon takes no tap, so its handler is called directly. It selects nothing
            // but still sends the camera to that enemy, on the ground plane.
            enemy[0].OnClick_HeroSelectButton();
            Assert.Null(Battle.SelectUnit);
            Assert.Equal(Enemy.Members[0].Transform.Position.Flat(), Battle.m_CameraTween!.MoveEndPos);
            pilot.Tap(own[1]);
            Assert.Same(Own.Members[1], Battle.SelectUnit);
        });
    }

    [Fact]
    public async Task TheClockSoundsItsAlarmOnlyLateInTheOwnTurnAndThenEndsIt()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);
            var alarm = Prefab_Manager.inst.SoundSpawn(GameSounds.Alarm)!;

            // Thirteen seconds into the turn the alarm is silent, and by sixteen it sounds.
            // Meanwhile the row of the player whose turn it is stands higher.
            pilot.Wait(13);
            Assert.False(alarm.IsPlaying());
            Assert.True(Own.Transform.Position.Y > Enemy.Transform.Position.Y);
            pilot.Wait(3);
            Assert.True(alarm.IsPlaying());

            // Nobody taps the end button here: the clock alone passes the turn on.
            pilot.WaitUntil(() => Hud.OhterPlayerTurnText.IsActive);
            // The two icon rows need a moment to change places.
            pilot.Wait(0.4f);
            Assert.False(alarm.IsPlaying());
            Assert.False(Hud.TurnEndButton.Interactable);
            Assert.Equal(Color.Grey, Hud.TimeGaugeImage.Color);
            Assert.True(Own.Transform.Position.Y < Enemy.Transform.Position.Y);
            Assert.True(pilot.Sees(Texts.Format("UI_InGame_03", Enemy.UserNameText.Text)));
        });
    }

    [Fact]
    public async Task WhenTheRivalLeavesLateInTheOwnTurnTheBattleIsWonAndTheClockFallsSilent()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);
            var (scene, alarm) = (pilot.WaitForBattle(), Prefab_Manager.inst.SoundSpawn(GameSounds.Alarm)!);
            // The alarm has to be sounding when the rival leaves, or its silence afterwards would
            // prove nothing.
            pilot.WaitUntil(alarm.IsPlaying);

            pilot.Receive(new NG_EXIT_NOTICE { NetPlayerID = (uint)Enemy.UserID });
            pilot.WaitForText(Texts.Format("Error_Msg_03", Enemy.UserNameText.Text));
            pilot.WaitUntil(() => scene.CurrentTurn == eTurnState.BattleEnd);
            // Read as the battle ends and compared a second later: an equal value shows that the
            // clock stopped.
            var timeLeft = Hud.TimeProgressBar.Value;
            pilot.Wait(1);

            Assert.Equal((BattleOutcome.Win, 0), (scene.BattleResultType, Battle.TurnCount));
            Assert.Equal((false, timeLeft), (alarm.IsPlaying(), Hud.TimeProgressBar.Value));
        });
    }

    [Fact]
    public async Task ATurnBeginsOnceTheCameraRestsSoThatAPressFindsTheHeroWhereItIsDrawn()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            Scene_GamePlay scene = pilot.ToBattle();
            CameraTween camera = Battle.m_CameraTween!;
            List<float> waits = [];
            (eTurnState before, float since) = (scene.CurrentTurn, Clock.Time);
            pilot.FrameEnded += () =>
            {
                // Catches the one frame in which a turn passes from BuffCheck to ScreenMove, and
                // measures how long the battle stayed in BuffCheck.
                if (scene.CurrentTurn == eTurnState.ScreenMove && before == eTurnState.BuffCheck)
                {
                    waits.Add(Clock.Time - since);

                    // A computer player's turn moves the camera on to its shooter at once.
                    Assert.False(Battle.MyTurnCheck && camera.CheckTweenCameraAni, "The turn began while the camera moved.");
                    Assert.True(Hud.TimeProgressBar.Value > 0.99f, "The clock ran while the camera moved.");
                }

                // Updated after the check above, which needs the previous frame's state. The time
                // is stamped as BuffCheck is entered and then kept.
                since = scene.CurrentTurn == eTurnState.BuffCheck && before != eTurnState.BuffCheck ? Clock.Time : since;
                before = scene.CurrentTurn;
            };

            pilot.WaitUntil(() => scene.CurrentTurn == eTurnState.ScreenMove && Battle.MyTurnCheck);
            pilot.Step();
            Assert.True(Hud.MyTurnText.IsActive);
            CHero_Base hero = BattleRoutes.OwnHeroes.Last();
            // Presses where the hero is drawn at that moment; a camera still moving would put the
            // hero elsewhere by the time the press is handled.
            pilot.Press(BattleRoutes.PlaceOf(hero));
            pilot.Step();
            Assert.Same(hero, Battle.SelectUnit);
            pilot.Release();
            // Playing on to the next own turn makes the handler see further turn starts, so at
            // least two waits are measured.
            pilot.PlayTurn();
            pilot.WaitForOwnTurn();

            // The camera's move to the team is short, whatever the distance.
            Assert.True(waits.Count >= 2);
            Assert.All(waits, wait => Assert.InRange(wait, 0, 0.45f));
        });
    }

    [Fact]
    public async Task TheTurnTextAndTheFloorWarningsMakeWayForAnAnnouncement()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);
            var banner = UI_Manager.inst.NoticeMessage!;
            // Noted before the banner pushes the text down, so that its return can be checked at
            // the end.
            var usualPlace = Hud.MyTurnText.Transform.Position;

            banner.ViewMessage("The server restarts in ten minutes.", 1);
            Hud.PlayTweenInScreenMove();
            Hud.PlayMapDropText(2, type: 1);
            pilot.Wait(1);
            pilot.Screenshot("hud-announcement");

            // Screen heights grow upwards, so a text is clear of the banner when its top is no
            // higher than the banner's bottom.
            var bannerBottom = Bounds(banner.BGImage.Transform).Min.Y;
            Transform[] texts = [Hud.MyTurnText.Transform, Hud.WarningRedText.Transform.Parent!, Hud.WarningPurpleText.Transform.Parent!];
            Assert.All(texts, text => Assert.True(Bounds(text).Max.Y <= bannerBottom, text.Name));
            pilot.WaitUntil(() => !banner.IsUp && Hud.MyTurnText.Transform.Position == usualPlace);

            static Rect Bounds(Transform piece) => ((UiRect)piece).ScreenBounds;
        });
    }

    [Fact]
    public async Task AnAnnouncementInBattleLeavesTheFieldClearOfItAndOfTheTurnTextThatItPushesDown()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);
            Scene_GamePlay scene = pilot.WaitForBattle();

            // A hero on the middle of the island's far row, which is where the turn text comes down to.
            Vector3 farRow = BattleField.Floors().Where(floor => floor.Enabled)
                .Select(floor => floor.Transform.Position + floor.Centre + (Vectors.Up * floor.Size.Y / 2))
                .Where(top => MathF.Abs(top.Y) <= 0.5f)
                .OrderByDescending(top => MathF.Round(top.Z, 1)).ThenBy(top => MathF.Abs(top.X)).First();
            CHero_Base hero = BattleRoutes.OwnHeroes.First();
            // The tile found has its top within 0.5 of height zero, the greatest Z and then the X
            // nearest the middle. Z is rounded to tenths so that tiles of one row tie: 8.04 and
            // 7.96 both count as 8.
            hero.SetPosition(farRow with { Y = 0 });
            pilot.Wait(1);

            // The welcome comes again once its two hours have passed, on a half-minute of the server's clock.
            UIEntry_NoticeMessage announcement = UI_Manager.inst.NoticeMessage!;
            DateTime halfMinute = Network_Manager.inst.GetServerTimeNow.AddMinutes(125);
            // Cuts the time to the minute and adds 30 s, so 12:07:42 becomes 12:07:30. That loses
            // less than 30 s of the 125 minutes, which keeps the moment past the two hours.
            halfMinute = halfMinute.AddTicks(-(halfMinute.Ticks % TimeSpan.TicksPerMinute)).AddSeconds(30);
            pilot.HoldServerClock(() => halfMinute);
            pilot.WaitUntil(() => announcement.IsSeen);
            // Started once the announcement is seen, so the turn text has to come in below it.
            Hud.PlayTweenInScreenMove();
            pilot.Wait(1);
            pilot.Screenshot("hud-announcement-turn");
            // Looks about every tenth of a second for 1.5 s, as the text moves while it shows.
            for (float shown = 0; shown < 1.5f; shown += 0.1f)
            {
                Assert.True(announcement.IsSeen && Hud.MyTurnText.IsActive);
                FieldChecks.AssertFieldIsClear(scene, announcement);
                pilot.Wait(0.1f);
            }

            // Had the hero been pushed off the far row, the clear field would say nothing about
            // that row.
            Assert.True(Vector3.Distance(hero.Transform.Position, farRow with { Y = 0 }) < 1, $"{hero} was pushed away.");
        });
    }

    [Fact]
    public async Task NothingOfOneBattlesSelectionIsLeftInTheNext()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);
            // Kept now, because these are still needed once this battle is gone.
            var (marker, me, hero) = (Hud.ControllHeroViewObj, (uint)Battle.MySID, Own.Members[0]);
            pilot.Tap(Own.HeroIconImages[0]);
            pilot.WaitUntil(() => marker.IsActive);
            // With its enemies destroyed, ending the turn brings the battle to its result.
            BattleRoutes.Enemies.ToList().ForEach(enemy => enemy.HeroPositionAckUpdate(eHeroState.Destroy));
            pilot.Tap(Hud.TurnEndButton);
            pilot.LeaveResult();

            // A notice for the battle just left, arriving between two battles, must do no harm.
            pilot.Receive(new NG_EMOTICON_NOTICE { NetPlayerID = me, HeroID = hero.HeroIndex });
            pilot.ToBattle();

            // Both are static, so they outlive the scene and would carry the old selection into
            // this battle unless cleared.
            Assert.Null(UI_Battle_TeamListItem.SelectedHeroBase);
            Assert.Null(UI_Battle_TeamListItem.ActiveOutlineIcon);
            Assert.False(marker.IsAlive());
        });
    }

    [Fact]
    public async Task AFloorWarningAndTheTurnTextComeOneAfterTheOtherInTheirOnePlace()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);
            // Waits out the text from the turn's own start, or it would be the first entry in the
            // list of banners seen.
            pilot.WaitUntil(() => !Hud.MyTurnText.IsActive);
            SceneObject warning = Hud.WarningRedText.Transform.Parent!.SceneObject;
            SceneObject[] banners = [Hud.MyTurnText, Hud.OhterPlayerTurnText, warning, Hud.WarningPurpleText.Transform.Parent!.SceneObject];
            List<SceneObject> seen = [];
            pilot.FrameEnded += () =>
            {
                SceneObject[] shown = [.. banners.Where(banner => banner.IsActive)];
                Assert.True(shown.Length <= 1, $"{string.Join(" and ", shown.Select(banner => banner.Name))} show at once.");
                // Adds a banner the first time it shows, so the list holds the order of
                // appearance.
                seen.AddRange(shown.Except(seen));
            };

            // As on a turn whose start warns of a drop: the warning comes as the turn begins, the turn text once the camera rests.
            Hud.PlayMapDropText(3, type: 0);
            pilot.Wait(0.5f);
            // Asked for half a second after the warning, while that may still be up, so the text
            // has to wait for its place.
            Hud.PlayTweenInScreenMove();
            pilot.Wait(5);

            Assert.Equal([warning, Hud.MyTurnText], seen);
        });
    }

    [Fact]
    public async Task FourHeroesWithinATileOfOneAnotherKeepTheirBarsIconsAndNumbersApartAndShowTheirSide()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);
            // An announcement would push the turn text down and disturb the layout under test.
            pilot.HoldServerClockBetweenAnnouncements();
            CHero_Base[] heroes = [.. BattleRoutes.OwnHeroes.Take(2), .. BattleRoutes.Enemies.Take(2)];
            // On four tiles of a square, towards the island's middle; any closer and their bodies would push them apart.
            Vector3 spot = heroes[0].Transform.Position;
            // The sign of each step leads from the hero's place towards zero. The farthest tile is
            // 2.05 along both axes, about 2.9 away, which is why 3.5 is the limit further down.
            var inwards = new Vector3(spot.X > 0 ? -2.05f : 2.05f, 0, spot.Z > 0 ? -2.05f : 2.05f);
            Vector3[] offsets = [Vector3.Zero, inwards with { Z = 0 }, inwards with { X = 0 }, inwards];
            int[] buffs = [201, 701, 401, 201];
            foreach (var (hero, index) in heroes.Select((hero, index) => (hero, index)))
            {
                hero.SetPosition(spot + offsets[index]);
                hero.HeroBuff.BuffAdd(ExcelData_Manager.inst.GetBuffSkillAbilityData(buffs[index])!, false, false, 0);
                hero.HeroBattle2DUI.BuffIconUpdate();
            }

            // The bars stack three high; the camera makes room for the stack, and the turn text that comes next stays clear of it.
            pilot.Wait(1);
            Hud.PlayTweenInScreenMove();
            pilot.Wait(0.4f);
            for (float shown = 0; shown < 1.5f; shown += 0.1f)
            {
                FieldChecks.AssertFieldIsClear(pilot.WaitForBattle());
                pilot.Wait(0.1f);
            }

            pilot.Screenshot("hud-close-heroes");
            Assert.All(heroes, hero => Assert.True(Vector3.Distance(hero.Transform.Position, spot) < 3.5f, $"{hero} was pushed away."));
            var pieces = heroes.SelectMany(hero => FieldChecks.BarPieces(hero).Select(piece => (hero, piece))).ToList();
            // A bar and at least one icon for each hero; without the icons, the overlap check
            // below would pass too easily.
            Assert.All(heroes, hero => Assert.True(FieldChecks.BarPieces(hero).Count() >= 2, $"{hero} shows no buff icon."));
            foreach (var (hero, piece) in pieces)
            {
                // Compares pieces of different heroes, since the pieces of one hero's bar may
                // touch.
                foreach (var (other, otherPiece) in pieces.Where(pair => pair.hero != hero))
                {
                    Assert.False(piece.Overlaps(otherPiece), $"A piece of {hero}'s bar at {piece} lies over {other}'s at {otherPiece}.");
                }
            }

            // A hero's side shows on its bar as well as on its ring, whatever its hit points.
            Assert.All(heroes, hero => Assert.Equal(hero.HeroTeamColor, hero.HeroBattle2DUI.BarFrameImage.Color));
            // The first hero is the player's own and the last an enemy.
            Assert.NotEqual(heroes[0].HeroBattle2DUI.BarFrameImage.Color, heroes[3].HeroBattle2DUI.BarFrameImage.Color);

            // One blow hits all four, a second follows while the numbers of the first still rise, and one of them heals.
            int most = 0;
            pilot.FrameEnded += AssertNumbersApart;
            heroes.Each(hero => hero.HeroBattle2DUI.DamageFontAnimation(120));
            pilot.Wait(0.3f);
            heroes.Each(hero => hero.HeroBattle2DUI.DamageFontAnimation(85));
            heroes[1].HeroBattle2DUI.HealFontAnimation(40);
            pilot.Wait(0.2f);
            pilot.Screenshot("hud-close-heroes-numbers");
            pilot.Wait(1);
            pilot.FrameEnded -= AssertNumbersApart;
            // Four numbers from each blow and one heal make 9. Reaching that count proves that
            // they were all up together, so the handler did check the crowded moment.
            Assert.Equal((heroes.Length * 2) + 1, most);

            void AssertNumbersApart()
            {
                var shown = heroes.SelectMany(hero => Numbers(hero).Select(number => (hero, number, at: FieldChecks.Digits(number)))).ToList();
                most = Math.Max(most, shown.Count);
                // Skipping past the current index yields each pair once, two numbers of the same
                // hero included: three numbers give 0-1, 0-2 and 1-2.
                foreach (var (one, other) in shown.SelectMany((one, index) => shown.Skip(index + 1).Select(other => (one, other))))
                {
                    Assert.False(
                        one.at.Overlaps(other.at),
                        $"{one.hero}'s {one.number.Text} at {one.at} lies over {other.hero}'s {other.number.Text} at {other.at}.");
                }

                // Nor over a bar or a buff icon, the hero's own included, from the frame it pops up in.
                foreach (var (hero, number, at) in shown)
                {
                    foreach (CHero_Base other in heroes)
                    {
                        // The cast to a nullable Rect makes "no overlap" come out as null; a plain
                        // Rect would give a default rectangle that looks like a find.
                        Rect? under = FieldChecks.BarPieces(other).Cast<Rect?>().FirstOrDefault(piece => piece!.Value.Overlaps(at));
                        Assert.True(under is null, $"{hero}'s {number.Text} at {at} lies over a piece of {other}'s bar at {under}.");
                    }
                }
            }
        });
    }

    /// <summary>The numbers that show over a hero's bar now.</summary>
    private static IEnumerable<Label> Numbers(CHero_Base hero) =>
        hero.HeroBattle2DUI.DamageText.Concat(hero.HeroBattle2DUI.HealText).Where(number => number.SceneObject.IsActive);

    private static void ToOwnTurn(Pilot pilot)
    {
        pilot.ToLobby();
        pilot.ToBattle();
        pilot.WaitForOwnTurn();
    }

    /// <summary>
    /// The index counts the cells now visible in the list. While there is no such cell the lookup
    /// gives null, and the pilot goes on waiting.
    /// </summary>
    private static Button Choice(Pilot pilot, ListView picker, int choice) =>
        pilot.WaitFor(() => picker.VisibleCells.ElementAtOrDefault(choice)).FindInChildren<Button>()!;

    /// <summary>
    /// Says something about a hero the way a player does: icon, button, then choice. The same
    /// button opens emoticons for the own team and messages for an enemy, so the icon has to be
    /// tapped first.
    /// </summary>
    private static void Say(Pilot pilot, UI_Battle_TeamListItem team, int slot, int choice)
    {
        var picker = team.IsMyTeamList ? Hud.EmoticonScroller : Hud.SimpleMsgScroller;
        pilot.Tap(team.HeroIconImages[slot]);
        pilot.Tap("EmoticonButton");
        pilot.Tap(Choice(pilot, picker, choice));
        // The picker closes when the notice comes back, which makes this the sign that the round
        // trip is done.
        pilot.WaitUntil(() => !picker.SceneObject.IsActive, "the server's notice to close the picker");
        pilot.Step();
    }
}
