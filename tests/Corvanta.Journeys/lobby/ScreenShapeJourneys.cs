using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>
/// The lobby's screens at the shapes of window that players have: the interface scales by the height, so a 4:3 window draws
/// it as large as a 16:9 one of the same height, and nothing runs off the window or onto another piece.
/// </summary>
public sealed class ScreenShapeJourneys
{
    // A piece may reach this far past an edge or into another, for rounding.
    private const float Slack = 2;

    private const int GoldTokenQuest = 4;

    private const int Boulder = 4, Zezo = 5;

    // A daily quest whose reward is 120 coins.
    private const int MedalsQuest = 12;

    // The smallest of the kit's text sizes.
    private const float SmallestTextSize = 28;

    // The guide's words before the first mission.
    private static readonly string[] FirstLines = ["UI_TutorialDesc_01", "UI_TutorialDesc_02", "UI_TutorialDesc_03", "UI_TutorialDesc_04"];

    [Theory]
    [InlineData(1024, 768, DeviceLanguage.English)]
    [InlineData(1024, 768, DeviceLanguage.Korean)]
    [InlineData(1280, 720, DeviceLanguage.Korean)]
    [InlineData(2560, 1080, DeviceLanguage.English)]
    public async Task EveryLobbyScreenIsDrawnAtTheHeightsScaleInsideTheWindow(int width, int height, DeviceLanguage language)
    {
        using var journey = new Journey(options => options with { SeatFillDelay = TimeSpan.FromHours(1) });
        await journey.Fly(new FlightPlan { Width = width, Height = height, Language = language }, static pilot =>
        {
            var survey = new Survey(pilot);
            Scene_Login login = pilot.ToLogin();
            pilot.WaitUntil(() => pilot.CanTap(login.GuestLogin.Transform));
            survey.Check("login", login.GuestLogin.FindInChildren<Label>()!);
            pilot.Tap(login.GuestLogin);
            pilot.Become(new Career());
            UI_Window_MainLobby home = pilot.SettleInLobby();
            survey.Check("home", home.m_NicName, LabelOn("MailButton"), LabelOn("PartyButton"), home.SilverTokenCountText);

            pilot.Tap(home.PlayGameButton);
            UI_Window_Matching search = pilot.WaitFor<UI_Window_Matching>();
            survey.Check("matchmaking", search.TipText);
            pilot.Tap(search.ButtonRoot);
            pilot.WaitUntilGone<UI_Window_Matching>();

            pilot.Tap("MailButton");
            UIEntry_MailBoxListItem post = pilot.WaitFor<UIEntry_MailBoxListItem>();
            survey.Check("mail", post.SceneObject.AllInChildren<Label>().Single(label => label.SceneObject.Name == "UI_Mail_Claim"), post.InfoText);
            pilot.Back();

            survey.Visit("ShopButton", "shop");
            pilot.DealQuest(ExcelData_Manager.inst.GetQuestData(GoldTokenQuest), goal: 0);
            survey.Visit("QuestButton", "quests");
            survey.Visit("HeroButton", "heroes", static () => Scenes.FindComponents<UI_HeroList_Info>().Single().Text_ActiveSkill);
            survey.Visit("MapButton", "maps", static () => Scenes.FindComponents<UIEntry_MapSelect>().First(row => row.SceneObject.IsActive).SelectMapText);
            survey.Visit("UserIconButton", "profile", static () => Scenes.FindComponents<UI_Window_UserInfo>().Single().UserNicName);
            survey.Visit("RankButton", "rankings", static () => Scenes.FindComponents<UI_Window_RankInfo>().Single().MyRankInfoBar.NicNameText);
            UI_Window_FriendList friends = pilot.OpenFriends();
            pilot.WaitForKey("UI_Friend_NoFriends");
            MakeFriends();
            friends.OpenTap(UserData_Manager.FriendsListType);
            survey.Check("friends", pilot.RowOf("Friend2").RecordText, friends.MyFriendID);
            UserData_Manager.inst.GetRecommendFriendList.AddRange(Strangers(8000, 20));
            friends.OpenTap(UserData_Manager.RecommendationsListType);
            survey.Check("suggested", Scenes.FindComponents<UIEntry_RecommedListItem>().First(row => row.SceneObject.IsActive).TogetherGameCount);
            UserData_Manager.inst.GetRequestFriendList.AddRange(Strangers(7000, 0));
            friends.OpenTap(UserData_Manager.RequestsListType);
            survey.Check("requests", Scenes.FindComponents<UIEntry_InviteListItem>().First(row => row.SceneObject.IsActive).NicNameText);
            survey.BackToLobby();

            UI_Window_Setup options = pilot.OpenOptions();
            survey.Check("options", options.GooglePlayConnectText, options.SelectLanguageText);
            survey.BackToLobby();

            // A game that is found on a server that refuses keeps the loading screen up while the join tries again.
            pilot.Tap(home.PlayGameButton);
            pilot.WaitFor<UI_Window_Matching>();
            pilot.Receive(new NG_SEARCHGAME_PVP_ACK
            {
                GameMode = (byte)eGameMode.GM_1vs1,
                MapNumber = 1,
                uGameServerIP = BinaryPrimitives.ReadUInt32LittleEndian(IPAddress.Loopback.GetAddressBytes()),
                GameServerPort = ClosedPort(),
            });
            Scene_Loding loading = pilot.WaitFor<Scene_Loding>();
            pilot.WaitForText(Texts.Get("UI_Battle_Connecting"));
            UI_Manager.inst.NoticeMessageView(Texts.Get("Event_Welcome_Title"), 600);
            survey.Check("loading", loading.LoadingBGName);
            survey.Passes();
        });
    }

    [Theory]
    [InlineData(1280, 720, DeviceLanguage.English)]
    [InlineData(1280, 720, DeviceLanguage.Korean)]
    [InlineData(1024, 768, DeviceLanguage.English)]
    public async Task TheNoticeOfAChangedCertificateReadsAtTheKitsSizes(int width, int height, DeviceLanguage language)
    {
        using var journey = new Journey(options => options with { UsesTls = true });
        var plan = new FlightPlan { Width = width, Height = height, Language = language };
        await journey.Fly(plan, static pilot => pilot.ToLogin());
        journey.StopServer();
        File.Delete(Path.Combine(journey.ServerFolder, "web-certificate.pfx"));
        journey.StartServer();

        await journey.Fly(plan, static pilot =>
        {
            UI_Popup_TwoButton notice = pilot.WaitFor<UI_Popup_TwoButton>();
            var survey = new Survey(pilot);
            survey.Check("certificate");
            Label message = notice.Message;
            Assert.True(message.ShownSize >= SmallestTextSize, $"The notice is drawn at {message.ShownSize:0.0}.");
            // The lines may reach half a unit past the sides, and the gaps above the first and below the last line out of the box.
            Vector2 room = message.Rect.Size + new Vector2(1, message.ShownSize * (Fonts.LineHeight - 1));
            Assert.True(message.TextSize.X <= room.X && message.TextSize.Y <= room.Y, $"The notice's {message.TextSize} runs out of {message.Rect.Size}.");
            survey.Passes();
        });
    }

    [Theory]
    [InlineData(1024, 768, DeviceLanguage.English)]
    [InlineData(1024, 768, DeviceLanguage.Korean)]
    [InlineData(1280, 1024, DeviceLanguage.English)]
    [InlineData(1280, 1024, DeviceLanguage.Korean)]
    [InlineData(1440, 900, DeviceLanguage.English)]
    [InlineData(1440, 900, DeviceLanguage.Korean)]
    [InlineData(1280, 720, DeviceLanguage.Korean)]
    [InlineData(2560, 1080, DeviceLanguage.English)]
    public async Task TheTutorialsGuideAndBothResultPagesStayInsideTheWindow(int width, int height, DeviceLanguage language)
    {
        using var journey = new Journey();
        var plan = new FlightPlan { Player = "Newcomer", Width = width, Height = height, Language = language };
        await journey.Fly(plan, static pilot =>
        {
            var survey = new Survey(pilot);
            pilot.Tap(pilot.ToLogin().GuestLogin);
            UI_Window_Tutorial guide = pilot.WaitFor<UI_Window_Tutorial>();
            foreach (string line in FirstLines)
            {
                CheckGuide(survey, guide, line);
                pilot.TapAt(Screen.Size / 2);
            }

            pilot.WaitUntil(() => guide.eState == ePhaseState.InMission);
            pilot.Wait(1.3f);
            pilot.Shoot(Battle_Manager.inst.GetUnitData(Scene_Tutorial.Player, Scene_Tutorial.Striker)!, yaw: 90, power: 17);
            CheckGuide(survey, guide, "UI_TutorialDesc_07");
            pilot.TapAt(Screen.Size / 2);
            CheckGuide(survey, guide, "UI_TutorialDesc_08");
            pilot.TapAt(Screen.Size / 2);

            // Picked by its portrait, the hero's team entry stays beside the guide.
            pilot.WaitUntil(() => guide.eState == ePhaseState.InMission);
            pilot.Wait(1.3f);
            pilot.Tap(guide.InGameUI.TeamListItems[0].HeroIconGroup.Transform.Children[0]);
            CheckGuide(survey, guide, "UI_TutorialDesc_09");
            survey.Passes();
        });

        await journey.Fly(plan with { Player = "Veteran" }, static pilot =>
        {
            var survey = new Survey(pilot);
            pilot.ToLobby(new Career { MedalsPerHero = 1234, Balances = { [eItemType.TokenDoubler] = 25 } });

            // The announcements come over everything.
            pilot.HoldServerClockBetweenAnnouncements();
            static NG_GAME_END_ACK Answer(byte outcome) => new()
            {
                BattleResult = outcome,
                UserLevel = 1,
                RewardExp = 129,
                RewardGoldToken = 5,
                RewardSilverToken = 40,
                RewardUserLevelUpToken = 20,
                RewardTokenDoubler = 25,
                HeroRewardList = [new() { HeroID = 1, BattleMedal = 12, RankUpToken = 10 }, new() { HeroID = 2, BattleMedal = -4 }],
            };

            CheckResult(survey, "duel-win", ResultWindowJourneys.Duel, Answer(BattleOutcome.Win), ("WWWWWWWWWWWW", 2));
            CheckResult(survey, "pairs-loss", ResultWindowJourneys.Pairs, Answer(BattleOutcome.Lose), ("Foe", 2), ("Ally", 1), ("Rival", 2));
            CheckResult(survey, "three-way", ResultWindowJourneys.ThreeWay, Answer(BattleOutcome.Draw), ("Foe", 2), ("Rival", 3));
            survey.Passes();
        });
    }

    /// <summary>Waits for a line of the guide, and checks it with the guide's box inside the window and off the team entry.</summary>
    private static void CheckGuide(Survey survey, UI_Window_Tutorial guide, string line)
    {
        var (pilot, faults) = survey;
        pilot.WaitUntil(() => guide.eState is not (ePhaseState.None or ePhaseState.InMission));
        pilot.Wait(0.5f);
        Assert.Equal(Texts.Get(line), guide.Text_MainExplanation.Text);
        string screen = $"tutorial-{line}";
        survey.Check(screen, guide.Text_MainExplanation);
        if (guide.Text_MainExplanation.ShownSize < SmallestTextSize)
        {
            faults.Add($"On {screen}, the guide's line is drawn at {guide.Text_MainExplanation.ShownSize:0.0}.");
        }

        Rect box = Seen((UiRect)guide.MainCommentObj.Transform);
        NoteIfOutside(screen, "the guide's box", box, faults);
        var entry = (UiRect)guide.InGameUI.TeamListItems[0].Transform;
        if (IsDrawn(entry) && Overlap(box, Seen(entry)))
        {
            faults.Add($"On {screen}, the guide's box at {Describe(box)} lies on the team entry at {Describe(Seen(entry))}.");
        }
    }

    /// <summary>Opens the result window, checks its first page with every hero inside the window and on its side, then its rewards.</summary>
    private static void CheckResult(Survey survey, string battle, int map, NG_GAME_END_ACK answer, params (string Name, byte Team)[] others)
    {
        var (pilot, faults) = survey;
        // The most that a hero can have: the top power level, and more medals than the top rank asks.
        UI_Window_BattleResult result = ResultWindowJourneys.Open(pilot, map, answer, new CharacterInfo { PowerLevel = 10, Medal = 1480 }, others);
        pilot.WaitUntil(() => pilot.CanTap(result.ResultNextButton.Transform));
        Label[] captions = [.. new[] { result.OneMyTeamPowerLevel, result.TwoMyTeamPowerLevel1, result.OneEnemyTeamHeroName }
            .SelectMany(labels => labels).Where(label => label.SceneObject.IsActive)];
        survey.Check($"result-{battle}", captions);
        foreach (Label label in result.SceneObject.AllInChildren<ResultTeamRow>().Where(row => row.SceneObject.IsActive)
            .SelectMany(row => row.Captions).Where(caption => caption.IsActive).SelectMany(caption => caption.AllInChildren<Label>()))
        {
            if (label.ShownSize < label.Size * 0.95f)
            {
                faults.Add($"On result-{battle}, '{label.Text}' shrinks from {label.Size} to {label.ShownSize:0.0}.");
            }
        }

        CheckFigures($"result-{battle}", result, faults, bySide: true);

        pilot.Tap(result.ResultNextButton);
        pilot.WaitUntil(() => pilot.CanTap(result.GoLobbyButtonAnimation));
        pilot.Wait(1);
        survey.Check($"rewards-{battle}", result.HeroInfoBar[0].PowerText, result.SilverTokenGetText[0], result.AccountExpValue);
        CheckFigures($"rewards-{battle}", result, faults, bySide: false);
        Label doublers = result.TokenDoubleViewObject.FindInChildren<Label>()!;
        if (doublers.ShownSize < SmallestTextSize)
        {
            faults.Add($"On rewards-{battle}, '{doublers.Text}' is drawn at {doublers.ShownSize:0.0}.");
        }
    }

    /// <summary>Notes each shown hero of the result window that leaves the window or, on the first page, crosses into the other side's half.</summary>
    private static void CheckFigures(string screen, UI_Window_BattleResult result, List<string> faults, bool bySide)
    {
        ModelCamera models = UI_Manager.inst.GetModelCamera;
        (TextureImage[] Pictures, Camera Camera, SceneObject[][] Sets, bool IsOwn)[] sides =
        [
            ([.. result.MyTeam1ModelImg, .. result.MyTeam2ModelImg], models.BattleRewardTeam1Camera, [models.HeroTeam1Set1, models.HeroTeam1Set2], true),
            ([.. result.EnemyTeam1ModelImg, .. result.EnemyTeam2ModelImg], models.BattleRewardTeam2Camera, [models.HeroTeam2Set1, models.HeroTeam2Set2], false),
        ];
        foreach (var (pictures, camera, sets, isOwn) in sides)
        {
            foreach (TextureImage picture in pictures.Where(picture => IsDrawn(picture.Rect)))
            {
                SceneObject[] heroes = sets[picture.Uv == pictures[0].Uv ? 0 : 1];
                foreach (SceneObject hero in heroes.Where(hero => hero.IsActive && hero.AllInChildren<MeshView>().Count != 0))
                {
                    Rect figure = Pilot.FigureOnScreen(camera, hero, picture);
                    NoteIfOutside(screen, $"the hero {hero.Name}", figure, faults);
                    if (bySide && (isOwn ? figure.Max.X > (Screen.Width / 2) + Slack : figure.Min.X < (Screen.Width / 2) - Slack))
                    {
                        faults.Add($"On {screen}, the hero {hero.Name} at {Describe(figure)} crosses into the other side's half.");
                    }
                }
            }
        }
    }

    private static void NoteIfOutside(string screen, string piece, Rect area, List<string> faults)
    {
        if (area.Min.X < -Slack || area.Min.Y < -Slack || area.Max.X > Screen.Width + Slack || area.Max.Y > Screen.Height + Slack)
        {
            faults.Add($"On {screen}, {piece} at {Describe(area)} leaves the window.");
        }
    }

    /// <summary>
    /// The lobby's heroes and the screens about them at the narrow shapes and the wide ones: through a bob of the heroes no
    /// other piece of the home lies on their bars, and no text of the hero screens is drawn under the kit's smallest size.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, DeviceLanguage.English)]
    [InlineData(1024, 768, DeviceLanguage.Korean)]
    [InlineData(1280, 1024, DeviceLanguage.English)]
    [InlineData(1280, 1024, DeviceLanguage.Korean)]
    [InlineData(1440, 900, DeviceLanguage.English)]
    [InlineData(1440, 900, DeviceLanguage.Korean)]
    [InlineData(1280, 720, DeviceLanguage.English)]
    [InlineData(2560, 1080, DeviceLanguage.Korean)]
    public async Task TheNarrowLobbyKeepsItsHeroesBarsClearAndTheirScreensReadable(int width, int height, DeviceLanguage language)
    {
        using var journey = new Journey();
        await journey.Fly(new FlightPlan { Width = width, Height = height, Language = language }, static pilot =>
        {
            var survey = new Survey(pilot);
            // Medals enough for a reward to claim, under the gauge where the banner passes.
            UI_Window_MainLobby home = pilot.ToLobby(new Career { Heroes = [Boulder, Zezo], PowerPointsPerHero = 12, MedalsPerHero = 1234 });
            UI_Manager.inst.NoticeMessageView(Texts.Get("Event_Welcome_Title"), 600);
            KeepsOffTheBars(pilot, home, survey.Faults);
            survey.Read("home");

            pilot.Tap("HeroButton");
            pilot.WaitFor<UI_Window_HeroList>();
            pilot.Tap("Boulder");
            survey.Read("heroes");
            survey.Read<UI_Window_HeroDetail>("DetailButton", "hero");

            pilot.Tap("SelectButton");
            pilot.WaitUntil(() => Scenes.FindComponent<UI_Window_HeroList>() is { eMode: UI_Window_HeroList.Mode.TeamSetting });
            survey.Read("team swap");
            survey.BackToLobby();

            // A reward of three figures keeps two of the kit's steps off the edges of its box.
            pilot.DealQuest(ExcelData_Manager.inst.GetQuestData(MedalsQuest), goal: 0);
            pilot.Tap("QuestButton");
            Label reward = pilot.WaitFor(() => Scenes.FindComponents<UI_DailyQuestCellView>()
                .FirstOrDefault(row => row.SceneObject.IsActive && row.RewardCountText.Text == "x120")).RewardCountText;
            survey.Read("quests");
            float margin = 16 * reward.Rect.PixelsPerUnit;
            Rect box = ((UiRect)reward.Transform.Parent!).ScreenBounds;
            Rect letters = ShownTexts().Single(text => text.Piece == reward.Transform).Area;
            if (letters.Min.X < box.Min.X + margin || letters.Max.X > box.Max.X - margin)
            {
                survey.Faults.Add($"The quest's reward '{reward.Text}' at {Describe(letters)} comes within {margin:0} pixels of its box at {Describe(box)}.");
            }

            survey.Passes();
        });
    }

    /// <summary>
    /// The screens that a player reaches from the lobby's edges at the narrow shapes and the wide ones: the medal road, the own
    /// profile and its icons, the mail, the rankings' heroes and another player's profile draw no text under the kit's smallest size.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, DeviceLanguage.English)]
    [InlineData(1024, 768, DeviceLanguage.Korean)]
    [InlineData(1280, 1024, DeviceLanguage.English)]
    [InlineData(1280, 1024, DeviceLanguage.Korean)]
    [InlineData(1440, 900, DeviceLanguage.English)]
    [InlineData(1280, 720, DeviceLanguage.Korean)]
    public async Task TheNarrowLobbysOtherScreensReadAtTheKitsSizes(int width, int height, DeviceLanguage language)
    {
        using var journey = new Journey();
        var plan = new FlightPlan { Width = width, Height = height, Language = language };
        await journey.Fly(
            plan with { Player = "Champion" },
            static pilot => pilot.ToLobby(new Career { Heroes = [4, 6, 10, 13, 15], MedalsPerHero = 240, HeroLevel = 6 }));
        await journey.Fly(plan, static pilot =>
        {
            var survey = new Survey(pilot);
            pilot.ToLobby(new Career { MedalsPerHero = 15 });
            survey.Read<UI_Window_MedalProgress>("MedalButton", "medal road");
            survey.BackToLobby();

            UI_Window_UserInfo own = survey.Read<UI_Window_UserInfo>("UserIconButton", "profile");
            pilot.Tap(own.UserIcon);
            pilot.WaitUntil(() => Scenes.FindComponents<UIEntry_UserIconSelect>().Any(cell => cell.SceneObject.IsActive));
            survey.Read("icons");
            pilot.Back();
            pilot.WaitFor<UI_Window_UserInfo>();
            survey.BackToLobby();

            survey.Read<UIEntry_MailBoxListItem>("MailButton", "mail");
            survey.BackToLobby();

            pilot.Tap("RankButton");
            UI_Window_RankInfo rankings = pilot.WaitFor<UI_Window_RankInfo>();
            pilot.RowOf("Champion");
            survey.Read("rankings");
            pilot.Tap(rankings.RankTapNoSelect[1]);
            pilot.WaitUntil(() => rankings.HeroScrollRoot.IsActive);
            survey.Read("rankings' heroes");
            pilot.Tap(rankings.RankTapNoSelect[0]);
            pilot.WaitUntil(() => !rankings.HeroScrollRoot.IsActive);

            pilot.Tap(pilot.RowOf("Champion"));
            UI_Window_UserProfile other = pilot.WaitFor<UI_Window_UserProfile>();
            pilot.WaitUntil(() => other.UserNicName.Text == "Champion");
            survey.Read("other profile");
            pilot.Tap(other.NoSelectTap[1]);
            pilot.WaitForText(Hero_Manager.inst.GetHeroData(4)!.Name);
            survey.Read("other heroes");
            survey.Passes();
        });
    }

    /// <summary>Notes each drawn piece of the home, out of the heroes' own, that comes onto a hero's bar as the heroes bob.</summary>
    private static void KeepsOffTheBars(Pilot pilot, UI_Window_MainLobby home, List<string> faults)
    {
        Transform team = home.ModelRanderImage.Transform;
        for (int frame = 0; frame < 180; frame++)
        {
            List<(string Name, Rect Area)> bars = [.. home.HeroInfoBars.SelectMany(bar => Drawn(bar.Transform)).Select(piece => (piece.Name, piece.Area))];
            foreach (var (name, area) in Drawn(home.Transform).Where(piece => !team.Contains(piece.Piece)).Select(piece => (piece.Name, piece.Area)))
            {
                foreach (var (barName, barArea) in bars.Where(bar => Overlap(bar.Area, area)))
                {
                    faults.Add($"On home, {name} at {Describe(area)} lies on {barName} at {Describe(barArea)}.");
                }
            }

            pilot.Step();
        }
    }

    /// <summary>The pictures and texts drawn under a piece, each with the screen pixels of its rectangle.</summary>
    private static IEnumerable<(string Name, Rect Area, Transform Piece)> Drawn(Transform root) =>
        root.SceneObject.AllInChildren<Graphic>()
            .Where(graphic => graphic.Enabled && graphic.Color.A > 0 && IsDrawn((UiRect)graphic.Transform))
            .Select(graphic => (graphic.SceneObject.Path, Seen((UiRect)graphic.Transform), graphic.Transform))
            .Where(piece => piece.Item2.Width > 0 && piece.Item2.Height > 0);

    /// <summary>Notes each shown text that is drawn under the kit's smallest size at the window's scale.</summary>
    private static void Readable(Pilot pilot, string screen, List<string> faults)
    {
        float least = SmallestTextSize * Canvas.ScaleFactor;
        foreach (Label label in Scenes.FindComponents<Label>())
        {
            if (label is not { Enabled: true, Text.Length: > 0 } || !IsDrawn(label.Rect) || Seen(label.Rect).Width <= 0)
            {
                continue;
            }

            float pixels = label.ShownSize * label.Rect.PixelsPerUnit;
            if (pixels < least - 0.5f)
            {
                faults.Add($"On {screen}, '{label.Text.ReplaceLineEndings(" ")}' ({label.SceneObject.Path}) is drawn {pixels:0.0} pixels high, under {least:0.0}.");
            }
        }
    }

    // Friends with long names and records, one of them online.
    private static void MakeFriends()
    {
        DateTime now = Network_Manager.inst.GetServerTimeNow;
        UserData_Manager.inst.OnlineFriendList.Add(9003);
        UserData_Manager.inst.GetFriendList.AddRange(Enumerable.Range(1, 4).Select(i => new UserInfoData
        {
            UserID = 9000 + (ulong)i,
            NicName = i == 1 ? "WWWWWWWWWWWW" : $"Friend{i}",
            UserIcon = i,
            CurrentMedal = i * 3110,
            LastConnectTime = now.AddHours(-29 * i),
        }));
        UserData_Manager.inst.GetRecordList.AddRange(Enumerable.Range(1, 4).Select(i => new BattleRecord { WinCount = (short)(i * 111), LoseCount = 222, DrawCount = 33 }));
    }

    private static IEnumerable<UserInfoData> Strangers(ulong firstId, int gamesTogether) => Enumerable.Range(0, 3).Select(i => new UserInfoData
    {
        UserID = firstId + (ulong)i,
        NicName = i == 0 ? "WWWWWWWWWWWW" : $"Stranger{i}",
        UserIcon = i + 1,
        CurrentMedal = 4321,
        GamesTogether = gamesTogether,
    });

    private static Label LabelOn(string button) =>
        Scenes.FindComponents<Button>().Single(found => found.SceneObject.Name == button).FindInChildren<Label>()!;

    /// <summary>
    /// Notes each button, text and panel that leaves the window or lies on another, and each of <paramref name="atFullSize"/>
    /// that is drawn smaller than the height asks; then takes a picture.
    /// </summary>
    private static void Check(Pilot pilot, string screen, List<string> faults, params Label[] atFullSize)
    {
        pilot.Wait(0.8f);
        pilot.Screenshot($"shape-{pilot.Plan.Width}x{pilot.Plan.Height}-{pilot.Plan.Language}-{screen}");
        // The height's scale, or the width's on a window narrower than 4:3.
        float heightScale = Canvas.ScaleFactor;
        foreach (Label label in atFullSize)
        {
            float scale = label.Rect.PixelsPerUnit;
            if (MathF.Abs(scale - heightScale) > heightScale * 0.01f)
            {
                faults.Add($"On {screen}, {label.SceneObject.Path} is drawn at {scale:0.000} pixels a unit, not {heightScale:0.000}.");
            }
        }

        var window = new Rect(0, 0, Screen.Width, Screen.Height);
        List<(string Name, Rect Area, Transform Piece)> texts = [.. ShownTexts()];
        List<(string Name, Rect Area, Transform Piece)> buttons = [.. pilot.ReachableControls()
            .Where(control => control.Find<Graphic>() is not null)
            .Select(control => (control.SceneObject.Path, Seen(control.Rect), control.Transform))
            .Where(button => button.Item2.Width > 0)];
        List<(string Name, Rect Area, Transform Piece)> panels = [.. Scenes.FindComponents<UiRect>()
            .Where(rect => rect.SceneObject.Name == "Panel" && IsDrawn(rect))
            .Select(rect => (rect.SceneObject.Path, Seen(rect), (Transform)rect))];
        foreach (var (name, area, _) in texts.Concat(buttons).Concat(panels))
        {
            if (area.Min.X < -Slack || area.Min.Y < -Slack || area.Max.X > window.Max.X + Slack || area.Max.Y > window.Max.Y + Slack)
            {
                faults.Add($"On {screen}, {name} at {Describe(area)} leaves the window.");
            }
        }

        // A caption beside an icon that runs onto its button's outline reads as cut off.
        float outline = 8 * heightScale;
        foreach (var (name, area, piece) in texts.Where(text => text.Piece.Parent?.Find<StackLayout>() is not null))
        {
            if (buttons.FirstOrDefault(button => button.Piece == piece.Parent!.Parent) is { Name: not null } button
                && (area.Min.X < button.Area.Min.X + outline || area.Max.X > button.Area.Max.X - outline))
            {
                faults.Add($"On {screen}, {name} at {Describe(area)} runs onto the edge of its button at {Describe(button.Area)}.");
            }
        }

        foreach (var group in (List<(string Name, Rect Area, Transform Piece)>[])[texts, buttons, panels])
        {
            for (int i = 0; i < group.Count; i++)
            {
                for (int j = i + 1; j < group.Count; j++)
                {
                    if (Overlap(group[i].Area, group[j].Area) && !group[i].Piece.Contains(group[j].Piece)
                        && !group[j].Piece.Contains(group[i].Piece))
                    {
                        faults.Add($"On {screen}, {group[i].Name} at {Describe(group[i].Area)} lies on {group[j].Name} at {Describe(group[j].Area)}.");
                    }
                }
            }
        }
    }

    /// <summary>The pixels that each shown text's letters take, as far as no list cuts them off.</summary>
    private static IEnumerable<(string Name, Rect Area, Transform Piece)> ShownTexts()
    {
        foreach (Label label in Scenes.FindComponents<Label>())
        {
            if (label is not { Enabled: true, Text.Length: > 0 } || !IsDrawn(label.Rect))
            {
                continue;
            }

            Rect box = label.Rect.ScreenBounds;
            float scale = label.Rect.PixelsPerUnit;
            Vector2 size = label.TextSize * scale;
            Vector2 corner = box.Min + ((box.Size - size) * label.Alignment.Share());

            // The letters, without the room that the line keeps above and below them.
            float leading = label.ShownSize * (Fonts.LineHeight - 1) * scale;
            Rect letters = Clipped(label.Rect, new Rect(corner.X, corner.Y + (leading / 2), size.X, size.Y - leading));
            if (letters.Width > 0 && letters.Height > 0)
            {
                yield return ($"'{label.Text.ReplaceLineEndings(" ")}' ({label.SceneObject.Path})", letters, label.Transform);
            }
        }
    }

    private static bool IsDrawn(UiRect rect) =>
        rect.SceneObject.IsActive && rect.FindInParents<Canvas>() is { Enabled: true }
        && !Lineage(rect).Any(node => node.Find<CanvasGroup>() is { Alpha: < 0.05f });

    private static Rect Seen(UiRect rect) => Clipped(rect, rect.ScreenBounds);

    /// <summary>What is left of an area inside every clipping rectangle above a piece.</summary>
    private static Rect Clipped(UiRect rect, Rect area)
    {
        foreach (Transform node in Lineage(rect))
        {
            if (node.Find<Clip>() is not null && node is UiRect clip)
            {
                Rect bounds = clip.ScreenBounds;
                Vector2 min = Vector2.Max(area.Min, bounds.Min);
                Vector2 max = Vector2.Max(min, Vector2.Min(area.Max, bounds.Max));
                area = Rect.FromCorners(min, max);
            }
        }

        return area;
    }

    private static IEnumerable<Transform> Lineage(Transform piece)
    {
        for (Transform? node = piece; node is not null; node = node.Parent)
        {
            yield return node;
        }
    }

    private static bool Overlap(Rect first, Rect second) =>
        MathF.Min(first.Max.X, second.Max.X) - MathF.Max(first.Min.X, second.Min.X) > Slack
        && MathF.Min(first.Max.Y, second.Max.Y) - MathF.Max(first.Min.Y, second.Min.Y) > Slack;

    private static string Describe(Rect area) => $"({area.X:0}, {area.Y:0}; {area.Width:0} x {area.Height:0})";

    /// <summary>A port that nothing listens on while the flight lasts.</summary>
    private static ushort ClosedPort() => (ushort)ReservedPorts.KeepOne();

    /// <summary>
    /// The screens that a flight checks, one call each, and the faults it notes on them, all of which it tells at the end. A check
    /// takes a picture named after the window's shape, the language and the screen.
    /// </summary>
    private sealed class Survey(Pilot pilot)
    {
        public Pilot Pilot => pilot;

        public List<string> Faults { get; } = [];

        public void Deconstruct(out Pilot flying, out List<string> faults) => (flying, faults) = (pilot, Faults);

        /// <summary>Checks the screen as it stands, with the texts that must be drawn at the height's scale.</summary>
        public void Check(string screen, params Label[] atFullSize) => ScreenShapeJourneys.Check(pilot, screen, Faults, atFullSize);

        /// <summary>Checks the screen as it stands, and that none of its texts is drawn under the kit's smallest size.</summary>
        public void Read(string screen)
        {
            Check(screen);
            Readable(pilot, screen, Faults);
        }

        /// <summary>Opens a window by its button, waits for what it shows, and reads it as <see cref="Read(string)"/> does.</summary>
        public T Read<T>(string opener, string screen)
            where T : class
        {
            pilot.Tap(opener);
            T shown = pilot.WaitFor<T>();
            Read(screen);
            return shown;
        }

        /// <summary>Opens a window from the lobby, checks it with the texts that <paramref name="atFullSize"/> find on it, and goes back.</summary>
        public void Visit(string opener, string screen, params Func<Label>[] atFullSize)
        {
            pilot.Tap(opener);
            pilot.WaitUntil(() => !UI_Manager.inst.CheckLobbyUIAllClouse && pilot.ReachableControls().Any(), $"the window behind {opener}");
            Check(screen, [.. atFullSize.Select(find => find())]);
            BackToLobby();
        }

        public void BackToLobby()
        {
            pilot.Back();
            pilot.WaitUntil(() => UI_Manager.inst.CheckLobbyUIAllClouse);
        }

        /// <summary>Fails with every fault noted, one a line.</summary>
        public void Passes() => Assert.True(Faults.Count == 0, string.Join(Environment.NewLine, Faults));
    }
}
