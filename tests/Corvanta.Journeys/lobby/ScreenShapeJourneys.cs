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

    // The smallest of the kit's text sizes.
    private const float SmallestTextSize = 28;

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
            List<string> faults = [];
            Scene_Login login = pilot.ToLogin();
            pilot.WaitUntil(() => pilot.CanTap(login.GuestLogin.Transform));
            Check(pilot, "login", faults, login.GuestLogin.FindInChildren<Label>()!);
            pilot.Tap(login.GuestLogin);
            pilot.Become(new Career());
            UI_Window_MainLobby home = pilot.SettleInLobby();
            Check(pilot, "home", faults, home.m_NicName, LabelOn("MailButton"), LabelOn("PartyButton"), home.SilverTokenCountText);

            pilot.Tap(home.PlayGameButton);
            UI_Window_Matching search = pilot.WaitFor<UI_Window_Matching>();
            Check(pilot, "matchmaking", faults, search.TipText);
            pilot.Tap(search.ButtonRoot);
            pilot.WaitUntilGone<UI_Window_Matching>();

            pilot.Tap("MailButton");
            UIEntry_MailBoxListItem post = pilot.WaitFor<UIEntry_MailBoxListItem>();
            Check(pilot, "mail", faults, post.SceneObject.AllInChildren<Label>().Single(label => label.SceneObject.Name == "UI_Mail_Claim"), post.InfoText);
            pilot.Back();

            Visit(pilot, "ShopButton", "shop", faults);
            pilot.DealQuest(ExcelData_Manager.inst.GetQuestData(GoldTokenQuest), goal: 0);
            Visit(pilot, "QuestButton", "quests", faults);
            Visit(pilot, "HeroButton", "heroes", faults, static () => Scenes.FindComponents<UI_HeroList_Info>().Single().Text_ActiveSkill);
            Visit(pilot, "MapButton", "maps", faults, static () => Scenes.FindComponents<UIEntry_MapSelect>().First(row => row.SceneObject.IsActive).SelectMapText);
            Visit(pilot, "UserIconButton", "profile", faults, static () => Scenes.FindComponents<UI_Window_UserInfo>().Single().UserNicName);
            Visit(pilot, "RankButton", "rankings", faults, static () => Scenes.FindComponents<UI_Window_RankInfo>().Single().MyRankInfoBar.NicNameText);
            UI_Window_FriendList friends = pilot.OpenFriends();
            pilot.WaitForKey("UI_Friend_NoFriends");
            MakeFriends();
            friends.OpenTap(UserData_Manager.FriendsListType);
            Check(pilot, "friends", faults, pilot.RowOf("Friend2").RecordText, friends.MyFriendID);
            UserData_Manager.inst.GetRecommendFriendList.AddRange(Strangers(8000, 20));
            friends.OpenTap(UserData_Manager.RecommendationsListType);
            Check(pilot, "suggested", faults, Scenes.FindComponents<UIEntry_RecommedListItem>().First(row => row.SceneObject.IsActive).TogetherGameCount);
            UserData_Manager.inst.GetRequestFriendList.AddRange(Strangers(7000, 0));
            friends.OpenTap(UserData_Manager.RequestsListType);
            Check(pilot, "requests", faults, Scenes.FindComponents<UIEntry_InviteListItem>().First(row => row.SceneObject.IsActive).NicNameText);
            pilot.Back();
            pilot.WaitUntil(() => UI_Manager.inst.CheckLobbyUIAllClouse);

            UI_Window_Setup options = pilot.OpenOptions();
            Check(pilot, "options", faults, options.GooglePlayConnectText, options.SelectLanguageText);
            pilot.Back();
            pilot.WaitUntil(() => UI_Manager.inst.CheckLobbyUIAllClouse);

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
            Check(pilot, "loading", faults, loading.LoadingBGName);
            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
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
            List<string> faults = [];
            Check(pilot, "certificate", faults);
            Label message = notice.Message;
            Assert.True(message.ShownSize >= SmallestTextSize, $"The notice is drawn at {message.ShownSize:0.0}.");
            // The lines may reach half a unit past the sides, and the gaps above the first and below the last line out of the box.
            Vector2 room = message.Rect.Size + new Vector2(1, message.ShownSize * (Fonts.LineHeight - 1));
            Assert.True(message.TextSize.X <= room.X && message.TextSize.Y <= room.Y, $"The notice's {message.TextSize} runs out of {message.Rect.Size}.");
            Assert.True(faults.Count == 0, string.Join(Environment.NewLine, faults));
        });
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

    /// <summary>Opens a window from the lobby, checks it with the texts that <paramref name="atFullSize"/> find on it, and goes back.</summary>
    private static void Visit(Pilot pilot, string opener, string screen, List<string> faults, params Func<Label>[] atFullSize)
    {
        pilot.Tap(opener);
        pilot.WaitUntil(() => !UI_Manager.inst.CheckLobbyUIAllClouse && pilot.ReachableControls().Any(), $"the window behind {opener}");
        Check(pilot, screen, faults, [.. atFullSize.Select(find => find())]);
        pilot.Back();
        pilot.WaitUntil(() => UI_Manager.inst.CheckLobbyUIAllClouse);
    }

    /// <summary>
    /// Notes each button, text and panel that leaves the window or lies on another, and each of <paramref name="atFullSize"/>
    /// that is drawn smaller than the height asks; then takes a picture.
    /// </summary>
    private static void Check(Pilot pilot, string screen, List<string> faults, params Label[] atFullSize)
    {
        pilot.Wait(0.8f);
        pilot.Screenshot($"shape-{pilot.Plan.Width}x{pilot.Plan.Height}-{pilot.Plan.Language}-{screen}");
        float heightScale = Screen.Height / 1080f;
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
}
