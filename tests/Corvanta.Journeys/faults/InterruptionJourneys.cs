/*
 * Cuts a client off from an answer that the server has already given, by a lost message, a stopped
 * server or a killed client, and checks that the account comes out right. LossyLine works on
 * single web requests, while TappedLine swallows one kind of message on the lobby or battle
 * connection. The flights of one test share the journey, so a later flight meets the account and
 * the notes that an earlier, crashed one left. The last flight of such a test therefore holds the
 * real check.
 */
using KDM.CSPacket;
using KDM.CSPacket.Auth;
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>The server stops, or the client is killed, after the server has acted and before the client has heard of it.</summary>
public sealed class InterruptionJourneys : IDisposable
{
    /// <summary>
    /// The buyer starts with twice this price, 100, so a second charge would go through and show:
    /// 50 must be left, not 0.
    /// </summary>
    private const int DoublerPrice = 50;
    private const int DoublersBought = 1000;

    private readonly Journey journey = new();

    public void Dispose() => journey.Dispose();

    [Fact]
    public Task AServerThatStopsInMidDownloadLeavesARetry() => journey.Fly(static pilot =>
    {
        Scene_Patch patch = pilot.WaitFor<Scene_Patch>();
        pilot.Tap("OkButton");
        // Some progress has to show first, so that the stop falls within the download and not
        // before it.
        pilot.WaitUntil(() => patch.UI_ProgressBar.IsShow() && patch.UI_ProgressBar.Value > 0);
        pilot.StopServer();
        pilot.WaitForText("Download failed");
        pilot.StartServer();
        pilot.TapText("Retry");
        pilot.Tap("OkButton");
        pilot.Tap(pilot.WaitFor<Scene_Login>().GuestLogin);
        pilot.WaitFor<UI_Window_Tutorial>();
    });

    [Fact]
    public async Task ALoginThatIsKilledOrLosesItsServerInMidRequestKeepsTheAccount()
    {
        await journey.Fly(static pilot =>
        {
            Scene_Login login = pilot.ToLogin();
            // The server has created the account, but the client dies before it hears so.
            new LossyLine(pilot).LoseAnswerTo<UserCreate.Request>(() => pilot.Tap(login.GuestLogin), pilot.Crash);
        });
        await journey.Fly(static pilot =>
        {
            Scene_Login login = pilot.ToLogin();
            var line = new LossyLine(pilot);
            // The same loss without a kill: this client has to get over it and go on with the
            // login.
            line.LoseAnswerTo<UserCreate.Request>(() => pilot.Tap(login.GuestLogin));
            // The 777 coins mark the account, so the last flight can tell that it is still the
            // same one.
            pilot.Become(new Career { Balances = { [eItemType.Coin] = 777 } });
            // There is nothing to tap, since the login sends this request by itself.
            line.LoseAnswerTo<GetUserInfo.Request>(() => { }, pilot.Crash);
        });
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            Assert.Equal(777UL, UserData_Manager.inst.GetCoin);
        });
    }

    [Fact]
    public async Task ASearchOrATurnThatIsCutShortLeadsToTheNextBattle()
    {
        await journey.Fly(static pilot =>
        {
            LoseTheFoundGame(pilot);
            pilot.Crash();
        });
        await journey.Fly(static pilot =>
        {
            TappedLine line = LoseTheFoundGame(pilot);
            // Stops the swallowing; otherwise the game found after the restart would be lost as
            // well.
            line.Swallows = default;
            pilot.RestartServer();
            pilot.WaitForOwnTurn();
            pilot.PlayTurn();
            pilot.Crash();
        });
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            // Neither battle was played to its end, so nothing may have been paid.
            Assert.Equal(0, pilot.ServerBalance(eItemType.SilverToken));
            pilot.ToBattle();
        });

        // Leaves the server with a game found and the client still searching. The line goes on
        // swallowing when this returns, so the caller has to reset it or crash.
        static TappedLine LoseTheFoundGame(Pilot pilot)
        {
            UI_Window_MainLobby lobby = pilot.ToLobby();
            TappedLine line = TappedLine.ToLobby(pilot);
            line.Swallows = PROTOCOL.NG_SEARCHGAME_PVP_ACK;
            pilot.Tap(lobby.PlayGameButton);
            pilot.WaitUntil(() => line.HasSwallowed);
            return line;
        }
    }

    [Fact]
    public async Task AResultThatNeverArrivesIsStillPaidOnce()
    {
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            LoseTheResult(pilot);
            pilot.RestartServer();

            // The account's answer may come only once the lobby is up, as from a slow server: the lobby shows it all the same.
            using (var line = new LossyLine(pilot))
            {
                line.HoldBack<GetUserInfo.Request>(() =>
                {
                    pilot.WaitForText(Texts.Get("UI_Battle_ConnectionLost"));
                    pilot.WaitUntil(static () => Scenes.FindComponent<Scene_MainLobby>() is not null, "the lobby");
                });
                pilot.SettleInLobby();
                AssertPaidOnce(pilot);
            }

            // The second loss is met by a kill instead of a restarted server, so the next flight
            // has to find the payment.
            LoseTheResult(pilot);
            pilot.Crash();
        });
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            AssertPaidOnce(pilot);
        });

        // Plays a whole battle with its closing message swallowed. The server must have paid by
        // then, and its balance is noted for AssertPaidOnce.
        static void LoseTheResult(Pilot pilot)
        {
            (pilot.Speed, pilot.FrameSeconds) = (1000, 1f / 30);
            long before = pilot.ServerBalance(eItemType.SilverToken);
            TappedLine line = TappedLine.ToBattle(pilot);
            line.Swallows = PROTOCOL.NG_GAME_END_ACK;
            while (pilot.WaitForOwnTurn())
            {
                pilot.PlayTurn();
            }

            // The last own turn may be over before the battle is, so the balance is read only once
            // the result has been sent.
            pilot.WaitUntil(() => line.HasSwallowed);
            Assert.True(pilot.ServerBalance(eItemType.SilverToken) > before);
            pilot.Tell("tokens", pilot.ServerBalance(eItemType.SilverToken));
        }

        // Compares the client's tokens with the balance noted right after the first payment: a
        // second payment would make them more, a missing one less.
        static void AssertPaidOnce(Pilot pilot)
        {
            pilot.WaitForServerBalances();
            Assert.Equal(pilot.Hear("tokens"), $"{UserData_Manager.inst.GetSilverToken}");
        }
    }

    [Fact]
    public async Task APurchaseKilledBeforeItsAnswerIsChargedAndGrantedOnce()
    {
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby(new Career { Balances = { [eItemType.DiaFree] = 2 * DoublerPrice } });
            pilot.Tap("ShopButton");
            pilot.Tap("DoublerOffer");
            // The crash comes after the server has handled the purchase and before the client
            // knows of it.
            new LossyLine(pilot).LoseAnswerTo<ShopItemBuy.Request>(() => pilot.Tap("BuyButton"), pilot.Crash);
        });
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            Assert.Equal((DoublerPrice, DoublersBought), ((int)UserData_Manager.inst.GetDia, UserData_Manager.inst.GetTokenDoubler));
        });
    }
}
