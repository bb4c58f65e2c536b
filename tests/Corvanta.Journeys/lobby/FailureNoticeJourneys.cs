using KDM.CSPacket;

namespace Corvanta.Journeys;

/// <summary>What the lobby says when something fails, and the way on that it offers.</summary>
public sealed class FailureNoticeJourneys : IDisposable
{
    private readonly Journey journey = new();

    public void Dispose() => journey.Dispose();

    [Fact]
    public Task AMailboxThatCanNotBeFetchedSaysSoAndFetchesAgain() => journey.Fly(static pilot =>
    {
        pilot.ToLobby();
        using var line = new LossyLine(pilot);
        line.Refuse<PostSelect.Request>(() =>
        {
            pilot.Tap("MailButton");
            pilot.WaitForKey("UI_Mail_08");
            Assert.False(pilot.Sees(Texts.Get("UI_Mail_06")));
            pilot.Screenshot("mail-not-fetched");
            pilot.Back();
        });
        Assert.True(ContentNoti_Manager.inst.GetNotiData(eNotiContentKey.MailBox)!.NotiNew);

        line.Refuse<PostSelect.Request>(() =>
        {
            pilot.Tap("MailButton");
            pilot.WaitForKey("UI_Mail_08");
        });
        pilot.Tap("RetryButton");
        pilot.WaitFor<UIEntry_MailBoxListItem>();
        Assert.False(pilot.Sees(Texts.Get("UI_Mail_08")));
    });

    [Fact]
    public Task PlaySaysThatTheLobbyReconnectsAndWorksOnceItIsBack() => journey.Fly(static pilot =>
    {
        UI_Window_MainLobby lobby = pilot.ToLobby();
        pilot.StopServer();
        pilot.WaitUntil(() => !Socket_Manager.inst.LobbySocketConnectCheck);
        pilot.Tap(lobby.PlayGameButton);
        pilot.WaitForKey("UI_Lobby_Reconnecting");
        pilot.Wait(0.5f);
        pilot.Screenshot("play-reconnecting");
        Assert.Null(Scenes.FindComponent<UI_Window_Matching>());

        pilot.StartServer();
        pilot.WaitUntil(() => Socket_Manager.inst.LobbySocketConnectCheck);
        pilot.Tap(lobby.PlayGameButton);
        pilot.WaitFor<UI_Window_Matching>();
    });

    [Fact]
    public Task ALinkWithoutABrowserShowsItsAddress() => journey.Fly(static pilot =>
    {
        pilot.ToLobby();
        Device.Browser = _ => false;
        pilot.OpenOptions();
        pilot.TapKey("UI_Option_Terms");
        pilot.WaitForKey("UI_Link_01");
        pilot.WaitForText(Texts.Get("UI_Option_TermsOfServiceURL"));
        pilot.Screenshot("link-not-opened");
        pilot.TapKey("UI_Lobby_10");
        pilot.WaitUntilGone<UI_Popup_OneButton>();
    });
}
