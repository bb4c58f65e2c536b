/*
 * Checks purchases, receipts, the free item, eggs, the medal road, mail, quests and battle tokens
 * against the rules' own tables. Expected amounts are mostly read from Rules, so that a changed
 * table seldom breaks a test. The usual path is to prepare an account through NewPlayer, send
 * commands, and compare the answers with the account as Load returns it. Waiting is done by
 * Time.Pass, and battles by PlayDuel, which moves the same clock a little. Buy and Shop are short
 * forms for the shop's requests.
 */
using static KDM.Shared.ApiResultCode;

namespace Corvanta.LocalServer.Tests;

/// <summary>The web commands that spend and grant.</summary>
public sealed class EconomyTests : ServerTest
{
    [Fact]
    public void ANewAccountOwnsTheStartersOfTheTableAndFieldsThemInEveryTeam()
    {
        var files = TableSet.ReadFiles(Path.Combine(AppContext.BaseDirectory, "content"));
        // The indexes are out of order on purpose of the check: 5, 4, 6 must come back as written,
        // neither sorted nor replaced by the usual 1, 2, 3.
        files["tables/StarterHero.csv"] = "Index\n5\n4\n6\n";
        var economy = new Economy(new Rules(TableSet.Parse(files)), new Random(1));

        var account = economy.NewAccount(AuthType.Guest, "KR", Now);

        Assert.Equal([5, 4, 6], account.Heroes.Select(hero => hero.Index));
        Assert.All(account.Teams, team => Assert.Equal([5, 4, 6], team));
    }

    [Fact]
    public async Task APurchaseTakesEarnedGemsFirstAndAnswersWithTheNewBalances()
    {
        var pack = Rules.Sales.First(sale => sale.Category == (int)eShopCategory.CoinPack);
        int coins = Rules.Reward(pack.RewardIndex).ItemCountMin;
        var player = await NewPlayer(account =>
        {
            account.SetBalance(eItemType.DiaFree, 5);
            // With 5 earned gems and the full price in bought ones, a price of 20 takes all 5
            // earned gems and 15 bought ones, which leaves 0 and 5.
            account.SetBalance(eItemType.DiaCash, pack.PriceCount);
            account.SetBalance(eItemType.Coin, 7);
        });

        var bought = await player.Do<ShopItemBuy.Response>(Buy(pack));

        // The answer's price values are the balances left after the purchase, not the amounts
        // paid.
        Assert.Equal((eItemType.DiaFree, 0, eItemType.DiaCash, 5),
            (bought.PriceType1, bought.PriceValue1, bought.PriceType2, bought.PriceValue2));
        Assert.Equal(((short)coins, coins + 7L), (bought.ItemList.Single().Count, bought.ItemList.Single().RemainCount));
        // Only 5 gems are left, so the price must be above 5 for this refusal. The balances read
        // next show that it took and gave nothing.
        Assert.Equal(ShopBuyNeedDia, await player.Try(Buy(pack)));
        var balances = await player.Do<GetUserPropertyInfo.Response>(new GetUserPropertyInfo.Request());
        Assert.Equal((5ul, (ulong)coins + 7), (balances.DiaCash, balances.Coin));
    }

    [Fact]
    public async Task CashItemsAndTheFreeItemCannotBeBoughtAndAnOfferSellsOut()
    {
        var offer = Rules.Table<EventSale>().Rows[0];
        // Enough gems that no refusal below can come from a lack of them; the offer's price times
        // its limit must stay within this sum.
        var player = await NewPlayer(account => account.SetBalance(eItemType.DiaFree, 100_000));
        foreach (var sale in Rules.Sales.Where(sale => (ePriceType)sale.PriceType is ePriceType.Cash or ePriceType.Free))
        {
            Assert.Equal(ShopBuyFail, await player.Try(Buy(sale)));
        }

        for (int i = 0; i < offer.BuyLimit; i++)
        {
            await player.Do(Buy(offer));
        }

        Assert.Equal(ShopLimitCount, await player.Try(Buy(offer)));
        Assert.Equal(offer.BuyLimit, (await Shop(player)).EventSaleItemList[0].BuyCount);
    }

    [Fact]
    public async Task AReceiptIsDeliveredOnceToAnyone()
    {
        var pack = Rules.Table<JewelSale>().Rows[0];
        var (player, thief) = (await NewPlayer(), await NewPlayer());

        Assert.Equal(ShopVerifyFail, await player.Try(new ShopItemDelivery.Request { ProductID = pack.BillingItemID }));
        // Every receipt here has the same ID. The refusal for an unknown product must not use it
        // up, or the delivery on the next line would fail.
        Assert.Equal(ShopBuyNotFoundIndex, await player.Try(Receipt("unknown")));
        Assert.Equal(Success, await player.Try(Receipt(pack.BillingItemID)));
        Assert.Equal(ShopAlreadyDelivery, await player.Try(Receipt(pack.BillingItemID)));
        // Used receipts are remembered for the whole server and not per account, so a second
        // player can't redeem one either.
        Assert.Equal(ShopAlreadyDelivery, await thief.Try(Receipt(pack.BillingItemID)));
        Assert.Equal((ulong)Rules.Reward(pack.RewardIndex).ItemCountMin, (await player.Load()).Player.DiaCash);

        static ShopItemDelivery.Request Receipt(string product) =>
            new() { MarketType = eMarketType.Google, ReceiptID = "r1", PurchaseToken = "t", ProductID = product };
    }

    [Fact]
    public async Task TheFreeItemHasAPauseAndADailyLimitButAlwaysPaysForABlockingUpgrade()
    {
        var player = await NewPlayer();
        for (int i = 0; i < Rules.Limit(eMaxCount.FreeItemBuyMax); i++)
        {
            var taken = await player.Do<ShopFreeItemBuy.Response>(new ShopFreeItemBuy.Request());
            // The exact code is left open, because after the last item the refusal may name the
            // daily count instead of the pause.
            Assert.NotEqual(Success, await player.Try(new ShopFreeItemBuy.Request()));
            // Moves to the very moment at which the next item is offered; that moment itself must
            // already count.
            Time.Pass(taken.FreeItemBuyTime - Now);
        }

        Assert.Equal(ShopFreeItemCountOver, await player.Try(new ShopFreeItemBuy.Request()));

        var (eighth, ninth) = (Rules.Table<CharacterState>()[1, 8], Rules.Table<CharacterState>()[1, 9]);
        // Gives hero 1 at level 8 exactly the points for two upgrades, and no coins, so that coins
        // are all that is missing.
        Edit(player, account =>
        {
            (account.Heroes[0].Level, account.Heroes[0].Points) = (8, eighth.RequirePowerPoint + ninth.RequirePowerPoint);
            account.SetBalance(eItemType.Coin, 0);
        });
        Assert.Equal(ShopBuyNeedCoin, await player.Try(new HeroUpgrade.Request { HeroID = 1 }));
        var shop = await Shop(player);
        // The limit was used up above, yet the item is on offer again at once, because the player
        // can't pay for an upgrade that is otherwise ready.
        Assert.True(shop.FreeItemBuyTime <= Now && shop.FreeItemBuyCount < Rules.Limit(eMaxCount.FreeItemBuyMax));
        await player.Do(new ShopFreeItemBuy.Request());
        await player.Do(new HeroUpgrade.Request { HeroID = 1 });
        var top = await player.Do<HeroUpgrade.Response>(new HeroUpgrade.Request { HeroID = 1 });

        // One free item paid for both upgrades, from 8 to 9 and from 9 to 10, and nothing is left
        // over of points or coins.
        Assert.Equal((10, 0, 0ul), (top.HeroInfo.PowerLevel, top.HeroInfo.PowerPoint, top.RemainCoin));
        // Level 10 is the top, so this is refused for the level, while hero 2 is refused for its
        // missing points.
        Assert.Equal(ImpassibleCharacter, await player.Try(new HeroUpgrade.Request { HeroID = 1 }));
        Assert.Equal(HeroUpgradeNeedPowerPoint, await player.Try(new HeroUpgrade.Request { HeroID = 2 }));
    }

    [Fact]
    public async Task WhatEggsListAddsUpToTheStoredAccountAsTheClientAppliesIt()
    {
        const int Eggs = 150;
        // Holds the price of exactly 150 eggs, so that one more must be refused at the end.
        var player = await NewPlayer(account => account.SetBalance(eItemType.GoldToken, Eggs * Rules.Limit(eMaxCount.BoxOpenGoldToken)));
        // Keeps the client's own tally, which begins with the three starting heroes at no points.
        var points = new Dictionary<int, int> { [1] = 0, [2] = 0, [3] = 0 };
        long coins = (long)(await player.Load()).Player.Coin;
        var open = new TokenBoxOpen.Request { BoxType = (byte)eBoxType.Gold };

        for (int i = 0; i < Eggs; i++)
        {
            foreach (var item in (await player.Do<TokenBoxOpen.Response>(open)).RewardItemList)
            {
                var row = Rules.Reward(item.RewardIndex);
                Assert.Equal(row.Type, item.Type);
                switch ((eItemType)item.Type)
                {
                    case eItemType.Hero:
                        // Add throws on a hero already in the tally, so an egg that lists an owned
                        // hero as new fails the test. Points for a hero not yet owned fail
                        // likewise in the case below.
                        points.Add(row.CharacterIndex, 0);
                        break;
                    case eItemType.PowerPoint:
                        points[row.CharacterIndex] += item.Count;
                        break;
                    case eItemType.Coin:
                        // The running sum is raised inside the check, so each coin entry must
                        // carry the balance after itself, even when one egg lists several.
                        Assert.Equal(coins += item.Count, item.RemainCount);
                        break;
                }
            }
        }

        Assert.Equal(BoxOpenNeedToken, await player.Try(open));
        Assert.Equal(points, (await player.Load()).CharacterList.ToDictionary(hero => hero.CharacterID, hero => hero.PowerPoint));
        // After 150 eggs each hero must have turned up, except those of the medal road's rank,
        // which eggs don't hold.
        Assert.Equal(Rules.Roster.Count(hero => hero.RareRank != (int)eHeroRareRank.MedalReward), points.Count);
    }

    [Fact]
    public async Task TheMedalRoadIsClaimedInOrderAndAnOwnedHeroArrivesAsPowerPoints()
    {
        var heroStep = Rules.Table<MedalReward>().Rows.First(step => Rules.Reward(step.RewardItem).Type == (int)eItemType.Hero);
        var player = await NewPlayer(account =>
        {
            // The best medals just reach the step with the hero, who is already owned, so that the
            // step itself is open and the one after it is not.
            account.BestMedals = heroStep.RequireFullMedal;
            account.Heroes.Add(new OwnedHero { Index = Rules.Reward(heroStep.RewardItem).CharacterIndex, Level = 4 });
        });

        // Refused because the earlier steps are unclaimed, which requires that the hero's step is
        // not the first.
        Assert.Equal(MedalRewardOrderInvalid, await player.Try(Claim(heroStep.Index)));
        for (int step = 1; step < heroStep.Index; step++)
        {
            await player.Do(Claim(step));
        }

        var claimed = await player.Do<MedalRewardGet.Response>(Claim(heroStep.Index));
        // The table names a hero, but the player has that one, so power points are granted in its
        // place.
        Assert.Equal((int)eItemType.PowerPoint, claimed.RewardItemList.Single().Type);
        Assert.Equal(MedalRewardAlreadyGet, await player.Try(Claim(heroStep.Index)));
        Assert.Equal(MedalRewardIDInvalid, await player.Try(Claim(heroStep.Index + 1)));

        static MedalRewardGet.Request Claim(int step) => new() { RewardID = step };
    }

    [Fact]
    public async Task WelcomeMailIsClaimedOnceAndExpires()
    {
        var player = await NewPlayer();
        var mail = (await player.Do<PostSelect.Response>(new PostSelect.Request())).PostInfoList;

        var gift = await player.Do<PostItemGet.Response>(new PostItemGet.Request { PostID = mail[0].PostID });

        // The new balance is the coins that an account starts with plus the mail's own.
        Assert.Equal(Rules.Limit(eMaxCount.DefaultCoin) + mail[0].ItemCount, gift.RewardItemList.Single().RemainCount);
        // A claimed mail is gone, so a second try finds none, while an expired one is still known
        // and refused for its date.
        Assert.Equal(PostNotFoud, await player.Try(new PostItemGet.Request { PostID = mail[0].PostID }));
        // Goes exactly to the expiry time, which already counts as expired.
        Time.Pass(mail[1].ExpireTime - Now);
        Assert.Equal(PostExpireDate, await player.Try(new PostItemGet.Request { PostID = mail[1].PostID }));
        Assert.Equal(0, (await player.Do<PostCountSelect.Response>(new PostCountSelect.Request())).PostCount);
    }

    [Fact]
    public async Task QuestsCountWhatFitsPayOnceAndAreDealtAnewEachDay()
    {
        int row = Rules.Table<QuestList>().Rows[0].Index;
        // The day's date is kept, so that the server takes these quests as today's and doesn't
        // deal new ones over them.
        var player = await NewPlayer(account => account.Today = new PlayerDay
        {
            Date = account.Today.Date,
            Quests =
            [
                new(row, eQuestType.BattleWin_UseCertainHero, Value: 1, Goal: 1),
                new(row, eQuestType.BattleWin_UseCertainHero, Value: 7, Goal: 1),
                new(row, eQuestType.BattleWin_CertainMapMode, (int)eGameVsMode.OneVsOne, Goal: 2),
                new(row, eQuestType.BattleWin_CertainMapMode, (int)eGameVsMode.TwoVsTwo, Goal: 1),
            ],
        });
        await PlayDuel(player, Outcome.Loss);
        await PlayDuel(player, Outcome.Win);

        var first = await Quests();
        // The loss counts for nothing. The win completes the quest for hero 1, brings the
        // one-against-one quest to 1 of 2, and leaves those for hero 7 and two against two at 0.
        Assert.Equal([(1, 1), (0, 0), (1, 0), (0, 0)], first.QuestList.Select(quest => ((int)quest.CurrentCnt, (int)quest.isReward)));
        Assert.Single(first.QuestRewardList);
        // The reward is paid by the first query that finds the quest complete, so asking again
        // pays nothing.
        Assert.Empty((await Quests()).QuestRewardList);

        Time.Pass(TimeSpan.FromDays(1));
        Assert.Equal(Rules.Limit(eMaxCount.Quest_Count_Day), (await Quests()).QuestList.Count(quest => quest.CurrentCnt == 0));

        Task<QuestSelect.Response> Quests() => player.Do<QuestSelect.Response>(new QuestSelect.Request());
    }

    [Fact]
    public async Task BattleTokensCapThePayAndRefillWithTime()
    {
        var player = await NewPlayer(account =>
        {
            (account.BattleTokens, account.NextRefill) = (7, Now.AddMinutes(1));
            account.SetBalance(eItemType.TokenDoubler, 5);
        });

        // The refill set above is a minute off, which must be longer than the clock moves during
        // this battle, or the tokens would not end at 0.
        var pay = await PlayDuel(player, Outcome.Win);

        // Silver pay stops at the 7 battle tokens left, and the 5 doublers add one each, so the
        // account ends with 12 and has used up both.
        Assert.Equal((7, 5, 1), (pay.RewardSilverToken, pay.RewardTokenDoubler, pay.RewardGoldToken));
        var data = await player.Load();
        Assert.Equal((12, 0, 0), (data.Player.SilverToken, data.Player.TokenDoubler, data.BattleTokenInfo.Count));
        Time.Pass(data.BattleTokenInfo.RefillTime - Now);
        var refilled = (await player.Do<BattleTokenSelect.Response>(new BattleTokenSelect.Request())).BattleTokenInfo;
        // Reaching the refill time adds a single charge to the empty store and sets the next time
        // ahead.
        Assert.True(refilled.Count == refilled.CountPerCharge && refilled.RefillTime > Now);
        Assert.Equal(0, (await PlayDuel(player, Outcome.Win)).RewardGoldToken);
        Time.Pass(TimeSpan.FromDays(400));
        // However long the wait, the refill stops at 200, the figure of a full store.
        Assert.Equal(200, (await player.Load()).BattleTokenInfo.Count);
    }

    [Fact]
    public async Task EvenThreeDefeatsEarnTheFirstEggAndItHoldsAFourthHero()
    {
        var player = await NewPlayer();
        for (int battle = 0; battle < 3; battle++)
        {
            await PlayDuel(player, Outcome.Loss);
        }

        // Do throws if the silver tokens don't suffice, so three losses must have earned the price
        // of the egg.
        await player.Do(new TokenBoxOpen.Request { BoxType = (byte)eBoxType.Silver });

        Assert.Equal(4, (await player.Load()).CharacterList.Count);
    }

    private static ShopItemBuy.Request Buy(SaleRow sale) =>
        new() { ShopCategory = (eShopCategory)sale.Category, ShopItemIndex = sale.Index };

    private static Task<ShopInfoSelect.Response> Shop(WebPlayer player) => player.Do<ShopInfoSelect.Response>(new ShopInfoSelect.Request());
}
