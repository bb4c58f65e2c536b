using KDM.CSPacket;

namespace Corvanta;

public sealed partial class UI_Window_Shop
{
    /// <summary>False from a purchase request until its answer.</summary>
    private bool bReadyBuyPacket = true;

    public void OnTouch_ShopItem(SceneObject item)
    {
        var touched = item.Get<RewardData>();
        var entry = DicShopItemList.Find(touched.ShopCategory)?.Find(entry => entry.RewardIndex == touched.Index);
        if (entry is null || entry.Category == eShopCategory.FreeItem)
        {
            return;
        }

        if (entry.PriceType == ePriceType.Cash)
        {
            PlugIn_Manager.inst.OnPurchaseClicked(entry.BillingItemID);
        }
        else
        {
            Popup_ShopPurchase.Show();
            Popup_ShopPurchase.SetData(entry);
        }
    }

    public void OnTouch_PurchaseConfirmButton()
    {
        if (bReadyBuyPacket && Popup_ShopPurchase.PurchaseItemData is { PriceType: ePriceType.Dia or ePriceType.Coin } item)
        {
            bReadyBuyPacket = false;
            UI_Manager.inst.ShowWaiting(this);
            Network_Manager.inst.WebPacketSend<ShopItemBuy.Request, ShopItemBuy.Response>(
                new() { ShopCategory = item.Category, ShopItemIndex = item.ItemIndex }, ResponeShopBuyItem, _ => EndPurchase());
        }
    }

    public void OnTouch_ClosePurchasePopup() => Popup_ShopPurchase.Hide();

    private static eBoxType EggOf(int saleIndex)
    {
        var tables = ExcelData_Manager.inst;
        return tables.GetRegularSaleData(saleIndex) is { } sale
            && tables.GetRewardData(sale.RewardIndex) is { Type: (int)eItemType.Box } egg
            ? (eBoxType)egg.BoxItemIndex
            : eBoxType.None;
    }

    private static void SetBalance(eItemType type, long value)
    {
        var player = UserData_Manager.inst.m_PlayUserData;
        switch (type)
        {
            case eItemType.DiaFree:
                player.DiaFree = (ulong)value;
                break;
            case eItemType.DiaCash:
                player.DiaCash = (ulong)value;
                break;
            case eItemType.Coin:
                player.Coin = (ulong)value;
                break;
        }
    }

    private void ResponeShopBuyItem(ShopItemBuy.Response answer)
    {
        var egg = EggOf(answer.ShopItemIndex);
        if (egg != eBoxType.None)
        {
            Quest_Manager.inst.OnEvent_OpenEgg((int)egg);
        }

        if (ExcelData_Manager.inst.GetEventSaleData(answer.ShopItemIndex) is { Category: (int)eShopCategory.Event })
        {
            Network_Manager.inst.GetServerShopInfoSelect(info =>
            {
                UserData_Manager.inst.SetShopInfo(info);
                RefillPage();
            });
        }

        UI_Popup_RewardAcheive.Open(answer.ItemList, egg, UI_Manager.inst.UpdateCurrencyMenu);
        SetBalance(answer.PriceType1, answer.PriceValue1);
        SetBalance(answer.PriceType2, answer.PriceValue2);
        RefillPage();
        EndPurchase();
    }

    private void EndPurchase()
    {
        bReadyBuyPacket = true;
        UI_Manager.inst.EndWaiting(this);
        Popup_ShopPurchase.Hide();
    }
}
