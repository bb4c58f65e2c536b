/*
 * Walks the client through its lobby screens in English and in Korean and collects the texts in
 * the wrong script and the places where the announcement banner covers something. The long test
 * first flies a neighbour, so that a second account exists, and then the player, calling `Check`
 * on each screen. `Check` reports through `Note` into the shared `Faults` list, which is asserted
 * only at the end of the tour. `DrawOrder` and `Compare` work out which of two pieces is painted
 * later. Two shorter tests cover the banner's clock and a change of language while an announcement
 * is shown.
 */
using System.Text.RegularExpressions;

namespace Corvanta.Journeys;

/// <summary>Every lobby screen and popup in each language: each text is in the player's language, and the banner hides nothing.</summary>
public sealed partial class LanguageJourneys
{
    /// <summary>
    /// Serves both as the second account's player key and as the case that `NameOf` matches on.
    /// </summary>
    private const string Neighbour = "Neighbour";
    /// <summary>
    /// Has to outlast the whole tour, since `Check` looks at the banner only while it is seen.
    /// </summary>
    private const float BannerSeconds = 600;
    private const int GoldTokenQuest = 4;
    /// <summary>
    /// The player owns just these two heroes, which leaves others for the picture of unowned ones.
    /// </summary>
    private const int Boulder = 4, Zezo = 5;

    // What every screen got wrong, so that one run shows them all.
    private static readonly List<string> Faults = [];

    [Theory]
    [InlineData(DeviceLanguage.English)]
    [InlineData(DeviceLanguage.Korean)]
    public async Task EveryScreenSpeaksThePlayersLanguage(DeviceLanguage language)
    {
        // An hour's delay keeps the server from filling the empty seats, so the search screen
        // stays up until it has been checked and cancelled.
        using var journey = new Journey(options => options with { SeatFillDelay = TimeSpan.FromHours(1) });
        var plan = new FlightPlan { Language = language };
        // Both flights share one journey, so the account named here is there to be suggested as a
        // friend in the second one.
        await journey.Fly(plan with { Player = Neighbour }, static pilot =>
        {
            pilot.ToLobby(new Career { IsNameless = true });
            pilot.EnterNickname(NameOf(Neighbour));
            pilot.SettleInLobby();
        });
        await journey.Fly(plan, static pilot =>
        {
            // A nameless career brings up the nickname popup, the first screen to be checked.
            pilot.ToLobby(new Career { IsNameless = true, Heroes = [Boulder, Zezo], PowerPointsPerHero = 3 });
            UI_Manager.inst.NoticeMessageView(Texts.Get("Event_Welcome_Title"), BannerSeconds);

            pilot.WaitFor<UI_Popup_NickName>();
            Check(pilot, "nickname");
            pilot.EnterNickname(NameOf(pilot.Plan.Player));
            pilot.WaitFor<UI_Popup_EventImage>();
            Check(pilot, "event");
            UI_Window_MainLobby home = pilot.SettleInLobby();
            Check(pilot, "home");

            // The search is started only to be looked at; the tap on `ButtonRoot` ends it, and the
            // tour goes on once its window is gone.
            pilot.Tap(home.PlayGameButton);
            UI_Window_Matching search = pilot.WaitFor<UI_Window_Matching>();
            Check(pilot, "matchmaking");
            pilot.Tap(search.ButtonRoot);
            pilot.WaitUntilGone<UI_Window_Matching>();

            Visit(pilot, "ShopButton", "shop");
            // Dealt before the visit, so that this quest's text is among those checked on the
            // quest screen.
            pilot.DealQuest(ExcelData_Manager.inst.GetQuestData(GoldTokenQuest), goal: 0);
            Visit(pilot, "QuestButton", "quests");
            Visit(pilot, "MailButton", "mail");
            Visit(pilot, "RankButton", "rankings");
            Visit(pilot, "MapButton", "maps");
            Visit(pilot, "MedalButton", "medal-road");
            Visit(pilot, "UserIconButton", "profile");

            pilot.Tap("HeroButton");
            pilot.Tap("Boulder");
            Check(pilot, "heroes");
            // Scrolls the hero list from a point inside it down to the unowned heroes; the
            // opposite turn below brings it back before the detail button is tapped.
            pilot.Wheel(Screen.Size * new Vector2(0.3f, 0.6f), -12);
            Check(pilot, "heroes-unowned");
            pilot.Wheel(Screen.Size * new Vector2(0.3f, 0.6f), 12);
            pilot.Tap("DetailButton");
            Check(pilot, "hero-detail");
            pilot.Tap("SkillButton");
            pilot.WaitFor<UI_Popup_SkillVideo>();
            Check(pilot, "skill-video");
            // Three steps back leave the video, the hero's details and the hero window in turn.
            pilot.Back();
            pilot.Back();
            pilot.Back();

            UI_Window_FriendList friends = pilot.OpenFriends();
            Check(pilot, "friends");
            pilot.Tap(friends.UnSelectTap[1]);
            // Waits for a suggestion's own text, as the tab is filled only after the tap.
            pilot.WaitForText(Texts.Format("UI_Friend_Together", 0));
            Check(pilot, "friends-suggested");
            pilot.Tap(pilot.WaitFor(() => Scenes.FindComponent<UIEntry_RecommedListItem>()).UserIconImg);
            pilot.WaitFor<UI_Window_UserProfile>();
            Check(pilot, "neighbour-profile");
            pilot.Back();
            pilot.Tap(friends.UnSelectTap[2]);
            Check(pilot, "friend-requests");
            pilot.Back();

            UI_Window_Setup options = pilot.OpenOptions();
            pilot.Tap(options.BGMSoundButton[1]);
            Check(pilot, "options");
            pilot.Tap(options.BGMSoundButton[0]);
            pilot.TapKey("UI_Option_Link");
            Check(pilot, "profile-sign-in");
            pilot.EnterProfile(NameOf(pilot.Plan.Player), "a password of some length", isNew: true);
            pilot.WaitForKey("UI_Option_25");
            Check(pilot, "link-offer");
            pilot.TapKey("UI_Option_27");
            pilot.Tap("LanguageButton");
            Check(pilot, "languages");
            pilot.Back();
            pilot.Back();

            // Home must accept the back key again before it is pressed, or the press below would
            // not bring up the quit question.
            pilot.WaitUntil(() => UI_Manager.inst.UIBackKeyState && pilot.ReachableControls().Any());
            Assert.True(UI_Manager.inst.NoticeMessage!.IsSeen, "The banner waited behind the screens and shows again at home.");
            pilot.Back();
            Check(pilot, "quit");
            // Ends the game, so it has to follow the last check.
            pilot.TapText(ExcelData_Manager.inst.GetLocalTextString("Local_UI_GameEnd_04"));
            // Asserted once, after the tour, so that one failure lists the faults of all screens
            // on separate lines.
            Assert.True(Faults.Count == 0, string.Join(Environment.NewLine, Faults));
        });
    }

    [Fact]
    public async Task TheBannersTimeStandsStillWhileAWindowHidesIt()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();

            // Between two announcements, the banner is this journey's own.
            pilot.HoldServerClockBetweenAnnouncements();
            UIEntry_NoticeMessage banner = UI_Manager.inst.NoticeMessage!;
            // Two seconds of banner against five seconds behind the hero window: if its time ran
            // on while hidden, it would be down by the check.
            UI_Manager.inst.NoticeMessageView("Hello", 2);
            pilot.Tap("HeroButton");
            pilot.Wait(5);
            Assert.Equal((true, false), (banner.IsUp, banner.IsSeen));

            pilot.Back();
            pilot.WaitUntil(() => banner.IsSeen);
            // Back in sight, the remaining time runs, and five seconds are more than enough to use
            // it up.
            pilot.Wait(5);
            Assert.False(banner.IsUp);
        });
    }

    [Fact]
    public async Task AChoiceOfLanguageClosesItsPopupAndTurnsTheShownAnnouncementToo()
    {
        using var journey = new Journey();
        await journey.Fly(new FlightPlan { Language = DeviceLanguage.Korean }, static pilot =>
        {
            pilot.ToLobby();

            // The server's welcome comes on a half-minute of its clock, and stands still behind the options.
            DateTime now = Network_Manager.inst.GetServerTimeNow;
            // Cuts the time to the whole minute and adds 30 seconds: 12:34:47 becomes 12:34:00 and
            // then 12:34:30.
            DateTime halfPast = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerMinute)).AddSeconds(30);
            pilot.HoldServerClock(() => halfPast);
            UIEntry_NoticeMessage banner = UI_Manager.inst.NoticeMessage!;
            pilot.WaitUntil(() => banner.IsSeen);
            string korean = banner.TextMessage.Text;
            Assert.Matches(Hangul(), korean);

            UI_Window_Setup options = pilot.OpenOptions();
            pilot.Tap("LanguageButton");
            UI_Popup_LanguageSelect languages = pilot.WaitFor<UI_Popup_LanguageSelect>();
            // The toggles are ordered by the language enum, so its value serves as the index.
            pilot.Tap(languages.LanguageToggleButton[(int)eLocalizationType.Eng]);
            pilot.WaitUntilGone<UI_Popup_LanguageSelect>();
            Assert.Equal(Texts.Get(UI_Window_Setup.OwnNameKey(eLocalizationType.Eng)), options.SelectLanguageText.Text);

            pilot.Back();
            pilot.WaitUntil(() => banner.IsSeen);
            // No new announcement is made in between, so the one already shown must have been
            // translated. The check for an empty text is needed too, because an empty string has
            // no Hangul either.
            Assert.DoesNotMatch(Hangul(), banner.TextMessage.Text);
            Assert.NotEqual("", banner.TextMessage.Text);
        });
    }

    /// <summary>
    /// The name depends on the current language as well as the player, so that a nickname on screen
    /// is in the script being tested.
    /// </summary>
    private static string NameOf(string player) =>
        (player, Localization_Manager.inst.GetNowLanguage) switch
        {
            (Neighbour, eLocalizationType.Kor) => "구름섬",
            (Neighbour, _) => "Cloudy",
            (_, eLocalizationType.Kor) => "하늘섬",
            _ => "Skylark",
        };

    private static void Visit(Pilot pilot, string opener, string screen)
    {
        pilot.Tap(opener);
        // Needs a lobby window open and a control to reach, so that the check does not look at
        // home or at a half-opened window.
        pilot.WaitUntil(() => !UI_Manager.inst.CheckLobbyUIAllClouse && pilot.ReachableControls().Any(), $"the window behind {opener}");
        Check(pilot, screen);
        pilot.Back();
        pilot.WaitUntil(() => UI_Manager.inst.CheckLobbyUIAllClouse);
    }

    /// <summary>Fails on a text in the other language and on a banner over a popup, a title or a tab; then takes a picture.</summary>
    private static void Check(Pilot pilot, string screen)
    {
        // Gives opening animations time to settle before texts and positions are read.
        pilot.Wait(0.6f);
        bool isKorean = Localization_Manager.inst.GetNowLanguage == eLocalizationType.Kor;
        // These words may appear in either language, such as a language's name written in its own
        // script, and are removed before the script is tested.
        string[] ownWords = [NameOf(pilot.Plan.Player), NameOf(Neighbour), Texts.Get(UI_Window_Setup.OwnNameKey(eLocalizationType.Kor)),
            Texts.Get(UI_Window_Setup.OwnNameKey(eLocalizationType.Eng)), "MAX", "Corvanta"];
        foreach (string shown in pilot.Texts)
        {
            // Tags go first, since their names are Latin letters. For a Korean player,
            // "<b>MAX</b>" becomes "MAX" and then an empty text, which is no fault.
            string text = ownWords.Aggregate(Markup().Replace(shown, ""), (rest, word) => rest.Replace(word, ""));
            Note((isKorean ? Latin() : Hangul()).IsMatch(text), $"{screen} shows '{shown}' in the other language.");
        }

        if (UI_Manager.inst.NoticeMessage is { IsSeen: true } banner)
        {
            var (area, order) = (((UiRect)banner.BGImage.Transform).ScreenBounds, DrawOrder(banner.Transform));
            foreach (Transform popup in UI_Manager.inst.Popup_Root.Transform.Children.Where(popup => popup.SceneObject.IsActive))
            {
                // A popup must be drawn after the banner even where the two do not overlap; the
                // titles, tabs and frames below count only when they are really covered.
                Note(Compare(order, DrawOrder(popup)) > 0, $"On {screen} the banner is drawn over {popup.SceneObject.Path}.");
            }

            foreach (UiRect kept in Scenes.FindComponents<UiRect>().Where(rect => rect.SceneObject.Name is "Title" or "Tabs" or "Frame"))
            {
                Note(
                    Compare(order, DrawOrder(kept)) > 0 && kept.ScreenBounds.Overlaps(area),
                    $"On {screen} the banner covers {kept.SceneObject.Path}.");
            }
        }

        // Taken after the checks, which only note faults and do not throw, so a faulty screen gets
        // its picture too.
        pilot.Screenshot($"language-{(isKorean ? "ko" : "en")}-{screen}");
    }

    private static void Note(bool isFault, string fault)
    {
        if (isFault)
        {
            Faults.Add(fault);
        }
    }

    /// <summary>
    /// Lists the sibling indices from the root down, with 0 for the root: the third child of the
    /// root's first child gives [0, 0, 2].
    /// </summary>
    private static List<int> DrawOrder(Transform transform) =>
        transform.Parent is { } parent ? [.. DrawOrder(parent), transform.SiblingIndex] : [0];

    /// <summary>
    /// The first differing index decides, so [0, 2] comes after [0, 1, 3]. If one list begins with
    /// the other, the shorter is the ancestor and is drawn first: [0, 1] comes before [0, 1, 3].
    /// </summary>
    private static int Compare(List<int> first, List<int> second) =>
        first.Zip(second).Select(pair => pair.First.CompareTo(pair.Second)).FirstOrDefault(order => order != 0, first.Count.CompareTo(second.Count));

    [GeneratedRegex("<[^>]*>")]
    private static partial Regex Markup();

    /// <summary>
    /// Matches whole syllables and also single Hangul letters.
    /// </summary>
    [GeneratedRegex(@"\p{IsHangulSyllables}|\p{IsHangulJamo}")]
    private static partial Regex Hangul();

    /// <summary>
    /// Two letters in a row are needed, so a lone one, as in a grade or a key, is not taken for
    /// English text.
    /// </summary>
    [GeneratedRegex("[A-Za-z]{2,}")]
    private static partial Regex Latin();
}
