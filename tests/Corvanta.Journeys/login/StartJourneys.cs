/*
 * Follows the client from its launch through patch, login and loading to the lobby, and breaks the
 * server or the stored account on the way. Some tests stop and start the real local server; others
 * point the client at a ScriptedWebServer that refuses every request. The flight bodies are static
 * lambdas and capture nothing, so values travel as text through the journey's notes, written with
 * Tell or Notes and read with Hear.
 */
using System.Diagnostics.CodeAnalysis;
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>From launch to the lobby, with a server that is there, absent, or goes away.</summary>
public sealed class StartJourneys : IDisposable
{
    /// <summary>
    /// Its ten characters pass the minimum length that the sign-in sheet demands, unlike "short"
    /// below.
    /// </summary>
    private const string Password = "sky island";

    /// <summary>
    /// The test framework makes a new instance of the class for each test case, so no two cases
    /// share a journey.
    /// </summary>
    private readonly Journey journey = new();

    private static PlayerInfoData Me => UserData_Manager.inst.GetMyUserData;

    public void Dispose() => journey.Dispose();

    [Fact]
    public async Task AGuestArrivesInTheLobbyAndASecondStartLogsInByItself()
    {
        await journey.Fly(static pilot =>
        {
            Scene_Login login = pilot.ToLogin();
            pilot.WaitUntil(() => pilot.ReachableControls().Count() == 2);
            pilot.Screenshot("login");
            pilot.Tap(login.GuestLogin);
            pilot.Become(new Career());
            pilot.SettleInLobby();
            // The ID is zero until the lobby has its connection, so this waits for more than the
            // lobby's picture.
            pilot.WaitUntil(() => Me.NetPlayerID != 0);
            pilot.Tell("user", Me.UserID);
            pilot.Tell("token", Network_Manager.inst.GetUserLoginToken);
        });
        // Runs between the flights, when the first one has written its files: the login token must
        // not stand in any of them as plain text.
        Assert.All(
            Directory.GetFiles(journey.FolderOf("Player")),
            file => Assert.DoesNotContain(journey.Notes["token"], File.ReadAllText(file)));

        await journey.Fly(static pilot =>
        {
            Scene_Login login = pilot.WaitFor<Scene_Login>();
            // Checked at the end of each frame, because a guest button that showed up only briefly
            // would be missed by a check at the end.
            pilot.FrameEnded += () => Assert.False(login.IsAlive() && login.GuestLogin.IsActive);
            pilot.SettleInLobby();
            Assert.Equal(pilot.Hear("user"), $"{Me.UserID}");
        });
    }

    [Fact]
    public Task EveryStageOutlivesAnAbsentServer() => journey.Fly(static pilot =>
    {
        pilot.StopServer();
        pilot.WaitFor<UI_Popup_TwoButton>();
        pilot.Wait(0.6f);
        pilot.Screenshot("no-server");
        // Retry brings the server back, so each stage starts with a working one and loses it again
        // at a chosen moment.
        Retry(pilot);

        Scene_Login login = pilot.ToLogin();
        pilot.StopServer();
        pilot.Tap(login.GuestLogin);
        pilot.Screenshot("login-busy");
        // At the login a lost server brings only a notice and no question, so the player taps the
        // guest button once more after the server returns.
        pilot.WaitForText(BuiltIn("Local_Network_Notice"));
        pilot.Wait(0.6f);
        pilot.Screenshot("login-no-server");
        pilot.StartServer();
        pilot.Tap(login.GuestLogin);

        // The events and the shop are skipped; the user data can't be.
        pilot.Become(new Career());
        pilot.StopServer();
        pilot.WaitForText(BuiltIn("Local_Network_Msg"));
        Retry(pilot);

        pilot.WaitFor<Scene_Loding>();
        // From here on nothing asks for a retry: the lobby has to open and offer its controls
        // while the server is still away.
        pilot.StopServer();
        pilot.WaitFor<UI_Window_MainLobby>();
        pilot.WaitUntil(() => pilot.ReachableControls().Any());
        pilot.StartServer();
        pilot.SettleInLobby();
        pilot.WaitUntil(() => Me.NetPlayerID != 0);
    });

    [Fact]
    public Task TheLobbyStaysUsableWithoutItsServerAndReconnects() => journey.Fly(static pilot =>
    {
        pilot.ToLobby();
        pilot.WaitUntil(() => Me.NetPlayerID != 0);
        pilot.StopServer();
        // Cleared by hand, so that the nonzero ID awaited further down can come only from a new
        // connection and not from the first one.
        Me.SetNetPlayerID(0);
        pilot.Tap("SocialButton");
        pilot.WaitForText(BuiltIn("Local_Network_Notice"));

        // The lobby's own requests say the same, perhaps while the friend list is still being asked for again; the button
        // comes back once the lobby has given up on it, and only then may the server return.
        pilot.WaitUntil(() => pilot.ReachableControls().Any(control => control.Name == "SocialButton"));
        // The failed request must neither open the friend list nor leave the back key blocked.
        Assert.Null(Scenes.FindComponent<UI_Window_FriendList>());
        Assert.True(UI_Manager.inst.UIBackKeyState);

        pilot.StartServer();
        pilot.WaitUntil(() => Me.NetPlayerID != 0);
        pilot.Tap("SocialButton");
        pilot.WaitFor<UI_Window_FriendList>();
    });

    [Theory]
    [InlineData(AuthType.DevEditor)]
    [InlineData(AuthType.Guest)]
    [InlineData(AuthType.Google)]
    public Task AnAutomaticLoginThatFailsLeavesTheChoiceToThePlayer(AuthType stored)
    {
        // Passed by name and parsed again in the flight, where it decides which of the three paths
        // is expected.
        journey.Notes["platform"] = $"{stored}";
        return journey.Fly(static pilot =>
        {
            var stored = Enum.Parse<AuthType>(pilot.Hear("platform"));
            using var refusing = new ScriptedWebServer { Answer = _ => ScriptedWebServer.Result(ApiResultCode.InvalidLoginToken) };
            // The patch scene comes before the login, so the address and the stored account are in
            // place when the automatic login looks for them.
            pilot.WaitFor<Scene_Patch>();
            Network_Manager.inst.ServerAddress = refusing.Address;
            Network_Manager.inst.loginAccountSave("code", "token", stored);
            Scene_Login login = pilot.ToLogin();
            // A stored Google account leads to the profile sheet after the refusal. The player
            // backs out of it and dismisses the message to get back to the choice.
            if (stored == AuthType.Google)
            {
                pilot.WaitForText(BuiltIn("Local_Profile_Title"));
                pilot.Back();
                pilot.TapText(BuiltIn("Local_SignIn_OK"));
            }

            pilot.WaitUntil(() => login.GuestLogin.IsActive);
            // Drops the requests of the automatic login, so that the first one received from here
            // on belongs to the tap on the guest button.
            refusing.Received.Clear();
            pilot.Tap(login.GuestLogin);
            if (stored == AuthType.Guest)
            {
                // The refused guest is not sent again: the player is told what a new guest account costs first.
                pilot.WaitForText(BuiltIn("Local_Guest_New_Msg"));
                pilot.Screenshot("new-guest");
                Assert.Empty(refusing.Received);
                pilot.TapText(BuiltIn("Local_Guest_New_Start"));
            }

            pilot.WaitUntil(() => !refusing.Received.IsEmpty);
            Assert.True(WebPayload.TryDecode(refusing.Received.First().Body, out KDM.CSPacket.Auth.Login.Request? sent));
            // Both fields are empty: the guest login asks for a new account and doesn't send the
            // stored "code" and "token" again.
            Assert.Equal(("", ""), (sent.AuthCode, sent.LoginToken));
        });
    }

    [Fact]
    [SuppressMessage("Performance", "CA1863", Justification = "A format looked up once in the text table.")]
    public async Task AProfileIsMadeAtTheLoginAndAWrongPasswordSaysSoAndAsksAgain()
    {
        await journey.Fly("Ann", static pilot =>
        {
            Scene_Login login = pilot.ToLogin();
            pilot.Tap(login.GoogleLogIn);
            LocalProfileSignIn sheet = pilot.WaitFor<LocalProfileSignIn>();

            // What was typed before the switch to a new profile stays.
            pilot.Type(sheet.NameInput, "ann");
            pilot.Type(sheet.PasswordInput, "short");
            pilot.Tap(sheet.SwitchText);
            // The name and the password are compared together, since the switch could clear either
            // of them.
            Assert.Equal(("ann", "short"), (sheet.NameInput.Text, sheet.PasswordInput.Text));
            // Repeated correctly, so the length is the only thing wrong with this password.
            pilot.Type(sheet.RepeatInput, "short");
            pilot.PressKey(Key.Enter);
            pilot.WaitForText(string.Format(BuiltIn("Local_Profile_Short"), Profiles.MinimumPasswordLength));

            // A name with a mark that nobody sees would look like another's.
            pilot.Type(sheet.NameInput, "an\u200Bn");
            pilot.Type(sheet.PasswordInput, Password);
            pilot.Type(sheet.RepeatInput, Password);
            pilot.PressKey(Key.Enter);
            pilot.WaitForText(BuiltIn("Local_Profile_Unseen"));
            pilot.Screenshot("profile-unseen");
            // Now the profile is really made. Its user ID is noted, so that the next flight can
            // tell whether it reached the same account.
            pilot.EnterProfile("ann", Password, isNew: true);
            pilot.Become(new Career());
            pilot.SettleInLobby();
            pilot.Tell("user", Me.UserID);
            SocialRoutes.AssertKeepsNoPassword(Password);
        });
        // Another player's flight, which has no stored login for this profile and must get in by
        // name and password.
        await journey.Fly("Bob", static pilot =>
        {
            Scene_Login login = pilot.ToLogin();
            pilot.Tap(login.GoogleLogIn);
            pilot.EnterProfile("ann", "not the password");
            pilot.WaitForText(BuiltIn("Local_Profile_Refused"));
            pilot.Screenshot("profile-refused");
            pilot.TapText(BuiltIn("Local_Login_Failed_Button"));
            pilot.Tap(login.GoogleLogIn);
            // An unknown name gets the same text as a wrong password, so the message alone doesn't
            // tell whether the profile exists.
            pilot.EnterProfile("nobody", Password);
            pilot.WaitForText(BuiltIn("Local_Profile_Refused"));
            pilot.Back();
            pilot.Tap(login.GoogleLogIn);
            pilot.EnterProfile("ann", Password);
            pilot.SettleInLobby();
            // After two refusals the right password still works, and it leads to the account that
            // was made in Ann's flight.
            Assert.Equal(pilot.Hear("user"), $"{Me.UserID}");
            SocialRoutes.AssertKeepsNoPassword(Password);
        });
    }

    /// <summary>
    /// A refused sign-in by the stored profile token, as the server words it: how long a lockout lasts, and whether the token
    /// itself has lapsed, which alone makes the device forget it.
    /// </summary>
    [Theory]
    [InlineData(ApiResultCode.TooManyTries, "Local_Profile_Locked", true, true)]
    [InlineData(ApiResultCode.TooManyTriesFromHere, "Local_Profile_Locked_Here", true, true)]
    [InlineData(ApiResultCode.GoogleLoginVerifyFail, "Local_Profile_Refused", true, false)]
    [InlineData(ApiResultCode.InvalidLoginToken, "Local_Profile_Lapsed", false, false)]
    public Task ARefusedProfileTokenSaysWhyAndIsForgottenOnlyWhenItHasLapsed(ApiResultCode refusal, string text, bool isKept, bool isInUse)
    {
        // One line carries all four values, for example "TooManyTries Local_Profile_Locked True
        // True". None of them contains a space, so splitting at spaces gives them back in this
        // order.
        journey.Notes["refusal"] = $"{refusal} {text} {isKept} {isInUse}";
        return journey.Fly(static pilot =>
        {
            string[] heard = pilot.Hear("refusal").Split(' ');
            using var refusing = new ScriptedWebServer { Answer = _ => ScriptedWebServer.Result(Enum.Parse<ApiResultCode>(heard[0])) };
            pilot.WaitFor<Scene_Patch>();
            Network_Manager.inst.ServerAddress = refusing.Address;
            // Makes the device look as if "ann" had signed in earlier: the name, the protected
            // token and the saved account are all written before the plug-in is initialised and
            // the login begins.
            StoredSettings.SetString("LocalProfile", "ann");
            ProtectedStorage.SetString("LocalProfileToken", "the device token");
            Network_Manager.inst.loginAccountSave("", "the device token", AuthType.Google);
            PlugIn_Manager.inst.GPGSScript.GooglePlaySDKInit();
            pilot.ToLogin();
            pilot.WaitForText(BuiltIn(heard[1]));
            pilot.Screenshot($"profile-{heard[0]}");
            // Compares two truths, so it also fails when a token that should be gone is still
            // there. Only InvalidLoginToken expects it to be gone.
            Assert.Equal(bool.Parse(heard[2]), ProtectedStorage.GetString("LocalProfileToken") == "the device token");
            // The token in use is a separate matter from the stored one: after
            // GoogleLoginVerifyFail the device keeps it, but the plug-in no longer hands it out.
            Assert.Equal(bool.Parse(heard[3]), PlugIn_Manager.inst.GPGSScript.GetTokens() == "the device token");
        });
    }

    private static string BuiltIn(string key) => ExcelData_Manager.inst.GetLocalTextString(key);

    /// <summary>
    /// The server has to be back before the tap, or the retry would meet the same absence. The
    /// retry question must already be open or on its way.
    /// </summary>
    private static void Retry(Pilot pilot)
    {
        pilot.StartServer();
        pilot.TapText(BuiltIn("Local_Network_Retry"));
    }
}
