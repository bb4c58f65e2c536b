namespace Corvanta.Journeys;

/// <summary>The icons, clock and messages that lie over a battle.</summary>
public sealed class BattleInterfaceJourneys
{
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

            Say(pilot, Own, slot: 0, choice: 0);
            var first = Assert.Single(Hud.ActiveEmoticonList);
            Say(pilot, Own, slot: 0, choice: 6);
            Assert.False(first.IsAlive());
            Assert.Equal("Emoticon_Angry", Assert.Single(Hud.ActiveEmoticonList).EmoticonImage.Sprite!.Name);

            Say(pilot, Enemy, slot: 1, choice: 0);
            Say(pilot, Enemy, slot: 1, choice: 1);
            var message = Assert.Single(Hud.ActiveSimpleMsgList);
            Assert.Equal((Enemy.Members[1], Texts.Get("QuickMessage_Danger")), (message.Hero, message.BigMessageText.Text));
            Assert.Equal(TolvaneColor.MyTeamColor, message.BigBubble_BackImage.Color);
            Assert.Equal(BattleRoutes.PlaceOf(Enemy.Members[1]).X, message.BigBubble_BackImage.Rect.ScreenBounds.Center.X, 1f);
            pilot.Screenshot("hud-bubbles");

            pilot.WaitUntilGone<HeroBubble>();
            Assert.Empty(Hud.ActiveEmoticonList);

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

            pilot.Tap(Enemy.HeroIconImages[0]);
            Assert.Null(Battle.SelectUnit);

            var hero = Own.Members[1];
            pilot.Tap(Own.HeroIconImages[1]);
            Assert.Same(hero, Battle.SelectUnit);
            pilot.WaitUntil(() => Hud.ControllHeroViewObj.IsActive && hero.Transform.Contains(Hud.ControllHeroViewObj.Transform));

            pilot.Tap("HeroInfoButton");
            pilot.Tap("ActiveSkill");
            Assert.Equal($"{hero.GetMaxHP}", Hud.HeroInfoUI.Text_Hp.Text);
            Assert.Matches(@"^[^@\[]*\d[^@\[]*$", Hud.HeroInfoUI.Text_SpeechBubbleDescription.Text);
            pilot.Screenshot("hud-hero-panel");
            pilot.Tap(Hud.HeroInfoUI.ConfirmButton);
            Assert.True(pilot.CanTap(Hud.TurnEndButton));

            pilot.Tap(Own.HeroIconImages[1]);
            pilot.Tap("EmoticonButton");
            hero.HeroPositionAckUpdate(eHeroState.Dead);
            pilot.Tap(Choice(pilot, Hud.EmoticonScroller, 0));
            pilot.TapAt(Screen.Size / 2);
            pilot.Tap(Own.HeroIconImages[1]);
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
            Own.Members[0].HeroPositionAckUpdate(eHeroState.Destroy);
            Own.Members[1].SetHeroIdleHP(25, 100);

            Hud.HeroIconSetting(Battle.BattleTeamList, Battle.MyTeamCode, Battle.MySID);
            pilot.WaitForBattle().ControllUIView();
            pilot.Wait(2);

            var (own, enemy) = (Hud.MyTemaIconSet[0].SelectHeroIcon, Hud.EnemyIconSet[0].SelectHeroIcon);
            Assert.Equal([(true, 0f), (false, 0.25f), (false, 1f)], own.Select(icon => (icon.Block.IsActive, icon.HPProgressBar.Value)));
            Assert.False(pilot.CanTap(enemy[0]));
            pilot.Tap(own[0]);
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

            pilot.Wait(13);
            Assert.False(alarm.IsPlaying());
            Assert.True(Own.Transform.Position.Y > Enemy.Transform.Position.Y);
            pilot.Wait(3);
            Assert.True(alarm.IsPlaying());

            pilot.WaitUntil(() => Hud.OhterPlayerTurnText.IsActive);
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
            pilot.WaitUntil(alarm.IsPlaying);

            pilot.Receive(new NG_EXIT_NOTICE { NetPlayerID = (uint)Enemy.UserID });
            pilot.WaitForText(Texts.Format("Error_Msg_03", Enemy.UserNameText.Text));
            pilot.WaitUntil(() => scene.CurrentTurn == eTurnState.BattleEnd);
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
                if (scene.CurrentTurn == eTurnState.ScreenMove && before == eTurnState.BuffCheck)
                {
                    waits.Add(Clock.Time - since);

                    // A computer player's turn moves the camera on to its shooter at once.
                    Assert.False(Battle.MyTurnCheck && camera.CheckTweenCameraAni, "The turn began while the camera moved.");
                    Assert.True(Hud.TimeProgressBar.Value > 0.99f, "The clock ran while the camera moved.");
                }

                since = scene.CurrentTurn == eTurnState.BuffCheck && before != eTurnState.BuffCheck ? Clock.Time : since;
                before = scene.CurrentTurn;
            };

            pilot.WaitUntil(() => scene.CurrentTurn == eTurnState.ScreenMove && Battle.MyTurnCheck);
            pilot.Step();
            Assert.True(Hud.MyTurnText.IsActive);
            CHero_Base hero = BattleRoutes.OwnHeroes.Last();
            pilot.Press(BattleRoutes.PlaceOf(hero));
            pilot.Step();
            Assert.Same(hero, Battle.SelectUnit);
            pilot.Release();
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
            var usualPlace = Hud.MyTurnText.Transform.Position;

            banner.ViewMessage("The server restarts in ten minutes.", 1);
            Hud.PlayTweenInScreenMove();
            Hud.PlayMapDropText(2, type: 1);
            pilot.Wait(1);
            pilot.Screenshot("hud-announcement");

            var bannerBottom = Bounds(banner.BGImage.Transform).Min.Y;
            Transform[] texts = [Hud.MyTurnText.Transform, Hud.WarningRedText.Transform.Parent!, Hud.WarningPurpleText.Transform.Parent!];
            Assert.All(texts, text => Assert.True(Bounds(text).Max.Y <= bannerBottom, text.Name));
            pilot.WaitUntil(() => !banner.IsUp && Hud.MyTurnText.Transform.Position == usualPlace);

            static Rect Bounds(Transform piece) => ((UiRect)piece).ScreenBounds;
        });
    }

    [Fact]
    public async Task NothingOfOneBattlesSelectionIsLeftInTheNext()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToOwnTurn(pilot);
            var (marker, me, hero) = (Hud.ControllHeroViewObj, (uint)Battle.MySID, Own.Members[0]);
            pilot.Tap(Own.HeroIconImages[0]);
            pilot.WaitUntil(() => marker.IsActive);
            BattleRoutes.Enemies.ToList().ForEach(enemy => enemy.HeroPositionAckUpdate(eHeroState.Destroy));
            pilot.Tap(Hud.TurnEndButton);
            pilot.LeaveResult();

            pilot.Receive(new NG_EMOTICON_NOTICE { NetPlayerID = me, HeroID = hero.HeroIndex });
            pilot.ToBattle();

            Assert.Null(UI_Battle_TeamListItem.SelectedHeroBase);
            Assert.Null(UI_Battle_TeamListItem.ActiveOutlineIcon);
            Assert.False(marker.IsAlive());
        });
    }

    private static void ToOwnTurn(Pilot pilot)
    {
        pilot.ToLobby();
        pilot.ToBattle();
        pilot.WaitForOwnTurn();
    }

    private static Button Choice(Pilot pilot, ListView picker, int choice) =>
        pilot.WaitFor(() => picker.VisibleCells.ElementAtOrDefault(choice)).FindInChildren<Button>()!;

    private static void Say(Pilot pilot, UI_Battle_TeamListItem team, int slot, int choice)
    {
        var picker = team.IsMyTeamList ? Hud.EmoticonScroller : Hud.SimpleMsgScroller;
        pilot.Tap(team.HeroIconImages[slot]);
        pilot.Tap("EmoticonButton");
        pilot.Tap(Choice(pilot, picker, choice));
        pilot.WaitUntil(() => !picker.SceneObject.IsActive, "the server's notice to close the picker");
        pilot.Step();
    }
}
