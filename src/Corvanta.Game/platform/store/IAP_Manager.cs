using KDM.CSPacket;

namespace Corvanta;

/// <summary>Sells the cash products through the store and has the web server deliver each purchase, exactly once.</summary>
public sealed class IAP_Manager : Component
{
    private readonly List<string> m_productId = [];
    private readonly HashSet<StoreReceipt> underWay = [];
    private IStore? m_StoreController;

    public IStore Store { get; set; } = new LocalStore();

    public bool IsInitialized => m_StoreController is not null;

    private IReadOnlyList<StoreProduct> m_List_Product => m_StoreController?.Products ?? [];

    public void InitializeShop()
    {
        if (IsInitialized)
        {
            return;
        }

        var sales = ExcelData_Manager.inst.GetJewelSaleDataList() ?? [];
        m_productId.Clear();
        m_productId.AddRange(sales.Values.Where(sale => sale.PriceType == (int)ePriceType.Cash).Select(sale => sale.BillingItemID));
        Store.Initialize(m_productId, () => m_StoreController = Store);
    }

    /// <summary>Starts a purchase. Before the store is ready this only starts the store, and the player has to tap again.</summary>
    public void OnPurchaseClicked(string productId)
    {
        if (m_StoreController is null)
        {
            InitializeShop();
        }
        else
        {
            m_StoreController.Purchase(productId, ProcessPurchase);
        }
    }

    /// <summary>Empty for a product that the store does not list.</summary>
    public string GetPrice(string productid) => m_List_Product.Find(product => product.Id == productid)?.LocalizedPrice ?? "";

    /// <summary>Delivers what was paid for but never reached the server. The lobby calls it after each login.</summary>
    public void DeliverUnconfirmedPurchases() => StartRoutine(Redeliver());

    /// <summary>Explains a refusal that is final, and tells whether this one was.</summary>
    private static bool InAppBuyClientServerErrorCode(ApiResultCode result)
    {
        var (title, message) = result switch
        {
            ApiResultCode.ShopVerifyFail => (Texts.Get("UI_Purchase_Invalid_Title"), Texts.Get("UI_Purchase_Invalid")),
            ApiResultCode.ShopAlreadyDelivery => (Texts.Get("UI_Purchase_Failed"), Texts.Get("UI_Purchase_Delivered")),
            ApiResultCode.ShopBuyNotFoundIndex => (Texts.Get("UI_Purchase_Failed"), Texts.Get("UI_Purchase_Unknown")),
            _ => ("", null),
        };
        if (message is not null)
        {
            UI_Manager.inst.OpenOneButtonPopup(title, message, Texts.Get("UI_Lobby_10"), null, false);
        }

        return message is not null;
    }

    // One at a time, so that no reward popup replaces another.
    private IEnumerator Redeliver()
    {
        foreach (var receipt in m_StoreController?.Unconfirmed ?? [])
        {
            yield return Wait.Until(() => underWay.Count == 0 && UI_Manager.inst.GetInstancedUI(eUI.Popup_RewardAcheive)?.IsShow() != true);
            if (Store.Unconfirmed.Contains(receipt))
            {
                ProcessPurchase(receipt);
            }
        }
    }

    private void ProcessPurchase(StoreReceipt receipt)
    {
        underWay.Add(receipt);
        UI_Manager.inst.HoldBackKey(receipt);
        UI_Manager.inst.ShowWaiting(receipt);
        Network_Manager.inst.GetShopItemDelivery(
            receipt.Market, receipt.ProductId, receipt.TransactionId, receipt.PurchaseToken, Delivered, Refused);

        void Delivered(ShopItemDelivery.Response answer)
        {
            Finish(receipt, isSettled: true);
            if (!answer.ItemList.IsNullOrEmpty())
            {
                UI_Popup_RewardAcheive.Open(answer.ItemList, eBoxType.None, UI_Manager.inst.UpdateCurrencyMenu);
            }
        }

        void Refused(ApiResultCode result) => Finish(receipt, isSettled: InAppBuyClientServerErrorCode(result));
    }

    // Only the server's verdict ends a purchase. After any other failure the store keeps it for the next login.
    private void Finish(StoreReceipt receipt, bool isSettled)
    {
        underWay.Remove(receipt);
        if (isSettled)
        {
            Store.Confirm(receipt);
        }

        UI_Manager.inst.ReleaseBackKey(receipt);
        UI_Manager.inst.EndWaiting(receipt);
    }
}
