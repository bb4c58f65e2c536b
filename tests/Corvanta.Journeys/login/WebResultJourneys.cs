/*
 * Puts a scripted web server in place of the real one and checks what the client does with result
 * codes, missing or unreadable answers and login data. Each test first brings the client to the
 * lobby or the login, then points one of Network_Manager's addresses at the script, so that
 * earlier traffic stays out of it. It then sets Answer, sets off a request and looks at callbacks,
 * texts and the requests received. Answer can be replaced at any time and decides by path, which
 * lets one server play several roles.
 */
using KDM.CSPacket;
using KDM.CSPacket.Auth;
using KDM.Shared;
using static Corvanta.Journeys.ScriptedWebServer;

namespace Corvanta.Journeys;

/// <summary>What the client makes of each kind of answer from the web.</summary>
public sealed class WebResultJourneys : IDisposable
{
    private readonly Journey journey = new();

    private static Network_Manager Web => Network_Manager.inst;

    public void Dispose() => journey.Dispose();

    [Fact]
    public Task EachResultReachesItsCallbacksOrEndsTheRun() => journey.Fly(static pilot =>
    {
        pilot.ToLobby();

        // The home screen's own commands go to the real server.
        pilot.Wait(3);
        // In the table below, Sends is how many requests the answer should cause, Heard the
        // callbacks joined by spaces, and LastWords the key of a text that ends the run, or null
        // if the game goes on.
        using var server = new ScriptedWebServer();
        Web.ServerAddress = server.Address;
        (object? Answer, int Sends, string Heard, string? LastWords)[] cases =
        [
            (Result(ApiResultCode.Success), 1, "state caller", null),
            (Result(ApiResultCode.ShopBuyAdsNeedTime), 1, "ShopBuyAdsNeedTime", null),
            (null, 6, "SystemError", null),
            ("not Base64", 1, "SystemError", null),
            (Result(ApiResultCode.DuplicatedLogin), 1, "", "Error_Msg_02"),
            (Result(ApiResultCode.PunishUser), 1, "", "Error_Msg_07"),
        ];
        // Success calls the first and the last callback, hence "state caller", and a failure only
        // the middle one with its code. The two results that stop the game call none, so Heard is
        // empty and the script waits for their text instead.
        foreach ((object? answer, int sends, string expected, string? lastWords) in cases)
        {
            List<string> heard = [];
            // Emptied for each case, so that the count below covers this case's sends alone.
            server.Received.Clear();
            server.Answer = _ => answer;
            float start = Clock.Time;
            Web.WebPacketSend<PostSelect.Request, PostSelect.Response>(
                new() { AccessToken = "forged" }, _ => heard.Add("state"), result => heard.Add($"{result}"), _ => heard.Add("caller"));
            if (lastWords is null)
            {
                pilot.WaitUntil(() => heard.Count > 0);
            }
            else
            {
                pilot.WaitForText(Texts.Get(lastWords));
                AssertOnlyWayOutQuits(pilot, Texts.Get("UI_Lobby_10"));
            }

            Assert.Equal((expected, sends), (string.Join(' ', heard), server.Received.Count));
            // Repeats take time: the six sends of the missing answer need at least 3 * 5 = 15 on
            // the clock, a single send needs 0.
            Assert.True(Clock.Time - start >= 3 * (sends - 1));
            // The caller filled in "forged", yet the body that arrives must carry the client's own
            // token, so sending has to overwrite what the caller put there.
            Assert.True(WebPayload.TryDecode(server.Received.Last().Body, out PostSelect.Request? sent));
            Assert.Equal(Web.UserAccessToken, sent.AccessToken);
        }
    });

    [Fact]
    public Task TheVersionCheckAndMaintenanceSayWhyTheGameStops() => journey.Fly(static pilot =>
    {
        pilot.ToLogin();
        using var server = new ScriptedWebServer();
        // The version check goes to FrontServer, whereas the other tests redirect ServerAddress.
        Web.FrontServer = server.Address;
        string ok = ExcelData_Manager.inst.GetLocalTextString("Local_Version_Button");

        // The two version codes differ in their way out: this one's button opens the store page,
        // the next one's quits.
        Check(_ => Result(ApiResultCode.VersionBelow), "Local_Version_Msg");
        pilot.TapText(ok);
        Assert.Equal([new Uri(ProgramSettings.Current.StorePageLink)], pilot.OpenedLinks);

        Check(_ => Result(ApiResultCode.VersionNotMatch), "Local_Version_Error");
        AssertOnlyWayOutQuits(pilot, ok);

        // ButtonText is a text key, so the button is found by its looked-up text. The URL is no
        // web address, and the number of opened links must stay at the one from the store page.
        var notice = new AnnouncementSelect.Response { Message = "Back at noon", ButtonText = "Local_Version_Button", URL = "file:///etc" };
        Check(path => path == "auth/announcementselect" ? notice : Result(ApiResultCode.Maintenance), notice.Message);
        AssertOnlyWayOutQuits(pilot, ok);
        Assert.Single(pilot.OpenedLinks);

        // Now the announcement request fails as well, so the client has to fall back to its own
        // maintenance text after exactly these two requests.
        server.Received.Clear();
        Check(_ => Result(ApiResultCode.Maintenance), "Local_Maintenance_Msg");
        Assert.Equal(["auth/versioncheck", "auth/announcementselect"], server.Paths);

        // The check itself succeeds here, but the server address it hands over is a file path,
        // which must end in the network message.
        Check(_ => new VersionCheck.Response { ServerAddress = "file:///etc" }, "Local_Network_Msg");

        // Sets the answer, starts the connection and waits for the text. The callback runs only if
        // the start goes on, which none of these answers may allow, so it logs an error.
        void Check(Func<string, object?> answer, string message)
        {
            server.Answer = answer;
            Web.ServerConnectAndGetWebServerAdrress(() => Log.Error("The start went on."));
            pilot.WaitForText(ExcelData_Manager.inst.GetLocalTextString(message));
        }
    });

    [Fact]
    public Task ALoginCreatesOneAccountAtMostAndSetsTheClockAndTheEvents() => journey.Fly(static pilot =>
    {
        Scene_Login login = pilot.ToLogin();
        using var server = new ScriptedWebServer();
        Web.ServerAddress = server.Address;
        // Login keeps saying that the user does not exist, even after the account was created. The
        // client may try login once more but must not create a second account; the button coming
        // back marks the end of the attempt.
        server.Answer = path => Result(path == "auth/login" ? ApiResultCode.NotExistsUser : ApiResultCode.Success);
        pilot.Tap(login.GuestLogin);
        pilot.WaitUntil(() => login.GuestLogin.IsActive);
        Assert.Equal(["auth/login", "auth/usercreate", "auth/login"], server.Paths);

        server.Answer = path => path switch
        {
            "auth/login" => new Login.Response { AccessToken = "token", ServerTime = DateTime.UtcNow.AddDays(2) },
            "eventselect" => new EventSelect.Response
            {
                EventInfoList = [new() { ID = 1, isPopup = true }, new() { ID = 2 }],
                EventMessageList = [Message(1, 1, "first"), Message(1, 1, "later"), Message(1, 3, "foreign"), Message(2, 1, "quiet")],
            },
            _ => Result(ApiResultCode.NotFoundData),
        };
        pilot.Tap(login.GuestLogin);
        pilot.WaitFor<UI_Popup_TwoButton>();
        // The server's time is two days ahead; rounding to whole days absorbs the time that has
        // passed since the answer was made.
        Assert.Equal(2, Math.Round((Web.GetServerTimeNow - DateTime.UtcNow).TotalDays));
        // One of the four messages is left: "later" replaces "first" for the same event and
        // language, "foreign" is in language 3, and event 2 is no popup.
        Assert.Equal(["later"], Web.EventPopupDataList.Values.SelectMany(texts => texts.Values, (_, message) => message.ButtonText));
        Assert.Equal(["eventselect", "shopinfoselect", "getuserinfo"], server.Paths.TakeLast(3));

        static EventMessage Message(int id, int language, string text) => new() { EventID = id, Language = language, ButtonText = text };
    });

    /// <summary>
    /// Back must do nothing and the button must quit, in that order, because the flag could not
    /// tell the two apart afterwards.
    /// </summary>
    private static void AssertOnlyWayOutQuits(Pilot pilot, string button)
    {
        pilot.Back();
        Assert.False(Device.QuitRequested);
        pilot.TapText(button);
        Assert.True(Device.QuitRequested);
        // Lowered again, since the same flight may call this once more and begins by expecting
        // false.
        Device.QuitRequested = false;
    }
}
