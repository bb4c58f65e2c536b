/*
 * Sells goods for gems or coins, gives out the free item and delivers products paid for with real
 * money. Buy takes the price through Charge, while Deliver relies on a receipt that the store has
 * not seen before; both then pass the row to HandOver, which counts event offers and grants the
 * goods. The free item has its own path, and FreeItemState decides both what the client is shown
 * and what TakeFreeItem allows.
 */
using KDM.CSPacket;

namespace Corvanta.LocalServer;

/// <summary>The shop: purchases, the free item and store receipts.</summary>
internal static class ShopCommands
{
    /// <summary>
    /// The least that a free item gives when it is paid in coins.
    /// </summary>
    private const int FreeCoins = 50;

    public static void AddTo(CommandRouter router)
    {
        router.Add<ShopInfoSelect.Request, ShopInfoSelect.Response>(LoadShop);
        router.AddOnce<ShopItemBuy.Request, ShopItemBuy.Response>(Buy);
        router.AddOnce<ShopFreeItemBuy.Request, ShopFreeItemBuy.Response>(TakeFreeItem);
        router.AddOnce<ShopItemDelivery.Request, ShopItemDelivery.Response>(Deliver);
        router.Add<ShopPendingItemDelivery.Request, ShopPendingItemDelivery.Response>(DeliverPending);
    }

    private static void LoadShop(Call call, ShopInfoSelect.Request request, ShopInfoSelect.Response response)
    {
        (response.FreeItemBuyTime, response.FreeItemBuyCount) = FreeItemState(call);
        response.EventSaleItemList.AddRange(call.Rules.Table<EventSale>().Rows.Select(offer => new EventSaleItem
        {
            ShopItemIndex = offer.Index,
            ShopCategory = (sbyte)offer.Category,
            BuyCount = call.Account.OffersBought.GetValueOrDefault(offer.Index),
        }));
    }

    private static void Buy(Call call, ShopItemBuy.Request request, ShopItemBuy.Response response)
    {
        var account = call.Account;
        // Sales holds rows of several kinds, so the category must match as well as the index.
        var sale = call.Rules.Sales.FirstOrDefault(row => row.Index == request.ShopItemIndex && row.Category == (int)request.ShopCategory)
            ?? throw new Refusal(ApiResultCode.ShopBuyNotFoundIndex);
        var goods = call.Rules.Reward(sale.RewardIndex);
        // Only event offers have a limit. With a BuyLimit of 3, a player who has bought 2 may buy
        // once more, and one who has bought 3 is refused.
        bool isSoldOut = sale is EventSale.Param offer && account.OffersBought.GetValueOrDefault(offer.Index) >= offer.BuyLimit;
        Refusal.Unless(!isSoldOut, ApiResultCode.ShopLimitCount);
        // Refused before Charge, so nobody pays for a hero they already own.
        Refusal.Unless(goods.Type != (int)eItemType.Hero || account.FindHero(goods.CharacterIndex) == null, ApiResultCode.AlreadyHaveHero);

        (response.PriceType1, response.PriceType2) = Charge(account.Wallet, sale);
        response.ItemList = HandOver(call, sale);
        // The balances are read after the goods are handed over, so they include any that the
        // purchase itself added.
        response.PriceValue1 = account.Wallet[response.PriceType1];
        response.PriceValue2 = account.Wallet[response.PriceType2];
    }

    private static void TakeFreeItem(Call call, ShopFreeItemBuy.Request request, ShopFreeItemBuy.Response response)
    {
        var account = call.Account;
        var (readyAt, taken) = FreeItemState(call);
        Refusal.Unless(taken < call.Rules.Limit(eMaxCount.FreeItemBuyMax), ApiResultCode.ShopFreeItemCountOver);
        Refusal.Unless(readyAt <= call.Now, ApiResultCode.ShopBuyAdsNeedTime);

        // Measured before anything is given, since the gift would change the answer.
        long coinsShort = call.Economy.CoinsShort(account);
        var gift = call.Rules.Sales.FirstOrDefault(row => row.Category == (int)eShopCategory.FreeItem);
        // A player short of coins gets coins whatever the gift row says: 30 short gives 50, and
        // 120 short gives 120. With nothing short, the gift row is granted, or 50 coins if there
        // is none.
        response.ItemList = coinsShort > 0 || gift == null
            ? [call.Economy.GiveBalance(account, eItemType.Coin, Math.Max(FreeCoins, coinsShort))]
            : call.Economy.Grant(account, gift.RewardIndex);
        // The count from FreeItemState may have been lowered to one below the limit, so adding one
        // here never carries it past the limit.
        account.Today.FreeItemsTaken = taken + 1;
        account.NextFreeItem = call.Now.AddSeconds(call.Rules.Limit(eMaxCount.FreeItemCooltime));
        // Taking the free item is what moves both advertising quests forward.
        account.Today.Advance(eQuestType.WatchAdvertising1);
        account.Today.Advance(eQuestType.WatchAdvertising2);
        (response.FreeItemBuyTime, response.FreeItemBuyCount) = FreeItemState(call);
    }

    // There is no store to ask whether a receipt is real; all that can be checked is that it is whole and new.
    private static void Deliver(Call call, ShopItemDelivery.Request request, ShopItemDelivery.Response response)
    {
        // The pattern binds before the "and", so a purchase token is required for both market
        // types.
        bool isWhole = request.MarketType is eMarketType.Google or eMarketType.Local && !string.IsNullOrEmpty(request.PurchaseToken);
        Refusal.Unless(isWhole && !string.IsNullOrEmpty(request.ReceiptID), ApiResultCode.ShopVerifyFail);
        string product = request.ProductID ?? "";
        // Only rows priced in cash can be delivered by receipt, found by product and not by index.
        var sale = call.Rules.Sales.FirstOrDefault(row => row.PriceType == (int)ePriceType.Cash && ProductOf(row) == product)
            ?? throw new Refusal(ApiResultCode.ShopBuyNotFoundIndex);
        // Recording the receipt is also the test for a repeat: one already known is refused before
        // any goods are granted.
        Refusal.Unless(call.Store.TryAddReceipt(request.ReceiptID, call.Account.Id, product), ApiResultCode.ShopAlreadyDelivery);
        response.ItemList = HandOver(call, sale);
    }

    // A receipt and its goods are stored in one transaction, so none is ever left pending and both lists stay empty.
    private static void DeliverPending(
        Call call, ShopPendingItemDelivery.Request request, ShopPendingItemDelivery.Response response)
    {
    }

    /// <summary>
    /// When the next free item is due and how many were taken today. A team that must level up before it may play, and cannot
    /// pay for that, always finds one waiting.
    /// </summary>
    private static (DateTime ReadyAt, short Taken) FreeItemState(Call call)
    {
        int taken = call.Account.Today.FreeItemsTaken;
        // When coins are short, the due time is today's midnight, which has already come, and the
        // count is held below the limit. With a limit of 5 and 5 taken, it reports 4, so both
        // checks in TakeFreeItem pass.
        return call.Economy.CoinsShort(call.Account) > 0
            ? (call.Now.Date, (short)Math.Min(taken, call.Rules.Limit(eMaxCount.FreeItemBuyMax) - 1))
            : (call.Account.NextFreeItem, (short)taken);
    }

    /// <summary>Takes the price and names the balances that it touched; <c>Max</c> is none, where 0 would mean the free gems.</summary>
    private static (eItemType First, eItemType Second) Charge(Wallet wallet, SaleRow sale)
    {
        // Each case either takes the full price or throws, so Buy can hand over the goods as soon
        // as this returns. Cash rows end in the default refusal, as they are delivered by receipt.
        switch ((ePriceType)sale.PriceType)
        {
            case ePriceType.Dia:
                Refusal.Unless(wallet.TrySpendGems(sale.PriceCount), ApiResultCode.ShopBuyNeedDia);
                // Gems lie in two balances and a payment may touch either, so both are named.
                return (eItemType.DiaFree, eItemType.DiaCash);
            case ePriceType.Coin:
                Refusal.Unless(wallet.TrySpend(eItemType.Coin, sale.PriceCount), ApiResultCode.ShopBuyNeedCoin);
                return (eItemType.Coin, eItemType.Max);
            // A free price is accepted only on event offers; a free row of any other kind falls
            // through to the refusal.
            case ePriceType.Free when sale is EventSale.Param:
                return (eItemType.Max, eItemType.Max);
            default:
                throw new Refusal(ApiResultCode.ShopBuyFail);
        }
    }

    private static List<RewardItem> HandOver(Call call, SaleRow sale)
    {
        if (sale is EventSale.Param)
        {
            // The count that Buy compares with the limit and LoadShop shows; offers delivered by
            // receipt add to it too.
            call.Account.OffersBought[sale.Index] = call.Account.OffersBought.GetValueOrDefault(sale.Index) + 1;
        }

        return call.Economy.Grant(call.Account, sale.RewardIndex);
    }

    /// <summary>
    /// Rows of other kinds give null, which matches no request, because Deliver turns a missing
    /// product into an empty string.
    /// </summary>
    private static string? ProductOf(SaleRow sale) => (sale as JewelSale.Param)?.BillingItemID ?? (sale as EventSale.Param)?.BillingItemID;
}
