/*
 * Plays shop purchases through the client's own screens and checks them against what the server
 * holds. Each test owns one Journey, and each Fly in it is a run of the client, so a second flight
 * sees what outlived the first. ToShop and OpenStore bring a flight to its starting point, Buy and
 * Collect complete a purchase, and the assertion helpers cover a silent server and a single grant.
 * Balances are compared only once the client and the server have settled, which is why Collect
 * comes before most checks.
 */
using KDM.CSPacket;
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>Buying with gems, through the store, and by watching an advertisement.</summary>
public sealed class ShopJourneys
{
    /// <summary>
    /// The gems that Offer201 adds. Store flights start with no gems, so a single grant leaves
    /// exactly 80 and a double one would leave 160.
    /// </summary>
    private const int SmallGemPack = 80;

    private static IStore Store => PlugIn_Manager.inst.InAppBillingScript.Store;

    private static string NoAnswer => ExcelData_Manager.inst.GetLocalTextString("Local_Network_Notice");

    [Fact]
    public async Task GemsBuyEachKindOfOfferOnceAndTheSpecialOfferSellsOut()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            // The player starts with 300 gems, split over both kinds, so that the purchases below
            // have to draw on more than one balance.
            var shop = ToShop(pilot, freeGems: 200, paidGems: 100);
            pilot.Screenshot("shop");
            pilot.Tap("DoublerOffer");
            pilot.Screenshot("purchase");

            // Both confirmations come while the purchase is out, which is held back for them: on a busy machine the answer
            // can be handled inside the first, and the second would then buy again where the reward popup covers the button.
            using var line = new LossyLine(pilot);
            line.HoldBack<ShopItemBuy.Request>(() =>
            {
                shop.OnTouch_PurchaseConfirmButton();
                shop.OnTouch_PurchaseConfirmButton();
            });
            Collect(pilot);
            // The count after a single purchase, although it was confirmed twice; the second
            // flight finds the same 1000 after a new login.
            pilot.WaitForText("You have 1000");

            Buy(pilot, "EventOffer");
            Buy(pilot, "EventOffer");
            pilot.WaitForText("Sold out");
            pilot.Screenshot("sold-out");
            pilot.Tap("Jump_icon_egg");
            Buy(pilot, "Offer101");
            pilot.Tap("Jump_icon_coin");
            // Read again here so that the check on Offer111 rests on its own price of 20 and not
            // on what the earlier offers cost.
            long gems = Gems(pilot);
            Buy(pilot, "Offer111");
            Assert.Equal(gems - 20, Gems(pilot));
            // Paid gems began at 100, so a value from 1 to 99 shows that the purchases reached
            // into them without using them up.
            Assert.InRange(pilot.ServerBalance(eItemType.DiaCash), 1, 99);

            // This purchase brings a message and no reward, so it is tapped by hand: Buy would go
            // on to collect one. The total stays where Offer111 left it.
            pilot.Tap("Offer113");
            pilot.Tap("BuyButton");
            pilot.WaitForText(Texts.Get("UI_Shop_25"));
            pilot.WaitForServerBalances();
            Assert.Equal(gems - 20, Gems(pilot));
        });
        await journey.Fly(static pilot =>
        {
            ToShop(pilot);
            pilot.WaitForServerBalances();
            pilot.WaitForText("Sold out");
            Assert.Equal(1000, UserData_Manager.inst.GetTokenDoubler);
        });
    }

    [Fact]
    public async Task APurchaseOrClaimThatTheServerNeverAnswersSaysSoChargesNothingAndCanBeMadeAgain()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToShop(pilot, freeGems: 60);
            pilot.Tap("DoublerOffer");
            // The server goes away only once the offer's panel is open, so the purchase itself is
            // the request that gets no answer.
            pilot.StopServer();
            pilot.Tap("BuyButton");
            AssertWaitsAndThenFails(pilot);
            // The failed purchase has also taken its panel away, which leaves the free offer
            // within reach for the next tap.
            Assert.DoesNotContain(pilot.ReachableControls(), control => control.Name == "BuyButton");
            pilot.Tap("FreeOffer");
            pilot.WaitForText(Texts.Get("UI_Waiting_Server"));
            AssertFailsAfterWaiting(pilot);
            pilot.StartServer();
            // Asked after the server is back: all 60 gems are still there, so neither the purchase
            // nor the claim was charged.
            Assert.Equal(60, Gems(pilot));

            // The offer costs 50, so one purchase leaves 60 - 50 = 10. A late charge for the
            // failed attempt would show up here.
            Buy(pilot, "DoublerOffer");
            Assert.Equal(10, Gems(pilot));
        });
    }

    [Fact]
    public async Task TheFreeItemFollowsItsAdvertisementAndThenCoolsDown()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            ToShop(pilot);
            long coins = pilot.ServerBalance(eItemType.Coin);
            pilot.WaitForText("10/10 left");
            pilot.Tap("FreeOffer");
            Collect(pilot);
            Assert.True(pilot.ServerBalance(eItemType.Coin) > coins);
            pilot.WaitForText("9/10 left");
            pilot.Screenshot("cooling-down");
            // Calls the button's handler directly during the cooldown, then gives the game a few
            // steps in which an advertisement could start; its countdown has to stay inactive.
            pilot.WaitFor<UI_Window_Shop>().OnTouch_FreeItemButton();
            pilot.Step(5);
            Assert.False(pilot.WaitFor<LocalAdCard>().Countdown.SceneObject.IsActive);

            // Moving the time to now ends the cooldown at once, so the flight needn't sit through
            // it.
            UserData_Manager.inst.ShopAdFreeTime = Network_Manager.inst.GetServerTimeNow;
            pilot.WaitForText("Watch an ad");
        });
        await journey.Fly(static pilot =>
        {
            ToShop(pilot);
            pilot.WaitForServerBalances();
            pilot.WaitForText("9/10 left");

            // The cooldown is ended as well, so that only the used-up count, 10 of 10, can be what
            // keeps the offer out of reach.
            UserData_Manager.inst.ShopAdFreeTime = Network_Manager.inst.GetServerTimeNow;
            UserData_Manager.inst.ShopAdFreeRewardCount = 10;
            // Showing the window again makes it draw the values that were just set by hand.
            pilot.WaitFor<UI_Window_Shop>().Show();
            pilot.WaitForText("0/10 left");
            pilot.Screenshot("used-up");
            Assert.DoesNotContain(pilot.ReachableControls(), control => control.Name == "FreeOffer");
            Assert.False(pilot.WaitFor<UI_Window_Shop_CellView>().NotiObject.IsRunning);
        });
    }

    [Fact]
    public async Task TheStoreSaysThatItIsFreeAndGrantsOnlyWhatWasBought()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            OpenStore(pilot);
            pilot.WaitForText("No money is charged");
            pilot.Screenshot("store");
            // Cancelling must leave nothing behind in the store that a later login could deliver.
            pilot.TapText("Cancel");
            Assert.Empty(Store.Unconfirmed);

            pilot.Tap("Offer201");
            pilot.TapText("Buy");
            Collect(pilot);
            Assert.Equal(SmallGemPack, Gems(pilot));
            Assert.Empty(Store.Unconfirmed);
        });
    }

    [Fact]
    public async Task AStorePurchaseThatNeverReachedTheServerArrivesAfterTheNextLogin()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            OpenStore(pilot);
            // Stopped before the store's Buy is tapped, so the server can't have heard of this
            // purchase when the client dies.
            pilot.StopServer();
            pilot.TapText("Buy");
            AssertWaitsAndThenFails(pilot);
            Assert.True(UI_Manager.inst.UIBackKeyState);
            pilot.Crash();
        });
        // No pilot is flying between the flights, so the journey itself brings the server back.
        journey.StartServer();
        await journey.Fly(static pilot =>
        {
            pilot.ToLogin();
            // The purchase arrives as a reward during the login, and it has to be collected before
            // the lobby can settle.
            pilot.CollectRewards();
            pilot.SettleInLobby();
            AssertGrantedOnce(pilot);
        });
    }

    [Fact]
    public async Task AStorePurchaseKilledBeforeItsAnswerIsNotGrantedAgain()
    {
        using var journey = new Journey();
        await journey.Fly(static pilot =>
        {
            OpenStore(pilot);

            // The server grants the purchase and the client dies before it hears so. Stepping no frame doesn't see to that: on
            // a busy machine the answer can be handled inside the click.
            using var line = new LossyLine(pilot);
            line.LoseAnswerTo<ShopItemDelivery.Request>(UI_Manager.inst.TwoButtonPopup!.OnClick_RightButton, () =>
            {
                // The gems are already on the server at this point, which proves that the crash
                // falls between the grant and its answer.
                Assert.True(Gems(pilot) > 0);
                pilot.Crash();
            });
        });
        await journey.Fly(static pilot =>
        {
            pilot.ToLogin();
            // The purchase was granted before the crash, so the login only reports the delivery.
            // AssertGrantedOnce then finds 80 gems, not 160.
            pilot.WaitForText(Texts.Get("UI_Purchase_Delivered"));
            pilot.TapText(Texts.Get("UI_Lobby_10"));
            pilot.SettleInLobby();
            AssertGrantedOnce(pilot);
        });
    }

    /// <summary>
    /// Sets both gem balances even when they are zero, so that a test can reckon with exact totals
    /// from the start.
    /// </summary>
    private static UI_Window_Shop ToShop(Pilot pilot, long freeGems = 0, long paidGems = 0)
    {
        pilot.ToLobby(new Career { Balances = { [eItemType.DiaFree] = freeGems, [eItemType.DiaCash] = paidGems } });
        pilot.Tap("ShopButton");
        return pilot.WaitFor<UI_Window_Shop>();
    }

    /// <summary>
    /// Stops with the store's question for Offer201 still open; the caller decides between Buy and
    /// Cancel.
    /// </summary>
    private static void OpenStore(Pilot pilot)
    {
        ToShop(pilot);
        pilot.Tap("Jump_icon_gem");
        pilot.Tap("Offer201");
        pilot.WaitFor<UI_Popup_TwoButton>();
    }

    /// <summary>
    /// The offer has to be on the tab that is showing, so callers jump to its tab first. Returns
    /// after the reward is collected and the balances have settled, ready for the next purchase.
    /// </summary>
    private static void Buy(Pilot pilot, string offer)
    {
        pilot.Tap(offer);
        pilot.Tap("BuyButton");
        Collect(pilot);
    }

    private static void Collect(Pilot pilot)
    {
        pilot.CollectRewards();
        pilot.WaitForServerBalances();
    }

    // The player is told at once, not after the last resend, and the cover keeps the panel from looking as if it waited for a tap.
    private static void AssertWaitsAndThenFails(Pilot pilot)
    {
        pilot.Step(2);
        Assert.True(pilot.Sees(Texts.Get("UI_Waiting_Server")));
        pilot.Wait(0.5f);
        pilot.Screenshot("purchase-waiting");
        AssertFailsAfterWaiting(pilot);
    }

    private static void AssertFailsAfterWaiting(Pilot pilot)
    {
        // The waiting text must already be showing when this is called, or the wait below would
        // end at once. Nothing may be tapped while it shows.
        Assert.Empty(pilot.ReachableControls());
        pilot.WaitUntil(() => !pilot.Sees(Texts.Get("UI_Waiting_Server")));
        Assert.True(pilot.Sees(NoAnswer));
        Assert.Null(Scenes.FindComponent<UI_Popup_RewardAcheive>());
    }

    /// <summary>
    /// Adds both kinds, so a total can be checked without knowing which of them paid.
    /// </summary>
    private static long Gems(Pilot pilot) => pilot.ServerBalance(eItemType.DiaFree) + pilot.ServerBalance(eItemType.DiaCash);

    private static void AssertGrantedOnce(Pilot pilot)
    {
        pilot.WaitForServerBalances();
        Assert.Equal(SmallGemPack, Gems(pilot));
        Assert.Empty(Store.Unconfirmed);
    }
}
