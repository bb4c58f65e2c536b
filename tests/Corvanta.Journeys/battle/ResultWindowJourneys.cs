/*
 * Puts made-up battle results in front of the running client and checks what the result window
 * makes of them: who stands where, whether names stay readable, how rewards count up, and how the
 * way back to the lobby copes without a server. Each test flies a pilot to the lobby first, then
 * goes through Open, which seats the players, picks the map and opens the window. Tests about
 * rewards go through CountUp, which builds on Open and moves on to the finished reward page.
 * Battle, profile and screen are shared state of the client, so a later opening within one flight
 * starts from what the earlier one left.
 */
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>Opens the result window on made-up battles, to reach the outcomes that real ones seldom have.</summary>
public sealed class ResultWindowJourneys
{
    /// <summary>
    /// Map numbers that Open hands to SelectMap. The map must fit the number of others passed
    /// along: one for a duel, three for pairs, two for a three-way battle.
    /// </summary>
    internal const int Duel = 1, Pairs = 2, ThreeWay = 3;

    // The room that every screen keeps free along the window's edges.
    private const float Margin = 40;

    /// <summary>
    /// Looked up anew at each use, so a check after a count reads the manager's present profile and
    /// a write to it reaches the next count.
    /// </summary>
    private static PlayerInfoData Profile => UserData_Manager.inst.GetMyUserData;

    [Fact]
    public async Task EveryPlayerStandsOnTheRightSide()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();

            // Open puts the player second, so the seats run Foe, Me, Ally, Rival. The expected
            // order differs from the seats, which shows that the window sorts by team.
            var result = Open(pilot, Pairs, new() { BattleResult = BattleOutcome.Draw }, ("Foe", 2), ("Ally", 1), ("Rival", 2));
            Assert.Equal("Me Ally Foe Rival", Names(result.TwoMyTeam1, result.TwoMyTeam2, result.TwoEnemyTeam1, result.TwoEnemyTeam2));
            Assert.Equal((result.LoseBGColor, result.LoseBGColor), (result.MyTeamBGImage.Color, result.EnemyTeamBGImage.Color));
            // Heroes are dealt three to a seat from ID 1, so the first ones of Me, Ally, Foe and
            // Rival are 4, 7, 1 and 10. The names prove that each row shows its own player's
            // heroes.
            Label[][] heroNames =
                [result.TwoMyTeamHeroName1, result.TwoMyTeamHeroName2, result.TwoEnemyTeamHeroName1, result.TwoEnemyTeamHeroName2];
            Assert.Equal(["Boulder", "Bongo", "Rocco", "Lumi"], heroNames.Select(names => names[0].Text));
            pilot.Screenshot("result-draw");

            // The same `result` is read after this second opening, so whatever the pairs battle
            // left in the window, such as Ally's row, has to be gone.
            Open(pilot, ThreeWay, new() { BattleResult = BattleOutcome.Lose }, ("Foe", 2), ("Rival", 3));
            Assert.Equal("Me Foe Rival", Names(result.OneMyTeam, result.TwoEnemyTeam1, result.TwoEnemyTeam2));
            Assert.Equal((result.LoseBGColor, result.WinBGColor), (result.MyTeamBGImage.Color, result.EnemyTeamBGImage.Color));
            Assert.False(pilot.Sees("Ally"));
            pilot.Screenshot("result-defeat");

            static string Names(params ResultTeamRow[] teams) =>
                string.Join(' ', teams.Where(team => team.SceneObject.IsActive).Select(team => team.PlayerName.Text));
        });
    }

    [Fact]
    public async Task TheWinnersOfTwoAgainstTwoJumpClearOfThePlayersNames()
    {
        using var journey = new Journey();
        // The flight below is a static lambda and can't capture this path, so it travels in the
        // flight plan.
        string shots = Path.Combine(AppContext.BaseDirectory, "screenshots", "result");
        await journey.Fly(new FlightPlan { InWindow = true, ScreenshotFolder = shots }, static pilot =>
        {
            pilot.ToLobby();
            var result = Open(pilot, Pairs, new() { BattleResult = BattleOutcome.Win }, ("Foe", 2), ("Ally", 1), ("Rival", 2));
            ModelCamera models = UI_Manager.inst.GetModelCamera;
            (SceneObject[] Heroes, TextureImage Picture)[] rows =
                [(models.HeroTeam1Set1, result.MyTeam2ModelImg[0]), (models.HeroTeam1Set2, result.MyTeam2ModelImg[1])];
            // Measured once, before the loop; only the figures are measured again in each frame,
            // since the pose moves them.
            Rect[] names = [.. new[] { result.TwoMyTeam1, result.TwoMyTeam2 }.Select(team => TextOnScreen(team.PlayerName))];

            // Long enough for every jump of the win pose.
            for (int frame = 0; frame < 150; frame++)
            {
                foreach ((SceneObject[] heroes, TextureImage picture) in rows)
                {
                    foreach (Rect figure in heroes.Select(hero => Pilot.FigureOnScreen(models.BattleRewardTeam1Camera, hero, picture)))
                    {
                        Assert.All(names, name => Assert.False(name.Overlaps(figure), $"A hero at {figure} crosses the name at {name}."));
                    }
                }

                if (frame == 30)
                {
                    pilot.Screenshot("result-pairs-win");
                }

                pilot.Step();
            }
        });
    }

    [Fact]
    public async Task TheWinnersOfAThreeWayBattleKeepTheirNamesInsideTheMarginAndClearOfTheirJumps()
    {
        using var journey = new Journey();
        await journey.Fly(new FlightPlan { InWindow = true }, static pilot =>
        {
            pilot.ToLobby();
            // The player loses here, so the winners are the two others, and the loop below watches
            // the second team's camera and pictures.
            var result = Open(pilot, ThreeWay, new() { BattleResult = BattleOutcome.Lose }, ("Foe", 2), ("Rival", 3));
            ModelCamera models = UI_Manager.inst.GetModelCamera;
            (SceneObject[] Heroes, TextureImage Picture)[] rows =
                [(models.HeroTeam2Set1, result.EnemyTeam2ModelImg[0]), (models.HeroTeam2Set2, result.EnemyTeam2ModelImg[1])];
            Rect[] names = [.. new[] { result.OneMyTeam, result.TwoEnemyTeam1, result.TwoEnemyTeam2 }.Select(team => TextOnScreen(team.PlayerName))];
            // Screen Y grows upwards, and the margin is in canvas units: at a scale of 1.5, the 40
            // become 60 pixels below the top edge.
            float top = Screen.Height - (Margin * Canvas.ScaleFactor);
            Assert.All(names, name => Assert.True(name.Max.Y <= top, $"A name reaches {Screen.Height - name.Max.Y:0} px from the top."));

            for (int frame = 0; frame < 150; frame++)
            {
                foreach ((SceneObject[] heroes, TextureImage picture) in rows)
                {
                    foreach (Rect figure in heroes.Select(hero => Pilot.FigureOnScreen(models.BattleRewardTeam2Camera, hero, picture)))
                    {
                        Assert.All(names, name => Assert.False(name.Overlaps(figure), $"A hero at {figure} crosses the name at {name}."));
                    }
                }

                pilot.Step();
            }

            pilot.Screenshot("result-three-way");
        });
    }

    [Fact]
    public async Task CountsStopAtTheirTargetHoweverLongTheFrames()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby(new Career { MedalsPerHero = 10, Balances = { [eItemType.TokenDoubler] = 25 } });
            // With so few frames a second, a count moves far in one step and would run past its
            // target if it weren't held there.
            pilot.FrameSeconds = 0.3f;
            var data = ExcelData_Manager.inst;
            var (toSecond, toThird) = (data.GetAccountLevelData(2)!.RequireXP, data.GetAccountLevelData(3)!.RequireXP);
            // Each hero starts with 10 medals, so this is exactly what is missing for rank 3. Hero
            // 1 gets one less and stays at rank 2, hero 2 gets it all and rises, and hero 3 drops
            // from 10 to 6.
            var toThirdRank = data.GetMedalRankData(3)!.RequireAccMedal - 10;
            Hero_Manager.inst.GetAllHeroList().ForEach(hero => hero.Rank = 2);

            var result = CountUp(pilot, new()
            {
                UserLevel = 1,
                RewardExp = (uint)toSecond - 1,
                RewardSilverToken = 40,
                RewardTokenDoubler = 25,
                HeroRewardList = [Medals(1, toThirdRank - 1), Medals(2, toThirdRank, rankUpTokens: 10), Medals(3, -4)],
            });
            Assert.Equal(("1", $"{toSecond - 1}/{toSecond}"), (result.AccountLevel.Text, result.AccountExpValue.Text));
            Assert.Equal(["2", "3", "2"], result.HeroInfoBar.Select(bar => bar.RankText.Text));
            Assert.Equal(("-4", "6"), (result.MedalResultCountText[2].Text, result.HeroInfoBar[2].MedalText.Text));
            Assert.Equal([true, false, true], result.SilverTokenResultSet.Select(row => row.IsActive));
            // The 50 is the battle's 40 tokens plus the 10 for hero 2's new rank; the doubler's 25
            // are shown apart.
            Assert.Equal(("50", "(+25)"), (result.TotalSilverTokenValue.Text, result.TokenDoubleCountPlus.Text));
            Assert.Equal(eShopOpenType.TokenDoubler, ContentNoti_Manager.inst.GoLobbyShopOpenType);
            pilot.Screenshot("result-rewards");

            // The profile still holds toSecond - 1 from the first count. One point completes level
            // 2, toThird more complete level 3, and 8 - 1 = 7 remain.
            CountUp(pilot, new() { UserLevel = 3, RewardExp = (uint)toThird + 8 });
            Assert.Equal((3, 7), (Profile.AccountLevel, Profile.AccountExp));
            Assert.StartsWith("7/", result.AccountExpValue.Text);

            // At this level experience no longer adds up: the 15 are dropped, the 7 stay, and a
            // text replaces the figures.
            Profile.AccountLevel = 999;
            CountUp(pilot, new() { UserLevel = 999, RewardExp = 15 });
            Assert.Equal(Texts.Get("UI_BattleResult_14"), result.AccountExpValue.Text);
            Assert.Equal(7, Profile.AccountExp);

            static HeroBattleReward Medals(uint hero, int medals, short rankUpTokens = 0) =>
                new() { HeroID = hero, BattleMedal = (short)medals, RankUpToken = rankUpTokens };
        });
    }

    [Fact]
    public async Task TheOwnHeroesStayOnTheirStandWhileTheWindowChangesItsShapeDuringTheRewards()
    {
        using var journey = new Journey();
        await journey.Fly(new FlightPlan { InWindow = false }, static pilot =>
        {
            pilot.ToLobby();
            var result = CountUp(pilot, new() { UserLevel = 1 });
            ModelCamera models = UI_Manager.inst.GetModelCamera;
            foreach ((int width, int height) in new[] { (1440, 900), (1024, 768), (1280, 1024), (1280, 720) })
            {
                (Screen.Width, Screen.Height) = (width, height);
                // Gives the layout and the model picture time to follow the new size before both
                // are measured.
                pilot.Wait(0.2f);

                // The middle hero stands over the middle of the stand.
                Rect hero = Pilot.FigureOnScreen(models.BattleRewardTeam1Camera, models.HeroTeam1Set1[1], result.MyTeam1ModelImg[0]);
                // The hero comes from a model camera's picture and the stand from the UI layout,
                // so they can drift apart when the shape changes. A quarter of the hero's width is
                // allowed.
                float stand = ((UiRect)result.ResultModlePosition).ScreenBounds.Center.X;
                Assert.True(MathF.Abs(hero.Center.X - stand) < hero.Width / 4, $"At {width}x{height} the hero at {hero.Center} is off the stand's middle at {stand}.");
            }
        });
    }

    [Fact]
    public async Task WithoutAServerTheWayBackGivesUpAndCanBeTriedAgain()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            var result = CountUp(pilot, new() { UserLevel = 1 });
            // The answer carries no tokens, so their animation must remain at scale zero.
            Assert.Equal(Vector3.Zero, result.SilverTokenResultAnimation.Transform.LocalScale);
            pilot.Screenshot("result-no-tokens");

            pilot.StopServer();
            pilot.Tap(result.GoLobbyButtonAnimation);
            // The window takes longer to give up than the pilot usually waits for a text.
            pilot.Patience *= 3;
            pilot.WaitForText(Texts.Get("UI_BattleResult_15"));

            pilot.StartServer();
            // The same button in the same window must work again, which shows that the failed
            // attempt left it usable.
            pilot.Tap(result.GoLobbyButtonAnimation);
            pilot.WaitFor<UI_Window_MainLobby>();
        });
    }

    /// <summary>
    /// Shorthand for tests to which the heroes' strength doesn't matter: power level 1 and no
    /// medals.
    /// </summary>
    private static UI_Window_BattleResult Open(Pilot pilot, int map, NG_GAME_END_ACK answer, params (string Name, byte Team)[] others) =>
        Open(pilot, map, answer, new CharacterInfo { PowerLevel = 1 }, others);

    /// <summary>Opens the result window on a battle of <paramref name="others"/> and the player, who is on team 1, with heroes like <paramref name="hero"/>.</summary>
    internal static UI_Window_BattleResult Open(
        Pilot pilot, int map, NG_GAME_END_ACK answer, CharacterInfo hero, params (string Name, byte Team)[] others)
    {
        (string Name, byte Team)[] players = [others[0], ("Me", 1), .. others[1..]];
        // The seat becomes the player's ID and picks the heroes: seat 2 gets 7, 8 and 9. At least
        // one other player is needed, because the first of them takes seat 0.
        Battle_Manager.inst.CreateTeamUserData(
        [
            .. players.Select((player, seat) => new NetPlayerInfo
            {
                ID = (uint)seat,
                Name = player.Name,
                TeamID = player.Team,
                CharacterInfoList = [.. Enumerable.Range(1 + seat * 3, 3)
                    .Select(id => new CharacterInfo { CharacterID = id, PowerLevel = hero.PowerLevel, Medal = hero.Medal })],
            }),
        ]);
        // Both numbers fit "Me", who has ID 1 by seat and is on team 1. Moving the player to
        // another seat in the list above means changing this call too.
        Battle_Manager.inst.TestControll(1, 1);
        UserData_Manager.inst.SelectMap(map);
        UI_Manager.inst.LobbyUIOff();
        UI_Manager.inst.ToggleCurrencyMenu(false);
        UI_Manager.inst.OpenBattleResultWindow(answer);
        pilot.Wait(1);
        return pilot.WaitFor<UI_Window_BattleResult>();
    }

    /// <summary>
    /// A label's box can be larger than its words, so overlap is judged by the text's own size,
    /// scaled to pixels and centred in the box. Text of 60 by 20 in a box centred at (200, 100)
    /// starts at (170, 90). This holds only for centred labels.
    /// </summary>
    private static Rect TextOnScreen(Label label)
    {
        Rect box = ((UiRect)label.Transform).ScreenBounds;
        Vector2 size = label.TextSize * Canvas.ScaleFactor;
        return new Rect(box.Center.X - (size.X / 2), box.Center.Y - (size.Y / 2), size.X, size.Y);
    }

    private static UI_Window_BattleResult CountUp(Pilot pilot, NG_GAME_END_ACK answer)
    {
        var result = Open(pilot, Duel, answer, ("Foe", 2));
        pilot.Tap(result.ResultNextButton);
        // The lobby button can be tapped only once the rewards have run their course, so this
        // waits for the end of the count, however long it takes.
        pilot.WaitUntil(() => pilot.CanTap(result.GoLobbyButtonAnimation));
        pilot.Wait(1);
        return result;
    }
}
