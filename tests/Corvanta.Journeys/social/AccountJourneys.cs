/*
 * Plays the screens around a player's account: nickname, options, linked profiles, icons,
 * rankings, announcements and the closed guild and chat screens. A test flies one script or
 * several in a row over the same Journey, and what a flight leaves behind is there for the next,
 * such as a taken name, a chosen language or a ranked player. The order of the flights therefore
 * matters. Scripts are static and capture nothing, so test arguments travel as text through the
 * journey's Notes.
 */
namespace Corvanta.Journeys;

/// <summary>Nicknames, options, profiles, rankings and announcements.</summary>
public sealed class AccountJourneys : IDisposable
{
    private const string Password = "sky island";

    private readonly Journey journey = new();

    private static PlayerInfoData Me => UserData_Manager.inst.GetMyUserData;

    public void Dispose() => journey.Dispose();

    [Fact]
    public async Task ABadNicknameGetsItsMessage()
    {
        // This flight serves only to have the nickname "Taken" in use before the next player tries
        // it.
        await journey.Fly("Taken", static pilot => pilot.ToLobby());
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby(new Career { IsNameless = true });
            UI_Popup_NickName popup = pilot.WaitFor<UI_Popup_NickName>();
            // Back must leave the popup standing, because every case below types into it.
            pilot.Back();
            (string Name, string Key)[] cases =
            [
                ("Taken", "UI_Nickname_04"), ("", "UI_Nickname_03"), ("xadminx", "UI_Nickname_05"), ("A", "UI_Nickname_03"),
                ("<color=red>A", "UI_Nickname_05"), (new string('W', 40), "UI_Nickname_03"), ("Ａｎｎ", "UI_Nickname_05"),
            ];
            // Three messages cover the cases: the taken name has its own, the empty, one-letter
            // and forty-letter names share the second, and the embedded "admin", the markup and
            // the full-width letters share the third. Typing must hide the error before anything
            // is sent, so the next case cannot pass on an old message.
            foreach ((string name, string key) in cases)
            {
                pilot.EnterNickname(name);
                pilot.WaitForKey(key);
                Assert.True(popup.ErrorText.SceneObject.IsActive);
                pilot.Type(popup.NickNameInput, "Sky");
                Assert.False(popup.ErrorText.SceneObject.IsActive);
            }

            pilot.Look("nickname");
            pilot.EnterNickname("하늘섬7");
            Assert.Equal("하늘섬7", pilot.SettleInLobby().m_NicName.Text);
            Assert.True(UI_Manager.inst.UIBackKeyState);
        });
    }

    [Theory]
    [InlineData(Silence.NoAudioDevice, "UI_Option_SilentNoDevice")]
    [InlineData(Silence.NoSoundLibrary, "UI_Option_SilentNoLibrary")]
    public Task AGameWithoutSoundSaysWhyInTheOptions(Silence silence, string key)
    {
        // The static script cannot capture the theory's arguments, so they go in as text and the
        // script reads them back by name, parsing the enum again.
        journey.Notes["silence"] = $"{silence}";
        journey.Notes["key"] = key;
        return journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            Device.Silence = Enum.Parse<Silence>(pilot.Hear("silence"));
            string why = Texts.Get(pilot.Hear("key"));
            pilot.OpenOptions();
            // Compared by its ending only, so the label may put other words before the reason.
            pilot.WaitUntil(() => pilot.Texts.Any(text => text.EndsWith(why, StringComparison.Ordinal)));
            pilot.Look("options-silent");
        });
    }

    [Fact]
    public async Task LanguageAndSwitchesOutlastARestart()
    {
        // Both flights start from this English plan, so Korean in the second one can only come
        // from the choice made in the first.
        var english = new FlightPlan { Language = DeviceLanguage.English };
        await journey.Fly(english, static pilot =>
        {
            pilot.ToLobby();
            UI_Window_Setup options = pilot.OpenOptions();
            pilot.Look("options-english");
            Assert.True(Scene_Manager.inst.BGMSound!.IsPlaying());
            // A switch is a pair of buttons, one shown at a time: tapping [1] turns it off, and
            // then [0] is there to turn it on.
            pilot.Tap(options.BGMSoundButton[1]);
            pilot.Tap(options.PushAllimButton[1]);
            pilot.Tap("LanguageButton");
            pilot.TapText("한국어");
            pilot.WaitUntilGone<UI_Popup_LanguageSelect>();
            pilot.Look("options-chosen-korean");
            pilot.Tap(options.CafeButton);
            // The link follows the language chosen a moment ago, not the one the client started
            // with.
            Assert.Equal("/ko/community", Assert.Single(pilot.OpenedLinks).AbsolutePath);
        });
        await journey.Fly(english, static pilot =>
        {
            pilot.ToLobby();
            UI_Window_Setup options = pilot.OpenOptions();
            pilot.Look("options-korean");
            Assert.True(pilot.Sees("설정"));
            Assert.False(Scene_Manager.inst.BGMSound!.IsPlaying());
            // Music and push were switched off before the restart and so offer [0]; the effects
            // were left alone and still offer [1].
            Assert.All(
                [options.BGMSoundButton[0], options.EffectSoundButton[1], options.PushAllimButton[0]],
                shown => Assert.True(pilot.CanTap(shown)));

            // Turning the effects back on is the first thing that they let be heard.
            pilot.Tap(options.EffectSoundButton[1]);
            pilot.Wait(0.5f);
            pilot.Tap(options.EffectSoundButton[0]);
            Assert.True(Prefab_Manager.inst.SoundSpawn(GameSounds.Click)!.IsPlaying());
        });
    }

    [Fact]
    public async Task ALinkedProfileFindsItsAccountFromAnotherMachineByItsPasswordAlone()
    {
        await journey.Fly("Ann", static pilot =>
        {
            pilot.ToLobby();
            pilot.OpenOptions();
            // The new profile is linked to Ann's account here; Bob's flight later reaches that
            // account with nothing but this name and password.
            SignIn(pilot, "ann's", Password, isNew: true);
            pilot.TapKey("UI_Option_26");
            pilot.WaitForKey("UI_Option_19");
            pilot.Back();

            // Linked, the options tell so instead of offering the link.
            pilot.WaitForKey("UI_Option_LinkedHint");
            Assert.DoesNotContain(Texts.Get("UI_Option_LinkHint"), pilot.Texts);
            pilot.TapKey("UI_Option_Unlink");
            SignIn(pilot, "another", Password, isNew: true);
            pilot.WaitForKey("UI_Option_22");
            pilot.Back();

            // The unlinked profile still exists, so it is entered without isNew: first a wrong
            // password must be refused, then the right one links it again. Each answer is closed
            // with Back, because SignIn starts from the link button in the options.
            SignIn(pilot, "ann's", "not the password");
            pilot.WaitForText(BuiltIn("Local_Profile_Refused"));
            pilot.Back();
            SignIn(pilot, "ann's", Password);
            pilot.WaitForKey("UI_Option_08");
            SocialRoutes.AssertKeepsNoPassword(Password);
        });
        // A plain restart, with the shared check as the whole script: Ann's own profile must still
        // lead to her account.
        await journey.Fly("Ann", AssertLogsInAsAnn);
        await journey.Fly("Bob", static pilot =>
        {
            pilot.ToLobby();
            pilot.OpenOptions();
            SignIn(pilot, "ann's", Password);
            // Before Bob's client switches, it names the account it found; the two texts are
            // joined because they appear as one.
            pilot.WaitForText(Texts.Format("UI_Option_10", "Ann", 0) + Texts.Get("UI_Option_11"));
            pilot.Look("switch-account");
            pilot.TapKey("UI_Option_26");
            // Cleared so that the last wait in AssertLogsInAsAnn ends only when the new login has
            // filled it in, not on the number left from Bob's account.
            Me.SetNetPlayerID(0);
            AssertLogsInAsAnn(pilot);
            SocialRoutes.AssertKeepsNoPassword(Password);
        });

        static void SignIn(Pilot pilot, string profile, string password, bool isNew = false)
        {
            pilot.TapKey("UI_Option_Link");
            pilot.EnterProfile(profile, password, isNew);
        }

        // Waits for the login scene to come and to go before it reads the name, so that the lobby
        // from before a switch is not taken for the new one.
        static void AssertLogsInAsAnn(Pilot pilot)
        {
            pilot.WaitFor<Scene_Login>();
            pilot.WaitUntilGone<Scene_Login>();
            Assert.Equal("Ann", pilot.SettleInLobby().m_NicName.Text);
            pilot.WaitUntil(() => Me.NetPlayerID != 0);
        }
    }

    [Fact]
    public Task OnlyAnUnlockedIconCanBeChosen() => journey.Fly(static pilot =>
    {
        pilot.ToLobby(new Career { MedalsPerHero = 100 });
        pilot.Tap("UserIconButton");
        UI_Window_UserInfo profile = pilot.WaitFor<UI_Window_UserInfo>();
        pilot.Look("own-profile");
        pilot.Tap(profile.UserIcon);
        pilot.Look("icons");

        // Two locked icons, each with its own reason: one asks for hero 15, the other for a count
        // of 5.
        Choose("Ember");
        pilot.WaitForText(Texts.Format("UI_UserIconSelect_01", Hero_Manager.inst.GetHeroData(15)!.Name));
        Choose("Avatar_Moon");
        pilot.WaitForText(Texts.Format("UI_UserIconSelect_02", 5));
        pilot.Wheel(Screen.Size / 2, -5);

        // The three heroes' medals are exactly the 300 that this one asks for.
        Choose("Avatar_Flame");
        pilot.WaitFor<UI_Window_UserInfo>();
        Assert.Equal("Avatar_Flame", profile.UserIcon.Sprite!.Name);

        // Waits until a cell with this icon exists, so a list that is still filling does not fail
        // the test. Cells without icon data are passed over.
        void Choose(string icon) => pilot.Tap(pilot.WaitFor(() =>
            Scenes.FindComponents<UIEntry_UserIconSelect>().Find(cell => cell.UserIconData?.IconName == icon)).IconSet);
    });

    [Fact]
    public async Task TheRankingsLeadToOtherPlayersProfiles()
    {
        // Flown first so that this player already stands in the rankings when the second one opens
        // them.
        await journey.Fly(
            "Champion",
            static pilot => pilot.ToLobby(new Career { Heroes = [4, 6, 10, 13, 15], MedalsPerHero = 240, HeroLevel = 6 }));
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby(new Career { MedalsPerHero = 20 });
            pilot.Tap("RankButton");
            UI_Window_RankInfo rankings = pilot.WaitFor<UI_Window_RankInfo>();
            Assert.Equal("1", pilot.RowOf("Champion").NumberText.Text);
            // Three heroes with 20 medals each make 60, far below the champion's total, hence
            // second place.
            Assert.Equal(("2", "60"), (rankings.MyRankInfoBar.NumberText.Text, rankings.MyRankInfoBar.MedalCount.Text));
            pilot.Look("rankings");

            pilot.Tap(rankings.RankTapNoSelect[1]);
            // This tab counts a single hero, so the player's own bar drops from 60 to 20.
            pilot.WaitUntil(() => rankings.MyRankInfoBar.MedalCount.Text == "20");
            pilot.Look("rankings-hero");
            pilot.Tap(Scenes.FindComponents<UIEntry_UserIconSelect>().Find(cell => cell.HeroData?.index == 4)!.IconSet);
            // Hero 4 is one that only the champion's career adds; without it the player has no
            // rank to show and the own bar goes away.
            pilot.WaitUntil(() => !rankings.MyRankInfoBar.SceneObject.IsActive);

            pilot.Tap(pilot.RowOf("Champion"));
            UI_Window_UserProfile profile = pilot.WaitFor<UI_Window_UserProfile>();
            // The champion has the three heroes that other players have too and the five added
            // ones: 8 heroes at 240 medals make 1920.
            Assert.Equal(("Champion", "1920", "8"), (profile.UserNicName.Text, profile.TotalMedalCount.Text, profile.HeroCount.Text));
            pilot.Look("other-profile");
            pilot.Tap(profile.NoSelectTap[1]);
            pilot.WaitForText(Hero_Manager.inst.GetHeroData(4)!.Name);
            pilot.Look("other-heroes");
            pilot.Back();

            pilot.Tap(rankings.RankTapNoSelect[2]);
            pilot.WaitUntil(() => !rankings.HeroScrollRoot.IsActive);
            pilot.Look("rankings-wins");
        });
    }

    [Fact]
    public Task AnAnnouncementShowsOnceInEachOfItsIntervals() => journey.Fly(static pilot =>
    {
        pilot.ToLobby();
        UI_Manager ui = UI_Manager.inst;
        DateTime halfMinute = Network_Manager.inst.GetServerTimeNow.AddMinutes(125);
        // Cuts the time to the whole minute and adds 30 seconds: 10:07:42 became 12:12:42 above
        // and ends as 12:12:30.
        halfMinute = halfMinute.AddTicks(-(halfMinute.Ticks % TimeSpan.TicksPerMinute)).AddSeconds(30);
        // The lambda reads the variable anew each time, so assigning halfMinute further down moves
        // the server's clock.
        pilot.HoldServerClock(() => halfMinute);
        pilot.WaitUntil(() => ui.NoticeMessageState);
        pilot.Wait(1.5f);
        pilot.Screenshot("announcement");
        pilot.Wait(30);

        // 30 minutes after the first showing there must be no second one; with the 90 added below,
        // 120 in all, it must come again.
        halfMinute = halfMinute.AddMinutes(30);
        pilot.Wait(2);
        Assert.False(ui.NoticeMessageState);
        halfMinute = halfMinute.AddMinutes(90);
        pilot.WaitUntil(() => ui.NoticeMessageState);
    });

    [Fact]
    public Task TheClosedScreensHaveAWayBack() => journey.Fly(static pilot =>
    {
        pilot.ToLobby();
        foreach (eUI screen in (eUI[])[eUI.CreateGuild, eUI.GuildInfo, eUI.GuildSearch])
        {
            UI_Manager.inst.RequestWindowOpen(screen);
            pilot.Look("guild");
            pilot.Tap("BackButton");
            // No window may be left open, or the next screen would not start from the bare lobby.
            Assert.True(UI_Manager.inst.CheckLobbyUIAllClouse);
        }

        pilot.OpenFriends();
        pilot.Look("friends-chat-button");
        pilot.Tap("ChatButton");
        // From the friends the chat button gives only a notice, while from the drawer below it
        // opens a window with its own close button.
        pilot.WaitForKey("UI_Chat_Closed");
        pilot.Back();
        pilot.Tap("HomeButton");
        pilot.Tap("OptionButton");
        pilot.Look("drawer");
        pilot.Tap("ChatButton");
        pilot.Look("chat");
        pilot.Tap("CloseButton");
        Assert.True(UI_Manager.inst.CheckLobbyUIAllClouse);
    });

    private static string BuiltIn(string key) => ExcelData_Manager.inst.GetLocalTextString(key);
}
