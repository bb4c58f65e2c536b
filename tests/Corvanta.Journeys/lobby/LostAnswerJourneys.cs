/*
 * Checks that a command whose answer is lost takes effect once, although the client sends it
 * again. `LossyLine.LoseAnswerTo` names a request type and runs the tap that sends it; the test
 * then collects the reward and compares the server's balances with a single charge. The second
 * test flies twice on the same journey, so that the claims are also checked after a restart.
 */
using KDM.CSPacket;
using KDM.Shared;

namespace Corvanta.Journeys;

/// <summary>The server carries a command out and goes away before its answer arrives, so the client sends it again.</summary>
public sealed class LostAnswerJourneys : IDisposable
{
    private readonly Journey journey = new();

    public void Dispose() => journey.Dispose();

    [Fact]
    public Task APurchaseOrAnUpgradeIsChargedOnce() => journey.Fly(static pilot =>
    {
        pilot.ToLobby(new Career { PowerPointsPerHero = 200, Balances = { [eItemType.DiaFree] = 200, [eItemType.Coin] = 500 } });
        using var line = new LossyLine(pilot);

        pilot.Tap("HeroButton");
        pilot.Tap("DetailButton");
        pilot.Tap("UpgradeButton");
        // Only this second tap sends the upgrade, so only it runs inside the loss.
        line.LoseAnswerTo<HeroUpgrade.Request>(() => pilot.Tap("UpgradeButton"));
        pilot.WaitForText("Power 2");
        pilot.WaitForServerBalances();
        // One upgrade from level 1 costs `RequireCoin`; a repeated charge would take it twice.
        Assert.Equal(500 - ExcelData_Manager.inst.GetCharacterStateData(1, 1)!.RequireCoin, pilot.ServerBalance(eItemType.Coin));

        pilot.Tap("HomeButton");
        pilot.Tap("ShopButton");
        pilot.Tap("DoublerOffer");
        line.LoseAnswerTo<ShopItemBuy.Request>(() => pilot.Tap("BuyButton"));
        Collect(pilot);
        // The offer costs 50 gems for 1000 doublers. Carried out twice, it would leave 100 and
        // 2000.
        Assert.Equal((150, 1000), (pilot.ServerBalance(eItemType.DiaFree), pilot.ServerBalance(eItemType.TokenDoubler)));

        line.LoseAnswerTo<ShopFreeItemBuy.Request>(() => pilot.Tap("FreeOffer"));
        Collect(pilot);

        pilot.Tap("Jump_icon_gem");
        pilot.Tap("Offer201");
        line.LoseAnswerTo<ShopItemDelivery.Request>(() => pilot.TapText("Buy"));
        Collect(pilot);
        // Bought gems are kept apart from free ones, and a second delivery would make this 160.
        Assert.Equal(80, pilot.ServerBalance(eItemType.DiaCash));
    });

    [Fact]
    public async Task AClaimIsShownOnceAndOutlivesARestart()
    {
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby(new Career { MedalsPerHero = 5, Balances = { [eItemType.SilverToken] = 250 } });
            pilot.DealQuest(null);
            using var line = new LossyLine(pilot);

            line.LoseAnswerTo<TokenBoxOpen.Request>(() => pilot.Tap("SilverEgg"));
            Collect(pilot);
            // One box costs 100 tokens, so 250 must become 150 and not 50.
            Assert.Equal(150, pilot.ServerBalance(eItemType.SilverToken));

            pilot.Tap("MedalButton");
            line.LoseAnswerTo<MedalRewardGet.Request>(() => pilot.Tap(pilot.WaitFor<UI_MedalRewardItem>().RewardGroup));
            pilot.CollectRewards();
            pilot.Back();

            pilot.Tap("MailButton");
            UIEntry_MailBoxListItem post = pilot.WaitFor<UIEntry_MailBoxListItem>();
            // The static lambdas share no variables, so the post's number is handed to the next
            // flight through the pilot.
            pilot.Tell("claimed", post.MailBoxItemData!.PostID);
            line.LoseAnswerTo<PostItemGet.Request>(() => pilot.Tap(post.FindInChildren<Button>()!));
            pilot.CollectRewards();
            pilot.Back();
            pilot.WaitForServerBalances();
        });
        await journey.Fly(static pilot =>
        {
            pilot.ToLobby();
            pilot.WaitForServerBalances();
            // One medal reward was claimed before the restart, and the repeated request must not
            // have moved the count on to 2.
            Assert.Equal(1, UserData_Manager.inst.CurrentRewardID);
            pilot.Tap("MailButton");
            // The first post now listed must be another one; the numbers are compared as text
            // because `Tell` and `Hear` pass text.
            Assert.NotEqual(pilot.Hear("claimed"), $"{pilot.WaitFor<UIEntry_MailBoxListItem>().MailBoxItemData!.PostID}");
        });
    }

    private static void Collect(Pilot pilot)
    {
        // The popups are closed first, and the balances are read only once the server's figures
        // have arrived.
        pilot.CollectRewards();
        pilot.WaitForServerBalances();
    }
}
