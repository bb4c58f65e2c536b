/*
 * Makes fetching mail, buying, opening the shop, starting a game and opening a link fail, and
 * checks the words on the screen and the way on. The failures come from a LossyLine that refuses
 * one kind of request, from stopping the server under the pilot, or from a browser hook that
 * reports failure. Time measures a wait in game seconds, first to the spinner and then to the
 * message, and leaves screenshots of both.
 */
using KDM.CSPacket;
using KDM.Shared;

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
        // A failed fetch must not count as reading the mail, so the mailbox is still marked as
        // new.
        Assert.True(ContentNoti_Manager.inst.GetNotiData(eNotiContentKey.MailBox)!.NotiNew);

        // Fails a second time, but now the window stays open for its retry button. The retry is
        // tapped outside the block, where requests are no longer refused.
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
    public Task WithTheServerGoneEachWaitSpinsAndEndsInWordsWithinFiveSeconds() => journey.Fly(static pilot =>
    {
        pilot.ToLobby(new Career { Balances = { [eItemType.DiaFree] = 500 } });
        pilot.Tap("ShopButton");
        pilot.WaitFor<UI_Window_Shop>();
        // The shop has to be open before the server stops, because opening it without one fails,
        // as the third wait shows.
        pilot.StopServer();
        List<(string Wait, float Spun, float Said)> waits = [];

        pilot.Tap("DoublerOffer");
        waits.Add(Time(pilot, "purchase", () => pilot.Tap("BuyButton"), () => ToastSays(NoAnswer)));
        pilot.Back();
        pilot.WaitUntilGone<UI_Window_Shop>();

        waits.Add(Time(pilot, "mail", () => pilot.Tap("MailButton"), () => pilot.Sees(Texts.Get("UI_Mail_08"))));
        pilot.Back();
        pilot.WaitUntilGone<UI_Window_MailBox>();
        // The shop's failure shows the same words as the purchase's. A toast left over from before
        // would end the next wait at once.
        pilot.WaitUntil(() => !ToastSays(NoAnswer));

        waits.Add(Time(pilot, "shop", () => pilot.Tap("ShopButton"), () => ToastSays(NoAnswer)));
        Assert.Null(Scenes.FindComponent<UI_Window_Shop>());

        // A wait without a spinner has NaN for Spun, which makes both comparisons false and so
        // fails here.
        Assert.All(waits, wait => Assert.True(wait.Spun <= 1 && wait.Spun < wait.Said && wait.Said <= 5, $"{wait}"));
    });

    [Fact]
    public Task PlaySaysThatTheLobbyReconnectsAndWorksOnceItIsBack() => journey.Fly(static pilot =>
    {
        UI_Window_MainLobby lobby = pilot.ToLobby();
        pilot.StopServer();
        // The client has to notice the lost connection first; a tap before that would test another
        // case.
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

    private const float NoticeFadeSeconds = 0.5f;

    private static string NoAnswer => ExcelData_Manager.inst.GetLocalTextString("Local_Network_Notice");

    /// <summary>
    /// The toast object can be there while faded out, so it counts only while its alpha is above
    /// zero.
    /// </summary>
    private static bool ToastSays(string text) =>
        Scenes.FindComponent<UIEntry_InfoMessage>() is { canvasGroup.Alpha: > 0 } toast && toast.TextMessage.Text == text;

    /// <summary>The game seconds from a step until the cover's spinner turns, and until the screen says what went wrong.</summary>
    private static (string Wait, float Spun, float Said) Time(Pilot pilot, string wait, Action step, Func<bool> says)
    {
        Production_Fade cover = UI_Manager.inst.Production_Root;
        float start = Clock.Time;
        step();
        // Stops at whichever comes first, so words without a spinner don't leave the wait hanging.
        pilot.WaitUntil(() => cover.IsSpinning || says());
        float spun = cover.IsSpinning ? Clock.Time - start : float.NaN;
        pilot.Screenshot($"{wait}-waiting");
        pilot.WaitUntil(says);
        float said = Clock.Time - start;
        // Lets the notice fade in before the picture is taken; the time was read before this and
        // doesn't include it.
        pilot.Wait(NoticeFadeSeconds);
        pilot.Screenshot($"{wait}-server-gone");
        return (wait, spun, said);
    }
}
